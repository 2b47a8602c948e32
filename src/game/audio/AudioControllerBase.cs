/*
 * Holds the state that the audio calls share: the master volume in Ear, the array of sound groups,
 * and the gate valid_play. The static constructor restores the saved volume, builds the groups
 * from the settings and subscribes to the scene loader. From then on the loader moves the gate: an
 * obscured screen stops the groups that are not music-like and closes it, and load progress sets
 * it again. The other methods act on Ear or hand a call on to the groups, sometimes only to the
 * music-like ones or only to the rest.
 */
namespace Wyx.Audio;

/// <summary>The master volume, the sound groups, and the gate that keeps new sounds out behind the curtain.</summary>
public abstract partial class AudioControllerBase
{
    public const string main_volume_settings_pref = "WyxMainVolume";

    /// <summary>
    /// Below this the ads are told to be mute as well. IsMuted is stricter and wants exactly 0, so
    /// a volume of 0.005 mutes the ads without counting as muted.
    /// </summary>
    const float SilentVolume = 0.01f;

    internal static readonly AudioStreamContainer[] groups;
    /// <summary>
    /// Starts open. It is closed by OnSceneTransitionStart, set either way by each progress report,
    /// and opened for good by IsValidPlay once no level is loading.
    /// </summary>
    static bool valid_play = true;

    /// <summary>
    /// Runs by itself just before the first use of a static member, so nobody has to call a set-up
    /// method, but the settings and preferences must be readable by then.
    /// </summary>
    static AudioControllerBase()
    {
        Ear.Volume = Preferences.GetFloat(main_volume_settings_pref, 1);
        Ear.Paused = false;
        AdsInterop.muteSounds = Ear.Volume < SilentVolume;
        // Keeps the order of the settings, on which every lookup by index relies; the index also
        // picks each group's default name.
        groups =
        [
            .. WyxSettings.settings.audio_groups.Select(
                (settings, index) => new AudioStreamContainer(settings, AudioGroupSettings.GetDefaultNameGroup(index))
            ),
        ];
        SceneLoaderBase.OnScreenObscured += OnSceneTransitionStart;
        SceneLoaderBase.OnLoadProgressChange += OnSceneLoadProgressChange;
    }

    public static void SetVolume(float volume, bool save_prefs = false)
    {
        Ear.Volume = volume;
        // A change that is not to be saved ends here and leaves the stored volume as it was, so
        // the next run starts from the old one.
        if (!save_prefs)
            return;
        Preferences.SetFloat(main_volume_settings_pref, volume);
        NextFrameCall.SavePrefs();
        AdsInterop.muteSounds = volume < SilentVolume;
    }

    public static float GetVolume() => Ear.Volume;

    /// <summary>
    /// Unmuting sets full volume, not the volume from before the mute.
    /// </summary>
    public static void Mute(bool main_mute, bool save_prefs = false) => SetVolume(main_mute ? 0 : 1, save_prefs);

    public static bool IsMuted() => Ear.Volume == 0;

    public static void Pause(bool param) => Ear.Paused = param;

    public static bool IsPaused() => Ear.Paused;

    /// <summary>
    /// Covers each group that is not music-like, voices included if their group is not.
    /// </summary>
    public static void SetSoundsVolume(float volume, bool save_prefs = false)
    {
        foreach (var group in FilterGroups(music_like: false))
            group.SetVolume(volume, save_prefs);
    }

    public static void SetMusicVolume(float volume, bool save_prefs = false)
    {
        foreach (var group in FilterGroups(music_like: true))
            group.SetVolume(volume, save_prefs);
    }

    /// <summary>The older way to mute: every group by itself.</summary>
    public static void MuteAllStreams(bool mute, bool save_prefs = false)
    {
        foreach (var group in groups)
            group.Mute(mute, save_prefs);
    }

    public static void EnableSounds(bool enable, bool save_prefs = false) => MuteAllStreams(!enable, save_prefs);

    /// <summary>
    /// One unmuted group is enough, provided that the master volume is not 0. With no groups at all
    /// the answer is false.
    /// </summary>
    public static bool IsEnabledSounds() => !IsMuted() && groups.Any(group => !group.IsMuted());

    public static int StopSound(string? snd_name) => StopSound(snd_name, 0f);

    /// <summary>Stops the sound in every group, and returns how many were playing it.</summary>
    public static int StopSound(string? snd_name, float fade_duration) =>
        groups.Sum(group => group.StopSound(snd_name, fade_duration));

    /// <summary>
    /// Leaving the music spares each music-like group, not one particular index.
    /// </summary>
    public static void Release(bool leave_music = false)
    {
        foreach (var group in leave_music ? FilterGroups(music_like: false) : groups)
            group.StopSounds();
    }

    public static void ReleaseLeaveMusic() => Release(leave_music: true);

    public static bool IsSoundPlaying(string? snd_name, bool searchInWholeSequence = false)
    {
        // Plain loops here and below, since talking puppets ask this every frame.
        foreach (var group in groups)
            if (group.IsSoundPlaying(snd_name, searchInWholeSequence))
                return true;
        return false;
    }

    /// <summary>Null, with a line in the log, for a group that the settings do not have.</summary>
    public static AudioStreamContainer? GetGroup(int index)
    {
        AudioStreamContainer? group = null;
        // If the index is out of range the assignment never happens, and the null from above is
        // returned.
        CatchedException.Guard("Audio Groups are not initialized!", () => group = groups[index]);
        return group;
    }

    public static IEnumerable<AudioStreamContainer> GetGroups() => groups;

    /// <summary>
    /// Null means that there are no groups at all; if there are some but none match, the result is
    /// an empty sequence.
    /// </summary>
    public static IEnumerable<AudioStreamContainer>? GetGroups(bool music_like) =>
        groups.Length == 0 ? null : FilterGroups(music_like);

    public static AudioClip? GetSound(string snd_name) => LocalizationManager.GetSound(snd_name);

    /// <summary>Whether new sounds may start. A transition that ended without opening the gate opens it here.</summary>
    public static bool IsValidPlay() => valid_play = valid_play || !SceneLoaderBase.IsLoadingLevel();

    /// <summary>
    /// Removing the handler first keeps it subscribed once at most, however often this is called
    /// with true. Progress reports stay subscribed either way, so they still move the gate.
    /// </summary>
    public static void ReleaseOnChangeScene(bool enabled)
    {
        SceneLoaderBase.OnScreenObscured -= OnSceneTransitionStart;
        if (enabled)
            SceneLoaderBase.OnScreenObscured += OnSceneTransitionStart;
    }

    [HiddenMenuExtension(HiddenMenuExtension.Utility)]
    public static void AddMuteMusicToHiddenMenu(UiRect parent)
    {
        // The toggle shows whether music is on, the opposite of muted, hence both negations.
        // Without a music group no toggle is added.
        if (GetGroup(AudioGroupSettings.MUSIC) is { } music)
            CanvasConstructor.AddToggle(parent, "Enable Music", !music.IsMuted(), (_, on) => music.Mute(!on));
    }

    internal static void OnSceneTransitionStart()
    {
        ReleaseLeaveMusic();
        valid_play = false;
    }

    /// <summary>
    /// Works in both directions: a report of 0.5 or less closes the gate again, and 0.51 opens it,
    /// so sounds may start before loading is complete.
    /// </summary>
    internal static void OnSceneLoadProgressChange(float percent) => valid_play = percent > 0.5f;

    /// <summary>
    /// Evaluated anew whenever it is enumerated, so it follows the groups' current IsMusicLike.
    /// </summary>
    static IEnumerable<AudioStreamContainer> FilterGroups(bool music_like) =>
        groups.Where(group => group.IsMusicLike() == music_like);
}
