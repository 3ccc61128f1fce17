using Engine.Inputs;

namespace Engine.Platform;

/// <summary>The window, its input and its frame pacing.</summary>
public interface IPlatform : IDisposable
{
    IInputSource Input { get; }
    /// <summary>The first connected game controller, read through the window library's own mapping.</summary>
    IPadSource Pad { get; }
    bool CloseRequested { get; }
    /// <summary>The player is away: the window has lost the focus or is minimised.</summary>
    bool Away { get; }
    /// <summary>The window's place and size now (the windowed ones while full screen).</summary>
    WindowPlacement Placement { get; }
    /// <summary>Start a frame; returns the real seconds since the last one.</summary>
    float BeginFrame();
    /// <summary>Show the frame drawn since BeginFrame.</summary>
    void EndFrame();
    /// <summary>Save the last shown frame (design resolution) as a PNG.</summary>
    void SaveScreenshot(string path);
}
