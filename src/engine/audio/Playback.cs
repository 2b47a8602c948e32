namespace Tinsel.Engine;

/// <summary>One clip on its way to the device: steered by the frame thread, decoded and resampled by the mixer's.</summary>
sealed class Playback(AudioClip clip, long firstSample) : IDisposable
{
    // Volume glides over 5 ms, since a step in it is heard as a click.
    const float GainStep = 1f / (AudioMixer.SampleRate * 0.005f);
    const int SamplesPerRead = 1024;

    volatile float wantedGain;
    volatile float speed;
    volatile bool loop;
    volatile bool cut;

    ISampleReader? reader;
    float[] decoded = [];
    int decodedCount;
    int nextDecoded;
    bool exhausted;
    float gain;
    double step;

    // The four samples around the cursor, which lies `fraction` of the way from the second to the third.
    Vector2 before,
        from,
        to,
        after;
    double fraction = 3;
    int silentSamples;

    public AudioClip Clip => clip;

    public void Steer(float newGain, float newSpeed, bool looping) =>
        (wantedGain, loop, speed) = (newGain, looping, newSpeed);

    /// <summary>Ends after a few milliseconds' fade.</summary>
    public void Cut() => cut = true;

    /// <summary>Ends with the clip; nobody will steer it again.</summary>
    public void RunOut()
    {
        loop = false;
        if (speed == 0)
            Cut();
    }

    /// <summary>Adds the next stretch of sound to the mix; false once there is no more.</summary>
    public bool MixInto(Span<Vector2> mix)
    {
        var (ending, pace) = (cut, speed);
        var moving = !ending && pace > 0;
        var target = moving ? wantedGain : 0;
        if (moving)
        {
            step = (double)pace * clip.SampleRate / AudioMixer.SampleRate;
            if (reader is null)
                Open(target);
        }

        for (var i = 0; i < mix.Length && (moving || gain > 0); i++)
        {
            for (; fraction >= 1; fraction--)
            {
                (before, from, to, after) = (from, to, after, NextSample());
                if (silentSamples > 3)
                    return false;
            }
            gain = Maths.Approach(gain, target, GainStep);
            mix[i] += gain * Interpolate((float)fraction);
            fraction += step;
        }
        return !ending || gain > 0;
    }

    public void Dispose() => reader?.Dispose();

    void Open(float target)
    {
        reader = clip.Open();
        decoded = new float[SamplesPerRead * clip.Channels];
        // From its beginning a clip keeps its attack; from the middle it has to be faded in.
        if (firstSample == 0)
            gain = target;
        else if (firstSample < clip.SampleCount)
            reader.Seek(firstSample);
        else
            exhausted = !loop;
    }

    Vector2 NextSample()
    {
        if (nextDecoded >= decodedCount && !Decode())
        {
            silentSamples++;
            return Vector2.Zero;
        }
        var left = decoded[nextDecoded];
        var right = clip.Channels > 1 ? decoded[nextDecoded + 1] : left;
        nextDecoded += clip.Channels;
        return new(left, right);
    }

    bool Decode()
    {
        if (exhausted)
            return false;
        nextDecoded = 0;
        decodedCount = reader!.Read(decoded);
        if (decodedCount == 0 && loop)
        {
            reader.Seek(0);
            decodedCount = reader.Read(decoded);
        }
        exhausted = decodedCount == 0;
        return !exhausted;
    }

    // Straight lines between samples make the voices hiss.
    Vector2 Interpolate(float t) => Maths.Spline(before.WithZ(0), from.WithZ(0), to.WithZ(0), after.WithZ(0), t).XY;
}
