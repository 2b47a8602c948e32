/*
 * Makes the looping clips that a figure can stay in, and the speech that can be laid over a clip.
 * Most start from Act, which supplies breath and tail, and then add poses at set times with At, or
 * one pose throughout with Hold. Sitting goes a step further and builds on Idle. Blink does
 * without Act and carries nothing but the eyes. Speaks adds only mouth shapes and a small movement
 * of the head to the clip it is given, so the gesture and the talking are written apart.
 */
using static Tinsel.Content.Faces;
using static Tinsel.Content.Stances;

namespace Tinsel.Content;

/// <summary>What a figure goes on doing: breathing, blinking, idling, talking, and its lasting moods.</summary>
static class Habits
{
    /// <summary>
    /// Seconds that each mouth shape lasts.
    /// </summary>
    const float Syllable = 0.115f;

    /// <summary>
    /// Taken in order and begun again when used up, after 12 × 0.115 = 1.38 seconds. Each must be a
    /// mouth shape that the rig has a picture for.
    /// </summary>
    static readonly string[] Chatter =
    [
        "ah",
        "ee",
        "ah",
        "smile",
        "oh",
        "ee",
        "laugh",
        "ee",
        "smile",
        "ah",
        "oh",
        "ee",
    ];
    static readonly string[] Murmur = ["sigh", "sad", "oh", "sigh", "sad", "sigh", "oh", "sad"];

    /// <summary>Starts a clip in which the figure breathes and sways its tail, whatever else it is given to do.</summary>
    public static Clip Act(this Figure figure, string name, float seconds)
    {
        // A whole number of breaths, and at least one, so that a looping clip ends at the point of
        // the breath where it began. A mope of 4.4 seconds gets two at a pace of 1 but only one at
        // Papa's 1.25.
        var breaths = MathF.Max(1, MathF.Round(seconds / (2.8f * figure.Pace)));
        return new Clip(name, seconds)
            .BlendIn(0.22f)
            .Bob("body", 0.012f, breaths)
            .Bob("head", 0.012f, breaths, 0.12f)
            .Sway("arm-near", -2, breaths, 0.1f)
            .Sway("arm-far", 2, breaths, 0.1f)
            .Sway("ear-near", 1.5f, breaths, 0.3f)
            .Sway("ear-far", -1.5f, breaths, 0.35f)
            .Sway("tail", 5, breaths, 0.25f);
    }

    /// <summary>Moves the mouth between two times of a clip, or all through it.</summary>
    public static Clip Speaks(this Clip clip, float from = 0, float? until = null, bool sadly = false)
    {
        // Without an end, speech runs to the end of the clip. An end well before the start makes
        // the count of shapes negative, and Enumerable.Range throws.
        var (shapes, span) = (sadly ? Murmur : Chatter, (until ?? clip.Length) - from);
        // Only whole syllables are counted: a span of one second gives eight shapes, the last at
        // 0.805 seconds after the start.
        var keys = Enumerable
            .Range(0, (int)(span / Syllable))
            .Select(i => (from + i * Syllable, (string?)shapes[i % shapes.Length]));
        // The closing null stops the speech from choosing a shape. The head makes a whole number
        // of swings, two for one second, so it is level at both ends and does not jump; outside
        // the span, or if the span is zero, it adds nothing.
        return clip.Show("mouth", [.. keys, (from + span, null)])
            .Drive(
                "head",
                Aspect.Turn,
                time =>
                    (time - from) / span is > 0 and < 1 and var share
                        ? 1.3f * MathF.Sin(MathF.Tau * share * MathF.Ceiling(span / 0.6f))
                        : 0
            );
    }

    public static Clip Blink(this Figure figure)
    {
        var clip = new Clip("blink", 7.3f * figure.Pace).Looping();
        // One blink, then a double one 0.3 seconds apart. The start times stretch with the pace,
        // but the blink itself lasts 0.2 seconds for everyone. The eyes flatten first and are
        // swapped for shut lids from 0.05 to 0.14, around the flattest moment at 0.09. The last
        // blink has to end before the clip does.
        foreach (var time in (float[])[0.3f * clip.Length, 0.8f * clip.Length, 0.8f * clip.Length + 0.3f])
            clip.Scale("eyes", (time, 1, 1), (time + 0.09f, 1, 0.3f), (time + 0.2f, 1, 1))
                .Activate("eyes", (time + 0.05f, false), (time + 0.14f, null))
                .Show("blink", (time + 0.05f, "shut"), (time + 0.14f, null));
        return clip;
    }

    /// <summary>Stands and looks about, with a twitch of an ear.</summary>
    public static Clip Idle(this Figure figure, string name = "idle")
    {
        // Each time is multiplied by the pace, so that the poses keep their places in the
        // stretched clip. The ear twitches between 4.9 and 5.35 beats, inside the second rest.
        var beat = figure.Pace;
        return figure
            .Act(name, 8.4f * beat)
            .Looping()
            .At(0, 2 * beat, Pose.Rest)
            .At(2.4f * beat, 4 * beat, Lean(-1.5f, -3) + Look(0.8f, -0.3f))
            .At(4.5f * beat, 5.6f * beat, Pose.Rest)
            .At(6.1f * beat, 7.8f * beat, Lean(1.5f, 4, 6) + Look(-0.3f, 0) + Brows(0.03f))
            .Turn("ear-near", (4.9f * beat, 0), (5 * beat, 13), (5.1f * beat, 0), (5.2f * beat, 10), (5.35f * beat, 0));
    }

    /// <summary>The paws and head of someone explaining; the mouth is left to <see cref="Speaks"/>.</summary>
    public static Clip Explain(this Figure figure, string name = "explain") =>
        figure
            .Act(name, 4.2f)
            .Looping()
            .At(0, figure.Arm(Side.Far, 52, 38, "open") + Brows(0.02f))
            .At(0.5f, 0.9f, figure.Arm(Side.Far, 78, 26, "open") + Lean(1.5f, 4, 6) + Brows(0.06f))
            .At(1.5f, figure.Arm(Side.Far, 54, 40, "open") + Lean(-1, -2) + Look(0.7f, -0.2f))
            .At(2, 2.4f, figure.Arm(Side.Far, 72, 18, "open") + Lean(-2, -3) + Look(0.8f, -0.2f) + Brows(0.03f))
            .At(
                3,
                3.5f,
                figure.Arm(Side.Far, 60, 52, "open") + figure.Arm(Side.Near, -36, -14) + Lean(1, 3) + Brows(0.05f)
            );

    /// <summary>
    /// Legs at 60 degrees or more are kept still, while the feet go on swinging.
    /// </summary>
    public static Clip Sitting(this Figure figure, string name = "sit", float legs = 38) =>
        figure
            .Idle(name)
            .Hold(figure.Sit(legs))
            .Sway("leg-near", legs < 60 ? 9 : 0, 6)
            .Sway("leg-far", legs < 60 ? -9 : 0, 6)
            .Sway("foot-near", 8, 6, 0.15f)
            .Sway("foot-far", -8, 6, 0.15f);

    /// <summary>Hangs the head and sighs.</summary>
    public static Clip Mope(this Figure figure, string name = "sad")
    {
        // Shared by all three poses, so that between them only the lean, the glance, the ears and
        // the shut-eyed sigh change.
        var low = Sad + figure.Together(-0.72f);
        return figure
            .Act(name, 4.4f)
            .Looping()
            .At(0, 1.6f, low + Lean(-2, -7, -16) + Look(0.2f, -0.8f))
            .At(2.4f, low + Lean(1.5f, 1, -10) + Look(0, 0.3f) + Ears(20))
            .At(3.1f, 3.6f, low + Lean(-3.5f, -10, -19) + Closed("shut") + Mouth("sigh") + Ears(36));
    }

    public static Clip Laugh(this Figure figure, string name = "laugh") =>
        figure
            .Act(name, 1.4f)
            .Looping()
            .Hold(Joyful + figure.Together(-0.58f, 0.45f) + Lean(4, 7, 8))
            .Bob("body", 0.025f, 6)
            .Sway("head", 2, 6, 0.2f)
            .Sway("body", 2.5f);

    /// <summary>
    /// Eleven tiny sideways shakes in 1.2 seconds, a whole number so that the loop has no seam.
    /// </summary>
    public static Clip Tremble(this Figure figure, string name = "scared") =>
        figure
            .Act(name, 1.2f)
            .Looping()
            .Hold(Scared + figure.Together(-0.2f, 0.3f, "fist") + Crouch(0.08f) + Lean(3, -3, -18))
            .Swing("body", Aspect.X, 0.012f, 11);

    public static Clip Dance(this Figure figure, string name = "dance")
    {
        // With a way of 1 or -1 this gives a step to either side. At 1 the arms are at -35 and 95
        // and the legs at 0 and 24; at -1 they are at -95 and 35, and -24 and 0.
        Pose Step(float way) =>
            Joyful
            + figure.Arm(Side.Near, -65 + 30 * way, -25, "open")
            + figure.Arm(Side.Far, 65 + 30 * way, 25, "open")
            + Lean(6 * way, 5 * way, 12 * way)
            + Legs(MathF.Min(0, 24 * way), MathF.Max(0, 24 * way))
            + Hop(0.08f);
        // The crouch comes between the hops and also opens the clip, so the last step at 0.9 leads
        // back into it as the loop closes at 1.2.
        var between = Joyful + figure.Spread(45, 40) + Crouch(0.1f);
        return figure.Act(name, 1.2f).Looping().At(0, between).At(0.3f, Step(1)).At(0.6f, between).At(0.9f, Step(-1));
    }
}
