using Engine.App;
using Engine.Diagnostics;

namespace Game.Desktop;

/// <summary>
/// What a screen does when the player leaves the window (it loses the focus or is minimised): `act`, unless
/// `ready` says not now (already paused, or the level is over). Coming back does nothing here: the player
/// resumes play themselves, from the panel or window that opened.
/// </summary>
public sealed class WhenAway : Component
{
    public Func<bool>? ready;
    public Action? act;
    public string what = "";

    public static WhenAway Attach(GameObject on, string what, Func<bool> ready, Action act)
    {
        var w = on.AddComponent<WhenAway>();
        (w.what, w.ready, w.act) = (what, ready, act);
        return w;
    }

    protected override void OnEnable() => AppFocus.Changed += OnChanged;

    protected override void OnDisable() => AppFocus.Changed -= OnChanged;

    private void OnChanged(bool away)
    {
        if (!away || ready?.Invoke() == false) return;
        Log.Info($"away from the window: {what}");
        act?.Invoke();
    }
}
