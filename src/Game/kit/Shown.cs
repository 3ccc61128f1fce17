namespace Game.Kit;

/// <summary>How a scene object starts: drawn, present but not drawn (its renderer off), or switched off entirely.</summary>
public enum Shown
{
    Visible,
    Hidden,
    Inactive,
}
