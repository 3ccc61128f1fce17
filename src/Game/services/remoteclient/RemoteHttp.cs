using System.Net;
using System.Net.Sockets;
using System.Text;
using Engine.App;

namespace Game.Services.RemoteClient;

/// <summary>
/// The one HTTP client of the remote services. Every hop of a redirect passes the address rule again, a body is
/// read only up to a size no configuration or notice comes near, and an unreachable server ends soon.
/// </summary>
internal static class RemoteHttp
{
    public const int MaxRedirects = 5;
    public const int MaxBodyBytes = 1 << 20;

    /// <summary>How long one request may take, redirects and body included.</summary>
    private static readonly ContextLocal<TimeSpan> TimeoutSlot = new(TimeSpan.FromSeconds(10));
    public static TimeSpan Timeout
    {
        get => TimeoutSlot.Value;
        set => TimeoutSlot.Value = value;
    }

    // Redirects are followed here rather than by the handler, so that none can lead past the address rule;
    // every connection, whatever led to it, passes the network guard.
    private static readonly HttpClient Client = new(new SocketsHttpHandler
    {
        AllowAutoRedirect = false,
        ConnectCallback = GuardedConnectAsync,
    }) { Timeout = System.Threading.Timeout.InfiniteTimeSpan };

    /// <summary>GET the address's body as text; faults when refused, unreachable, too big, too slow or not 2xx.</summary>
    public static async Task<string> GetTextAsync(string address)
    {
        var uri = Checked(address);
        using var deadline = new CancellationTokenSource(Timeout);
        try
        {
            for (var hop = 0; ; hop++)
            {
                using var response = await Client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, deadline.Token)
                    .ConfigureAwait(false);
                if (IsRedirect(response.StatusCode))
                {
                    if (hop >= MaxRedirects) throw new RemoteServiceException($"{uri}: too many redirects");
                    var next = response.Headers.Location ?? throw new RemoteServiceException($"{uri} redirected nowhere");
                    uri = Checked(new Uri(uri, next).ToString());
                    continue;
                }
                if (!response.IsSuccessStatusCode)
                    throw new RemoteServiceException($"{uri} answered {(int)response.StatusCode}");
                return await ReadCappedAsync(response, uri, deadline.Token).ConfigureAwait(false);
            }
        }
        catch (OperationCanceledException e) when (deadline.IsCancellationRequested)
        {
            throw new RemoteServiceException($"{uri} did not answer within {Timeout.TotalSeconds:0.#} s (time-out)", e);
        }
    }

    private static Uri Checked(string address)
    {
        var uri = RemoteAddress.Check(address, out var reason) ?? throw new RemoteServiceException(reason);
        NetworkPolicy.Allow(uri);
        return uri;
    }

    private static bool IsRedirect(HttpStatusCode code) => (int)code is 301 or 302 or 303 or 307 or 308;

    private static async Task<string> ReadCappedAsync(HttpResponseMessage response, Uri uri, CancellationToken cancel)
    {
        if (response.Content.Headers.ContentLength > MaxBodyBytes) throw TooLarge(uri);
        await using var body = await response.Content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
        using var kept = new MemoryStream();
        var buffer = new byte[16 * 1024];
        int read;
        while ((read = await body.ReadAsync(buffer, cancel).ConfigureAwait(false)) > 0)
        {
            if (kept.Length + read > MaxBodyBytes) throw TooLarge(uri);
            kept.Write(buffer, 0, read);
        }
        return Encoding.UTF8.GetString(kept.GetBuffer(), 0, (int)kept.Length);
    }

    private static RemoteServiceException TooLarge(Uri uri) =>
        new($"{uri} answered with a body larger than {MaxBodyBytes / 1024} KiB");

    private static async ValueTask<Stream> GuardedConnectAsync(SocketsHttpConnectionContext context, CancellationToken cancel)
    {
        var host = context.DnsEndPoint.Host;
        var addresses = IPAddress.TryParse(host.Trim('[', ']'), out var literal)
            ? new[] { literal }
            : await Dns.GetHostAddressesAsync(host, cancel).ConfigureAwait(false);
        foreach (var a in addresses) NetworkPolicy.Allow(a, $"remote service '{host}'");
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            await socket.ConnectAsync(addresses, context.DnsEndPoint.Port, cancel).ConfigureAwait(false);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }
}

/// <summary>A remote request that could not be made or was answered with an error.</summary>
public sealed class RemoteServiceException(string message, Exception? inner = null) : Exception(message, inner);
