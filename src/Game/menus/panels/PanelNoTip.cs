namespace Game.Menus.Panels;

/// <summary>A notice over the hint list that no hint can be given now (an advert that did not play).</summary>
public sealed class PanelNoTip : Component
{
    protected override void Awake() => PanelText.Set(Transform, "bg/Text", "noTipNow");

    public void close() => GameObject.SetActive(false);
}
