/*
 * Stores a window placement as five separate integers in the preferences and rebuilds it from
 * them, giving null when no usable size is stored.
 */
using Engine.Diagnostics;
using Engine.Platform;
using Engine.Storage;

namespace Game.Desktop;

/// <summary>The window's place, size and full-screen choice, kept with the game's other preferences.</summary>
public sealed class WindowPlacementPrefs : IWindowPlacementStore
{
    public const string X = "windowX", Y = "windowY", Width = "windowWidth", Height = "windowHeight", FullScreen = "windowFullScreen";

    public WindowPlacement? Load()
    {
        // Only the size is required; a missing position or full-screen entry does not stop the
        // load.
        if (!Prefs.HasKey(Width) || !Prefs.HasKey(Height)) return null;
        var (w, h) = (Prefs.GetInt(Width), Prefs.GetInt(Height));
        // One bad side drops the whole placement, position included: 1280x0 gives null.
        if (w <= 0 || h <= 0)
        {
            Log.Warn($"stored window size {w}x{h} is not usable; the window opens at its default size");
            return null;
        }
        return new WindowPlacement(Prefs.GetInt(X), Prefs.GetInt(Y), w, h, Prefs.GetInt(FullScreen) == 1);
    }

    public void Save(WindowPlacement p)
    {
        Prefs.SetInt(X, p.X);
        Prefs.SetInt(Y, p.Y);
        Prefs.SetInt(Width, p.Width);
        Prefs.SetInt(Height, p.Height);
        Prefs.SetInt(FullScreen, p.FullScreen ? 1 : 0);
    }
}
