namespace Tinsel.Engine;

/// <summary>Shows a sprite with its pivot at the node.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    public override Rect LocalBounds => (FlipX || FlipY ? Sprite?.Bounds.Transformed(Flip) : Sprite?.Bounds) ?? default;

    internal override Sprite? MaskShape => Masking == Masking.Shape ? Sprite : null;

    internal override Matrix3x2 MaskToWorld => Flip * ToWorld;

    Matrix3x2 Flip => Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1);

    internal override bool MayShowIn(Rect sight) => LocalBounds.Transformed(ToWorld).Overlaps(sight);

    internal override void Draw(Painter painter)
    {
        if (Sprite is not null)
            painter.DrawSprite(Sprite, FlipX || FlipY ? Flip * ToWorld : ToWorld, Tint);
    }
}
