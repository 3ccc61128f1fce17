using System.Net;

namespace Game.Services.RemoteClient;

/// <summary>
/// Addresses the remote services may be reached at: HTTPS anywhere, plain HTTP only on this machine (tests and
/// local servers). Anything else is refused, so a settings file cannot send the game's requests in the clear.
/// </summary>
public static class RemoteAddress
{
    /// <summary>The address as a URI, or null with the reason when it is empty or not allowed.</summary>
    public static Uri? Check(string text, out string reason)
    {
        reason = "";
        if (string.IsNullOrWhiteSpace(text)) { reason = "no address set"; return null; }
        if (!Uri.TryCreate(text.Trim(), UriKind.Absolute, out var uri)) { reason = $"'{text}' is not an address"; return null; }
        if (uri.Scheme == Uri.UriSchemeHttps) return uri;
        if (uri.Scheme == Uri.UriSchemeHttp && IsLoopback(uri)) return uri;
        reason = $"'{text}' refused: only https, or http on this machine";
        return null;
    }

    private static bool IsLoopback(Uri uri) =>
        uri.IsLoopback || (IPAddress.TryParse(uri.Host.Trim('[', ']'), out var ip) && IPAddress.IsLoopback(ip));
}
