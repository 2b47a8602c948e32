/*
 * Walks a picture's commands, nested pictures included, and edits them in place. Where a layer
 * holds one path and nothing else, and both paints are plain, the layer's alpha moves into the
 * path's paint.
 */
using ShimSkiaSharp;

namespace Tinsel.ArtCompiler;

/// <summary>SVG's `opacity` means a layer, which is dear to paint; one fill or stroke can carry the alpha itself.</summary>
static class Translucency
{
    public static void DropNeedlessLayers(SKPicture picture)
    {
        var commands = picture.Commands ?? [];
        for (var i = 0; i < commands.Count; i++)
        {
            if (commands[i] is DrawPictureCanvasCommand { Picture: { } inner })
                DropNeedlessLayers(inner);
            else if (
                commands[i] is SaveLayerCanvasCommand { Paint: { Color: { } veil } look } layer
                && IsPlain(look)
                && commands[i + 1] is DrawPathCanvasCommand { Paint: { Color: { } ink } paint } shape
                && IsPlain(paint)
                && commands[i + 2] is RestoreCanvasCommand
            )
            {
                var thinned = paint.Clone();
                // The two alphas multiply: ink 200 under a veil of 128 gives 200 * 128 / 255,
                // rounded to 100.
                thinned.Color = new(ink.Red, ink.Green, ink.Blue, (byte)Math.Round(ink.Alpha * veil.Alpha / 255.0));
                // A plain save takes the layer's place because the restore that follows still
                // needs its partner.
                commands[i] = new SaveCanvasCommand(layer.Count);
                commands[i + 1] = shape with { Paint = thinned };
            }
        }
    }

    static bool IsPlain(SKPaint paint) =>
        paint is { BlendMode: SKBlendMode.SrcOver, ColorFilter: null, ImageFilter: null };
}
