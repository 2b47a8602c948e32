namespace Tinsel.Engine;

/// <summary>A piece of UI that is worked with the pointer, and that sinks a little while it is held.</summary>
public abstract class Control : UiElement, IPressListener, IReleaseListener
{
    const float SinkTime = 0.06f;
    const float RiseTime = 0.14f;

    [NotCopied]
    bool held;

    [NotCopied]
    float sunk;

    public bool Interactable { get; set; } = true;

    /// <summary>The graphic that stands for the control; by default the one on its node.</summary>
    public Graphic? Face
    {
        get => field ?? node.Get<Graphic>();
        set;
    }

    /// <summary>Whether it looks different when pressed and when out of use.</summary>
    public bool ShowsPress { get; set; } = true;

    /// <summary>Live and interactable, and so is every group around it.</summary>
    public bool IsUsable => isLive && Interactable && UiGroup.Over(node).Interactable;

    public virtual void OnPress(PointerEvent pointer)
    {
        held = IsUsable;
        // Even the shortest click is seen.
        sunk = held ? Math.Max(sunk, 0.5f) : sunk;
    }

    public void OnRelease(PointerEvent pointer) => held = false;

    /// <summary>Changes only how the control is drawn, so scenes stay free to scale and tint it themselves.</summary>
    internal void Restyle(ref Matrix3x2 squeeze, ref Color tint)
    {
        if (!ShowsPress)
            return;
        if (!Interactable)
            tint *= new Color(0.8f, 0.8f, 0.8f, 0.5f);
        if (sunk == 0)
            return;
        var shade = 1 - 0.12f * sunk;
        tint *= new Color(shade, shade, shade);
        squeeze =
            Matrix3x2.CreateScale(1 - 0.1f * sunk, Vector2.Transform(Rect.Area.Centre, transform.Matrix)) * squeeze;
    }

    protected override void OnFrame() =>
        sunk = Maths.Approach(sunk, held ? 1 : 0, Clock.RealDelta / (held ? SinkTime : RiseTime));

    protected override void OnDeactivated() => (held, sunk) = (false, 0);
}
