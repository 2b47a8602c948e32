/*
 * Checks audio sources both without a device, where playing time is only counted, and through the
 * mixer, where the samples themselves are compared. Calling AudioMixer.Connect switches a test to
 * the second way; Listen then plays the device's part by stepping a frame and mixing a frame's
 * worth of samples in turn. The mixer and Ear hold shared settings such as volume and pause, which
 * affect the sources together. Expected samples are worked out from steady levels, sine waves or a
 * fully decoded tune.
 */
using System.IO;
using System.Threading;

namespace Tinsel.Tests;

/// <summary>Sources, clips and the mixer.</summary>
public class AudioTests
{
    /// <summary>
    /// The number of sample values in a sixtieth of a second, all channels together, since channels
    /// are interleaved in the buffers.
    /// </summary>
    const int FrameValues = AudioMixer.SampleRate / 60 * AudioMixer.Channels;

    [Fact]
    public void Without_a_device_a_source_plays_by_the_real_time_clock_and_waits_out_pauses() =>
        Play.Engine(game =>
        {
            var source = Source(Tones.Steady("hum", 2));
            source.Pitch = 2;
            Clock.Scale = 0;
            source.Play();
            Assert.True(source.IsPlaying);
            game.Wait(0.25f);
            // A quarter second at pitch 2 uses up 0.5 seconds of the clip, although the game clock
            // is stopped.
            Assert.Equal(0.5f, source.Time, 0.001f);

            source.Pause();
            game.Wait(3);
            source.Resume();
            Ear.Paused = true;
            game.Wait(3);
            // A source silenced by Ear.Paused still counts as playing; its time just stands still.
            Assert.True(source.IsPlaying);
            Assert.Equal(0.5f, source.Time, 0.001f);

            source.PlaysThroughPause = true;
            // The remaining 1.5 seconds last 0.75 at pitch 2, so the source plays at 0.7 and is
            // done by 0.8, with its time back at 0.
            game.Wait(0.7f);
            Assert.True(source.IsPlaying);
            game.Wait(0.1f);
            Assert.Equal((false, 0), (source.IsPlaying, source.Time));
        });

    [Fact]
    public void A_loop_wraps_until_its_node_goes_and_a_copy_does_not_share_it() =>
        Play.Engine(game =>
        {
            var source = Source(Tones.Steady("hum", 1));
            (source.Loop, source.Time) = (true, 0.75f);
            source.Play();
            game.Wait(2.5f);
            // 0.75 + 2.5 = 3.25, which wraps to 0.25 in a clip one second long.
            Assert.Equal(0.25f, source.Time, 0.001f);

            var copy = source.node.Copy().Get<AudioSource>()!;
            Assert.Equal((source.Clip, true, false), (copy.Clip, copy.Loop, copy.IsPlaying));
            source.node.Active = false;
            Assert.False(source.IsPlaying);
        });

    [Fact]
    public void The_mix_follows_volumes_and_pauses_without_clicks_or_clipping() =>
        Play.Engine(game =>
        {
            var clip = Tones.Steady("hum", 10, level: 0.5f);
            var source = Source(clip);
            source.Play();
            // The device opens only after the first frame.
            game.Step();
            AudioMixer.Connect();
            Assert.Equal(0.5f, Listen(game, 2)[^1], 0.001f);

            (source.Volume, Ear.Volume) = (0.5f, 0.4f);
            // The factors multiply: 0.5 × 0.5 × 0.4 = 0.1. Only the last value is read, because a
            // volume change is allowed to glide.
            Assert.Equal(0.1f, Listen(game, 2)[^1], 0.001f);

            // A minimised game runs no frame that could tell the mixer.
            App.PauseChanged += paused => Ear.Paused = paused;
            game.Minimise();
            var fading = new float[FrameValues];
            AudioMixer.Mix(fading);
            Assert.Equal(0, fading[^1]);
            // The fade has to start near the old level of 0.1 and reach 0 within this one buffer;
            // a sudden drop would click.
            Assert.InRange(fading[0], 0.09f, 0.1f);
            game.Minimise(false);

            Ear.Volume = 1;
            // With the first source at half volume the sum would be 0.25 + 5 × 0.5 = 2.75, so the
            // mixer has to hold it to 1.
            for (var i = 0; i < 5; i++)
                Source(clip).Play();
            Assert.InRange(Listen(game, 2).Max(), 0.9f, 1);
        });

    [Theory]
    [InlineData(22050, 1f, 400)]
    [InlineData(32000, 1.5f, 600)]
    public void A_clip_is_heard_at_its_pitch_whatever_its_sample_rate(int rate, float pitch, int hertz) =>
        Play.Engine(game =>
        {
            AudioMixer.Connect();
            // Two seconds of a 400 hertz tone. At pitch 1.5 the one second of listening uses 1.5
            // seconds of it, so the clip does not run out.
            var samples = Enumerable.Range(0, rate * 2).Select(i => 0.5f * MathF.Sin(MathF.Tau * (400f * i / rate)));
            var source = Source(AudioClip.FromSamples("tone", [.. samples], rate));
            source.Pitch = pitch;
            source.Play();

            var heard = Listen(game, 60);
            // The first few samples are skipped, and the index is doubled to read one channel of
            // the interleaved pair.
            for (var i = 10; i < AudioMixer.SampleRate; i++)
                Assert.Equal(0.5 * Math.Sin(Math.Tau * hertz * i / AudioMixer.SampleRate), heard[2 * i], 0.005);
        });

    [Fact]
    public void Streamed_music_starts_where_it_is_told_and_loops_sample_for_sample() =>
        Play.Engine(game =>
        {
            AudioMixer.Connect();
            var tune = Resources.Load<AudioClip>("sounds/nonlanguage/MUSIC-MENU")!;
            var whole = Tones.Decode(tune);
            // The last start lies 20,000 samples before the end, to bring the loop's seam into the
            // comparison.
            foreach (var first in (int[])[1000, 300_000, (int)tune.SampleCount - 20_000])
            {
                var source = Source(tune);
                (source.Loop, source.TimeInSamples) = (true, first);
                source.Play();
                var heard = Listen(game, 60);
                // The position counts samples per channel, so it is doubled to index the
                // interleaved data. The remainder carries the comparison over the seam.
                for (var i = 1000; i < heard.Length; i++)
                    Assert.Equal(whole[(2 * first + i) % whole.Length], heard[i], 0.001f);
                source.Stop();
                // One more frame is mixed after the stop, so that no tail of this source reaches
                // the next round.
                Listen(game, 1);
            }
        });

    [Fact]
    public void A_device_thread_can_mix_while_frames_start_and_stop_sounds() =>
        Play.Engine(game =>
        {
            AudioMixer.Connect();
            var playing = true;
            var device = new Thread(() =>
            {
                // Mixes without pause in blocks that need not line up with frames, while the loop
                // below plays, seeks and stops. The flag is read with Volatile so that the thread
                // sees it change.
                for (var buffer = new float[512]; Volatile.Read(ref playing); )
                    AudioMixer.Mix(buffer);
            });
            device.Start();
            var sources = Resources.LoadAll<AudioClip>("Sounds/NonLanguage").Select(Source).ToArray();
            for (var i = 0; i < 2000; i++)
            {
                var source = sources[Dice.Range(0, sources.Length)];
                source.Play();
                // Reaches up to 1.1 times the length, so some seeks land beyond the end.
                source.Time = Dice.Range(0, 1.1f) * source.Clip!.Length;
                sources[Dice.Range(0, sources.Length)].Stop();
                game.Step();
            }
            Array.ForEach(sources, source => source.Stop());
            Volatile.Write(ref playing, false);
            // The thread must have finished before Listen mixes on this one, or the two would
            // share out the sound between them.
            device.Join();

            Assert.All(Listen(game, 300)[^FrameValues..], sample => Assert.Equal(0, sample));
        });

    [Fact]
    public void A_damaged_file_is_refused_or_falls_silent_but_still_ends_on_time() =>
        Play.Engine(game =>
        {
            var bytes = File.ReadAllBytes(Path.Combine(Folders.Assets, "Sounds/NonLanguage/fanfare.ogg"));
            var file = Path.Combine(Folders.Data, "damaged.ogg");
            // An empty file, a bare beginning and a half file are all refused on opening.
            foreach (var length in (int[])[0, 20, bytes.Length / 2])
            {
                File.WriteAllBytes(file, bytes[..length]);
                Assert.Throws<InvalidDataException>(() => AudioClip.FromFile(file));
            }

            // Clearing bytes near the front leaves a file that still opens and has a length but
            // cannot be decoded. It plays as silence and must end in time, so code waiting for it
            // does not hang.
            bytes.AsSpan(100, 2000).Clear();
            File.WriteAllBytes(file, bytes);
            AudioMixer.Connect();
            game.Expect("damaged cannot be played");
            var source = Source(AudioClip.FromFile(file));
            source.Play();
            Assert.Equal(0, Listen(game, 10).Max());
            game.WaitUntil(() => !source.IsPlaying, atMost: source.Clip!.Length);
        });

    static AudioSource Source(AudioClip clip)
    {
        var source = new SceneNode("Speaker").Add<AudioSource>();
        source.Clip = clip;
        return source;
    }

    /// <summary>
    /// The frame is stepped before its samples are mixed, so changes made by the test reach the
    /// mixer first. The last values returned are the most recent.
    /// </summary>
    static float[] Listen(Playing game, int frames)
    {
        var heard = new float[frames * FrameValues];
        for (var i = 0; i < frames; i++)
        {
            game.Step();
            AudioMixer.Mix(heard.AsSpan(i * FrameValues, FrameValues));
        }
        return heard;
    }
}
