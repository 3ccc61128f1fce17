using Engine.Diagnostics;

namespace Game.Core.Platform;

/// <summary>The desktop has no game services: nobody is ever signed in, so every dependent call does nothing.</summary>
public sealed class DesktopGameServices : IGameServices
{
    private bool _told;

    public bool IsAuthenticated => false;

    public void Authenticate(Action<bool> done)
    {
        // Every screen asks again; saying it once is enough.
        if (!_told) Log.Info("the desktop build has no sign-in: progress and scores stay on this machine");
        _told = true;
        done(false);
    }

    public void LoadSocialData() { }
    public void ShowLeaderboard() { }
    public void ShowAchievements() { }
    public void ReportProgress(string achievementId, double progress) { }
    public void ReportScore(string leaderboardId, long score) { }
}
