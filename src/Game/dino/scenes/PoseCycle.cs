using Engine.Skeletal.Runtime;
using Engine.Skeletal.Views;
using Engine.Timing;

namespace Game.Dino.Scenes;

/// <summary>
/// Keeps a showcase skeleton alive between its loops: every `every` seconds it plays the next one-shot of
/// `moves` once and then goes back to `loop`. Sounds are not its business: the screens that show it stay quiet.
/// </summary>
public sealed class PoseCycle : Component
{
    public string loop = "N_stand";
    public string[] moves = Array.Empty<string>();
    public float every = 5f;
    public float first = 2f;
    private AnimationState? _state;
    private float _wait;
    private int _next;

    public static PoseCycle On(GameObject o, string loop, float every, float first, params string[] moves)
    {
        var cycle = o.AddComponent<PoseCycle>();
        (cycle.loop, cycle.every, cycle.first, cycle.moves) = (loop, every, first, moves);
        return cycle;
    }

    protected override void Start()
    {
        _state = GameObject.GetComponent<SkeletonView>()?.AnimationState ?? GameObject.GetComponent<SkeletonGraphic>()?.AnimationState;
        _wait = first;
    }

    protected override void Update()
    {
        if (_state == null || moves.Length == 0) return;
        _wait -= Time.DeltaTime;
        if (_wait > 0) return;
        _wait = every;
        var move = moves[_next++ % moves.Length];
        if (_state.Data.FindAnimation(move) == null) return;
        _state.SetAnimation(0, move, false);
        _state.AddAnimation(0, loop, true, 0);
    }
}
