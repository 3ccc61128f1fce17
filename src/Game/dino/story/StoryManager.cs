using Engine.UI.Graphics;
using Engine.UI.Widgets;
using Game.Dino.Framework;
using Game.Dino.Localization;
using Game.Dino.Shared;

namespace Game.Dino.Story;

/// <summary>
/// The story viewer: one illustrated page at a time with its text, paged with next and previous, and a way back
/// to the play scene, where the dinosaur stands again in the form and facing it left in.
/// </summary>
public sealed class StoryManager : Component
{
    public SystemInterface si = null!;
    public StoryData story = DinoStories.Dino46;
    public List<GameObject> pages = new();
    public Localize? pageText;
    public Text? pageNumber;
    public Button? prevBtn, nextBtn;
    public int index;

    protected override void Start()
    {
        if (GameValue.Story != null) story = GameValue.Story;
        Show(0);
    }

    public void Next() => Turn(+1);
    public void Prev() => Turn(-1);

    private void Turn(int by)
    {
        var to = Math.Clamp(index + by, 0, story.pages.Count - 1);
        if (to == index) return;
        si.PlaySound("SE_PAPER");
        Show(to);
    }

    public void Show(int page)
    {
        index = page;
        for (var i = 0; i < pages.Count; i++) pages[i].SetActive(i == page);
        if (pageText != null) pageText.Term = story.pages[page].textTerm;
        if (pageNumber != null) pageNumber.Value = $"{page + 1} / {story.pages.Count}";
        if (prevBtn != null) prevBtn.Interactable = page > 0;
        if (nextBtn != null) nextBtn.Interactable = page < story.pages.Count - 1;
    }

    public void Back() => si.LoadScene(DinoScenes.Play);
}
