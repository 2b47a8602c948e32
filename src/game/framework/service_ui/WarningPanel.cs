/*
 * Show creates a panel, the chained setters fill it in, and HideMessage takes it away, whether
 * called by a button, a tap, the timer or other code. If the template can't be had, Show returns a
 * bare component instead, and Dress turns the setters into no-ops, so callers need no null check.
 * The static agent is the registered panel, while disposed marks one that is closing and guards
 * against closing twice. OnVisibilityChanged hides and revives a panel without disposing of it.
 */
namespace Wyx;

/// <summary>A panel over a dimmed screen, put together from a title, a message, a picture, a toggle and two buttons.</summary>
public partial class WarningPanel : AgentObject<WarningPanel>, IOrderedView, IClickListener
{
    const string Template = "WarningPanel";
    const float HideTime = 0.5f;

    internal Animator? animator;
    /// <summary>
    /// A bare panel can lack the parts marked null!, so reach them only through Dress or after
    /// checking is_empty_template.
    /// </summary>
    internal UiRect panel = null!;
    internal Text tigle_text = null!;
    internal Text warning_text = null!;
    internal Toggle toggle = null!;
    internal Text toggle_text = null!;
    internal Image image = null!;
    internal Image? process_indicator;
    internal Button accept_button = null!;
    internal Button cancel_button = null!;

    Action? click_on_fade;
    bool is_empty_template;
    bool endless_process_enabled;
    float? close_delay;
    bool disposed;

    public static bool IsShown => agent is not null;

    /// <summary>Opens a new panel. One that is open already stays, but is no longer the registered one.</summary>
    public static WarningPanel Show(bool layer_above_fade = false, bool isOrderedView = true)
    {
        // Clearing the registration first keeps CheckUIAgent from settling for the panel that is
        // already open.
        agent = null;
        if (!CheckUIAgent(Template, add_beginning: !layer_above_fade) || Instance is not { } shown)
            return ServiceContainer.sceneObject.Add<WarningPanel>(bare => bare.is_empty_template = true);
        // A panel above the fade stays out of the view order, whatever isOrderedView says.
        if (!layer_above_fade && isOrderedView)
            shown.AddView();
        shown.animator?.Fire("Show");
        return shown;
    }

    public static WarningPanel Show(string message, bool layer_above_fade = false, bool isOrderedView = true) =>
        Show(layer_above_fade, isOrderedView).SetMessage(message);

    [Obsolete("Hide the panel that Show gave.")]
    public static void Hide() => agent?.HideMessage();

    public WarningPanel SetMessage(string message) => Dress(() => Reveal(warning_text).Content = message);

    public WarningPanel SetTitle(string message) => Dress(() => Reveal(tigle_text).Content = message);

    /// <summary>A tap on the picture counts as accepting.</summary>
    public WarningPanel SetImage(Sprite? sprite, bool isBlinking = false) =>
        Dress(() =>
        {
            Reveal(image).Sprite = sprite;
            var relay = image.node.GetOrAdd<PointerClickHandler>();
            // Removing before adding keeps a single handler when SetImage is called again, so one
            // tap accepts once.
            relay.click -= Image_Click;
            relay.click += Image_Click;
            if (isBlinking)
                SetEndlessImageBlinking();
        });

    public WarningPanel SetToggle(string? toggle_message, Action<bool>? on_toggle, bool def_value) =>
        Dress(() =>
        {
            toggle.node.Active = !string.IsNullOrEmpty(toggle_message);
            if (string.IsNullOrEmpty(toggle_message))
                return;
            toggle_text.Content = toggle_message;
            // Old listeners go before the default is set and the new one comes after it, so
            // neither hears the default as if the player had chosen it.
            toggle.Changed.Clear();
            toggle.IsOn = def_value;
            if (on_toggle is not null)
                toggle.Changed.Add(on_toggle);
        });

    public bool TryGetToggleValue(out bool value)
    {
        value = !is_empty_template && toggle.IsOn;
        return !is_empty_template;
    }

    public WarningPanel OnAccept(Action? on_accept, bool close_on_accept = true) =>
        Dress(() => Offer(accept_button, on_accept, close_on_accept));

    public WarningPanel OnCancel(Action? on_cancel, bool cloase_on_cancel = true) =>
        Dress(() => Offer(cancel_button, on_cancel, cloase_on_cancel));

    public WarningPanel OnFadeClick(Action? on_fade_click, bool close_on_click = true)
    {
        // HideMessage is taken out and put back at the end, so it runs once and after the actions.
        // Actions from earlier calls stay: after OnFadeClick(A) and OnFadeClick(B, false), a tap
        // runs A and B and closes nothing.
        click_on_fade -= HideMessage;
        click_on_fade += on_fade_click;
        if (close_on_click)
            click_on_fade += HideMessage;
        return this;
    }

    /// <summary>Closes the panel after so many real seconds; -10 or less calls that off.</summary>
    public WarningPanel HideMessage(float delay)
    {
        // A delay between -10 and 0, such as -1, closes the panel on its next frame; -10 itself
        // gives null.
        close_delay = delay > -10 ? delay : null;
        return this;
    }

    public void HideMessage()
    {
        if (disposed)
            return;
        disposed = true;
        if (agent == this)
            agent = null;
        // A bare panel sits on the shared service object, so only the component is destroyed, not
        // the node.
        if (is_empty_template)
        {
            Destroy(this);
            return;
        }
        // It lingers unseen for a moment, and must not be accepted then.
        node.Get<UiGroup>()?.Interactable = false;
        animator?.Fire("Hide");
        DelayedCallHandler.DelayedCall(() => node.Destroy(), HideTime, undestroyable: true);
    }

    public void OnVisibilityChanged(bool visible)
    {
        var wasActive = node.Active;
        // A closing panel that is still active may play out its end, but one already hidden is not
        // brought back.
        node.Active = visible && (wasActive || !disposed);
        if (!visible || disposed)
            return;
        agent = this;
        if (wasActive)
            return;
        animator?.Fire("Show");
        if (endless_process_enabled && process_indicator is not null)
            this.StartRoutine(EndlessIndicatorAction(process_indicator));
    }

    void IClickListener.OnClick(PointerEvent pointer)
    {
        // Taps on child nodes, such as the message, have another target and don't count.
        if (pointer.Target == node)
            click_on_fade?.Invoke();
    }

    protected override void OnFrame()
    {
        // With close_delay null the comparison is false and the subtraction leaves it null, so no
        // timer runs.
        if (close_delay < 0)
            HideMessage();
        close_delay -= Clock.RealDelta;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // Runs for unordered panels as well, so RemoveView has to cope with a panel that was never
        // added.
        if (!App.IsQuitting)
            this.RemoveView();
    }

    static T Reveal<T>(T part)
        where T : Component
    {
        part.node.Active = true;
        return part;
    }

    // Without its template the panel accepts every call and shows nothing.
    WarningPanel Dress(Action change)
    {
        if (!is_empty_template)
            change();
        return this;
    }

    void Offer(Button button, Action? action, bool closes)
    {
        var clicked = Reveal(button).Clicked;
        if (action is not null)
            clicked.Add(action);
        if (!closes)
            return;
        clicked.Remove(HideMessage);
        clicked.Add(HideMessage);
    }

    void Image_Click(PointerEvent data)
    {
        // The picture has its own click handler, so the closing state is checked here too.
        if (!disposed)
            accept_button.Clicked.Raise();
    }
}
