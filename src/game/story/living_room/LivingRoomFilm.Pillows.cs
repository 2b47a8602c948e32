/*
 * Tells the pillow film from beginning to end in Variant1, as one long row of steps. A step that
 * is yielded holds up the story, while one passed to Start or Later runs beside it, so swapping
 * the two shifts what comes after. The flags in cut switch the few steps on which the two
 * living-room controllers differ. PapaComesIn and WalkOff are stretches of the story kept apart,
 * and both leave changed walking settings behind for later steps.
 */
using Scripts_Halvern.Extenders;

namespace Scripts_Halvern;

// The pillow film: a tease, three hits in a row, a fall, and Papa's tickets.
public sealed partial class LivingRoomFilm
{
    public IEnumerator Variant1()
    {
        var (m, t, f) = (Mirel, Tuvim, Papa);
        Logbook.Info("Variant1");
        SitDown(m, SittingTypes.SitingMirel, Direction.Right);
        Start(Starts(m, "Mirel_idle_sad"));
        SitDown(t, SittingTypes.SitingTuvim, Direction.Left);
        Start(Starts(t, "Tavo_soldat_1"));
        PutCamera("CameraPosBegin", CameraStartScale);
        yield return CameraTo("CameraPosDivan1", CameraStartScale, 5);

        // The first move kept the scale and only shifted the view; this one closes in as well.
        yield return CameraTo("CameraPosDivan2", CameraDivanScale, 3);

        Sound("ep-mg-14");
        yield return Waits.Seconds(2.5f);

        (m.CharacterAnimations.EyeControll, m.CharacterAnimations.EyePosition) = (true, new(1, 0));
        yield return Waits.Seconds(1);

        m.Animator.Fire(StopLoop);
        yield return m.SoundBehavior.TalkWithNoAnimation("swgm-1");

        m.Animator.Fire(StopLoop);
        (m.CharacterAnimations.EyeControll, m.CharacterAnimations.EyePosition) = (false, default);
        // The trigger only lets Tavo's idle go, and the animator moves on to the tongue by itself.
        // The sound therefore waits until that state is really playing.
        t.Animator.Fire(StopLoop);
        yield return Waits.Until(() => t.Animator.IsPlayingAnimation("Tavo_tongue_1"));

        Sound("ep-gm-33");
        // One cut lets Tavo's tongue animation run out, the other has Mirel look at it instead.
        if (cut.WaitsOutTheTongue)
            yield return Waits.While(() => t.Animator.IsPlayingAnimation("Tavo_tongue_1"));
        else
            yield return Starts(m, "Mirel_looks_at_the_tongue_1");

        Sound("ep-gm-52");
        yield return Plays(m, "Mirel_tongue_1");

        Sound("ep-gm-33");
        yield return Plays(t, "Tavo_tongue_2");

        Start(Plays(m, "Mirel_beats_a_pillow"));
        yield return Waits.Seconds(ReactingOnPunchTuvim);

        // With a reaction time of 0.5 the effect comes 0.5 + 0.25 = 0.75 seconds into Mirel's hit,
        // which is still running beside this.
        EffectOn(t, after: 0.25f);
        Sound("ep-kp-1");
        yield return Plays(t, "Tavo_receives_pollow");

        Later(0.3f, () => Sound("ep-gm-23"));
        yield return Plays(m, "Mirel_laugh_pillow");

        Start(Starts(m, "Mirel_looks_at_the_tongue_2"));
        Sound("ep-gm-33");
        yield return Plays(t, "Tavo_tongue_1");

        RoutineTracker? reaction = null;
        for (var i = 0; i < MirelPunchCountSequentlyVariant1; i++)
        {
            // Tavo's last reaction may outlast the hit that caused it, so its routine is stopped
            // before the next hit begins.
            if (reaction is not null)
                host.StopRoutine(reaction.RoutineTarget);
            var hit = Start(Plays(m, "Mirel_beats_a_pillow"));
            yield return Waits.Seconds(ReactingOnPunchTuvim);
            EffectOn(t, after: 0.25f);
            reaction = Start(Plays(t, "Tavo_receives_pollow", untilTransition: true));
            // Three hits sound as ep-kp-1, ep-kp-3, ep-kp-1.
            Sound(i % 2 == 1 ? "ep-kp-3" : "ep-kp-1");
            yield return hit;
        }

        // The loop waits for its hits but not for the last reaction, which is waited out here. It
        // is null only if no hit was made.
        if (reaction is not null)
            yield return reaction;
        Sound("ep-kp-4");
        Start(Starts(t, "Tavo_receives_pillow_Continue"));
        yield return Waits.Seconds(0.5f);

        Sound("ep-gm-24");
        yield return Plays(m, "Mirel_laugh_pillow", untilTransition: true);

        Later(0.6f, () => Sound("ep-gm-59-1"));
        // Tracks Tavo's tongue and Mirel's return to her idle as one chain. Mirel's look is
        // started beside it, and the throw waits until the whole chain is done.
        var teasing = Start(
            Plays(t, "Tavo_tongue_1a", untilTransition: true).Append(Starts(m, "Mirel_idle_sit_pillow"))
        );
        yield return Waits.Seconds(0.55f);

        Start(Starts(m, "Mirel_looks_at_the_tongue_1"));
        yield return teasing;

        // The eyes turn when the throw ends, but the story does not wait for that. Mirel speaks
        // 1.5 seconds after the start, and the effect on Tavo comes at 1.5 + 1.6 + 0.15 = 3.25.
        Start(
            Plays(m, "Mirel_jamps_and_throws_a_pillow", untilTransition: true)
                .Append(() =>
                    (m.CharacterAnimations.EyeControll, m.CharacterAnimations.EyePosition) = (true, new(0.9f, 0))
                )
        );
        Sound("ep-gm-40");
        Start(MovesDown(m, 0.1f, 0.6f));
        yield return Waits.Seconds(1.5f);

        m.CharacterAnimations.Sitting = false;
        Start(m.SoundBehavior.TalkWithNoAnimation("swgm-3"));
        yield return Waits.Seconds(1.6f);

        EffectOn(t, after: 0.15f);
        Sound("ep-kp-37");
        // The sitting idle is chained to the fall, so it cannot cut the fall off. Papa sets out
        // 1.2 seconds later, whether or not the fall is over.
        Start(Plays(t, "Tavo_falls_from_the_pillow", untilTransition: true).Append(Starts(t, "Tavo_idle_sit")));
        yield return Waits.Seconds(1.2f);

        yield return PapaComesIn();

        m.CharacterAnimations.EyePosition = new(0.9f, -0.5f);
        if (cut.PapaIdlesAsTen)
            f.Animator.SetInt("IdleType", 10);
        yield return f.SoundBehavior.Talk("swtg-1");

        t.CharacterAnimations.Sitting = false;
        Start(MovesDown(t, 0.5f, 0.6f));
        yield return m.SoundBehavior.Talk("swgm-4");

        yield return Waits.Seconds(Breath);
        if (cut.TavoSulksBeforePapa)
            yield return Starts(t, "0_idle_sad");
        yield return f.SoundBehavior.Talk("swtg-2");

        yield return Waits.Seconds(Breath);
        yield return m.SoundBehavior.Talk("swgm-5");
        yield return Waits.Seconds(Breath);
        yield return f.SoundBehavior.Talk("swtg-3");
        yield return Waits.Seconds(Breath);

        Sound("ep-gm-14");
        // Switched on before the power starts to rise, as the switch below goes off only after it
        // has sunk.
        m.CharacterAnimations.Sad = true;
        TweenSadness(m, 4);
        yield return Plays(t, "0_sad");

        // The switch waits for the power to reach 0, so the sadness fades instead of vanishing at
        // once. Papa talks meanwhile.
        TweenSadness(m, 0).OnComplete(() => m.CharacterAnimations.Sad = false);
        yield return f.SoundBehavior.Talk("swtg-4");
        yield return Waits.Seconds(Breath);

        yield return m.SoundBehavior.Talk("swgm-6", "swgm-7");
        yield return Waits.Seconds(Breath);
        yield return f.SoundBehavior.Talk("swtg-5");

        f.CharacterAnimations.IdleType = IdleTypes.PapaWithBillet;
        yield return Plays(f, "Papa_Bilet_dostaet", untilTransition: true);

        Start(CameraTo("CameraPosPapaBilet", CameraPapaBilerScale, 2));
        // Both children get the same speed, which WalkOff later raises. Their walks are not waited
        // for, so Papa talks while they come nearer.
        m.Walking.WalkSpeed = t.Walking.WalkSpeed = 3;
        Start(m.Walking.Walk("MirelNearFatherPos"));
        Start(t.Walking.Walk("TuvimNearFatherPos"));
        if (cut.PapaEyesTheTickets)
            TweenFor(f.CharacterAnimations.MoveEyesOnPosOverSeconds(new(0.9f, -0.5f), 1));
        yield return f.SoundBehavior.Talk("swtg-6");

        // Drops the ticket idle set above before the tickets change hands. The other cut keeps
        // PapaWithBillet as his idle type.
        if (cut.PapaStandsPlainForTheTickets)
            (f.CharacterAnimations.IdleType, f.CharacterAnimations.TalkType) = (IdleTypes.Default, TalkTypes.Default);
        Start(Plays(f, "Papa_bilet_otdaet", untilTransition: true).Append(Starts(f, "Default(IdleType==0)")));
        // Mirel's eyes have been steered by hand since the throw; control is given back before the
        // ticket animations.
        m.CharacterAnimations.EyeControll = false;
        m.CharacterAnimations.IdleType = IdleTypes.Grumo_Tavo_bilet_2_idle;
        Start(Plays(m, "Grumo_Tavo_bilet_beret_1"));
        yield return Waits.Seconds(0.15f);

        t.CharacterAnimations.IdleType = IdleTypes.Grumo_Tavo_bilet_1_idle;
        Start(Plays(t, "Grumo_Tavo_bilet_beret_2"));
        yield return Waits.Seconds(1);

        Sound("ep-gm-27");
        Start(Plays(t, "Grumo_Tavo_bilet_Joi_1"));
        Sound("ep-gm-28");
        // Only Mirel's joy is waited for; Tavo's runs beside it.
        yield return Plays(m, "Grumo_Tavo_bilet_Joi_2");

        m.CharacterAnimations.TalkType = TalkTypes.Grumo_Tavo_bilet_idle_talk;
        yield return m.SoundBehavior.Talk("swgm-8");
        yield return Waits.Seconds(Breath);
        yield return m.SoundBehavior.Talk("swgm-9");
        yield return Waits.Seconds(Breath);
        yield return f.SoundBehavior.Talk("swtg-7");
        yield return Waits.Seconds(Breath);
        yield return m.SoundBehavior.Talk("swgm-10");
        yield return Waits.Seconds(Breath);

        var nod = SoundHandle("ep-mg-48");
        // SoundHandle's result serves as the delay, so the second sound follows the first by that
        // many seconds while Tavo nods.
        Later(nod, () => Sound("ep-gm-33"));
        yield return Plays(t, "Tavo_yes_no");

        yield return f.SoundBehavior.Talk("swtg-8");
        yield return Waits.Seconds(Breath);

        m.CharacterAnimations.TalkType = TalkTypes.Default;
        Start(Plays(m, "Grumo_Tavo_bilet_Joi_2"));
        yield return m.SoundBehavior.Talk("swgm-11");
        yield return Waits.Seconds(Breath);

        // Both values are fixed here and not taken from WalkSpeedRise and PapaWalksOff in cut, so
        // this film ends alike in both cuts.
        yield return WalkOff(speedRise: 1, papaFollows: true);
    }

    /// <summary>Papa comes in, looking at the children.</summary>
    IEnumerator PapaComesIn()
    {
        var f = Papa;
        Start(CameraTo("CameraPosPapaEnter", 3.89f, 2));
        (f.CharacterAnimations.EyeControll, f.CharacterAnimations.EyePosition) = (true, new(0.9f, 0));
        // Taken off his present speed and not given back, so he also leaves at the slower pace,
        // and a second call would take off 2 more. He needs a speed above 2 beforehand.
        f.Walking.WalkSpeed -= 2;
        f.CharacterAnimations.WalkingType = WalkingTypes.WalkOldMan;
        Sound("ep-mg-54");
        yield return f.Walking.Walk("PapaPos1");
    }

    /// <summary>The children run off to get dressed, and Papa, unless he stays, goes after them.</summary>
    IEnumerator WalkOff(float speedRise, bool papaFollows)
    {
        var (m, t) = (Mirel, Tuvim);
        (m.CharacterAnimations.WalkingType, m.CharacterAnimations.TalkType) = (
            WalkingTypes.Grumo_Tavo_bilet_walk_1,
            TalkTypes.Default
        );
        // The rise is chained behind the walk, so it counts only after arrival. In the pillow film
        // Mirel walks at 3 and is left with 3 + 1 = 4.
        Start(m.Walking.Walk("DressPos").Append(() => m.Walking.WalkSpeed += speedRise));
        (t.CharacterAnimations.TalkType, t.CharacterAnimations.WalkingType) = (
            TalkTypes.Default,
            WalkingTypes.Grumo_Tavo_bilet_walk_2
        );
        Start(t.Walking.Walk("DressPos").Append(() => t.Walking.WalkSpeed += speedRise));
        yield return Waits.Seconds(0.2f);

        var cheer = SoundHandle("ep-gm-29");
        // Waited out whether or not Papa follows. No walk is waited for, so the heroes may still
        // be on their way when this returns.
        yield return Waits.Seconds(cheer);
        if (!papaFollows)
            yield break;

        yield return Waits.Seconds(1);
        Papa.CharacterAnimations.TalkType = TalkTypes.Default;
        Start(Papa.Walking.Walk("DressPos"));
    }

    /// <summary>
    /// Starts from the present SadPower and takes 1.5 seconds whatever the distance. The tween is
    /// returned so that a caller can chain a step to its end.
    /// </summary>
    Tween TweenSadness(Hero hero, float to) =>
        TweenFor(
            Tweens.Value(
                () => hero.CharacterAnimations.SadPower,
                power => hero.CharacterAnimations.SadPower = power,
                to,
                1.5f
            )
        );
}
