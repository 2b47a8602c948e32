namespace Wyx.Audio;

/// <summary>Marks a field that holds the index of a sound group.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AudioGroupIndexAttribute : Attribute;

// The options of a request. Some reach a sound that is playing; the others are refused once it has started.
public sealed partial class AudioHandler
{
    internal bool loop;
    internal float volume = 1;

    [AudioGroupIndex]
    internal int stream_group_id;

    internal bool duplicates_allowed = true;
    internal bool ignore_pause;
    internal bool managed_call_stop = true;
    internal int repeats;
    internal float pitch = 1;
    internal float start_time;

    /// <summary>The pause before each clip; one more is a pause after the last.</summary>
    internal float[]? intervals;

    internal AudioBus? mixer_group;
    internal Action? complete_action;
    internal Action? stop_action;

    public bool Loop() => loop;

    public float Pitch() => pitch;

    public float Volume() => volume;

    /// <summary>A negative volume means 1.</summary>
    public AudioHandler Volume(float volume) =>
        Live(() => this.volume = volume < 0 ? 1 : volume, sound => sound.Volume(volume));

    public AudioHandler Loop(bool loop) => Loops(loop ? -1 : 0);

    /// <summary>Passes of the clips; negative is endless, and 0 means one.</summary>
    public AudioHandler Loops(int repetitions) =>
        Live(() => (repeats, loop) = (repetitions, repetitions < 0), sound => sound.Loops(repetitions));

    public AudioHandler Pitch(float pitch) => Live(() => this.pitch = pitch, sound => sound.Pitch(pitch));

    /// <summary>Called when the sound ends by itself.</summary>
    public AudioHandler OnComplete(Action? complete_action) =>
        Live(() => this.complete_action += complete_action, sound => sound.OnComplete(complete_action));

    /// <summary>Called however the sound ends.</summary>
    public AudioHandler OnStop(Action? stop_action) =>
        Live(() => this.stop_action += stop_action, sound => sound.OnStop(stop_action));

    public AudioHandler MixerGroup(AudioBus? group) =>
        Live(() => mixer_group = group, sound => sound.MixerGroup(group));

    public AudioHandler Group(int index) => BeforeStart("Group", () => stream_group_id = index);

    public AudioHandler LikeVoice() => Group(AudioGroupSettings.VOICE);

    public AudioHandler LikeMusic() => Group(AudioGroupSettings.MUSIC);

    public AudioHandler IgnorePause(bool ignore_pause) =>
        BeforeStart("Ignore Pause", () => this.ignore_pause = ignore_pause);

    public AudioHandler Intervals(float[]? intervals) => BeforeStart("Intervals", () => this.intervals = intervals);

    /// <summary>Lengthens the pauses that the request has, one by one; without any, these become its pauses.</summary>
    public AudioHandler AddIntervals(float[]? intervals) =>
        intervals is null or [] ? this
        : this.intervals is null or [] ? Intervals(intervals)
        : Intervals([.. this.intervals.Select((pause, index) => pause + intervals.ElementAtOrDefault(index))]);

    /// <summary>When false, a sound of the same name that the group is playing is taken over instead.</summary>
    public AudioHandler AllowDuplicate(bool duplicates_allowed) =>
        BeforeStart("AllowDuplicate", () => this.duplicates_allowed = duplicates_allowed);

    public AudioHandler StartTime(float start_time) => BeforeStart("StartTime", () => this.start_time = start_time);

    /// <summary>A single sound then counts as playing until it is stopped.</summary>
    public AudioHandler DisableManagedStopCall()
    {
        managed_call_stop = false;
        return this;
    }

    /// <summary>Does nothing: a source of one's own is given at the start.</summary>
    public AudioHandler Source(AudioSource? source) => this;

    public AudioHandler SetVolume(float volume = 1) => Volume(volume);

    public AudioHandler SetLoop(bool loop = false) => Loop(loop);

    public AudioHandler SetPitch(float pitch = 1) => Pitch(pitch);

    public AudioHandler SetIgnorePause(bool ignore_pause = false) => IgnorePause(ignore_pause);

    public AudioHandler SetIntervals(float[]? intervals) => Intervals(intervals);

    public AudioHandler SetMixerGroup(AudioBus? group) => MixerGroup(group);

    AudioHandler Live(Action changeRequest, Action<PlayingSound> changeSound)
    {
        if (isSoundStarted)
            changeSound(playingSound);
        else
            changeRequest();
        return this;
    }

    AudioHandler BeforeStart(string option, Action change) =>
        Live(change, _ => WyxDebug.Audio.Error($"Can't be changed {option} after start"));
}
