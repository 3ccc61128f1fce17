namespace Engine.Inputs;

/// <summary>The device a player plays with; hints name its buttons.</summary>
public enum InputDevice { Mouse, Keys, Pad }
