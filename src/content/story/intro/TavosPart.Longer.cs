/*
 * Supplies Tavo's part in the longer film, from the pillow fight through the sobbing to the walk
 * with his ticket. Kino is timed against Mirel's clip of the same scene and ends in the pose that
 * begins his sad idle. The later clips use Perched, Unrolled and Stool from the class's other part
 * to set him on the footstool and bring him down.
 */
using static Tinsel.Content.Faces;
using static Tinsel.Content.Stances;

namespace Tinsel.Content;

// The longer film: he teases his sister from the sofa, takes two pillows on the head, and slips off.
static partial class TavosPart
{
    /// <summary>
    /// The walk starts on the stool, rises 0.2 above it by 0.12 and is on the floor by 0.45.
    /// Unrolled puts sixteen passes of the gait in one clip, so this leap comes once and not with
    /// every stride.
    /// </summary>
    public static IEnumerable<Clip> LongerFilm() =>
        [
            Kino(),
            Tavo.Idle("0_idle").Hold(Soldier(30, 20) + Glad),
            Sob(),
            Perched(Tavo.Joy("Grumo_Tavo_bilet_Joi_2", Ticket(96, 14)))
                .Hold(Pose.Rest.Show("prop-far", IntroScene.Ticket)),
            Unrolled("Grumo_Tavo_bilet_walk_1", Tavo.Walk(swingsArms: false).Hold(Ticket(90, 20) + Glad))
                .Move("root", (0, -Stool.X, Stool.Y), (0.12f, -Stool.X, Stool.Y + 0.2f), (0.45f, -Stool.X, 0)),
        ];

    static Clip Kino()
    {
        var seated = Tavo.Sit(24);
        var playing = seated + Soldier(56, 20, -12);
        // The reels at 10.9 and 16.8 follow Mirel's swings by 0.35 and 0.4. After the second he
        // tips over at 17.3 and the sofa pose is dropped. The last key matches the first of
        // "0_idle_sad", so that loop can take over.
        return Tavo.Act("kino_tavo", 20)
            .At(0, 7.8f, playing + Lean(-2, -3) + Look(1, -0.7f))
            .At(8.3f, 9.6f, seated + Soldier(36, 30) + Cheeky + Tavo.Arm(Side.Near, -55, -10, "fist") + Lean(-9, 3, 18))
            .At(10.3f, seated + Soldier(36, 30) + Sly + Look(1, 0.3f))
            .Reel(Tavo, 10.9f, seated + Soldier(36, 30) + Cross)
            .At(13.4f, seated + Soldier(36, 30) + Cross + Look(1, 0.2f))
            .At(
                13.9f,
                15,
                seated + Soldier(74, 20) + Cheeky + Tavo.Arm(Side.Near, -100, -42, "open") + BeforeFace(Side.Near)
            )
            .At(15.6f, 16.6f, seated + Soldier(36, 30) + Amazed + Lean(-6, -4))
            .Reel(Tavo, 16.8f, seated + Soldier(36, 30) + Amazed)
            .At(17.3f, Tavo.Sit(60) + Knocked() + Lean(-28, -10))
            .At(18.2f, Crouch(0.14f) + Soldier(36, 30) + Sad)
            .At(18.6f, Hop(0.22f) + Soldier(36, 30) + Amazed)
            .At(19, 20, Soldier(18, 6, -115) + Sad + Tavo.Arm(Side.Near, -14, -6) + Lean(-2, -6, -14) + Look(-1, 0))
            .Sway("tongue", 14, 8);

        static Pose Knocked() => Closed("squeezed") + Mouth("oh") + Ears(-26) + Soldier(80, 30);
    }

    // A wail that shakes his shoulders.
    static Clip Sob()
    {
        var crying =
            Sad + Closed("squeezed") + Mouth("sigh") + Soldier(18, 6, -115) + Tavo.Reach(Side.Near, 0.2f, 0.1f, "fist");
        // The two keys lie half a pass apart in a loop of 2, so he rocks evenly while the quicker
        // bob does the shaking.
        return Tavo.Act("0_sad", 2)
            .Looping()
            .At(0, crying + BeforeFace(Side.Near) + Lean(-4, -10, -20))
            .At(1, crying + BeforeFace(Side.Near) + Lean(-2, -6, -18))
            .Bob("body", 0.03f, 8);
    }
}
