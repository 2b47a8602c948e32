using System.IO;
using System.IO.Enumeration;

namespace Tinsel.Engine;

/// <summary>Writes files so that a crash leaves the old contents or the new, never a mixture.</summary>
public static class SafeFile
{
    /// <summary>What a write cut short leaves behind, beside the file it was for.</summary>
    public const string TemporaryEnding = ".tmp";

    /// <summary>Writes under a temporary name, flushes and renames; makes the folder. Throws when the disk refuses.</summary>
    /// <param name="keep">Where the file that is replaced is kept, if anywhere.</param>
    public static void Write(string path, ReadOnlySpan<byte> contents, string? keep = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + TemporaryEnding;
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                stream.Write(contents);
                stream.Flush(flushToDisk: true);
            }
            if (keep is not null && File.Exists(path))
                File.Move(path, keep, overwrite: true);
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

    /// <summary>
    /// Reads a whole file of ours, never more than <paramref name="limit"/> bytes of it, whatever the file system says
    /// its length is. Throws <see cref="InvalidDataException"/> for anything but a plain file with contents, for one
    /// that holds more, and for one in the data folder that a link takes out of it.
    /// </summary>
    public static byte[] ReadBytes(string path, int limit)
    {
        // A pipe would keep the open waiting for a writer, and a device can be read for ever; neither has a length.
        var file = new FileInfo(path);
        if (
            (file.LinkTarget is null ? file : file.ResolveLinkTarget(returnFinalTarget: true))
            is not FileInfo { Exists: true, Length: > 0 } target
        )
            throw new InvalidDataException($"{file.Name} is no file with contents.");
        if (LeadsOut(path))
            throw new InvalidDataException($"{file.Name} leads out of the data folder.");
        if (target.Length > limit)
            throw new InvalidDataException($"{file.Name} is larger than any of ours.");
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        var contents = new byte[target.Length];
        var length = stream.ReadAtLeast(contents, contents.Length, throwOnEndOfStream: false);
        if (length < contents.Length || stream.ReadByte() >= 0)
            throw new InvalidDataException($"{file.Name} changed while it was read.");
        return contents;
    }

    /// <inheritdoc cref="ReadBytes(string, int)"/>
    public static string ReadText(string path, int limit)
    {
        var contents = ReadBytes(path, limit).AsSpan();
        return System.Text.Encoding.UTF8.GetString(contents.StartsWith("\uFEFF"u8) ? contents[3..] : contents);
    }

    /// <summary>Deletes what writes cut short left in a folder and below it: the files they were for are whole.</summary>
    public static void ClearCutShort(string folder)
    {
        try
        {
            foreach (var leftover in FilesWithin(folder, "*" + TemporaryEnding, everywhere: true))
            {
                File.Delete(leftover);
                Logbook.Info($"{leftover} was left by a write cut short, and is deleted.");
            }
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            Logbook.Info($"What writes cut short left in {folder} cannot be cleared: {exception.Message}");
        }
    }

    /// <summary>
    /// The plain files of a folder, and with <paramref name="everywhere"/> of the folders below it, without following
    /// a link: what a link leads to is either walked where it lies or none of ours, and one that leads out of the data
    /// folder is logged.
    /// </summary>
    public static IEnumerable<string> FilesWithin(string folder, string pattern, bool everywhere = false)
    {
        // The data folder itself may well be a link, and a kind's folder one to elsewhere in it.
        if (!Directory.Exists(folder) || LeadsOut(folder))
            yield break;
        var asIs = new EnumerationOptions { AttributesToSkip = 0, MatchType = MatchType.Simple };
        foreach (var entry in Directory.EnumerateFileSystemEntries(folder, "*", asIs))
        {
            if (IsLink(entry))
            {
                if (LeadsOut(entry))
                    Logbook.Info($"{entry} leads out of the data folder, and is left alone.");
            }
            else if (Directory.Exists(entry))
            {
                if (everywhere)
                    foreach (var file in FilesWithin(entry, pattern, everywhere))
                        yield return file;
            }
            else if (FileSystemName.MatchesSimpleExpression(pattern, Path.GetFileName(entry)))
                yield return entry;
        }
    }

    /// <summary>True for a path in the data folder that a link along it takes out of the data folder.</summary>
    /// <remarks>Nothing outside the data folder is the game's to read or delete, whatever name it has inside.</remarks>
    public static bool LeadsOut(string path)
    {
        var data = Path.GetFullPath(Folders.Data);
        var full = Path.GetFullPath(path);
        return IsWithin(full, data) && !IsWithin(RealPath(full), RealPath(data));
    }

    static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

    static bool IsWithin(string path, string folder) =>
        path.Equals(folder, PathComparison)
        || path.StartsWith(Path.TrimEndingDirectorySeparator(folder) + Path.DirectorySeparatorChar, PathComparison);

    static StringComparison PathComparison =>
        OperatingSystem.IsLinux() ? StringComparison.Ordinal : StringComparison.OrdinalIgnoreCase;

    /// <summary>The path with every link along it followed, as the system would open it.</summary>
    static string RealPath(string path)
    {
        var hops = 0;
        return Follow(Path.GetFullPath(path), ref hops);

        static string Follow(string full, ref int hops)
        {
            var real = Path.GetPathRoot(full)!;
            foreach (
                var step in full[real.Length..]
                    .Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries)
            )
            {
                real = Path.Combine(real, step);
                if (new FileInfo(real).LinkTarget is not { } target)
                    continue;
                // As the system does, a loop of links is given up on.
                if (++hops > 40)
                    throw new IOException($"{full} goes round in links.");
                real = Follow(Path.GetFullPath(target, Path.GetDirectoryName(real)!), ref hops);
            }
            return real;
        }
    }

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

    /// <summary>Logs a save that failed: the disk's refusal as an error, anything else as the fault of ours it is.</summary>
    public static void LogFailedSave(Exception failure, string what)
    {
        if (IsDiskFailure(failure))
            Logbook.Error($"The {what} cannot be saved: {failure.Message}");
        else
            Logbook.Exception(failure, $"saving the {what}");
    }

    /// <summary>True for a full, read-only or missing disk, as opposed to a fault of ours.</summary>
    public static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
