using System.IO;
using Korvath;
using Tinsel.Content;
using Wyx;

namespace Tinsel.Workbench;

/// <summary>What a long winter of toys costs: filling a picture, loading 200 toys, and opening a room that has them.</summary>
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
                picture.SetPixels32(maze);
                picture.FloodFillArea(0, 0, Color.Hex(0xE23E4E), tolerance: 10);
            },
            times: 21
        );
        return new { median_ms = timing.MedianMs, worst_ms = timing.P99Ms };
    }

    [MicroBenchmark("load-toys")]
    public static object LoadToys()
    {
        MakeCones();
        var loaded = 0;
        var time = Timing.Milliseconds(() => loaded = SaveController.LoadAll(SavableItemType.cone).Count);
        return new { toys = loaded, load_ms = Math.Round(time) };
    }

    /// <summary>All the frames from asking for the room until the curtain is clear, and then a quiet frame; without drawing.</summary>
    [MicroBenchmark("full-room")]
    public static object FullRoom()
    {
        MakeCones();
        var time = Timing.Milliseconds(() =>
        {
            Session.Switch(nameof(Scenes.Int_House_6_Gost), Session.Step);
            while (Session.IsCurtainDown)
                Session.Step();
        });
        var toys = World.FindAll<Cone>().Count;
        return new
        {
            toys,
            open_ms = Math.Round(time),
            frame_ms = Timing.Of(Session.Step, 300).MedianMs,
        };
    }

    /// <summary>A second run on the same data folder finds them there, and so measures a cold start.</summary>
    static void MakeCones()
    {
        Logbook.ToConsole = false;
        Session.Start(nameof(Scenes.Map_Home), Session.Step);
        if (Directory.Exists(SaveController.FolderOf(SavableItemType.cone)))
            return;
        var cone = Resources.Load<SceneNode>("Toys/PineCone")!.Copy();
        cone.Name = "PineCone";
        Resources.Load<SceneNode>("Toys/ConeRibbon")!.Copy(cone).transform.LocalPosition = PineCone.Crown.WithZ(0);
        for (var made = 0; made < Toys; made++)
            cone.Get<ObjectIdentifier>()!.SaveMe();
        cone.DestroyNow();
    }
}
