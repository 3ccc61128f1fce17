using System.Diagnostics;
using Engine.App;
using Engine.Diagnostics;

namespace Game.Menus.Start;

/// <summary>
/// Opens a web address in the system browser. Only absolute http(s) addresses are handed over, as the
/// address itself (never through a shell command line); a headless run only logs what it would open.
/// </summary>
public static class AddressOpener
{
    public static bool Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp))
        {
            Log.Warn($"not a web address, not opened: '{address}'");
            return false;
        }
        if (!EngineLoop.Rendering)
        {
            Log.Info($"headless: would open {uri.AbsoluteUri}");
            return true;
        }
        try
        {
            using var process = Process.Start(new ProcessStartInfo { FileName = uri.AbsoluteUri, UseShellExecute = true });
            Log.Info($"opened {uri.AbsoluteUri}");
            return true;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            Log.Warn($"could not open {uri.AbsoluteUri}: {e.Message}");
            return false;
        }
    }
}
