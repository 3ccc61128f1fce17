/*
 * Follows a new player inside the test process from launch through the start menu and comic to the
 * tutorial, and checks the comic's timing, texts and replay. The StartCutPlayed pref ties the
 * tests together: it is 0 until the comic has finished, and Start leads to the level select once
 * it is 1. Times are game-loop seconds, taken from the scene history and the sound log.
 */
using Engine.Audio;
using Engine.Scenes;
using Engine.Storage;
using Engine.Timing;
using Engine.UI.Graphics;
using Game.Core.State;
using Game.Core.Strings;
using Game.Scenes;

namespace Game.Tests.Menus;

public class NewPlayerRunTests : MenuTest
{
    [Fact]
    public void A_new_player_goes_from_launch_through_the_comic_into_the_tutorial_and_later_to_the_level_select()
    {
        // The Start scene moves on to the main menu by itself within 0.3 s.
        SceneManager.LoadNow(SceneNames.Start);
        Run(0.3f);
        Assert.Equal(SceneNames.MainMenu, Scene);

        // Start during the first second's fade from black does nothing.
        Play("tap btnStart", "wait 1.2");
        Assert.Equal(SceneNames.MainMenu, Scene);

        Play("tap btnStart", "until startCutScene 2");
        var comic = LoadedAt(SceneNames.StartCutScene);
        // The limit of 25 s leaves room above the comic's length of roughly 21.6 s.
        RunUntil(SceneNames.Level0, 25);
        Assert.InRange(LoadedAt(SceneNames.Level0) - comic, 21.4f, 21.8f);
        Assert.Equal(1, Prefs.GetInt(PrefKeys.StartCutPlayed, 0));

        Open(SceneNames.MainMenu);
        Play("tap btnStart", "until LevelMenu 2");
    }

    [Fact]
    public void The_comic_runs_its_timeline_to_the_second_and_shows_each_bubble_only_at_its_step()
    {
        // No settling time, so that start is the moment the comic loads and the times below count
        // from there.
        Open(SceneNames.StartCutScene, settle: 0);
        var start = Time.Now;
        double At(string sound) => SoundLog.Entries.First(s => s.name == sound).time - start;
        // The first four pictures have one "bubble"; pic4 has bubble0 and bubble1, so its name
        // must be given.
        bool Bubble(int pic, string name = "bubble") =>
            Named("pic" + pic).Transform.Find(name)!.GameObject.GetComponent<Image>()!.Enabled;

        Run(1.9f);
        Assert.False(Bubble(0));
        Run(0.2f);
        Assert.True(Bubble(0));
        Assert.False(Bubble(1));
        // The runs add up to 1.9, 2.1, 12.6 and 14.7 s, which puts the first bubble's step between
        // 1.9 and 2.1 s, and bubble1's between 12.6 and 14.7 s.
        Run(12.6f - 2.1f);
        Assert.True(Bubble(3));
        Assert.True(Bubble(4, "bubble0"));
        Assert.False(Bubble(4, "bubble1"));
        Run(2.1f);
        Assert.True(Bubble(4, "bubble1"));
        Assert.Equal(Localization.Get("startCut4_1"), Named("pic4").Transform.Find("bubble1/Text")!.GameObject.GetComponent<Text>()!.Value);

        var expected = new (string sound, float at)[] { ("dingdong", 4), ("enman", 5), ("erman", 7.5f), ("hiyou", 8.5f), ("boysmile", 12.5f) };
        // The window allows more lateness than earliness: dingdong, due at 4 s, may sound from
        // 3.95 to 4.1 s.
        Assert.All(expected, e => Assert.InRange(At(e.sound), e.at - 0.05f, e.at + 0.1f));
        Assert.Contains(SoundLog.Entries, s => s.name == "bgMorning");
        // At 14.7 s the comic is still running, so it must not be marked as played yet.
        Assert.Equal(0, Prefs.GetInt(PrefKeys.StartCutPlayed, 0));
    }

    [Fact]
    public void Replaying_the_comic_from_the_level_select_returns_to_the_level_select()
    {
        Prefs.SetInt(PrefKeys.StartCutPlayed, 1);
        Open(SceneNames.LevelMenu);
        // Waiting for the comic matters: RunUntil returns at once if its scene is already active,
        // and the level select still is until the comic loads.
        Play("tap btnComic", "until startCutScene 2");
        RunUntil(SceneNames.LevelMenu, 25);
        Assert.Equal(1, Prefs.GetInt(PrefKeys.StartCutPlayed, 0));
    }

    [Fact]
    public void The_comic_texts_follow_the_stored_language()
    {
        Prefs.SetInt(PrefKeys.Language, 1);
        Open(SceneNames.StartCutScene, settle: 0.1f);
        var text = Named("pic0").Transform.Find("bubble/Text")!.GameObject.GetComponent<Text>()!;
        Assert.Equal(Localization.Get("startCut0"), text.Value);
        Assert.NotEqual("startCut0", text.Value);
        // The label keeps the text it was given on loading, while Get now answers in language 0.
        // The difference proves that the label was filled in the stored language.
        Localization.Instance.SetLanguage(0);
        Assert.NotEqual(Localization.Get("startCut0"), text.Value);
    }
}
