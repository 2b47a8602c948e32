/*
 * Holds the finger in its pressed clip while a single tween takes the hand along a fixed list of
 * points. The constructors all reduce their arguments to an array of positions. Each Play puts the
 * hand back at the first point and starts the path afresh.
 */
namespace Scripts_Halvern;

/// <summary>How a path lies in space; a hand's path always goes through its points as they are.</summary>
public enum PathMode
{
    Full3D,
}

/// <summary>Slides a finger that is already down along a path.</summary>
public sealed class Drag : TutorialPrimitive<Drag>
{
    readonly Vector3[] dragPositions;
    readonly PathShape type;

    /// <summary>
    /// The points are copied, so later changes to the caller's array do not bend the path; mode is
    /// not stored.
    /// </summary>
    public Drag(Vector3[] points, float duration, PathShape type = PathShape.Linear, PathMode mode = PathMode.Full3D) =>
        (dragPositions, this.duration, this.type) = (FingerUtils.Copy(points), duration, type);

    /// <summary>
    /// Reads the positions now: an object that moves afterwards does not take the path with it.
    /// </summary>
    public Drag(Transform[] points, float duration, PathShape type = PathShape.Linear, PathMode mode = PathMode.Full3D)
        : this(Array.ConvertAll(points, point => point.Position), duration, type, mode) { }

    public Drag(
        Vector3 start,
        Vector3 end,
        float duration,
        PathShape type = PathShape.Linear,
        PathMode mode = PathMode.Full3D
    )
        : this([start, end], duration, type, mode) { }

    public Drag(
        Transform start,
        Transform end,
        float duration,
        PathShape type = PathShape.Linear,
        PathMode mode = PathMode.Full3D
    )
        : this(start.Position, end.Position, duration, type, mode) { }

    public Drag SetParent(Transform transform) => CarriedBy(transform);

    protected override void DefineAnimation() =>
        finger.SetAnimation(FingerAnimations.Tap_Down_Idle, FingerAnimations.None, loop: true);

    protected override void CreateTweens()
    {
        // A replay must end the earlier tween first, or two would move the same hand.
        Kill();
        // An earlier run may have left the hand elsewhere. An empty array throws here.
        finger.transform.Position = dragPositions[0];
        tween = tParams(
            finger.transform.TweenPath(dragPositions, duration, type, _ => StartCallbacks(onWaypointChangeCallbacks))
        );
    }
}
