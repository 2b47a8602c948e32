/*
 * Times one moving picture drawn two ways and reports the ratio of their median frame times. Run
 * loads a scene that Build fills for the engine, and rasterises the same two drawings for
 * DrawBare. Both ways take their positions from Place, but each keeps its own time: Drifter reads
 * the engine's clock, while the bare loop adds up frame lengths in Run.
 */
using SkiaSharp;
using Tinsel.Desktop;

namespace Tinsel.Workbench;

/// <summary>A background and 200 moving sprites, through the whole engine and through a bare Skia loop.</summary>
static class SpriteBenchmark
{
    const int Baubles = 200;
    const int Rounds = 7;
    const int FramesARound = 200;
    const float Scale = 720 / 1080f;

    sealed class Drifter : Behaviour
    {
        internal int number;

        protected override void OnFrame()
        {
            var (at, degrees) = Place(number, Clock.Time);
            transform.LocalPosition = at.WithZ(0);
            transform.LocalAngles = new Vector3(0, 0, degrees);
        }
    }

    [MicroBenchmark("sprites")]
    public static object Run()
    {
        var window = GameWindow.Open(waitsForMonitor: false) ?? throw new WorkbenchException("This needs a window.");
        SceneDirector.Register("Sprites", Build);
        SceneDirector.Load("Sprites");
        using var wall = Rasterise(Art.Sprite("bench/wall"), window.Screen.Card);
        using var bauble = Rasterise(Art.Sprite("bench/bauble"), window.Screen.Card);

        // The two take turns, so that whatever else the machine is doing falls on both.
        var time = 0f;
        List<Timing> engine = [],
            bare = [];
        for (var round = 0; round < Rounds; round++)
        {
            engine.Add(Timing.Of(() => window.Frame(Playground.FrameTime), FramesARound));
            bare.Add(
                Timing.Of(() => DrawBare(window.Screen, wall, bauble, time += Playground.FrameTime), FramesARound)
            );
        }
        var (ours, theirs) = (Middle(engine), Middle(bare));
        // The first engine round is left out of the bytes, so one-off allocations made there do
        // not count; of the other six the worst is given.
        return new
        {
            engine_ms = ours.MedianMs,
            bare_ms = theirs.MedianMs,
            ratio = Math.Round(ours.MedianMs / theirs.MedianMs, 2),
            bytes_per_frame = engine.Skip(1).Max(timing => timing.Bytes),
        };
    }

    /// <summary>
    /// Picks the fourth of the seven rounds by median, so a few disturbed rounds cannot shift the
    /// result.
    /// </summary>
    static Timing Middle(List<Timing> rounds) => rounds.OrderBy(timing => timing.MedianMs).ElementAt(Rounds / 2);

    /// <summary>
    /// Depends on nothing but number and time. The number sets the sprites out of step, and x stays
    /// within 9 of the centre, y within 5.
    /// </summary>
    static (Vector2 At, float Degrees) Place(int number, float time) =>
        (
            new Vector2(9 * MathF.Sin(number * 1.7f + time), 5 * MathF.Cos(number * 2.3f + time * 0.7f)),
            number * 20 + time * 90
        );

    static void Build(Stage stage)
    {
        stage.Node("Camera").Add<Camera>();
        stage.Node("Wall").Add<SpriteRenderer>().Sprite = Art.Sprite("bench/wall");
        for (var number = 0; number < Baubles; number++)
        {
            var bauble = stage.Node("Bauble");
            bauble.Add<SpriteRenderer>().Sprite = Art.Sprite("bench/bauble");
            bauble.Add<Drifter>().number = number;
        }
    }

    static void DrawBare(IScreen screen, SKImage wall, SKImage bauble, float time)
    {
        var canvas = screen.Begin(new SKSizeI(Display.Width, Display.Height))!;
        // The bauble loop leaves its last matrix on the canvas, and the wall must be drawn without
        // it.
        canvas.ResetMatrix();
        canvas.Clear();
        canvas.DrawImage(wall, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest));
        for (var number = 0; number < Baubles; number++)
        {
            var (at, degrees) = Place(number, time);
            // World units become pixels from the middle of a 1280 by 720 picture: x = 9 lands at
            // 640 + 600 = 1240. Canvas y grows downwards, so y and the angle change sign.
            canvas.SetMatrix(SKMatrix.CreateTranslation(640 + at.X * 100 * Scale, 360 - at.Y * 100 * Scale));
            canvas.RotateDegrees(-degrees);
            canvas.DrawImage(bauble, -bauble.Width / 2f, -bauble.Height / 2f, Painter.Smooth);
        }
        screen.Present();
    }

    static SKImage Rasterise(Sprite sprite, GRContext? card)
    {
        var box = sprite.Drawing!.Box;
        using var surface = SKSurface.Create(
            new SKImageInfo((int)MathF.Round(box.Width * Scale), (int)MathF.Round(box.Height * Scale))
        );
        // Scaling comes first, so the shift is in the drawing's own units and brings the box's top
        // left corner to pixel 0, 0.
        surface.Canvas.Scale(Scale);
        surface.Canvas.Translate(-box.Left, -box.Top);
        sprite.Drawing.Paint(surface.Canvas);
        // With a card the image becomes a texture here, before any timing starts. The caller
        // disposes of it.
        return card == null ? surface.Snapshot() : surface.Snapshot().ToTextureImage(card);
    }
}
