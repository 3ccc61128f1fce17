namespace Game.Play;

/// <summary>Which arrows a view allows while it is shown.</summary>
public record struct MapOption(bool showLeftArrow, bool showRightArrow);
