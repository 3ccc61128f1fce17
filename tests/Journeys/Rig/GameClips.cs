namespace Journeys.Rig;

/// <summary>The game's clips as its `--export-audio` writes them, exported once for all the journeys of a run.</summary>
internal static class GameClips
{
    private static readonly Lazy<Clips> Exported = new(() =>
    {
        var dir = Directory.CreateTempSubdirectory("journey-clips-").FullName;
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";
        Tool.Run(dotnet, new[] { Journey.GameDll, "--export-audio", dir }, timeoutMs: 120_000);
        var clips = new Clips(dir);
        Directory.Delete(dir, true);
        return clips;
    });

    public static Clips All => Exported.Value;
}
