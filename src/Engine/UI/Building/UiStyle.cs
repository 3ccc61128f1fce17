namespace Engine.UI.Building;

/// <summary>The default look of widgets built by UIFactory: warm, rounded, softly shadowed. The game may restyle it.</summary>
public static class UiStyle
{
    public static Color Accent { get; } = Color.FromHex("#ff8a5b");
    public static Color Panel { get; } = Color.FromHex("#fff8ee");
    public static Color Ink { get; } = Color.FromHex("#4a3b33");
    public static Color OnAccent { get; } = Color.White;
    public static Color Shadow { get; } = new(0.2f, 0.1f, 0.05f, 0.22f);
    public static Color Track { get; } = Color.FromHex("#eadfd0");
    public static Color Fill { get; } = Color.FromHex("#7cc47f");
    public static Color Handle { get; } = Color.White;
    /// <summary>An option under the pointer in an open dropdown.</summary>
    public static Color Highlight { get; } = Color.FromHex("#ffe3d6");

    public static float PanelRadius { get; } = 24f;
    public static float ButtonRadius { get; } = 18f;
    public static float FontSize { get; } = 28f;
}
