using Game.Dino.Framework;
using Game.Dino.Shared;

namespace Game.Dino.MiniGame;

/// <summary>The mini game's way back to the play scene.</summary>
public sealed class MiniGameManager : Component
{
    public SystemInterface si = null!;

    public void ClickSkip() => si.LoadScene(DinoScenes.Play);
}
