namespace Scripts_Halvern;

/// <summary>A hint: a chain of gestures shown by one borrowed hand.</summary>
[NotCopied]
public sealed class FingerTutorial
{
    readonly TutorialPrimitiveBase[] primitiveList = [];
    readonly TutorialPrimitiveBase? firstPrimitive;
    readonly TutorialPrimitiveBase? lastPrimitive;
    readonly List<Action> OnCompleteCallbacks = [];
    TutorialPrimitiveBase? activePrimitive;
    Finger finger = null!;
    int loops = 1;
    bool isPlaying;
    Action? onUpdateCallback;
    Tween? hideFingerTween;

    // Once the hand is returned it may be showing another hint, and is no longer ours to touch.
    bool holdsFinger;
    FingerLook? returnedLook;

    public FingerTutorial() { }

    public FingerTutorial(params TutorialPrimitiveBase[] primitives)
    {
        ArgumentOutOfRangeException.ThrowIfZero(primitives.Length);
        primitiveList = FingerUtils.Copy(primitives);
        firstPrimitive = primitiveList[0];
        TakeFinger();

        foreach (var (step, next) in primitiveList.Zip(primitiveList.Skip(1)))
            step.onCompleteCallbacks.Add(() => PlayPrimitive(next));
        if (primitiveList.Length == 1)
            firstPrimitive.onCompleteCallbacks.Add(Stop);
        else
        {
            lastPrimitive = primitiveList[^1];
            lastPrimitive.onCompleteCallbacks.Add(AddLoop);
        }
    }

    public Finger GetFinger => finger;

    public bool IsPlaying => isPlaying;

    /// <summary>Has the hand, which may have gone with its scene.</summary>
    internal bool HoldsFinger => holdsFinger && finger.IsAlive();

    public static void StartCallbacks(List<Action> list) => TutorialPrimitiveBase.StartCallbacks(list);

    public void Play()
    {
        activePrimitive?.Kill();
        activePrimitive = firstPrimitive;
        Show();
        finger.Resume();
    }

    public void Stop()
    {
        foreach (var primitive in primitiveList)
            primitive.Kill();
        ReturnFinger();
        isPlaying = false;
    }

    public void Pause()
    {
        hideFingerTween?.Kill();
        if (HoldsFinger)
        {
            activePrimitive?.Pause();
            finger.Pause();
        }
        isPlaying = false;
    }

    /// <summary>Hides the hand but keeps it, and goes on calling the update callback.</summary>
    public void Hide()
    {
        if (HoldsFinger)
            finger.Hide();
        activePrimitive?.Kill();
        hideFingerTween?.Kill();
        hideFingerTween = Tweens
            .Timer(FingerUtils.INFINITY)
            .WithLoops(Tween.Endless)
            .OnUpdate(() => onUpdateCallback?.Invoke());
        isPlaying = false;
    }

    /// <summary>Plays the present step again from its start.</summary>
    public void Show()
    {
        hideFingerTween?.Kill();
        TakeFinger();
        finger.Show();
        activePrimitive?.Play();
        isPlaying = true;
    }

    public void NextStep()
    {
        hideFingerTween?.Kill();
        if (HoldsFinger)
            activePrimitive?.Complete();
    }

    /// <summary>For a chain of several steps; a single step ends by stopping.</summary>
    public FingerTutorial OnComplete(Action callback)
    {
        OnCompleteCallbacks.Add(callback);
        return this;
    }

    public FingerTutorial OnUpdate(Action callback)
    {
        foreach (var primitive in primitiveList)
            primitive.onUpdateCallbacks.Add(callback);
        onUpdateCallback = callback;
        return this;
    }

    /// <summary>Keeps nothing: steps are listened to on the primitives.</summary>
    public FingerTutorial OnStepComplete(Action callback) => this;

    public FingerTutorial SetLoops(int loops)
    {
        this.loops = loops;
        return this;
    }

    public void PlayPrimitive(TutorialPrimitiveBase primitive)
    {
        // A step's own completion callback may have stopped the hint.
        if (!HoldsFinger)
            return;
        activePrimitive = primitive;
        primitive.Play();
    }

    public void AddLoop()
    {
        if (--loops > 0)
        {
            PlayPrimitive(firstPrimitive!);
            return;
        }
        activePrimitive?.Kill();
        Complete();
    }

    public void Complete()
    {
        ReturnFinger();
        isPlaying = false;
        StartCallbacks(OnCompleteCallbacks);
    }

    void TakeFinger()
    {
        if (HoldsFinger)
            return;
        finger = finger.IsAlive() && finger.isAvaliable ? finger : FingerManager.GetAvaliableFinger();
        finger.Ocupy();
        holdsFinger = true;
        returnedLook?.Apply(finger);
        foreach (var primitive in primitiveList)
            primitive.SetFinger(finger);
    }

    void ReturnFinger()
    {
        hideFingerTween?.Kill();
        if (HoldsFinger)
        {
            returnedLook = FingerLook.Of(finger);
            finger.Release();
        }
        holdsFinger = false;
    }
}
