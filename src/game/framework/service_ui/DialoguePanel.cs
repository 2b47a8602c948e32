/*
 * Shows and hides a panel together with its blocker, either by a scale tween or at once. Opening,
 * closing and blocker clicks go through ShowPannel, which records the wanted state and picks
 * TweenAnimation or NoTweenAction. These work with ActivateView and DeactivateView, which join or
 * leave the ordered views and switch the nodes. The ordered views answer through
 * OnVisibilityChanged, which may lead back to ShowPannel.
 */
namespace Wyx;

/// <summary>A panel that grows out of nothing over a dimmed blocker, which closes it when tapped; it ignores the pause.</summary>
public class DialoguePanel : Behaviour, IOrderedView
{
    internal UiRect pannel = null!;
    internal SceneNode blocker = null!;
    internal float anim_duration = 0.2f;

    /// <summary>Takes part in the ordered views while it is shown.</summary>
    internal bool contains_external_links;

    /// <summary>A newer ordered view closes the panel, instead of hiding it for the while.</summary>
    internal bool disable_on_overlap_view = true;

    internal int order_of_view;

    bool pannelVisible;
    PointerClickHandler blocker_handler = null!;
    float timeAllowBlocker;
    Routine? showRoutine;

    public event Action<bool>? OnVisibleChanged;

    /// <summary>Shown, or on its way there.</summary>
    public bool isVisible => pannelVisible;

    public virtual void ShowPannel(bool param, bool use_tween)
    {
        pannelVisible = param;
        // Blocker clicks count only after this moment. With a tween of 0.2 and a frame of 0.02, a
        // click within 0.22 seconds of the call is ignored, so the tap that opened the panel
        // cannot close it too.
        timeAllowBlocker = Clock.RealTime + anim_duration + Clock.RealDelta;
        if (!this.IsAlive())
            return;
        // A shrink still running would otherwise end in DeactivateView and switch off a panel that
        // has since been reopened.
        showRoutine?.Stop();
        if (!use_tween)
            NoTweenAction(param);
        else if (param)
        {
            // The nodes go on before the growth, so that it can be seen; on closing they go off
            // only once the shrink is complete.
            ActivateView();
            TweenAnimation(true, null);
        }
        else
            TweenAnimation(false, DeactivateView);
    }

    public void TogglePannel() => ShowPannel(!pannelVisible, true);

    public void OpenSettingsPannel() => TogglePannel();

    public void ActivateView()
    {
        if (contains_external_links)
            this.AddView(order_of_view);
        ActivatePanelObjects(true);
    }

    public void DeactivateView()
    {
        LeaveOrderedViews();
        ActivatePanelObjects(false);
    }

    public virtual void OnVisibilityChanged(bool visible)
    {
        // Hiding only the objects leaves pannelVisible and the place in the list alone, so a later
        // call with true brings the panel back. Closing gives up that place.
        if (!disable_on_overlap_view)
            ActivatePanelObjects(visible);
        else if (!visible)
            ShowPannel(false, true);
    }

    public virtual void OnBlockerClick() => ShowPannel(false, true);

    protected override void OnCreated() => blocker_handler = blocker.GetOrAdd<PointerClickHandler>();

    protected override void OnStarted() => ShowPannel(false, false);

    protected override void OnActivated() => blocker_handler.click += Blocker_Click;

    protected override void OnDeactivated()
    {
        blocker_handler.click -= Blocker_Click;
        LeaveOrderedViews();
    }

    protected virtual void TweenAnimation(bool show, Action? complete)
    {
        var body = pannel.transform;
        // Starting from the current scale lets a panel reversed at 0.4 carry on from there without
        // a jump.
        var scaling = new DoSmoothInstruction(
            body.LocalScale,
            new Vector3(show ? 1 : 0),
            anim_duration,
            scale => body.LocalScale = scale
        );
        // With no active node to run the tween, the completion runs at once, so that closing still
        // deactivates the view.
        if (this.IsAlive() && node.ActiveInTree)
            showRoutine = this.StartRoutine(scaling.SetUnscaleTime().OnComplete(complete));
        else
            complete?.Invoke();
    }

    protected virtual void NoTweenAction(bool show)
    {
        pannel.transform.LocalScale = new(show ? 1 : 0);
        if (show)
            ActivateView();
        else
            DeactivateView();
    }

    protected virtual void ActivatePanelObjects(bool param)
    {
        pannel.node.Active = blocker.Active = param;
        OnVisibleChanged?.Invoke(param);
    }

    void LeaveOrderedViews()
    {
        if (contains_external_links)
            this.RemoveView();
    }

    void Blocker_Click(PointerEvent data)
    {
        if (Clock.RealTime > timeAllowBlocker)
            OnBlockerClick();
    }
}

/// <summary>A dialogue panel with the name that settings screens once gave its event.</summary>
[Obsolete("Use DialoguePanel.")]
public class SettingsPanel : DialoguePanel
{
    public event Action<bool> OnSettingsShown
    {
        add => OnVisibleChanged += value;
        remove => OnVisibleChanged -= value;
    }
}
