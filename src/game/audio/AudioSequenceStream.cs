namespace Wyx.Audio;

/// <summary>The routine that plays a list of clips on one stream, with its pauses and repetitions.</summary>
public sealed class AudioSequenceStream(AudioStream stream, AudioHandler handler) : IEnumerator
{
    internal readonly AudioClip?[] clips = handler.audio_clips!;
    internal readonly float length = handler.CalculateFullLength();

    /// <summary>Passes still to play; negative is endless.</summary>
    internal int repeats = handler.repeats;

    readonly float[] intervals = handler.intervals ?? [];
    int index;
    bool delayNow = true;

    public object? Current { get; private set; }

    public bool MoveNext()
    {
        Current = null;
        if (delayNow && index < intervals.Length)
        {
            var pause = intervals[index];
            Current = stream.src.PlaysThroughPause ? Waits.RealSeconds(pause) : Waits.Seconds(pause);
            delayNow = false;
        }
        else if (index < clips.Length)
        {
            if (clips[index++] is { } clip)
                Play(clip);
            delayNow = true;
        }
        else if (repeats is 0 or 1)
        {
            stream.CompleteStream();
            return false;
        }
        else
        {
            if (repeats > 0)
                repeats--;
            Reset();
        }
        return true;
    }

    public void Reset() => (index, delayNow) = (0, true);

    void Play(AudioClip clip)
    {
        stream.src.Clip = clip;
        stream.src.Play();
        // The stream may have been paused between two clips.
        if (stream.paused)
            stream.src.Pause();
        Current = new WaitForEndAudio(stream);
    }
}
