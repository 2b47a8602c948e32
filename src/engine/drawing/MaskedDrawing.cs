/*
 * Walks the sorted list from back to front, handing each unbroken stretch of Masking.Inside
 * drawables to DrawInsideMasks together and the others singly to DrawGuarded. Masks are collected
 * from the whole list beforehand, so one also works on drawables sorted below it. The static lists
 * are refilled on each use, so calls must not nest or overlap.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tinsel.Engine;

/// <summary>Draws a sorted list, showing each run of masked renderers only where the list's masks have paint.</summary>
static class MaskedDrawing
{
    static readonly SKPaint KeepInside = new() { BlendMode = SKBlendMode.SrcIn };
    static readonly List<Drawable> masks = [];
    static readonly List<Drawable> touched = [];

    public static void Draw(Painter painter, List<Drawable> drawables)
    {
        masks.Clear();
        foreach (var drawable in drawables)
            if (drawable.MaskShape is not null)
                masks.Add(drawable);

        var rest = CollectionsMarshal.AsSpan(drawables);
        while (!rest.IsEmpty)
        {
            var run = 0;
            while (run < rest.Length && rest[run].Masking == Masking.Inside)
                run++;
            if (run > 0)
                DrawInsideMasks(painter, rest[..run]);
            else
                DrawGuarded(painter, rest[0]);
            // A run of 0 means that one other drawable was drawn, so at least one is passed and
            // the loop ends.
            rest = rest[Math.Max(run, 1)..];
        }
    }

    static void DrawInsideMasks(Painter painter, ReadOnlySpan<Drawable> run)
    {
        var content = SKRect.Empty;
        foreach (var drawable in run)
            content = Join(content, painter.View.Map(((Renderer)drawable).Bounds.ToSkia()));
        content = SKRect.Intersect(SKRect.Inflate(content, 2, 2), painter.Area);

        touched.Clear();
        var window = SKRect.Empty;
        foreach (var mask in masks)
        {
            var box = SKRect.Intersect((mask.MaskToWorld * painter.View).Map(mask.MaskShape!.Bounds.ToSkia()), content);
            if (box.Width <= 0 || box.Height <= 0)
                continue;
            touched.Add(mask);
            window = Join(window, box);
        }
        if (touched.Count == 0)
            return;

        var canvas = painter.Canvas;
        var depth = canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(window);

        // An upright block needs only the clip; any other shape costs two layers.
        if (
            touched is not [{ MaskShape.Drawing.IsBlock: true, MaskToWorld: { M12: 0, M21: 0 } }]
            || painter.View.M12 != 0
        )
        {
            // The first layer gathers the masks' paint. Restoring the second through SrcIn scales
            // the run by that paint's alpha, so content over paint of alpha 0.5 comes out at half
            // strength.
            canvas.SaveLayer();
            foreach (var mask in touched)
                painter.DrawSprite(mask.MaskShape!, mask.MaskToWorld, Color.White);
            canvas.SaveLayer(KeepInside);
        }
        foreach (var drawable in run)
            DrawGuarded(painter, drawable);
        // Merges any layers, inner first, and drops the clip, along with saves that a failed
        // drawable left open.
        canvas.RestoreToCount(depth);
    }

    static void DrawGuarded(Painter painter, Drawable drawable)
    {
        try
        {
            drawable.Draw(painter);
        }
        catch (Exception error)
        {
            Logbook.Exception(error);
        }
    }

    /// <summary>
    /// An empty start is skipped, since a union with it would reach to the origin: 5..9 would
    /// become 0..9.
    /// </summary>
    static SKRect Join(SKRect a, SKRect b) => a.IsEmpty ? b : SKRect.Union(a, b);
}
