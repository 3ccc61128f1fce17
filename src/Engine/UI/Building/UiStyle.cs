namespace Engine.UI.Building;

/// <summary>The default look of widgets built by UIFactory: warm, rounded, softly shadowed. The game may restyle it.</summary>
public static class UiStyle
{
    public static Color Accent { get; set; } = Color.FromHex("#ff8a5b");
    public static Color Panel { get; set; } = Color.FromHex("#fff8ee");
    public static Color Ink { get; set; } = Color.FromHex("#4a3b33");
    public static Color OnAccent { get; set; } = Color.White;
    public static Color Shadow { get; set; } = new(0.2f, 0.1f, 0.05f, 0.22f);
    public static Color Track { get; set; } = Color.FromHex("#eadfd0");
    public static Color Fill { get; set; } = Color.FromHex("#7cc47f");
    public static Color Handle { get; set; } = Color.White;
    /// <summary>An option under the pointer in an open dropdown.</summary>
    public static Color Highlight { get; set; } = Color.FromHex("#ffe3d6");

    public static float PanelRadius { get; set; } = 24f;
    public static float ButtonRadius { get; set; } = 18f;
    public static float FontSize { get; set; } = 28f;
}
