/*
 * Runs a real HTTP listener inside the test process, so client code meets chosen answers without
 * leaving the machine. The constructor takes a free port, starts listening and hands Serve to a
 * background task, which notes the path, then lets a registered handler answer, or else the body
 * table. Dispose stops the listener, which makes the pending wait in Serve throw and so ends its
 * loop.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Game.Tests.Services;

/// <summary>
/// An HTTP server on 127.0.0.1 at a free port that answers each path with a fixed body, or through a handler of
/// the test's own (redirects, huge bodies, silence).
/// </summary>
public sealed class LocalHttpServer : IDisposable
{
    private readonly HttpListener _listener = new();
    private readonly Dictionary<string, string> _bodies;
    private readonly Dictionary<string, Func<HttpListenerResponse, Task>> _handlers;
    /// <summary>
    /// Serve appends from a background task while the test reads, so both sides lock the list and
    /// Requests hands out a copy.
    /// </summary>
    private readonly List<string> _requests = new();

    public LocalHttpServer(Dictionary<string, string> bodies, Dictionary<string, Func<HttpListenerResponse, Task>>? handlers = null)
    {
        _bodies = bodies;
        _handlers = handlers ?? new();
        Port = FreePort();
        _listener.Prefixes.Add($"http://127.0.0.1:{Port}/");
        _listener.Start();
        _ = Task.Run(Serve);
    }

    public int Port { get; }
    public string Address => $"http://127.0.0.1:{Port}";
    public IReadOnlyList<string> Requests { get { lock (_requests) return _requests.ToArray(); } }

    /// <summary>A port nothing listens on (free a moment ago).</summary>
    public static int FreePort()
    {
        // Port 0 lets the system choose; the number must be read before Stop closes the socket.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    private async Task Serve()
    {
        while (_listener.IsListening)
        {
            HttpListenerContext ctx;
            try { ctx = await _listener.GetContextAsync(); }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException) { return; }
            var path = ctx.Request.Url!.AbsolutePath;
            lock (_requests) _requests.Add(path);
            if (_handlers.TryGetValue(path, out var handler))
            {
                // Runs apart from the loop, so a handler that waits for ever doesn't hold up the
                // next request.
                _ = Task.Run(async () =>
                {
                    try { await handler(ctx.Response); ctx.Response.Close(); }
                    catch (Exception e) when (e is HttpListenerException or IOException or ObjectDisposedException or InvalidOperationException) { }
                });
                continue;
            }
            var found = _bodies.TryGetValue(path, out var body);
            ctx.Response.StatusCode = found ? 200 : 404;
            // An unknown path leaves body null, so the client gets a 404 carrying the JSON text
            // null.
            var bytes = Encoding.UTF8.GetBytes(body ?? "null");
            ctx.Response.ContentType = "application/json";
            await ctx.Response.OutputStream.WriteAsync(bytes);
            ctx.Response.Close();
        }
    }

    public void Dispose()
    {
        _listener.Stop();
        _listener.Close();
    }
}
