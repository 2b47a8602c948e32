namespace Wyx.Audio;

/// <summary>A request to play clips: set up fluently, then started.</summary>
public sealed partial class AudioHandler
{
    const float RefusedStopDelay = 1;

    internal readonly AudioClip?[]? audio_clips;
    PlayingSound playingSound = PlayingSound.Empty;
    string? start_call_stack;

    /// <summary>A request with nothing to play.</summary>
    public AudioHandler() => GC.SuppressFinalize(this);

    internal AudioHandler(AudioClip?[] clips)
    {
        audio_clips = clips;
        if (Utils.isEditor)
            start_call_stack = Environment.StackTrace;
        else
            GC.SuppressFinalize(this);
    }

    // A request that is never started makes no sound and no error, so in development its collection gives it away.
    ~AudioHandler()
    {
        if (start_call_stack is not null)
            WyxDebug.Audio.Error($"Sound won't be played because you did not call Start()\n{start_call_stack}");
    }

    /// <summary>True only while the sound plays; a finished request can be started again.</summary>
    public bool isSoundStarted => playingSound.IsPlaying();

    /// <summary>Seconds to wait for the sound, which is started if it is not playing.</summary>
    public static implicit operator float(AudioHandler handler) =>
        handler.isSoundStarted ? handler.playingSound.TimeLeft() : handler.Start().Length();

    public PlayingSound Start() => Start(null);

    public PlayingSound Play() => Start();

    /// <summary>The older way: on the caller's own source instead of a pooled one.</summary>
    public PlayingSound Start(AudioSource? source) => playingSound = InternalStart(source);

    public PlayingSound Play(AudioSource? source) => Start(source);

    public PlayingSound Playing() => isSoundStarted ? playingSound : Start();

    public PlayingSound Wait() => Playing();

    /// <summary>Speaks, with the talking animation on until the phrase is complete; null when voices are muted.</summary>
    public PlayingSound? StartPhrase(Action<bool>? animation_action)
    {
        if (!isSoundStarted)
            LikeVoice();
        if (AudioControllerBase.GetGroup(stream_group_id)?.IsMuted() == true)
        {
            DisableWarning();
            return null;
        }
        if (animation_action is not null)
        {
            animation_action(true);
            OnComplete(() => animation_action(false));
        }
        return Playing();
    }

    /// <summary>Seconds for one pass of the clips, without a pause after the last.</summary>
    public float CalculateFullLength()
    {
        var length = AudioStream.Moment;
        foreach (var (index, clip) in (audio_clips ?? []).Index())
        {
            length += intervals?.ElementAtOrDefault(index) ?? 0;
            if (clip is not null)
                length += Clock.Delta + clip.Length / Math.Abs(pitch);
        }
        return length;
    }

    public AudioHandler DisableWarning()
    {
        start_call_stack = null;
        return this;
    }

    PlayingSound InternalStart(AudioSource? source)
    {
        DisableWarning();
        if (audio_clips is not [{ } first, ..])
            return Join(PlayingSound.Empty);
        if (!AudioControllerBase.IsValidPlay())
        {
            if (stop_action is not null)
                DelayedCallHandler.DelayedCallScaled(stop_action, RefusedStopDelay);
            return PlayingSound.Empty;
        }
        if (AudioControllerBase.GetGroup(stream_group_id) is not { } group)
            return PlayingSound.Empty;

        PlayingSound sound;
        if (!duplicates_allowed && group.GetPlaying(first.Name) is { } running)
            sound = TakeOver(running);
        else
        {
            group.OnPrepareNewSound();
            var stream = source.IsAlive() ? new AudioStream(source!, group) : group.GetEmpty();
            sound = stream.Play(this, firstOnly: audio_clips.Length == 1 && repeats <= 1 && intervals is null or []);
        }
        complete_action = null;
        return sound;
    }

    PlayingSound TakeOver(PlayingSound running)
    {
        Join(running).Volume(volume).Pitch(pitch).MixerGroup(mixer_group);
        return running.IsSequence() ? running.Loops(repeats) : running.Loop(loop);
    }

    PlayingSound Join(PlayingSound sound) => sound.OnComplete(complete_action).OnStop(stop_action);
}
