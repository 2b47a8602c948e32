/*
 * Reads, changes, compares and randomises spatial vectors axis by axis. Arithmetic passes through
 * Change, which reads one element, applies the given function and writes it back by way of
 * IndexOf. The overloads that take a node use its world position and continue in the overload for
 * points.
 */
namespace Scripts_Halvern.Extenders;

/// <summary>Per-axis arithmetic, directions and random variation of spatial vectors.</summary>
public static class Vector3Extender
{
    public static Vector3 AddToAxis(this Vector3 vector, float number, Axis3D axis3D) =>
        Change(vector, axis3D, value => value + number);

    public static Vector3 SubFromAxis(this Vector3 vector, float number, Axis3D axis3D) =>
        Change(vector, axis3D, value => value - number);

    public static Vector3 MulByAxis(this Vector3 vector, float number, Axis3D axis3D) =>
        Change(vector, axis3D, value => value * number);

    public static Vector3 DivIntoAxis(this Vector3 vector, float number, Axis3D axis3D) =>
        Change(vector, axis3D, value => value / number);

    public static float GetValueOfAxis(this Vector3 vector, Axis3D axis3D) => vector[IndexOf(axis3D)];

    public static Vector3 SetValueOfAxis(this Vector3 vector, float value, Axis3D axis3D) =>
        vector.WithElement(IndexOf(axis3D), value);

    public static Vector3 GetDirectionVectorToPoint(this Vector3 startPoint, Vector3 destinationPoint) =>
        (destinationPoint - startPoint).Normalised;

    public static Vector3 GetDirectionVectorToPoint(this Vector3 startPoint, SceneNode obj) =>
        startPoint.GetDirectionVectorToPoint(obj.transform.Position);

    /// <summary>Zero counts as positive.</summary>
    public static Direction GetAxisDirection(this Vector3 directionVector, Axis3D axis) =>
        axis switch
        {
            Axis3D.X => directionVector.X < 0 ? Direction.Left : Direction.Right,
            Axis3D.Y => directionVector.Y < 0 ? Direction.Down : Direction.Up,
            _ => directionVector.Z < 0 ? Direction.Back : Direction.Forward,
        };

    /// <summary>
    /// Only the sign along the axis matters. From X = 3 to X = 1 the difference is negative, which
    /// gives Left; equal coordinates give Right, Up or Forward.
    /// </summary>
    public static Direction GetAxisDirection(this Vector3 startPoint, Vector3 destinationPoint, Axis3D axis) =>
        startPoint.GetDirectionVectorToPoint(destinationPoint).GetAxisDirection(axis);

    public static Direction GetAxisDirection(this Vector3 startPoint, SceneNode obj, Axis3D axis) =>
        startPoint.GetAxisDirection(obj.transform.Position, axis);

    public static Vector3 GetBetweenPoint(this Vector3 position1, Vector3 position2) => (position1 + position2) * 0.5f;

    /// <summary>
    /// Each component must pass the relative test on its own. At the default tolerance 100 and 109
    /// agree, as 9 / 209 is about 0.043, but 0 and 0.06 do not, because against zero the plain
    /// difference counts.
    /// </summary>
    public static bool NearlyEqual(this Vector3 sourseVector3, Vector3 checkedVector3, float epsilon = 0.05f) =>
        Enumerable.Range(0, 3).All(i => sourseVector3[i].NearlyEqual(checkedVector3[i], epsilon));

    /// <summary>
    /// Three independent draws, so the point can fall anywhere in the box between the corners and
    /// not just on the line joining them.
    /// </summary>
    public static Vector3 GetRandomVector(Vector3 vectorFrom, Vector3 vectorTo) =>
        new(
            Rand.Range(vectorFrom.X, vectorTo.X),
            Rand.Range(vectorFrom.Y, vectorTo.Y),
            Rand.Range(vectorFrom.Z, vectorTo.Z)
        );

    public static Vector3 GetRandomVectorBasedOThis(
        this Vector3 vector,
        float valueFrom,
        float valueTo,
        Axis3D randomisableAxis
    ) => vector.SetValueOfAxis(Rand.Range(valueFrom, valueTo), randomisableAxis);

    /// <summary>
    /// The offset is drawn from -lessDiffernce to moreDiffernce and added to the axis's own value,
    /// leaving the other two axes untouched.
    /// </summary>
    public static Vector3 GetRandomSimilarVector(
        this Vector3 vector,
        float lessDiffernce,
        float moreDiffernce,
        Axis3D randomisableAxis
    ) =>
        vector.SetValueOfAxis(
            vector.GetValueOfAxis(randomisableAxis) + Rand.Range(-lessDiffernce, moreDiffernce),
            randomisableAxis
        );

    public static Vector2 ToVector2(this Vector3 vector) => vector.XY;

    public static Vector3 ClampV3(this Vector3 vec, Vector3 minXYZ, Vector3 maxXYZ) =>
        new(vec.X.Clamp(minXYZ.X, maxXYZ.X), vec.Y.Clamp(minXYZ.Y, maxXYZ.Y), vec.Z.Clamp(minXYZ.Z, maxXYZ.Z));

    /// <summary>
    /// Anything but X and Y maps to the last element, so reads and writes with an undefined axis
    /// land on Z.
    /// </summary>
    static int IndexOf(Axis3D axis) => axis is Axis3D.X or Axis3D.Y ? (int)axis : 2;

    /// <summary>
    /// Guards against that fallback: an undefined axis returns the vector unchanged instead of
    /// altering Z.
    /// </summary>
    static Vector3 Change(Vector3 vector, Axis3D axis, Func<float, float> change) =>
        Enum.IsDefined(axis) ? vector.SetValueOfAxis(change(vector.GetValueOfAxis(axis)), axis) : vector;
}
