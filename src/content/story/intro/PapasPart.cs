/*
 * Builds Papa's intro clips and the ticket flight that the children's clips merge into theirs.
 * Clips gives the standing clips the lowered tail, the talk the raised one, and the walk neither.
 * In the throw his paws are emptied around Thrown, while FlyingTicket shows a ticket on the
 * child's side from Thrown until Caught. Nothing but these two times ties the throw to the
 * catches.
 */
using static Tinsel.Content.Faces;
using static Tinsel.Content.Stances;

namespace Tinsel.Content;

/// <summary>What Papa acts in the intro film.</summary>
static partial class PapasPart
{
    // The children stand out of reach, so he sends the tickets through the air; all three clips start together.
    const float Thrown = 0.5f;
    /// <summary>
    /// The flight takes 0.9, from 0.5 to 1.4, with the top of its arc keyed at 0.85. The children's
    /// catching keys are written as plain 1.45 in MirelsPart and TavosPart, so they must be moved
    /// by hand if this changes.
    /// </summary>
    const float Caught = 1.4f;

    static readonly Figure Papa = Figure.Papa;

    // Tavo stands right behind the tail, and at first the picture ends there.
    static readonly Pose TailDown = Pose.Rest.Turn("tail", 46).Scale("tail", 0.85f);
    static readonly Pose TailUp = Pose.Rest.Turn("tail", -42).Scale("tail", 0.82f);

    public static IEnumerable<Clip> Clips() =>
        [
            Papa.Walk("0_walk_old_man").Hold(Lean(4, -4) + Glad).Sway("body", 2.5f),
            .. Standing().Select(clip => clip.Hold(TailDown)),
            Talks().Hold(TailUp),
        ];

    static IEnumerable<Clip> Standing()
    {
        // Used by the idle and by the end of "Papa_bilet_otdaet", whose last key equals the idle's
        // first, so the one runs on into the other without a jump.
        var resting = Papa.Together(-0.66f, 0.3f);
        // Stooping to Mirel also takes his face out of Tavo's close-up.
        var stooping =
            Papa.Arm(Side.Near, 42, 24)
            + Papa.Arm(Side.Far, 52, 20)
            + Lean(-23, 3)
            + Look(0.9f, 0)
            + Pose.Rest.Move("body", 0.12f, 0).Move("head", 0.14f, -0.06f);
        yield return Papa.Act("0_idle", 7)
            .Looping()
            .At(0, 0.5f, resting + Lean(0, -3) + Look(0.9f, -0.5f))
            .At(1, 1.9f, resting + Lean(3, 5, 10) + Joyful)
            .At(2.8f, 6.1f, stooping + Brows(0.04f));

        // Lean and gaze stay fixed while the paws shift between about -0.57 and -0.71 every 0.2 or
        // so; that back and forth is the whole search.
        var rummaging = Lean(-3, -9) + Look(0.2f, -1);
        // Ends the clip that brings out the tickets and begins the one that throws them, so the
        // two join in the same pose.
        var showing = Tickets(62, 62) + Lean(2, 3, 14) + Brows(0.08f);
        yield return Papa.Act("Papa_Bilet_dostaet", 2)
            .At(0, Look(0.9f, -0.4f))
            .At(0.3f, Papa.Together(-0.56f, 0.3f, "open") + rummaging)
            .At(0.5f, Papa.Together(-0.7f, 0.2f, "fist") + rummaging)
            .At(0.7f, Papa.Together(-0.58f, 0.24f, "fist") + rummaging + Sly)
            .At(0.95f, Papa.Together(-0.72f, 0.2f, "fist") + rummaging + Sly)
            .At(1.35f, Tickets(76, 50) + Lean(4, 6, 16) + Pleased)
            .At(1.7f, 2, showing);
        // The paws still hold tickets at 0.48 and are empty at 0.52, with the arms almost unmoved,
        // 100 against 102. The flying ticket appears at 0.5, inside that gap, so the change is
        // hidden.
        yield return Papa.Act("Papa_bilet_otdaet", 8.5f)
            .At(0, showing)
            .At(0.28f, Tickets(36, 70) + Crouch(0.08f) + Sly)
            .At(Thrown - 0.02f, Tickets(100, 10) + Lean(2, 5, 14) + Joyful)
            .At(Thrown + 0.02f, 0.9f, Papa.Spread(102, 10) + Lean(2, 5, 14) + Joyful)
            .At(1.5f, 2.2f, Papa.Spread(45, 35) + Glad + Look(-1, -0.6f))
            .At(3, 5, resting + Lean(2, 3, 8) + Pleased)
            .At(5.6f, 8.5f, resting + Lean(0, -3) + Look(0.9f, -0.5f));
    }

    static Clip Talks()
    {
        // The near arm has the same angles here as in Greeting, -8 and 24, so only the far arm
        // moves as he talks.
        var knowing =
            Papa.Arm(Side.Far, 68, 76, "open") + Papa.Arm(Side.Near, -8, 24) + BeforeFace(Side.Far) + Look(0.8f, -0.3f);
        // Opens and closes on the same greeting, so the clip can be played again without a jump.
        return Papa.Act("0_idle_talk", 3)
            .At(0, Greeting(30, 30) + Look(0.9f, -0.4f))
            .At(0.4f, 0.9f, Greeting(48, 55) + Lean(2, 4, 8) + Brows(0.08f) + Look(0.9f, -0.4f))
            .At(1.4f, knowing + Lean(-2, -3) + Brows(0.03f))
            .At(1.9f, 2.5f, knowing + Lean(-1, 3, 10) + Brows(0.09f) + Ears(-8))
            .At(3, Greeting(30, 30) + Look(0.9f, -0.4f));

        static Pose Greeting(float shoulder, float elbow) =>
            Papa.Arm(Side.Far, shoulder, elbow, "open") + Papa.Arm(Side.Near, -8, 24);
    }

    /// <summary>A ticket's fluttering way from Papa's paw to a child's, in the child's own space.</summary>
    public static Clip FlyingTicket(Vector2 from, Vector2 to) =>
        new Clip("ticket", Caught)
            .Show("extra", (Thrown, IntroScene.Ticket), (Caught, ""))
            .Key("extra", Aspect.X, (Thrown, from.X), (Caught, to.X))
            .Key("extra", Aspect.Y, (Thrown, from.Y), (Thrown + 0.35f, from.Y + 1.3f), (Caught, to.Y))
            .Turn("extra", (Thrown, 120), (Caught, 410));

    /// <summary>
    /// The near arm gets the angles with their signs turned, so Tickets(76, 50) puts it at -76 and
    /// -50, a mirror of the far one. The tilts of 60 and 120 likewise lie 30 to either side of 90.
    /// </summary>
    static Pose Tickets(float shoulder, float elbow) =>
        Papa.Carry(Side.Far, IntroScene.Ticket, shoulder, elbow, tilt: 60)
        + Papa.Carry(Side.Near, IntroScene.Ticket, -shoulder, -elbow, tilt: 120);
}
