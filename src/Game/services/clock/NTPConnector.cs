using System.Net;
using System.Net.Sockets;
using Engine.App;
using Engine.Diagnostics;

namespace Game.Services.Clock;

/// <summary>
/// The current time from a public time server, by one SNTP exchange over UDP. Blocking: up to ten attempts of
/// up to three seconds each, so callers on the main thread should use <see cref="GetNetworkTimeAsync"/>.
/// The connector holds no lock; calls must not overlap. A server that answers with a kiss-o'-death is not asked
/// again by this connector, and the next attempt waits a while (longer after each such answer).
/// </summary>
public sealed class NTPConnector
{
    public const int Attempts = 10;
    public const int PacketSize = 48;
    private static readonly DateTime Epoch = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);
    private static readonly ContextLocal<NTPConnector?> InstanceSlot = new();
    private static ref NTPConnector? instance => ref InstanceSlot.Value;

    public static NTPConnector Instance => instance ??= new NTPConnector();

    /// <summary>The time of the last query, in local time.</summary>
    public DateTime ServerTime { get; set; }
    /// <summary>Whether a query has been answered; while true, further queries do nothing.</summary>
    public bool Initialized { get; set; }

    public IReadOnlyList<string> Servers { get; set; } = ServiceSettings.Current.TimeServers;
    public Func<string, IPAddress[]> Resolver { get; set; } = Dns.GetHostAddresses;
    public int Port { get; set; } = 123;
    public int ReceiveTimeoutMs { get; set; } = 3000;
    /// <summary>Picks an index below the count, uniformly.</summary>
    public Func<int, int> Pick { get; set; } = n => GameRandom.Range(0, n);
    /// <summary>The wait after the first kiss-o'-death; it doubles with each one after, up to <see cref="LongestBackoffMs"/>.</summary>
    public int BackoffMs { get; set; } = 1000;
    public const int LongestBackoffMs = 8000;

    /// <summary>Servers that asked not to be asked again.</summary>
    private readonly HashSet<string> _refused = new();
    public IReadOnlyCollection<string> Refused => _refused;

    public void GetNetworkTime()
    {
        if (Initialized) return;
        var ntpData = new byte[PacketSize];
        // A datagram longer than a bare packet (one with extension fields) is still read whole.
        var reply = new byte[1024];
        var answered = false;
        var backoff = BackoffMs;
        for (var attempt = 1; attempt <= Attempts && !answered; attempt++)
        {
            Array.Clear(ntpData);
            ntpData[0] = 0x1B; // leap indicator 0, version 3, mode 3 (client)
            var servers = Servers.Where(s => !_refused.Contains(s)).ToList();
            if (Servers.Count > 0 && servers.Count == 0)
            {
                Log.Warn("NTPConnector: every time server asked not to be asked again; no more attempts");
                break;
            }
            var server = servers.Count > 0 ? servers[Pick(servers.Count)] : "(no time server set)";
            try
            {
                var address = Resolver(server)[0];
                NetworkPolicy.Allow(address, $"time server '{server}'");
                using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
                socket.Connect(new IPEndPoint(address, Port));
                socket.ReceiveTimeout = ReceiveTimeoutMs;
                socket.Send(ntpData);
                var length = socket.Receive(reply);
                if (SntpReply.Fault(reply.AsSpan(0, length)) is { } fault)
                {
                    Log.Warn($"NTPConnector: attempt {attempt} with '{server}' rejected: {fault}");
                    if (SntpReply.IsKissOfDeath(reply.AsSpan(0, length)))
                    {
                        // The server asks to be left alone: it is not asked again, and the next try waits.
                        _refused.Add(server);
                        if (backoff > 0) Thread.Sleep(backoff);
                        backoff = Math.Min(backoff * 2, LongestBackoffMs);
                    }
                    continue;
                }
                Array.Copy(reply, ntpData, PacketSize);
                answered = true;
            }
            catch (Exception e)
            {
                Log.Warn($"NTPConnector: attempt {attempt} with '{server}' failed: {e.Message}");
            }
        }
        Initialized = answered;
        // On failure the buffer still holds the request, whose time fields are 0: 1 January 1900.
        ulong seconds = SwapEndianness(BitConverter.ToUInt32(ntpData, 40));
        ulong fraction = SwapEndianness(BitConverter.ToUInt32(ntpData, 44));
        var milliseconds = seconds * 1000 + ((fraction * 1000) >> 32);
        ServerTime = Epoch.AddMilliseconds(milliseconds).ToLocalTime();
    }

    /// <summary>The same query on a worker thread, so the caller's frame never waits for it.</summary>
    public Task GetNetworkTimeAsync() => Task.Run(GetNetworkTime);

    /// <summary>The low 32 bits of `x` with their byte order reversed (network to host order).</summary>
    public static uint SwapEndianness(ulong x) =>
        (uint)(((x & 0x000000ff) << 24) + ((x & 0x0000ff00) << 8) + ((x & 0x00ff0000) >> 8) + ((x & 0xff000000) >> 24));

    internal static void Forget() => instance = null;
}
