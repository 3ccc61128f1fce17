using System.Numerics;
using Engine.Rendering;

namespace Game.Dino.Background;

/// <summary>
/// The play scene's endless background: a row of tiles 17.92 units wide under this object. While the scroll runs,
/// a tile that has gone wholly out of view on one side moves to the far end of the row on the other, so the view
/// is always covered whichever way the camera goes.
/// </summary>
public sealed class BGScroll : Component
{
    public const float INCREASEDSITANCE = 17.92f;

    public int count = 3;
    public float initY;
    public List<GameObject> objects = new();
    public List<BGInfo> bgInfos = new();
    /// <summary>Scrolling for a dinosaur facing right.</summary>
    public bool direction;
    public Vector3 position;
    public float positionX, initX;
    public int initCount;
    /// <summary>Makes one tile (the current dinosaur's `bg1`); the scene sets it.</summary>
    public Func<Transform, GameObject>? tileTemplate;
    private float _lastView;

    protected override void Start()
    {
        var a = (count - 1) / 2;
        initX = a * INCREASEDSITANCE;
        for (var i = 0; i < count; i++)
        {
            var tile = tileTemplate?.Invoke(Transform) ?? new GameObject("bg", Transform);
            tile.Name = "bg" + i;
            tile.Transform.LocalPosition = new Vector3(initX - i * INCREASEDSITANCE, initY, 0);
            objects.Add(tile);
            if (tile.GetComponent<BGInfo>() is { } info) bgInfos.Add(info);
        }
        initCount = count;
        _lastView = (Camera.Main?.Transform.Position.X ?? 0) - Transform.Position.X;
        Enabled = false;
    }

    public void RunBGScrolling(bool dir)
    {
        direction = dir;
        if (!Enabled) _lastView = (Camera.Main?.Transform.Position.X ?? 0) - Transform.Position.X;
        Enabled = true;
    }

    public void StopBGScrolling() => Enabled = false;

    public void SetEffect(bool onOff)
    {
        foreach (var info in bgInfos)
        {
            if (info.particle == null) continue;
            if (onOff) info.particle.Play();
            else info.particle.Stop();
        }
    }

    protected override void LateUpdate()
    {
        var camera = Camera.Main;
        if (camera == null || objects.Count == 0) return;
        // Which way the view went over the row since the last frame (the camera moves, or the row under it):
        // only tiles left behind on the other side move, so a view just as wide as a tile never loses both ends.
        var view = camera.Transform.Position.X - Transform.Position.X;
        var moved = view - _lastView;
        _lastView = view;
        if (moved == 0) return;
        var halfTile = INCREASEDSITANCE / 2 * camera.PixelsPerUnit;
        for (var guard = 0; guard < objects.Count; guard++)
        {
            var tile = moved < 0
                ? objects.MaxBy(o => o.Transform.LocalPosition.X)!
                : objects.MinBy(o => o.Transform.LocalPosition.X)!;
            var screenX = camera.WorldToScreen(tile.Transform.Position).X;
            if (moved < 0 && screenX - halfTile >= Screen.Width) Place(tile, LeftEnd() - INCREASEDSITANCE);
            else if (moved > 0 && screenX + halfTile <= 0) Place(tile, RightEnd() + INCREASEDSITANCE);
            else break;
        }
    }

    private float LeftEnd() => objects.Min(o => o.Transform.LocalPosition.X);
    private float RightEnd() => objects.Max(o => o.Transform.LocalPosition.X);

    private void Place(GameObject tile, float x)
    {
        positionX = x;
        position = new Vector3(x, initY, 0);
        tile.Transform.LocalPosition = position;
    }
}
