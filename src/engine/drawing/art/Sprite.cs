using SkiaSharp;

namespace Tinsel.Engine;

/// <summary>A picture with a pivot: a drawing from an art sheet, or a piece of a texture.</summary>
public sealed class Sprite : Asset
{
    readonly Artwork? artwork;
    Texture? texture;

    internal Sprite(string name, Artwork? artwork)
    {
        Name = name;
        this.artwork = artwork;
        var box = artwork?.Box ?? SKRect.Empty;
        TextureRect = new Rect(0, 0, box.Width, box.Height);
        Pivot = new Vector2(-box.Left, box.Bottom);
        PixelsPerUnit = Artwork.PixelsPerUnit;
        Bounds = Measure();
    }

    Sprite(Texture texture, Rect area, Vector2 pivot, float pixelsPerUnit)
    {
        Name = texture.Name;
        this.texture = texture;
        TextureRect = area;
        Pivot = pivot * area.Size;
        PixelsPerUnit = pixelsPerUnit;
        Bounds = Measure();
    }

    /// <summary>The box around the picture, in units from the pivot.</summary>
    public Rect Bounds { get; }

    public Vector2 Size => Bounds.Size;

    /// <summary>The part of <see cref="Texture"/> that the sprite shows, in pixels.</summary>
    public Rect TextureRect { get; }

    /// <summary>The pivot, in pixels from the lower left corner of <see cref="TextureRect"/>.</summary>
    public Vector2 Pivot { get; }

    public float PixelsPerUnit { get; }

    /// <summary>The sprite's pixels. Once a change to them is applied, the sprite shows them instead of its drawing.</summary>
    public Texture Texture => texture ??= Rasterise();

    /// <summary>The drawing to show, or null when the pixels are shown.</summary>
    internal Artwork? Drawing => texture is { WasEdited: true } ? null : artwork;

    internal Texture? Pixels => texture;

    /// <summary>A sprite of a whole texture. The pivot is a fraction of its size, by default the middle.</summary>
    public static Sprite FromTexture(Texture texture, Vector2? pivot = null, float pixelsPerUnit = 100) =>
        FromTexture(texture, new Rect(0, 0, texture.Width, texture.Height), pivot, pixelsPerUnit);

    public static Sprite FromTexture(Texture texture, Rect area, Vector2? pivot = null, float pixelsPerUnit = 100) =>
        new(texture, area, pivot ?? new Vector2(0.5f), pixelsPerUnit);

    Rect Measure() => Rect.Between(-Pivot / PixelsPerUnit, (TextureRect.Size - Pivot) / PixelsPerUnit);

    Texture Rasterise()
    {
        var (width, height) = (Math.Max(1, (int)TextureRect.Width), Math.Max(1, (int)TextureRect.Height));
        var painted = Texture.Painted(width, height, PaintFromCorner);
        painted.Name = Name;
        return painted;
    }

    void PaintFromCorner(SKCanvas canvas)
    {
        if (artwork is null)
            return;
        canvas.Translate(-artwork.Box.Left, -artwork.Box.Top);
        artwork.Paint(canvas);
    }
}
