/*
 * Checks spoken phrases, the queue they wait in, and the tracks and music that play sound. Most
 * tests begin with Listen, which opens a stage and returns a live list where "+name" marks the
 * start of a phrase and "-name" its end. They then queue phrases, let time pass and compare the
 * list, so order, omissions and repeats are checked together. Tests of single tracks, effects and
 * music need no talker and run on the bare engine.
 */
using Korvath;
using Scripts_Halvern;
using Scripts_Halvern.ScenesManagment;
using Tinsel.Content;
using Wyx;

namespace Tinsel.Tests;

/// <summary>Phrases, their queue and their end.</summary>
public class SpeechTests
{
    const string First = "swgm-177";
    const string Second = "swgm-178";

    /// <summary>
    /// Searches the world anew at each use, so it shows the tracks that exist at that moment.
    /// </summary>
    static List<SoundTrack> Tracks => World.FindAll<SoundTrack>();

    [Fact]
    public void Phrases_are_said_in_turn_and_a_missing_one_holds_nothing_up() =>
        Play.Game(game =>
        {
            var heard = Listen(game);
            game.Expect("nothing");
            // The middle phrase has no sound. It is announced as "nothing", without its space, and
            // must start and finish so that Second gets its turn.
            Talker.instance.TalkQueue([First, "no thing", Second]);
            // First is already in use, so with the check on this call adds nothing; the final list
            // holds First only once.
            Talker.instance.TalkQueue(First, checkIsPhraseUsed: true);
            Assert.Single(Tracks);
            var length = Tracks[0].length;
            game.Wait(length - 0.1f);
            Assert.Equal(["+" + First], heard);
            game.WaitUntil(() => !Talker.instance.isTalkingNow);
            Assert.Equal(["+" + First, "-" + First, "+nothing", "-nothing", "+" + Second, "-" + Second], heard);
            Assert.Empty(Tracks);
        });

    [Fact]
    public void Stopping_drops_the_queue_but_not_a_phrase_asked_for_straight_after() =>
        Play.Game(game =>
        {
            var heard = Listen(game);
            Talker.instance.TalkQueue([First, First]);
            game.Wait(0.3f);
            // The first phrase is cut off and reported as finished, and the second First, still
            // waiting, is dropped without a word. Second is queued before any step has passed, so
            // a late clean-up would swallow it.
            Talker.instance.StopTalkingAndClearQueue();
            Talker.instance.TalkQueue(Second);
            game.Step(2);
            Assert.Equal(["+" + First, "-" + First, "+" + Second], heard);
            Assert.Single(Tracks);
        });

    [Fact]
    public void A_random_phrase_never_comes_twice_running() =>
        Play.Game(game =>
        {
            Listen(game);
            var chosen = Enumerable.Range(0, 12).Select(_ => Talker.instance.TalkQueueRandom([First, Second])).ToList();
            // With two phrases to choose from, no repeat in a row means that the twelve draws
            // alternate strictly.
            Assert.All(chosen.Zip(chosen.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
            // Both phrases have been used by now, so the checked call has none left to choose and
            // returns an empty string.
            Assert.Equal("", Talker.instance.TalkQueueRandom([First, Second], checkIsPhraseUsed: true));
        });

    [Fact]
    public void A_phrase_outlasts_a_minimised_window_but_not_its_scene() =>
        Play.Game(game =>
        {
            var heard = Listen(game);
            Talker.instance.TalkQueue([First, Second]);
            game.Minimise();
            game.Wait(10);
            game.Minimise(false);
            game.Step(2);
            // Ten seconds in a minimised window must not count as the end of the phrase, so First
            // has neither finished nor given way to Second.
            Assert.Equal(["+" + First], heard);

            game.Stage(stage => stage.Basics(), "Next");
            // Leaving the scene ends First with its usual report, while the queued Second is never
            // started.
            Assert.Equal(["+" + First, "-" + First], heard);
            Assert.Empty(Tracks);
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Developer_keys_answer_only_when_switched_on(bool switchedOn) =>
        Play.Game(game =>
        {
            Listen(game);
            // The keys are off by default; the check comes before the setting is overwritten.
            Assert.False(WyxSettings.settings.developer_keys);
            WyxSettings.settings.developer_keys = switchedOn;
            // Something has to be there for a key to remove, so that its absence afterwards means
            // something.
            Preferences.SetInt("ToyMadeCount", 4);
            Talker.instance.TalkQueue(First);
            foreach (var key in (Key[])[Key.Q, Key.Z, Key.V])
                game.Press(key);
            Assert.Equal(
                (switchedOn, switchedOn, switchedOn),
                (!Talker.instance.isTalkingNow, !Preferences.Has("ToyMadeCount"), SceneLoaderBase.IsLoadingLevel())
            );
        });

    [Fact]
    public void A_new_language_replaces_the_voices_that_override() =>
        Play.Game(game =>
        {
            Listen(game);
            foreach (var language in (Languages.Language[])[Languages.Language.Russian, Languages.Language.English])
            {
                Languages.SetLanguage(language);
                game.Step(5);
                Talker.instance.TalkQueue(First);
                // The track must hold the very clip from the folder of the current language. The
                // second round shows that English takes the place of Russian, although the phrase
                // name stays the same.
                Assert.Same(
                    Resources.Load<AudioClip>($"Sounds/MultiLanguage/{language}/{First}"),
                    Tracks[0].AudioSrc.Clip
                );
                Assert.Equal(language.ToString(), Preferences.GetString("languageManual"));
                // The phrase has to end before the next round, or Tracks[0] would still be the
                // voice of the previous language.
                game.WaitUntil(() => !Talker.instance.isTalkingNow);
            }
        });

    /// <summary>
    /// The tone lasts 1 second. Pitch 2 halves that to 0.5, a delay of 0.5 is added in front and
    /// gives 1.5, and a loop time of 2.5 replaces the clip's length. In the last row the tone comes
    /// round at 1 and 2 seconds, hence two wraps.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 1, 0)]
    [InlineData(2, 0, 0, 0.5, 0)]
    [InlineData(1, 0, 0.5, 1.5, 0)]
    [InlineData(1, 2.5, 0, 2.5, 2)]
    public void A_track_ends_when_its_time_is_up(float pitch, float loopTime, float delay, float endsAt, int wraps) =>
        Play.Engine(game =>
        {
            var (start, wrapped) = (Clock.RealTime, 0);
            var track = SoundTrack.PlaySound(Tones.Steady("tone", 1), 1, pitch, loopTime, delay);
            // The callback is counted only for looping tracks, so a call at the end of a plain one
            // does not matter here.
            track.complete_action += (_, _) => wrapped += loopTime > 0 ? 1 : 0;
            game.WaitUntil(() => !track.IsAlive());
            Assert.Equal(endsAt, Clock.RealTime - start, 0.05f);
            Assert.Equal(wraps, wrapped);
        });

    [Fact]
    public void The_narrator_falls_silent_when_the_story_switches_scenes() =>
        Play.Game(game =>
        {
            Listen(game);
            Talker.instance.StartRoutine(Narrator.Talk(First));
            game.Wait(0.2f);
            Assert.True(Narrator.IsTalking);
            ScenesFSM.LoadScene(Scenes.MainMenu);
            // No step lies between the two lines, so the narrator must be silent as soon as the
            // call returns.
            Assert.False(Narrator.IsTalking);
        });

    [Fact]
    public void Clips_asked_for_by_a_part_of_their_name_take_turns() =>
        Play.Engine(game =>
        {
            SoundEffectsController.list_sound_effects.AddRange([Tones.Steady("bell-1", 1), Tones.Steady("horn-1", 1)]);

            // No clip matches "drum", so it is passed over and "horn" follows "bell". The last
            // "bell" is still waiting when everything is stopped and must not sound later.
            foreach (var name in (string[])["bell", "drum", "horn", "bell"])
                SoundEffectsController.Play_By_Name_Delayed(name);

            Assert.Equal(["bell-1"], game.Sounding);
            game.Wait(1.2f);
            Assert.Equal(["horn-1"], game.Sounding);
            SoundEffectsController.StopAll();
            game.Wait(0.2f);
            Assert.Empty(Tracks);
        });

    [Fact]
    public void The_music_player_goes_on_to_another_tune_unless_music_is_off() =>
        Play.Engine(game =>
        {
            var source = new SceneNode().Add<AudioSource>();
            source.node.Add<SoundMusicController>();
            game.Step(2);
            Assert.Equal((true, 0.2f), (source.IsPlaying, source.Volume));

            // Jumps to a tenth of a second before the end. Half a second later a position below 1
            // shows that a tune has begun from its start.
            source.Time = source.Clip!.Length - 0.1f;
            game.Wait(0.5f);
            Assert.True(source.IsPlaying && source.Time < 1);

            StaticParams.isMusic = false;
            game.Step();
            Assert.False(source.IsPlaying);
        });

    /// <summary>
    /// Subscribes only after the stage is open and before the caller queues anything. The returned
    /// list keeps growing as phrases start and end, so callers can compare it again and again.
    /// </summary>
    static List<string> Listen(Playing game)
    {
        game.Open(stage => stage.Basics());
        List<string> heard = [];
        Talker.OnTalkStarted += talk => heard.Add("+" + talk.targetName);
        Talker.OnTalkFinished += talk => heard.Add("-" + talk.targetName);
        return heard;
    }
}
