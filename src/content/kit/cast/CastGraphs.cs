/*
 * Builds the animator graphs that Cast gives to heroes and players. Both start from Common, which
 * fills the talking and blinking layers and the shared acts, then add their own states to layer 0;
 * heroes also get two glancing layers. Layer chooses where the calls after it put their states, so
 * the order of the chain matters. Each graph is handed back with layer 0 chosen, ready for a
 * caller to add further acts.
 */
using Korvath;

namespace Tinsel.Content;

/// <summary>The state graphs of the cast: the base layer acts, and talking, glancing and blinking lie over it.</summary>
static class CastGraphs
{
    /// <summary>
    /// Alone it selects the plain walk, and together with WalkType a special one. The numbers
    /// differ between the graphs: WalkType 1 is a stroll for a hero but a skip for a player.
    /// </summary>
    static readonly When Walking = When.On("Walking");

    // Heroes may set these although no figure acts on them.
    static readonly string[] SpareHeroParameters =
    [
        "Final",
        "Flying",
        "MakeFlip",
        "WalkSpeed",
        "SadPower",
        "TalkType",
        "HideType",
        "FlyState",
        "FlyFlipType",
        "LaughType",
        "SadType",
        "SitType",
        "IdleType",
        "StopLoopAnimation",
    ];

    public static StateGraph ForHero(Figure figure)
    {
        var graph = Common(figure).SpeedBy("SpeedMultiplier");
        if (figure.InSnow is { } snow)
            graph
                .While(figure.SnowIdle(snow.Idle), When.Is("IdleType", snow.IdleType))
                .While(figure.Explain("snow-explain"), When.Is("IdleType", snow.IdleType), When.On("Talking"));
        // The general state stands before its special cases, as the plain walk does before those
        // with a WalkType; keep that order when adding one.
        graph
            .While(figure.Sitting(), When.On("Sitting"))
            .While(figure.Mope(), When.On("Sad"))
            .While(figure.Tremble(), When.On("Scared"))
            .While(figure.Laugh(), When.On("Laughing"))
            .While(figure.Joy("rejoice").Looping(), When.On("Joing"))
            .While(figure.Walk(), Walking)
            .While(figure.Stroll("WalkOldMan"), Walking, When.Is("WalkType", 1))
            .While(figure.Skip("WalkJumping"), Walking, When.Is("WalkType", 2));
        // Types 5 and 6 share one snow walk. A figure without InSnow has no state for them, so
        // only the plain walk fits.
        if (figure.InSnow is { Walk: var trudge })
            graph
                .While(figure.SnowWalk(trudge), Walking, When.Is("WalkType", 5))
                .While(figure.SnowWalk(trudge), Walking, When.Is("WalkType", 6));
        // These are declared without a state. IdleType is the exception for figures with InSnow,
        // whose snow idle above depends on it.
        foreach (var parameter in SpareHeroParameters)
            graph.Parameter(parameter);

        // Each eye parameter sets the position in a one-second clip instead of letting it run. At
        // 0.5 the eyes rest; at 0 and 1 they look to opposite ends. Across and upward have a layer
        // each, so that they can combine, and only the upward one turns the head.
        return graph
            .Layer(3)
            .ScrubBy("EyeBackToFront")
            .While(Glance("look-ahead", 1, 0), When.On("EyeControll"))
            .Layer(4)
            .ScrubBy("EyeDownToUp")
            .While(Glance("look-up", 0, 1).Turn("head", (0, -7), (0.5f, 0), (1, 7)), When.On("EyeControll"))
            .Layer(0);
    }

    /// <summary>
    /// Adds a player's dances, gaits, frights and seated states to the common graph. The dance flag
    /// carries the figure's PlayerType, so each type answers to its own. After TriggerKoverHit the
    /// figure settles into "Idle_sit_kover_2 0", which it leaves on Walking.
    /// </summary>
    public static StateGraph ForPlayer(Figure figure)
    {
        var piping = figure.Dance("pipe").Hold(Faces.Mouth("oh"));
        var graph = Common(figure)
            .OffsetBy("RandomOffset")
            .While(figure.Explain("chat"), When.On("IdleTalking"))
            .While(figure.Sitting(), When.On("Sitting"))
            .While(figure.Sitting("sit-idle"), When.On("sitIdle"))
            .While(figure.Mope(), When.On("Sad"))
            .While(figure.Dance(), When.On($"Dance_{figure.PlayerType}"))
            .While(piping, When.On("DudkaPlay"))
            .While(figure.Walk(), Walking)
            .While(figure.Skip("Walking2"), Walking, When.Is("WalkType", 1))
            .While(figure.Run("SpecRun").Hold(Faces.Joyful), Walking, When.Is("WalkType", 2))
            .While(figure.Run("Run"), Walking, When.Is("WalkType", 3))
            .While(figure.Stroll("BagWalk"), Walking, When.Is("WalkType", 4))
            .Once(figure.Flinch("ScaredOnce", ducks: false), "ScaredOnce")
            .Once(figure.Flinch("Scare_0", ducks: false))
            .Once(figure.Flinch("Scare_1", ducks: true))
            .Once(figure.Clap("applause_0"))
            .Once(figure.Clap("applause_1", bouncing: true))
            .Once(figure.Curtsey())
            .Once(figure.Dig())
            .State(figure.Sitting("Idle_sit_kover_2 0", legs: 75))
            .Leave("Idle_sit_kover_2 0", Walking)
            .State(figure.Flinch("TriggerKoverHit", ducks: true).Hold(figure.Sit(75)), "TriggerKoverHit")
            .Go("TriggerKoverHit", "Idle_sit_kover_2 0", When.Done);
        // Only declares the names as parameters; a new WalkAnimType member gets no walk of its own
        // until a state is added above.
        foreach (var walk in Enum.GetNames<WalkAnimType>())
            graph.Parameter(walk);
        // IdleTalking needs a state here as well as on layer 0: that one gestures, this one moves
        // the mouth.
        return graph.Layer(1).While(Talk("chat"), When.On("IdleTalking")).Layer(0);
    }

    /// <summary>
    /// Cast.Actor puts these clips in its track player too, where they are called by name, so a
    /// changed default name reaches beyond the graphs.
    /// </summary>
    public static Clip Talk(string name = "talk", bool sadly = false) =>
        new Clip(name, 2.76f).Looping().BlendIn(0.08f).Speaks(sadly: sadly);

    /// <summary>
    /// Must end on layer 0, since both callers go straight on adding base states. Idle has no
    /// condition and so is the act that remains when nothing else applies.
    /// </summary>
    static StateGraph Common(Figure figure) =>
        new StateGraph()
            .Layer(1)
            .While(Talk(), When.On("Talking"))
            .While(Talk("murmur", sadly: true), When.On("Talking"), When.On("Sad"))
            .Layer(2)
            .While(figure.Blink())
            .Layer(0)
            .While(figure.Idle())
            .While(figure.Explain(), When.On("Talking"))
            .Once(figure.Joy(), "Joy")
            .Once(figure.Clap(), "clap")
            .Once(figure.Wave(), "wave")
            .Once(figure.Point(), "point")
            .Once(figure.Surprise(), "surprise");

    /// <summary>
    /// The signs of ahead and up are flipped at time 0, so one clip covers both directions with
    /// rest in the middle.
    /// </summary>
    static Clip Glance(string name, float ahead, float up) =>
        new Clip(name, 1)
            .BlendIn(0.15f)
            .At(0, Faces.Look(-ahead, -up))
            .At(0.5f, Pose.Rest)
            .At(1, Faces.Look(ahead, up));
}
