using System.IO;
using SkiaSharp;

namespace Tinsel.Engine;

/// <summary>A picture still packed as its file: in memory, or left on the disk and read whenever its pixels are wanted.</summary>
sealed class PackedPicture
{
    readonly byte[]? bytes;
    readonly string? path;
    readonly int limit;

    PackedPicture(byte[]? bytes, string? path, int limit) => (this.bytes, this.path, this.limit) = (bytes, path, limit);

    public static PackedPicture Of(byte[] bytes) => new(bytes, null, 0);

    public static PackedPicture At(string path, int limit) => new(null, path, limit);

    /// <summary>The file's contents for Skia; null, after a warning, when the file on the disk can no longer be read.</summary>
    public SKData? Open()
    {
        if (bytes is not null)
            return SKData.CreateCopy(bytes);
        try
        {
            return SafeFile.Read(path!, limit, contents => SKData.CreateCopy(contents));
        }
        catch (Exception exception) when (exception is InvalidDataException || SafeFile.IsDiskFailure(exception))
        {
            Logbook.Warn($"The picture {path} can no longer be read: {exception.Message}");
            return null;
        }
    }
}
