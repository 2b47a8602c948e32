/*
 * Hosts the shared living-room film on the craft base. Process finds the two skeletal players,
 * hands them to the film and plays the variant that the setting names. The film is built at the
 * first use of Film and reads this controller's fields just that once, so they must be filled by
 * then, and later changes to them do not reach it.
 */
using Scripts_Halvern;
using Scripts_Halvern.ScenesManagment;

namespace Korvath;

/// <summary>The living-room film on the craft base: the fight or the pillow film, as the settings ask.</summary>
public class CutScene1 : GameController
{
    internal Hero Mirel = null!;
    internal Hero Tuvim = null!;
    internal Hero Papa = null!;
    internal float CameraStartScale = 3.89f;
    internal float CameraDivanScale = 1.89f;
    internal float CameraPapaBilerScale = 1.89f;
    internal float ReactingOnPunchTuvim = 0.5f;
    internal float ReactingOnPunchMirel = 0.7f;
    /// <summary>
    /// Pillow hits in a row in the pillow film; 0 skips both the hits and the wait for the last
    /// reaction.
    /// </summary>
    internal int MirelPunchCountSequentlyVariant1 = 3;

    /// <summary>No step reads it.</summary>
    internal int FightCyclesVariant2 = 5;
    internal SceneNode PeroTemplate = null!;

    internal PlayerAnimationController? mirelChar;
    internal PlayerAnimationController? bastelChar;

    LivingRoomFilm? film;

    /// <summary>
    /// The camera is passed as a function, so it is looked up when the film asks for it and not
    /// when the film is built.
    /// </summary>
    public LivingRoomFilm Film =>
        film ??= new(this, LivingRoomCut.OfCraftBase, () => Camera.Main!)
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

    public IEnumerator Variant1() => Film.Variant1();

    public IEnumerator Variant2() => Film.Variant2();

    protected override IEnumerator Process()
    {
        // If several players share a type the last one found is kept; if there is none the field
        // stays as it was.
        foreach (var player in World.FindAll<PlayerAnimationController>())
            if (player.playerType == PlayerType.bastel)
                bastelChar = player;
            else if (player.playerType == PlayerType.mIrel)
                mirelChar = player;
        (Film.MirelChar, Film.BastelChar) = (mirelChar, bastelChar);

        // Nothing moves the setting on, so every visit plays the same film.
        yield return GameSettings.CutScenesLivingRoomNextPlayVariant.Value == CutScenesLivingRoomVariants.Variant2
            ? Variant2()
            : Variant1();
    }
}
