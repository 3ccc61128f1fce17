using Journeys.Rig;

namespace Journeys;

/// <summary>
/// The music of each screen is heard on the sound server, whatever led there. The dinosaur mode shows an advert
/// before most of its screens, which turns the sound off and on again: the music must come back with it.
/// </summary>
public abstract class MusicJourney<TTour>(TTour tour) : IClassFixture<TTour> where TTour : Tour
{
    protected TTour Played => tour;

    protected void Heard(string listening)
    {
        var (score, heard) = tour.Listen(listening);
        Assert.True(score >= Listening.MusicHeard, $"{listening} not heard: {heard}");
    }
}

/// <summary>A new player's first launch: the start menu, the opening comic, the tutorial and the level select.</summary>
public sealed class FirstRunTour() : Tour("levels.firstrun.txt", "", 36);

public class FirstRunMusicJourneys(FirstRunTour tour) : MusicJourney<FirstRunTour>(tour)
{
    [JourneyFact]
    public void The_games_audio_reaches_the_sound_server() =>
        Assert.True(Played.StreamsWhilePlaying > 0, "the game plays into no stream of the sound server (its audio fell back to no device)");

    [JourneyTheory]
    [InlineData("MainMenu 1 bgmusic")]
    [InlineData("startCutScene 1 bgMorning")]
    [InlineData("Level0 1 bgmusic1")]
    [InlineData("LevelMenu 1 bgmusic")]
    public void Each_screen_plays_its_music(string listening) => Heard(listening);
}

/// <summary>From the start menu into the dinosaur mode: title, selection, play, transformation, add parts, a battle, the story.</summary>
public sealed class DinoIntoTour() : Tour("dino.into.txt", "", 70);

public class DinoIntoMusicJourneys(DinoIntoTour tour) : MusicJourney<DinoIntoTour>(tour)
{
    [JourneyTheory]
    [InlineData("TitleScene 1 0.2 1.9 BGM_Title")]
    [InlineData("SelectScene 1 BGM_Select")]
    [InlineData("PlayScene 1 1 3 BGM_Play")]
    [InlineData("PlayScene 1 7.2 10 BGM_Play")]          // after the transformation's advert
    [InlineData("PlayScene 1 14.4 17.4 BGM_AddParts")]
    [InlineData("PlayScene 1 18.9 21.6 BGM_BattleSelect")]
    [InlineData("NewBattleScene 1 BGM_Battle")]
    [InlineData("PlayScene 2 0.5 2.8 BGM_BattleSelect")]     // back from the battle, its window open again
    [InlineData("StoryScene 1 BGM_Select")]
    [InlineData("PlayScene 3 BGM_Play")]
    public void Each_screen_plays_its_music(string listening) => Heard(listening);
}

/// <summary>From the play scene through an advert each: the story animation, the mini game, the puzzle, back to the title.</summary>
public sealed class DinoAroundTour() : Tour("dino.around.txt", "--scene PlayScene", 51);

public class DinoAroundMusicJourneys(DinoAroundTour tour) : MusicJourney<DinoAroundTour>(tour)
{
    [JourneyTheory]
    [InlineData("PlayScene 1 0.5 3.5 BGM_Play")]
    [InlineData("AnimationScene 1 BGM_Battle")]
    [InlineData("PlayScene 2 BGM_Play")]
    [InlineData("MiniGameScene 1 2 4.5 BGM_MiniGame")]
    [InlineData("PlayScene 3 BGM_Play")]
    [InlineData("PuzzleScene 1 BGM_Puzzle")]
    [InlineData("PlayScene 4 BGM_Play")]
    [InlineData("TitleScene 1 BGM_Title")]
    public void Each_screen_plays_its_music(string listening) => Heard(listening);
}
