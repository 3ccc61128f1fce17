using Engine.UI.Graphics;
using Game.Core.State;

namespace Game.Play;

/// <summary>The top bar's clock: the play screen's seconds as "mm:ss".</summary>
public sealed class PlayClockLabel : Component
{
    private int _shown = -1;

    protected override void Update()
    {
        var seconds = GameData.getInstance().main?.timeCount ?? 0;
        if (seconds == _shown || GetComponent<Text>() is not { } text) return;
        _shown = seconds;
        text.Value = LevelScore.TimeText(seconds);
    }
}
