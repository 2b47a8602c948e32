/*
 * Turns clips, clip names and lists with pauses into AudioHandler requests, and starts the common
 * music and voice ones. Names are looked up through GetSound, and a list of several names goes
 * through Queue, which sorts clips from pauses. Input that cannot be played is answered with an
 * empty request and never with null, so callers can go on chaining settings and Start.
 */
using System.Globalization;

namespace Wyx.Audio;

// Requests to play, made from clips or from the names of clips.
public abstract partial class AudioControllerBase
{
    /// <summary>In a list of names, this and a number of seconds is a pause.</summary>
    public const string PAUSE = "||";

    public static AudioHandler Play(params AudioClip?[]? clip) =>
        clip switch
        {
            null or [] => Refuse("ArgumentNull - AudioClips can not be empty!"),
            [null, ..] => Refuse("You're trying to play a NULL AudioClip! Check it."),
            _ => new(clip),
        };

    /// <summary>
    /// A single name is only looked up, so a pause mark has meaning just in lists of two or more.
    /// An unknown single name gives an empty request without passing through Refuse.
    /// </summary>
    public static AudioHandler Play(params string[]? sound) =>
        sound switch
        {
            null or [] => Refuse("ArgumentNull - Audio clip names can not be empty!"),
            [var name] => GetSound(name) is { } clip ? new([clip]) : new(),
            _ => Queue(sound),
        };

    public static AudioHandler PlayRandom(params string[] sound) => Play(sound.GetRandomElement());

    public static AudioHandler PlayRandom(params AudioClip?[] clip) => Play([clip.GetRandomElement()]);

    public static PlayingSound PlayMusic(string name, float volume = 1, bool loop = true) =>
        StartSingle(Play(name).LikeMusic(), volume, loop);

    public static PlayingSound PlayMusic(AudioClip? clip, float volume = 1, bool loop = true) =>
        StartSingle(Play([clip]).LikeMusic(), volume, loop);

    public static PlayingSound PlayVoice(string snd_name, float volume_override = 1, bool loop = false) =>
        StartSingle(Play(snd_name).LikeVoice(), volume_override, loop);

    /// <summary>
    /// Duplicates are turned off here for both music and voice; the two differ in their LikeMusic
    /// or LikeVoice preset and in whether they loop by default.
    /// </summary>
    static PlayingSound StartSingle(AudioHandler request, float volume, bool loop) =>
        request.Volume(volume).AllowDuplicate(false).Loop(loop).Start();

    /// <summary>
    /// Each clip gets the pause that comes before it. For "||0.5", "a", "||1", "||0.25", "b", "||2"
    /// the clips are a and b, and the pauses 0.5, 1.25 and 2.
    /// </summary>
    static AudioHandler Queue(string[] names)
    {
        List<AudioClip> clips = [];
        List<float> pauses = [];
        var pause = 0f;
        foreach (var name in names)
        {
            if (name.StartsWith(PAUSE, StringComparison.Ordinal))
                pause += ParsePause(name[PAUSE.Length..]);
            else if (GetSound(name) is { } clip)
            {
                clips.Add(clip);
                pauses.Add(pause);
                // Reset only once a clip has taken the pause, so the pause before an unknown name
                // carries over to the next clip that is found.
                pause = 0;
            }
        }
        if (clips.Count == 0)
            return Refuse($"No sound was found for a queue! Sound Names: {names}");
        // A pause at the end has no clip to precede, so it makes this list one longer than the
        // clips.
        if (pause > 0)
            pauses.Add(pause);
        return new AudioHandler([.. clips]).Intervals([.. pauses]);
    }

    /// <summary>
    /// The invariant culture keeps "0.5" half a second on devices whose language writes a decimal
    /// comma. Text that is not a number counts as no pause.
    /// </summary>
    static float ParsePause(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) ? seconds : 0;

    static AudioHandler Refuse(string error)
    {
        WyxDebug.Audio.Error(error);
        return new();
    }
}
