using System.Net;

namespace Game.Services;

/// <summary>
/// A guard the tests switch on: while set, any request to an address off this machine is stopped before it is
/// sent and written down, so a test can prove it reached nothing outside.
/// </summary>
public static class NetworkPolicy
{
    private static readonly List<string> _blocked = new();

    public static bool LoopbackOnly { get; set; }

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
