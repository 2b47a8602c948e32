/*
 * Checks the sound files on disk against their source tables and decodes them to test loudness,
 * length and looping. Files lists the clips, and IsTune splits them by whether a score with the
 * same name lies beside them.
 */
using System.IO;
using System.Runtime.CompilerServices;

namespace Tinsel.Tests;

/// <summary>The shipped clips, held against the tables and tunes that they are made from.</summary>
public class SoundTests
{
    /// <summary>
    /// The path resolves against this source file's own name, so the first ".." only removes that
    /// name and the other two climb to the checkout's root.
    /// </summary>
    static readonly string Sounds = Locate();

    [Theory]
    [InlineData("voices.tsv", "MultiLanguage/English")]
    [InlineData("voices.tsv", "MultiLanguage/Russian")]
    [InlineData("effects.tsv", "NonLanguage")]
    public void Every_row_of_a_table_has_its_clip_and_every_clip_its_row(string table, string folder)
    {
        // Distinct compares whole lines, so an identical row may recur, but one key with two
        // different texts stays double and fails the comparison.
        var keys = File.ReadLines(Path.Combine(Sounds, table))
            .Where(line => line.Trim() is not ("" or ['#', ..]))
            .Distinct()
            .Select(line => line.Split('\t')[0]);
        var clips = Files(folder).Where(file => !IsTune(file)).Select(Path.GetFileNameWithoutExtension);

        Assert.Equal(keys.Order(), clips.Order());
    }

    [Fact]
    public void No_clip_is_silent_or_clipped_and_each_knows_its_length() =>
        Assert.All(
            Files(""),
            file =>
            {
                var clip = AudioClip.FromFile(file);
                var samples = Tones.Decode(clip);
                Assert.Equal(clip.SampleCount * clip.Channels, samples.Length);
                Assert.InRange(samples.Max(MathF.Abs), 0.03f, 0.97f);
            }
        );

    [Fact]
    public void Tunes_are_long_and_join_their_own_beginning_without_a_click()
    {
        var tunes = Files("").Where(IsTune).ToArray();
        // Assert.All passes on an empty collection, so a missing set of tunes has to be caught
        // here.
        Assert.NotEmpty(tunes);
        Assert.All(
            tunes,
            file =>
            {
                var clip = AudioClip.FromFile(file);
                Assert.True(clip.Length >= 40);
                var samples = Tones.Decode(clip);
                Assert.True(samples[^2000..].Max() > 0.001f, "The tune has died away before it starts again.");
                // Samples are interleaved, so the last frame is compared with the first channel by
                // channel: in stereo, ^2 with 0 and ^1 with 1.
                for (var channel = 0; channel < clip.Channels; channel++)
                    Assert.Equal(samples[^(clip.Channels - channel)], samples[channel], 0.03f);
            }
        );
    }

    static string[] Files(string folder) =>
        Directory.GetFiles(Path.Combine(Sounds, folder), "*.ogg", SearchOption.AllDirectories);

    static bool IsTune(string file) => File.Exists(Path.ChangeExtension(file, ".abc"));

    // The tables and scores are not shipped, so they are looked for in the checkout.
    static string Locate([CallerFilePath] string thisFile = "") => Path.GetFullPath("../../../assets/Sounds", thisFile);
}
