using System.Diagnostics;

namespace Journeys.Rig;

/// <summary>
/// An X display of the journey's own: Xvfb on the first free display number (it says which on its standard
/// output), a black root, no reset when its last client leaves, no network.
/// </summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process _server;

    public VirtualDisplay(int width = 1280, int height = 720)
    {
        (Width, Height) = (width, height);
        _server = Process.Start(Tool.Info("Xvfb", new[]
        {
            "-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-noreset", "-nolisten", "tcp", "-br",
        }))!;
        _server.StandardError.ReadToEndAsync();
        var line = _server.StandardOutput.ReadLineAsync();
        if (!line.Wait(15_000) || !int.TryParse(line.Result, out var number))
        {
            Tool.Stop(_server);
            throw new InvalidOperationException("Xvfb did not start");
        }
        Name = $":{number}";
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }

    public Dictionary<string, string> Env => new() { ["DISPLAY"] = Name };

    public void Dispose() => Tool.Stop(_server);
}
