namespace Wyx.Audio;

/// <summary>Waits for the clip on a stream to end, keeping its pitch in step with the time scale meanwhile.</summary>
public sealed class WaitForEndAudio(AudioStream stream) : IEnumerator
{
    public object? Current => null;

    public bool MoveNext()
    {
        if (!stream)
            return false;
        if (stream.FollowsTimeScale)
            stream.SetPitch(stream.pitch_self);
        return stream.src.IsPlaying;
    }

    public void Reset() { }
}
