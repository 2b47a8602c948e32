/*
 * Plays a film of 56 seconds from three tween sequences that start together: the camera, the
 * acting, and Papa's exit. Cues stand at absolute seconds, so a line and its shot have to be moved
 * together. Both the film's end and Skip mark the story as seen and switch to the lock scene. Skip
 * first kills what is bound to this component, which takes in the three sequences and the wait for
 * the skip button.
 */
using Korvath;
using Wyx;

namespace Scripts_Halvern;

/// <summary>The intro film: bored children on the sofa, Papa with two tickets, and the run to the workshop.</summary>
public class FirstCutSceneV2 : Behaviour
{
    /// <summary>
    /// Seconds from the start of the film until the skip button is switched on.
    /// </summary>
    const float SkipDelay = 15;

    /// <summary>Mirel, Tavo and Papa, in that order.</summary>
    internal List<AnimationController> _characters = [];
    internal Transform _cameraPosition = null!;
    internal Camera _cameraSize = null!;
    internal Button _skipScene = null!;

    AnimationController Mirel => _characters[0];
    AnimationController Tavo => _characters[1];
    AnimationController Father => _characters[2];

    public void Skip()
    {
        // Otherwise the voices would go on, and the film's end would switch scenes a second time.
        Tweens.Kill(this);
        // A skipped film counts as seen, just like one watched to the end.
        Preferences.SetInt(Scene_MainMenu.StorySeenKey, 1);
        SceneLoader.SwitchToScene(Scenes.LockOfWorkshop, -1);
    }

    /// <summary>
    /// Paired with the removal in OnDeactivated, so that switching the component off and on doesn't
    /// leave Skip registered twice.
    /// </summary>
    protected override void OnActivated() => _skipScene.Clicked.Add(Skip);

    protected override void OnDeactivated() => _skipScene.Clicked.Remove(Skip);

    protected override void OnStarted() => InitScene();

    void InitScene()
    {
        Host.ScreenTimeout = null;
        // Bound to this component like the sequences, so a wait still running ends with them.
        Tweens.Delay(SkipDelay, () => _skipScene.node.Active = true).For(this);
        var (acting, filming, leaving) = (Timeline(), Timeline(), Timeline());
        SetInitalStates();
        CameraSequence(filming);
        SofaSequence(acting);
        TicketSequence(acting);
        FatherFinalMove(leaving);
    }

    void SetInitalStates()
    {
        // These poses must last until the first cue of each actor: 4 seconds for Mirel, 6.5 for
        // Tavo and 10 for Papa. That is why each ends in a loop.
        Mirel.SetAnimation("Mirel_idle_sad", true);
        Tavo.SetAnimation("Tavo_soldat_1", false);
        Tavo.AddAnimation("Tavo_soldat_2_cikl", true, 0);
        Father.SetAnimation("0_idle", true);
    }

    void CameraSequence(TweenSequence film)
    {
        // A cut shows a whole new view at once, so its drawings are painted a moment before.
        void Foresee(float time, float x, float y, float size) =>
            film.CallAt(Math.Max(0, time - FirstCutScene.CutLead), () => _cameraSize.Foresee(new(x, y), size));
        // Only an instant shot is painted ahead: the one at 14 is prepared at 13. The last, at
        // 46.5, glides for a second and needs no such start.
        void Shot(float time, float x, float y, float size, float seconds = 0)
        {
            if (seconds == 0)
                Foresee(time, x, y, size);
            film.Insert(time, _cameraSize.TweenSize(size, seconds))
                .Insert(time, _cameraPosition.TweenMove(new(x, y, -10), seconds));
        }

        // The place is reached at 3 seconds and the size at 5, where the next line takes over. Its
        // move lasts 9 seconds and ends at 14, just as the first cut comes, so a longer one would
        // overlap that shot.
        film.Insert(0, _cameraPosition.TweenMoveX(-1.39f, 3)).Insert(0, _cameraSize.TweenSize(2.44f, 5));
        film.Insert(5, _cameraSize.TweenSize(3, 7)).Insert(5, _cameraPosition.TweenMove(new(0, -1.51f, -10), 9));
        Shot(14, -2.25f, -0.5f, size: 1);
        // This cut changes only the place. The size of 1 is left from the shot at 14, and what is
        // painted ahead must match it.
        Foresee(25, 2, -1, size: 1);
        film.Insert(25, _cameraPosition.TweenMove(new(2, -1, -10), 0));
        // Only x and size change, so y stays at the -1 of the cut above until the shot at 35.
        film.Insert(28, _cameraSize.TweenSize(3, 3)).Insert(28, _cameraPosition.TweenMoveX(2.68f, 3));
        // The close-ups follow TicketSequence: those at 38.5 and 43.5 fall together with the clips
        // of Papa and Tavo, while Mirel's at 35 and 41.5 come half a second after her cues.
        Shot(35, -0.68f, -1.8f, size: 1);
        Shot(38.5f, 2.68f, -0.8f, size: 1);
        Shot(41.5f, -0.68f, -1.8f, size: 1);
        Shot(43.5f, 4.68f, -1.5f, size: 1);
        Shot(46.5f, 2.68f, -1.5f, size: 2.5f, seconds: 1);
        // The children's run starts at 54.1 and would last until 59.1, so the switch cuts it off
        // after 1.9 seconds.
        film.CallAt(56, () => SceneLoader.SwitchToScene(Scenes.LockOfWorkshop, -1))
            .CallAt(56, () => Preferences.SetInt(Scene_MainMenu.StorySeenKey, 1));
    }

    void SofaSequence(TweenSequence film)
    {
        film.Insert(0, _cameraSize.TweenSize(5, 2));
        film.At(3).Sound("ep-mg-14");
        film.At(4).Loop(Mirel, "Mirel_idle_sad_sit_talk_").Sound("swgm-1");
        film.At(6.5f).Loop(Mirel, "Mirel_idle_sad").Set(Tavo, "Tavo_tongue_1");
        film.At(6.5f).Set(Mirel, "Mirel_looks_at_the_tongue_1").Sound("ep-gm-33");
        film.At(8).Loop(Tavo, "Tavo_idle_sit").Set(Mirel, "Mirel_tongue_1").Sound("ep-gm-52");
        film.At(8.5f).Loop(Mirel, "Mirel_idle_sad").Set(Tavo, "Tavo_tongue_1a");
        film.At(8.5f).Set(Mirel, "Mirel_looks_at_the_tongue_1").Sound("ep-gm-59-1");
        film.At(10).Loop(Tavo, "Tavo_idle_sit");
    }

    void TicketSequence(TweenSequence film)
    {
        const string holding = "Grumo_Tavo_bilet_1_idle";
        const string telling = "Grumo_Tavo_bilet_idle_talk";
        const string cheering = "Grumo_Tavo_bilet_Joi_1";

        film.At(10).Loop(Father, "0_walk_old_man").Run(Father.transform.TweenMoveX(4, 1));
        film.At(11).Set(Father, "0_idle_talk").Sound("swtg-1");
        film.At(12).Set(Tavo, "Tavo_sit_up").Run(Tavo.transform.TweenMoveY(-2.14f, 0.1f));
        // Leaves Papa with an x scale of -1, which FatherFlip turns back to 1 when he goes at 55.
        film.At(12).Move(Father, 2.68f, -3.64f, 2).Run(Father.transform.TweenScale(new Vector3(-1, 1, 0), 2));
        // Mirel does play the clip that is named after Tavo, and her idle is queued to follow it.
        film.At(12.1f).Loop(Tavo, "0_idle_sad").Set(Mirel, "Tavo_sit_up").Queue(Mirel, "0_idle");
        film.At(12.1f).Loop(Father, "0_walk_old_man");
        // The two lines share one cue and have the 11 seconds until Papa answers at 25.
        film.At(14).Loop(Father, "0_idle").Loop(Mirel, "0_idle_mirel_talk").Speech("swgm-6", "swgm-7");
        film.At(25).Set(Mirel, "0_idle").Loop(Father, "0_idle_talk").Sound("swtg-5");
        // The flip lasts as long as the two-second walk; the call at 30 undoes it.
        film.At(28).Set(Father, "Papa_Bilet_dostaet").Call(TavoFlip).Loop(Mirel, "0_walk").Loop(Tavo, "0_walk");
        film.At(28).Move(Mirel, -0.9f, -3.51f, 2, Ease.Linear).Move(Tavo, 6.07f, -3.3f, 2, Ease.Linear);
        film.At(30).Call(TavoFlip).Loop(Mirel, "0_idle").Set(Father, "Papa_bilet_otdaet");
        film.At(30).Set(Mirel, "Grumo_Tavo_bilet_beret_1").Set(Tavo, "Grumo_Tavo_bilet_beret_2");
        film.At(32).Set(Mirel, telling).Set(Tavo, holding).Sound("swgm-8");
        film.At(34.5f).Sound("swgm-9");
        film.At(38.5f).Set(Mirel, holding).Set(Father, "0_idle_talk").Sound("swtg-7");
        film.At(40.5f).Loop(Father, "0_idle");
        film.At(41).Loop(Mirel, telling).Sound("swgm-10");
        film.At(43).Loop(Mirel, holding);
        film.At(43.5f).Loop(Tavo, "Tavo_yes_no").Sound("ep-mg-48");
        film.At(44.5f).Sound("ep-gm-33");
        film.At(46.5f).Loop(Tavo, holding).Set(Father, "0_idle_talk").Sound("swtg-8");
        // Tavo's next loop is queued in the same cue as his cheer, Mirel's not before 51.1;
        // queueing keeps either cheer from being cut short.
        film.At(49.5f).Loop(Father, "0_idle").Sound("ep-gm-27").Set(Tavo, cheering).Queue(Tavo, holding, loop: true);
        film.At(49.5f).Sound("ep-gm-28").Sound("swgm-11").Set(Mirel, cheering);
        film.At(51.1f).Queue(Mirel, telling, loop: true);
        // This is Tavo's third flip, after 28 and 30, so he runs off mirrored against his first
        // pose.
        film.At(54.1f).Loop(Mirel, "0_run").Loop(Tavo, "0_run").Call(TavoFlip);
        film.At(54.1f).Move(Mirel, 15, -3.64f, 5).Move(Tavo, 15, -3.3f, 5);
        // The run ends at 59.1, so the track lasts until 59.6, beyond the switch at 56.
        film.Interval(0.5f);
    }

    /// <summary>
    /// Papa follows 0.9 seconds after the children and has one second before the scene switches.
    /// </summary>
    void FatherFinalMove(TweenSequence film) =>
        film.At(55).Call(FatherFlip).Loop(Father, "0_walk_old_man").Move(Father, 15, -3.64f, 10);

    /// <summary>
    /// Works on the present scale, so an added or dropped call turns Tavo round in the later cues
    /// too.
    /// </summary>
    void TavoFlip() => Tavo.transform.LocalScale *= new Vector3(-1, 1, 1);

    void FatherFlip() => Father.transform.LocalScale *= new Vector3(-1, 1, 1);

    TweenSequence Timeline() => (TweenSequence)Tweens.Sequence().For(this);
}
