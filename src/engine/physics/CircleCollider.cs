namespace Tinsel.Engine;

/// <summary>A disc; on a node that is scaled unevenly, an oval.</summary>
public sealed class CircleCollider : Collider
{
    const int Sides = 24;

    public float Radius { get; set; } = 0.5f;

    private protected override Rect LocalBounds => Rect.Around(default, new Vector2(2 * Radius));

    private protected override IEnumerable<Vector2> Corners =>
        Enumerable
            .Range(0, Sides)
            .Select(side => MathF.SinCos(MathF.Tau * side / Sides))
            .Select(angle => new Vector2(angle.Cos, angle.Sin) * Radius);

    private protected override bool ContainsLocal(Vector2 point) => point.LengthSquared() <= Radius * Radius;
}
