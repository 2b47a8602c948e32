/*
 * Decodes frames one at a time into a single bitmap, paced by Advance and painted by Draw. A codec
 * that is not null marks a movie as playing; Stop releases it together with the picture, after
 * which Draw does nothing. Play ends any earlier movie first, even if the new one cannot be
 * opened.
 */
using System.IO;
using SkiaSharp;

namespace Tinsel.Engine;

/// <summary>Plays an animated GIF or WebP once over the whole stage. The world stands still until it ends.</summary>
public static class Movie
{
    const float StillSeconds = 2;
    /// <summary>
    /// A frame with duration 0 still adds this much, so the loop in Advance cannot race through the
    /// film.
    /// </summary>
    const float ShortestFrame = 0.02f;

    static SKCodec? codec;
    static SKBitmap? picture;
    static SKColor backdrop;
    static int frame;
    static float timeLeft;

    public static bool IsPlaying => codec is not null;

    /// <summary>Fills the stage, cropping the excess. A relative path begins at the assets folder.</summary>
    public static void Play(string path, Color background)
    {
        Stop();
        var file = Path.Combine(Folders.Assets, path);
        codec = File.Exists(file) ? SKCodec.Create(file) : null;
        if (codec is null)
        {
            Logbook.Error($"The movie \"{path}\" cannot be played.");
            return;
        }
        picture = new SKBitmap(codec.Info.WithAlphaType(SKAlphaType.Premul));
        (backdrop, frame, timeLeft) = (background.ToSkia(), -1, 0);
        Advance(0);
    }

    /// <summary>Tells whether the movie has taken this frame.</summary>
    internal static bool Advance(float seconds)
    {
        // Overshoot carries over: with 0.03 left, a step of 0.05 gives -0.02, and a next frame of
        // 0.1 leaves 0.08. A long step may pass several frames.
        for (timeLeft -= seconds; codec is not null && timeLeft <= 0; )
            ShowNextFrame(codec, picture!);
        return IsPlaying;
    }

    internal static void Draw(SKCanvas canvas, SKRect area)
    {
        if (picture is null)
            return;
        using var image = SKImage.FromBitmap(picture);
        canvas.ResetMatrix();
        canvas.DrawColor(backdrop, SKBlendMode.SrcOver);
        canvas.DrawImage(image, area.AspectFill(picture.Info.Size), Painter.Smooth);
    }

    static void ShowNextFrame(SKCodec film, SKBitmap into)
    {
        // A count of 0 is taken as one still picture, held for StillSeconds. A frame that fails to
        // decode ends the movie.
        var isOver = ++frame >= Math.Max(film.FrameCount, 1);
        if (isOver || film.GetPixels(into.Info, into.GetPixels(), new SKCodecOptions(frame)) != SKCodecResult.Success)
            Stop();
        else if (film.FrameCount > 1 && film.GetFrameInfo(frame, out var info))
            timeLeft += Math.Max(info.Duration / 1000f, ShortestFrame);
        else
            timeLeft += StillSeconds;
    }

    static void Stop()
    {
        codec?.Dispose();
        picture?.Dispose();
        (codec, picture) = (null, null);
    }
}
