namespace Wyx.Audio;

/// <summary>A handle on a sound, which a routine can wait for; once the sound has stopped, every call is harmless.</summary>
[Shared]
public sealed class PlayingSound : IEnumerator, IDisposable
{
    /// <summary>Stands for a sound that does not play.</summary>
    public static readonly PlayingSound Empty = new(null);

    readonly bool allowWarnings;
    AudioStream? stream;

    internal PlayingSound(AudioStream? stream)
    {
        if (stream is not { playing: true })
            return;
        this.stream = stream;
        allowWarnings = true;
        stream.Detach += Dispose;
    }

    public object? Current => null;

    AudioStream? Live
    {
        get
        {
            if (stream is null && allowWarnings)
                WyxDebug.Audio.Log("Can not access the stream because it is already completed!");
            return stream;
        }
    }

    public static implicit operator float(PlayingSound sound) => sound.TimeLeft();

    /// <summary>A dead handle equals null, so <c>handle != null</c> asks whether it is live.</summary>
    public static bool operator ==(PlayingSound? left, PlayingSound? right) => left?.stream == right?.stream;

    public static bool operator !=(PlayingSound? left, PlayingSound? right) => !(left == right);

    public bool IsPlaying() => stream is { playing: true };

    public bool IsSequence() => stream?.IsSequence() ?? false;

    public bool IsPaused() => Live?.paused ?? false;

    public float Volume() => Live?.volume_self ?? 1;

    public float Pitch() => Live?.pitch_self ?? 1;

    public bool Mute() => Live?.mute_self ?? false;

    public bool Loop() => Loops() == -1;

    public int Loops() => Live is { } live ? live.sequence_playing?.repeats ?? (live.src.Loop ? -1 : 0) : 0;

    public bool IgnoreListenerPause() => Live?.src.PlaysThroughPause ?? false;

    public AudioClip? Clip() => stream?.src.Clip;

    public float Time() => Live?.src.Time ?? 0;

    public AudioBus? MixerGroup() => Live?.src.Bus;

    public float TimeLeft() => Live?.GetTimeLeft() ?? AudioStream.Moment;

    public float Length() => stream?.GetLength() ?? AudioStream.Moment;

    /// <summary>A negative volume means 1.</summary>
    public PlayingSound Volume(float volume) => Change(live => live.SetVolume(volume < 0 ? 1 : volume));

    public PlayingSound Pitch(float pitch) => Change(live => live.SetPitch(pitch));

    public PlayingSound Mute(bool mute) => Change(live => live.SetMute(mute));

    public PlayingSound Loop(bool loop) => Loops(loop ? -1 : 0);

    public PlayingSound Loops(int repetitions) => Change(live => live.SetLoops(repetitions));

    public PlayingSound MixerGroup(AudioBus? group) => Change(live => live.SetOutputMixerGroup(group));

    public PlayingSound Time(float time) => Change(live => live.src.Time = time);

    public PlayingSound Pause(bool paused) => Change(live => live.Pause(paused));

    public PlayingSound FadeVolume(float target, float duration, Action? callback = null) =>
        Change(live => live.SetSmoothVolume(duration, target, callback));

    /// <summary>Called when the sound ends by itself, or in the next frame if it is over already.</summary>
    public PlayingSound OnComplete(Action? complete_action) =>
        Listen(
            complete_action,
            live =>
            {
                if (Utils.isEditor && Loop())
                    WyxDebug.Audio.Error(AudioStream.wrongOnCompleteSubscribe);
                live.OnComplete += complete_action;
            }
        );

    /// <summary>Called however the sound ends, or in the next frame if it is over already.</summary>
    public PlayingSound OnStop(Action? stop_action) => Listen(stop_action, live => live.OnStop += stop_action);

    public PlayingSound Stop()
    {
        stream?.Stop();
        return this;
    }

    public PlayingSound Stop(float fade_duration)
    {
        stream?.Stop(fade_duration);
        return this;
    }

    public PlayingSound Wait() => this;

    /// <summary>Only a pooled source is handed out.</summary>
    public bool TryGetSource(out AudioSource? custom_source)
    {
        custom_source = Live is { } live && live.IsAttachedTo(live.container.src_parent) ? live.src : null;
        return custom_source is not null;
    }

    /// <summary>A sound that was refused behind the curtain is waited for until sounds may play again.</summary>
    public bool MoveNext() => stream is not null || !AudioControllerBase.IsValidPlay();

    public void Reset() { }

    /// <summary>Lets go of the sound without stopping it.</summary>
    public void Dispose()
    {
        stream?.Detach -= Dispose;
        stream = null;
    }

    public override bool Equals(object? obj) =>
        obj is PlayingSound { stream: not null } other && other.stream == stream;

    public override int GetHashCode() => unchecked((stream?.GetHashCode() ?? 0) - 1280045523);

    PlayingSound Change(Action<AudioStream> change)
    {
        if (Live is { } live)
            change(live);
        return this;
    }

    PlayingSound Listen(Action? listener, Action<AudioStream> subscribe)
    {
        if (listener is null)
            return this;
        if (Live is { } live)
            subscribe(live);
        else
            NextFrameCall.Add(listener);
        return this;
    }
}
