using System.Text.Json;
using System.Text.Json.Nodes;
using Engine.App;

namespace Game.Services.RemoteClient;

/// <summary>
/// Remote configuration: in-app defaults, overlaid by values fetched from the configured address (a JSON object
/// of key to value) once they are activated.
/// </summary>
public sealed class RemoteConfig
{
    private readonly object _gate = new();
    private Dictionary<string, JsonNode?> _defaults = new();
    private Dictionary<string, JsonNode?> _active = new();

    private static readonly ContextLocal<RemoteConfig> DefaultInstanceSlot = new(() => new());
    public static RemoteConfig DefaultInstance
    {
        get => DefaultInstanceSlot.Value;
        private set => DefaultInstanceSlot.Value = value;
    }

    public Task SetDefaultsAsync(IDictionary<string, object> defaults)
    {
        var d = defaults.ToDictionary(p => p.Key, p => JsonSerializer.SerializeToNode(p.Value));
        lock (_gate) _defaults = d;
        return Task.CompletedTask;
    }

    /// <summary>Fetch the values and make them the active ones; faults when there is no address or no answer.</summary>
    public Task<bool> FetchAndActivateAsync() => Task.Run(async () =>
    {
        var text = await RemoteHttp.GetTextAsync(ServiceSettings.Current.RemoteConfigUrl).ConfigureAwait(false);
        JsonObject fetched;
        try { fetched = JsonNode.Parse(text) as JsonObject ?? throw new RemoteServiceException("remote values are not an object"); }
        catch (JsonException e) { throw new RemoteServiceException($"remote values unreadable: {e.Message}", e); }
        var values = fetched.ToDictionary(p => p.Key, p => p.Value?.DeepClone());
        lock (_gate)
        {
            var changed = values.Count != _active.Count || values.Any(v => !_active.TryGetValue(v.Key, out var old) || !JsonNode.DeepEquals(old, v.Value));
            _active = values;
            return changed;
        }
    });

    public ConfigValue GetValue(string key)
    {
        lock (_gate)
        {
            if (_active.TryGetValue(key, out var v)) return new ConfigValue(v?.DeepClone());
            return new ConfigValue(_defaults.TryGetValue(key, out var d) ? d?.DeepClone() : null);
        }
    }

    internal static void Forget() => DefaultInstance = new RemoteConfig();
}

/// <summary>One remote value, read as the type the caller expects.</summary>
public readonly struct ConfigValue(JsonNode? node)
{
    public bool BooleanValue => node is JsonValue v && (
        (v.TryGetValue<bool>(out var b) && b) ||
        (v.TryGetValue<string>(out var s) && (s.Equals("true", StringComparison.OrdinalIgnoreCase) || s == "1")) ||
        (v.TryGetValue<double>(out var d) && d != 0));

    public string StringValue => node switch
    {
        JsonValue v when v.TryGetValue<string>(out var s) => s,
        null => "",
        _ => node.ToJsonString(),
    };
}
