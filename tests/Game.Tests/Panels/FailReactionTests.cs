using Engine.Assets;
using Engine.Scenes;
using Engine.Storage;
using Engine.UI.Graphics;
using Game.Core.State;
using Game.Core.Strings;
using Game.Kit;
using Game.Play;
using Game.Scenes;
using Game.Tests.Levels;
using Game.Tests.Play;
using static Game.Tests.Panels.PanelLayout;

namespace Game.Tests.Panels;

/// <summary>The fail panel shows how each failure left her, and why, in words that fit the panel in both languages.</summary>
public class FailReactionTests : PlayTest
{
    private static GameObject InFail(string name) => MainScript.FindDeep(Named("panelFail").Transform, name)!.GameObject;

    /// <summary>The line keys of the fail panel in the current language: one per level, face variants, the slap's.</summary>
    private static List<string> ReasonKeys() =>
        Localization.Instance.CurrentData!.Keys.Where(k => k == FailReaction.SlapReason || (k.StartsWith("fail") && char.IsDigit(k[4]))).Order().ToList();

    [Theory]
    [InlineData(5, "level5.fail.txt", "sick", "fail5")]             // the wrong foods: she is sick
    [InlineData(3, "level3.fail.txt", "surprised", "fail3_surprised")] // the bird flutters into her face
    [InlineData(8, "level8.fail.txt", "angry", "fail8")]            // the slow knock: the door flung open
    [InlineData(20, "level20.fail.txt", "crying", "fail20")]        // her back is turned in the dream: the level's own tears
    [InlineData(9, "level9.fail.txt", "happy", "fail9")]            // seen from behind: charmed by the worker
    [InlineData(10, "tap girlchill", "slapping", FailReaction.SlapReason)]
    public void The_fail_panel_shows_her_reaction_to_this_failure_and_why(int level, string play, string face, string reason)
    {
        GameRandom.Seed(7);
        Data.cLevel = level;
        SceneRegistry.RegisterAll();
        SceneManager.LoadNow("level" + level);
        Run(1.2f);
        PlayFor(90, play.EndsWith(".txt") ? LevelWalkthrough.Lines(play) : play.Split(';'));
        for (var t = 0f; t < 10 && !IsActive("panelFail"); t += 0.1f) Run(0.1f);
        Run(1.2f);

        Assert.True(Data.isFail);
        Assert.Equal(Art.Get("girl/head-" + face), InFail(FailReaction.HeadName).GetComponent<Image>()!.Sprite);
        Assert.NotNull(InFail(FailReaction.MarkName).GetComponent<Image>()!.Sprite);
        var line = InFail(FailReaction.ReasonName).GetComponent<Text>()!.Value;
        Assert.Equal(Localization.Get(reason), line);
        Assert.NotEqual(reason, line);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Every_level_has_a_line_of_why_and_each_fits_the_panel_clear_of_her_face_and_the_buttons(int language)
    {
        UseGameFont();
        Prefs.SetInt(PrefKeys.Language, language);
        TestLevel.Load();
        Play("tap bomb", "wait 2.5");
        Assert.True(IsActive("panelFail"));

        var keys = ReasonKeys();
        Assert.All(Enumerable.Range(0, GameData.totalLevel + 1), l => Assert.Contains("fail" + l, keys));
        Localization.Instance.SetLanguage(1 - language);
        Assert.Equal(keys, ReasonKeys());
        Localization.Instance.SetLanguage(language);

        var why = InFail(FailReaction.ReasonName).GetComponent<Text>()!;
        var box = BoxOf(why.GameObject);
        Assert.True(BoxOf(InFail("card")).Holds(box));
        foreach (var other in new[] { FailReaction.HeadName, FailReaction.MarkName, "ribbon", "btnMenu", "btnRetry" })
            Assert.False(box.Overlaps(BoxOf(InFail(other))), $"the line runs into {other}");
        Assert.False(BoxOf(InFail(FailReaction.HeadName)).Overlaps(BoxOf(InFail("ribbon"))));
        foreach (var key in keys)
        {
            why.Value = Localization.Get(key);
            Assert.True(FittedSize(why) is >= 18f, $"{key} '{why.Value}' does not fit the fail panel readably");
        }
    }
}
