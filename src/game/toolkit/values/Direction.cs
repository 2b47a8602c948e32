/*
 * Names axes and directions and maps a direction to its unit vector or its axis. The two mappings
 * treat an undefined direction differently: ToVector3 throws on the missing key, while ToAxis3D
 * falls through to Z.
 */
namespace Scripts_Halvern.Extenders;

/// <summary>The axes of the plane.</summary>
public enum Axis2D
{
    X,
    Y,
}

/// <summary>The axes of space.</summary>
public enum Axis3D
{
    /// <summary>
    /// The order matters: Vector3Extender casts X and Y to the element indexes 0 and 1.
    /// </summary>
    X,
    Y,
    Z,
}

/// <summary>The two ways along each axis.</summary>
public enum Direction
{
    Right,
    Left,
    Up,
    Down,
    Back,
    Forward,
}

/// <summary>Directions as vectors and axes.</summary>
public static class DirectionExtender
{
    static readonly Dictionary<Direction, Vector3> Vector3Associations = new()
    {
        [Direction.Left] = -Vector3.UnitX,
        [Direction.Right] = Vector3.UnitX,
        [Direction.Up] = Vector3.UnitY,
        [Direction.Down] = -Vector3.UnitY,
        [Direction.Back] = -Vector3.UnitZ,
        [Direction.Forward] = Vector3.UnitZ,
    };

    public static Vector3 ToVector3(this Direction direction) => Vector3Associations[direction];

    public static Axis3D ToAxis3D(this Direction direction) =>
        direction switch
        {
            Direction.Right or Direction.Left => Axis3D.X,
            Direction.Up or Direction.Down => Axis3D.Y,
            _ => Axis3D.Z,
        };
}
