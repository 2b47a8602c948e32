/*
 * Checks small helpers for arrays, strings, regexes, numbers, colours, delegates, random draws and
 * reflection by comparing their results with known answers. Most tests call the helpers directly,
 * while the random and reflection ones run inside Play.Engine. Toy and Bauble exist only as
 * subjects for the reflection test.
 */
using Scripts_Halvern;
using Scripts_Halvern.Extenders;

namespace Tinsel.Tests;

/// <summary>The toolkit's lists, texts and numbers.</summary>
public class ValueToolkitTests
{
    [Theory]
    [InlineData(1, "dabc")]
    [InlineData(-1, "bcda")]
    [InlineData(5, "dabc")]
    [InlineData(-4, "abcd")]
    public void Shifting_rotates_in_place(int shift, string expected)
    {
        var letters = "abcd".ToCharArray();
        // A positive shift moves letters right and wraps the end round to the front, so on four
        // letters 5 acts as 1 and -4 changes nothing.
        letters.Shift(shift);
        Assert.Equal(expected, new string(letters));
    }

    [Theory]
    [InlineData(true, "b/c a/b a/ /c")]
    [InlineData(false, "/b/c a/b/ a c")]
    public void Texts_are_cut_at_a_marker(bool include, string expected)
    {
        const string Text = "a/b/c";
        // The flag works in opposite ways: true makes the two trims remove the marker as well, but
        // makes the two substrings keep it. The start-side cuts go by the first slash and the
        // end-side ones by the last.
        string[] cuts =
        [
            Text.TrimStartWithSequence("/", include),
            Text.TrimEndWithSequence("/", include),
            Text.SubstringFromStartToSequence("/", include),
            Text.SubstringFromSequenceToEnd("/", include),
        ];
        Assert.Equal(expected, string.Join(' ', cuts));
        Assert.Throws<ArgumentException>(() => Text.TrimEndWithSequence("?", include));
    }

    [Fact]
    public void Patterns_match_spaces_numbers_and_any_character_and_escape_words()
    {
        var pattern = RegexExtender
            .StartsWithText("ring.")
            .AppendSpace()
            .AppendRegex(RegexExtender.CreateSignedIntRegex())
            .AppendAnyChar()
            .AppendNonSignedInt();
        Assert.Matches(pattern, "ring.  -12x7");
        Assert.DoesNotMatch(pattern, "rings -12x7");
    }

    [Fact]
    public void Numbers_compare_relatively_and_round_to_a_repeater_mostly_upwards()
    {
        // The tolerance grows with the numbers: a gap of 1 passes at 100, while 0.03 fails at 0.
        Assert.Equal([true, false, true], [0f.NearlyEqual(0.02f), 0f.NearlyEqual(0.03f), 100f.NearlyEqual(101)]);
        Assert.Equal(
            [45, 90, 90, 135, 135, 180],
            new float[] { 45, 46, 91, 92, 136, 137 }.Select(n => n.RoundToRepeater(45))
        );
    }

    [Theory]
    [InlineData("F4832F")]
    [InlineData("2BA5A3")]
    [InlineData("9C5CA8")]
    [InlineData("808080")]
    public void A_colour_survives_hex_and_hue(string hex)
    {
        var color = ColorExtender.FromHex("#" + hex);
        Assert.Equal(hex, color.SetHue(color.GetHue()).ToHex());
    }

    [Fact]
    public void An_event_answers_with_its_last_handler_and_loses_every_copy_of_one()
    {
        Func<int> one = () => 1;
        var handlers = one + (() => 2) + one;
        Assert.Equal(1, handlers.InvokeSafe());
        // Plain delegate subtraction takes out one copy at a time; here both must go, leaving the
        // handler that returns 2.
        ActionFunkExtender.UnsubscribeSafe(ref handlers, one);
        Assert.Equal((2, true), (handlers.InvokeSafe(), handlers!.HasSingleTarget));
        Assert.Equal(0, default(Func<int>).InvokeSafe());
    }

    [Fact]
    public void Chance_reaches_the_whole_of_a_range_and_nothing_outside_it() =>
        Play.Engine(_ =>
        {
            // Distinct, sorted results of 200 draws can be compared as a set, with next to no
            // chance of missing one of a few equally likely values.
            static IEnumerable<T> Seen<T>(Func<T> draw) =>
                Enumerable.Range(0, 200).Select(_ => draw()).Distinct().Order();
            Assert.Equal([-1, 1], Seen(() => Math.Sign(Rand.RandomInt())));
            Assert.Equal([-2, -1, 0], Seen(() => Rand.Range(-2, 1)));
            Assert.Equal([Axis3D.X, Axis3D.Z], Seen(() => Rand.GetRandomEnum(Axis3D.Y)));

            var letters = "abc".ToCharArray();
            // Three letters have 3 x 2 x 1 = 6 orders; the source array must keep its own.
            Assert.Equal(6, Seen(() => new string(Rand.Shuffle(letters))).Count());
            Assert.Equal("abc", new string(letters));
        });

    [Fact]
    public void Reflection_finds_strict_subclasses_and_private_fields() =>
        Play.Engine(_ =>
        {
            Assert.IsType<Bauble>(Assert.Single(Reflection.GetInheritorsInstances<Toy>()));
            Assert.Equal(3, Reflection.GetPrivateField<Toy, int>(Reflection.CreateInstance<Toy, int>(3), "size"));
        });

    /// <summary>Keeps a private field for reflection to find.</summary>
    class Toy(int size)
    {
        /// <summary>
        /// The reflection test looks this field up by its name as a string, so a rename here
        /// compiles but fails at run time.
        /// </summary>
        readonly int size = size;

        public override string ToString() => $"Toy of size {size}";
    }

    /// <summary>Inherits that field.</summary>
    sealed class Bauble() : Toy(1);
}
