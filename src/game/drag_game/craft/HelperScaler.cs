/*
 * Shows its hint by scaling the parent instead of lighting an animator: enabling swings it between
 * its size at creation and 1.2 times that, and disabling eases it back.
 */
namespace Korvath;

/// <summary>A marker that makes its parent swell and shrink.</summary>
public class HelperScaler : HelperBloomer
{
    Vector2 defScale;
    Routine? ieHelper;

    public override void SetEnableDisableHelper(bool enable)
    {
        // Both routines write the parent's scale, so the old one must stop first or the two would
        // pull against each other.
        ieHelper?.Stop();
        ieHelper = this.StartRoutine(enable ? Pulse() : ScaleTo(defScale));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        defScale = transform.Parent!.LocalScale.XY;
    }

    IEnumerator Pulse()
    {
        while (true)
        {
            yield return ScaleTo(defScale * 1.2f);
            yield return ScaleTo(defScale);
        }
    }

    IEnumerator ScaleTo(Vector2 target)
    {
        var parent = transform.Parent!;
        do
        {
            parent.LocalScale = Maths.Approach(parent.LocalScale.XY, target, Clock.Delta).WithZ(0);
            yield return null;
        } while (parent.LocalScale.XY != target);
    }
}
