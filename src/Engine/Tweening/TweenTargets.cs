namespace Engine.Tweening;

/// <summary>Anything with a colour that tweens can fade and tint (UI images and texts).</summary>
public interface IColorTarget
{
    Color Color { get; set; }
}

/// <summary>Anything with an opacity of its own that tweens can fade (a canvas group).</summary>
public interface IAlphaTarget
{
    float Alpha { get; set; }
}

/// <summary>An image drawn partly filled (0 empty to 1 full), such as a gauge.</summary>
public interface IFillTarget
{
    float FillAmount { get; set; }
}
