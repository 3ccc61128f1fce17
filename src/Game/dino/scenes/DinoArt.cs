using Engine.Assets;
using Engine.Rendering;

namespace Game.Dino.Scenes;

/// <summary>The mode's own pictures under assets/art/dinomode.</summary>
public static class DinoArt
{
    public const string Folder = "dinomode/";

    /// <summary>The mode's logo: lettering in Korean or in English.</summary>
    public static Sprite Title(bool korean) => Art.Get(Folder + (korean ? "title-kr" : "title-en"));

    /// <summary>The combination screen's lettering.</summary>
    public static Sprite CombineTitle(bool korean) => Art.Get(Folder + (korean ? "combine-kr" : "combine-en"));
}
