namespace Game.Services;

/// <summary>The one HTTP client of the remote services, with a short time-out so an unreachable server ends soon.</summary>
internal static class RemoteHttp
{
    public static readonly HttpClient Client = new() { Timeout = TimeSpan.FromSeconds(10) };

    /// <summary>GET the address's body as text; faults when refused, unreachable or not 2xx.</summary>
    public static async Task<string> GetTextAsync(string address)
    {
        var uri = RemoteAddress.Check(address, out var reason) ?? throw new RemoteServiceException(reason);
        NetworkPolicy.Allow(uri);
        using var response = await Client.GetAsync(uri).ConfigureAwait(false);
        if (!response.IsSuccessStatusCode)
            throw new RemoteServiceException($"{uri} answered {(int)response.StatusCode}");
        return await response.Content.ReadAsStringAsync().ConfigureAwait(false);
    }
}

/// <summary>A remote request that could not be made or was answered with an error.</summary>
public sealed class RemoteServiceException(string message, Exception? inner = null) : Exception(message, inner);
