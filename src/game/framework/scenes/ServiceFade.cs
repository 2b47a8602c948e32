/*
 * Darkens and clears the screen with one shared curtain and tells receivers when this begins and
 * ends. FadeScreen ends any fade under way, prepares the curtain and starts Fade as a routine,
 * while the static fadeJob marks the one in progress. Fade reports its end through the receivers
 * and the callback, and FinishJob takes over the callback when a fade is cut short.
 */
namespace Wyx;

/// <summary>Told when the curtain starts to close and when it has opened fully.</summary>
public interface IFadeCallbackReceiver
{
    void OnScreenBeganToGetDark();
    void OnScreenBecameFullyVisible();
}

/// <summary>The curtain that hides every change of scene; its children are the loading views.</summary>
public class ServiceFade : AgentObject<ServiceFade>
{
    const string Template = "FadeScreen";
    const string Prefix = "ServiceFade";
    const float Clear = 0.01f;

    static readonly List<IFadeCallbackReceiver> fade_receivers = [];
    static FadeJob? fadeJob;

    UiGroup fade_group = null!;
    Graphic background = null!;
    Color default_color;
    SceneNode[] children = [];

    /// <summary>Fades on unscaled time. Transparent black, the default, stands for the curtain's own colour.</summary>
    public static Routine? FadeScreen(
        float target_alpha,
        float duration,
        Action? callback = null,
        Color background_color = default
    )
    {
        // Without a curtain the caller still gets its callback, at once, and the receivers their
        // news, so a transition can go on. A target between the limits, such as 0.5, sends no
        // news.
        if (!CheckUIAgent(Template, add_beginning: true) || agent is not { } curtain)
        {
            if (target_alpha > 0.99f)
                Tell(receiver => receiver.OnScreenBeganToGetDark());
            else if (target_alpha < 0.1f)
                Tell(receiver => receiver.OnScreenBecameFullyVisible());
            callback?.Invoke();
            return null;
        }

        // A clearing curtain lets taps through: what it uncovers is there to be played, and a tap may close it again.
        FinishJob(quietly: fadeJob is { Target: < Clear } && target_alpha > 0.9f);
        curtain.fade_group.CatchesPointer = target_alpha >= Clear;
        curtain.background.Color = background_color == default ? curtain.default_color : background_color;
        // Only a nearly full darkening switches the curtain on; a fade to 0.5 leaves the node as
        // it is and tells nobody.
        if (target_alpha > 0.9f)
        {
            Tell(receiver => receiver.OnScreenBeganToGetDark());
            curtain.node.Active = true;
        }

        // Registered before Start, because the routine may end within that call, and its callback
        // may even begin another fade. In both cases fadeJob is no longer this job, and the method
        // returns null instead of a handle that is of no more use.
        var job = fadeJob = new FadeJob(target_alpha, callback);
        job.Handle = RoutineHandler.Start(curtain.Fade(Math.Clamp(target_alpha, 0, 1), duration, callback));
        return fadeJob == job ? job.Handle : null;
    }

    public static void SetAlpha(float target_alpha)
    {
        if (!CheckUIAgent(Template, add_beginning: true))
            return;
        // Ended before the opacity is set, or the running fade would go on to change it. The
        // interrupted callback runs first, and the node is neither switched on nor off here.
        FinishJob();
        agent?.fade_group.Alpha = target_alpha;
    }

    public static void ShowLoadingUI() => SetLoadingUI(true);

    public static void HideLoadingUI() => SetLoadingUI(false);

    [Obsolete("Use FadeScreen.")]
    public static void SceneTransition(bool open, Action? callback, float fade_time) =>
        FadeScreen(open ? 0 : 1, fade_time, callback);

    [Obsolete("Does nothing; use FadeScreen.")]
    public static void SceneTransition(UiGroup group, bool open, Action? callback, float fade_time) { }

    public static void AddReceiver(IFadeCallbackReceiver receiver) =>
        CatchedException.Guard(
            Prefix,
            () =>
            {
                if (!fade_receivers.Contains(receiver))
                    fade_receivers.Add(receiver);
            }
        );

    public static void RemoveReceiver(IFadeCallbackReceiver receiver) => fade_receivers.Remove(receiver);

    public static void RemoveReceiver<T>() => fade_receivers.RemoveAll(receiver => receiver is T);

    public static T? FindReceiver<T>()
        where T : class => fade_receivers.OfType<T>().FirstOrDefault();

    protected override void OnCreated()
    {
        base.OnCreated();
        // If another instance is the agent, this one stops here with its fields unset.
        if (agent != this)
            return;
        // Copied once, so views added to the node later are not switched by SetLoadingUI.
        children = [.. node.Children];
        fade_group = node.Get<UiGroup>()!;
        background = node.Get<Graphic>()!;
        default_color = background.Color;
        node.Active = false;
    }

    static void SetLoadingUI(bool shown)
    {
        foreach (var view in agent?.children ?? [])
            view.Active = shown;
    }

    static void Tell(Action<IFadeCallbackReceiver> news)
    {
        // Goes through a copy, since a receiver may add or remove receivers while it is told. Each
        // call has its own guard, so one that throws does not keep the news from the rest.
        foreach (var receiver in fade_receivers.ToArray())
            CatchedException.Guard(Prefix, () => news(receiver));
    }

    // Whoever waits for an interrupted fade is still called back.
    static void FinishJob(bool quietly = false)
    {
        // A loop, because the callback of the ended fade may start another, which must end too
        // before the caller goes on.
        while (fadeJob is { } job)
        {
            if (!quietly)
                WyxDebug.SceneLoader.Warning(
                    "ServieFade ► The current dimming operation is interrupted to start a new one."
                );
            // Cleared before the callback runs: if that calls FadeScreen, the same job would
            // otherwise be found again and its callback repeated without end.
            fadeJob = null;
            job.Handle.Kill();
            CatchedException.Guard("Service Fade Callback", job.Callback);
        }
    }

    IEnumerator Fade(float alpha, float duration, Action? callback)
    {
        yield return Utils.FadeAction(fade_group, alpha, duration, null, toggle_object: false);
        // Cleared before anyone is told, so a receiver or callback that starts the next fade does
        // not interrupt this finished one.
        fadeJob = null;
        if (alpha < Clear)
        {
            node.Active = false;
            Tell(receiver => receiver.OnScreenBecameFullyVisible());
        }
        callback?.Invoke();
    }

    /// <summary>A fade under way, and what to call at its end.</summary>
    sealed class FadeJob(float target, Action? callback)
    {
        /// <summary>
        /// Lets FadeScreen see that the interrupted fade was a clearing one; closing the curtain
        /// again over it gives no warning.
        /// </summary>
        public float Target => target;

        public Action? Callback => callback;
        public Routine? Handle { get; set; }
    }
}
