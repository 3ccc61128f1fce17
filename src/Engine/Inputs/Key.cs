namespace Engine.Inputs;

/// <summary>The keys the game reads.</summary>
public enum Key
{
    Escape, F11, S, Left, Right, Up, Down, Space, Enter, Tab, Backspace,
}
