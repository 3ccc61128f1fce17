using Engine.Rendering.Retained;

namespace Engine.Rendering;

/// <summary>
/// How much of the screen the window's drawing covered this frame, call by call, in design pixels (what a software
/// renderer pays for), and how much of the finished picture was copied on the way to the screen. Counted only when
/// asked for (a run's report), as texts must be measured for it.
/// </summary>
public static class DrawnArea
{
    public static bool Counting { get; set; }
    /// <summary>Design pixels drawn (each call's box within its scissor) since the last <see cref="Take"/>.</summary>
    public static double Drawn { get; private set; }
    /// <summary>Screens' worth of the kept picture copied to the window since the last <see cref="Take"/>.</summary>
    public static double Copied { get; private set; }

    public static void AddDrawn(ScreenRect box, ScreenRect scissor)
    {
        if (Counting) Drawn += box.Intersect(scissor).Area;
    }

    /// <summary>A copy of `pixels` framebuffer pixels out of a window of `windowPixels`.</summary>
    public static void AddCopied(double pixels, double windowPixels)
    {
        if (Counting && windowPixels > 0) Copied += pixels / windowPixels;
    }

    /// <summary>The frame's figures, in screens, and start counting the next.</summary>
    public static (double drawn, double copied) Take()
    {
        var screens = (double)Screen.Width * Screen.Height;
        var r = (Drawn / screens, Copied);
        Drawn = Copied = 0;
        return r;
    }
}
