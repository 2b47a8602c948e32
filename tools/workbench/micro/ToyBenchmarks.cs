using Korvath;
using Wyx;

namespace Tinsel.Workbench;

/// <summary>What a long winter of toys costs: filling a picture, and loading 200 toys.</summary>
static class ToyBenchmarks
{
    const int Toys = 200;

    [MicroBenchmark("flood-fill")]
    public static object FloodFill()
    {
        const int Side = 1024;

        // Stripes that leave a gap at either end in turn make the fill wind through the whole picture.
        var maze = new Color32[Side * Side];
        for (var i = 0; i < maze.Length; i++)
            maze[i] =
                (i % Side, i / Side) is var (x, y) && x % 16 == 15 && y != (x % 32 == 15 ? 0 : Side - 1)
                    ? Color.Black
                    : Color.White;
        var picture = new Texture(Side, Side);
        var timing = Timing.Of(
            () =>
            {
                picture.SetPixelBytes(maze);
                picture.FloodFillArea(0, 0, Color.Hex(0xE23E4E), tolerance: 10);
            },
            times: 21
        );
        return new { median_ms = timing.MedianMs, worst_ms = timing.P99Ms };
    }

    [MicroBenchmark("load-toys")]
    public static object LoadToys()
    {
        ToysVerb.MakeElsewhere(Toys);
        Logbook.ToConsole = false;
        Playground.Start(nameof(Scenes.Map_Home), Playground.Step);
        var loaded = 0;
        var time = Timing.Milliseconds(() => loaded = SaveController.LoadAll(SavableItemType.cone).Count);
        return new { toys = loaded, load_ms = Math.Round(time) };
    }
}
