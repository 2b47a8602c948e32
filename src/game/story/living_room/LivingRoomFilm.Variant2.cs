/*
 * Plays the fight film as one coroutine, from the two children on the sofa through Papa's entrance
 * and his tickets to the walk-off. A step that Variant2 yields holds the film up until it ends,
 * while one given to Start or host.StartWithDelay runs beside it on the host, so voices, gestures
 * and camera moves can overlap. The flags of cut choose the order and timing at each fork, after
 * which both sides go on with the same steps. Variant2 keeps the trackers of the two fight
 * routines because it never waits for them: StopFights has to end them.
 */
using Scripts_Halvern.Extenders;

namespace Scripts_Halvern;

// The fight film from its opening to the walk-off; the two controllers differ in the details that the cut gives.
public sealed partial class LivingRoomFilm
{
    public IEnumerator Variant2()
    {
        var (m, t, f) = (Mirel, Tuvim, Papa);
        Logbook.Info("Variant2");
        if (cut.OpensOnTheSkeletalPlayers)
            yield return OpenOnTheSkeletalPlayers();
        else
        {
            SitDown(m, SittingTypes.SitingMirel, Direction.Right);
            Start(Starts(m, "Mirel_idle_sad"));
            SitDown(t, SittingTypes.SitingTuvim, Direction.Left);
            Start(Starts(t, "Tavo_soldat_1"));
        }

        // The camera jumps to its mark, glides for 5 seconds at the same size, then for 3 more to
        // the size for the sofa, 3.89 to 1.89 by default, so the first sound comes about 8 seconds
        // after the jump.
        PutCamera("CameraPosBegin", CameraStartScale);
        yield return CameraTo("CameraPosDivan1", CameraStartScale, 5);
        yield return CameraTo("CameraPosDivan2", CameraDivanScale, 3);
        Sound("ep-mg-14");
        yield return Waits.Seconds(3.5f);

        Sound("ep-gm-52");
        yield return Plays(m, "Mirel_tongue_1");

        t.Animator.Fire(StopLoop);
        yield return Waits.Seconds(1);
        // Firing the trigger does not mean that the state has begun. Without this wait, the While
        // below could find the animation not playing yet and let the film run on before the
        // gesture.
        yield return Waits.Until(() => t.Animator.IsPlayingAnimation("Tavo_tongue_1"));
        Sound("ep-gm-33");
        yield return Waits.While(() => t.Animator.IsPlayingAnimation("Tavo_tongue_1"));
        yield return Waits.Seconds(cut.BreathBeforeTheFight);

        yield return BeginFight();

        var fights = new[] { Start(NonReactionFight(m)), Start(NonReactionFight(t)) };
        yield return Waits.Seconds(2.85f);

        yield return PapaComesIn();

        m.CharacterAnimations.EyePosition = new(0.9f, -0.5f);
        if (!cut.FreezeLate)
        {
            f.Animator.SetInt("IdleType", 10);
            StopFights(fights);
        }
        // The freeze is started, not waited for, so it sets in 0.3 or 0.8 seconds into Papa's
        // line. Yielding it after the line lets the film go on only when both have ended; with
        // FreezeLate the fights also last until then.
        var freezing = host.StartWithDelay(cut.FreezeLate ? 0.8f : 0.3f, MirelAndTavoEmbarrassed());
        yield return f.SoundBehavior.Talk("swtg-9");

        yield return freezing;

        m.CharacterAnimations.SpeedMultiplier = t.CharacterAnimations.SpeedMultiplier = 1;
        Logbook.Info("stop");
        if (cut.FreezeLate)
            StopFights(fights);
        m.CharacterAnimations.EyePosition = new(0.9f, -0.5f);
        // In the plain cut Tavo leaves the sofa before Mirel's line, otherwise after it. Either
        // way StopLoop is fired only once the line has ended.
        if (cut.MirelTalksPlain)
        {
            yield return TavoLeavesTheSofa();
            yield return m.SoundBehavior.Talk("swgm-12");
            m.Animator.Fire(StopLoop);
            yield return Waits.Seconds(Breath);
        }
        else
        {
            yield return m.Animator.PlayAnimationTrigger("Mirel_idle_sad_sit_talk_");
            yield return m.SoundBehavior.Talk("swgm-12");
            m.Animator.Fire(StopLoop);
            yield return Waits.Seconds(Breath);
            yield return TavoLeavesTheSofa();
        }
        yield return f.SoundBehavior.Talk("swtg-10");
        yield return Waits.Seconds(Breath);

        if (cut.MirelTalksPlain)
        {
            Start(Starts(m, "Mirel_idle_sad_sit_talk_"));
            yield return m.SoundBehavior.TalkWithNoAnimation("swgm-13");
        }
        else
        {
            Start(m.Animator.PlayAnimationTrigger("Mirel_idle_sad_sit_talk_"));
            yield return m.SoundBehavior.Talk("swgm-13");
        }

        m.Animator.Fire(StopLoop);
        yield return Waits.Seconds(Breath);

        f.CharacterAnimations.IdleType = IdleTypes.PapaWithBillet;
        if (cut.PapaShowsTicketsFirst)
        {
            // The voice is not waited for here: the film moves on when the ticket animation starts
            // its transition, even if Papa is still speaking.
            host.StartWithDelay(1, f.SoundBehavior.Talk("swtg-11"));
            yield return Plays(f, "Papa_Bilet_dostaet", untilTransition: true);
        }
        else
        {
            Start(f.Animator.PlayAnimationTrigger("Papa_bilet_talk"));
            host.StartWithDelay(1, f.SoundBehavior.Talk("swtg-11"));
            Start(Plays(f, "Papa_Bilet_dostaet", untilTransition: true));
            yield return f.SoundBehavior.Talk("swtg-11");
        }

        Start(CameraTo("CameraPosPapaBilet", CameraPapaBilerScale, 2));
        t.Walking.WalkSpeed = 3;
        Start(t.Walking.Walk("TuvimNearFatherPos"));
        m.Walking.WalkSpeed = 3;
        m.CharacterAnimations.Sitting = false;
        Start(MovesDown(m, 0.5f, 0.6f));
        // Append makes one routine of getting up and walking, so Mirel sets off only after the
        // first has ended. The film waits for Mirel alone; the camera move and Tuvim's walk
        // started above may still be going.
        yield return Plays(m, "Tavo_sit_up").Append(m.Walking.Walk("MirelNearFatherPos"));

        TweenFor(f.CharacterAnimations.MoveEyesOnPosOverSeconds(new(0.9f, -0.5f), 1));
        (f.CharacterAnimations.IdleType, f.CharacterAnimations.TalkType) = (IdleTypes.Default, TalkTypes.Default);
        Start(Plays(f, "Papa_bilet_otdaet", untilTransition: true).Append(Starts(f, "Default(IdleType==0)")));
        m.CharacterAnimations.EyeControll = false;
        m.CharacterAnimations.IdleType = IdleTypes.Grumo_Tavo_bilet_2_idle;
        // One side launches both taking animations before Mirel speaks; the other lets Mirel speak
        // first and runs the animations under Papa's answer.
        if (cut.HandsOverBeforeTalking)
        {
            Start(Plays(m, "Grumo_Tavo_bilet_beret_1"));
            yield return Waits.Seconds(0.15f);
            t.CharacterAnimations.IdleType = IdleTypes.Grumo_Tavo_bilet_1_idle;
            yield return Starts(t, "Grumo_Tavo_bilet_beret_2");
            yield return Waits.Seconds(0.5f);
            m.CharacterAnimations.TalkType = TalkTypes.Grumo_Tavo_bilet_idle_talk;
            yield return m.SoundBehavior.Talk("swgm-15");
            yield return Waits.Seconds(Breath);
            yield return f.SoundBehavior.Talk("swtg-12");
        }
        else
        {
            m.CharacterAnimations.TalkType = TalkTypes.Grumo_Tavo_bilet_idle_talk;
            t.CharacterAnimations.IdleType = IdleTypes.Grumo_Tavo_bilet_1_idle;
            yield return m.SoundBehavior.Talk("swgm-15");
            Start(Starts(t, "Grumo_Tavo_bilet_beret_2"));
            Start(Plays(m, "Grumo_Tavo_bilet_beret_1"));
            yield return f.SoundBehavior.Talk("swtg-12");
        }
        yield return Waits.Seconds(Breath);

        Sound("ep-gm-27");
        Start(Plays(t, "Grumo_Tavo_bilet_Joi_1"));
        Sound("ep-gm-28");
        yield return Plays(m, "Grumo_Tavo_bilet_Joi_2");
        yield return Waits.Seconds(0.5f);

        yield return m.SoundBehavior.Talk("swgm-16");
        yield return Waits.Seconds(Breath);
        yield return f.SoundBehavior.Talk("swtg-13");
        yield return Waits.Seconds(Breath);

        m.CharacterAnimations.TalkType = TalkTypes.Default;
        Start(Plays(m, "Grumo_Tavo_bilet_Joi_2"));
        yield return m.SoundBehavior.Talk("swgm-11");
        yield return Waits.Seconds(Breath);

        yield return WalkOff(cut.WalkSpeedRise, cut.PapaWalksOff);
    }

    // On the craft base the fight opens on the children's skeletal players, which then give the puppets back.
    IEnumerator OpenOnTheSkeletalPlayers()
    {
        // The players are read only after this second, so they may still be set while it runs.
        // With the two waits of 4 seconds the opening takes about 9 seconds, whatever the length
        // of the animations.
        yield return Waits.Seconds(1);
        // Both are needed: with one missing, neither plays nor is given back, and Variant2 goes
        // straight on to its camera moves.
        if (MirelChar is not { } mirel || BastelChar is not { } bastel)
        {
            Logbook.Warn("The fight opens without both children's skeletal players.");
            yield break;
        }
        mirel.Play("Mirel_idle_sad", true);
        bastel.Play("Tavo_soldat_1", false);
        bastel.PlayQueue("Tavo_soldat_2_cikl", true, 0);
        yield return Waits.Seconds(4);

        bastel.Play("Tavo_soldat_3", false);
        bastel.PlayQueue("Tavo_idle_sit", true, 0);
        yield return Waits.Seconds(4);
        mirel.GiveBack();
        bastel.GiveBack();
    }

    IEnumerator TavoLeavesTheSofa()
    {
        var t = Tuvim;
        t.CharacterAnimations.Sitting = false;
        t.Walking.SetOpinionDirection(Direction.Right);
        // The goal is counted from where Tuvim is when this step runs: from (2, 1) the puppet
        // slides to (1.6, 0.5) in half a second.
        var place = t.transform.Position;
        yield return t.transform.MoveOverSeconds2D(place + new Vector3(-0.4f, -0.5f, 0), 0.5f);
        t.CharacterAnimations.EyePosition = new(1, -1);
        Logbook.Info("Mirel_idle_sit_pillow");
    }

    void StopFights(RoutineTracker[] fights)
    {
        foreach (var fight in fights)
            host.StopRoutine(fight.RoutineTarget);
    }
}
