/*
 * Holds a group's volume and mute switch and passes changes of either on to the sources of its
 * streams. The constructor reads both from the preferences under keys ending in the group's name,
 * and later changes are saved only on request. A source's volume is the stream's own times the
 * group's times the multiplier from the settings. Fades move the group's volume in ticks through
 * Spread, which also tells the listeners.
 */
namespace Wyx.Audio;

/// <summary>Tells of a sound by name (null for a whole group); listeners may change the count.</summary>
public delegate void CounterCallback(string? snd_name, ref int counter);

/// <summary>One sound group: a remembered volume and mute switch over a pool of streams.</summary>
public sealed partial class AudioStreamContainer
{
    public const string settings_volume_pref = "wyxgroupvolume";
    public const string settings_muted_pref = "wyxgroupmuted";

    const float FadeTick = 0.2f;

    readonly string stream_type_name;
    readonly AudioGroupSettings group_settings;
    float volume;
    bool handle_time_scale;
    bool mute;
    Routine? fadeVolumeAction;
    SafeEvent<Action<bool>>? groupMuted;

    internal AudioStreamContainer(AudioGroupSettings settings, string name)
    {
        stream_type_name = name;
        group_settings = settings;
        Solo = settings.isSoloGroup;
        volume = Preferences.GetFloat(settings_volume_pref + name, 1);
        mute = Preferences.GetInt(settings_muted_pref + name) == 1;
        src_parent = new SceneNode($"[{name}] AudioSources");
        src_parent.KeepAcrossScenes();
    }

    /// <summary>Raised with the volume times the group's multiplier.</summary>
    public event Action<float>? OnGroupVolumeChanged;

    public event Action<bool> OnGroupMuted
    {
        add => groupMuted += value;
        remove => groupMuted -= value;
    }

    /// <summary>A new sound stops the others.</summary>
    public bool Solo { get; set; }

    public float Volume
    {
        get => volume;
        set => SetVolume(value);
    }

    /// <summary>Whether the group's sounds slow down and speed up with the game.</summary>
    public bool HandleTimeScale
    {
        get => handle_time_scale;
        set
        {
            handle_time_scale = value;
            // Puts live sources back to their streams' own pitch, so that no clock scale applied
            // earlier lingers once the switch is off.
            foreach (var stream in elements.Where(stream => stream))
                stream.src.Pitch = stream.pitch_self;
        }
    }

    public bool IsMusicLike() => group_settings.isMusicLike;

    public bool IsMuted() => mute;

    public float VolumeMultiplierForStreams() => volume * group_settings.volume_multiplier;

    public void SetVolume(float volume, bool save_prefs = false)
    {
        if (save_prefs)
            SaveVolume(volume);
        Spread(volume);
        this.volume = volume;
    }

    /// <summary>Fades in real time, so a paused game does not hold it up.</summary>
    public void SetVolume(float volume, float duration, bool save_prefs = false)
    {
        if (duration <= 0)
        {
            SetVolume(volume, save_prefs);
            return;
        }
        // The target is stored at once, not the volumes passed on the way.
        if (save_prefs)
            SaveVolume(volume);
        // Two fades at once would pull the volume toward different targets.
        fadeVolumeAction?.Stop();
        fadeVolumeAction = RoutineHandler.Start(Fade(Math.Clamp(volume, 0, 1), duration));
    }

    public void Mute(bool param, bool save_prefs = false)
    {
        mute = param;
        if (save_prefs)
        {
            Preferences.SetInt(settings_muted_pref + stream_type_name, param ? 1 : 0);
            NextFrameCall.SavePrefs();
        }
        // A stream with its own mute is silent either way and is skipped, so unmuting the group
        // does not make it heard.
        foreach (var stream in elements.Where(stream => !stream.mute_self))
            stream.src.Mute = param;
        groupMuted?.Invoke(param);
    }

    IEnumerator Fade(float target, float duration)
    {
        // From 1 to 0 in 2 seconds this is 0.5 a second, or 0.1 for each tick of 0.2. The caller
        // has ruled out a duration of 0 or less.
        var step = Math.Abs(volume - target) / duration * FadeTick;
        while (volume != target)
        {
            volume = Maths.Approach(volume, target, step);
            Spread(volume);
            yield return Waits.RealSeconds(FadeTick);
        }
        fadeVolumeAction = null;
    }

    void Spread(float groupVolume)
    {
        // A group volume of 0.5 with a multiplier of 0.8 sends 0.4 to the streams and listeners,
        // and each stream then multiplies it by its own volume.
        var effective = groupVolume * group_settings.volume_multiplier;
        foreach (var stream in elements)
            stream.OnGroupVolume(effective);
        Guarded(() => OnGroupVolumeChanged?.Invoke(effective));
    }

    void SaveVolume(float saved)
    {
        Preferences.SetFloat(settings_volume_pref + stream_type_name, saved);
        NextFrameCall.SavePrefs();
    }

    void Guarded(Action raise) => CatchedException.Guard($"Audio group {stream_type_name}", raise);
}
