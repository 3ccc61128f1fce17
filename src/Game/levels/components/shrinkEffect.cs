using System.Numerics;
using Engine.Tweening;

namespace Game.Levels.Components;

/// <summary>An object that throbs: it shrinks to four fifths of its size and back, ten times a second, for as long as it exists.</summary>
public sealed class shrinkEffect : Component
{
    public Vector3 startScale;

    protected override void Start()
    {
        startScale = Transform.LocalScale;
        Transform.DOScale(startScale * 0.8f, 0.1f).SetLoops(-1, LoopType.Yoyo);
    }
}
