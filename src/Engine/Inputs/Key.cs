namespace Engine.Inputs;

/// <summary>The keys the game reads.</summary>
public enum Key
{
    Escape, F11, S, Left, Right, Up, Down, Space, Enter, Tab, Backspace,
    /// <summary>The number row (keyboard play picks the item bar's slots with them).</summary>
    Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    /// <summary>With S, the letter keys that walk like the arrows where a game walks something.</summary>
    W, A, D,
}
