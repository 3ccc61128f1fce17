using Engine;

namespace Game.Services;

/// <summary>Draws the banners and the full-screen ad in front of the game.</summary>
internal static class AdOverlay
{
    public static void Attach(GameObject home) { }
}
