using System.Text.Json;
using System.Text.Json.Nodes;

namespace Game.Services.Save;

/// <summary>
/// The stored battle record read field by field: a counter that is no 32-bit whole number (a text, a null, too
/// big) is named and read as 0, and every other counter keeps its stored value.
/// </summary>
internal static class PlayDataFields
{
    private static readonly (string name, Action<Data.PlayData, int> set)[] Fields =
    {
        (nameof(Data.PlayData.totalEasyWinNumber), (p, v) => p.totalEasyWinNumber = v),
        (nameof(Data.PlayData.totalEasyLoseNumber), (p, v) => p.totalEasyLoseNumber = v),
        (nameof(Data.PlayData.totalNomalWinNumber), (p, v) => p.totalNomalWinNumber = v),
        (nameof(Data.PlayData.totalNomalLoseNumber), (p, v) => p.totalNomalLoseNumber = v),
        (nameof(Data.PlayData.totalHardWinNumber), (p, v) => p.totalHardWinNumber = v),
        (nameof(Data.PlayData.totalHardLoseNumber), (p, v) => p.totalHardLoseNumber = v),
    };

    /// <summary>True when every counter was good; `record` always holds what could be read (null: nothing could).</summary>
    public static bool Read(JsonNode? node, out Data.PlayData? record, out string problem)
    {
        record = null;
        if (node is not JsonObject fields)
        {
            problem = node == null ? "the record is empty" : "the record is not an object";
            return false;
        }
        record = new Data.PlayData();
        var bad = new List<string>();
        foreach (var (name, set) in Fields)
        {
            if (fields[name] is not JsonValue v)
            {
                if (fields.ContainsKey(name)) bad.Add(name);
                continue;
            }
            // A text, a fraction or a number beyond 32 bits is no count the game writes.
            if (v.GetValueKind() == JsonValueKind.Number && v.TryGetValue<int>(out var n)) set(record, n);
            else bad.Add(name);
        }
        problem = bad.Count == 0 ? "" : $"bad counter(s) {string.Join(", ", bad)}, read as 0";
        return bad.Count == 0;
    }
}
