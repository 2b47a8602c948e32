/*
 * Builds the clip name from the way of zooming and leaves placing and timing to StandingPrimitive.
 */
namespace Scripts_Halvern;

/// <summary>The way in which the hand zooms.</summary>
public enum ZoomType
{
    /// <summary>
    /// These names end up in clip names, such as Zoom_In, so renaming one changes the clip that is
    /// asked for.
    /// </summary>
    In,
    Out,
}

/// <summary>Spreads or pinches finger and thumb.</summary>
public sealed class Zoom(Vector3 tapPosition, ZoomType type) : StandingPrimitive<Zoom>(tapPosition)
{
    public Zoom(Transform transform, ZoomType type)
        : this(transform.Position, type) { }

    protected override string ClipName => $"Zoom_{type}";

    protected override float Length => FingerUtils.ZOOM_ANIM_LENGTH;

    /// <summary>
    /// Hangs the hand under the transform in place of the base version's update callback.
    /// </summary>
    public override Zoom SetParent(Transform transform) => CarriedBy(transform);

    protected override void CreateTweens()
    {
        OnStepComplete(() => Logbook.Info("Step Complete"));
        base.CreateTweens();
    }
}
