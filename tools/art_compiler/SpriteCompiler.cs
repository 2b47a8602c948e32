/*
 * Each sprite's SVG is parsed to a model, rid of needless layers, and recorded again with its
 * pivot at the origin. The recording is then painted to a bitmap to find its box in whole pixels,
 * and serialized beside an entry that holds that box.
 */
using SkiaSharp;
using Svg.Skia;

namespace Tinsel.ArtCompiler;

/// <summary>Turns one sprite's SVG into a picture around its pivot, and measures what it paints.</summary>
static class SpriteCompiler
{
    const int LargestMeasuredSide = 4096;
    const int Middle = Sheet.PageSide / 2;

    public static (SheetEntry Entry, byte[] Picture) Compile(SpriteSource source)
    {
        using var svg = new SKSvg();
        if (svg.FromSvg(source.Svg) == null || svg.Model is not { } model)
            throw new FormatException($"\"{source.Id}\" cannot be drawn.");
        // This edits the model in place, so it has to come before the model is turned into a
        // picture.
        Translucency.DropNeedlessLayers(model);
        using var page = svg.SkiaModel.ToSKPicture(model)!;

        // A recording with a search tree shrinks its own box to what is drawn, though generously.
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(new SKRect(-Middle, -Middle, Middle, Middle), useRTree: true);
        // The pivot lies at (32768, 32768) on the page; this shift brings it to (0, 0), so boxes
        // come out relative to it.
        canvas.Translate(-Middle, -Middle);
        page.Playback(canvas);
        using var picture = recorder.EndRecording();

        var (box, isBlock) = Measure(picture);
        // A stated box replaces the measured one, and the sprite stays a block only if the two are
        // equal.
        if (source.Bounds != null)
            (box, isBlock) = (Parse(source.Bounds), isBlock && Parse(source.Bounds) == box);
        using var data = picture.Serialize();
        return (new SheetEntry(source.Id, box.Left, box.Top, box.Right, box.Bottom, isBlock), data.ToArray());
    }

    /// <summary>
    /// Paints large pictures shrunken first, then measures again at full size within the box found,
    /// if that fits. A picture that paints nothing gives an empty box.
    /// </summary>
    static (SKRectI Box, bool IsBlock) Measure(SKPicture picture)
    {
        var area = SKRectI.Ceiling(picture.CullRect, outwards: true);
        while (!area.IsEmpty)
        {
            // Rounded up, so that neither side of the bitmap passes the limit: an area 10000 wide
            // gives step 3 and a bitmap 3334 wide.
            var step = (Math.Max(area.Width, area.Height) + LargestMeasuredSide - 1) / LargestMeasuredSide;
            var (width, height) = ((area.Width + step - 1) / step, (area.Height + step - 1) / step);
            using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            canvas.Scale(1f / step);
            canvas.Translate(-area.Left, -area.Top);
            canvas.DrawPicture(picture);

            var (found, isOpaque) = Coverage.Measure(bitmap);
            if (found.IsEmpty)
                break;
            var box = new SKRectI(found.Left * step, found.Top * step, found.Right * step, found.Bottom * step);
            box.Offset(area.Location);
            // Rounding up can overshoot the area, as 3334 * 3 = 10002 does for a width of 10000.
            box.Intersect(area);
            // A box from a shrunken pass is only exact to a step. If it now fits the limit, the
            // next pass has step 1 and ends the loop.
            if (step == 1 || Math.Max(box.Width, box.Height) > LargestMeasuredSide)
                return (box, isOpaque);
            area = box;
        }
        return (SKRectI.Empty, false);
    }

    static SKRectI Parse(string bounds) =>
        bounds.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Select(int.Parse).ToArray()
            is [var x, var y, var width, var height]
            ? SKRectI.Create(x, y, width, height)
            : throw new FormatException($"data-bounds=\"{bounds}\" is not \"x y width height\".");
}
