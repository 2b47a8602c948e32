using System.Buffers.Binary;
using System.Diagnostics;
using System.IO;
using System.Threading;

namespace Tinsel.Tests;

/// <summary>An X server with a window manager, whose screen can be read and whose mouse can be moved.</summary>
sealed class VirtualDesktop : IDisposable
{
    const string Title = "Tinsel Workshop";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tinsel-screen-");
    readonly Process server;
    readonly Process manager;

    public VirtualDesktop(bool hasGl = true)
    {
        var options = $"-displayfd 1 -noreset -screen 0 1600x1000x24 -fbdir {folder.FullName}";
        server = Start("Xvfb", hasGl ? options : options + " -extension GLX");
        Name = ":" + server.StandardOutput.ReadLine();
        manager = Start("openbox", "");
        WaitUntil(() => Run("wmctrl", "-m").Contains("Openbox"), "the window manager");
    }

    public string Name { get; }

    string Window { get; set; } = "";

    public static void WaitUntil(Func<bool> condition, string what)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(60), $"Waited in vain for {what}.");
    }

    public void FindWindow() =>
        WaitUntil(
            () => (Window = Run("xdotool", $"search --onlyvisible --name \"^{Title}$\"").Trim()) != "",
            "the window"
        );

    /// <summary>Runs xdotool commands, in which % stands for the game's window.</summary>
    public void Do(string commands) => Run("xdotool", commands.Replace("%", Window));

    /// <summary>Minimises the window, and after something else has been done brings it back to where it was.</summary>
    public void MinimiseWhile(Action meanwhile)
    {
        var corner = Corner();
        Do("windowminimize --sync %");
        meanwhile();
        Do("windowactivate --sync %");
        WaitUntil(() => Corner() == corner, "the window to fly back");
    }

    /// <summary>Opens another program's window, which takes the focus; it closes with the desktop.</summary>
    public void OpenOtherWindow() => Start("xmessage", "-geometry 100x60+0+0 hello").Dispose();

    public void CloseWindow() => Run("wmctrl", $"-i -c {Window}");

    /// <summary>Waits for a pixel of the window, counted from its upper left corner, to be as wanted.</summary>
    public void WaitForPixel(int x, int y, Func<Color32, bool> wanted, string what) =>
        WaitUntil(() => wanted(Pixel(x, y)), what);

    public Color32 Pixel(int x, int y)
    {
        var (left, top) = Corner();
        var dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        int Header(int field) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(field * 4));
        var (headerBytes, rowBytes, paletteBytes) = (Header(0), Header(12), Header(19) * 12);
        var at = headerBytes + paletteBytes + (top + y) * rowBytes + (left + x) * 4;
        // A window that is being restored flies in from beyond the screen.
        return at < 0 || at + 2 >= dump.Length ? default : new Color32(dump[at + 2], dump[at + 1], dump[at]);
    }

    public void Dispose()
    {
        manager.Kill();
        // Asked politely, the server takes its socket away with it.
        Run("sh", $"-c \"kill {server.Id}\"");
        server.WaitForExit();
        folder.Delete(recursive: true);
    }

    /// <summary>The window's inner size, as the window manager has let it be.</summary>
    public (int Width, int Height) Size()
    {
        var info = Run("xwininfo", $"-id {Window}").Split('\n');
        int Of(string what) => int.Parse(info.First(line => line.Trim().StartsWith(what + ":")).Split(':')[1]);
        return (Of("Width"), Of("Height"));
    }

    (int X, int Y) Corner()
    {
        var info = Run("xwininfo", $"-id {Window}").Split('\n');
        int Along(string axis) =>
            int.Parse(info.First(line => line.Contains($"Absolute upper-left {axis}")).Split(':')[1]);
        return (Along("X"), Along("Y"));
    }

    string Run(string program, string arguments)
    {
        using var process = Start(program, arguments);
        return process.StandardOutput.ReadToEnd();
    }

    Process Start(string program, string arguments)
    {
        var process = Process.Start(
            new ProcessStartInfo(program, arguments)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment = { ["DISPLAY"] = Name },
            }
        )!;
        process.BeginErrorReadLine();
        return process;
    }
}
