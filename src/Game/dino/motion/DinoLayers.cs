namespace Game.Dino.Motion;

/// <summary>Where the play scene's dinosaur draws, and which way its art looks before any mirroring.</summary>
public static class DinoLayers
{
    /// <summary>The sorting order of the "Skeleton" layer: above the background tiles and scenery.</summary>
    public const int Skeleton = 10;
    public const bool ArtFacesRight = true;
}
