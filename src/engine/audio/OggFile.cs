using System.Buffers.Binary;
using System.IO;
using NVorbis;

namespace Tinsel.Engine;

/// <summary>Streams the samples of an Ogg Vorbis file.</summary>
sealed class OggFile(string path, long sampleCount) : ISampleReader
{
    const int PageHeaderSize = 27;
    const int LargestPage = PageHeaderSize + 255 + 255 * 255;
    const byte LastPageFlag = 4;

    VorbisReader decoder = new(path);
    long valuesRead;

    /// <summary>Takes the format from the first page and the length from the last, without setting up a decoder.</summary>
    public static (int SampleRate, int Channels, long SampleCount) Measure(string path)
    {
        using var file = File.OpenHandle(path);
        var size = RandomAccess.GetLength(file);

        Span<byte> first = stackalloc byte[PageHeaderSize + 1 + 16];
        RandomAccess.Read(file, first, 0);
        var format = first[(PageHeaderSize + 1)..];
        int channels = format[11];
        var sampleRate = BinaryPrimitives.ReadInt32LittleEndian(format[12..]);
        if (!first.StartsWith("OggS"u8) || !format.StartsWith("\u0001vorbis"u8) || channels == 0 || sampleRate <= 0)
            throw new InvalidDataException($"{path} is not Ogg Vorbis.");

        var tail = new byte[Math.Min(size, LargestPage)];
        RandomAccess.Read(file, tail, size - tail.Length);
        var streamNumber = first[14..18];
        for (var at = tail.Length - PageHeaderSize; at >= 0; at--)
        {
            var page = tail.AsSpan(at);
            if (page.StartsWith("OggS"u8) && (page[5] & LastPageFlag) != 0 && page[14..].StartsWith(streamNumber))
                return (sampleRate, channels, Math.Max(0, BinaryPrimitives.ReadInt64LittleEndian(page[6..])));
        }
        throw new InvalidDataException($"{path} is cut short.");
    }

    // The decoder's own seeking lands beside the sample and throws near the end, so the way there is decoded instead.
    public void Seek(long sample)
    {
        var target = sample * decoder.Channels;
        if (target < valuesRead)
        {
            decoder.Dispose();
            (decoder, valuesRead) = (new(path), 0);
        }
        Span<float> skipped = new float[1024 * decoder.Channels];
        while (valuesRead < target && Read(skipped[..(int)Math.Min(skipped.Length, target - valuesRead)]) > 0) { }
    }

    public int Read(Span<float> buffer)
    {
        // The decoder can run on into the last packet's padding, which would be a gap in a loop.
        var wanted = (int)Math.Min(buffer.Length, sampleCount * decoder.Channels - valuesRead);
        var count = wanted > 0 ? decoder.ReadSamples(buffer[..wanted]) : 0;
        valuesRead += count;
        return count;
    }

    public void Dispose() => decoder.Dispose();
}
