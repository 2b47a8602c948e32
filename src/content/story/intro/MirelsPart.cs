/*
 * Builds Mirel's intro clips in three groups, on the sofa, with Papa and with the ticket, which
 * Clips joins into one list. Each clip is a named row of timed poses, added up from the shared
 * face and stance helpers and from the poses kept in this class. Seated lays the sofa pose under
 * the first group, and Ticket puts the ticket in her far paw. The catch also merges in
 * PapasPart.FlyingTicket, so its keys must agree with the times of Papa's throw. TeachLivingRoom
 * looks these clips up by name and reuses them in the living room.
 */
using static Tinsel.Content.Faces;
using static Tinsel.Content.Stances;

namespace Tinsel.Content;

/// <summary>What Mirel acts in the intro film.</summary>
static partial class MirelsPart
{
    /// <summary>
    /// Must stay above Moping and Holding: static fields are set in the order they are written, and
    /// both poses need the figure, Holding by way of Ticket.
    /// </summary>
    static readonly Figure Mirel = Figure.Mirel;
    static readonly Pose Moping = Sad + Mirel.Together(-0.72f);
    static readonly Pose Holding = Ticket(56, 42);

    /// <summary>
    /// The spreads run all three iterators at once, so every call gives new clips. Names must
    /// differ from one another, since TeachLivingRoom makes them the keys of a dictionary.
    /// </summary>
    public static IEnumerable<Clip> Clips() => [.. OnTheSofa(), .. WithPapa(), .. WithTheTicket()];

    static IEnumerable<Clip> OnTheSofa()
    {
        yield return Seated(Mirel.Mope("Mirel_idle_sad"));
        yield return Seated(Mirel.Act("Mirel_idle_sad_sit_talk_", 2.6f).Looping())
            .At(0, Moping + Lean(-2, -4, -16))
            .At(0.5f, 1.1f, Sad + Mirel.Spread(38, 50) + Lean(3, 8, -10) + Look(-0.2f, 1))
            .At(1.7f, 2.2f, Sad + Mirel.Spread(20, -8, "loose") + Lean(-4, -8, -20) + Look(0, -0.6f));

        // Both fists sit at the same height, -0.56, one on each side of her. Sharing the pose
        // between the keys from 1.1 to 2.6 keeps the arms planted while her face and lean change.
        var akimbo = Mirel.Reach(Side.Near, -0.42f, -0.56f, "fist") + Mirel.Reach(Side.Far, 0.46f, -0.56f, "fist");
        yield return Seated(Mirel.Act("Mirel_looks_at_the_tongue_1", 3.6f))
            .At(0, Moping + Look(1, 0))
            .At(0.3f, 0.7f, Amazed + Mirel.Spread(30, 60) + Lean(8, 3, 14) + Look(1, -0.2f))
            .At(1.1f, 1.8f, Cross + akimbo + Lean(-3, -3) + Look(1, -0.2f))
            .At(2.2f, 2.6f, Cross + akimbo + Closed("shut") + Lean(4, 11))
            .At(2.9f, 3.6f, Amazed + Mirel.Together(-0.7f) + Lean(1, 5, 10) + Look(1, 0.5f));
        yield return Seated(Mirel.Act("Mirel_tongue_1", 0.5f).BlendIn(0.1f))
            .Hold(Cheeky + Mirel.Spread(35, -10, "fist") + Lean(-10, 3, 18))
            .Sway("tongue", 14, 3);

        // Here it is Mirel who gets up, whatever the clip's name says. Seated is left out because
        // it would hold the sofa pose to the end; the sitting pose is only in the keys at 0 and
        // 0.2, before the hop at 0.48 and the landing at 0.7.
        yield return Mirel
            .Act("Tavo_sit_up", 0.9f)
            .At(0, Mirel.Sit() + Amazed + Look(1, 0.4f))
            .At(0.2f, Mirel.Sit(20) + Mirel.Spread(30, -10, "fist") + Lean(-8, 2))
            .At(0.48f, Hop(0.35f) + Mirel.Spread(70, 20) + Legs(-12, 16) + Glad)
            .At(0.7f, Crouch(0.12f) + Mirel.Spread(45, 20))
            .At(0.9f, Look(1, 0));
    }

    static IEnumerable<Clip> WithPapa()
    {
        // Hold gives the arms and gaze for the whole clip, and the keys add only the small stir
        // between 0.8 and 2.4. With Pose.Rest at 0 and 3 the clip ends just as it begins.
        yield return Mirel
            .Act("0_idle", 3)
            .Hold(Mirel.Together(-0.7f) + Look(1, 0.1f))
            .At(0, Pose.Rest)
            .At(0.8f, 2.4f, Lean(-2, 4, 8) + Brows(0.05f) + Ears(-8))
            .At(3, Pose.Rest);

        // She complains for the first half and dreams for the second.
        var pointing = Sad + Mirel.Arm(Side.Far, 98, 6, "open") + Look(1, 0.3f);
        // The base of the dreaming half, which starts at 5.6, exactly half of 11.2. Three of its
        // four keys share it, while the one at 8.8 spreads her arms instead.
        var dreaming = Mirel.Together(-0.34f, 0.16f, "fist") + Brows(0.05f, 8);
        yield return Mirel
            .Act("0_idle_mirel_talk", 11.2f)
            .Looping()
            .At(0, 0.9f, Sad + Mirel.Together(-0.4f) + Lean(-1, 3, -10) + Look(1, 0.3f))
            .At(1.5f, 2.2f, Brows(0.05f, 20) + Ears(12) + Mirel.Spread(40, 55) + Lean(2, 5, -6) + Look(0.7f, 0.2f))
            .At(2.9f, 3.7f, pointing + Lean(-2, 2, -12))
            .At(4.3f, 4.8f, Moping + Lean(-2, -7, -18) + Look(0.2f, -0.8f))
            .At(5.6f, 6.9f, dreaming + Lean(2, 7, 6) + Look(0.2f, 1))
            .At(7.6f, 8.2f, dreaming + Pleased + Lean(-2, -3, 12))
            .At(8.8f, 9.5f, Glad + Mirel.Spread(78, 30) + Lean(2, 6, 18) + Look(0.5f, 0.6f))
            .At(10.2f, 10.9f, dreaming + Lean(-2, 3, 8) + Look(1, 0.3f));
        yield return Mirel.Walk("0_walk").Hold(Glad);
        // The gait's own arm swing is off because Hold gives both arms a job: the far one carries
        // the ticket and the near one is bent to a fist.
        yield return Mirel.Run("0_run", swingsArms: false).Hold(Ticket(84, 26) + Mirel.Arm(Side.Near, -50, 60, "fist"));
    }

    static IEnumerable<Clip> WithTheTicket()
    {
        // The far arm waits at 96 and 16, the same angles as the Ticket pose of the catch, so the
        // paw need not move when the ticket appears in it.
        var waiting = Mirel.Arm(Side.Far, 96, 16, "open") + Lean(-4, 7, 10) + Glad + Look(1, 1);
        // The flying ticket vanishes at PapasPart.Caught, 1.4, and the key at 1.45 shows one in
        // her paw. The hop spans that moment, at 0.4 high on 1.35 and 0.36 on 1.45, so she catches
        // it in the air.
        yield return Mirel
            .Act("Grumo_Tavo_bilet_beret_1", 2)
            .At(0, 0.5f, Mirel.Together(-0.4f, 0.16f, "fist") + Look(1, 0.6f) + Glad)
            .At(0.9f, waiting)
            .At(1.1f, waiting + Crouch(0.12f))
            .At(1.35f, waiting + Hop(0.4f) + Legs(-18, 10))
            .At(1.45f, Ticket(96, 16) + Hop(0.36f) + Legs(-18, 10) + Joyful)
            .At(1.7f, Holding + Crouch(0.1f) + Joyful)
            .At(2, Holding + Amazed + Look(1, -0.3f))
            .With(PapasPart.FlyingTicket(from: new(3.75f, 3.4f), to: new(1.4f, 2.5f)));

        var admiring = Ticket(62, 52) + Lean(-2, -4, 10) + Look(1, -0.5f) + Brows(0.06f);
        // The first and last keys are the same, so TeachLivingRoom can loop this clip through
        // LivingRoomParts.Looped without a jump at the seam.
        yield return Mirel
            .Act("Grumo_Tavo_bilet_idle_talk", 6.5f)
            .At(0, Holding + Look(1, 0))
            .At(
                0.4f,
                1.4f,
                Ticket(92, 22) + Mirel.Arm(Side.Near, -50, -30, "open") + Lean(3, 5, 16) + Glad + Look(1, 0)
            )
            .At(2.2f, 3.2f, admiring)
            .At(3.5f, 3.9f, admiring + Pleased + Lean(2, 5, 14))
            .At(
                4.5f,
                6.1f,
                Holding + Mirel.Arm(Side.Near, -42, -60, "open") + Lean(2, 8) + Brows(0.08f, 8) + Look(1, 0.9f)
            )
            .At(6.5f, Holding + Look(1, 0))
            .Sway("paw-far", 7, 7);
        yield return Mirel
            .Act("Grumo_Tavo_bilet_1_idle", 3.4f)
            .Looping()
            .At(0, 1.6f, Holding + Lean(1, 5, 8) + Look(1, 0.8f) + Brows(0.04f))
            .At(2.1f, 2.8f, admiring);
        // Joy takes the arm pose itself, so the ticket is shown on "prop-far" directly, with a
        // fist round it, instead of through Ticket, which would set the arm as well.
        yield return Mirel
            .Joy("Grumo_Tavo_bilet_Joi_1", Mirel.Arm(Side.Far, 56, 42, "fist"))
            .Hold(Pose.Rest.Show("prop-far", IntroScene.Ticket).Show("paw-far", "fist").Turn("prop-far", -50));
    }

    /// <summary>
    /// Lays the sitting pose under a whole clip, so that the keys chained on afterwards need only
    /// describe the upper body. The legs swing by opposite amounts, 6 and -6.
    /// </summary>
    static Clip Seated(Clip clip) => clip.Hold(Mirel.Sit(22)).Sway("leg-near", 6).Sway("leg-far", -6);

    /// <summary>
    /// The far paw and the tilt of 52 are fixed here, so the ticket keeps its angle in the paw from
    /// pose to pose and callers choose only the arm.
    /// </summary>
    static Pose Ticket(float shoulder, float elbow) =>
        Mirel.Carry(Side.Far, IntroScene.Ticket, shoulder, elbow, tilt: 52);
}
