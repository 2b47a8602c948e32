/*
 * Checks the picture tools on tiny pictures spelled as text, and the brush and screenshot tools on
 * nodes in a running engine. Read turns rows of ink letters into a texture, so the expected result
 * of a fill is written the same way as its input. The maze test replaces fixed cases with random
 * ones and compares the fill with a simple recursive walk.
 */
using System.IO;
using CsCheck;
using Tools;
using static Tinsel.Tests.SampleToys;

namespace Tinsel.Tests;

/// <summary>Filling, painting and recolouring pictures.</summary>
public class ImageToolTests
{
    static readonly Dictionary<char, Color32> Inks = new()
    {
        ['.'] = new(255, 255, 255),
        ['#'] = new(0, 0, 0),
        ['+'] = new(0, 0, 0, 100),
        ['r'] = new(255, 0, 0),
        ['b'] = new(0, 0, 255),
    };

    static Color Red => Inks['r'];

    /// <summary>
    /// Rows run from the bottom, so y 0 is the first row. Fills don't pass diagonally: with
    /// tolerance 20 the pixel at (2, 0) stays white between black and blue. Tolerance 0 leaves even
    /// the start alone. A border fill started on a border pixel keeps that pixel and takes the run
    /// to its left.
    /// </summary>
    [Theory]
    [InlineData("border", ".../###/...", 0, 0, "rrr/###/...")]
    [InlineData("border", "#..#./#####", 3, 0, "#rr#./#####")]
    [InlineData("tolerance 0", "../..", 0, 0, "../..")]
    [InlineData("tolerance 20", ".#./..b", 0, 0, "r#./rrb")]
    [InlineData("tolerance 100", ".#./b..", 0, 0, "rrr/rrr")]
    [InlineData("contour area", "..+./.#..", 0, 0, "rr+./r#..")]
    [InlineData("contour border", ".+#./.##.", 0, 0, "rr#./r##.")]
    [InlineData("stroke", "#####/#...#/#####", 2, 1, "#####/brrrb/#####")]
    public void A_fill_takes_its_own_region(string tool, string before, int x, int y, string after)
    {
        // The contour border fill hands back its result, so it is assigned; the other tools change
        // the picture in place. The number after "tolerance " starts at character 10.
        var picture = Read(before);
        if (tool == "border")
            picture.FloodFillBorder(x, y, Red, Color.Black);
        else if (tool == "contour area")
            picture.FloodFillArea(Read(before), x, y, Red);
        else if (tool == "contour border")
            picture = picture.FloodFillBorder(Read(before), new Rect(0, 0, 4, 2), x, y, Red, Inks['+']);
        else if (tool == "stroke")
            picture.Stroke(x, y, Red, 1);
        else
            picture.FloodFillArea(x, y, Red, int.Parse(tool[10..]));
        Assert.Equal(Read(after).GetPixelBytes(), picture.GetPixelBytes());
    }

    [Fact]
    public void The_fill_reaches_exactly_what_a_walk_through_a_maze_reaches() =>
        Gen.Char["..#"]
            .Array[143]
            .Sample(maze =>
            {
                // The maze is 11 wide and 13 high, and index 71 is 5 + 6 * 11, the start of both
                // the fill and the walk, so the start is never a wall.
                maze[71] = '.';
                // The picture is taken before Walk, which marks its path in the maze itself; the
                // later Rows call then spells the expected picture.
                var picture = Read(Rows());
                picture.FloodFillBorder(5, 6, Red, Color.Black);
                Walk(5, 6);
                Assert.Equal(Read(Rows()).GetPixelBytes(), picture.GetPixelBytes());

                string Rows() => string.Join('/', maze.Chunk(11).Select(row => new string(row)));

                void Walk(int x, int y)
                {
                    if (x is < 0 or > 10 || y is < 0 or > 12 || maze[x + y * 11] != '.')
                        return;
                    maze[x + y * 11] = 'r';
                    foreach (var (dx, dy) in new[] { (1, 0), (-1, 0), (0, 1), (0, -1) })
                        Walk(x + dx, y + dy);
                }
            });

    /// <summary>
    /// The '+' ink has the same black as '#' but alpha 100, so it must stay.
    /// </summary>
    [Fact]
    public void Exchanging_a_colour_minds_alpha() =>
        Assert.Equal(Read("r+.").GetPixelBytes(), Read("#+.").ExchangeColors(Inks['#'], Inks['r']).GetPixelBytes());

    [Fact]
    public void The_brush_paints_opaque_pixels_and_counts_each_once() =>
        Play.Engine(game =>
        {
            var canvas = Plain(87, 87, Color.White);
            canvas.SetPixel(43, 26, Color.Clear);
            var board = new SceneNode();
            board.Add<SpriteRenderer>().Sprite = Sprite.FromTexture(canvas);
            var brush = board.Add<PaintingTexture>(brush =>
                (brush._radius, brush._paintColor) = (2, new(0.3f, 0.3f, 0.3f))
            );
            brush.StartTexture();
            brush.ChangeTexture(default);
            // Repeating the stroke in place, and then painting beside the board, must not raise
            // the count.
            brush.ChangeTexture(default);
            brush.ChangeTexture(new(5, 0, 0));

            // The disc has thirteen pixels; the window's open end drops two, and its centre is clear.
            Assert.Equal(10, brush._currentResultPixels);
            Assert.Equal(10, canvas.GetPixelBytes().Count(pixel => pixel == (Color32)brush._paintColor));
        });

    [Fact]
    public void Screenshots_are_transparent_and_a_failed_one_is_not_retried() =>
        Play.Engine(game =>
        {
            SetTable(game);
            Make("Block");
            var camera = Camera.Main!;
            camera.Background = Color.White;
            var maker = camera.node.Add<ScreenshotMaker>(maker => maker._camera = camera);
            var tool = camera.node.Add<HiResScreenShots>(tool => (tool.resWidth, tool.resHeight) = (40, 30));
            game.Step();
            // The corner is clear although the camera's background is white; the middle shows the
            // opaque block.
            var shot = maker.CreateScreenshot(readWriteEnabled: true);
            Assert.Equal((0, 1), (shot.GetPixel(0, 0).A, shot.GetPixel(512, 512).A));
            Assert.False(maker.CreateScreenshot(readWriteEnabled: false).IsReadable);

            // A folder that already bears the picture's file name makes the write fail. Five steps
            // with a single logged line show that the shot isn't tried again.
            var blocker = Directory.CreateDirectory(HiResScreenShots.ScreenShotName(40, 30));
            game.Expect("HiResScreenShots");
            tool.TakeHiResShot();
            game.Step(5);
            Assert.Single(game.Log, line => line.Contains("HiResScreenShots"));

            blocker.Delete();
            // The key does nothing until developer_keys is on, so the first press must leave no
            // file.
            game.Press(Key.K);
            Assert.Empty(Directory.GetFiles(Folders.Data, "screen_*"));
            Wyx.WyxSettings.settings.developer_keys = true;
            game.Press(Key.K);
            Assert.Equal(
                40,
                Texture.Decode(File.ReadAllBytes(Directory.GetFiles(Folders.Data, "screen_40x30_*").Single()))!.Width
            );
        });

    /// <summary>A picture from its rows, the bottom one first.</summary>
    static Texture Read(string rows)
    {
        // The first row sets the width, so the rows must be equally long. The slashes are no inks
        // and drop out when the pixels are filled in.
        var picture = new Texture(rows.Split('/')[0].Length, rows.Split('/').Length);
        picture.SetPixelBytes([.. rows.Where(Inks.ContainsKey).Select(ink => Inks[ink])]);
        return picture;
    }
}
