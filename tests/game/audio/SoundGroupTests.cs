/*
 * Checks how the settings of a group and of a single sound combine, what is kept between runs, and
 * when a sound is refused, replaced or held. Results are read from the group, from the sound's
 * handle and from the source behind it, since one can be right while another is wrong. The groups
 * are listed as FX, voice, music, and the test of saved settings relies on that order.
 */
using System.Globalization;
using Wyx;

namespace Tinsel.Tests;

/// <summary>Volumes, mutes and music by group, and vibration.</summary>
public class SoundGroupTests
{
    [Fact]
    public void Saved_volumes_and_mutes_survive_a_kill_and_unsaved_ones_do_not()
    {
        // Both runs share this profile, so the second sees just what the first one saved.
        using var profile = new Profile();
        Play.Engine(
            game =>
            {
                AudioController.SetMusicVolume(0.4f, save_prefs: true);
                AudioController.MuteStreams(StreamGroup.VOICE, true, save_settings: true);
                // Left unsaved on purpose: the later Mute call that does save must not take this
                // along.
                AudioController.MuteStreams(StreamGroup.FX, true);
                game.Step(2);
                AudioController.Mute(true, save_prefs: true);
                game.Step(2);
            },
            profile
        );
        Play.Engine(
            _ =>
            {
                Assert.True(AudioController.IsMuted() && AdsInterop.muteSounds);
                Assert.Equal(
                    [(1, false), (1, true), (0.4f, false)],
                    AudioController.GetGroups().Select(group => (group.Volume, group.IsMuted()))
                );
            },
            profile
        );
    }

    [Fact]
    public void A_source_has_the_volume_and_mute_of_its_group_and_its_handle_together() =>
        Play.Engine(game =>
        {
            var effects = AudioController.GetGroup(StreamGroup.FX);
            var sound = AudioController.PlaySound(Tones.Steady("hum", 9), volume_override: 0.5f);
            sound.TryGetSource(out var source);
            effects.Volume = 0.5f;
            // The volume is a product: 0.8 * 0.5 * 0.5 = 0.2. The 0.8 stays when the group rises
            // to 1, which gives 0.4 further down.
            Assert.Equal(0.8f * 0.5f * 0.5f, source!.Volume, 0.001f);

            sound.Mute(true);
            effects.Mute(true);
            effects.Mute(false);
            // Unmuting the group must not lift the mute set on the handle.
            Assert.True(source.Mute);
            Assert.False(sound.Mute(false).Mute() || source.Mute);

            Clock.Scale = 0;
            // The fade runs though game time stands still. The target of 2 is cut to 1 before the
            // fade begins, so half way from 0.5 the volume is near 0.75 and not already at 1.
            effects.SetVolume(2, duration: 1);
            game.Wait(0.5f);
            Assert.InRange(effects.Volume, 0.7f, 0.9f);
            game.Wait(1);
            Assert.Equal((1, 0.4f), (effects.Volume, source.Volume));

            Clock.Scale = 0.5f;
            Wyx.Utility.AudioCoreBridge.ChangeHandleTimeScaleForAudio(true);
            game.Step();
            Assert.Equal(0.5f, source.Pitch);
        });

    [Fact]
    public void The_same_music_plays_on_and_other_music_replaces_it_unless_its_end_is_awaited() =>
        Play.Engine(game =>
        {
            var first = AudioController.PlayMusic(Tones.Steady("waltz", 2));
            game.Wait(2.5f);
            var again = AudioController.PlayMusic(Tones.Steady("WALTZ", 2), 0.5f);
            // Names match whatever their letter case, so nothing restarts: the two-second loop is
            // 0.5 s into its second pass, and the call changes its volume.
            Assert.True(again == first && first != null);
            Assert.Equal(0.5f, first!.Time(), 0.01f);
            Assert.Equal(0.5f, first.Volume());

            var second = AudioController.PlayMusic(Tones.Steady("carol", 2), loop: false).OnComplete(() => { });
            // Neither variable was reassigned: a handle compares equal to null once its sound is
            // over.
            Assert.True(first == null && again == null);

            // The carol has a completion listener, empty as it is, and does not loop, so the march
            // cannot push it out.
            game.Expect("[MUSIC] Sound carol cannot be stopped due to SOLO playback");
            AudioController.PlayMusic(Tones.Steady("march", 2));
            Assert.True(second.IsPlaying());
        });

    [Fact]
    public void The_curtain_stops_all_but_music_and_keeps_new_sounds_out_until_the_scene_is_there() =>
        Play.Game(game =>
        {
            game.Open(_ => { });
            var clip = Tones.Steady("hum", 60);
            var music = AudioController.PlayMusic(clip);
            var effect = AudioController.PlaySound(clip);
            var voice = AudioController.PlaySound(clip, StreamGroup.VOICE);
            SceneDirector.Register("Next", _ => { });
            SceneLoaderBase.SwitchToScene("Next");

            game.WaitUntil(() => !effect.IsPlaying());
            Assert.Equal((true, false), (music.IsPlaying(), voice.IsPlaying()));
            var completed = false;
            var refused = AudioController.Play(clip).OnComplete(() => completed = true).Start();
            Assert.False(refused.IsPlaying());
            // A refused handle can still be waited on: the routine runs on behind the curtain and
            // ends by the time the next scene is there, without a call to the completion listener.
            var waiting = RoutineHandler.Start(refused);
            Assert.True(waiting.IsRunning);

            game.WaitUntil(() => SceneDirector.Active.Name == "Next" && !waiting.IsRunning);
            Assert.True(AudioController.PlaySound(clip).IsPlaying());
            Assert.False(completed);
        });

    [Fact]
    public void A_named_sound_is_heard_in_the_mix_and_a_pause_holds_it_but_not_a_button_click() =>
        Play.Game(game =>
        {
            game.Open(_ => { });
            AudioMixer.Connect();
            var line = AudioController.PlayVoice("GM-40");
            var length = line.Length();
            game.Step();
            var heard = new float[AudioMixer.SampleRate];
            AudioMixer.Mix(heard);
            Assert.True(heard.Max() > 0.1f);

            game.Minimise();
            ButtonClickSound.Play();
            Assert.True(AudioController.IsSoundPlaying("Button - Click"));
            game.Wait(5);
            Assert.Equal((true, false), (line.IsPlaying(), AudioController.IsSoundPlaying("Button - Click")));
            game.Minimise(false);
            // The five seconds minimised took nothing from the line: it still plays 0.1 s short of
            // its length and is over 0.05 s past it.
            game.Wait(length - 0.1f);
            Assert.True(line.IsPlaying());
            game.Wait(0.15f);
            Assert.False(line.IsPlaying());
        });

    [Fact]
    public void Pauses_among_names_are_read_the_same_in_every_culture() =>
        Play.Game(game =>
        {
            CultureInfo.CurrentCulture = new("de-DE");
            game.Expect("Sound [nothing] not found!");
            // Neighbouring pauses add up, while an unknown name or an unreadable pause drops out:
            // 0 before pop, 0.5 + 0.25 = 0.75 before chime, 1 after it. German writes decimals
            // with a comma, so reading by the current culture would give other numbers.
            var request = AudioController.Play("pop", "||0.5", "nothing", "||x", "||0.25", "chime", "||1");
            Assert.Equal(["pop", "chime"], request.audio_clips!.Select(clip => clip!.Name));
            Assert.Equal([0, 0.75f, 1], request.intervals!);
            // Values are added slot by slot from the front; with no third value the last pause
            // stays at 1.
            Assert.Equal([1, 1.75f, 1], request.AddIntervals([1, 1]).intervals!);
        });

    [Fact]
    public void Vibration_needs_a_phone_and_the_switch_and_stays_off_after_a_failure() =>
        Play.Engine(game =>
        {
            var motor = new Motor();
            Vibration.FindPlugin = _ => motor;
            Vibration.Vibrate(1);
            Host.Platform = HostPlatform.Android;
            Vibration.Vibrate(2);
            Vibration.SetEnabled(false);
            Vibration.Vibrate(3);
            Vibration.SetEnabled(true);

            game.Expect("class not found!");
            // The motor throws on Stop, which turns vibration off from here on. The next
            // SetEnabled still stores 1, but IsEnabled stays false and the buzz of 4 never reaches
            // the motor.
            Vibration.Cancel();
            Vibration.SetEnabled(true, save_settings: true);
            Vibration.Vibrate(4);
            Assert.Equal([2], motor.Buzzes);
            Assert.Equal((false, 1), (Vibration.IsEnabled(), Preferences.GetInt("vibroEnabled")));
        });

    /// <summary>Notes each buzz.</summary>
    sealed class Motor : IVibrator
    {
        public List<long> Buzzes { get; } = [];

        public void Vibrate(long milliseconds) => Buzzes.Add(milliseconds);

        public void VibratePattern(long[] pattern) => Buzzes.AddRange(pattern);

        public void Stop() => throw new InvalidOperationException("The motor is stuck.");
    }
}
