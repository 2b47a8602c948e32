/*
 * Extends the animation graphs that the four heroes already have with the clips of the closing
 * film. The public Teach must run once the film's hero fields are set; it calls the private one
 * for each hero, which adds the clips as states and joins them from the snow idle through the
 * waiting clips and the wow to the celebration. Scene_Final.StopLoop is the one trigger in this
 * chain: it moves a hero out of the idle and later out of the watching loop. The remaining steps
 * follow when a clip ends, so those clips must not loop.
 */
using Scripts_Halvern;
using static Tinsel.Content.Faces;
using static Tinsel.Content.Stances;

namespace Tinsel.Content;

/// <summary>What the family acts in the closing film: each idles, then watches the clock, then celebrates.</summary>
static class FinalParts
{
    const string Watch = "story/town/watch";

    static readonly Figure Papa = Figure.Papa;
    static readonly Figure Mama = Figure.Mama;
    static readonly Figure Mirel = Figure.Mirel;
    static readonly Figure Tavo = Figure.Tavo;
    /// <summary>
    /// Shared by several clips, so that the family looks up at the same angle.
    /// </summary>
    static readonly Pose Upwards = Look(0.7f, 1) + Brows(0.05f);

    /// <summary>The children face their parents at first, and have to turn round to see the town.</summary>
    static readonly Pose TurnedRound = Pose.Rest.Scale("root", -1, 1);

    public static void Teach(Scene_Final film)
    {
        // Only Papa has an extra clip, the one with his pocket watch; it goes in through Once and
        // stays outside the chain of states.
        Teach(film.Papa, Papa, [PapaWatches()], PapaWows(), PapaCelebrates()).Once(PapaLooksAtHisWatch());
        Teach(film.Mama, Mama, [MamaWatches()], MamaWows(), MamaCelebrates());
        // The children need two waiting clips, because they must turn to the town before they can
        // watch it.
        Teach(film.Mirel, Mirel, [TurnRound(Mirel), MirelWatches()], MirelWows(), MirelCelebrates());
        Teach(film.Tuvim, Tavo, [TurnRound(Tavo), TavoWatches()], TavoWows(), TavoCelebrates());
    }

    /// <summary>
    /// Waiting clips are played in the order given, and the last one should loop, since only the
    /// trigger leaves it. Clip names serve as state names in each hero's own graph, which is why
    /// "watch-clock" and "celebrate" can be used for all four.
    /// </summary>
    static StateGraph Teach(Hero hero, Figure figure, Clip[] waiting, Clip wow, Clip celebrating)
    {
        var (graph, stop) = (GraphOf(hero), When.Fired(Scene_Final.StopLoop));
        foreach (var clip in (Clip[])[.. waiting, wow, celebrating])
            graph.State(clip);
        // Pairs each waiting clip with its successor. With Papa's single clip there are no pairs;
        // with Mirel's two there is one, from "turn-round" to "watch-clock".
        foreach (var (clip, next) in waiting.Zip(waiting.Skip(1)))
            graph.Go(clip.Name, next.Name, When.Done);
        // The idle is left on the trigger at the end of its round, so the pose does not break off
        // halfway, whereas the watching loop is left on the trigger alone. A figure without InSnow
        // throws here.
        return graph
            .Go(figure.InSnow!.Value.Idle, waiting[0].Name, stop, When.Done)
            .Go(waiting[^1].Name, wow.Name, stop)
            .Go(wow.Name, celebrating.Name, When.Done);
    }

    /// <summary>
    /// Searches inactive children too, so a hero hidden at the start is still found; one with no
    /// animator throws.
    /// </summary>
    static StateGraph GraphOf(Hero hero) => hero.node.GetInChildren<Animator>(includeInactive: true)!.Graph;

    // The film keeps his eyes lowered all this while, which suits a watch.
    static Clip PapaLooksAtHisWatch()
    {
        // Three ways of holding the watch, each combined below with different leanings and faces.
        // The fist at his side at 0.5 and again at 6 seconds carries no watch, and so covers its
        // coming out and going back.
        var reading = Papa.Carry(Side.Far, Watch, 58, 44) + BeforeFace(Side.Far);
        var listening = Papa.Carry(Side.Far, Watch, 66, 52, tilt: 14) + BeforeFace(Side.Far);
        var showing = Papa.Carry(Side.Far, Watch, 82, 18, tilt: -8) + Papa.Arm(Side.Near, -58, -50, "open");
        return Papa.Act("S_Papa+look_clock", 6.6f)
            .At(0, Pose.Rest)
            .At(0.3f, Papa.Reach(Side.Far, 0.2f, -0.58f, "open") + Lean(-2, -4))
            .At(0.5f, Papa.Reach(Side.Far, 0.2f, -0.68f, "fist") + Lean(-2, -4))
            .At(0.9f, 1.5f, reading + Lean(-2, -1) + Brows(0.06f))
            .At(1.9f, 2.4f, listening + Lean(-4, -3) + Sly)
            .At(2.65f, showing + Hop(0.2f) + Amazed + Lean(4, 10, 22))
            .At(2.9f, 3.6f, showing + Amazed + Lean(2, 8, 16))
            .At(4.1f, 5.4f, showing + Glad + Lean(-2, 4, 12))
            .At(6, Papa.Reach(Side.Far, 0.2f, -0.66f, "fist") + Pleased)
            .At(6.6f, Pose.Rest);
    }

    /// <summary>
    /// One pointing arm lasts the whole loop and only the lean changes, so he sways without
    /// lowering his hand.
    /// </summary>
    static Clip PapaWatches()
    {
        var pointing = Papa.Arm(Side.Far, 104, 14, "point") + BeforeFace(Side.Far) + Upwards + Glad;
        return Papa.Act("watch-clock", 3)
            .Looping()
            .BlendIn(0.35f)
            .At(0, 1.6f, pointing + Lean(3, 9, 10))
            .At(2.2f, pointing + Lean(1, 6, 4));
    }

    /// <summary>
    /// Ends after two seconds with the arms half lowered, and that end is what starts the clapping.
    /// </summary>
    static Clip PapaWows() =>
        Papa.Act("S_Papa_wow", 2)
            .At(0, Amazed + Upwards + Crouch(0.1f) + Papa.Spread(40, 40))
            .At(0.4f, 1.4f, Amazed + Look(0.5f, 1) + Papa.Spread(92, 40) + Lean(5, 11, 20))
            .At(2, Joyful + Papa.Spread(50, 40) + Lean(2, 6));

    static Clip PapaCelebrates() => Papa.Clap("celebrate").Looping().Hold(Lean(2, 5) + Look(0.6f, 1));

    static Clip MamaWatches() =>
        Mama.Act("watch-clock", 3.6f)
            .Looping()
            .BlendIn(0.4f)
            .Hold(Mama.Together(-0.3f, 0.14f, "fist"))
            .At(0, 2, Upwards + Lean(2, 10, 8))
            .At(2.5f, 3, Pleased + Lean(-2, 4, 12));

    /// <summary>
    /// The hands begin close to where the watching loop held them, rise together to the face, and
    /// only then part.
    /// </summary>
    static Clip MamaWows() =>
        Mama.Act("S_Mama_wow", 2.4f)
            .At(0, Mama.Together(-0.3f, 0.3f, "open") + Upwards)
            .At(0.35f, 0.9f, Mama.Together(0.05f, 0.9f, "open") + Amazed + Look(0.6f, 1) + Lean(4, 11, 16))
            .At(1.4f, 1.9f, Mama.Spread(88, 30) + Joyful + Hop(0.06f) + Lean(3, 8, 20))
            .At(2.4f, Mama.Spread(45, 30) + Glad);

    /// <summary>
    /// The raised arm is held throughout, and the sways of forearm and body on top of it make the
    /// wave.
    /// </summary>
    static Clip MamaCelebrates() =>
        Mama.Act("celebrate", 2.4f)
            .Looping()
            .Hold(
                Mama.Arm(Side.Near, -100, -30, "open") + BeforeFace(Side.Near) + Glad + Look(0.6f, 1) + Lean(1, 7, 10)
            )
            .Sway("forearm-near", 24, 4)
            .Sway("body", 4);

    /// <summary>
    /// The flip happens in the air. The value given to Turning is 1 at 0.26 seconds, 0 at the top
    /// of the hop at 0.38 and -1 at 0.5. The child ends mirrored, so the clips that follow must
    /// hold TurnedRound, or it would snap back to face the parents.
    /// </summary>
    static Clip TurnRound(Figure child) =>
        child
            .Act("turn-round", 0.7f)
            .At(0, Glad + Look(-1, 0))
            .At(0.15f, Crouch(0.14f) + child.Spread(30, 20) + Glad + Look(-1, 0))
            .At(0.38f, Hop(0.5f) + child.Spread(80, 20) + Legs(-12, 14) + Joyful)
            .At(0.58f, Crouch(0.12f) + child.Spread(45, 20) + Glad)
            .At(0.7f, Glad)
            .Drive("root", Aspect.ScaleX, time => Turning((0.38f - time) / 0.12f));

    // She counts the seconds off on tiptoe.
    static Clip MirelWatches() =>
        Mirel
            .Act("watch-clock", 2)
            .Looping()
            .Hold(TurnedRound + Mirel.Together(-0.3f, 0.2f, "fist") + Upwards + Glad)
            .At(0, Lean(1, 7, 4))
            .At(0.5f, Hop(0.08f) + Lean(3, 11, 16))
            .At(1, Lean(1, 7, 4))
            .At(1.5f, Hop(0.08f) + Lean(3, 11, 16));

    /// <summary>
    /// The crouches at 1.15 and 1.85 seconds are the take-off and landing of the jump at 1.5;
    /// moving one key means moving all three.
    /// </summary>
    static Clip MirelWows()
    {
        var pointing = Mirel.Arm(Side.Far, 108, 10, "point") + BeforeFace(Side.Far) + Look(0.6f, 1);
        return Mirel
            .Act("Snow_Mirel_wow", 2.2f)
            .Hold(TurnedRound)
            .At(0, Crouch(0.1f) + Amazed + Look(0.6f, 1))
            .At(0.3f, 0.9f, pointing + Amazed + Lean(4, 11, 18))
            .At(1.15f, Crouch(0.16f) + Mirel.Spread(30, 30, "fist") + Joyful)
            .At(1.5f, Hop(0.9f) + Mirel.Spread(104, 20) + Legs(-28, 24) + Joyful + Lean(3, 8, 22))
            .At(1.85f, Crouch(0.14f) + Mirel.Spread(50, 20) + Joyful)
            .At(2.2f, Glad);
    }

    /// <summary>
    /// The dance is made for the figure's usual facing, so the mirrored root is added here to keep
    /// her towards the town.
    /// </summary>
    static Clip MirelCelebrates() => Mirel.Dance("celebrate").Hold(TurnedRound);

    /// <summary>
    /// The mirrored root, the gaze and the open mouth last the whole loop; the keys change only the
    /// arms, the lean and a small hop.
    /// </summary>
    static Clip TavoWatches() =>
        Tavo.Act("watch-clock", 2.8f)
            .Looping()
            .Hold(TurnedRound + Upwards + Mouth("oh"))
            .At(0, 1, Tavo.Spread(28, 10, "fist") + Lean(4, 12, 10))
            .At(1.4f, 2.3f, Tavo.Arm(Side.Far, 104, 8, "point") + BeforeFace(Side.Far) + Hop(0.06f) + Lean(2, 9, 18))
            .Sway("tail", 9, 6);

    // He leans back so far to see that he sits down in the snow.
    static Clip TavoWows() =>
        Tavo.Act("Snow_Tavo_wow", 2.6f)
            .Hold(TurnedRound)
            .At(0, Amazed + Look(0.4f, 1) + Lean(2, 6))
            .At(0.45f, Amazed + Look(0.2f, 1) + Tavo.Spread(85, 30) + Lean(12, 13, 10) + Legs(0, 28))
            .At(0.7f, Tavo.Sit(75) + Closed("squeezed") + Mouth("oh") + Tavo.Spread(70, 20) + Lean(10, 4, 24))
            .At(1, 1.6f, Tavo.Sit(70) + Joyful + Tavo.Spread(55, 30) + Lean(5, 9, 24))
            .At(1.95f, Hop(0.6f) + Tavo.Spread(100, 22) + Legs(-16, 16) + Joyful)
            .At(2.25f, Crouch(0.12f) + Tavo.Spread(45, 20) + Joyful)
            .At(2.6f, Glad);

    /// <summary>
    /// Nothing leads out of this state, so it loops until the film is over.
    /// </summary>
    static Clip TavoCelebrates() => Tavo.Joy("celebrate").Looping().Hold(TurnedRound);
}
