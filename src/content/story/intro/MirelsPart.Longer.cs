/*
 * Supplies Mirel's part in the longer film: the sofa scene "kino_mirel" and a walk with the
 * ticket. LongerFilm builds both anew on each call, from the figure, poses and Ticket helper that
 * the class shares.
 */
using static Tinsel.Content.Faces;
using static Tinsel.Content.Stances;

namespace Tinsel.Content;

// The longer film opens on a pillow fight, and ends with a walk to the workshop.
static partial class MirelsPart
{
    /// <summary>
    /// The walk has to stay last, because TeachLivingRoom picks it with LongerFilm().Last().
    /// </summary>
    public static IEnumerable<Clip> LongerFilm() =>
        [Kino(), Mirel.Walk("Grumo_Tavo_bilet_walk_1").Hold(Ticket(84, 26) + Glad)];

    // Bored on the sofa, she sighs and complains; Tavo teases, and she answers with her pillow, twice.
    static Clip Kino()
    {
        // Added key by key instead of through Seated, which would hold her down for the whole
        // clip; from 14.3 on the keys leave it out, so she is on her feet for the second blow.
        var seated = Mirel.Sit(22);
        var pillowBy = Mirel.Pillow(18, 30, tilt: 70);
        // The swings at 10.55 and 16.4 are answered by Tavo's reels at 10.9 and 16.8 in his own
        // Kino, so moving a blow here means moving his reel too.
        var clip = Mirel
            .Act("kino_mirel", 21)
            .At(0, 4.4f, seated + Moping + pillowBy + Lean(-2, -7, -16) + Look(0.2f, -0.8f))
            .At(5, seated + Moping + pillowBy + Lean(-4, -10, -20) + Closed("shut") + Mouth("sigh"))
            .At(
                5.7f,
                seated + Sad + pillowBy + Mirel.Arm(Side.Near, -40, -30, "open") + Lean(2, 6, -10) + Look(0.3f, 1)
            )
            .At(8.2f, seated + Sad + pillowBy + Look(1, 0))
            .At(8.7f, 9.6f, seated + Amazed + pillowBy + Lean(6, 3, 14) + Look(1, -0.2f))
            .At(10.1f, seated + Cross + Pillows.Hugged(Mirel))
            .Swing(Mirel, 10.55f, seated + Cross)
            .At(11.7f, 13.2f, seated + Pillows.Laughing(Mirel))
            .At(13.9f, seated + Cross + Pillows.Hugged(Mirel) + Look(1, 0))
            .At(14.3f, Crouch(0.1f) + Cross + Pillows.Hugged(Mirel))
            .At(14.55f, Hop(0.3f) + Legs(-12, 16) + Cross + Pillows.Raised(Mirel))
            .At(14.8f, 16.4f, Cross + Mouth("ah") + Pillows.Raised(Mirel))
            .Swing(Mirel, 16.4f, Cross)
            .At(17.8f, 19.8f, Pillows.Laughing(Mirel))
            .At(21, Pose.Rest);
        return clip.Sway("tail", 6, 4).Bob("body", 0.02f, 10, 0.1f);
    }
}
