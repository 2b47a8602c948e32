/*
 * Supplies Papa's part in the longer film: a talking walk in, then a loop in which the far arm
 * gestures and the near one stays behind his back. Both clips hold the TailDown pose that the
 * class also uses for his standing clips.
 */
using static Tinsel.Content.Faces;
using static Tinsel.Content.Stances;

namespace Tinsel.Content;

// The longer film: he talks on his way in, and keeps the tickets behind his back until he throws them.
static partial class PapasPart
{
    public static IEnumerable<Clip> LongerFilm() =>
        [
            Papa.Walk("0_walk_talk")
                .Hold(Papa.Arm(Side.Far, 60, 40, "open") + Lean(3, -2) + Brows(0.06f))
                .Sway("arm-far", 8, 2)
                .Hold(TailDown),
            HidingTickets().Hold(TailDown),
        ];

    static Clip HidingTickets()
    {
        // The order of -2 on arm and forearm draws the near arm behind him. Each key has to
        // include this pose, or the hidden paw would swing into view.
        var hiding = Papa.Arm(Side.Near, -60, -40, "fist") + Pose.Rest.Order("arm-near", -2).Order("forearm-near", -2);
        return Papa.Act("Papa_bilet_talk", 4)
            .Looping()
            .At(0, hiding + Papa.Arm(Side.Far, 40, 50, "open") + Sly + Look(0.9f, -0.4f))
            .At(
                0.6f,
                1.4f,
                hiding + Papa.Arm(Side.Far, 84, 20, "point") + Lean(2, 5, 10) + Brows(0.08f) + Look(0.9f, -0.4f)
            )
            .At(2.1f, hiding + Papa.Arm(Side.Far, 52, 60, "open") + Lean(-2, -3) + Pleased)
            .At(2.9f, 3.5f, hiding + Papa.Arm(Side.Far, 70, 30, "open") + Lean(1, 4, 8) + Glad + Look(0.9f, -0.5f));
    }
}
