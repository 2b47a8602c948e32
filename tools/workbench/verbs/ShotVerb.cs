/*
 * Renders a scene at chosen moments and writes the result as one PNG. The action sets the display
 * size, starts the scene and has the frames stepped and captured in a single forward pass, with
 * scripted input played along the way. One picture is written as it is, while several are drawn
 * into a labelled grid.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.IO;
using SkiaSharp;

namespace Tinsel.Workbench;

/// <summary>`shot`: a picture of a scene, or a contact sheet of several moments, without a display.</summary>
static class ShotVerb
{
    static readonly SKSizeI Cell = new(640, 360);

    public static Command Command()
    {
        var scene = Playground.SceneArgument();
        var times = new Option<float[]>("--at")
        {
            Description = "Seconds after the scene has loaded. Several give a contact sheet.",
            AllowMultipleArgumentsPerToken = true,
            CustomParser = Playground.Seconds,
            DefaultValueFactory = _ => [1],
        };
        var script = new Option<string[]>("--do") { Description = Script.Help, AllowMultipleArgumentsPerToken = true };
        var output = new Option<FileInfo>("--out") { Description = "The PNG file to write.", Required = true };
        var size = new Option<(int Width, int Height)>("--size")
        {
            Description = "The window's size in pixels, as WIDTHxHEIGHT.",
            CustomParser = Size,
            DefaultValueFactory = _ => (1280, 720),
        };
        return new Command("shot", "Take a picture of a scene, 1280x720 unless asked otherwise.")
        {
            scene,
            times,
            script,
            output,
            size,
        }.Doing(given =>
        {
            var (width, height) = given.GetValue(size);
            // Resized before the start, so that the scene loads at the size it is pictured in.
            Display.Resize(width, height);
            Playground.Start(given.GetRequiredValue(scene), Playground.Step);
            // Sorted because the capture only steps forward: an earlier time after a later one
            // would show the later frame.
            var pictures = Take([.. given.GetRequiredValue(times).Order()], given.GetValue(script) ?? []);
            var result = pictures is [var (_, only)] ? only : ContactSheet(pictures);
            SafeFile.Write(given.GetRequiredValue(output).FullName, result.EncodePng());
            return 0;
        });
    }

    /// <summary>
    /// Takes exactly two positive whole numbers around a lower-case x: 960x540 gives (960, 540),
    /// while 0x540 or 960 alone is reported as a parse error.
    /// </summary>
    static (int, int) Size(ArgumentResult given)
    {
        var parts = given.Tokens.Single().Value.Split('x');
        if (
            parts is [var width, var height]
            && int.TryParse(width, out var w)
            && int.TryParse(height, out var h)
            && w > 0
            && h > 0
        )
            return (w, h);
        given.AddError($"\"{given.Tokens.Single().Value}\" is no size; write it as 960x540.");
        return default;
    }

    static List<(float Time, Texture Picture)> Take(float[] times, string[] script)
    {
        var frames = 0;
        var hand = Script.Play(script, () => frames * Playground.FrameTime).GetEnumerator();
        var pictures = new List<(float, Texture)>();
        foreach (var time in times)
        {
            // The frame count carries over between times, so each picture adds only the missing
            // steps. Time 0 is taken before any step, and a repeated time takes none.
            for (; frames < MathF.Round(time / Playground.FrameTime); frames++)
            {
                // The script moves before the step, so that the frame sees its input. Once it has
                // run out this does nothing and the scene plays on.
                hand.MoveNext();
                Playground.Step();
            }
            pictures.Add((time, ScreenCapture.Take()));
        }
        return pictures;
    }

    static Texture ContactSheet(List<(float Time, Texture Picture)> pictures)
    {
        // Two pictures fill one row and four a 2 by 2 square. Five get three columns and (5 + 2) /
        // 3 = 2 rows, the last cell staying empty.
        var columns = pictures.Count is 2 or 4 ? 2 : 3;
        var rows = (pictures.Count + columns - 1) / columns;
        return Texture.Painted(columns * Cell.Width, rows * Cell.Height, Paint, hasAlpha: false);

        void Paint(SKCanvas canvas)
        {
            using var font = new SKFont(SKTypeface.Default, 16);
            using var ink = new SKPaint { IsAntialias = true };
            foreach (var (index, (time, picture)) in pictures.Index())
            {
                // Sets the matrix outright, so offsets do not add up from cell to cell. In three
                // columns, index 4 lands at (640, 360).
                canvas.SetMatrix(
                    SKMatrix.CreateTranslation(index % columns * Cell.Width, index / columns * Cell.Height)
                );
                canvas.Save();
                // Mirrors the picture about the cell's middle height; the restore below undoes
                // this before the label is drawn, which would otherwise be upside down.
                canvas.Scale(1, -1, 0, Cell.Height / 2f);
                // The picture is stretched to the cell whatever its proportions, less one pixel on
                // each side as a border.
                canvas.DrawImage(
                    picture.Images.For(1).Result,
                    SKRect.Inflate(SKRect.Create(Cell), -1, -1),
                    Painter.Smooth
                );
                canvas.Restore();
                ink.Color = SKColors.Black;
                canvas.DrawRect(0, 0, 60, 20, ink);
                ink.Color = SKColors.White;
                canvas.DrawText($"{time} s", 4, 16, SKTextAlign.Left, font, ink);
            }
        }
    }
}
