using Game.Dino.Framework;
using Game.Dino.Shared;

namespace Game.Dino.MiniGame;

/// <summary>The intro panel: a tap begins play; a replay or a continue skips it.</summary>
public sealed class MiniGameStart1 : Component
{
    public SystemInterface si = null!;
    public MiniGameController1 mgController = null!;
    public int nextCount;

    protected override void Start()
    {
        nextCount = 0;
        if (!GameValue.isNotFirstMiniGamePlay) return;
        mgController.Init();
        GameObject.SetActive(false);
    }

    public void OnClickPanel()
    {
        // One tap begins play; a quick second one, before the panel is gone, must not start a second cycle.
        if (nextCount > 0 || mgController.IsPlaying) return;
        si.PlaySound("S_Say");
        mgController.Init();
        GameObject.SetActive(false);
        nextCount++;
    }
}
