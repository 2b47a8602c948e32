/*
 * Plays the closing film as one routine: idles, conversation, a camera move to the house,
 * midnight, then the scene held in nextScene. The conversation goes line by line, while at
 * midnight bells, fireworks and cheers overlap and the bells' routine sets how long the cheering
 * lasts. StandIdle has to come before EndIdle, which replays the idle that was set there.
 */
using Scripts_Halvern.Extenders;
using Scripts_Halvern.ScenesManagment;
using Wyx;

namespace Scripts_Halvern;

/// <summary>The closing film: the family waits in the snow for midnight, and cheers the bells and the fireworks.</summary>
public class Scene_Final() : SceneController(Scenes.Final)
{
    internal const string StopLoop = "StopLoopAnimation";
    internal const float TownSize = 81.73f;
    internal const int Strokes = 12;
    const float Breath = 0.3f;

    /// <summary>Where the film leads when it ends.</summary>
    public static Scenes nextScene = Scenes.Map_Workshop;

    internal Hero Papa = null!;
    internal Hero Mama = null!;
    internal Hero Mirel = null!;
    internal Hero Tuvim = null!;
    internal SceneNode Fireworks = null!;
    internal AudioClip ClockBellsSound = null!;
    internal AudioClip[] Emotions = [];

    /// <summary>
    /// The choice is static, so it outlives this controller and holds until it is set again. It
    /// counts only if made before RunScenario reaches its last step.
    /// </summary>
    public static void SetNextScene(Scenes scene) => nextScene = scene;

    public override IEnumerator RunScenario()
    {
        StandIdle(Papa, IdleTypes.S_Papa_idle);
        StandIdle(Tuvim, IdleTypes.Snow_Tavo_idle);
        StandIdle(Mama, IdleTypes.S_Mama_snow_idle);
        StandIdle(Mirel, IdleTypes.Snow_Mirel_idle);
        yield return Waits.Seconds(1);
        yield return Conversation();

        // The move takes 5 seconds but only 3 are waited, so the bells start while the camera is
        // still under way.
        this.StartRoutine(Camera.MoveAndScaleOverSeconds(World.Find("House")!, TownSize, 5));
        yield return Waits.Seconds(3);
        yield return Midnight();
        LoadNextScene(nextScene);
    }

    public IEnumerator ClockBells()
    {
        // A pause follows the last stroke too, so the routine lasts 12 × 1 = 12 seconds.
        for (var stroke = 0; stroke < Strokes; stroke++)
        {
            AudioController.PlaySound(ClockBellsSound, StreamGroup.FX, 1, false);
            yield return Waits.Seconds(1);
        }
    }

    IEnumerator Conversation()
    {
        Mirel.CharacterAnimations.MoveEyesOnPosOverSeconds(new(0.9f, 0.5f), 0.3f);
        Tweens.Delay(0.5f, () => Papa.CharacterAnimations.MoveEyesOnPosOverSeconds(new(0.7f, -1), 0.5f)).For(this);
        yield return SayAndPause(Mirel, "swgm-198");
        yield return SayAndPause(Papa, "swtg-20");

        // Left running, so that Papa's next lines are spoken without waiting for the animation to
        // end.
        this.StartRoutine(Papa.Animator.PlayFullAnimation("S_Papa+look_clock"));
        yield return Waits.Seconds(0.5f);
        yield return SayAndPause(Papa, "swtg-21");
        yield return SayAndPause(Papa, "swtg-22");
        yield return Mirel.SoundBehavior.Talk("swgm-199");

        EndIdle(Mirel);
        yield return Waits.Seconds(Breath);
        // Tavo's eyes are left as they are.
        EndIdle(Tuvim, releaseEyes: false);
        yield return Waits.Seconds(Breath);
        yield return SayAndPause(Papa, "swtg-23");
        EndIdle(Papa);
        EndIdle(Mama);
        yield return Waits.Seconds(2);
    }

    IEnumerator Midnight()
    {
        var bells = this.StartRoutineTracked(ClockBells());
        Fireworks.Active = true;
        yield return Waits.Seconds(1);
        foreach (var hero in (Hero[])[Papa, Mama, Mirel, Tuvim])
            hero.Animator.Fire(StopLoop);
        AudioController.PlaySound("ep-gm-4", StreamGroup.FX, 1, false);
        yield return Waits.Seconds(1);
        AudioController.PlaySound("ep-kp-4", StreamGroup.FX, 1, false);

        // The bells have rung for 2 seconds by now. With pauses of 3 seconds, cheers come at 2, 5,
        // 8 and 11; the check at 14 finds the bells finished, and the fireworks go out at 17.
        while (!bells.IsRoutineFinished)
        {
            MaybeMarvel(Mama, "S_Mama_wow");
            MaybeMarvel(Mirel, "Snow_Mirel_wow");
            MaybeMarvel(Tuvim, "Snow_Tavo_wow");
            AudioController.PlaySound(Emotions.GetRandomItem(), StreamGroup.VOICE, 1, false);
            yield return Waits.Seconds(Rand.Range(2f, 4f));
        }
        yield return Waits.Seconds(3);
        Fireworks.Active = false;
    }

    static IEnumerator SayAndPause(Hero hero, string line)
    {
        yield return hero.SoundBehavior.Talk(line);
        yield return Waits.Seconds(Breath);
    }

    static void StandIdle(Hero hero, IdleTypes idle)
    {
        hero.CharacterAnimations.IdleType = idle;
        // The enum member's name is also the animator state's name, here and in EndIdle, so the
        // two must be renamed together.
        hero.Animator.PlayAnimationFromRandomTime(idle.ToString());
    }

    // An idle is only left at the end of a pass, so it is wound on to nearly there.
    static void EndIdle(Hero hero, bool releaseEyes = true)
    {
        if (releaseEyes)
            hero.CharacterAnimations.EyeControll = false;
        hero.Animator.Fire(StopLoop);
        // Of a 4-second idle, 0.85 leaves 0.6 seconds to play before the trigger fired above can
        // take effect.
        hero.Animator.Play(hero.CharacterAnimations.IdleType.ToString(), 0, 0.85f);
    }

    static void MaybeMarvel(Hero hero, string wow)
    {
        // A cheer already playing is not started over; otherwise the hero cheers in about two
        // passes of five.
        if (!hero.Animator.IsPlayingAnimation(wow) && Rand.Chance(0.4f))
            hero.Animator.Play(wow);
    }
}
