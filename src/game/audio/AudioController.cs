/*
 * Plays, stops, mutes and sets the volume of sounds by group, through static calls over the state
 * that AudioControllerBase holds. Each PlaySound form turns names or clips into a request with the
 * inherited Play, gives it a group, volume and loop in SetUp, and starts it. The newer forms hand
 * back the PlayingSound, while the older ones end in StartOn and return seconds. A StreamGroup is
 * used as an index into the base's groups, so its values have to match the order of the audio
 * groups in the settings.
 */
using Wyx.Audio;

namespace Wyx;

/// <summary>The sound groups, in the order in which the settings list them.</summary>
public enum StreamGroup
{
    /// <summary>
    /// These numbers are positions in the groups array, so renumbering a value sends its sounds to
    /// another group.
    /// </summary>
    FX = 0,
    VOICE = 1,
    MUSIC = 2,
}

/// <summary>The game's way to play and stop sounds, by group.</summary>
public abstract class AudioController : AudioControllerBase
{
    /// <summary>
    /// Indexes the array directly, so a group that the settings lack throws here, whereas the
    /// inherited form that takes an int returns null.
    /// </summary>
    public static AudioStreamContainer GetGroup(StreamGroup group) => groups[(int)group];

    /// <summary>
    /// A name without a clip still yields a request, though an empty one, so the chain runs on to
    /// Start without a null check.
    /// </summary>
    public static PlayingSound PlaySound(
        string snd_name,
        StreamGroup group = StreamGroup.FX,
        float volume_override = 1,
        bool loop = false
    ) => SetUp(Play(snd_name), group, volume_override, loop).Start();

    /// <summary>
    /// The clip is wrapped in an array so that a null one reaches Play as a first element, which is
    /// logged and answered with an empty request.
    /// </summary>
    public static PlayingSound PlaySound(
        AudioClip? clip,
        StreamGroup group = StreamGroup.FX,
        float volume_override = 1,
        bool loop = false
    ) => SetUp(Play([clip]), group, volume_override, loop).Start();

    public static PlayingSound PlaySound(
        AudioClip?[] clips,
        StreamGroup group = StreamGroup.FX,
        float[]? intervals = null,
        float volume_override = 1,
        bool loop = false
    ) => SetUp(Play(clips), group, volume_override, loop).Intervals(intervals).Start();

    /// <summary>The interval also comes before the first sound.</summary>
    public static PlayingSound PlaySound(
        string[] snd_name,
        StreamGroup group = StreamGroup.FX,
        float interval = 0,
        float volume_override = 1,
        bool loop = false
    ) => SetUp(Spaced(snd_name, interval), group, volume_override, loop).Start();

    /// <summary>
    /// The inherited form with a float as second argument is a fade over every group. Called
    /// through AudioController, an integer literal 0 binds to this one and means FX, because 0
    /// converts to any enum and applicable methods of the derived class win.
    /// </summary>
    public static int StopSound(string? snd_name, StreamGroup group) => GetGroup(group).StopSound(snd_name);

    public static void Release(StreamGroup group) => GetGroup(group).StopSounds();

    public static bool IsSoundPlaying(string? snd_name, StreamGroup group) => GetGroup(group).IsSoundPlaying(snd_name);

    public static void MuteStreams(StreamGroup group, bool param, bool save_settings = false) =>
        GetGroup(group).Mute(param, save_settings);

    public static void SetStreamsVolume(StreamGroup group, float volume) => GetGroup(group).Volume = volume;

    public static float GetGroupVolume(StreamGroup group) => GetGroup(group).Volume;

    // The older forms. Those that play return the seconds that the sound will take.

    public static void SetStreamsVolume(float volume, StreamGroup group) => SetStreamsVolume(group, volume);

    /// <summary>
    /// Goes by IsMusicLike and not by StreamGroup, so it may reach several groups at once: false
    /// sets each group that is not music-like.
    /// </summary>
    public static void SetStreamsVolume(float volume, bool is_music)
    {
        if (is_music)
            SetMusicVolume(volume);
        else
            SetSoundsVolume(volume);
    }

    public static float GetStreamVolume(StreamGroup group) => GetGroupVolume(group);

    /// <summary>
    /// The flag is turned round, since MuteStreams takes true for silence.
    /// </summary>
    public static void EnableMusic(bool param) => MuteStreams(StreamGroup.MUSIC, !param, save_settings: true);

    public static float PlaySound(
        string snd_name,
        AudioSource? custom_src,
        StreamGroup group,
        float volume_override = 1,
        bool loop = false,
        float pitch = 1,
        Action? on_complete = null
    ) => StartOn(custom_src, SetUp(Play(snd_name), group, volume_override, loop), pitch, on_complete);

    public static float PlaySound(
        AudioClip? clip,
        AudioSource? custom_src,
        StreamGroup group,
        float volume_override = 1,
        bool loop = false,
        float pitch = 1,
        Action? on_complete = null
    ) => StartOn(custom_src, SetUp(Play([clip]), group, volume_override, loop), pitch, on_complete);

    public static float PlaySound(
        AudioClip?[] clips,
        AudioSource? custom_src,
        StreamGroup group,
        float[]? intervals = null,
        float volume_override = 1,
        bool loop = false,
        float pitch = 1,
        Action? on_complete = null
    ) => StartOn(custom_src, SetUp(Play(clips), group, volume_override, loop).Intervals(intervals), pitch, on_complete);

    public static float PlaySound(
        string[] snd_name,
        AudioSource? custom_src,
        StreamGroup group,
        float interval = 0,
        float volume_override = 1,
        bool loop = false,
        float pitch = 1,
        Action? on_complete = null
    ) => StartOn(custom_src, SetUp(Spaced(snd_name, interval), group, volume_override, loop), pitch, on_complete);

    static AudioHandler SetUp(AudioHandler request, StreamGroup group, float volume, bool loop) =>
        request.Group(group).Volume(volume).Loop(loop);

    /// <summary>
    /// Gives each name the same interval: three names at 0.5 make [0.5, 0.5, 0.5]. An interval of
    /// zero or less passes null instead. The names may be null too, in which case Play has already
    /// logged the refusal and returned an empty request.
    /// </summary>
    static AudioHandler Spaced(string[]? names, float interval) =>
        Play(names).AddIntervals(interval > 0 ? names?.Select(_ => interval).ToArray() : null);

    /// <summary>
    /// Pitch and callback are set on the request before it starts; the seconds returned are what
    /// TimeLeft reports just after the start.
    /// </summary>
    static float StartOn(AudioSource? source, AudioHandler request, float pitch, Action? on_complete) =>
        request.Pitch(pitch).OnComplete(on_complete).Start(source).TimeLeft();
}
