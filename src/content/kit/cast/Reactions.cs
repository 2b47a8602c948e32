/*
 * Makes clips that play through once, as none of them is set to loop. Each takes its length and
 * breathing from Act, then places poses with At in rising time, from a key at 0 to one at the very
 * end. That last time repeats the length given to Act, so the two must be changed together.
 * Lengths are in plain seconds and do not follow the figure's pace. Not all end at rest: Clap
 * begins and ends glad, and Surprise ends glad.
 */
using static Tinsel.Content.Faces;
using static Tinsel.Content.Stances;

namespace Tinsel.Content;

/// <summary>Gestures that a figure makes once, from rest and back to it.</summary>
static class Reactions
{
    /// <summary>Jumps twice with the arms in the air.</summary>
    /// <param name="rest">The pose to start from and return to.</param>
    public static Clip Joy(this Figure figure, string name = "Joy", Pose? rest = null)
    {
        // A rest of null means the plain resting pose; either way the glad face is joined to it.
        var glad = Glad + (rest ?? Pose.Rest);
        var down = figure.Spread(35, 30, "fist") + Crouch(0.14f) + Lean(-3, -3) + Joyful + Ears(10);
        var up = figure.Spread(100, 22) + Hop(0.42f) + Legs(-16, 14) + Lean(2, 6, 16) + Joyful;
        // The crouch at 0.7 is both the landing of the first jump and the spring for the second.
        return figure
            .Act(name, 1.6f)
            .At(0, glad)
            .At(0.2f, down)
            .At(0.45f, up)
            .At(0.7f, down)
            .At(0.95f, up)
            .At(1.2f, down)
            .At(1.6f, glad);
    }

    public static Clip Clap(this Figure figure, string name = "clap", bool bouncing = false)
    {
        // The paws turn by opposite angles, so that they mirror each other as they meet.
        var fingersUp = Pose.Rest.Turn("paw-near", 35).Turn("paw-far", -35);
        var apart = figure.Reach(Side.Near, -0.55f, -0.62f, "open") + figure.Reach(Side.Far, 0.68f, -0.6f, "open");
        var together = figure.Together(-0.36f, 0.1f, "open") + fingersUp;
        var clip = figure.Act(name, 2).At(0, Glad);
        for (var clap = 0; clap < 5; clap++)
        {
            // The first two claps are glad and the rest joyful, unless it bounces, when all are
            // joyful.
            var mood = (bouncing || clap > 1 ? Joyful : Glad) + Lean(0, clap % 2 == 0 ? 5 : 2, 10);
            // Each clap takes 0.28 seconds, opening first and meeting 0.14 later. The fifth meets
            // at 1.51, which leaves about half a second to settle; a seventh would meet at 2.07,
            // past the end.
            clip.At(0.25f + clap * 0.28f, mood + apart + Hop(bouncing ? 0.13f : 0))
                .At(0.39f + clap * 0.28f, mood + together + Crouch(0.03f));
        }
        return clip.At(2, Glad);
    }

    public static Clip Wave(this Figure figure, string name = "wave")
    {
        var clip = figure.Act(name, 2.1f).At(0, Pose.Rest);
        for (var swing = 0; swing < 6; swing++)
        {
            // The upper arm stays at 92 degrees and only the second angle alternates between 46
            // and 2, so six keys make three waves to and fro. The last falls at 1.55.
            var arm = figure.Arm(Side.Far, 92, swing % 2 == 0 ? 46 : 2, "open") + BeforeFace(Side.Far);
            clip.At(0.35f + swing * 0.24f, arm + Lean(5, 8, 10) + Glad + Look(-0.4f, 0));
        }
        return clip.At(2.1f, Pose.Rest);
    }

    /// <summary>Points ahead, looks there, and looks back to see that it was noticed.</summary>
    public static Clip Point(this Figure figure, string name = "point")
    {
        var pointing = figure.Arm(Side.Far, 92, 0, "point") + Lean(-4, 3, 8) + Glad;
        // The eyes go ahead at 0.25 while the arm is still bent, and the arm is straight by 0.5.
        // It stays out during the look back, until 1.7.
        return figure
            .Act(name, 2.2f)
            .At(0, Pose.Rest)
            .At(0.25f, figure.Arm(Side.Far, 45, 75, "point") + Lean(2) + Look(1, 0))
            .At(0.5f, 1.1f, pointing + Look(1, 0))
            .At(1.3f, 1.7f, pointing + Look(-0.5f, 0))
            .At(2.2f, Pose.Rest);
    }

    /// <summary>
    /// A short duck with shut eyes comes before the hop, and the startled pose is then held from
    /// 0.55 to 1.2.
    /// </summary>
    public static Clip Surprise(this Figure figure, string name = "surprise") =>
        figure
            .Act(name, 1.8f)
            .At(0, Pose.Rest)
            .At(0.12f, Crouch(0.07f) + Closed("shut"))
            .At(0.32f, Amazed + figure.Spread(62, 55) + Hop(0.16f) + Lean(4, 5, 20))
            .At(0.55f, 1.2f, Amazed + figure.Spread(48, 55) + Lean(3, 4, 14))
            .At(1.8f, Glad);

    /// <summary>Starts back in fright, either ducking or throwing the paws up.</summary>
    public static Clip Flinch(this Figure figure, string name, bool ducks)
    {
        // Only this held pose differs. Both kinds first leap with the arms out at 0.15, then drop
        // into it by 0.35 and stay until 1.
        var fright = ducks
            ? Scared + Closed("squeezed") + figure.Together(-0.1f, 0.3f, "fist") + Crouch(0.16f) + Lean(-4, -8, -18)
            : Scared + figure.Spread(70, 50) + Lean(8, 4, 22);
        return figure
            .Act(name, 1.5f)
            .At(0, Pose.Rest)
            .At(0.15f, Scared + figure.Spread(60, 40) + Hop(0.2f))
            .At(0.35f, 1, fright)
            .At(1.5f, Pose.Rest);
    }

    /// <summary>
    /// The arms open first, and the deepest bow is held from 0.85 to 1.25.
    /// </summary>
    public static Clip Curtsey(this Figure figure, string name = "reverance") =>
        figure
            .Act(name, 1.9f)
            .At(0, Pose.Rest)
            .At(0.4f, figure.Spread(55, 15) + Lean(2, 4) + Glad)
            .At(0.85f, 1.25f, figure.Spread(42, 30, "loose") + Crouch(0.18f) + Lean(-9, -9, 16) + Closed("shut"))
            .At(1.9f, Pose.Rest);

    /// <summary>Three strokes of an unseen spade.</summary>
    public static Clip Dig(this Figure figure, string name = "spade_work")
    {
        var clip = figure.Act(name, 2.8f).At(0, Pose.Rest);
        // Each stroke takes 0.8 seconds: down with a crouch, then up 0.4 later. The third comes up
        // at 2.4, leaving 0.4 to straighten, so a fourth stroke would need the clip lengthened to
        // 3.6.
        for (var stroke = 0; stroke < 3; stroke++)
            clip.At(
                    0.4f + stroke * 0.8f,
                    figure.Together(-0.8f, 0.3f, "fist") + Crouch(0.12f) + Lean(-14, -4) + Look(1, -1)
                )
                .At(0.8f + stroke * 0.8f, figure.Together(-0.25f, 0.3f, "fist") + Lean(5, 3) + Look(1, 0));
        return clip.At(2.8f, Pose.Rest);
    }
}
