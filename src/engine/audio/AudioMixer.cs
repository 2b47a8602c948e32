using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Tinsel.Engine;

/// <summary>Sums everything that is playing into the stream that a sound device pulls, on the device's own thread.</summary>
public static class AudioMixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    // Above this level a crowded mix is bent towards full scale instead of clipping.
    const float Knee = 0.8f;

    static readonly ConcurrentQueue<Playback> arrivals = new();
    static readonly ConcurrentQueue<string> failures = new();
    static readonly List<Playback> playbacks = [];
    static volatile bool connected;

    /// <summary>Announces a device that will call <see cref="Mix"/>. Without one, nothing is ever decoded.</summary>
    public static void Connect()
    {
        connected = true;
        AudioSource.RejoinAll();
    }

    /// <summary>Fills the buffer with left and right samples in turn. Any one thread may call it while frames run.</summary>
    public static void Mix(Span<float> samples)
    {
        samples.Clear();
        while (arrivals.TryDequeue(out var arrival))
            playbacks.Add(arrival);

        var mix = MemoryMarshal.Cast<float, Vector2>(samples);
        for (var i = playbacks.Count - 1; i >= 0; i--)
        {
            if (TryMix(playbacks[i], mix))
                continue;
            playbacks[i].Dispose();
            playbacks.RemoveAt(i);
        }

        foreach (ref var sample in samples)
        {
            var excess = Math.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }

    internal static void Add(Playback playback)
    {
        if (connected)
            arrivals.Enqueue(playback);
    }

    /// <summary>Brings the mix up to date with the sources, and logs on the frame thread what could not be decoded.</summary>
    internal static void Sync()
    {
        AudioSource.PublishAll();
        while (failures.TryDequeue(out var failure))
            Logbook.Error(failure);
    }

    static bool TryMix(Playback playback, Span<Vector2> mix)
    {
        try
        {
            return playback.MixInto(mix);
        }
        catch (Exception exception)
        {
            // An exception on the device's thread would end the program; a damaged clip only falls silent.
            failures.Enqueue($"The sound {playback.Clip.Name} cannot be played: {exception.Message}");
            return false;
        }
    }
}
