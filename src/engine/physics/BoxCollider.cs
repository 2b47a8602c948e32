/*
 * Supplies Collider with a rectangle centred on the origin; the base class adds Offset and the
 * node's transform.
 */
namespace Tinsel.Engine;

/// <summary>A rectangle. Unless it is given a size before its creation, it fits the sprite of its node.</summary>
public sealed class BoxCollider : Collider
{
    /// <summary>
    /// Null means that no size was set: Size then reads as 1 by 1, and OnCreated may still fit the
    /// sprite.
    /// </summary>
    Vector2? size;

    public Vector2 Size
    {
        get => size ?? Vector2.One;
        set => size = value;
    }

    private protected override Rect LocalBounds => Rect.Around(default, Size);

    private protected override int CornerCount => 4;

    private protected override void WriteCorners(Span<Vector2> corners) =>
        (corners[0], corners[1], corners[2], corners[3]) = (
            -Size / 2,
            Size * new Vector2(0.5f, -0.5f),
            Size / 2,
            Size * new Vector2(-0.5f, 0.5f)
        );

    protected override void OnCreated()
    {
        // Replaces Offset too, even one that was set before.
        if (size is null && node.Get<SpriteRenderer>()?.Sprite is { } sprite)
            (Size, Offset) = (sprite.Size, sprite.Bounds.Centre);
    }

    private protected override bool ContainsLocal(Vector2 point) => LocalBounds.Contains(point);
}
