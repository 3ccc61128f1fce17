/*
 * Checks the NTP client against small UDP servers on the loopback address. Connector sets up the
 * shared NTPConnector instance with test host names, a port, a resolver and a fixed choice of
 * servers, and GetNetworkTime then makes up to ten attempts. Several tests replace the resolver
 * afterwards, to count attempts or to move the port to another server between two of them. The
 * outcome is read from Initialized, ServerTime, the servers' request counts and the log, and a
 * failed query leaves the time at 1900.
 */
using System.Net;
using System.Net.Sockets;
using Game.Services.Clock;

namespace Game.Tests.Services;

/// <summary>
/// The connector is one instance for the process, so these tests belong to a collection, whose
/// tests xUnit does not run in parallel with each other.
/// </summary>
[Collection(ProcessWide.Name)]
public class NetworkTimeTests : ServiceTest
{
    private const uint Seconds = 3_900_000_000; // 2023-08-02 in NTP seconds
    private static readonly DateTime Epoch = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Replaces the settings of the shared instance and returns it. The picks are used in order and
    /// the last one repeats: 1, 0, 0 gives 1, 0, 0, 0 and so on, while no picks means server 0 each
    /// time.
    /// </summary>
    private static NTPConnector Connector(int port, Func<string, IPAddress[]> resolver, params int[] picks)
    {
        var next = 0;
        var c = NTPConnector.Instance;
        c.Servers = new[] { "good.time.test", "v6.time.test", "silent.time.test", "missing.time.test" };
        c.Resolver = resolver;
        c.Port = port;
        // A short timeout keeps an attempt at a silent server from slowing the test.
        c.ReceiveTimeoutMs = 300;
        c.Pick = n => picks.Length == 0 ? 0 : picks[Math.Min(next++, picks.Length - 1)];
        return c;
    }

    /// <summary>
    /// Only two names resolve. The IPv6 address stands first for one of them, and the rest fail as
    /// an unknown host does.
    /// </summary>
    private static IPAddress[] Loopback(string host) => host switch
    {
        "good.time.test" => new[] { IPAddress.Loopback },
        "v6.time.test" => new[] { IPAddress.IPv6Loopback, IPAddress.Loopback },
        _ => throw new SocketException((int)SocketError.HostNotFound),
    };

    /// <summary>
    /// The fraction counts in units of 1/2^32 second: 0x80000000 is half, so 500 ms. 0xFFFFFFFF is
    /// 999.9999 ms and must be cut to 999, not rounded up into the next second.
    /// </summary>
    [Theory]
    [InlineData(0x8000_0000u, 500)]
    [InlineData(0u, 0)]
    [InlineData(0x4000_0000u, 250)]
    [InlineData(0xFFFF_FFFFu, 999)]
    public void The_answer_becomes_local_server_time_with_the_fraction_in_milliseconds(uint fraction, int ms)
    {
        using var server = new LocalTimeServer(Seconds, fraction);
        var c = Connector(server.Port, Loopback, 0);

        c.GetNetworkTime();
        Assert.True(c.Initialized);
        Assert.Equal(DateTimeKind.Local, c.ServerTime.Kind);
        Assert.Equal(Epoch.AddSeconds(Seconds).AddMilliseconds(ms), c.ServerTime.ToUniversalTime());
    }

    [Fact]
    public void A_second_call_after_a_success_does_nothing()
    {
        using var server = new LocalTimeServer(Seconds, 0);
        var c = Connector(server.Port, Loopback, 0);
        c.GetNetworkTime();
        var first = c.ServerTime;
        // Counting resolver calls shows that the second query stops before it even looks up a
        // name.
        var asked = 0;
        c.Resolver = h => { asked++; return Loopback(h); };

        c.GetNetworkTime();
        Assert.Equal(first, c.ServerTime);
        Assert.Equal(0, asked);
        Assert.Equal(1, server.Requests);
    }

    [Fact]
    public void Ten_failures_leave_1900_and_not_initialized()
    {
        var asked = 0;
        // Pick 3 is the name that does not resolve, so each attempt ends in the resolver and
        // nothing is sent to port 123.
        var c = Connector(123, h => { asked++; return Loopback(h); }, 3);

        c.GetNetworkTime();
        Assert.False(c.Initialized);
        Assert.Equal(10, asked);
        Assert.Equal(Epoch, c.ServerTime.ToUniversalTime());
        Assert.Equal(10, Engine.Diagnostics.Log.Lines.Count(l => l.Contains("NTPConnector: attempt")));
    }

    [Fact]
    public void An_IPv6_first_address_or_a_silent_server_fails_that_attempt_and_another_is_tried()
    {
        using var silent = new LocalTimeServer(Seconds, 0, silent: true);
        using var good = new LocalTimeServer(Seconds + 60, 0);
        var port = silent.Port;
        // Attempt 1: an IPv6 address first; attempt 2: the silent server times out; attempt 3: answered.
        var c = Connector(0, Loopback, 1, 0, 0);
        c.Port = port;
        var attempts = 0;
        c.Resolver = h =>
        {
            attempts++;
            // The switch works because the connector reads Port after it has resolved the name.
            if (attempts == 3) c.Port = good.Port;
            return Loopback(h);
        };

        c.GetNetworkTime();
        Assert.True(c.Initialized);
        Assert.Equal(3, attempts);
        // Only attempt 2 reached the silent server. Attempt 1 failed on the IPv6 address without
        // falling back to the IPv4 one behind it.
        Assert.Equal(1, silent.Requests);
        Assert.Equal(Epoch.AddSeconds(Seconds + 60), c.ServerTime.ToUniversalTime());
        Assert.Equal(2, Engine.Diagnostics.Log.Lines.Count(l => l.Contains("NTPConnector: attempt")));
    }

    /// <summary>Answers that carry no usable time, each a change to a good server's answer.</summary>
    public static TheoryData<string, byte[]> BadAnswers()
    {
        // A new array for each row, so that one row's change can't leak into another.
        byte[] Good() => LocalTimeServer.Answer(Seconds, 0);
        byte[] With(Action<byte[]> change) { var a = Good(); change(a); return a; }
        var random = new byte[48];
        // The fixed seed gives the same bytes on each run.
        new Random(7).NextBytes(random);
        // The first value is the reason expected in the log. The first byte packs leap (2 bits),
        // version (3) and mode (3): 0x1B is version 3 mode 3, 0x3C is version 7 mode 4, and 0xDC
        // has both leap bits set. 3,786,825,599 is one second before 2020 began.
        return new TheoryData<string, byte[]>
        {
            { "short answer", Good()[..10] },
            { "no transmit time", With(a => Array.Clear(a, 40, 8)) },
            { "cannot be true (1900-01-01)", LocalTimeServer.Answer(1, 0) },
            { "cannot be true (2036-02-07)", LocalTimeServer.Answer(uint.MaxValue, 0) },
            { "cannot be true (2019-12-31)", LocalTimeServer.Answer(3_786_825_599, 0) },
            { "not a server's answer (mode 3)", With(a => a[0] = 0x1B) },
            { "unknown version 7", With(a => a[0] = 0x3C) },
            { "server not synchronised (stratum 16)", With(a => a[1] = 16) },
            { "leap alarm", With(a => a[0] = 0xDC) },
            { "rejected", random },
        };
    }

    [Theory]
    [MemberData(nameof(BadAnswers))]
    public void An_answer_without_a_usable_time_is_rejected_and_the_next_server_is_asked(string why, byte[] answer)
    {
        using var bad = new LocalTimeServer(answer);
        using var good = new LocalTimeServer(Seconds + 60, 0);
        var c = Connector(bad.Port, Loopback, 0);
        var attempts = 0;
        c.Resolver = h =>
        {
            // Attempt 2 goes to the good server's port under the same host name, so a rejected
            // answer does not rule the host out.
            if (++attempts == 2) c.Port = good.Port;
            return Loopback(h);
        };

        c.GetNetworkTime();
        Assert.Equal(1, bad.Requests);
        Assert.True(c.Initialized);
        Assert.Equal(Epoch.AddSeconds(Seconds + 60), c.ServerTime.ToUniversalTime());
        Assert.Contains(Engine.Diagnostics.Log.Lines, l => l.Contains("NTPConnector: attempt 1") && l.Contains("rejected") && l.Contains(why));
    }

    [Fact]
    public void A_server_that_sends_a_kiss_of_death_is_not_asked_again_and_the_next_try_waits()
    {
        var kiss = LocalTimeServer.Answer(Seconds, 0);
        // Stratum 0 marks the answer as a kiss of death, although its transmit time is a usable
        // one.
        kiss[1] = 0;
        using var refusing = new LocalTimeServer(kiss);
        using var good = new LocalTimeServer(Seconds + 60, 0);
        var c = Connector(refusing.Port, Loopback, 0, 0, 0);
        c.Servers = new[] { "good.time.test", "other.time.test" };
        c.BackoffMs = 200;
        var asked = new List<string>();
        c.Resolver = h =>
        {
            asked.Add(h);
            if (h == "other.time.test") c.Port = good.Port;
            return new[] { IPAddress.Loopback };
        };

        c.GetNetworkTime();
        Assert.True(c.Initialized);
        // The picks are all 0, yet the second name asked is the other one: a refusing server
        // leaves the list before the next pick.
        Assert.Equal(new[] { "good.time.test", "other.time.test" }, asked);
        Assert.Equal(1, refusing.Requests);
        Assert.Equal(new[] { "good.time.test" }, c.Refused);
        Assert.Contains(Engine.Diagnostics.Log.Lines, l => l.Contains("kiss-o'-death"));
    }

    [Fact]
    public void When_every_server_sent_a_kiss_of_death_the_query_stops_rather_than_asking_ten_times()
    {
        var kiss = LocalTimeServer.Answer(Seconds, 0);
        kiss[1] = 0;
        using var refusing = new LocalTimeServer(kiss);
        var c = Connector(refusing.Port, h => new[] { IPAddress.Loopback }, 0);
        c.Servers = new[] { "only.time.test" };
        c.BackoffMs = 0;

        c.GetNetworkTime();
        Assert.False(c.Initialized);
        // With its only server ruled out the query ends after one request, where other failures go
        // on to ten.
        Assert.Equal(1, refusing.Requests);
        Assert.Equal(Epoch, c.ServerTime.ToUniversalTime());
    }

    [Fact]
    public void Ten_answers_without_a_time_leave_1900_and_not_initialized()
    {
        // A zero transmit time is rejected but does not rule the server out, so the same one is
        // asked all ten times.
        using var bad = new LocalTimeServer(LocalTimeServer.Answer(0, 0));
        var c = Connector(bad.Port, Loopback, 0);

        c.GetNetworkTime();
        Assert.False(c.Initialized);
        Assert.Equal(10, bad.Requests);
        Assert.Equal(Epoch, c.ServerTime.ToUniversalTime());
    }

    [Fact]
    public async Task The_query_can_run_off_the_main_thread()
    {
        using var server = new LocalTimeServer(Seconds, 0);
        var c = Connector(server.Port, Loopback, 0);
        await c.GetNetworkTimeAsync();
        Assert.True(c.Initialized);
    }
}
