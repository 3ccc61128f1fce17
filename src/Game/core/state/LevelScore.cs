namespace Game.Core.State;

/// <summary>How a win's time turns into score, stars and the time text of the win panel.</summary>
public static class LevelScore
{
    /// <summary>The score starts at this and loses a point per second.</summary>
    public const int MaxScore = 600;

    /// <summary>600 minus the seconds played, never below 0.</summary>
    public static int Score(int seconds) => Math.Max(0, MaxScore - seconds);

    /// <summary>3 within par, 2 up to 3 s over, 1 up to 5 s over, else 0.</summary>
    public static int Stars(int seconds, int par) =>
        seconds <= par ? 3 : seconds <= par + 3 ? 2 : seconds <= par + 5 ? 1 : 0;

    /// <summary>"mm:ss"; minutes keep counting past 99 (6000 s is "100:00").</summary>
    public static string TimeText(int seconds)
    {
        var minutes = seconds / 60;
        return string.Format("{0:D2}:{1:D2}", minutes, seconds - 60 * minutes);
    }
}
