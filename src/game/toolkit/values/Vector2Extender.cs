/*
 * Changes or randomises one axis of a flat vector, or both within bounds. The four arithmetic
 * methods go through Change and return a Vector3 with Z at 0, while the setters and random methods
 * stay in two dimensions. Work on both axes is lent to Vector3Extender and cut back to XY.
 */
namespace Scripts_Halvern.Extenders;

/// <summary>Per-axis arithmetic and random variation of flat vectors.</summary>
public static class Vector2Extender
{
    public static Vector3 AddToAxis(this Vector2 vector, float number, Axis2D axis) =>
        Change(vector, axis, value => value + number);

    public static Vector3 SubFromAxis(this Vector2 vector, float number, Axis2D axis) =>
        Change(vector, axis, value => value - number);

    public static Vector3 MulByAxis(this Vector2 vector, float number, Axis2D axis) =>
        Change(vector, axis, value => value * number);

    public static Vector3 DivIntoAxis(this Vector2 vector, float number, Axis2D axis) =>
        Change(vector, axis, value => value / number);

    public static float GetValueOfAxis(this Vector2 vector, Axis2D axis) => axis == Axis2D.X ? vector.X : vector.Y;

    public static Vector2 SetValueOfAxis(this Vector2 vector, float value, Axis2D axis2D) =>
        axis2D == Axis2D.X ? vector.WithX(value) : vector.WithY(value);

    public static Vector2 GetRandomVectorBasedOThis(
        this Vector2 vector,
        float valueFrom,
        float valueTo,
        Axis2D randomisableAxis
    ) => vector.SetValueOfAxis(Rand.Range(valueFrom, valueTo), randomisableAxis);

    /// <summary>
    /// Varies around the present value, with both differences given as positive amounts: 5 with 1
    /// and 2 lands between 4 and 7. GetRandomVectorBasedOThis instead replaces the value outright.
    /// </summary>
    public static Vector2 GetRandomSimilarVector(
        this Vector2 vector,
        float lessDiffernce,
        float moreDiffernce,
        Axis2D randomisableAxis
    ) =>
        vector.SetValueOfAxis(
            vector.GetValueOfAxis(randomisableAxis) + Rand.Range(-lessDiffernce, moreDiffernce),
            randomisableAxis
        );

    public static Vector2 GetRandomVector(Vector2 vectorFrom, Vector2 vectorTo) =>
        Vector3Extender.GetRandomVector(vectorFrom.WithZ(0), vectorTo.WithZ(0)).XY;

    public static Vector2 ClampV2(this Vector2 vec, Vector2 minXY, Vector3 maxXY) =>
        vec.WithZ(0).ClampV3(minXY.WithZ(0), maxXY).XY;

    /// <summary>
    /// An undefined axis leaves X and Y alone; without the check, the getter and setter would treat
    /// it as Y.
    /// </summary>
    static Vector3 Change(Vector2 vector, Axis2D axis, Func<float, float> change) =>
        (Enum.IsDefined(axis) ? vector.SetValueOfAxis(change(vector.GetValueOfAxis(axis)), axis) : vector).WithZ(0);
}
