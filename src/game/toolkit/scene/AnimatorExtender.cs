/*
 * Plays animator states, mostly through routines that do nothing until they are started and
 * stepped, the check for a missing animator included. PlayAnimation and PlayAnimationTrigger set a
 * state going and share Begin, which applies the speed and waits for the state; PlayFullAnimation
 * builds on the first and also waits for the state to be left. The timed and conditional variants
 * all go through Hold, which keeps a state up and then returns to the earlier one.
 */
using System.Diagnostics.CodeAnalysis;

namespace Scripts_Halvern.Extenders;

/// <summary>Routines that play, hold and wait for an animator's states. Without an animator they warn and end.</summary>
public static class AnimatorExtender
{
    const string NotFound = "Error: Animator not found!!!";

    /// <summary>Whether that is the base layer's state; during a transition, the one being left counts.</summary>
    public static bool IsPlayingAnimation(this Animator? animator, string animName) =>
        animator.IsAlive() && animator.IsIn(animName);

    /// <summary>
    /// The random start, a share of the state's length, keeps animators that are started together
    /// from moving in step.
    /// </summary>
    public static void PlayAnimationFromRandomTime(this Animator? animator, string? animName, int layer = 0)
    {
        if (animator.IsAlive() && animName is not null)
            animator.Play(animName, layer, Rand.Range(0f, 1f));
        else
            Logbook.Warn(NotFound);
    }

    public static IEnumerator WaitUntilAnimationPlaying(this Animator? animator, string animName)
    {
        if (Exists(animator))
            yield return Waits.Until(() => animator.IsPlayingAnimation(animName));
    }

    /// <summary>Ends when the next transition has run its course.</summary>
    public static IEnumerator WaitWhileInTransition(this Animator? animator, int layer = 0)
    {
        if (!Exists(animator))
            yield break;
        // Without this first wait the routine would end at once when no transition has begun yet.
        // One already under way passes it and is the one waited for.
        yield return Waits.Until(() => animator.InTransition(layer));
        yield return Waits.While(() => animator.InTransition(layer));
    }

    /// <summary>Ends as soon as the state has begun.</summary>
    public static IEnumerator PlayAnimation(
        this Animator? animator,
        string animName,
        bool restartIfAlreadyPlaing = true,
        float speed = 1,
        int layer = 0
    )
    {
        if (!Exists(animator))
            yield break;
        // Zero rewinds a state that is already playing; in other cases null leaves the starting
        // point to Play.
        animator.Play(animName, layer, restartIfAlreadyPlaing && animator.IsIn(animName, layer) ? 0 : null);
        yield return Begin(animator, animName, speed);
    }

    /// <summary>The state that the trigger leads to must bear its name.</summary>
    public static IEnumerator PlayAnimationTrigger(
        this Animator? animator,
        string trigName,
        bool restartIfAlreadyPlaing = true,
        float speed = 1,
        int layer = 0
    )
    {
        if (!Exists(animator))
            yield break;
        animator.Fire(trigName);
        // Begin looks for a state named like the trigger, so a trigger that leads elsewhere leaves
        // this waiting.
        yield return Begin(animator, trigName, speed);
    }

    /// <summary>Ends when the state has been left, so it must have a way out.</summary>
    public static IEnumerator PlayFullAnimation(
        this Animator? animator,
        string animName,
        bool abortOnStartTransition = false,
        bool restartIfAlreadyPlaing = true,
        float speed = 1,
        int layer = 0
    )
    {
        if (!Exists(animator))
            yield break;
        yield return animator.PlayAnimation(animName, restartIfAlreadyPlaing, speed, layer);
        yield return Waits.EndOfFrame;
        // A state being left still counts as playing, so by default this lasts through the
        // transition out; with abortOnStartTransition it ends as that transition starts.
        yield return Waits.While(() =>
            animator.IsPlayingAnimation(animName) && !(abortOnStartTransition && animator.InTransition(layer))
        );
        // Speed goes back to 1, not to its value before the call.
        animator.Speed = 1;
    }

    public static IEnumerator PlayAnimationForTime(
        this Animator? animator,
        string animName,
        float seconds,
        float speed = 1,
        int layer = 0
    ) => Hold(animator, animName, seconds, () => false, speed, layer);

    public static IEnumerator PlayAnimationForTimeOrUntilCondition(
        this Animator? animator,
        string animName,
        float seconds,
        Func<bool> condition,
        float speed = 1,
        int layer = 0
    ) => Hold(animator, animName, seconds, condition, speed, layer);

    /// <summary>
    /// Hold asks when to stop, not when to go on, hence the inverted condition.
    /// </summary>
    public static IEnumerator PlayAnimationWhile(
        this Animator? animator,
        string animName,
        Func<bool> condition,
        float speed = 1,
        int layer = 0
    ) => Hold(animator, animName, null, () => !condition(), speed, layer);

    public static IEnumerator PlayAnimationUntil(
        this Animator? animator,
        string animName,
        Func<bool> condition,
        float speed = 1,
        int layer = 0
    ) => Hold(animator, animName, null, condition, speed, layer);

    static IEnumerator Begin(Animator animator, string state, float speed)
    {
        animator.Speed = speed;
        yield return Waits.EndOfFrame;
        yield return animator.WaitUntilAnimationPlaying(state);
    }

    // Keeps the state against the machine's own transitions, then resumes what was playing where it was.
    static IEnumerator Hold(Animator? animator, string state, float? seconds, Func<bool> isOver, float speed, int layer)
    {
        if (!Exists(animator))
            yield break;
        // Read before Play replaces the state, since the last step needs both to resume it.
        var (before, progress) = (animator.State(), animator.Progress());
        animator.Play(state, layer);
        animator.Speed = speed;
        // Comparing with null gives false, so without seconds only isOver ends the loop; writing
        // elapsed < seconds instead would end it at once. With 1 second and frames of 0.4, the
        // body runs at 0, 0.4 and 0.8.
        for (var elapsed = 0f; !(elapsed >= seconds || isOver()); elapsed += Clock.Delta)
        {
            if (seconds is not null)
                animator.Speed = speed;
            // A timed hold asks for the state every frame. An open-ended one steps in only when a
            // transition starts to pull the animator away.
            if (seconds is not null || animator.InTransition(layer))
                animator.Play(state, layer);
            yield return null;
        }
        animator.Play(before, 0, progress);
    }

    /// <summary>
    /// The attribute lets the compiler treat the animator as non-null once this has returned true.
    /// </summary>
    static bool Exists([NotNullWhen(true)] Animator? animator)
    {
        if (animator.IsAlive())
            return true;
        Logbook.Warn(NotFound);
        return false;
    }
}
