/*
 * Draws one sprite, mirrored if asked, and caches its box in the world. The setters go through
 * Reshape, which drops the box and tells the group. Bounds rebuilds it when next read, as it does
 * once the transform's version differs.
 */
namespace Tinsel.Engine;

/// <summary>Shows a sprite with its pivot at the node.</summary>
public sealed class SpriteRenderer : Renderer
{
    // The box in the world, which stays true while the transform's version and the sprite do.
    [NotCopied]
    Rect worldBounds;

    [NotCopied]
    int boundsVersion;

    /// <summary>
    /// Needed beside the version, since a new sprite or flip leaves the transform's version as it
    /// was.
    /// </summary>
    [NotCopied]
    bool boundsKnown;

    public Sprite? Sprite
    {
        get;
        set => Reshape(ref field, value);
    }

    public bool FlipX
    {
        get;
        set => Reshape(ref field, value);
    }

    public bool FlipY
    {
        get;
        set => Reshape(ref field, value);
    }

    public override Rect LocalBounds => (FlipX || FlipY ? Sprite?.Bounds.Transformed(Flip) : Sprite?.Bounds) ?? default;

    public override Rect Bounds
    {
        get
        {
            if (!boundsKnown || boundsVersion != transform.Version)
            {
                worldBounds = LocalBounds.Transformed(ToWorld);
                (boundsVersion, boundsKnown) = (transform.Version, true);
            }
            return worldBounds;
        }
    }

    internal override Rect? CullBox => LocalBounds;

    internal override Sprite? MaskShape => Masking == Masking.Shape ? Sprite : null;

    /// <summary>
    /// The flip comes first, in the sprite's own space, before the node turns or moves it.
    /// </summary>
    internal override Matrix3x2 MaskToWorld => Flip * ToWorld;

    /// <summary>
    /// A scale of -1 mirrors about the pivot: a box from x = -1 to 3 then spans -3 to 1.
    /// </summary>
    Matrix3x2 Flip => Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1);

    internal override bool MayShowIn(Rect sight) => Bounds.Overlaps(sight);

    internal override void Draw(Painter painter)
    {
        if (Sprite is not null)
            painter.DrawSprite(Sprite, FlipX || FlipY ? Flip * ToWorld : ToWorld, Tint);
    }

    void Reshape<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        boundsKnown = false;
        Group?.NoteChange();
    }
}
