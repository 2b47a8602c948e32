/*
 * Plays one sound at a time on an audio source, either a single clip or a sequence stepped by a
 * routine. Play copies the request's settings to the source and goes on to PlaySingle or
 * PlaySequence; it does not end an earlier sound, so it expects an idle stream. A sound that plays
 * out reaches CompleteStream from the monitor or from the sequence's last step, and CompleteStream
 * goes through Stop like any interruption. Stop resets the stream before it calls the stop
 * listeners, so they may start another sound on it.
 */
namespace Wyx.Audio;

/// <summary>One playing slot of a sound group: a source, and what is known about the sound on it.</summary>
[Shared]
public sealed partial class AudioStream
{
    public const string wrongOnCompleteSubscribe =
        "You are trying to add a listener to the OnComplete event, while the sound is in the loop. Under these conditions, the event will never be triggered.\n"
        + "You can use the Onstop event that will be triggered when sound is interrupted.\n"
        + "The subscription will still be successful if you are confident that you are doing.";

    /// <summary>Seconds answered for a sound that is not playing, so that whoever waits that long still waits a moment.</summary>
    internal const float Moment = 0.1f;

    internal readonly AudioSource src;
    internal readonly AudioStreamContainer container;
    internal bool playing;
    internal bool paused;
    internal Action? OnComplete;
    internal SafeEvent<Action>? OnStop;
    internal AudioSequenceStream? sequence_playing;
    Routine? sound_stop_monitor;

    public AudioStream(AudioSource source, AudioStreamContainer group)
    {
        src = source;
        container = group;
        src.PlayWhenActivated = false;
        // From here the group's volume, mute and searches reach this stream; Stop unbinds it again
        // unless its source sits on the group's own node.
        container.BindStream(this);
    }

    /// <summary>Raised before the stop listeners, which may put a new sound here that the old handles must not reach.</summary>
    internal event Action? Detach;

    public static implicit operator bool(AudioStream? stream) => stream is not null && stream.src.IsAlive();

    /// <summary>Plays the request's first clip alone, or its whole list with pauses and repetitions.</summary>
    public PlayingSound Play(AudioHandler handler, bool firstOnly)
    {
        if (!this)
        {
            WyxDebug.Audio.Error("Play is called on null AudioSource");
            container.UnbindStream(this);
            return PlayingSound.Empty;
        }

        OnComplete = handler.complete_action;
        if (Utils.isEditor && handler.repeats < 0 && OnComplete is not null)
            WyxDebug.Audio.Error(wrongOnCompleteSubscribe);
        OnStop = handler.stop_action is null ? null : new SafeEvent<Action>() + handler.stop_action;

        // Set before the pitch, because SetPitch reads it through FollowsTimeScale to decide
        // whether the clock's scale applies.
        src.PlaysThroughPause = handler.ignore_pause;
        SetOutputMixerGroup(handler.mixer_group);
        SetPitch(handler.pitch);
        SetMute(false);
        SetVolume(handler.volume);
        (playing, paused) = (true, false);

        if (firstOnly)
            PlaySingle(handler.audio_clips![0]!, handler);
        else
            PlaySequence(handler);
        return new(this);
    }

    public void SetLoops(int repetitions)
    {
        // Only a single clip loops on the source, as a sequence counts its passes itself. For a
        // single clip, -1 loops and drops the monitor, while 0 or 1 starts the monitor so that the
        // sound completes at the clip's end.
        src.Loop = sequence_playing is null && repetitions < 0;
        if (sequence_playing is not null)
            sequence_playing.repeats = repetitions;
        else if (repetitions < 0)
            KillSoundStopMonitor();
        else if (repetitions <= 1)
            StartSoundStopMonitor();
        else
            LogClip(
                "Set repetitions not supported for started single play. Try set number of repetitions before Start playback.",
                error: true
            );
    }

    /// <summary>Of a sequence, always its whole length.</summary>
    public float GetTimeLeft() =>
        !playing ? Moment : sequence_playing?.length ?? GetLength() - src.Time / Math.Abs(pitch_self);

    /// <summary>
    /// A 6 second clip at pitch 2 or -2 gives 3, and no clip gives 0; a sequence answers with the
    /// length worked out when it began.
    /// </summary>
    public float GetLength() => sequence_playing?.length ?? src.Clip?.Length / Math.Abs(pitch_self) ?? 0;

    public bool IsSequence() => sequence_playing is not null;

    public bool IsPlayingClip(string clip_name, bool searchInWholeSequence)
    {
        bool IsIt(string? name) => clip_name.Equals(name, StringComparison.OrdinalIgnoreCase);

        if (!playing || !searchInWholeSequence || sequence_playing is null)
            return playing && IsIt(GetClipName());
        foreach (var clip in sequence_playing.clips)
            if (IsIt(clip?.Name))
                return true;
        return false;
    }

    public string GetClipName() => src.OrNull()?.Clip?.Name ?? "";

    public bool IsAttachedTo(SceneNode node) => this && src.node == node;

    /// <summary>
    /// Keeps one monitor at a time. If the wait is over within Start, CompleteStream has already
    /// run, and holding on to the finished routine would keep later calls from starting a new one.
    /// </summary>
    public void StartSoundStopMonitor() =>
        sound_stop_monitor ??= RoutineHandler.Start(new WaitForEndAudio(this), CompleteStream)
            is { IsRunning: true } watch
            ? watch
            : null;

    public void KillSoundStopMonitor()
    {
        sound_stop_monitor?.Stop();
        sound_stop_monitor = null;
    }

    public void Pause(bool pause)
    {
        if (!this)
            WyxDebug.Audio.Error("Pause is called on null AudioSource");
        else if (!playing)
            WyxDebug.Audio.Error("Pause is called on non-playing AudioStream");
        else if (pause != paused)
        {
            paused = pause;
            if (pause)
                src.Pause();
            else
                src.Resume();
        }
    }

    /// <summary>Ends the sound as having played out: stop listeners first, then completion listeners.</summary>
    public void CompleteStream()
    {
        if (!playing)
            return;
        // Taken first, because Stop clears OnComplete.
        var listeners = OnComplete;
        LogClip("Completed");
        Stop();
        CatchedException.Guard("Audio On Complete", listeners);
    }

    public void Stop()
    {
        if (!playing)
            return;
        KillFade();
        RoutineHandler.Stop(sequence_playing);
        sequence_playing = null;
        // Pooled streams stay listed for reuse; one on a caller's source, or whose source is gone,
        // leaves the group.
        if (!IsAttachedTo(container.src_parent))
            container.UnbindStream(this);
        KillSoundStopMonitor();
        // Cleared before the listeners run, so a nested Stop returns at once and GetEmpty can hand
        // this stream out again.
        playing = paused = false;

        if (this)
        {
            LogClip("Stopped");
            src.Clip = null;
        }
        else
            WyxDebug.Audio.Log("Stop is called on null AudioSource");

        OnComplete = null;
        Detach?.Invoke();
        OnStop?.InvokeAndClear();
    }

    public void LogClip(string msg, bool error = false)
    {
        if (!error && !WyxSettings.settings.audio_controller_debug)
            return;
        var line = $"Audio: {src.OrNull()?.name ?? "source is missing"} [{GetClipName()}] {msg}";
        if (error)
            Logbook.Error(line);
        else
            Logbook.Info(line);
    }

    void PlaySingle(AudioClip clip, AudioHandler handler)
    {
        src.Stop();
        src.Loop = handler.loop;
        src.Clip = clip;
        // The remainder keeps the position inside the clip: 7.5 in a 5 second clip starts at 2.5.
        src.Time = handler.start_time > 0 ? handler.start_time % clip.Length : 0;
        src.Play();
        // Without the monitor a single clip does not complete by itself, so playing stays true
        // until Stop is called or SetLoops starts a monitor.
        if (!handler.loop && handler.managed_call_stop)
            StartSoundStopMonitor();
        LogClip("Play");
    }

    void PlaySequence(AudioHandler handler)
    {
        src.Stop();
        src.Loop = false;
        // The field is assigned before the routine starts, so a first step that already completes
        // the stream finds the sequence to stop.
        RoutineHandler.Start(sequence_playing = new(this, handler));
        if (WyxDebug.Audio.IsEnabled())
            WyxDebug.Audio.Log($"Playing sequence {Utils.ConvertToString(handler.audio_clips!)}");
    }
}
