namespace Engine.Animation;

/// <summary>A method called by name on the animator's object (SendMessage) when the clip passes `Time`.</summary>
public sealed record AnimationEvent(float Time, string Method, object? Argument = null);
