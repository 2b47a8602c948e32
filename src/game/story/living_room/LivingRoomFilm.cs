/*
 * Gathers what the parts of the film share: the puppets, the camera sizes and reaction times, and
 * the short steps they are written in. Plays, Starts, CameraTo and MovesDown hand back a routine,
 * which the caller either yields, to wait for it, or passes to Start, to run it alongside. Start,
 * Later and TweenFor tie their work to the host.
 */
using Korvath;
using Scripts_Halvern.Extenders;
using Wyx;
using Wyx.Audio;

namespace Scripts_Halvern;

/// <summary>
/// The living-room film, played on whichever controller carries it: everything it starts runs on that controller and
/// ends with it.
/// </summary>
public sealed partial class LivingRoomFilm(Behaviour host, LivingRoomCut cut, Func<Camera> camera)
{
    internal const string StopLoop = "StopLoopAnimation";
    const string HitPlace = "PeroPos";
    const float Breath = 0.3f;

    public required Hero Mirel { get; init; }
    public required Hero Tuvim { get; init; }
    public required Hero Papa { get; init; }
    public required SceneNode PeroTemplate { get; init; }
    public float CameraStartScale { get; init; } = 3.89f;
    public float CameraDivanScale { get; init; } = 1.89f;
    public float CameraPapaBilerScale { get; init; } = 1.89f;
    public float ReactingOnPunchTuvim { get; init; } = 0.5f;
    public float ReactingOnPunchMirel { get; init; } = 0.7f;
    public int MirelPunchCountSequentlyVariant1 { get; init; } = 3;

    /// <summary>The children's skeletal players, which open the fight on the craft base.</summary>
    public PlayerAnimationController? MirelChar { get; set; }
    public PlayerAnimationController? BastelChar { get; set; }

    /// <summary>
    /// Asked for at each use, so the film can be built before its camera is there and follows a
    /// change of camera.
    /// </summary>
    Camera Camera => camera();

    // The vocabulary of the film's steps.

    static IEnumerator Plays(Hero hero, string state, bool untilTransition = false) =>
        hero.Animator.PlayFullAnimation(state, abortOnStartTransition: untilTransition);

    static IEnumerator Starts(Hero hero, string state) => hero.Animator.PlayAnimation(state);

    static void Sound(string key) => AudioController.PlaySound(key, StreamGroup.FX, 1, false);

    static PlayingSound SoundHandle(string key) => AudioController.PlaySound(key, StreamGroup.FX, 1, false);

    RoutineTracker Start(IEnumerator routine) => host.StartRoutineTracked(routine);

    void Later(float seconds, Action action) => host.StartWithDelay(seconds, action);

    void EffectOn(Hero hero, float after) =>
        Later(
            after,
            () =>
            {
                // The place is looked up when the delay is over, and a hero without such a child
                // gets no effect.
                if (hero.transform.FindChildExtended(HitPlace) is { } place)
                    place.transform.CreateChild(PeroTemplate).Destroy(5);
            }
        );

    IEnumerator CameraTo(string mark, float size, float seconds) =>
        Camera.MoveAndScaleOverSeconds(World.Find(mark)!, size, seconds);

    void PutCamera(string mark, float size)
    {
        // The camera keeps its own depth: with it at Z -10, a mark at (4, 2, 0) puts it at (4, 2,
        // -10).
        Camera.transform.Position = World.Find(mark)!.transform.Position.WithZ(Camera.transform.Position.Z);
        Camera.Size = size;
    }

    /// <summary>
    /// The goal is fixed when the method is called, not when the routine first runs: from Y 2, a
    /// step of 0.5 ends at 1.5.
    /// </summary>
    static IEnumerator MovesDown(Hero hero, float by, float seconds) =>
        hero.transform.MoveOverSeconds2D(hero.transform.Position - new Vector3(0, by, 0), seconds);

    static void SitDown(Hero hero, SittingTypes type, Direction facing)
    {
        hero.Walking.SetOpinionDirection(facing);
        hero.CharacterAnimations.SitType = type;
        hero.CharacterAnimations.Sitting = true;
    }

    Tween TweenFor(Tween tween) => tween.For(host);
}
