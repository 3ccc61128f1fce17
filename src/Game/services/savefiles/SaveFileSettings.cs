using Engine.Storage;

namespace Game.Services.SaveFiles;

/// <summary>How the save-file layer reads and writes: AES with this password, relative names under this folder.</summary>
public sealed class SaveFileSettings(string password, string? folder = null)
{
    /// <summary>Key-derivation work per file version; raising it later stays readable (the count is in the file).</summary>
    public const int DefaultIterations = 100_000;

    public string Password { get; } = password;
    /// <summary>The folder for relative names; null means the user's data folder at the time of the call.</summary>
    public string? Folder { get; } = folder;
    public int Iterations { get; init; } = DefaultIterations;

    public string PathOf(string fileName) =>
        Path.IsPathRooted(fileName) ? fileName : Path.Combine(Folder ?? UserFolders.Data, fileName);
}
