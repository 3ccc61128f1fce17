using Engine.UI.Widgets;
using Game.Play;

namespace Game.Kit;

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

    /// <summary>
    /// The usual pair of views on the level's root: the first at x 0 with only its right arrow, the second at
    /// `secondX` with only its left arrow; play starts on view `startView`.
    /// </summary>
    public SceneContainer TwoViews(GameObject root, float secondX, int startView = 0)
    {
        var t = root.Transform;
        var container = root.AddComponent<SceneContainer>();
        container.mapMarks = new[] { SceneKit.Empty(t, "mark0", 0, 0), SceneKit.Empty(t, "mark1", secondX, 0) };
        container.mapOptions = new[] { new MapOption(false, true), new MapOption(true, false) };
        container.startMarkNo = startView;
        ConnectArrows(container);
        return container;
    }
}
