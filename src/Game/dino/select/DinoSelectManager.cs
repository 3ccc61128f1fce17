using Engine.Skeletal.Data;
using Engine.Skeletal.Runtime;
using Engine.Skeletal.Views;
using Engine.Tweening;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Engine.UI.Widgets;
using Game.Core.Helpers;
using Game.Dino.Framework;
using Game.Dino.Localization;
using Game.Dino.Resources;
using Game.Dino.Shared;

namespace Game.Dino.Select;

/// <summary>
/// The dinosaur selection: two pages that slide in with their name plate, name and glow; the start button plays
/// the first dinosaur and only shows "coming soon" for the second.
/// </summary>
public sealed partial class DinoSelectManager : Component
{
    public const float DINO_MOVE_SPEED = 0.5f;
    public const float TEXT_BG_FILL_SPEED = 0.5f;
    public const float TEXT_FADE_SPEED = 0.5f;
    public const float EFFECT_FADE_SPEED = 1.0f;
    public const float EFFECT_YOYO_SPEED = 2.0f;
    public const string FirstDino = "dino46", SecondDino = "dino51";

    public SystemInterface si = null!;
    public Image? fade;
    public GameObject? sorryMsg;
    public UIRect? velociraptor, parasau;
    public Image? velociraptorTextBG, parasauTextBG;
    public Text? velociraptorText, parasauText;
    public CanvasGroup? velociraptorEffect, parasauEffect;
    public SkeletonGraphic? velociraptorN, velociraptorR;
    public Text? moveOutText;
    public DinoPage? dinoPage;
    public Button? prevBtn, nextBtn, startBtn;
    public GameObject? block;
    /// <summary>False: the first dinosaur; true: the second. Starts true so the first page's entry plays.</summary>
    public bool selectedDino = true;

    protected override void Awake()
    {
        prevBtn?.OnClick.AddListener(() => ClickSetDino(true));
        nextBtn?.OnClick.AddListener(() => ClickSetDino(false));
        startBtn?.OnClick.AddListener(OnClickDino);
    }

    protected override void Start()
    {
        foreach (var view in new[] { velociraptorN, velociraptorR })
            if (view != null) view.AnimationState.Event += OnSkeletonEvent;
        var korean = LocalizationManager.IsKorean;
        foreach (var name in new[] { velociraptorText, parasauText })
            if (name != null) name.FontSize = korean ? 42 : 33;
        if (moveOutText != null) moveOutText.FontSize = korean ? 34 : 24;
        SetDino(false);
    }

    public void ClickSetDino(bool selected)
    {
        if (selected == selectedDino) return;
        si.PlaySound("SE_CLICK");
        SetDino(selected);
    }

    public void OnClickDino()
    {
        StartCoroutine(Util.DelayToInvokeDo(() => si.PlaySound("SE_CLICK"), 0));
        if (selectedDino)
        {
            // Low, so the dinosaur's name plate it answers for stays readable.
            si.ShowAlert(LocalizationManager.GetTranslation("Private/WaitUpdate"), UIManager.AlertLowY);
            return;
        }
        if (block is { ActiveSelf: true }) return;
        block?.SetActive(true);
        si.PlaySound("SE_Iron");
        RestartFade();
        StartCoroutine(Util.DelayToInvokeDo(GoToMiniGame, 0.3f));
    }

    public void GoToMiniGame()
    {
        ResourcesManager.Instance.LoadData(selectedDino ? SecondDino : FirstDino);
        si.LoadScene(DinoScenes.Play);
    }

    /// <summary>The combination screen, from its button under the pages.</summary>
    public void GoToCombine() => si.LoadScene(DinoScenes.CombineSelect);

    public void SorryMsgOff()
    {
        sorryMsg?.SetActive(false);
        if (sorryMsg?.Transform.ChildCount > 0 && sorryMsg.Transform.GetChild(0).GameObject.GetComponent<CanvasGroup>() is { } group)
            group.Alpha = 0;
    }

    private void OnSkeletonEvent(TrackEntry entry, SkeletonEvent e)
    {
        if (e.Name.StartsWith("SE", StringComparison.Ordinal)) si.PlaySound(e.Name);
    }

    // The editor's fade: a white flash over the screen that dies away.
    private void RestartFade()
    {
        if (fade == null) return;
        fade.GameObject.SetActive(true);
        Tweens.Kill(fade);
        fade.Color = Color.White.WithAlpha(0.9f);
        fade.DOFade(0f, 0.6f);
    }
}
