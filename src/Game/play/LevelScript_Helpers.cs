using Engine.Rendering;
using Engine.Tweening;
using Game.Core.Helpers;
using Game.Core.State;

namespace Game.Play;

public abstract partial class LevelScript
{
    /// <summary>Show or hide an object through its renderer (and its "shadow" child's); colliders stay active.</summary>
    public void showHide(GameObject? g, bool showOrHide)
    {
        if (g == null) return;
        if (g.GetComponent<SpriteRenderer>() is { } sr) sr.Enabled = showOrHide;
        if (g.Transform.Find("shadow")?.GameObject.GetComponent<SpriteRenderer>() is { } shadow) shadow.Enabled = showOrHide;
    }

    /// <summary>Take an item out of the bar (if it is held) and redraw the bar.</summary>
    public void removeItem(GameObject? g)
    {
        if (g != null)
        {
            var held = Data.itemPicked.FindIndex(o => o != null && o.Name == g.Name);
            if (held >= 0) Data.itemPicked.RemoveAt(held);
        }
        UIItemBar.Find()?.refreshUI();
    }

    /// <summary>Show or hide the view arrows; shown arrows are checked against what the current view allows.</summary>
    public void showHideUI(bool showHide)
    {
        var container = GetComponent<SceneContainer>();
        container?.btnLeft?.GameObject.SetActive(showHide);
        container?.btnRight?.GameObject.SetActive(showHide);
        if (showHide) GameObject.SendMessage("checkArrow");
    }

    /// <summary>Pan to view `index`; input unlocks when the camera arrives.</summary>
    public void changeScenePos(int index) => changeScenePos(index, false);

    public void changeScenePos(int index, bool keeplock) =>
        GameObject.Find("sceneContainer")?.GetComponent<SceneContainer>()?.manualScene(index, keeplock);

    /// <summary>
    /// The girl caught the player: lock input, first slap pose, the scene shakes, second slap pose, then fail.
    /// </summary>
    protected void SlapAnswer(GameObject? currentPose, GameObject? slap1, GameObject? slap2,
        float secondPoseDelay = 0.1f, bool shakeScene = true, bool slapSound = false)
    {
        Data.islock = true;
        showHide(slap1, true);
        showHide(currentPose, false);
        if (slapSound) GameManager.getInstance().playSfx("slap");
        if (shakeScene) Transform.Root.DOShakePosition(0.5f, 0.3f, 10, 90f, false, true);
        StartCoroutine(Util.DelayToInvokeDo(() =>
        {
            showHide(slap2, true);
            showHide(slap1, false);
            gameFailed();
        }, secondPoseDelay));
    }
}
