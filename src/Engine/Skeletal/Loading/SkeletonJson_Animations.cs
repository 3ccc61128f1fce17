/*
 * Reads the `animations` section into SkeletalAnimation objects. For each one, ReadAnimation walks
 * bones, slots, draw order and events, and every key array passes through Keys, which checks the
 * keys and sorts them by time. Times, Shapes and Values then turn that sorted list into parallel
 * arrays, where the same position means the same key, and the timelines are built from them. Names
 * are resolved through Builder, so bones, slots, skins and events must have been read already. The
 * latest key time seen along the way supplies or checks the duration.
 */
using System.Text.Json;
using Engine.Skeletal.Data;
using Engine.Skeletal.Timelines;
using Engine.Tweening;

namespace Engine.Skeletal.Loading;

public static partial class SkeletonJson
{
    /// <summary>What reading animations looks names up in.</summary>
    private sealed record Builder(JsonReader R, BoneData[] Bones, SlotData[] Slots, Dictionary<string, Skin> Skins, Dictionary<string, EventData> Events);

    /// <summary>One key as read: its time, where it stood in the file, and its element.</summary>
    private readonly record struct Key(float Time, string Where, JsonElement Element);

    /// <summary>
    /// An absent section gives an empty dictionary, and a repeated animation name keeps the last
    /// one.
    /// </summary>
    private static Dictionary<string, SkeletalAnimation> ReadAnimations(Builder b, JsonElement root)
    {
        var result = new Dictionary<string, SkeletalAnimation>(StringComparer.Ordinal);
        var obj = b.R.Object(root, "animations", "");
        if (obj.ValueKind != JsonValueKind.Object) return result;
        foreach (var p in obj.EnumerateObject()) result[p.Name] = ReadAnimation(b, p.Name, p.Value, $"animations.{p.Name}");
        return result;
    }

    /// <summary>
    /// Timelines are listed in file order, bones before slots, with draw order last, and
    /// SkeletalAnimation.Apply runs them in that order. Events are kept apart from this list
    /// because they do not go through Apply.
    /// </summary>
    private static SkeletalAnimation ReadAnimation(Builder b, string name, JsonElement e, string where)
    {
        var r = b.R;
        if (e.ValueKind != JsonValueKind.Object) throw r.Fail(where, $"should be an object, not {JsonReader.Kind(e)}");
        r.OnlyKnown(e, where, "duration", "bones", "slots", "drawOrder", "events");
        var timelines = new List<Timeline>();
        var lastKey = 0f;
        // Looks only at the last key, which is the latest because Keys returns them sorted. It
        // must be called for every key list, or a late key would be missed by the duration.
        void Track(IReadOnlyList<Key> keys) { if (keys.Count > 0) lastKey = MathF.Max(lastKey, keys[^1].Time); }

        var bones = r.Object(e, "bones", where);
        if (bones.ValueKind == JsonValueKind.Object)
            foreach (var bp in bones.EnumerateObject())
            {
                var bw = $"{where}.bones.{bp.Name}";
                var bone = b.Bones.FirstOrDefault(x => x.Name == bp.Name) ?? throw r.Fail(bw, $"bone '{bp.Name}' does not exist");
                foreach (var tp in Members(r, bp.Value, bw))
                {
                    // Rejecting unknown kinds here is what lets the switch below treat its default
                    // arm as scale.
                    if (tp is not ("rotate" or "translate" or "scale")) throw r.Fail($"{bw}.{tp}", "is not a bone timeline (rotate, translate or scale)");
                    var keys = Keys(r, bp.Value, tp, bw, tp == "rotate" ? RotateFields : PairFields);
                    Track(keys);
                    // A field left out of a key takes the neutral value, not that of the previous
                    // key: a scale key with only `y` set to 2 gives x 1 and y 2.
                    timelines.Add(tp switch
                    {
                        "rotate" => new RotateTimeline(bone.Index, Times(keys), Shapes(r, keys), Values(r, keys, "value", 0)),
                        "translate" => new TranslateTimeline(bone.Index, Times(keys), Shapes(r, keys), Values(r, keys, "x", 0), Values(r, keys, "y", 0)),
                        _ => new ScaleTimeline(bone.Index, Times(keys), Shapes(r, keys), Values(r, keys, "x", 1), Values(r, keys, "y", 1)),
                    });
                }
            }

        var slots = r.Object(e, "slots", where);
        if (slots.ValueKind == JsonValueKind.Object)
            foreach (var sp in slots.EnumerateObject())
            {
                var sw = $"{where}.slots.{sp.Name}";
                var slot = b.Slots.FirstOrDefault(x => x.Name == sp.Name) ?? throw r.Fail(sw, $"slot '{sp.Name}' does not exist");
                foreach (var tp in Members(r, sp.Value, sw))
                {
                    if (tp is not ("attachment" or "alpha")) throw r.Fail($"{sw}.{tp}", "is not a slot timeline (attachment or alpha)");
                    // Alpha keys have the same fields as rotate keys, so they share RotateFields.
                    var keys = Keys(r, sp.Value, tp, sw, tp == "attachment" ? AttachmentFields : RotateFields);
                    Track(keys);
                    timelines.Add(tp switch
                    {
                        "attachment" => new AttachmentTimeline(slot.Index, Times(keys), AttachmentNames(b, slot, keys)),
                        _ => new AlphaTimeline(slot.Index, Times(keys), Shapes(r, keys), Values(r, keys, "value", 1)),
                    });
                }
            }

        var order = Keys(r, e, "drawOrder", where, "time", "order");
        Track(order);
        // An absent `drawOrder` gives no keys and adds no timeline.
        if (order.Count > 0) timelines.Add(new DrawOrderTimeline(Times(order), order.Select(k => DrawOrder(b, k)).ToArray()));

        var eventKeys = Keys(r, e, "events", where, "time", "name", "int", "float", "string");
        Track(eventKeys);
        // Built even when there are no events, so Events is not null. Sorted keys give it its time
        // order.
        var events = new EventTimeline(eventKeys.Select(k => Event(b, k)).ToArray());

        var hasDuration = e.TryGetProperty("duration", out _);
        // Without a duration the last key time is used, so keys at 0 and 0.8 give 0.8 s, and an
        // animation with no keys lasts 0 s.
        var duration = r.Number(e, "duration", where, lastKey);
        if (duration < 0) throw r.Fail($"{where}.duration", $"{duration} is below zero");
        // The margin absorbs float rounding: with a duration of 1, a key at 1.00005 passes and one
        // at 1.001 fails.
        if (hasDuration && lastKey > duration + 1e-4f) throw r.Fail(where, $"a key at {lastKey} s lies after the duration {duration} s");
        return new SkeletalAnimation(name, duration, timelines, events);
    }

    /// <summary>
    /// The names are only the kinds of timeline present; the caller checks each before reading its
    /// keys. An empty object is accepted and adds no timelines.
    /// </summary>
    private static IEnumerable<string> Members(JsonReader r, JsonElement e, string where)
    {
        if (e.ValueKind != JsonValueKind.Object) throw r.Fail(where, $"should be an object, not {JsonReader.Kind(e)}");
        return e.EnumerateObject().Select(p => p.Name).ToList();
    }

    private static readonly string[] RotateFields = ["time", "value", "ease"];
    private static readonly string[] PairFields = ["time", "x", "y", "ease"];
    private static readonly string[] AttachmentFields = ["time", "name"];

    /// <summary>The keys of an array, in time order (keys at equal times keep their file order).</summary>
    private static List<Key> Keys(JsonReader r, JsonElement parent, string name, string where, params string[] fields)
    {
        var keys = new List<Key>();
        var array = r.Array(parent, name, where);
        // An absent array gives an empty list, while an array written with nothing in it fails
        // below. Callers can therefore read an empty list as "not given".
        if (array.ValueKind != JsonValueKind.Array) return keys;
        var i = 0;
        foreach (var k in array.EnumerateArray())
        {
            // The path is fixed before sorting, so later errors still point to the key's position
            // in the file.
            var kw = $"{where}.{name}[{i++}]";
            if (k.ValueKind != JsonValueKind.Object) throw r.Fail(kw, $"should be an object, not {JsonReader.Kind(k)}");
            r.OnlyKnown(k, kw, fields);
            // A key without a time stands at 0.
            var time = r.Number(k, "time", kw, 0);
            if (time < 0) throw r.Fail(kw, $"time {time} is below zero");
            keys.Add(new Key(time, kw, k));
        }
        if (keys.Count == 0) throw r.Fail($"{where}.{name}", "has no keys");
        // OrderBy is stable and List.Sort is not, so replacing it could swap keys that share a
        // time.
        return keys.OrderBy(k => k.Time).ToList();
    }

    private static float[] Times(List<Key> keys) => keys.Select(k => k.Time).ToArray();

    private static float[] Values(JsonReader r, List<Key> keys, string field, float fallback) =>
        keys.Select(k => r.Number(k.Element, field, k.Where, fallback)).ToArray();

    /// <summary>
    /// No `ease` means linear. `Stepped` is matched in any letter case and tested ahead of the
    /// names Eases knows.
    /// </summary>
    private static KeyShape[] Shapes(JsonReader r, List<Key> keys) => keys.Select(k =>
    {
        var name = r.String(k.Element, "ease", k.Where);
        if (name == null) return KeyShape.Linear;
        if (name.Equals("Stepped", StringComparison.OrdinalIgnoreCase)) return KeyShape.Step;
        if (Eases.TryParse(name, out var ease)) return new KeyShape(ease);
        throw r.Fail($"{k.Where}.ease", $"'{name}' is not an ease name (Linear, Stepped, InOutSine, OutBack...)");
    }).ToArray();

    private static string?[] AttachmentNames(Builder b, SlotData slot, List<Key> keys) => keys.Select(k =>
    {
        // A missing name and a null name mean different things: null hides the slot's picture, so
        // leaving the field out is treated as a mistake. Hence the check for presence before the
        // value is read.
        if (!k.Element.TryGetProperty("name", out _)) throw b.R.Fail(k.Where, "'name' is missing (null shows nothing)");
        var name = b.R.String(k.Element, "name", k.Where);
        if (name != null && !b.Skins.Values.Any(s => s.Has(slot.Index, name)))
            throw b.R.Fail(k.Where, $"attachment '{name}' is in no skin of slot '{slot.Name}'");
        // Interning makes equal names one shared string, so keys that show the same attachment
        // hold the same reference.
        return name == null ? null : string.Intern(name);
    }).ToArray();

    /// <summary>
    /// Gives slot indices in the order listed. With slots body, head and arm at 0, 1 and 2, the
    /// order arm, body, head becomes 2, 0, 1.
    /// </summary>
    private static int[] DrawOrder(Builder b, Key k)
    {
        var r = b.R;
        var names = r.Array(k.Element, "order", k.Where, required: true);
        var order = new List<int>();
        foreach (var n in names.EnumerateArray())
        {
            var name = n.ValueKind == JsonValueKind.String ? n.GetString()! : throw r.Fail(k.Where, $"order holds {JsonReader.Kind(n)}, not a slot name");
            var slot = b.Slots.FirstOrDefault(s => s.Name == name) ?? throw r.Fail(k.Where, $"slot '{name}' does not exist");
            if (order.Contains(slot.Index)) throw r.Fail(k.Where, $"slot '{name}' is listed twice");
            order.Add(slot.Index);
        }
        // Unknown and repeated names have already failed, so a matching count proves that each
        // slot appears exactly once.
        if (order.Count != b.Slots.Length)
        {
            var missing = b.Slots.Where(s => !order.Contains(s.Index)).Select(s => s.Name);
            throw r.Fail(k.Where, $"order must list every slot; missing: {string.Join(", ", missing)}");
        }
        return order.ToArray();
    }

    /// <summary>
    /// The event must be declared, and each value the key omits comes from that declaration: with a
    /// declared int of 1, a key giving 3 fires with 3 and a key giving none fires with 1.
    /// </summary>
    private static SkeletonEvent Event(Builder b, Key k)
    {
        var r = b.R;
        var name = r.String(k.Element, "name", k.Where, required: true)!;
        if (!b.Events.TryGetValue(name, out var data)) throw r.Fail(k.Where, $"event '{name}' is not declared under 'events'");
        return new SkeletonEvent(data, k.Time, r.Int(k.Element, "int", k.Where, data.Int), r.Number(k.Element, "float", k.Where, data.Float),
            r.String(k.Element, "string", k.Where) ?? data.String);
    }
}
