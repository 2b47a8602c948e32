using System.IO;
using SkiaSharp;

namespace Tinsel.Engine;

/// <summary>The vector drawing behind a sprite, read from its compiled sheet when it is first painted.</summary>
sealed class Artwork(string path, SheetEntry entry)
{
    public const float PixelsPerUnit = 100;
    const int RichBytes = 100_000;

    static readonly List<Artwork> loaded = [];
    SKPicture? picture;
    bool isLost;

    public SKRect Box { get; } = new(entry.Left, entry.Top, entry.Right, entry.Bottom);

    public bool IsBlock => entry.IsBlock;

    /// <summary>Paints in sheet pixels, y down. Any thread may call it.</summary>
    public void Paint(SKCanvas canvas)
    {
        SKPicture? drawing;
        lock (this)
        {
            if (picture is null && !isLost)
            {
                picture = Indexed(Read());
                isLost = picture is null;
                lock (loaded)
                    loaded.Add(this);
            }
            drawing = picture;
        }
        if (drawing is not null)
            canvas.DrawPicture(drawing);
    }

    /// <summary>Null when the sheet has gone or changed since its index was read; the game plays on without this piece.</summary>
    SKPicture? Read()
    {
        try
        {
            using var file = File.OpenHandle(path);
            using var bytes = SKData.Create(entry.Length);
            RandomAccess.Read(file, bytes.Span, entry.Offset);
            return SKPicture.Deserialize(bytes) ?? throw new IOException($"{path} is damaged.");
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            Logbook.Error($"The sprite \"{entry.Id}\" cannot be read: {failure.Message}");
            return null;
        }
    }

    // The file keeps no search tree, and without one every tile of a rich background would go through all of it.
    SKPicture? Indexed(SKPicture? plain)
    {
        if (plain is null || entry.Length < RichBytes)
            return plain;
        using var recorder = new SKPictureRecorder();
        using (plain)
            plain.Playback(recorder.BeginRecording(plain.CullRect, useRTree: true));
        return recorder.EndRecording();
    }

    /// <summary>Frees every drawing read so far. Nothing may be painting meanwhile.</summary>
    public static void ReleaseAll()
    {
        foreach (var artwork in loaded)
        {
            artwork.picture?.Dispose();
            artwork.picture = null;
        }
        loaded.Clear();
    }
}
