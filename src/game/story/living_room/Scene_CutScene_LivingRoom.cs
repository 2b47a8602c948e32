using Korvath;
using Scripts_Halvern.ScenesManagment;
using Wyx;

namespace Scripts_Halvern;

/// <summary>The living-room film: a pillow fight on the sofa, Papa's tickets, and off to get dressed.</summary>
public class Scene_CutScene_LivingRoom() : SceneController(Scenes.CutScene_LivingRoom)
{
    internal Hero Mirel = null!;
    internal Hero Tuvim = null!;
    internal Hero Papa = null!;
    internal float CameraStartScale = 3.89f;
    internal float CameraDivanScale = 1.89f;
    internal float CameraPapaBilerScale = 1.89f;
    internal float ReactingOnPunchTuvim = 0.5f;
    internal float ReactingOnPunchMirel = 0.7f;
    internal int MirelPunchCountSequentlyVariant1 = 3;

    /// <summary>No step reads it.</summary>
    internal int FightCyclesVariant2 = 5;
    internal SceneNode PeroTemplate = null!;

    LivingRoomFilm? film;

    /// <summary>The film as this controller tells it.</summary>
    public LivingRoomFilm Film =>
        film ??= new(this, LivingRoomCut.OfScene, () => Camera)
        {
            Mirel = Mirel,
            Tuvim = Tuvim,
            Papa = Papa,
            PeroTemplate = PeroTemplate,
            CameraStartScale = CameraStartScale,
            CameraDivanScale = CameraDivanScale,
            CameraPapaBilerScale = CameraPapaBilerScale,
            ReactingOnPunchTuvim = ReactingOnPunchTuvim,
            ReactingOnPunchMirel = ReactingOnPunchMirel,
            MirelPunchCountSequentlyVariant1 = MirelPunchCountSequentlyVariant1,
        };

    /// <summary>Plays the pillow film once; the scene then stays as it is, and asks for no other.</summary>
    public override IEnumerator RunScenario() => Variant1();

    public IEnumerator Variant1() => Film.Variant1();

    /// <summary>The fight film, which this controller never starts itself.</summary>
    public IEnumerator Variant2() => Film.Variant2();

    public IEnumerator Variant3()
    {
        yield return Waits.Seconds(1);
    }
}
