/*
 * Ties one showing of the rating dialogue to the time this node is active: activation clears the
 * last answer, then starts the fade and the prompt, and deactivation stops the prompt and leaves
 * the ordered views.
 */
using Wyx;

namespace RateMePlugin;

/// <summary>The dialogue's dimmed backdrop: fades in, takes its place among the overlays and speaks the prompt.</summary>
public class PanelScript : Behaviour, IOrderedView
{
    public const float target_alpha = 100f / 255;

    const float FadeTime = 1;

    internal int order;

    Image background = null!;

    /// <summary>
    /// Hiding only shrinks the node to nothing; it stays active, so the prompt plays on.
    /// </summary>
    public void OnVisibilityChanged(bool visible) => transform.LocalScale = visible ? Vector3.One : Vector3.Zero;

    protected override void OnCreated() => background = node.GetOrAdd<Image>();

    protected override void OnActivated()
    {
        RateMeModule.BeginShowing();
        this.StartRoutine(new DoSmoothInstruction(0, target_alpha, FadeTime, alpha => background.Alpha = alpha));
        this.AddView(order);
        RateMeModule.PlaySound(true);
    }

    protected override void OnDeactivated()
    {
        RateMeModule.PlaySound(false);
        OrderedViewsManager.RemoveView(this);
    }
}
