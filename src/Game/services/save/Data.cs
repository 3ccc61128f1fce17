namespace Game.Services.Save;

/// <summary>The save store's record in memory.</summary>
public sealed class Data
{
    public PlayData playData = new();

    /// <summary>Battle statistics of the robot-dinosaur mode; the field names are written into the file as they stand.</summary>
    [Serializable]
    public sealed class PlayData
    {
        public int totalEasyWinNumber;
        public int totalEasyLoseNumber;
        public int totalNomalWinNumber;
        public int totalNomalLoseNumber;
        public int totalHardWinNumber;
        public int totalHardLoseNumber;
    }
}
