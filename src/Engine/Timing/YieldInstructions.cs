namespace Engine.Timing;

/// <summary>Wait this many seconds of scaled game time (paused while the time scale is 0).</summary>
public sealed class WaitForSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}

/// <summary>Wait this many seconds of unscaled time.</summary>
public sealed class WaitForSecondsRealtime(float seconds)
{
    public float Seconds { get; } = seconds;
}

/// <summary>Resume after every component's update and the draw of the current frame.</summary>
public sealed class WaitForEndOfFrame
{
    public static readonly WaitForEndOfFrame Instance = new();
}

/// <summary>Resume after the next physics step.</summary>
public sealed class WaitForFixedUpdate
{
    public static readonly WaitForFixedUpdate Instance = new();
}

/// <summary>Anything a timed step can wait on until it says it is done.</summary>
public interface IYieldCondition
{
    bool KeepWaiting { get; }
}

public sealed class WaitUntil(Func<bool> predicate) : IYieldCondition
{
    public bool KeepWaiting => !predicate();
}

public sealed class WaitWhile(Func<bool> predicate) : IYieldCondition
{
    public bool KeepWaiting => predicate();
}
