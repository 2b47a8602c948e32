using System.Diagnostics;
using System.IO;
using System.Threading;
using System.Threading.Tasks;

namespace Tinsel.Tests;

/// <summary>
/// Keeps the <see cref="FileWriter"/> on a write into a pipe that nobody reads yet, so that every write handed over
/// after it is still to come until <see cref="Release"/>. It lets go by itself after a while, so that no play hangs.
/// </summary>
sealed class HeldWriter
{
    readonly string pipe;
    readonly Lock gate = new();
    bool isReleased;

    public HeldWriter()
    {
        var file = Path.Combine(Folders.Data, "held");
        pipe = file + SafeFile.TemporaryEnding;
        Process.Start("mkfifo", [pipe]).WaitForExit();
        FileWriter.Write(file, [1], _ => { });
        ReleaseIn(10);
    }

    /// <summary>Lets the writer go on after so many seconds, from beside the frame thread, which may wait.</summary>
    public void ReleaseIn(float seconds) =>
        Task.Run(async () =>
        {
            await Task.Delay(TimeSpan.FromSeconds(seconds));
            Release();
        });

    public void Release()
    {
        lock (gate)
        {
            if (isReleased)
                return;
            isReleased = true;
            using var reading = new FileStream(pipe, FileMode.Open, FileAccess.Read);
            reading.CopyTo(Stream.Null);
        }
    }
}
