using System.Numerics;

namespace Game.Dino.Framework;

/// <summary>An object and the world position a scene's facade puts it at when the scene starts.</summary>
public sealed record PositionInfo(GameObject target, Vector2 position);
