/*
 * Passes sound and vibration calls straight to AudioController and Vibration and keeps no state of
 * its own. Volume is handled for each stream group, while muting has one shared switch: the on/off
 * methods for music call those for sounds, which mute all streams together.
 */
using Wyx;

// These act on the audio engine's own state, not on the stored switches and volumes of the same names.
public static partial class GameSettings
{
    public static event Action<float> OnMusicVolumeChanged
    {
        // The group is looked up on subscribing and again on unsubscribing, so a handler comes off
        // only if both lookups give the same group.
        add => AudioController.GetGroup(StreamGroup.MUSIC).OnGroupVolumeChanged += value;
        remove => AudioController.GetGroup(StreamGroup.MUSIC).OnGroupVolumeChanged -= value;
    }

    public static event Action<float> OnSoundsVolumeChanged
    {
        add => AudioController.GetGroup(StreamGroup.FX).OnGroupVolumeChanged += value;
        remove => AudioController.GetGroup(StreamGroup.FX).OnGroupVolumeChanged -= value;
    }

    public static event Action<bool> OnSoundsEnabled
    {
        add { }
        remove { }
    }

    public static event Action<bool> OnMusicEnabled
    {
        add { }
        remove { }
    }

    public static event Action<bool> OnVibroEnabled
    {
        add => Vibration.OnVibroEnabled += value;
        remove => Vibration.OnVibroEnabled -= value;
    }

    public static bool IsVibroEnabled() => Vibration.IsEnabled();

    public static void EnableVibro(bool on) => Vibration.SetEnabled(on, true);

    /// <summary>
    /// The FX group alone is asked, and its answer serves for music as well.
    /// </summary>
    public static bool IsSoundsEnabled() => !AudioController.GetGroup(StreamGroup.FX).IsMuted();

    public static bool IsMusicEnabled() => IsSoundsEnabled();

    public static void EnableSounds(bool on) => AudioController.MuteAllStreams(!on, true);

    /// <summary>
    /// EnableMusic(false) ends as MuteAllStreams(true, true), so the effects fall silent too.
    /// </summary>
    public static void EnableMusic(bool on) => EnableSounds(on);

    public static float GetMusicVol() => AudioController.GetGroupVolume(StreamGroup.MUSIC);

    public static void SetMusicVol(float volume) =>
        AudioController.GetGroup(StreamGroup.MUSIC).SetVolume(volume, save_prefs: true);

    public static float GetSoundsVol() => AudioController.GetGroupVolume(StreamGroup.FX);

    public static void SetSoundsVol(float volume) =>
        AudioController.GetGroup(StreamGroup.FX).SetVolume(volume, save_prefs: true);
}
