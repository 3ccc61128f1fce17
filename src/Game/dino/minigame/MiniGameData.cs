using Engine.Assets;
using Engine.Rendering;
using Game.Dino.Shared;

namespace Game.Dino.MiniGame;

/// <summary>One mini game as the list shows it: its name and description terms and its icon.</summary>
public sealed record MiniGameData(string gameNameTerm, string gameInfoTerm, string gameInfoIcon, string scene)
{
    /// <summary>The mini games there are, in list order.</summary>
    public static readonly IReadOnlyList<MiniGameData> All = new[]
    {
        new MiniGameData("MiniGameSelect/Name_MiniGame1", "MiniGameSelect/Info_MiniGame1", "gem", DinoScenes.MiniGame),
    };

    public Sprite Icon => Art.Get(gameInfoIcon);
}
