/*
 * Builds Tavo's side of the living-room film as clips and the rules for moving between them.
 * TeachLivingRoom adds states to the graph it is given, taking ready clips by name from Clips and
 * LongerFilm and composing the rest on the spot from poses and the Pillows helpers.
 * OpeningOfTheFight hands four clips to a separate player instead, ending on Tavo_idle_sit. The
 * graph has a way out of that state too, so the film can carry on from where that player stops.
 */
using static Tinsel.Content.Faces;
using static Tinsel.Content.Stances;

namespace Tinsel.Content;

// The living-room film: Tavo plays soldiers, teases, takes his sister's pillows, and in the fight gives as good.
static partial class TavosPart
{
    /// <summary>The clips that his skeletal player plays at the start of the fight.</summary>
    public static IEnumerable<Clip> OpeningOfTheFight()
    {
        // ToDictionary throws if two clips share a name and the indexer throws if one is missing,
        // so renaming a clip in Clips breaks here at once.
        var intro = Clips().ToDictionary(clip => clip.Name);
        // The order is the playing order. The salute ends on Soldier(36, 30) and Glad, the pose of
        // the seated idle in TeachLivingRoom, and it is not added to the graph there.
        return [intro["Tavo_soldat_1"], intro["Tavo_soldat_2_cikl"], SoldierSalutes(), intro["Tavo_idle_sit"]];
    }

    public static void TeachLivingRoom(StateGraph graph)
    {
        var intro = Clips().ToDictionary(clip => clip.Name);
        var longer = LongerFilm().ToDictionary(clip => clip.Name);
        // The same base pose goes under the seated reactions, so they start and end alike.
        // FallsOff drops it between 0.5 and 0.9 s, while he lies tipped over, and takes it up
        // again by 1.3 s.
        var held = Soldier(36, 30);
        // StopLoop leads to Tavo_tongue_1 from each of the three states he may be waiting in.
        // Pillow timings must fit their clips: Swing at 0.05 puts its last key at 1.15 s of 1.3,
        // with the blow landing at 0.5, and Reel at 0 ends at 1.1 s of 1.2.
        graph
            .While(Seated(Tavo.Idle("sofa")).Hold(held + Glad), When.On("Sitting"))
            .State(intro["Tavo_soldat_1"])
            .Go("Tavo_soldat_1", "Tavo_soldat_2_cikl", When.Done)
            .State(intro["Tavo_soldat_2_cikl"])
            .Go("Tavo_soldat_1", "Tavo_tongue_1", When.Fired(LivingRoomParts.StopLoop))
            .Go("Tavo_soldat_2_cikl", "Tavo_tongue_1", When.Fired(LivingRoomParts.StopLoop))
            // Where his skeletal player leaves him when it opens the fight.
            .Go("Tavo_idle_sit", "Tavo_tongue_1", When.Fired(LivingRoomParts.StopLoop))
            .Once(intro["Tavo_tongue_1"])
            .Once(intro["Tavo_tongue_1a"])
            .Once(
                Seated(Tavo.Act("Tavo_tongue_2", 1.4f).BlendIn(0.1f))
                    .At(
                        0,
                        1.1f,
                        held + Cheeky + Tavo.Arm(Side.Near, -100, -42, "open") + BeforeFace(Side.Near) + Lean(-8, 2, 18)
                    )
                    .At(1.4f, held + Sly + Look(1, 0.3f))
                    .Sway("paw-near", 30, 5)
                    .Sway("tongue", 18, 9)
            )
            .Once(Seated(Tavo.Act("Tavo_receives_pollow", 1.2f)).Reel(Tavo, 0, held + Cross))
            .Once(
                Seated(Tavo.Act("Tavo_receives_pillow_Continue", 1))
                    .At(0, held + Closed("squeezed") + Mouth("oh") + Lean(-8, -10))
                    .At(0.5f, held + Sad + Lean(-3, 6) + Look(1, -0.3f))
                    .At(1, held + Cross + Look(1, 0))
                    .Sway("head", 8, 3)
            )
            .Once(FallsOff(held))
            .State(intro["Tavo_idle_sit"])
            .State(intro["0_idle_sad"])
            .Once(LivingRoomParts.Once(longer["0_sad"], passes: 2))
            .Once(
                Seated(Tavo.Act("Tavo_beats_a_pillow", 1.3f).Swing(Tavo, 0.05f, Cheeky))
                    .At(1.3f, Glad + Pillows.Hugged(Tavo))
            )
            .Once(Seated(Tavo.Act("Tavo_laugh_pillow", 1.6f).Hold(Pillows.Laughing(Tavo))).Bob("body", 0.03f, 6))
            .Once(intro["Grumo_Tavo_bilet_beret_2"])
            .Once(intro["Grumo_Tavo_bilet_Joi_1"])
            .Once(LivingRoomParts.Once(intro["Tavo_yes_no"]))
            .While(intro["Grumo_Tavo_bilet_1_idle"], When.Is("IdleType", 2))
            .While(
                longer["Grumo_Tavo_bilet_walk_1"].As("Grumo_Tavo_bilet_walk_2"),
                When.On("Walking"),
                When.Is("WalkType", 4)
            );
        // These three have no ending of their own, so they are left either when he walks or when
        // he is neither sitting nor walking. Sitting still meets neither rule and keeps him there.
        // Tavo_soldat_1 needs no such rule to move on, since it passes to the loop when done.
        foreach (var looping in (string[])["Tavo_soldat_2_cikl", "Tavo_idle_sit", "0_idle_sad"])
            graph.Leave(looping, When.On("Walking")).Leave(looping, When.Off("Sitting"), When.Off("Walking"));
    }

    // The second pillow tips him over backwards on the cushions, and he sits up again rubbing his head.
    static Clip FallsOff(Pose held) =>
        Seated(Tavo.Act("Tavo_falls_from_the_pillow", 1.6f))
            .At(0, held + Amazed)
            .At(0.12f, held + Closed("squeezed") + Mouth("oh") + Ears(-26) + Tavo.Spread(90, 30) + Lean(-24, -12))
            .At(0.5f, 0.9f, Tavo.Spread(110, 20) + Closed("squeezed") + Mouth("oh") + Lean(-52, -16) + Legs(60, 80))
            .At(1.3f, held + Sad + Tavo.Arm(Side.Near, -150, -60, "open") + BeforeFace(Side.Near) + Lean(-6, 4))
            .At(1.6f, held + Sad + Look(1, 0));

    // He lifts his soldier up high and makes it salute.
    static Clip SoldierSalutes() =>
        Seated(Tavo.Act("Tavo_soldat_3", 2.2f))
            .At(0, Soldier(60, 24) + Look(1, -0.6f))
            .At(0.5f, 1.4f, Soldier(110, 10) + Lean(3, 8, 14) + Joyful + Look(1, 0.8f))
            .At(1.8f, Soldier(60, 24) + Glad + Look(1, -0.3f))
            .At(2.2f, Soldier(36, 30) + Glad);
}
