using System.IO;

namespace Tinsel.Engine;

/// <summary>A sound that knows its length at once and is decoded only while it is heard.</summary>
public sealed class AudioClip : Asset
{
    readonly Func<ISampleReader> open;

    AudioClip(string name, int sampleRate, int channels, long sampleCount, Func<ISampleReader> open)
    {
        Name = name;
        SampleRate = sampleRate;
        Channels = channels;
        SampleCount = sampleCount;
        this.open = open;
    }

    /// <summary>Samples a second, in each channel.</summary>
    public int SampleRate { get; }

    public int Channels { get; }

    /// <summary>Samples in each channel.</summary>
    public long SampleCount { get; }

    /// <summary>Seconds at pitch 1.</summary>
    public float Length => (float)SampleCount / SampleRate;

    /// <summary>Reads only the two ends of an Ogg Vorbis file; the clip takes the file's name.</summary>
    /// <exception cref="InvalidDataException">The file is not Ogg Vorbis.</exception>
    public static AudioClip FromFile(string path)
    {
        var (sampleRate, channels, sampleCount) = OggFile.Measure(path);
        return new(
            Path.GetFileNameWithoutExtension(path),
            sampleRate,
            channels,
            sampleCount,
            () => new OggFile(path, sampleCount)
        );
    }

    /// <summary>A mono clip held in memory.</summary>
    public static AudioClip FromSamples(string name, float[] samples, int sampleRate) =>
        new(name, sampleRate, 1, samples.Length, () => new MemoryReader(samples));

    internal ISampleReader Open() => open();

    sealed class MemoryReader(float[] samples) : ISampleReader
    {
        int next;

        public void Seek(long sample) => next = (int)Math.Min(sample, samples.Length);

        public int Read(Span<float> buffer)
        {
            var count = Math.Min(buffer.Length, samples.Length - next);
            samples.AsSpan(next, count).CopyTo(buffer);
            next += count;
            return count;
        }

        public void Dispose() { }
    }
}

/// <summary>A cursor over the interleaved samples of one clip.</summary>
interface ISampleReader : IDisposable
{
    void Seek(long sample);

    /// <summary>Returns how many values were written: 0 at the end.</summary>
    int Read(Span<float> buffer);
}
