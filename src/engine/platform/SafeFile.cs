using System.IO;

namespace Tinsel.Engine;

/// <summary>Writes files so that a crash leaves the old contents or the new, never a mixture.</summary>
public static class SafeFile
{
    /// <summary>Writes under a temporary name, flushes and renames; makes the folder. Throws when the disk refuses.</summary>
    public static void Write(string path, ReadOnlySpan<byte> contents)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + ".tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                stream.Write(contents);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch when (File.Exists(temporary))
        {
            File.Delete(temporary);
            throw;
        }
    }

    /// <inheritdoc cref="Write(string, ReadOnlySpan{byte})"/>
    public static void Write(string path, string text) => Write(path, System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>Renames a damaged file so that it is neither read again nor overwritten, and logs why.</summary>
    public static void SetAside(string path, string reason)
    {
        var aside = path + ".damaged";
        for (var n = 2; File.Exists(aside); n++)
            aside = $"{path}.damaged{n}";
        try
        {
            File.Move(path, aside);
            Logbook.Error($"{path} is damaged ({reason}); it is kept as {Path.GetFileName(aside)}.");
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            Logbook.Error($"{path} is damaged ({reason}) and cannot be set aside: {exception.Message}");
        }
    }

    /// <summary>True for a full, read-only or missing disk, as opposed to a fault of ours.</summary>
    public static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
