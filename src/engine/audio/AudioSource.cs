namespace Tinsel.Engine;

/// <summary>Plays one clip at a time, keeping its place by the engine's real-time clock whether or not anything is heard.</summary>
public sealed class AudioSource : Component
{
    static readonly List<AudioSource> playing = [];

    AudioClip? clip;
    float volume = 1;

    [NotCopied]
    double position;

    [NotCopied]
    bool paused;

    [NotCopied]
    Playback? playback;

    /// <summary>Giving the source another clip stops it.</summary>
    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (value != clip)
                Stop();
            clip = value;
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get => volume;
        set => volume = value > 0 ? Math.Min(value, 1) : 0;
    }

    /// <summary>Speed and pitch together; 0 holds the sound, and the sign is ignored.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }
    public bool Mute { get; set; }
    public bool PlaysThroughPause { get; set; }
    public bool PlayWhenActivated { get; set; }
    public AudioBus? Bus { get; set; }

    /// <summary>True from <see cref="Play"/> until the clip ends or is stopped; no kind of pause ends it.</summary>
    public bool IsPlaying => playback is not null;

    /// <summary>Whether the source's own pause or the ear's keeps it where it is.</summary>
    public bool IsHeld => paused || (Ear.Paused && !PlaysThroughPause);

    /// <summary>Seconds into the clip. Set before <see cref="Play"/>, it is where playing starts.</summary>
    public float Time
    {
        get => (float)position;
        set => Seek(value);
    }

    /// <summary><see cref="Time"/>, counted in the clip's samples.</summary>
    public int TimeInSamples
    {
        get => (int)Math.Round(position * (clip?.SampleRate ?? 0));
        set => Seek(clip is null ? 0 : (double)value / clip.SampleRate);
    }

    float Speed => IsHeld || !float.IsFinite(Pitch) ? 0 : Math.Abs(Pitch);

    /// <summary>Starts the clip, or starts it over. A source without a clip, or one that is not live, stays silent.</summary>
    public void Play()
    {
        if (IsPlaying)
            Stop();
        if (clip is null || !isLive)
            return;
        playing.Add(this);
        BeginPlayback(clip);
    }

    /// <summary>Falls silent and returns to the start of the clip.</summary>
    public void Stop()
    {
        playback?.Cut();
        Finish();
    }

    public void Pause() => paused = IsPlaying;

    public void Resume() => paused = false;

    protected override void OnActivated()
    {
        if (PlayWhenActivated)
            Play();
    }

    protected override void OnDeactivated() => Stop();

    /// <summary>Moves every playing source on; runs before the game's code in each frame.</summary>
    internal static void AdvanceAll(float realSeconds)
    {
        for (var i = playing.Count - 1; i >= 0; i--)
            playing[i].Advance(realSeconds);
    }

    /// <summary>Tells the mixer of this frame's changes, all at once, so that a half-set-up source is never heard.</summary>
    internal static void PublishAll()
    {
        foreach (var source in playing)
            source.Publish();
    }

    /// <summary>Hands the mixer what began before there was a device, from where it has got to.</summary>
    internal static void RejoinAll()
    {
        foreach (var source in playing)
            source.Seek(source.position);
    }

    void Advance(float realSeconds)
    {
        position += realSeconds * Speed;
        if (position < clip!.Length)
            return;
        if (Loop && clip.Length > 0)
            position %= clip.Length;
        else
        {
            // The device runs a little behind the clock, so the playback is left to reach the end by itself.
            playback!.RunOut();
            Finish();
        }
    }

    void Publish()
    {
        var gain = Mute ? 0 : volume * (Bus?.Volume ?? 1) * Ear.Volume;
        playback!.Steer(gain > 0 ? Math.Min(gain, 1) : 0, Speed, Loop);
    }

    void Seek(double seconds)
    {
        position = seconds > 0 ? Math.Min(seconds, clip?.Length ?? 0) : 0;
        if (playback is null)
            return;
        playback.Cut();
        BeginPlayback(clip!);
    }

    void BeginPlayback(AudioClip sound)
    {
        playback = new(sound, TimeInSamples);
        AudioMixer.Add(playback);
    }

    void Finish()
    {
        if (playback is not null)
            playing.Remove(this);
        playback = null;
        position = 0;
        paused = false;
    }
}
