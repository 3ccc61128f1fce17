namespace Engine.Tweening;

/// <summary>How a tween's progress maps onto its value: the usual curves, plus the springy one of the table facility.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
    /// <summary>Overshoots and settles like a spring (the table facility's "spring").</summary>
    Spring,
}

/// <summary>What happens when a pass of a looping tween ends.</summary>
public enum LoopType
{
    /// <summary>Jump back to the start value and play again.</summary>
    Restart,
    /// <summary>Play back and forth; each direction counts as one loop.</summary>
    Yoyo,
    /// <summary>Each pass starts where the last one ended and moves on by the same change.</summary>
    Incremental,
}

/// <summary>How a rotation tween reaches its end angle.</summary>
public enum RotateMode
{
    /// <summary>The short way: at most 180 degrees.</summary>
    Fast,
    /// <summary>The full way, through every degree between start and end (e.g. 0 to 720 turns twice).</summary>
    FastBeyond360,
}
