using Engine;

namespace Game;

/// <summary>The play-screen interface of one level scene, as built by <see cref="PlayScreenKit"/>.</summary>
public sealed class PlayScreen
{
    public required GameObject Root { get; init; }
    public required MainScript Main { get; init; }
    public required UIItemBar Items { get; init; }
    public required Button ArrowLeft { get; init; }
    public required Button ArrowRight { get; init; }
    public required GameObject PausePanel { get; init; }

    /// <summary>Where a level adds its own UI (instruction panels, a level's buttons): above play, below the panels.</summary>
    public required Transform LevelLayer { get; init; }

    /// <summary>Give the view arrows to the level's scene container.</summary>
    public void ConnectArrows(SceneContainer container)
    {
        container.btnLeft = ArrowLeft;
        container.btnRight = ArrowRight;
    }
}
