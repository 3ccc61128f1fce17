/*
 * Turns skeleton JSON into SkeletonData: Load reads the text, Parse checks and converts it.
 * Sections are read in the order of their references: bones, slots that name bones, skins that
 * name slots, events, then animations that look names up in the four before them. Moving a section
 * ahead of one it refers to would leave its names unresolvable. The readers share one JsonReader,
 * made with the file name, and extend a `where` path as they go deeper, so that a failure can name
 * its place. The first problem throws, so a caller gets complete data or none.
 */
using System.Text.Json;
using Engine.Skeletal.Data;

namespace Engine.Skeletal.Loading;

/// <summary>
/// Reads skeleton files (the format is described in assets/skeletons/README.md). Anything damaged or inconsistent is
/// a <see cref="SkeletonDataException"/> naming the file, the place in it and what is wrong.
/// </summary>
public static partial class SkeletonJson
{
    /// <summary>
    /// Only I/O and access failures become a SkeletonDataException; others, such as the
    /// ArgumentException for an empty path, reach the caller as they are. Messages carry the file
    /// name without its folders.
    /// </summary>
    public static SkeletonData Load(string path)
    {
        var file = Path.GetFileName(path);
        string text;
        try { text = File.ReadAllText(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new SkeletonDataException(file, "", $"cannot be read ({e.Message})", e);
        }
        return Parse(text, file);
    }

    /// <summary>Read skeleton data from JSON text; `file` names it in errors.</summary>
    public static SkeletonData Parse(string json, string file)
    {
        JsonDocument doc;
        try { doc = JsonDocument.Parse(json, new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip }); }
        catch (JsonException e)
        {
            throw new SkeletonDataException(file, "", $"is not valid JSON (line {e.LineNumber + 1}, byte {e.BytePositionInLine + 1}: {FirstSentence(e.Message)})", e);
        }
        // JsonElements are views into the document and stop working once it is disposed. Whatever
        // goes into the result must be copied out as strings, numbers or arrays before this block
        // ends; a lazy query left unevaluated would fail later.
        using (doc)
        {
            var r = new JsonReader(file);
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) throw r.Fail("", $"should hold an object, not {JsonReader.Kind(root)}");
            r.OnlyKnown(root, "", "name", "bones", "slots", "skins", "events", "animations");
            // Without a name in the data, `hero.json` gives the name `hero`.
            var name = r.String(root, "name", "") ?? Path.GetFileNameWithoutExtension(file);
            var bones = ReadBones(r, root);
            var slots = ReadSlots(r, root, bones);
            var skins = ReadSkins(r, root, slots);
            var events = ReadEvents(r, root);
            var b = new Builder(r, bones, slots, skins, events);
            var animations = ReadAnimations(b, root);
            CheckSetupAttachments(r, slots, skins);
            // The `default` lookup cannot miss, because ReadSkins adds an empty skin of that name
            // when the file has none.
            return new SkeletonData(name, bones, slots, skins["default"], skins, events, animations);
        }
    }

    /// <summary>
    /// A parent is looked up among the bones read so far, and a bone joins that lookup only after
    /// its own parent is found. This keeps parents ahead of children and rules out cycles,
    /// including a bone that names itself. Index equals the place in the array.
    /// </summary>
    private static BoneData[] ReadBones(JsonReader r, JsonElement root)
    {
        var list = new List<BoneData>();
        var byName = new Dictionary<string, BoneData>(StringComparer.Ordinal);
        var array = r.Array(root, "bones", "", required: true);
        foreach (var (e, i) in array.EnumerateArray().Select((e, i) => (e, i)))
        {
            var where = $"bones[{i}]";
            if (e.ValueKind != JsonValueKind.Object) throw r.Fail(where, $"should be an object, not {JsonReader.Kind(e)}");
            // Read before the unknown-field check so that later messages can show the name:
            // `bones[2]` becomes `bones[2] ('head')`.
            var name = r.String(e, "name", where, required: true)!;
            where = $"bones[{i}] ('{name}')";
            r.OnlyKnown(e, where, "name", "parent", "x", "y", "rotation", "scaleX", "scaleY");
            // SkeletonData later builds a dictionary by bone name, which would throw a plain
            // ArgumentException on a repeat; checking here reports the place in the file.
            if (byName.ContainsKey(name)) throw r.Fail(where, $"a second bone named '{name}'");
            var parentName = r.String(e, "parent", where);
            BoneData? parent = null;
            if (parentName != null && !byName.TryGetValue(parentName, out parent))
                throw r.Fail(where, $"parent '{parentName}' is not a bone listed before it");
            // Omitted offsets and rotation are 0 and omitted scales 1, so a bone given only a name
            // and parent adds no change of its own.
            var bone = new BoneData(list.Count, name, parent)
            {
                X = r.Number(e, "x", where, 0), Y = r.Number(e, "y", where, 0), Rotation = r.Number(e, "rotation", where, 0),
                ScaleX = r.Number(e, "scaleX", where, 1), ScaleY = r.Number(e, "scaleY", where, 1),
            };
            list.Add(bone);
            byName[name] = bone;
        }
        if (list.Count == 0) throw r.Fail("bones", "has no bones");
        return list.ToArray();
    }

    /// <summary>
    /// File order becomes the setup draw order, and Index is the position in it. An absent section
    /// gives an empty array: a skeleton needs a bone but not a slot.
    /// </summary>
    private static SlotData[] ReadSlots(JsonReader r, JsonElement root, BoneData[] bones)
    {
        var list = new List<SlotData>();
        var array = r.Array(root, "slots", "");
        if (array.ValueKind != JsonValueKind.Array) return [];
        var i = 0;
        foreach (var e in array.EnumerateArray())
        {
            var where = $"slots[{i++}]";
            if (e.ValueKind != JsonValueKind.Object) throw r.Fail(where, $"should be an object, not {JsonReader.Kind(e)}");
            var name = r.String(e, "name", where, required: true)!;
            where += $" ('{name}')";
            r.OnlyKnown(e, where, "name", "bone", "attachment", "color");
            if (list.Any(s => s.Name == name)) throw r.Fail(where, $"a second slot named '{name}'");
            var boneName = r.String(e, "bone", where, required: true)!;
            var bone = bones.FirstOrDefault(b => b.Name == boneName) ?? throw r.Fail(where, $"bone '{boneName}' does not exist");
            list.Add(new SlotData(list.Count, name, bone)
            {
                AttachmentName = r.String(e, "attachment", where), Color = ReadColor(r, e, where),
            });
        }
        return list.ToArray();
    }

    /// <summary>
    /// Accepts six or eight hex digits with at most one leading '#': `#ff8000` passes, while `#fff`
    /// fails on its length. An omitted colour is white, which leaves the picture untinted.
    /// </summary>
    private static Color ReadColor(JsonReader r, JsonElement e, string where)
    {
        var hex = r.String(e, "color", where);
        if (hex == null) return Color.White;
        var digits = hex.StartsWith('#') ? hex[1..] : hex;
        if ((digits.Length != 6 && digits.Length != 8) || !digits.All(Uri.IsHexDigit))
            throw r.Fail(JsonReader.Join(where, "color"), $"'{hex}' is not a colour like #rrggbbaa");
        return Color.FromHex(digits);
    }

    /// <summary>
    /// Each skin is an object of slots, and each slot an object of attachments. Slot names are
    /// resolved to indices because Skin keys its attachments by slot index and name. If a skin name
    /// is repeated, the last one replaces the earlier.
    /// </summary>
    private static Dictionary<string, Skin> ReadSkins(JsonReader r, JsonElement root, SlotData[] slots)
    {
        var skins = new Dictionary<string, Skin>(StringComparer.Ordinal);
        var obj = r.Object(root, "skins", "");
        if (obj.ValueKind == JsonValueKind.Object)
        {
            foreach (var skinProp in obj.EnumerateObject())
            {
                var where = $"skins.{skinProp.Name}";
                if (skinProp.Value.ValueKind != JsonValueKind.Object) throw r.Fail(where, $"should be an object, not {JsonReader.Kind(skinProp.Value)}");
                var skin = new Skin(skinProp.Name);
                foreach (var slotProp in skinProp.Value.EnumerateObject())
                {
                    var slotWhere = $"{where}.{slotProp.Name}";
                    var slot = slots.FirstOrDefault(s => s.Name == slotProp.Name) ?? throw r.Fail(slotWhere, $"slot '{slotProp.Name}' does not exist");
                    if (slotProp.Value.ValueKind != JsonValueKind.Object) throw r.Fail(slotWhere, $"should be an object, not {JsonReader.Kind(slotProp.Value)}");
                    foreach (var a in slotProp.Value.EnumerateObject()) skin.Add(slot.Index, ReadAttachment(r, a, $"{slotWhere}.{a.Name}"));
                }
                skins[skin.Name] = skin;
            }
        }
        // The match is case-sensitive, so a skin called `Default` does not count and an empty
        // `default` is added beside it.
        if (!skins.ContainsKey("default")) skins["default"] = new Skin("default");
        return skins;
    }

    private static AttachmentData ReadAttachment(JsonReader r, JsonProperty a, string where)
    {
        var e = a.Value;
        if (e.ValueKind != JsonValueKind.Object) throw r.Fail(where, $"should be an object, not {JsonReader.Kind(e)}");
        r.OnlyKnown(e, where, "art", "x", "y", "rotation", "width", "height");
        var width = r.Number(e, "width", where, 1);
        var height = r.Number(e, "height", where, 1);
        // Omitted sizes have already become 1, so this only rejects a zero or negative size that
        // was written out.
        if (width <= 0 || height <= 0) throw r.Fail(where, $"size {width} x {height} should be above zero");
        return new AttachmentData(a.Name, r.String(e, "art", where, required: true)!)
        {
            X = r.Number(e, "x", where, 0), Y = r.Number(e, "y", where, 0), Rotation = r.Number(e, "rotation", where, 0),
            Width = width, Height = height,
        };
    }

    /// <summary>
    /// These values are the fallbacks for animation keys that fire the event without giving their
    /// own.
    /// </summary>
    private static Dictionary<string, EventData> ReadEvents(JsonReader r, JsonElement root)
    {
        var events = new Dictionary<string, EventData>(StringComparer.Ordinal);
        var obj = r.Object(root, "events", "");
        if (obj.ValueKind != JsonValueKind.Object) return events;
        foreach (var p in obj.EnumerateObject())
        {
            var where = $"events.{p.Name}";
            if (p.Value.ValueKind != JsonValueKind.Object) throw r.Fail(where, $"should be an object, not {JsonReader.Kind(p.Value)}");
            r.OnlyKnown(p.Value, where, "int", "float", "string");
            events[p.Name] = new EventData(p.Name)
            {
                Int = r.Int(p.Value, "int", where, 0), Float = r.Number(p.Value, "float", where, 0), String = r.String(p.Value, "string", where) ?? "",
            };
        }
        return events;
    }

    /// <summary>
    /// One skin holding the attachment is enough, and it need not be the default one. The same name
    /// under a different slot does not count, since the lookup includes the slot index. Slots with
    /// no setup attachment are skipped.
    /// </summary>
    private static void CheckSetupAttachments(JsonReader r, SlotData[] slots, Dictionary<string, Skin> skins)
    {
        foreach (var s in slots)
            if (s.AttachmentName is { } name && !skins.Values.Any(k => k.Has(s.Index, name)))
                throw r.Fail($"slots[{s.Index}] ('{s.Name}')", $"setup attachment '{name}' is in no skin");
    }

    /// <summary>
    /// JsonException messages end with their own zero-based position, which would contradict the
    /// one-based position reported by Parse. Cutting at the first full stop followed by a space
    /// drops it; without such a stop only trailing full stops are trimmed.
    /// </summary>
    private static string FirstSentence(string message)
    {
        var cut = message.IndexOf(". ", StringComparison.Ordinal);
        return cut > 0 ? message[..cut] : message.TrimEnd('.');
    }
}
