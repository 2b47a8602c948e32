namespace Korvath;

// Plays clips of the override list by a part of their name. A clip's hash code stands for it in the results.
public partial class SoundEffectsController
{
    public static SoundTrack? soundTrackNOW;
    public static readonly List<SoundTrack> list_PlayQueue_SoundTrack = [];
    public static readonly List<AudioClip> list_PlayQueue = [];

    public static void StopAll()
    {
        foreach (var track in list_PlayQueue_SoundTrack)
            track.AudioSrc.Stop();
        list_PlayQueue_SoundTrack.Clear();
        list_PlayQueue.Clear();
    }

    public static void StartNextSound(float timePosition, AudioClip clip)
    {
        var track = soundTrackNOW = SoundTrack.PlaySound(clip, StaticParams.isSound ? 1 : 0);
        list_PlayQueue_SoundTrack.Add(track);
        track.destroy_action += (_, atEndOfSound, _, _) =>
        {
            // A stopped track was already struck off, and one cut short by its scene must not start another.
            if (!list_PlayQueue_SoundTrack.Remove(track))
                return;
            list_PlayQueue.Remove(clip);
            if (!atEndOfSound)
                list_PlayQueue.Clear();
            else if (list_PlayQueue.Count > 0 && list_PlayQueue_SoundTrack.Count == 0)
                StartNextSound(0, list_PlayQueue[0]);
        };
        if (timePosition > 0)
            track.setTimePosition(timePosition);
    }

    /// <summary>Plays the clip once those asked for before it have ended.</summary>
    public static int Play_By_Name_Delayed(string name)
    {
        if (Matching(name).LastOrDefault() is not { } clip)
            return 0;
        if (list_PlayQueue.Count == 0)
            StartNextSound(0, clip);
        list_PlayQueue.Add(clip);
        return clip.GetHashCode();
    }

    public static int StopAnd_Play_By_Name_Once(string name)
    {
        StopAll();
        if (Matching(name).LastOrDefault() is not { } clip)
            return 0;
        StartNextSound(0, clip);
        return clip.GetHashCode();
    }

    public static int StopAnd_Play_By_Name_Random(string[] names)
    {
        StopAll();
        return Play_By_Name_Delayed(names.RandomOne());
    }

    public static AudioClip? SelectSingle(string name) => Matching(name).FirstOrDefault();

    public static AudioClip? SelectRandom(string name) =>
        Matching(name) is { Count: > 0 } clips ? clips.RandomOne() : null;

    /// <summary>In spite of its name: whether the clip is on the track last started, and that track is still there.</summary>
    public static bool IsThisClipEnded(int hashForCheck) =>
        soundTrackNOW.IsAlive() && soundTrackNOW.AudioSrc.Clip?.GetHashCode() == hashForCheck;

    static List<AudioClip> Matching(string name) => list_sound_effects.FindAll(clip => clip.Name.Contains(name));
}
