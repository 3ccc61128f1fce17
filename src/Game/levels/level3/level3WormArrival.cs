using Game.Core.State;
using Game.Play;

namespace Game.Levels;

/// <summary>
/// On the worm of level 3: when it has crawled to the end of its path, right by the girl, it tells the level
/// it arrived and that she has seen it. Her fright is asked for every frame until the level takes it, so a
/// moment of locked input (a shake still running) cannot let the worm sit there unnoticed.
/// </summary>
public sealed class level3WormArrival : Component, ILevelEventSource
{
    public IEnumerable<string> EventsSent => new[] { Level3Events.WormArrive, Level3Events.GirlWorm };

    private Transform? _end;
    private bool _arrived;

    protected override void Start()
    {
        var paths = GameObject.Find("paths")?.Transform;
        if (paths != null && paths.ChildCount > 0) _end = paths.GetChild(paths.ChildCount - 1);
    }

    protected override void Update()
    {
        if (_end == null || System.Numerics.Vector3.Distance(Transform.Position, _end.Position) > 0.01f) return;
        var level = Transform.Root.GameObject;
        if (!_arrived)
        {
            _arrived = true;
            level.SendMessage("useItem", Level3Events.WormArrive);
        }
        if (!GameData.getInstance().isFail && !GameData.getInstance().isWin) level.SendMessage("useItem", Level3Events.GirlWorm);
    }
}
