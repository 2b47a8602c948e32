/*
 * Rotates a node by the angle that the finger has swept around its centre. The start saves the
 * node's angles and the touched point, and later steps work out the whole turn from those two, so
 * rounding errors do not add up. CanBeRotated is tested at each stage.
 */
namespace Scripts_Halvern;

/// <summary>Turns its object about its centre with the finger.</summary>
public class DragRotationZAxis() : ATouchSubscriber(GestureTypes.Drag)
{
    public bool CanBeRotated = true;

    Vector3 _angleBeforeDrag;
    Vector3 startTouch;

    public event Action<SceneNode>? StartRotating;
    public event Action<SceneNode>? FinishRotating;

    /// <summary>The turn from C to B as seen from the centre, in degrees anticlockwise.</summary>
    public static float CalculateAngleBetweenPositions(Vector3 center, Vector3 dotB, Vector3 dotC) =>
        (MathF.Atan2(center.Y - dotB.Y, center.X - dotB.X) - MathF.Atan2(center.Y - dotC.Y, center.X - dotC.X))
        * Maths.ToDegrees;

    public override void OnGestureStart(Gesture gesture)
    {
        if (!CanBeRotated)
            return;
        _angleBeforeDrag = transform.Angles;
        startTouch = gesture.WorldPoint(CameraDistance);
        StartRotating?.Invoke(node);
    }

    public override void OnGestureContinue(Gesture gesture)
    {
        if (!CanBeRotated)
            return;
        // With the centre at 0, a finger going from (0, -1) to (1, 0) gives 180 - 90 = 90 degrees.
        // From (1, 0) to (0, 1) it gives -90 - 180 = -270, which is the same orientation as 90.
        var turn = CalculateAngleBetweenPositions(transform.Position, gesture.WorldPoint(CameraDistance), startTouch);
        transform.Angles = _angleBeforeDrag + new Vector3(0, 0, turn);
    }

    public override void OnGestureEnd(Gesture gesture)
    {
        if (CanBeRotated)
            FinishRotating?.Invoke(node);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _angleBeforeDrag = transform.Angles;
        // Gestures find their subscribers by picking, so without a collider the object could not
        // be seized.
        if (!node.Has<Collider>())
            node.Add<BoxCollider>();
    }
}
