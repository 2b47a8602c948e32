/*
 * Stores a corner and a size and derives the rest from them, so that changing X or Y moves the
 * whole rectangle.
 */
namespace Tinsel.Engine;

/// <summary>An upright rectangle, measured from its lower left corner.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public readonly float Right => X + Width;
    public readonly float Top => Y + Height;
    public readonly Vector2 Min => new(X, Y);
    public readonly Vector2 Max => new(Right, Top);
    public readonly Vector2 Size => new(Width, Height);
    public readonly Vector2 Centre => new(X + Width / 2, Y + Height / 2);

    /// <summary>
    /// The corners are not sorted: a max below min gives a negative size, and Contains then finds
    /// no point.
    /// </summary>
    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public static Rect Around(Vector2 centre, Vector2 size) => Between(centre - size / 2, centre + size / 2);

    public readonly bool Contains(Vector2 point) => point.X >= X && point.X <= Right && point.Y >= Y && point.Y <= Top;

    public readonly bool Overlaps(Rect other) =>
        X <= other.Right && other.X <= Right && Y <= other.Top && other.Y <= Top;

    /// <summary>
    /// An all-zero Rect is not neutral: joined with (2, 2, 1, 1) it gives (0, 0, 3, 3).
    /// </summary>
    public readonly Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The upright rectangle around this one after a transformation.</summary>
    public readonly Rect Transformed(in Matrix3x2 m)
    {
        // Adds the extents of both turned sides: 4 by 2 after a quarter turn gives (0, 4) + (2,
        // 0), so 2 by 4.
        var size = Vector2.Abs(new Vector2(m.M11, m.M12) * Width) + Vector2.Abs(new Vector2(m.M21, m.M22) * Height);
        return Around(Vector2.Transform(Centre, m), size);
    }
}
