namespace Game.Core.State;

/// <summary>The game state's fields by name, with objects written as their names (the run report's "gameData").</summary>
public sealed record GameDataSnapshot(
    int levelPassed,
    int cLevel,
    int coin,
    int[] lvStar,
    string[] itemPicked,
    string? main,
    bool islock,
    bool isWin,
    bool isFail,
    bool cLvShowedTip,
    int isSoundOn,
    int isSfxOn);
