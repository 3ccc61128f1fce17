using Engine.Storage;

namespace Game.Desktop;

/// <summary>
/// The choices only a computer has, kept with the other preferences and both off until the player turns them
/// on: keep the sound playing while the window is in the background, and write every play down as a walkthrough.
/// </summary>
public static class DesktopSettings
{
    public const string SoundInBackgroundKey = "soundInBackground", RecordPlaysKey = "recordPlays";

    public static bool SoundInBackground
    {
        get => Prefs.GetInt(SoundInBackgroundKey) == 1;
        set => Prefs.SetInt(SoundInBackgroundKey, value ? 1 : 0);
    }

    public static bool RecordPlays
    {
        get => Prefs.GetInt(RecordPlaysKey) == 1;
        set => Prefs.SetInt(RecordPlaysKey, value ? 1 : 0);
    }

    /// <summary>A new file for a recorded play, in the "plays" folder beside the log, named by the day and time it began.</summary>
    public static string NewRecordingPath() =>
        Path.Combine(UserFolders.Data, "plays", $"play-{DateTime.Now:yyyyMMdd-HHmmss}.txt");
}
