/*
 * Turns Mirel's clips into the states of her animator for the living-room film. TeachLivingRoom
 * takes most of them from Clips and LongerFilm and adds the pillow clips made here, each entered
 * by a trigger or a condition on a parameter. In the throw the pillow leaves her paws between the
 * keys at 0.5 and 0.75, while the "extra" sprite appears at 0.72 and carries it on until 1.3.
 */
using static Tinsel.Content.Faces;
using static Tinsel.Content.Stances;

namespace Tinsel.Content;

// The living-room film: Mirel fights with her pillow from the sofa, and takes her ticket as in the intro.
static partial class MirelsPart
{
    /// <summary>
    /// The same angle as in Seated, but used for the first key of JumpsAndThrows alone, since she
    /// is up from the sofa by the next one.
    /// </summary>
    static readonly Pose Cushions = Mirel.Sit(22);

    /// <summary>Her clips as states of her animator, the ones that the film plays running once.</summary>
    public static void TeachLivingRoom(StateGraph graph)
    {
        // Looking the clips up by name means that a clip renamed in Clips makes the matching line
        // below throw when the graph is built, and two clips of one name make ToDictionary throw.
        var intro = Clips().ToDictionary(clip => clip.Name);
        // StopLoop has two jobs on the sofa: fired in "Mirel_idle_sad" it leads to the complaining
        // talk, and fired there it lets her out. Looped is used for two different ends: it gives
        // the ticket idle a second name for IdleType 3, and it makes the ticket talk, which runs
        // once in the intro, go round while Talking is on.
        graph
            .While(Seated(Mirel.Idle("sofa")).Hold(Mirel.Pillow(18, 30, tilt: 70)), When.On("Sitting"))
            // Bored, she hugs the pillow that she will soon swing.
            .State(intro["Mirel_idle_sad"].As("Mirel_idle_sad").Hold(Pillows.Hugged(Mirel)))
            .Go("Mirel_idle_sad", "Mirel_idle_sad_sit_talk_", When.Fired(LivingRoomParts.StopLoop))
            .State(intro["Mirel_idle_sad_sit_talk_"], trigger: "Mirel_idle_sad_sit_talk_")
            .Leave("Mirel_idle_sad_sit_talk_", When.Fired(LivingRoomParts.StopLoop))
            .Once(intro["Mirel_looks_at_the_tongue_1"])
            .Once(intro["Mirel_tongue_1"])
            .Once(intro["Tavo_sit_up"])
            .Once(intro["Grumo_Tavo_bilet_beret_1"])
            .Once(Seated(BeatsAPillow()))
            .Once(Seated(Mirel.Act("Mirel_laugh_pillow", 1.6f).Hold(Pillows.Laughing(Mirel))).Bob("body", 0.03f, 6))
            .Once(
                Seated(Mirel.Act("Mirel_looks_at_the_tongue_2", 1.2f))
                    .At(0, Cross + Pillows.Hugged(Mirel) + Look(1, 0))
                    .At(0.6f, 1.2f, Cross + Pillows.Hugged(Mirel) + Lean(-4, -6) + Look(1, 0.2f))
            )
            .State(
                Seated(Mirel.Act("Mirel_idle_sit_pillow", 3).Looping())
                    .At(0, 1.4f, Sly + Pillows.Hugged(Mirel) + Look(1, 0))
                    .At(2, Glad + Pillows.Hugged(Mirel) + Lean(2, 4, 8) + Look(1, 0.3f))
            )
            .Once(JumpsAndThrows())
            .Once(Seated(Mirel.Act("Mirel_receives_pillow", 1.2f)).Reel(Mirel, 0, Cross + Pillows.Hugged(Mirel)))
            .Once(Mirel.Joy("Grumo_Tavo_bilet_Joi_2", Holding).Hold(Pose.Rest.Show("prop-far", IntroScene.Ticket)))
            .While(
                LivingRoomParts.Looped(intro["Grumo_Tavo_bilet_1_idle"], "Grumo_Tavo_bilet_2_idle"),
                When.Is("IdleType", 3)
            )
            .While(
                LivingRoomParts.Looped(intro["Grumo_Tavo_bilet_idle_talk"]),
                When.On("Talking"),
                When.Is("TalkType", 2)
            )
            .While(LongerFilm().Last(), When.On("Walking"), When.Is("WalkType", 3));
        // A loop has no end of its own to leave by. These two therefore also get a way out when
        // she starts to walk and another when Sitting goes off, or she would keep a sofa pose on
        // her feet.
        foreach (var looping in (string[])["Mirel_idle_sad", "Mirel_idle_sit_pillow"])
            graph.Leave(looping, When.On("Walking")).Leave(looping, When.Off("Sitting"));
    }

    /// <summary>
    /// The blow starts almost at once, at 0.05, and the clip ends with the pillow back in her arms,
    /// the pose that her other pillow clips build on. TeachLivingRoom adds the sitting pose through
    /// Seated.
    /// </summary>
    static Clip BeatsAPillow() =>
        Mirel.Act("Mirel_beats_a_pillow", 1.3f).Swing(Mirel, 0.05f, Cross).At(1.3f, Glad + Pillows.Hugged(Mirel));

    // Up on her feet on the cushions, and the pillow goes flying at Tavo.
    static Clip JumpsAndThrows() =>
        Mirel
            .Act("Mirel_jamps_and_throws_a_pillow", 1.4f)
            .At(0, Cushions + Cross + Pillows.Hugged(Mirel))
            .At(0.25f, Crouch(0.1f) + Cross + Pillows.Hugged(Mirel))
            .At(0.5f, Hop(0.35f) + Legs(-14, 18) + Cross + Pillows.Raised(Mirel))
            .At(0.75f, Glad + Mirel.Spread(80, 10) + Lean(10, 6, 20))
            .At(1.4f, Glad + Mirel.Arm(Side.Far, 40, 20, "open"))
            .Show("extra", (0.72f, Pillows.Mirels), (1.3f, ""))
            .Key("extra", Aspect.X, (0.72f, 0.9f), (1.3f, 2.6f))
            .Key("extra", Aspect.Y, (0.72f, 2.2f), (1, 2.5f), (1.3f, 1.6f))
            .Turn("extra", (0.72f, 0), (1.3f, -300));
}
