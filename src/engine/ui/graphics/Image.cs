using SkiaSharp;

namespace Tinsel.Engine;

/// <summary>How an image covers its rectangle.</summary>
public enum ImageStyle
{
    Plain,

    /// <summary>Shown only as far as <see cref="Image.Fill"/> says.</summary>
    Filled,

    /// <summary>Stretched but for its <see cref="Image.Border"/>.</summary>
    Sliced,
}

/// <summary>The way in which a filled image grows.</summary>
public enum FillDirection
{
    Rightwards,
    Upwards,
    Clockwise,
}

/// <summary>A sprite stretched over a rectangle; without a sprite, a plain box.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    public ImageStyle Style { get; set; }

    public float Fill
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>The width of the edge that a sliced image does not stretch, in the sprite's pixels.</summary>
    public float Border { get; set; }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepAspect { get; set; }

    internal override void Draw(Painter painter, in Matrix3x2 toWorld, Color tint)
    {
        var area = Rect.Area;
        var partly = Style == ImageStyle.Filled && Fill < 1;
        if (partly)
        {
            painter.Canvas.Save();
            ClipToFill(painter.Use(toWorld), area);
        }

        if (Sprite is null)
            painter.DrawBox(area, toWorld, tint);
        else if (Style == ImageStyle.Sliced && Border > 0)
            painter.DrawSliced(Sprite, area, new(Border / Sprite.PixelsPerUnit), Sprite.PixelsPerUnit, toWorld, tint);
        else if (Sprite.Size is { X: > 0, Y: > 0 })
            painter.DrawSprite(Sprite, Fitting(Sprite.Bounds, area) * toWorld, tint);

        if (partly)
            painter.Canvas.Restore();
    }

    Matrix3x2 Fitting(Rect picture, Rect area)
    {
        var scale = area.Size / picture.Size;
        return Matrix3x2.CreateTranslation(-picture.Centre)
            * Matrix3x2.CreateScale(KeepAspect ? new(Math.Min(scale.X, scale.Y)) : scale)
            * Matrix3x2.CreateTranslation(area.Centre);
    }

    void ClipToFill(SKCanvas canvas, Rect area)
    {
        if (FillDirection != FillDirection.Clockwise)
        {
            var shown =
                FillDirection == FillDirection.Upwards
                    ? area with
                    {
                        Height = area.Height * Fill,
                    }
                    : area with
                    {
                        Width = area.Width * Fill,
                    };
            canvas.ClipRect(shown.ToSkia());
            return;
        }
        using var wedge = new SKPathBuilder();
        wedge.MoveTo(area.Centre.X, area.Centre.Y);
        wedge.ArcTo(SKRect.Inflate(area.ToSkia(), area.Width, area.Height), 90, -360 * Fill, forceMoveTo: false);
        using var path = wedge.Detach();
        canvas.ClipPath(path, antialias: true);
    }
}
