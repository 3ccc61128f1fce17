/*
 * Puts RemoteHttp.GetTextAsync in front of a local server that redirects, sends oversized bodies
 * or never answers. LocalHttpServer takes fixed replies as its first argument and handlers as its
 * second; RedirectTo and Body build such handlers. Refusal awaits a request that must fail and
 * hands back its message, so a test can check the reason. The last test goes through FBApp
 * instead, to see how a time-out reaches the log.
 */
using System.Net;
using System.Text;
using Engine.Diagnostics;
using Game.Services;
using Game.Services.Remote;
using Game.Services.RemoteClient;

namespace Game.Tests.Services;

/// <summary>The remote services' one HTTP client against misbehaving servers on this machine.</summary>
[Collection(ProcessWide.Name)]
public class RemoteHttpTests : ServiceTest
{
    private static Func<HttpListenerResponse, Task> RedirectTo(string location) => r =>
    {
        r.StatusCode = 302;
        r.RedirectLocation = location;
        return Task.CompletedTask;
    };

    /// <summary>A body of `bytes` bytes, announced by its length or sent in chunks without one.</summary>
    private static Func<HttpListenerResponse, Task> Body(int bytes, bool announced) => async r =>
    {
        r.StatusCode = 200;
        // Without a length the client cannot know the size beforehand, so the chunked case makes
        // it keep the cap while reading.
        if (announced) r.ContentLength64 = bytes;
        else r.SendChunked = true;
        // One block is written over and over, and the last write is cut to what remains: 100,000
        // bytes go out as 65,536 and then 34,464.
        var block = Encoding.ASCII.GetBytes(new string(' ', 64 * 1024));
        for (var sent = 0; sent < bytes; sent += block.Length)
            await r.OutputStream.WriteAsync(block.AsMemory(0, Math.Min(block.Length, bytes - sent)));
    };

    private static async Task<string> Refusal(Task<string> request)
    {
        // ThrowsAsync accepts this exact type, so a raw network or cancellation exception that
        // escapes the client fails the test.
        var e = await Assert.ThrowsAsync<RemoteServiceException>(() => request);
        return e.Message;
    }

    [Fact]
    public async Task A_redirect_within_the_allowed_addresses_is_followed()
    {
        using var server = new LocalHttpServer(new() { ["/config"] = "{\"dino46\": true}" },
            new() { ["/old"] = RedirectTo("/config") });

        Assert.Equal("{\"dino46\": true}", await RemoteHttp.GetTextAsync(server.Address + "/old"));
        Assert.Equal(new[] { "/old", "/config" }, server.Requests);
    }

    [Theory]
    [InlineData("http://192.0.2.1/config", "refused")]     // plain http off this machine
    [InlineData("ftp://127.0.0.1/config", "refused")]      // not a web address at all
    [InlineData("/loop", "too many redirects")]            // a redirect to itself, for ever
    public async Task A_redirect_past_the_address_rule_or_without_end_is_refused(string location, string reason)
    {
        using var server = new LocalHttpServer(new(), new() { ["/loop"] = RedirectTo(location) });

        var message = await Refusal(RemoteHttp.GetTextAsync(server.Address + "/loop"));
        Assert.Contains(reason, message);
        // An empty list shows that the client turned the address down itself, before the test's
        // network guard had to stop it.
        Assert.Empty(NetworkPolicy.Blocked);
        // A refused target costs one request. The loop may cost the first request plus
        // MaxRedirects further ones.
        Assert.InRange(server.Requests.Count, 1, RemoteHttp.MaxRedirects + 1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_body_over_the_cap_is_refused_without_being_read_whole(bool announced)
    {
        // The body is eight times the cap and the allowance below is four times. Reading it whole
        // must go over, while the server's own allocations in this same process still have room.
        using var server = new LocalHttpServer(new(), new() { ["/huge"] = Body(8 * RemoteHttp.MaxBodyBytes, announced) });
        var before = GC.GetTotalAllocatedBytes(precise: true);

        var message = await Refusal(RemoteHttp.GetTextAsync(server.Address + "/huge"));
        Assert.Contains("larger than", message);
        Assert.True(GC.GetTotalAllocatedBytes(precise: true) - before < 4L * RemoteHttp.MaxBodyBytes, "the body was read whole");
    }

    [Fact]
    public async Task A_body_at_the_cap_is_read()
    {
        using var server = new LocalHttpServer(new(), new() { ["/full"] = Body(RemoteHttp.MaxBodyBytes, announced: false) });
        // The body is all ASCII spaces, one byte to a character, so the text length equals the
        // byte count. Exactly the cap is still accepted.
        Assert.Equal(RemoteHttp.MaxBodyBytes, (await RemoteHttp.GetTextAsync(server.Address + "/full")).Length);
    }

    [Fact]
    public void A_server_that_never_answers_is_logged_as_a_time_out()
    {
        // The handler waits on this task, which stays unfinished until the finally block, so the
        // request is accepted but gets no answer.
        var silent = new TaskCompletionSource();
        using var server = new LocalHttpServer(new(), new() { ["/config"] = _ => silent.Task });
        ServiceSettings.Current = new ServiceSettings { RemoteConfigUrl = server.Address + "/config", DatabaseUrl = "", TimeServers = new[] { "localhost" } };
        // The time-out is static and shared with other tests, so it is put back even if an
        // assertion fails.
        var saved = RemoteHttp.Timeout;
        RemoteHttp.Timeout = TimeSpan.FromMilliseconds(300);
        try
        {
            FBApp.GetNoticeStatus();
            var until = DateTime.UtcNow.AddSeconds(10);
            while (DateTime.UtcNow < until && !Log.Lines.Any(l => l.Contains("FBApp: remote values not fetched"))) { Frame(); Thread.Sleep(2); }
            Assert.Contains(Log.Lines, l => l.Contains("FBApp: remote values not fetched") && l.Contains("time-out"));
        }
        finally
        {
            RemoteHttp.Timeout = saved;
            // Lets the waiting handler end before the server is disposed on leaving the method.
            silent.SetResult();
        }
    }
}
