using SkiaSharp;

namespace Tinsel.Engine;

/// <summary>Puts a frame together: each camera's view, then the overlays.</summary>
static class Compositor
{
    static readonly Painter painter = new();
    static readonly List<Camera> cameras = [];
    static readonly List<Drawable> shown = [];

    /// <summary>The drawing that a frame needs even when nobody is looking at the stage.</summary>
    public static void Step()
    {
        DrawList.Tidy();
        Visibility.Step();
        for (var i = 0; i < Camera.All.Count; i++)
            Camera.All[i].Render();
    }

    /// <summary>Draws the stage into a part of a canvas, and black around it.</summary>
    public static void DrawStage(SKCanvas canvas, SKRectI area, SpriteCache? cache)
    {
        cache?.BeginFrame();
        var all = DrawList.Sorted(GatherCameras());
        (painter.Canvas, painter.Cache, painter.Area) = (canvas, cache, area);
        DrawStageOnce(all);

        // Everything that was missing is now being painted side by side, which is what makes a new scene quick.
        while (cache is { IsWaiting: true })
        {
            cache.WaitForMissing();
            DrawStageOnce(all);
        }
        if (cache is { AllowsStandIns: true })
            LookAhead(cache, canvas);
        foreseenPlaces.Clear();
        cache?.EndFrame(area.Size);
    }

    /// <summary>Has what hangs below a node painted, at the next frame, as it will be seen with the node standing at a place.</summary>
    public static void Foresee(Transform node, Vector3 place) => foreseenPlaces.Add((node, place));

    /// <summary>Asks for the drawings of the views that cameras will cut to, on a canvas that keeps nothing.</summary>
    static void LookAhead(SpriteCache cache, SKCanvas canvas)
    {
        foreach (var camera in cameras)
        {
            if (camera.Foreseen is null)
                continue;
            (painter.Canvas, lookingFrom) = (Looking(canvas), camera);
            camera.LookAhead(LookFromAhead);
            cache.LetPaint();
            (painter.Canvas, lookingFrom) = (canvas, null);
        }
        // Once is enough: what was asked for is then being painted, and is kept for when it is seen.
        foreach (var (node, place) in foreseenPlaces)
        {
            if (!node.IsAlive())
                continue;
            // Put back as it was to the bit, not by way of the world, where rounding would nudge it.
            var before = node.LocalPosition;
            node.Position = place;
            painter.Canvas = Looking(canvas);
            foreach (var camera in cameras)
                DrawView(DrawList.Sorted(camera.Reach), camera, node.node);
            cache.LetPaint();
            painter.Canvas = canvas;
            node.LocalPosition = before;
        }
    }

    static SKCanvas Looking(SKCanvas like)
    {
        var size = like.DeviceClipBounds.Size;
        return looking ??= new SKNoDrawCanvas(Math.Max(size.Width, 1), Math.Max(size.Height, 1));
    }

    static readonly List<(Transform Node, Vector3 Place)> foreseenPlaces = [];

    static readonly Action LookFromAhead = static () =>
        DrawView(DrawList.Sorted(lookingFrom!.Reach), lookingFrom, null);
    static SKNoDrawCanvas? looking;
    static Camera? lookingFrom;

    public static void DrawTarget(Camera camera, RenderTarget target, SceneNode? only)
    {
        (painter.Canvas, painter.Cache, painter.Area) = (
            target.Begin(),
            null,
            SKRect.Create(target.Width, target.Height)
        );
        painter.Canvas.Clear(camera.Background.ToSkia());
        DrawView(DrawList.Sorted(camera.Reach), camera, only);
        target.End();
    }

    /// <summary>Lists the cameras that draw on the stage, lowest first, and gives the box around all that they see.</summary>
    static Rect GatherCameras()
    {
        cameras.Clear();
        for (var i = 0; i < Camera.All.Count; i++)
            if (Camera.All[i].Target is null)
                cameras.Add(Camera.All[i]);
        cameras.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));

        Rect? sight = null;
        foreach (var camera in cameras)
            sight = sight?.Union(camera.Reach) ?? camera.Reach;
        return sight ?? default;
    }

    static void DrawStageOnce(ReadOnlySpan<Drawable> all)
    {
        var (canvas, area) = (painter.Canvas, painter.Area);
        canvas.ResetMatrix();
        canvas.Clear(SKColors.Black);
        var depth = canvas.Save();
        canvas.ClipRect(area);
        foreach (var camera in cameras)
        {
            if (camera.Background.A > 0)
                canvas.DrawColor(camera.Background.ToSkia(), SKBlendMode.SrcOver);
            DrawView(all, camera, null);
        }

        var scale = area.Height / Display.Height;
        painter.View = new Matrix3x2(scale, 0, 0, -scale, area.Left, area.Bottom);
        shown.Clear();
        foreach (var drawable in all)
            if (drawable.IsOverlay)
                shown.Add(drawable);
        MaskedDrawing.Draw(painter, shown);
        GuiPainter.Draw(canvas, area);
        Movie.Draw(canvas, area);
        canvas.RestoreToCount(depth);
    }

    static void DrawView(ReadOnlySpan<Drawable> all, Camera camera, SceneNode? only)
    {
        var area = painter.Area;
        painter.View =
            camera.ToPixels(new Vector2(area.Width, area.Height)) * Matrix3x2.CreateTranslation(area.Left, area.Top);
        shown.Clear();
        foreach (var drawable in all)
            if (!drawable.IsOverlay && drawable.IsSeenBy(camera) && (only is null || IsWithin(drawable, only)))
                shown.Add(drawable);
        MaskedDrawing.Draw(painter, shown);
    }

    /// <summary>A mask that shows nothing itself counts wherever it hangs.</summary>
    static bool IsWithin(Drawable drawable, SceneNode root) =>
        drawable.node.IsWithin(root) || drawable is AlphaMask or Renderer { Masking: Masking.Shape, Color.A: 0 };
}
