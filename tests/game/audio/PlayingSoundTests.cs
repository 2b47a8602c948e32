/*
 * Plays generated tones of known length and checks what a sound reports as the clock moves on.
 * Play builds a request that Start turns into a handle, while PlaySound gives the handle directly.
 * Listeners write to captured variables, so the number and order of their calls can be checked
 * after a wait.
 */
using Wyx;
using Wyx.Audio;

namespace Tinsel.Tests;

/// <summary>One sound from its start to its end.</summary>
public class PlayingSoundTests
{
    /// <summary>
    /// The expected time is the length of all passes, less the start, divided by the pitch: two
    /// one-second clips, three passes at pitch 2, give 2 * 3 / 2 = 3 s. Zero passes and one pass
    /// both play once. A start past the end wraps round, so 2.25 begins at 0.25 and leaves 0.75 s.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1f, 0f, 1f)]
    [InlineData(1, 0, 2f, 0f, 0.5f)]
    [InlineData(1, 1, 1f, 2.25f, 0.75f)]
    [InlineData(1, 2, 1f, 0f, 2f)]
    [InlineData(2, 3, 2f, 0f, 3f)]
    public void A_sound_completes_on_time_after_its_stop_listeners(
        int clips,
        int passes,
        float pitch,
        float start,
        float seconds
    ) =>
        Play.Engine(game =>
        {
            List<string> calls = [];
            AudioController
                .Play(Enumerable.Repeat(Tones.Steady("hum", 1), clips).ToArray())
                .Loops(passes)
                .Pitch(pitch)
                .StartTime(start)
                .OnComplete(() => calls.Add("complete"))
                .OnStop(() => calls.Add("stop"))
                .Start();

            game.WaitUntil(() => calls.Count > 0);
            Assert.InRange(Clock.RealTime, seconds - 0.02f, seconds + 0.15f);
            // OnComplete was registered first, so the order comes from the sound and not from
            // registration.
            Assert.Equal(["stop", "complete"], calls);
        });

    [Fact]
    public void A_sequence_keeps_its_pauses_before_between_and_after_the_clips() =>
        Play.Engine(game =>
        {
            var sound = AudioController.PlaySound(
                [Tones.Steady("a", 1), null, Tones.Steady("b", 1)],
                intervals: [0.5f, 0.5f, 0.5f, 0.5f]
            );
            sound.TryGetSource(out var source);
            Assert.True(AudioController.IsSoundPlaying("B", searchInWholeSequence: true));
            Assert.Equal(3.6f, sound.Length(), 0.05f);

            var heard = "";
            // Samples fall at 0.25 s, 0.75 s and so on. The null clip drops out but the pauses on
            // both sides of it stay: a sounds from 0.5 to 1.5, b from 2.5 to 3.5, and the last
            // pause still counts as playing.
            for (game.Wait(0.25f); sound.IsPlaying(); game.Wait(0.5f))
                heard += source!.IsPlaying ? source.Clip!.Name : "-";
            Assert.Equal("-aa--bb-", heard);
        });

    [Fact]
    public void The_time_left_is_real_seconds_at_any_pitch() =>
        Play.Engine(game =>
        {
            var sound = AudioController.Play(Tones.Steady("hum", 4)).Pitch(2).Start();
            game.Wait(1.5f);
            Assert.Equal(0.5f, sound.TimeLeft(), 0.01f);
        });

    /// <summary>
    /// Half a second into a one-second clip, the two-second fade is cut to the 0.5 s left. A loop
    /// has no end, so its fade keeps the full 2 s. Half of either time brings the volume to 0.5.
    /// </summary>
    [Theory]
    [InlineData(false, 0.5f)]
    [InlineData(true, 2f)]
    public void A_faded_stop_is_cut_to_what_is_left_of_the_sound(bool loop, float seconds) =>
        Play.Engine(game =>
        {
            var sound = AudioController.PlaySound(Tones.Steady("hum", 1), loop: loop);
            game.Wait(0.5f);
            sound.Stop(2);
            game.Wait(seconds / 2);
            Assert.Equal(0.5f, sound.Volume(), 0.05f);
            game.Wait(seconds / 2 + 0.05f);
            Assert.False(sound.IsPlaying());
        });

    [Fact]
    public void A_reused_source_is_out_of_reach_of_the_old_handle_and_the_old_fade() =>
        Play.Engine(game =>
        {
            var clip = Tones.Steady("hum", 5);
            var (old, next) = (PlayingSound.Empty, PlayingSound.Empty);
            var completed = false;
            old = AudioController
                .Play(clip)
                .OnComplete(() => completed = true)
                .OnStop(() =>
                {
                    next = AudioController.PlaySound(clip);
                    old.Stop();
                })
                .Start();
            AudioController.PlaySound(Tones.Steady("other", 5));
            old.Stop(1);
            game.Wait(0.5f);
            // Ends the hum in mid-fade and so runs the stop listener, which starts next and stops
            // old once more. The count of 1 leaves out the newly started hum.
            Assert.Equal(1, AudioController.StopSound("HUM"));

            game.Wait(1);
            // The wait runs past the end of the old one-second fade, which would have lowered next
            // if it were still tied to the source. Stopping early does not call OnComplete.
            Assert.Equal((true, 1, false), (next.IsPlaying(), next.Volume(), completed));
            Assert.Equal(2, World.FindAll<AudioSource>().Count());
        });

    [Fact]
    public void Whoever_waits_for_a_sound_that_is_missing_or_over_is_still_called() =>
        Play.Engine(game =>
        {
            var calls = 0;
            game.Expect("You're trying to play a NULL AudioClip!");
            AudioController.Play([(AudioClip?)null]).OnComplete(() => calls++).OnStop(() => calls++).Start();
            // This listener is added after the sound is over. Calls come on a later step and not
            // while registering, hence 0 first, then two for the null clip and one here.
            AudioController.PlaySound(Tones.Steady("hum", 1)).Stop().OnComplete(() => calls++);
            Assert.Equal(0, calls);
            game.Step(2);
            Assert.Equal(3, calls);
        });

    [Fact]
    public void A_started_request_takes_live_options_refuses_the_others_and_can_play_again() =>
        Play.Engine(game =>
        {
            List<bool> talking = [];
            var request = AudioController.Play(Tones.Steady("hello", 1));
            var phrase = request.StartPhrase(talking.Add)!;
            game.Expect("Can't be changed Group after start");
            request.LikeMusic().Volume(0.5f).Loop(true);
            game.Wait(3);
            Assert.True(AudioController.IsSoundPlaying("hello", StreamGroup.VOICE));
            Assert.Equal(0.5f, phrase.Volume());

            request.Loop(false);
            game.Wait(1.1f);
            Assert.Equal(1f, (float)request);
            game.Wait(1.1f);
            // One true at the start and one false at the end: the passes of the loop in between
            // are not reported.
            Assert.Equal([true, false], talking);

            AudioController.MuteStreams(StreamGroup.VOICE, true);
            Assert.Null(request.StartPhrase(talking.Add));
        });

    [Fact]
    public void A_sound_on_the_callers_own_source_ends_when_the_source_is_destroyed() =>
        Play.Engine(game =>
        {
            var completed = false;
            var source = new SceneNode("Elf").Add<AudioSource>();
            AudioController.PlaySound(
                Tones.Steady("hum", 5),
                source,
                StreamGroup.FX,
                on_complete: () => completed = true
            );
            Assert.True(source.IsPlaying);
            source.node.Destroy();
            game.Step(2);
            Assert.True(completed);
            Assert.False(AudioController.GetGroup(StreamGroup.FX).IsSoundPlayingAny());
        });

    [Fact]
    public void A_sequence_paused_between_its_clips_stays_paused() =>
        Play.Engine(game =>
        {
            var sound = AudioController.PlaySound([Tones.Steady("a", 1), Tones.Steady("b", 1)], intervals: [0, 1]);
            game.Wait(1.5f);
            sound.Pause(true);
            game.Wait(5);
            Assert.Equal(("b", 0), (sound.Clip()?.Name, sound.Time()));
            sound.Pause(false);
            // About half a second of the pause was left when the sound was held. One-second b ends
            // within 1.1 s of resuming, so that rest is not waited out afterwards.
            game.Wait(1.1f);
            Assert.False(sound.IsPlaying());
        });
}
