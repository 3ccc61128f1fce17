using Engine;

namespace Game.Core.Platform;

/// <summary>The desktop has no game services: nobody is ever signed in, so every dependent call does nothing.</summary>
public sealed class DesktopGameServices : IGameServices
{
    public bool IsAuthenticated => false;

    public void Authenticate(Action<bool> done)
    {
        Log.Info("game services: not signed in (none on this platform)");
        done(false);
    }

    public void LoadSocialData() { }
    public void ShowLeaderboard() { }
    public void ShowAchievements() { }
    public void ReportProgress(string achievementId, double progress) { }
    public void ReportScore(string leaderboardId, long score) { }
}
