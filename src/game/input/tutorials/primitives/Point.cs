/*
 * Makes the clip name from the direction, such as Point_Up, and leaves placing, looping and timing
 * to StandingPrimitive.
 */
namespace Scripts_Halvern;

/// <summary>Points at a place without touching it.</summary>
public sealed class Point(Vector3 pointPosition, Directions direction) : StandingPrimitive<Point>(pointPosition)
{
    public Point(Transform transform, Directions direction)
        : this(transform.Position, direction) { }

    protected override string ClipName => $"Point_{direction}";

    protected override float Length => FingerUtils.POINT_ANIM_LENGTH;
}
