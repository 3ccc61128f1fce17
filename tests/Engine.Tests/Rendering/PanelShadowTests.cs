using System.Numerics;
using Engine.Platform.Desktop;
using Engine.Rendering;
using Engine.UI.Graphics;
using Raylib_cs;
using Color = Engine.Core.Color;

namespace Engine.Tests.Rendering;

/// <summary>
/// A soft shadow under an opaque panel is drawn only around the panel, and the window's picture is the same to the
/// last bit as drawing all of its layers under the panel, for panels of any size, corner and fractional place.
/// </summary>
[Collection(ProcessWide.Name)]
public class PanelShadowTests : EngineTest
{
    /// <summary>Position, size and corner radius in canvas units (y up), with the panel's colour.</summary>
    private static readonly (Vector2 min, Vector2 size, float radius, string colour)[] Panels =
    [
        (new(40, 40), new(300, 200), 24, "#fff7ea"),
        (new(400.3f, 60.6f), new(181.7f, 93.2f), 46.6f, "#4cc26b"),
        (new(700, 300), new(120, 120), 60, "#ff6f91"),
        (new(880.5f, 100.25f), new(250, 340), 0, "#4fb3ff"),
        (new(60, 500), new(20, 12), 8, "#ffb23f"),
    ];

    [WindowFact]
    public void A_shadow_under_an_opaque_panel_is_drawn_around_it_and_looks_the_same()
    {
        using var window = new TestWindow.Session("panel-shadow");
        var platform = window.Platform;
        var check = Raylib.LoadRenderTexture(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        DrawnArea.Counting = true;
        try
        {
            var (allLayers, allArea) = DrawPanels(platform, check, coveredAbove: false);
            var (around, aroundArea) = DrawPanels(platform, check, coveredAbove: true);
            var differing = 0;
            for (var i = 0; i < allLayers.Length; i++) if (allLayers[i] != around[i]) differing++;
            Assert.True(differing == 0, $"{differing} bytes differ from drawing every layer under the panels");
            // The layers under the panels are left out: far less is blended (the white screen's clear aside).
            Assert.True(aroundArea - 1 < (allArea - 1) * 0.6, $"drawn {aroundArea:F3} screens around the panels against {allArea:F3} under them");
        }
        finally
        {
            DrawnArea.Counting = false;
            Raylib.UnloadRenderTexture(check);
        }
    }

    /// <summary>One frame of the panels over a white screen, drawn whole into `check`: its pixels, and the screens'
    /// worth drawn.</summary>
    private static (byte[] pixels, double screens) DrawPanels(RaylibPlatform platform, RenderTexture2D check, bool coveredAbove)
    {
        platform.BeginFrame();
        var painter = new UiPainter(Draw.Backend);
        var toScreen = Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(0, Screen.Height);
        painter.Backend.Clear(Color.White);
        var shadow = new Color(0.25f, 0.12f, 0.05f, 0.28f);
        foreach (var (min, size, radius, colour) in Panels)
        {
            painter.SoftShadow(toScreen, min, size, radius, shadow, coveredAbove);
            painter.RoundedRect(toScreen, min, size, radius, Color.FromHex(colour));
        }
        platform.EndFrame();
        DrawnArea.Take();
        platform.Retained!.DrawWholeInto(check, new Vector2(check.Texture.Width, check.Texture.Height));
        var (screens, _) = DrawnArea.Take();
        return (ImageBytes.Of(Raylib.LoadImageFromTexture(check.Texture)), screens);
    }
}
