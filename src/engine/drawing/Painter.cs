using SkiaSharp;

namespace Tinsel.Engine;

/// <summary>Draws sprites and textures onto a Skia canvas as one camera sees them. All matrices lead to the world, y up.</summary>
sealed class Painter
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    static readonly Matrix3x2 SheetToUnits = Matrix3x2.CreateScale(new Vector2(1, -1) / Artwork.PixelsPerUnit);
    static readonly SKPaint Cover = new() { BlendMode = SKBlendMode.Src };
    static readonly SKPaint Fill = new();

    public SKCanvas Canvas { get; set; } = null!;

    /// <summary>Null for a picture that is taken once: drawings then go to the canvas as they are.</summary>
    public SpriteCache? Cache { get; set; }

    /// <summary>From the world to the canvas's pixels.</summary>
    public Matrix3x2 View { get; set; }

    /// <summary>The canvas's pixels that can be drawn on.</summary>
    public SKRect Area { get; set; }

    /// <summary>A transform as it looks from the front.</summary>
    public static Matrix3x2 Flat(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    /// <summary>Readies the canvas for drawing in the given space.</summary>
    public SKCanvas Use(in Matrix3x2 toWorld) => UsePixels(toWorld * View);

    public void DrawBox(Rect box, in Matrix3x2 toWorld, Color color)
    {
        Fill.Color = color.ToSkia();
        Use(toWorld).DrawRect(box.ToSkia(), Fill);
    }

    public void DrawSprite(Sprite sprite, in Matrix3x2 toWorld, Color tint) => DrawSprite(sprite, toWorld, tint, null);

    /// <summary>Stretches a sprite over an area but for its border (left, bottom, right, top, in the sprite's units).</summary>
    public void DrawSliced(
        Sprite sprite,
        Rect area,
        Vector4 border,
        float borderScale,
        in Matrix3x2 toWorld,
        Color tint
    )
    {
        var fit = Math.Min(area.Width / (border.X + border.Z), area.Height / (border.Y + border.W));
        borderScale = fit < borderScale ? fit : borderScale;
        var (from, to, edge) = (sprite.Bounds.ToSkia(), area.ToSkia(), border * borderScale);
        ReadOnlySpan<float> fromX = [from.Left, from.Left + border.X, from.Right - border.Z, from.Right];
        ReadOnlySpan<float> fromY = [from.Top, from.Top + border.Y, from.Bottom - border.W, from.Bottom];
        ReadOnlySpan<float> toX = [to.Left, to.Left + edge.X, to.Right - edge.Z, to.Right];
        ReadOnlySpan<float> toY = [to.Top, to.Top + edge.Y, to.Bottom - edge.W, to.Bottom];
        var detail = ScaleFor(SheetToUnits * Matrix3x2.CreateScale(borderScale) * toWorld * View);

        for (var y = 0; y < 3; y++)
        for (var x = 0; x < 3; x++)
        {
            var source = new SKRect(fromX[x], fromY[y], fromX[x + 1], fromY[y + 1]);
            var place = new SKRect(toX[x], toY[y], toX[x + 1], toY[y + 1]);
            if (source.Width <= 0 || source.Height <= 0 || place.Width <= 0 || place.Height <= 0)
                continue;
            Canvas.Save();
            Use(toWorld).ClipRect(place);
            DrawSprite(sprite, Stretching(source, place) * toWorld, tint, detail);
            Canvas.Restore();
        }
    }

    /// <summary>Stretches a part of a texture (in its pixels) over a rectangle.</summary>
    public void DrawTexture(Texture texture, Rect part, Rect place, in Matrix3x2 toWorld, Color tint)
    {
        var toPixels = Stretching(part.ToSkia(), place.ToSkia()) * toWorld * View;
        if (!toPixels.Map(part.ToSkia()).IntersectsWith(Area))
            return;
        var preparing = texture.Images.For(ScaleFor(toPixels));
        if (Cache is not null && !preparing.IsCompleted)
            Cache.Await(preparing);
        else if (preparing.Result is { } image)
        {
            var shrinking = Matrix3x2.CreateScale(
                (float)image.Width / texture.Width,
                (float)image.Height / texture.Height
            );
            var paint = TintPaints.For(tint.ToSkia());
            UsePixels(toPixels).DrawImage(image, shrinking.Map(part.ToSkia()), part.ToSkia(), Smooth, paint);
        }
    }

    void DrawSprite(Sprite sprite, in Matrix3x2 toWorld, Color tint, float? detail)
    {
        if (tint.A <= 0)
            return;
        if (sprite.Drawing is not { } artwork)
        {
            if (sprite.Pixels is { } texture)
                DrawTexture(texture, sprite.TextureRect, sprite.Bounds, toWorld, tint);
            return;
        }

        var toPixels = SheetToUnits * toWorld * View;
        if (artwork.Box.IsEmpty || !toPixels.Map(artwork.Box).IntersectsWith(Area))
            return;
        if (!Matrix3x2.Invert(toPixels, out var toSheet))
            return;

        var scale = detail ?? ScaleFor(toPixels);
        if (Cache is null)
            DrawVectors(artwork, toPixels, tint.ToSkia());
        else if (Cache.Fetch(artwork, scale, toPixels.Translation, toSheet.Map(Area), out var cells) is { } raster)
            DrawTiles(Cache, raster, cells, raster.ToSheet * toPixels, tint.ToSkia());
    }

    void DrawVectors(Artwork artwork, in Matrix3x2 toPixels, SKColor tint)
    {
        var depth = UsePixels(toPixels).SaveCount;
        if (tint != SKColors.White)
            Canvas.SaveLayer(SKRect.Inflate(artwork.Box, 1, 1), TintPaints.For(tint));
        artwork.Paint(Canvas);
        Canvas.RestoreToCount(depth);
    }

    void DrawTiles(SpriteCache cache, Raster raster, SKRectI cells, Matrix3x2 toPixels, SKColor tint)
    {
        // A frame that lacks tiles is drawn again, so the rest of it only asks for what it needs.
        if (cache.IsWaiting)
            return;
        var sampling = SnapToPixels(ref toPixels) ? Exact : Smooth;
        var paint = tint == SKColors.White ? null : TintPaints.For(tint);
        UsePixels(toPixels);
        for (var row = cells.Top; row < cells.Bottom; row++)
        for (var column = cells.Left; column < cells.Right; column++)
        {
            var tile = raster.TileAt(column, row);
            if (cache.Card is { } card)
                tile.Upload(card, cache.Atlas);
            if (tile.Image is { } image)
                Canvas.DrawImage(image, tile.Source, tile.Place, sampling, paint ?? (tile.IsOpaque ? Cover : null));
        }
    }

    SKCanvas UsePixels(in Matrix3x2 toPixels)
    {
        Canvas.SetMatrix(toPixels.ToSkia());
        return Canvas;
    }

    /// <summary>The scale to rasterise at: the larger axis, unless something is drawn out into a long thin stripe.</summary>
    float ScaleFor(in Matrix3x2 m)
    {
        var (x, y) = (new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
        return Math.Min(Math.Max(x, y), Math.Max(4 * Math.Min(x, y), Area.Height / 1080));
    }

    /// <summary>Copying pixel for pixel is both sharper and faster, so a matrix that all but does so is made to.</summary>
    static bool SnapToPixels(ref Matrix3x2 m)
    {
        var whole = Vector2.Round(m.Translation);
        var bend = Math.Abs(m.M11 - 1) + Math.Abs(m.M22 - 1) + Math.Abs(m.M12) + Math.Abs(m.M21);
        if (bend > 1e-5f || Vector2.Distance(whole, m.Translation) > 0.02f)
            return false;
        m = Matrix3x2.CreateTranslation(whole);
        return true;
    }

    static Matrix3x2 Stretching(SKRect from, SKRect to) =>
        Matrix3x2.CreateTranslation(-from.Left, -from.Top)
        * Matrix3x2.CreateScale(to.Width / from.Width, to.Height / from.Height)
        * Matrix3x2.CreateTranslation(to.Left, to.Top);
}
