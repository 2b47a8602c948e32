/*
 * Tracks a layer's current state and, during a transition, the arriving one, and gives the mixer
 * one clip moment per step. Step advances the playheads, then either looks for a way out or counts
 * the transition down, and finally samples the newer state. The mixer does the fading: StartBlend
 * stores the pose shown so far, so it must come before the new clip's first sample. Parameters and
 * triggers live in the animator.
 */
namespace Tinsel.Engine;

/// <summary>Runs one layer of an animator's state graph.</summary>
sealed class StateMachine
{
    readonly StateLayer layer;
    readonly int index;
    readonly Animator animator;
    Playhead? arriving;
    /// <summary>
    /// In seconds; it has meaning only while a state is arriving.
    /// </summary>
    float transitionLeft;

    public StateMachine(StateLayer layer, int index, Animator animator)
    {
        (this.layer, this.index, this.animator) = (layer, index, animator);
        // Conditions are tested here while Current is still null, which Hold treats as not done.
        // An unknown first state falls back to rest.
        Current = Start(layer.First ?? SettledState()) ?? new(StateLayer.Rest, false);
    }

    /// <summary>During a transition this is still the state being left.</summary>
    public Playhead Current { get; private set; }
    public bool InTransition => arriving is not null;

    public void Play(string state, float? progress)
    {
        // Naming the state being left during a transition calls the transition off and keeps that
        // state's time.
        var runsOn = progress is null && Current.Clip.Name == state;
        if (runsOn && !InTransition)
            return;
        if ((runsOn ? Current : Start(state)) is not { } next)
            return;
        if (progress is { } passes)
            next.Time = passes * next.Span;
        (Current, arriving) = (next, null);
        animator.Mixer.StartBlend(index, next.Clip.BlendTime);
    }

    public void Step(float seconds, float ground, List<string> reached)
    {
        // Layer speed scales clip time only; transitions and blends use the unscaled seconds, so
        // they finish even at speed 0.
        var clipSeconds = layer.Speed is null ? seconds : seconds * animator.GetFloat(layer.Speed);
        Current.Advance(clipSeconds, ground, reached);
        if (arriving is null)
            ChooseWay();
        else
        {
            arriving.Advance(clipSeconds, ground, reached);
            transitionLeft -= seconds;
        }
        // A transition of 0 seconds begun by ChooseWay just above completes in this same step.
        if (arriving is not null && transitionLeft <= 0)
            (Current, arriving) = (arriving, null);

        var shown = arriving ?? Current;
        animator.Mixer.Sample(index, shown.Clip, MomentOf(shown), seconds);
    }

    float MomentOf(Playhead head)
    {
        var clip = head.Clip;
        // Maps -1..1 onto the clip: on a 2 second clip, 0.5 gives 0.75 of the length, or 1.5
        // seconds.
        if (layer.Scrub is not null)
            return Maths.Clamp01((animator.GetFloat(layer.Scrub) + 1) / 2) * clip.Length;
        var offset = layer.Offset is not null && head.Loops ? animator.GetFloat(layer.Offset) : 0;
        return clip.Wrap(head.Time + offset * clip.Length, head.Loops);
    }

    void ChooseWay()
    {
        var here = Current.Clip.Name;
        foreach (var (from, to, conditions) in layer.Ways)
            if ((from is null || from == here) && Hold(conditions))
            {
                // Triggers are used up only once all the conditions hold, so one that waits on
                // another condition stays set.
                foreach (var condition in conditions)
                    if (condition.Kind == When.Test.Fired)
                        animator.Withdraw(condition.Parameter!);
                BeginTransition(to ?? SettledState());
                return;
            }

        // Only states added by While, and rest, give way by themselves; others stay until a way
        // leads out.
        foreach (var (state, _) in layer.Settled)
            if (state == here)
            {
                if (SettledState() is var settled && settled != here)
                    BeginTransition(settled);
                return;
            }
    }

    void BeginTransition(string state)
    {
        arriving = Start(state);
        if (arriving is null)
            return;
        transitionLeft = MathF.Max(layer.BlendTime, arriving.Clip.BlendTime);
        animator.Mixer.StartBlend(index, transitionLeft);
    }

    string SettledState()
    {
        // Searches from the latest entry back, and ends at the latest at entry 0, rest, which has
        // no conditions.
        var last = layer.Settled.Count - 1;
        while (!Hold(layer.Settled[last].Conditions))
            last--;
        return layer.Settled[last].State;
    }

    bool Hold(When[] conditions)
    {
        foreach (var condition in conditions)
        {
            // Fired shares the last arm with Above: its value is 0, so a trigger set to 1 holds.
            var holds = condition.Kind switch
            {
                When.Test.Done => Current is { IsOver: true },
                When.Test.Equal => animator.GetFloat(condition.Parameter!) == condition.Value,
                _ => animator.GetFloat(condition.Parameter!) > condition.Value,
            };
            if (!holds)
                return false;
        }
        return true;
    }

    Playhead? Start(string state)
    {
        if (layer.States.TryGetValue(state, out var clip))
            return new(clip, clip.Loops);
        Logbook.Warn($"The animator of {animator.name} has no state \"{state}\" on layer {index}.");
        return null;
    }
}
