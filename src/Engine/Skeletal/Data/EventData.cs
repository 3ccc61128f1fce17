namespace Engine.Skeletal.Data;

/// <summary>A named event an animation can fire, with the values a key gives unless it overrides them.</summary>
public sealed class EventData(string name)
{
    public string Name { get; } = name;
    public int Int { get; init; }
    public float Float { get; init; }
    public string String { get; init; } = "";

    public override string ToString() => $"event '{Name}'";
}

/// <summary>One keyed firing of an event: its time in the animation and its values (made at load, never per frame).</summary>
public sealed class SkeletonEvent(EventData data, float time, int intValue, float floatValue, string stringValue)
{
    public EventData Data { get; } = data;
    public string Name => Data.Name;
    public float Time { get; } = time;
    public int Int { get; } = intValue;
    public float Float { get; } = floatValue;
    public string String { get; } = stringValue;

    public override string ToString() => $"{Name}@{Time}";
}
