/*
 * Builds Tavo's intro clips: playing and teasing on the sofa, catching his ticket on the
 * footstool, and then walking and running off. Most clips pass through a wrapper that sets where
 * he is: Seated for the sofa, Perched for the stool, and Unrolled for a gait that has to start
 * from a height. Soldier and Ticket both load the far paw, so a pose uses one or the other. The
 * jump on to the stool ends at the offset that Perched holds, which is why the later stool clips
 * line up with it.
 */
using static Tinsel.Content.Faces;
using static Tinsel.Content.Stances;

namespace Tinsel.Content;

/// <summary>What Tavo acts in the intro film.</summary>
static partial class TavosPart
{
    // He is too small for his close-up, so he climbs on the footstool, which is this far from where he stops.
    static readonly Vector2 Stool = new Vector2(0.92f, 0.44f) / IntroScene.CubScale;
    /// <summary>
    /// Must stay above Holding, whose value is made through Ticket and needs this figure.
    /// </summary>
    static readonly Figure Tavo = Figure.Tavo;
    static readonly Pose Holding = Ticket(62, 36);

    public static IEnumerable<Clip> Clips() => [.. OnTheSofa(), .. OnTheStool(), OffTheSofa(), Run()];

    static IEnumerable<Clip> OnTheSofa()
    {
        yield return Seated(Tavo.Act("Tavo_soldat_1", 2))
            .At(0, 0.3f, Soldier(40, 30) + Lean(-3, -6) + Look(1, -1))
            .At(0.8f, 1.1f, Soldier(84, 12) + Lean(4, 2, 12) + Amazed + Look(1, 0))
            .At(1.4f, 1.6f, Soldier(84, 12) + Salute() + Lean(3, 4, 12) + Joyful)
            .At(2, Soldier(60, 24) + Look(1, -0.6f));
        // Four keys 0.3 apart fill the loop of 1.2, so the beat is even across the seam too. The
        // toy goes up twice in a pass, and its tilt changes from -12 to 12 between the low points,
        // which makes it march.
        yield return Seated(Tavo.Act("Tavo_soldat_2_cikl", 1.2f).Looping())
            .At(0, Soldier(56, 20, -12) + Lean(-2, -3) + Look(1, -0.7f))
            .At(0.3f, Soldier(76, 22) + Lean(1, 1, 8) + Look(1, -0.3f) + Mouth("oh"))
            .At(0.6f, Soldier(48, 36, 12) + Lean(-1, -3) + Look(1, -0.7f))
            .At(0.9f, Soldier(76, 22) + Lean(1, 1, 8) + Look(1, -0.3f) + Mouth("oh"));

        // The resting place of the toy for the rest of the sofa clips; since they share it, the
        // toy stays put as one gives way to the next.
        var lowered = Soldier(36, 30);
        yield return Seated(Tavo.Act("Tavo_tongue_1", 1.5f).BlendIn(0.1f))
            .At(0, 0.9f, lowered + Cheeky + Tavo.Arm(Side.Near, -55, -10, "fist") + Lean(-9, 3, 18))
            .At(1.2f, 1.5f, lowered + Sly + Lean(2, 3) + Look(1, 0.4f))
            .Sway("tongue", 14, 8);
        yield return Seated(Tavo.Act("Tavo_tongue_1a", 1.5f).BlendIn(0.1f))
            .At(
                0,
                1,
                Soldier(74, 20)
                    + Cheeky
                    + Tavo.Arm(Side.Near, -100, -42, "open")
                    + BeforeFace(Side.Near)
                    + Lean(-6, 0, 18)
            )
            .At(1.2f, 1.5f, lowered + Joyful + Lean(6, 8, 10))
            .Sway("paw-near", 26, 6)
            .Sway("head", 6, 3)
            .Sway("tongue", 16, 8);
        yield return Seated(Tavo.Act("Tavo_idle_sit", 2.4f).Looping())
            .At(0, 0.7f, lowered + Joyful + Lean(3, 4, 10))
            .At(1.1f, 2.1f, lowered + Amazed + Lean(2, 5) + Look(-1, 0.5f));
        // Not wrapped in Seated, because he leaves the sofa partway: only the first key sits, the
        // hop comes at 0.12, and at 0.4 he stands with just the toy in his paw.
        yield return Tavo.Act("Tavo_sit_up", 0.4f)
            .BlendIn(0.05f)
            .At(0, lowered + Tavo.Sit(22) + Amazed)
            .At(0.12f, lowered + Hop(0.25f) + Amazed)
            .At(0.4f, lowered);

        // The tilt of -115 turns the toy over so that it hangs from his paw. The cheerful key at
        // 10.4 keeps that tilt though it drops this pose, so the toy does not flip when his mood
        // changes.
        var sorry = Sad + Soldier(18, 6, -115) + Tavo.Arm(Side.Near, -14, -6);
        yield return Tavo.Act("0_idle_sad", 16)
            .Looping()
            .At(0, 2.4f, sorry + Lean(-2, -6, -14) + Look(-1, 0))
            .At(3, 4.6f, sorry + Lean(0, 4, -10) + Look(1, 0.7f))
            .At(5.4f, sorry + Lean(2, 6, -8) + Look(-1, 0.4f))
            .At(6.3f, 6.9f, sorry + Lean(-2, -7, -16) + Closed("shut") + Mouth("sigh"))
            .At(7.8f, 9.6f, sorry + Lids("sad") + Ears(8) + Lean(0, 5) + Look(1, 0.8f) + Mouth("oh"))
            .At(10.4f, 15.4f, Soldier(22, 10, -115) + Glad + Lean(2, 6, 12) + Look(0.8f, 0.7f));
    }

    static IEnumerable<Clip> OnTheStool()
    {
        // The same far-arm angles, 98 and 14, as the Ticket pose at 1.45, so the ticket lands in a
        // paw that is already there.
        var waiting = Tavo.Arm(Side.Far, 98, 14, "open") + Lean(-3, 7, 10) + Glad + Look(1, 1);
        // The root travels from 0.08 to 0.48 and the hop peaks at 0.28, halfway between, with the
        // landing crouch at 0.52. He is thus on the stool as the ticket sets out at 0.5. Perched
        // is left out, as it would hold the stool's offset from the start, before he has jumped.
        yield return Tavo.Act("Grumo_Tavo_bilet_beret_2", 2)
            .BlendIn(0)
            .Move("root", (0.08f, 0, 0), (0.48f, Stool.X, Stool.Y))
            .At(0, Crouch(0.12f) + Tavo.Spread(40, 10) + Glad)
            .At(0.28f, Hop(0.55f) + Tavo.Spread(90, 20) + Legs(-10, 24) + Joyful)
            .At(0.52f, Crouch(0.12f) + Tavo.Spread(60, 20) + Glad)
            .At(0.9f, 1.35f, waiting)
            .At(1.45f, Ticket(98, 14) + Joyful)
            .At(2, Holding + Amazed + Look(1, -0.4f))
            .With(PapasPart.FlyingTicket(from: new(2.3f, 2.2f), to: new(1.2f, 1.6f)));

        yield return Perched(Tavo.Act("Grumo_Tavo_bilet_1_idle", 3.2f).Looping())
            .At(0, 1.3f, Holding + Glad + Lean(2, 6, 10) + Look(1, 0.9f))
            .At(1.8f, 2.7f, Ticket(70, 44) + Amazed + Lean(-2, -4) + Look(1, -0.6f))
            .Sway("paw-far", 8, 3);

        // He nods, blows a raspberry and shakes his head for a joke, and nods again.
        var yesNo = Perched(Tavo.Act("Tavo_yes_no", 3).Looping());
        // Each time gives a nod down and, 0.2 later, one back up: 0 and 0.4 before the joke, 2.2
        // and 2.6 after it. He looks up at 0.6 only in the first pair. The results of At are
        // dropped, so the loop relies on At changing the clip itself.
        foreach (var time in (float[])[0, 0.4f, 2.2f, 2.6f])
            yesNo
                .At(time, Holding + Joyful + Lean(2, 8, 12))
                .At(time + 0.2f, Holding + Glad + Lean(-3, -8, 12) + Look(1, time < 1 ? 0.6f : 0));
        // The five shakes fall at 1.05, 1.24, 1.43, 1.62 and 1.81, in the gap between the nods
        // that end at 0.6 and begin again at 2.2. More shakes or a wider step must still fit in
        // there.
        for (var shake = 0; shake < 5; shake++)
        {
            var way = shake % 2 == 0 ? 1 : -1;
            // The features shift by 0.07 but the head by only 0.04, so the face slides across the
            // head and a flat puppet seems to turn.
            var turned = Pose
                .Rest.Move("face", 0.07f * way, 0)
                .Move("nose", 0.07f * way, 0)
                .Move("mouth", 0.07f * way, 0);
            yesNo.At(
                1.05f + shake * 0.19f,
                Holding + Cheeky + turned.Move("head", 0.04f * way, 0) + Lean(-3, 2 * way, 18)
            );
        }
        yield return yesNo;

        yield return Perched(Tavo.Joy("Grumo_Tavo_bilet_Joi_1", Tavo.Arm(Side.Far, 62, 36, "fist")))
            .Hold(Pose.Rest.Show("prop-far", IntroScene.Ticket).Show("paw-far", "fist").Turn("prop-far", -50));
    }

    // The film moves him in a straight line from the sofa, so the clip brings him down to the floor early.
    static Clip OffTheSofa() =>
        Unrolled("0_walk", Tavo.Skip()).Move("root", (0, 0, 0), (0.55f, 0, 0.7f), (1.15f, 0, -1.2f), (4.3f, 0, 0));

    // He has just been turned round, so the stool is now behind him; he leaps off it with his first stride.
    static Clip Run() =>
        Unrolled("0_run", Tavo.Run(swingsArms: false).Hold(Ticket(86, 22) + Tavo.Arm(Side.Near, -55, 60, "fist")))
            .Move("root", (0, -Stool.X, Stool.Y), (0.12f, -Stool.X, Stool.Y + 0.25f), (0.45f, -Stool.X, 0));

    /// <summary>Many passes of a gait as one clip, so that its start can differ from the rest.</summary>
    static Clip Unrolled(string name, Clip gait) =>
        new Clip(name, gait.Length * 16).Stride(gait.StrideLength * 16).With(gait);

    static Clip Seated(Clip clip) => clip.Hold(Tavo.Sit(24)).Sway("leg-near", 14, 2).Sway("leg-far", -14, 2);

    /// <summary>
    /// Keeps him at the place where "Grumo_Tavo_bilet_beret_2" leaves the root; a stool clip
    /// without it would drop him back to the floor. Stool is already divided by the cub's scale, so
    /// it goes in as it is.
    /// </summary>
    static Clip Perched(Clip clip) => clip.Hold(Pose.Rest.Move("root", Stool.X, Stool.Y).Scale("shadow", 0.8f));

    static Pose Salute() => Tavo.Arm(Side.Near, -105, -60, "open") + BeforeFace(Side.Near);

    /// <summary>
    /// The tilt turns the toy in his paw: 0 when it is left out, 12 either way for marching and
    /// -115 for hanging down.
    /// </summary>
    static Pose Soldier(float shoulder, float elbow, float tilt = 0) =>
        Tavo.Carry(Side.Far, "story/intro/soldier", shoulder, elbow, tilt);

    static Pose Ticket(float shoulder, float elbow) =>
        Tavo.Carry(Side.Far, IntroScene.Ticket, shoulder, elbow, tilt: 48);
}
