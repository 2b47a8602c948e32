/*
 * Queues writes on FileWriter and checks what is on the disk after waiting for one file or
 * flushing them all. HeldWriter keeps the queue from moving, so the first test can see it full
 * before letting it go. The second test mixes a write that must fail with one that must succeed.
 */
using System.IO;
using System.Text;

namespace Tinsel.Tests;

/// <summary>The writer that puts files on the disk beside the frames.</summary>
public class FileWriterTests
{
    // Held, the writer has all of them still to come at once.
    [Fact]
    public void Writes_of_one_file_land_in_order_and_a_read_can_wait_for_the_last() =>
        Play.Engine(game =>
        {
            var (file, other) = (Path.Combine(Folders.Data, "one"), Path.Combine(Folders.Data, "other"));
            var held = new HeldWriter();
            for (var n = 1; n <= 30; n++)
            {
                // The content being replaced is kept under the second name, so after write 30 that
                // file must hold 29.
                FileWriter.Write(file, Encoding.UTF8.GetBytes($"{n}"), _ => { }, keep: file + ".previous");
                FileWriter.Write(other, Encoding.UTF8.GetBytes($"{n}"), _ => { });
            }
            Assert.True(FileWriter.IsBusy);
            Assert.False(File.Exists(file));

            // The release must be arranged before WaitFor, which blocks this thread while the
            // writer is still held.
            held.ReleaseIn(0.2f);
            FileWriter.WaitFor(file);
            Assert.Equal(("30", "29"), (File.ReadAllText(file), File.ReadAllText(file + ".previous")));
            // WaitFor covered only the first file, so the other is read after a full flush.
            FileWriter.Flush();
            Assert.False(FileWriter.IsBusy);
            Assert.Equal("30", File.ReadAllText(other));
            Assert.Empty(Directory.GetFiles(Folders.Data, "*" + SafeFile.TemporaryEnding));
        });

    [Fact]
    public void A_failure_is_told_to_the_writes_owner_on_the_thread_that_flushes_and_later_writes_go_on() =>
        Play.Engine(game =>
        {
            // An ordinary file stands where a directory is needed, so writing beneath it has to
            // fail.
            var wall = Path.Combine(Folders.Data, "wall");
            File.WriteAllText(wall, "");
            List<(Exception Failure, int Thread)> told = [];
            FileWriter.Write(
                Path.Combine(wall, "file"),
                [1],
                failure => told.Add((failure, Environment.CurrentManagedThreadId))
            );
            var file = Path.Combine(Folders.Data, "file");
            // No managed thread has the id -1, so a report from this write could not pass for the
            // expected one.
            FileWriter.Write(file, [2], failure => told.Add((failure, -1)));
            FileWriter.Flush();

            Assert.IsAssignableFrom<IOException>(Assert.Single(told).Failure);
            Assert.Equal(Environment.CurrentManagedThreadId, told[0].Thread);
            Assert.Equal([2], File.ReadAllBytes(file));
            // A failure already told must not be told again.
            FileWriter.Flush();
            Assert.Single(told);
        });
}
