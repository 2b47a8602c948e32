using System.IO;
using System.Threading;
using System.Threading.Tasks;

namespace Tinsel.Engine;

/// <summary>
/// Writes files beside the frames, one after another in the order they were handed over, each whole or not at all
/// (<see cref="SafeFile.Write(string, ReadOnlySpan{byte}, string?)"/>): a write waits for the disk to say that the
/// file is there, which a frame should not.
/// </summary>
/// <remarks>
/// A failure is handed back to the frame thread, where the log's listeners live, at the next write or
/// <see cref="Flush"/>. A read of a file that is still to be written should first <see cref="WaitFor"/> it.
/// </remarks>
public static class FileWriter
{
    static readonly Lock gate = new();
    static Task last = Task.CompletedTask;
    static int handedOver;

    /// <summary>The last write handed over for each file still to be written, by full path, and its number.</summary>
    static readonly Dictionary<string, (int Number, Task Write)> pending = [];

    static readonly List<(Exception Failure, Action<Exception> Report)> failures = [];

    static FileWriter() => AppDomain.CurrentDomain.ProcessExit += (_, _) => WaitForAll(TimeSpan.FromSeconds(10));

    /// <summary>True while a write handed over has neither reached the disk nor failed.</summary>
    public static bool IsBusy
    {
        get
        {
            lock (gate)
                return pending.Count > 0;
        }
    }

    /// <summary>
    /// Hands the contents, which must no longer change, to the writer and returns at once. Failures of earlier writes
    /// are reported first.
    /// </summary>
    /// <param name="report">Told of this write's failure, later and on the frame thread.</param>
    /// <param name="keep">Where the file that is replaced is kept, if anywhere.</param>
    public static void Write(string path, byte[] contents, Action<Exception> report, string? keep = null)
    {
        ReportFailures();
        path = Path.GetFullPath(path);
        lock (gate)
        {
            var number = ++handedOver;
            last = last.ContinueWith(_ => Run(path, contents, keep, report, number), TaskScheduler.Default);
            pending[path] = (number, last);
        }
    }

    /// <summary>Returns once every write of the file handed over so far is on the disk, or has failed.</summary>
    /// <remarks>Any thread may wait; the failures are left for the frame thread.</remarks>
    public static void WaitFor(string path)
    {
        Task? write = null;
        lock (gate)
            if (pending.TryGetValue(Path.GetFullPath(path), out var found))
                write = found.Write;
        write?.Wait();
    }

    /// <summary>Waits until every write handed over is on the disk, or has failed, and reports the failures.</summary>
    public static void Flush()
    {
        WaitForAll(Timeout.InfiniteTimeSpan);
        ReportFailures();
    }

    /// <summary>Tells each failed write's owner of its failure; to be called on the frame thread.</summary>
    public static void ReportFailures()
    {
        List<(Exception Failure, Action<Exception> Report)> failed;
        lock (gate)
        {
            if (failures.Count == 0)
                return;
            failed = [.. failures];
            failures.Clear();
        }
        foreach (var (failure, report) in failed)
            report(failure);
    }

    static void WaitForAll(TimeSpan atMost)
    {
        Task write;
        lock (gate)
            write = last;
        write.Wait(atMost);
    }

    static void Run(string path, byte[] contents, string? keep, Action<Exception> report, int number)
    {
        try
        {
            SafeFile.Write(path, contents, keep);
        }
        catch (Exception exception)
        {
            lock (gate)
                failures.Add((exception, report));
        }
        finally
        {
            lock (gate)
                if (pending.TryGetValue(path, out var found) && found.Number == number)
                    pending.Remove(path);
        }
    }
}
