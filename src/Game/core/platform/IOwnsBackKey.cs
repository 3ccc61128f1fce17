namespace Game.Core.Platform;

/// <summary>
/// A persistent interface that answers the back key in its own scenes (the dinosaur mode's). While one is active,
/// the level game's back key leaves the time scale and the scene alone.
/// </summary>
public interface IOwnsBackKey;
