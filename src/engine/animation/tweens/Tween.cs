namespace Tinsel.Engine;

/// <summary>How a tween goes round again: from its start, or back the way it came.</summary>
public enum LoopStyle
{
    Restart,
    Yoyo,
}

/// <summary>A change spread over time. It plays from the next tween pass on; a routine can yield it to wait for its end.</summary>
[NotCopied]
public abstract class Tween : IWait
{
    public const int Endless = -1;

    Action? started;
    Action? updated;
    Action? looped;
    Action? completed;
    Action? paused;
    int loops = 1;
    int loopsDone;
    LoopStyle loopStyle;
    double elapsed;
    bool announced;
    bool begun;
    bool completing;
    bool killed;

    private protected Tween(float seconds, object? target)
    {
        Duration = MathF.Max(seconds, 0);
        Target = target;
    }

    /// <summary>Seconds of one loop.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Neither complete nor killed.</summary>
    public bool IsActive => !killed && !IsComplete && (Target is null || Target.IsAlive()) && (Owner?.IsActive ?? true);

    public bool IsComplete { get; private set; }

    public bool IsPaused { get; private set; }

    public bool IsPlaying => IsActive && !IsPaused;

    bool IWait.IsPending => IsActive;

    internal object? Target { get; private set; }

    internal object? Id { get; private set; }

    internal Scene Home { get; } = SceneDirector.Receiving;

    /// <summary>The sequence that plays this tween, if any.</summary>
    internal Tween? Owner { get; set; }

    internal float Delay { get; private set; }

    /// <summary>Seconds of all loops; inside a sequence an endless tween plays once.</summary>
    internal float Length => Duration * Math.Max(loops, 1);

    internal virtual bool OutlivesItsScene =>
        Target.IsAlive() && (Target as SceneNode ?? (Target as Component)?.node) is { } node && node.Scene != Home;

    private protected Ease Curve { get; set; } = Ease.Out;

    private protected bool IsSpeedBased { get; private set; }

    bool UsesRealTime { get; set; }

    public Tween WithEase(Ease ease) => Set(() => Curve = ease);

    public Tween WithDelay(float seconds) => Set(() => Delay = seconds);

    /// <summary>Plays that many times, or for ever with <see cref="Endless"/>.</summary>
    public Tween WithLoops(int count, LoopStyle style = LoopStyle.Restart) =>
        Set(() => (loops, loopStyle) = (count == 0 ? 1 : count, style));

    public Tween WithId(object id) => Set(() => Id = id);

    /// <summary>Ties the tween to a node or component: it ends with that, and can be killed by it.</summary>
    public Tween For(object target) => Set(() => Target = target);

    /// <summary>Reads the seconds given as units a second. No effect inside a sequence, whose times are fixed.</summary>
    public Tween BySpeed(bool on = true) => Set(() => IsSpeedBased = on);

    public Tween InRealTime(bool on = true) => Set(() => UsesRealTime = on);

    public Tween OnStart(Action call) => Set(() => started += call);

    public Tween OnUpdate(Action call) => Set(() => updated += call);

    /// <summary>At the end of every loop, the last one included.</summary>
    public Tween OnLoop(Action call) => Set(() => looped += call);

    public Tween OnComplete(Action call) => Set(() => completed += call);

    public Tween OnPause(Action call) => Set(() => paused += call);

    public void Pause()
    {
        if (!IsPlaying)
            return;
        IsPaused = true;
        Guard.Run(paused);
    }

    public void Resume() => IsPaused = false;

    /// <summary>Ends the tween where it stands, or at its end with its callbacks. An endless one has no end to go to.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && loops > 0)
        {
            // The callbacks on the way may ask for the same again.
            if (completing)
                return;
            completing = true;
            PlayTo(double.MaxValue);
        }
        killed = true;
    }

    internal void Advance()
    {
        var step = UsesRealTime ? Clock.RealDelta : Clock.Delta;
        if (IsPaused || (step == 0 && (Duration > 0 || Delay > 0)))
            return;
        elapsed += step;
        if (elapsed + Clock.Hair - Delay is >= 0 and var time)
            PlayTo(time);
    }

    /// <summary>Plays forward to a time after the delay, with every callback on the way.</summary>
    internal void PlayTo(double time)
    {
        if (IsActive && !announced)
        {
            announced = true;
            Guard.Run(started);
        }
        if (IsActive && !begun)
        {
            begun = true;
            Begin();
        }
        while (IsActive && time >= (loopsDone + 1d) * Duration)
        {
            EndLoop();
            // An endless loop of no length goes round once a frame.
            if (Duration == 0 && loops < 0)
                return;
        }
        if (!IsActive)
            return;
        var progress = (float)(time / Duration - loopsDone);
        Show(IsBackwards ? 1 - progress : progress, IsBackwards);
        if (IsActive)
            Guard.Run(updated);
    }

    /// <summary>Shows an earlier moment again, silently; for a sequence that loops.</summary>
    internal void Revisit(double time)
    {
        if (begun && !killed)
            Show(Duration == 0 ? (time > 0 ? 1 : 0) : Maths.Clamp01((float)(time / Duration)), backwards: true);
    }

    internal virtual void Rearm() => (IsComplete, loopsDone) = (false, 0);

    /// <summary>Takes the start value.</summary>
    private protected virtual void Begin() { }

    /// <summary>Writes the state at a share of one loop's time.</summary>
    private protected abstract void Show(float progress, bool backwards);

    private protected virtual void StartOver() { }

    bool IsBackwards => loopStyle == LoopStyle.Yoyo && loopsDone % 2 == 1;

    void EndLoop()
    {
        Show(IsBackwards ? 0 : 1, IsBackwards);
        if (!IsActive)
            return;
        loopsDone++;
        var last = loopsDone == loops || (loops < 0 && Owner is not null);
        IsComplete = last;
        if (last)
            Guard.Run(updated);
        else if (!IsBackwards)
            StartOver();
        Guard.Run(looped);
        if (last)
            Guard.Run(completed);
    }

    Tween Set(Action change)
    {
        change();
        return this;
    }
}
