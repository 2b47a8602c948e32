/*
 * Builds a film from three tween sequences that start together: the camera, the acting, and Papa's
 * exit. Cues stand at absolute seconds, so a shot and the line spoken in it agree only because
 * their times match; move one and the other must move too. The film ends when the camera track
 * loads the map at 90.5 seconds, while Skip leaves earlier for the lock. The sequences are bound
 * to this component, which is how Skip can kill them together.
 */
using Korvath;
using Scripts_Halvern.Extenders;
using Scripts_Halvern.ScenesManagment;
using Wyx;

namespace Scripts_Halvern;

/// <summary>The longer intro film: a pillow fight on the sofa, Papa's tickets, and the run straight to the workshop.</summary>
public class FirstCutScene : Behaviour
{
    /// <summary>Where a puff of feathers comes out of Tavo.</summary>
    public const string NibPlace = "PeroPos";

    /// <summary>How long before a cut its view is painted: long enough for the painting threads, short enough to stay small.</summary>
    internal const float CutLead = 1;

    /// <summary>Mirel, Tavo and Papa, in that order.</summary>
    internal List<AnimationController> _characters = [];
    internal Transform _cameraPosition = null!;
    internal Camera _cameraSize = null!;
    internal Button _skipScene = null!;
    internal SceneNode _nibTemplate = null!;

    /// <summary>
    /// The list needs at least three actors; a shorter one throws as soon as SetInitalStates reads
    /// it.
    /// </summary>
    AnimationController Mirel => _characters[0];
    AnimationController Tavo => _characters[1];
    AnimationController Father => _characters[2];

    /// <summary>Goes to the lock, which is then still to be solved.</summary>
    public void Skip()
    {
        // The film's end would otherwise still send the child to the map, past the lock.
        Tweens.Kill(this);
        this.StopAllRoutines();
        ScenesFSM.LoadScene(Scenes.LockOfWorkshop);
    }

    protected override void OnCreated() => _skipScene.Clicked.Add(Skip);

    protected override void OnStarted()
    {
        Host.ScreenTimeout = null;
        var (acting, filming, leaving) = (Timeline(), Timeline(), Timeline());
        acting.OnComplete(TavoFlip);
        SetInitalStates();
        CameraSequence(filming);
        SofaSequence(acting);
        TicketSequence(acting);
        FatherFinalMove(leaving);
    }

    void SetInitalStates()
    {
        Mirel.SetAnimation("Mirel_idle_sad", false);
        Tavo.SetAnimation("Tavo_soldat_1", false);
        // Queued behind the clip above, which plays once, so the loop begins when that one ends.
        Tavo.AddAnimation("Tavo_soldat_2_cikl", true, 0);
        Father.SetAnimation("0_idle", true);
    }

    /// <summary>
    /// Shot sets both place and size, Pan leaves y as it was, and Cut leaves the size as it was.
    /// The last two therefore depend on the shot before them, and changing that shot changes them
    /// as well.
    /// </summary>
    void CameraSequence(TweenSequence film)
    {
        // A cut shows a whole new view at once, so its drawings are painted a moment before.
        void Foresee(float time, float x, float y, float size) =>
            film.CallAt(Math.Max(0, time - CutLead), () => _cameraSize.Foresee(new(x, y), size));
        // With no duration this is a cut, painted CutLead ahead: the shot at 25 is prepared at 24.
        // A longer one, such as that at 55, glides there and gets no preparation.
        void Shot(float time, float x, float y, float size, float seconds = 0)
        {
            if (seconds == 0)
                Foresee(time, x, y, size);
            film.Insert(time, _cameraSize.TweenSize(size, seconds))
                .Insert(time, _cameraPosition.TweenMove(new(x, y, -10), seconds));
        }
        // The pans at 30 and 51 keep the y of -1 that the cuts at 27 and 47 have set.
        void Pan(float time, float x, float size, float seconds) =>
            film.Insert(time, _cameraSize.TweenSize(size, seconds))
                .Insert(time, _cameraPosition.TweenMoveX(x, seconds));
        // The size given here only goes to the painting, so it must equal the size already in
        // force. The cut at 27 relies on the 1 set at 25, and the cut at 47 on the 1 set at 36.
        void Cut(float time, float x, float y, float size)
        {
            Foresee(time, x, y, size);
            film.Insert(time, _cameraPosition.TweenMove(new(x, y, -10), 0));
        }

        // The size settles at 5 seconds and the sideways move at 7, where the next line takes
        // over. That one runs until 22, which leaves three still seconds before the shot at 25.
        film.Insert(0, _cameraPosition.TweenMoveX(-1.39f, 7)).Insert(0, _cameraSize.TweenSize(2.44f, 5));
        film.Insert(7, _cameraSize.TweenSize(3, 15)).Insert(7, _cameraPosition.TweenMove(new(0, -1.51f, -10), 15));
        Shot(25, -2.25f, -0.5f, size: 1);
        Cut(27, 2, -1, size: 1);
        Pan(30, 0, size: 2, seconds: 3);
        Shot(36, -2.25f, -0.5f, size: 1);
        Cut(47, 2, -1, size: 1);
        Pan(51, 2.68f, size: 3, seconds: 3);
        Shot(55, 2.68f, -1.5f, size: 2.5f, seconds: 1);
        // These close-ups are timed to TicketSequence: Mirel's clip starts with the shot at 70.5
        // and Papa's with the one at 73.5, while the shot at 77.5 comes one second before Tavo's
        // clip.
        Shot(70.5f, -0.68f, -1.8f, size: 1);
        Shot(73.5f, 2.68f, -0.8f, size: 1);
        Shot(75.5f, -0.68f, -1.8f, size: 1);
        Shot(77.5f, 4.68f, -1.5f, size: 1);
        Shot(80.5f, 2.68f, -1.5f, size: 2.5f, seconds: 1);
        // The story is marked as seen only here, when the film has run to its end; Skip leaves the
        // mark alone.
        film.CallAt(90.5f, () => ScenesFSM.LoadScene(Scenes.Map_Workshop))
            .CallAt(90.5f, () => Preferences.SetInt(Scene_MainMenu.StorySeenKey, 1));
    }

    void SofaSequence(TweenSequence film)
    {
        // These clips replace the poses of Mirel and Tavo from SetInitalStates as soon as the
        // track starts. Papa keeps his until 18.
        film.At(0).Set(Mirel, "kino_mirel").Set(Tavo, "kino_tavo").Run(_cameraSize.TweenSize(5, 2));
        film.At(5).Sound("ep-mg-14");
        film.At(6).Sound("swgm-1");
        film.At(8.5f).Sound("ep-gm-33");
        // Nib waits a quarter of a second itself, so the feathers come at 11.25, and those of the
        // cue at 17 come at 17.25.
        film.At(11).Call(Nib).Sound("ep-kp-4");
        film.At(11.5f).Sound("ep-gm-24");
        film.At(14).Sound("ep-gm-59-1");
        film.At(15).Sound("swgm-3");
        film.At(17).Call(Nib).Sound("ep-kp-37");
    }

    void TicketSequence(TweenSequence film)
    {
        const string holding = "Grumo_Tavo_bilet_1_idle";
        const string telling = "Grumo_Tavo_bilet_idle_talk";

        film.At(18).Loop(Father, "0_walk_old_man").Run(Father.transform.TweenMoveX(4, 1));
        film.At(18).Run(Tavo.transform.TweenMoveY(-2.14f, 0));
        film.At(19).Set(Father, "0_idle_talk").Sound("swtg-1");
        // Tavo's loop is queued rather than set, so that the clip he began at 0 is not cut off.
        film.At(20).Loop(Father, "0_idle").Queue(Tavo, "0_idle_sad", loop: true);
        film.At(21).Set(Mirel, "0_idle_mirel_talk").Sound("swgm-4");
        film.At(23).Set(Mirel, "0_idle").Sound("swtg-2").Loop(Father, "0_walk_talk");
        // Papa ends with an x scale of -1 and stays mirrored until FatherFlip, in the leaving
        // track at 89, turns it back to 1.
        film.At(23).Move(Father, 2.68f, -3.64f, 2).Run(Father.transform.TweenScale(new Vector3(-1, 1, 0), 2));
        film.At(25).Set(Father, "0_idle").Set(Mirel, "0_idle_mirel_talk").Sound("swgm-5");
        film.At(27).Loop(Mirel, "0_idle").Set(Father, "0_idle_talk").Sound("swtg-3");
        film.At(29).Set(Father, "0_idle");
        film.At(30).Loop(Tavo, "0_sad").Sound("ep-gm-14");
        film.At(32).Loop(Tavo, "0_idle_sad");
        film.At(32.5f).Loop(Father, "0_idle_talk").Sound("swtg-4");
        // Speech plays both lines back to back in one cue, and the 11 seconds until 47.5 are the
        // room they have.
        film.At(36.5f).Set(Father, "0_idle").Loop(Mirel, "0_idle_mirel_talk").Speech("swgm-6", "swgm-7");
        film.At(47.5f).Set(Mirel, "0_idle").Loop(Father, "0_idle_talk").Sound("swtg-5");
        film.At(50.5f).Set(Father, "Papa_Bilet_dostaet");
        // Tavo is mirrored for his two-second walk and mirrored back at 55.5, when it ends. The
        // two calls must stay a pair.
        film.At(53.5f).Call(TavoFlip).Loop(Mirel, "0_walk").Loop(Tavo, "0_walk");
        film.At(53.5f).Move(Mirel, -0.9f, -3.51f, 2, Ease.Linear).Move(Tavo, 6.07f, -3.3f, 2, Ease.Linear);
        film.At(55.5f).Call(TavoFlip).Loop(Mirel, "0_idle").Loop(Tavo, "0_idle");
        // Queued, so that the clip Papa began at 50.5 plays out before he talks.
        film.At(55.5f).Queue(Father, "Papa_bilet_talk", loop: true).Sound("swtg-6");
        film.At(66.5f).Set(Father, "Papa_bilet_otdaet").Set(Mirel, "Grumo_Tavo_bilet_beret_1");
        film.At(66.5f).Set(Tavo, "Grumo_Tavo_bilet_beret_2").Loop(Father, "Papa_bilet_talk");
        film.At(68.5f).Set(Mirel, "Grumo_Tavo_bilet_Joi_1").Set(Tavo, "Grumo_Tavo_bilet_Joi_2");
        film.At(68.5f).Queue(Tavo, holding, loop: true).Sound("ep-gm-27").Sound("ep-gm-28");
        film.At(70.5f).Queue(Mirel, telling).Queue(Tavo, holding, loop: true).Sound("swgm-9");
        film.At(72.5f).Set(Mirel, holding);
        film.At(73.5f).Set(Father, "0_idle_talk").Sound("swtg-7");
        film.At(75.5f).Loop(Father, "0_idle");
        film.At(76).Loop(Mirel, telling).Sound("swgm-10");
        film.At(78).Loop(Mirel, holding);
        film.At(78.5f).Loop(Tavo, "Tavo_yes_no").Sound("ep-mg-48");
        film.At(79.5f).Sound("ep-gm-33");
        film.At(81.5f).Loop(Tavo, holding).Set(Father, "0_idle_talk").Sound("swtg-8");
        film.At(83.5f).Loop(Father, "0_idle");
        film.At(84.5f).Set(Mirel, "Grumo_Tavo_bilet_Joi_1").Queue(Mirel, telling, loop: true).Sound("swgm-11");
        film.At(88.5f).Loop(Mirel, "Grumo_Tavo_bilet_walk_1").Loop(Tavo, "Grumo_Tavo_bilet_walk_1").Call(TavoFlip);
        // The walk would last until 98.5, but the scene changes at 90.5, so only its first two
        // seconds are seen.
        film.At(88.5f).Move(Mirel, 15, -3.64f, 10).Move(Tavo, 15, -3.3f, 10);
        // The longest tween so far ends at 88.5 + 10 = 98.5, so this gap runs to 99 and the walk
        // appended below to 109.
        film.Interval(0.5f);
        // Long after the switch to the map, and so never seen; kept so that the timeline lasts as long.
        film.Call(FatherFlip).Call(() => Father.SetAnimation("0_walk_old_man", true));
        film.Append(Father.transform.TweenMove(new(15, -3.64f, 0), 10));
    }

    /// <summary>
    /// Papa sets off half a second after the children and has a second and a half before the scene
    /// changes.
    /// </summary>
    void FatherFinalMove(TweenSequence film) =>
        film.At(89).Call(FatherFlip).Loop(Father, "0_walk_old_man").Move(Father, 15, -3.64f, 10);

    // A puff of feathers from the pillow that has just hit him, gone when it has settled.
    void Nib() =>
        this.StartWithDelay(
            0.25f,
            () => Tavo.transform.FindChildExtended(NibPlace)!.transform.CreateChild(_nibTemplate).Destroy(5)
        );

    /// <summary>
    /// Multiplies the present scale instead of setting it, so the result depends on how often it
    /// has run: two calls cancel out.
    /// </summary>
    void TavoFlip() => Tavo.transform.LocalScale *= new Vector3(-1, 1, 1);

    void FatherFlip() => Father.transform.LocalScale *= new Vector3(-1, 1, 1);

    /// <summary>
    /// The binding to this component is what Tweens.Kill(this) looks for; a sequence made without
    /// it would outlive Skip. The cast is there because For hands back a more general type.
    /// </summary>
    TweenSequence Timeline() => (TweenSequence)Tweens.Sequence().For(this);
}
