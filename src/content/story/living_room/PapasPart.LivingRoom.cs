using static Tinsel.Content.Faces;
using static Tinsel.Content.Stances;

namespace Tinsel.Content;

// The living-room film: Papa shows the tickets, idles with them, and hands them over as in the intro.
static partial class PapasPart
{
    public static void TeachLivingRoom(StateGraph graph)
    {
        var intro = Clips().ToDictionary(clip => clip.Name);
        var showing = Tickets(62, 62) + Lean(2, 3, 14) + Brows(0.08f);
        graph
            // Once the tickets are given he keeps his paws empty, whatever his idle type still says.
            .State(intro["0_idle"].As("Default(IdleType==0)"))
            .Leave("Default(IdleType==0)", When.On("Walking"))
            .While(
                Papa.Act("papa-with-tickets", 4)
                    .Looping()
                    .At(0, 1.6f, showing + Pleased)
                    .At(2.4f, 3.4f, showing + Lean(-1, -2, 8) + Look(0.9f, -0.5f))
                    .Hold(TailDown),
                When.Is("IdleType", 1)
            )
            .Once(intro["Papa_Bilet_dostaet"])
            .Once(intro["Papa_bilet_otdaet"])
            .State(LongerFilm().Last(), trigger: "Papa_bilet_talk")
            .Leave("Papa_bilet_talk", When.Done)
            .While(Papa.Walk("0_walk_old_man").Hold(Lean(4, -4) + Glad), When.On("Walking"), When.Is("WalkType", 1));
    }
}
