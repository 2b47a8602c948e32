/*
 * Prepares what the older way of painting needs and returns its two components, which the caller
 * gives to the ball's rules. Add registers the star pictures, then builds a surface whose mask
 * goes to the PaintController and whose "Lines" node goes to the PaintScript. Line and Stamp make
 * the templates the painter draws with, masked like its materials so that strokes show only inside
 * the mask.
 */
using Game.Balls;
using Korvath;

namespace Tinsel.Content;

/// <summary>The older painter of the ball: its surface, its mask, its line and star brushes and the star sets it loads.</summary>
static class OldPainter
{
    static readonly string[] Sets = ["Yellow", "Blue", "Pink", "Green", "Red", "Multi"];

    /// <summary>Strokes go over the ball's paint, under its cap.</summary>
    const int StrokeOrder = ChristmasBall.TrimOrder + 1;

    /// <summary>Lays the surface out of the way; the rules put it on each ball that is chosen.</summary>
    public static (PaintController Placer, PaintScript Painter) Add(Stage stage)
    {
        foreach (var set in Sets)
            for (var size = 1; size <= 3; size++)
            {
                // Worked out here, outside the closure, so that each registered path keeps its own
                // picture: "Images/Stars/Blue/2" gives "craft/balls/star-blue-2". A closure that
                // read size itself would find 4, its value after the loop.
                var sprite = $"craft/balls/star-{set.ToLowerInvariant()}-{size}";
                Resources.Register($"Images/Stars/{set}/{size}", () => Art.Sprite(sprite));
            }

        var surface = stage.Node("GameNail", 0, -30);
        surface.Child("ColorMask1").Add<AlphaMask>();
        var lines = surface.Child("Lines");
        var placer = stage
            .Node("PaintController")
            .Add<PaintController>(placer =>
            {
                placer.GameNail = surface.transform;
                placer.ColorMask1 = surface.Find("ColorMask1")!;
            });
        var painter = stage
            .Node("PaintScript")
            .Add<PaintScript>(painter =>
            {
                painter.LinesParent = lines.transform;
                // Each call makes a new material, so changing one of the three leaves the others
                // as they are.
                painter.Materials = [Masked(), Masked(), Masked()];
                // By index: 0 is the line, 1 to 3 are the Yellow, Blue and Pink stamps, and 4 is
                // Yellow again.
                painter.templates =
                [
                    stage.Template(Line),
                    .. Sets.Take(3).Select(set => stage.Template(() => Stamp(set))),
                    stage.Template(() => Stamp("Yellow")),
                ];
            });
        return (placer, painter);
    }

    static Material Masked() => new() { Masking = Masking.Inside };

    static SceneNode Line()
    {
        var line = new SceneNode("Line");
        line.Add<Trail>(trail =>
        {
            trail.CommonMaterial = new Material { Masking = Masking.Inside };
            (trail.StartWidth, trail.EndWidth, trail.Order) = (0.22f, 0.22f, StrokeOrder);
        });
        return line;
    }

    /// <summary>
    /// A stamp starts with the middle of its set's three sizes, so Stamp("Pink") shows
    /// "craft/balls/star-pink-2".
    /// </summary>
    static SceneNode Stamp(string set)
    {
        var stamp = new SceneNode($"Stamp{set}");
        stamp.Add<SpriteRenderer>(sprite =>
        {
            sprite.Sprite = Art.Sprite($"craft/balls/star-{set.ToLowerInvariant()}-2");
            sprite.Order = StrokeOrder;
            sprite.CommonMaterial = new Material { Masking = Masking.Inside };
        });
        return stamp;
    }
}
