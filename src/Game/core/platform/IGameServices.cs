namespace Game.Core.Platform;

/// <summary>The platform's game services: local-player sign-in, achievements and the leaderboard view.</summary>
public interface IGameServices
{
    /// <summary>The local player is signed in.</summary>
    bool IsAuthenticated { get; }

    /// <summary>Ask to sign the local player in; `done` gets whether it worked.</summary>
    void Authenticate(Action<bool> done);

    /// <summary>Fetch the player's friends, achievements and their descriptions (answers unused).</summary>
    void LoadSocialData();

    void ShowLeaderboard();
    void ShowAchievements();
    void ReportProgress(string achievementId, double progress);
    void ReportScore(string leaderboardId, long score);
}
