using Engine.Diagnostics;

namespace Game.Services.Save;

/// <summary>Battle counters: never negative, and at int.MaxValue they stay there rather than wrap.</summary>
public static class Counters
{
    /// <summary>a + b, held within 0 .. int.MaxValue.</summary>
    public static int Sum(int a, int b) => (int)Math.Clamp((long)a + b, 0, int.MaxValue);

    /// <summary>The counter one higher, unless it is at its top already.</summary>
    public static int Next(int n) => Sum(n, 1);

    public static Data.PlayData Copy(Data.PlayData p) => new()
    {
        totalEasyWinNumber = p.totalEasyWinNumber,
        totalEasyLoseNumber = p.totalEasyLoseNumber,
        totalNomalWinNumber = p.totalNomalWinNumber,
        totalNomalLoseNumber = p.totalNomalLoseNumber,
        totalHardWinNumber = p.totalHardWinNumber,
        totalHardLoseNumber = p.totalHardLoseNumber,
    };

    /// <summary>Field by field a + b (stored counts plus those of a run that could not read them at first).</summary>
    public static Data.PlayData Add(Data.PlayData a, Data.PlayData b) => new()
    {
        totalEasyWinNumber = Sum(a.totalEasyWinNumber, b.totalEasyWinNumber),
        totalEasyLoseNumber = Sum(a.totalEasyLoseNumber, b.totalEasyLoseNumber),
        totalNomalWinNumber = Sum(a.totalNomalWinNumber, b.totalNomalWinNumber),
        totalNomalLoseNumber = Sum(a.totalNomalLoseNumber, b.totalNomalLoseNumber),
        totalHardWinNumber = Sum(a.totalHardWinNumber, b.totalHardWinNumber),
        totalHardLoseNumber = Sum(a.totalHardLoseNumber, b.totalHardLoseNumber),
    };

    /// <summary>A stored record with any negative count (no play makes one) brought to 0, with a warning.</summary>
    public static Data.PlayData Checked(Data.PlayData p)
    {
        var c = Add(p, new Data.PlayData());
        if (c.totalEasyWinNumber != p.totalEasyWinNumber || c.totalEasyLoseNumber != p.totalEasyLoseNumber
            || c.totalNomalWinNumber != p.totalNomalWinNumber || c.totalNomalLoseNumber != p.totalNomalLoseNumber
            || c.totalHardWinNumber != p.totalHardWinNumber || c.totalHardLoseNumber != p.totalHardLoseNumber)
            Log.Warn("GameDataManager: the battle save held negative counts; they are read as 0");
        return c;
    }
}
