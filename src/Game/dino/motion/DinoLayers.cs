namespace Game.Dino.Motion;

/// <summary>Where the play scene's dinosaur draws, and which way its art looks before any mirroring.</summary>
public static class DinoLayers
{
    /// <summary>The sorting order of the "Skeleton" layer: above the background tiles and scenery.</summary>
    public const int Skeleton = 10;
    /// <summary>Every dinosaur skeleton is drawn looking left (towards −x) in its setup pose: looking right is
    /// the mirror of it. Facing, self-moving skills and camera moves all follow from this one fact.</summary>
    public const bool ArtFacesRight = false;
}
