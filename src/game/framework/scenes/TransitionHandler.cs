namespace Wyx;

/// <summary>Carries one transition from the request, through the dark, to the moment the curtain starts to clear.</summary>
public abstract class TransitionHandler(string? target, float fade_duration)
{
    protected const WyxDebug Channel = WyxDebug.SceneLoader;

    protected float fade_in_duration = OrDefault(fade_duration);
    protected float fade_out_duration = OrDefault(fade_duration);
    protected float animation_duration;
    protected bool visible_loading_ui = true;
    protected bool handle_loadables = true;
    protected bool allow_screen_obscured_event = true;
    protected bool allow_done_transition = true;

    /// <summary>Transparent black stands for the curtain's own colour.</summary>
    protected Color fade_color;

    protected Routine? loadAction;

    LoadState loadState;

    /// <summary>How far a load has come.</summary>
    enum LoadState : byte
    {
        loadStateAwake,
        loadStateWaitOfPrepare,
        loadStatePrepare,
    }

    public string target_scene { get; internal set; } = target ?? "";

    protected bool IsStopped { get; private set; }

    /// <summary>Abandons the current transition and clears the screen at once.</summary>
    public static void Stop()
    {
        if (SceneLoaderBase.GetTransitionHandler() is not { } transition)
            return;
        Channel.Log("Stop transition action");
        transition.Abandon();
        transition.fade_out_duration = 0;
        transition.Complete();
    }

    public TransitionHandler FadeInDuration(float seconds) => With(() => fade_in_duration = OrDefault(seconds));

    public TransitionHandler FadeOutDuration(float seconds) => With(() => fade_out_duration = OrDefault(seconds));

    public TransitionHandler VisibleLoading(bool visible) => With(() => visible_loading_ui = visible);

    public TransitionHandler FadeColor(Color color) => With(() => fade_color = color);

    public TransitionHandler HandleILoadable(bool handle) => With(() => handle_loadables = handle);

    /// <summary>The least time for which the loading step is shown.</summary>
    public TransitionHandler AnimationDuration(float seconds) => With(() => animation_duration = seconds);

    public TransitionHandler AllowScreenObscuredEvent(bool allow)
    {
        Channel.Log("Set Wait of allowance to complete transition");
        return With(() => allow_screen_obscured_event = allow);
    }

    public virtual TransitionHandler AllowSceneActivation(bool allow = true)
    {
        Channel.Log($"Allow scene activation state changed to {allow}");
        return With(() => allow_done_transition = allow);
    }

    public bool IsSceneActivationAllowed() => allow_done_transition;

    /// <summary>Checks the request and, when it is sound, queues its start for the next frame.</summary>
    public bool IsValid()
    {
        if (target_scene is "" or SceneLoaderBase.empty_scene)
            Channel.Error("Switch to Null scene is impossible!");
        else if (loadAction is not null || IsStopped)
            Channel.Error("The current transition is considered completed and cannot be reused.");
        else
        {
            loadState = LoadState.loadStateWaitOfPrepare;
            NextFrameCall.Add(NextFrameInit);
            return true;
        }
        return false;
    }

    public void ContinueLoad()
    {
        if (IsStopped)
            return;
        if (loadAction is not null)
        {
            Channel.Log(
                "The call to continue loading the scene, after processing the Scene Offers, was ignored since the load already started."
            );
            return;
        }
        Channel.Log("Start the routine that loads the resources");
        loadAction = RoutineHandler.Start(LoadAction());
    }

    public virtual void CompleteOffer(ISceneOffer offer) { }

    public virtual void Complete()
    {
        CanvasConstructor.CreateEventSystemIfNotExist();
        if (visible_loading_ui)
            ServiceFade.HideLoadingUI();
        ServiceFade.FadeScreen(0, fade_out_duration, null, fade_color);
        SceneLoaderBase.CompleteTransition();
    }

    protected abstract void PrepareTransition();

    protected abstract IEnumerator LoadAction();

    /// <summary>Calls off everything that the transition has set going.</summary>
    protected virtual void Abandon()
    {
        IsStopped = true;
        AdsInterop.OnFullscreenAdVisibilityChanged -= ContinueLoadAfterAdsOfferDone;
        loadAction.Kill();
    }

    /// <summary>The curtain also calls back when its fade is interrupted, which is how a stop ends it.</summary>
    protected void Darken(Action whenDark) =>
        ServiceFade.FadeScreen(
            1,
            fade_in_duration,
            () =>
            {
                if (!IsStopped)
                    whenDark();
            },
            fade_color
        );

    protected void ScreenObscured()
    {
        if (allow_screen_obscured_event)
            SceneLoaderBase.ScreenObscured();
    }

    /// <summary>Asks the offers and loads, now or when their ad has gone; true while an ad is waited for.</summary>
    protected bool CheckAllOffers(string current_scene)
    {
        var waiting = WaitForAd(() =>
            SceneLoaderBase.CheckAllOffers(current_scene, target_scene) == OfferReply.ShowWithAds
        );
        if (!waiting)
            ContinueLoad();
        return waiting;
    }

    /// <summary>Tries to show an ad; true when one is up, in which case the load goes on at its close.</summary>
    protected bool WaitForAd(Func<bool> show)
    {
        // An ad may fail inside the very call that shows it, so listening starts first.
        var gone = false;
        void Watch(bool visible) => gone = !visible;
        AdsInterop.OnFullscreenAdVisibilityChanged += Watch;
        var shown = show();
        AdsInterop.OnFullscreenAdVisibilityChanged -= Watch;
        if (!shown || gone || IsStopped)
            return false;
        AdsInterop.OnFullscreenAdVisibilityChanged += ContinueLoadAfterAdsOfferDone;
        return true;
    }

    protected void ShowLoadingUI()
    {
        if (visible_loading_ui)
            ServiceFade.ShowLoadingUI();
    }

    protected IEnumerator WaitOutAnimation(float startTime)
    {
        while (Clock.RealTime - startTime < animation_duration)
            yield return null;
    }

    static float OrDefault(float seconds) => seconds < 0 ? SceneLoaderBase.transition_duration : seconds;

    TransitionHandler With(Action change)
    {
        change();
        return this;
    }

    void NextFrameInit()
    {
        if (IsStopped)
            return;
        if (loadState != LoadState.loadStateWaitOfPrepare)
        {
            Channel.Log("The call init the scene transition, was ignored since init already started.");
            return;
        }
        loadState = LoadState.loadStatePrepare;
        PrepareTransition();
    }

    void ContinueLoadAfterAdsOfferDone(bool visible)
    {
        if (visible)
            return;
        AdsInterop.OnFullscreenAdVisibilityChanged -= ContinueLoadAfterAdsOfferDone;
        Channel.Log("Continue transition after all offers done");
        ContinueLoad();
    }
}
