using System.Net;
using Engine.App;

namespace Game.Services;

/// <summary>
/// A guard the tests switch on: while set, any request to an address off this machine is stopped before it is
/// sent and written down, so a test can prove it reached nothing outside.
/// </summary>
public static class NetworkPolicy
{
    private static readonly ContextLocal<List<string>> BlockedSlot = new(() => new());
    private static List<string> _blocked => BlockedSlot.Value;

    private static readonly ContextLocal<bool> LoopbackOnlySlot = new();
    public static bool LoopbackOnly
    {
        get => LoopbackOnlySlot.Value;
        set => LoopbackOnlySlot.Value = value;
    }

    public static IReadOnlyList<string> Blocked { get { lock (_blocked) return _blocked.ToArray(); } }

    /// <summary>Throws when the guard is on and `address` is not on this machine.</summary>
    public static void Allow(IPAddress address, string what)
    {
        if (!LoopbackOnly || IPAddress.IsLoopback(address)) return;
        lock (_blocked) _blocked.Add($"{what} ({address})");
        throw new InvalidOperationException($"outside address {address} blocked for {what}");
    }

    public static void Allow(Uri uri)
    {
        if (!LoopbackOnly) return;
        if (uri.IsLoopback) return;
        var ip = IPAddress.TryParse(uri.Host.Trim('[', ']'), out var parsed) ? parsed : IPAddress.None;
        Allow(ip, uri.ToString());
    }

    public static void ClearBlocked()
    {
        lock (_blocked) _blocked.Clear();
    }
}
