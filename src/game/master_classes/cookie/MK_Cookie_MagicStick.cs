/*
 * Bakes raw cookies from the frame loop: while the stick is dragged, OnFrame tests what lies under
 * it and calls SetSecondFinery on cookies not yet baked. Any hit, cookie or not, also starts a
 * trail that then follows the stick. OnRelease lets that trail fade out, so the next drag starts a
 * new one.
 */
namespace Korvath;

/// <summary>The magic stick: held over a raw cookie it bakes it, and it leaves a trail of sparkle while it does.</summary>
public class MK_Cookie_MagicStick : DecorItem, IReleaseListener
{
    internal SceneNode? srcTrail;
    internal SceneNode? curTrail;

    public void OnRelease(PointerEvent pointer)
    {
        if (curTrail.OrNull()?.Get<Trail>() is { } trail)
            trail.DestroyWhenFaded = true;
        curTrail = null;
    }

    protected override void OnFrame()
    {
        if (dgc.OrNull()?.currentState != DragGame_Child_State.drag)
            return;
        var at = transform.Position.XY;
        foreach (var hit in Physics.HitsAt(at))
        {
            // SetSecondFinery sets isSecondFineryAppl, so a cookie held under the stick is baked
            // and reported only once.
            if (hit.node.Get<MK_Cookie_Final>() is { isSecondFineryAppl: false } cookie)
            {
                cookie.SetSecondFinery();
                (GameController.instance as MK_Cookie)?.BrushDroppedManual(this, cookie);
            }
            if (!curTrail.IsAlive() && srcTrail is not null)
            {
                curTrail = srcTrail.Copy(transform.Position, Quaternion.Identity);
                curTrail.Get<Trail>()!.Order = 100;
            }
        }
        curTrail.OrNull()?.transform.Position = at.WithZ(0);
    }
}
