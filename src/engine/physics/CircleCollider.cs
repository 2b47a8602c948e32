/*
 * Tests points against the true disc but gives Collider a 24-sided polygon for overlaps, scaled
 * from one shared table of unit corners.
 */
namespace Tinsel.Engine;

/// <summary>A disc; on a node that is scaled unevenly, an oval.</summary>
public sealed class CircleCollider : Collider
{
    const int Sides = 24;

    public float Radius { get; set; } = 0.5f;

    private protected override Rect LocalBounds => Rect.Around(default, new Vector2(2 * Radius));

    /// <summary>
    /// The corners lie on the circle, so the polygon's sides fall short of it by up to 1 - cos
    /// 7.5°, about 0.9% of the radius.
    /// </summary>
    static readonly Vector2[] Round = Array.ConvertAll(
        Enumerable.Range(0, Sides).ToArray(),
        side => MathF.SinCos(MathF.Tau * side / Sides) is var (sin, cos) ? new Vector2(cos, sin) : default
    );

    private protected override int CornerCount => Sides;

    private protected override void WriteCorners(Span<Vector2> corners)
    {
        for (var side = 0; side < Sides; side++)
            corners[side] = Round[side] * Radius;
    }

    private protected override bool ContainsLocal(Vector2 point) => point.LengthSquared() <= Radius * Radius;
}
