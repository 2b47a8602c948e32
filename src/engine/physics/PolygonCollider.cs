/*
 * Describes an outline to the base collider through its points, leaving the inside test to
 * Polygons.Contains.
 */
namespace Tinsel.Engine;

/// <summary>One closed outline, which may have bays.</summary>
public sealed class PolygonCollider : Collider
{
    public Vector2[] Points { get; set; } = [];

    /// <summary>
    /// Aggregate without a seed throws on an empty array, hence the check.
    /// </summary>
    private protected override Rect LocalBounds =>
        Points.Length == 0 ? default : Rect.Between(Points.Aggregate(Vector2.Min), Points.Aggregate(Vector2.Max));

    private protected override int CornerCount => Points.Length;

    /// <summary>
    /// Throws when the span is shorter than CornerCount.
    /// </summary>
    private protected override void WriteCorners(Span<Vector2> corners) => Points.CopyTo(corners);

    private protected override bool ContainsLocal(Vector2 point) => Polygons.Contains(Points, point);
}
