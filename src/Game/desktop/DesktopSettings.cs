using Engine;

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
}
