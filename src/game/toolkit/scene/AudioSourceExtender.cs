/*
 * Plays clips on one audio source as coroutines: once, looped, repeated, from a given time, or as
 * lists. Most paths end in Play, which launches the clip, waits while the source still holds and
 * plays it, then empties the source. The source itself is the shared state, so stopping it or
 * giving it another clip ends such a wait. PlayClipWhile launches by itself, because it waits on
 * the caller's condition instead. The list routines build on PlayClipFull, one clip after another.
 */
namespace Scripts_Halvern.Extenders;

/// <summary>Routines that play clips on a source of the caller's, outside the sound groups.</summary>
public static class AudioSourceExtender
{
    const string PastTheEnd = "Start time of playing clip is more than full clip time.";

    /// <summary>
    /// Both tests matter: a source busy with a different clip counts as not playing this one, which
    /// is how a waiting routine notices the change.
    /// </summary>
    public static bool IsPlayingClip(this AudioSource source, AudioClip clip) =>
        source.Clip == clip && source.IsPlaying;

    public static IEnumerator PlayClipFull(this AudioSource source, AudioClip clip) =>
        Play(source, clip, 0, loop: false);

    /// <summary>Ends when someone stops the source or gives it another clip.</summary>
    public static IEnumerator PlayClipLoop(this AudioSource source, AudioClip clip) =>
        Play(source, clip, 0, loop: true).Append(() => source.Loop = false);

    public static IEnumerator PlayClipFromTimeTillEnd(this AudioSource source, AudioClip clip, float fromTime)
    {
        // A start equal to the length is accepted; a later one ends the routine without sound or
        // warning.
        if (fromTime <= clip.Length)
            yield return Play(source, clip, fromTime, loop: false);
    }

    public static IEnumerator PlayClipFromTimeTillEndAndNextLoop(
        this AudioSource source,
        AudioClip clip,
        float fromTime
    )
    {
        if (fromTime > clip.Length)
            Logbook.Warn(PastTheEnd);
        else
            yield return Play(source, clip, fromTime, loop: true);
    }

    public static IEnumerator PlayClipSeveralTimes(
        this AudioSource source,
        AudioClip clip,
        int repeatTimes,
        float delayBetweenRepeats = 0
    )
    {
        // The delay is appended to each pass, the last included, so 3 repeats with 0.5 add 1.5
        // seconds. Zero or negative repeats play nothing.
        for (var i = 0; i < repeatTimes; i++)
            yield return source.PlayClipFull(clip).AppendDelay(delayBetweenRepeats);
    }

    public static IEnumerator PlayClipWhile(this AudioSource source, AudioClip clip, Func<bool> condition)
    {
        Launch(source, clip, 0, loop: true);
        Logbook.Info("<color=blue>start sound</color>");
        yield return Waits.While(condition);
        // While the condition held, the source may have been stopped or given another clip. It is
        // then left alone, so that a newer sound is not cut off.
        if (!source.IsPlayingClip(clip))
            yield break;
        source.Loop = false;
        Logbook.Info("<color=blue>stop sound</color>");
        CleanUp(source);
    }

    public static IEnumerator PlayClipLoopWithRandomDelay(this AudioSource source, AudioClip clip, float from, float to)
    {
        // Has no end of its own. Each pass draws a new delay and builds a new PlayClipFull, since
        // a finished iterator cannot be run again.
        while (true)
            yield return RoutineExtender.RunWithDelay(Rand.Range(from, to), source.PlayClipFull(clip));
    }

    public static IEnumerator PlayListFull(this AudioSource source, AudioClip[] list)
    {
        if (list.Length == 0)
            yield return PlayEmptyList();
        foreach (var clip in list)
            yield return source.PlayClipFull(clip);
    }

    public static IEnumerator PlayListLoop(this AudioSource source, AudioClip[] list)
    {
        do
        {
            var began = Clock.Frame;
            yield return source.PlayListFull(list);

            // On a source that is switched off every clip is over at once, and the frame would never end.
            if (list.Length > 0 && Clock.Frame == began)
                yield return null;
        } while (list.Length > 0);
    }

    public static IEnumerator PlayListFromClipTimeTillEnd(
        this AudioSource source,
        AudioClip[] list,
        AudioClip clip,
        float fromTime
    )
    {
        // The first match counts if a clip is listed twice. An empty list also gives -1, so its
        // length is tested before the index.
        var index = Array.IndexOf(list, clip);
        if (list.Length == 0)
            yield return PlayEmptyList();
        else if (index < 0)
            Logbook.Warn("This list doesn't contain such clip.");
        else if (fromTime > clip.Length)
            Logbook.Warn(PastTheEnd);
        else
        {
            yield return source.PlayClipFromTimeTillEnd(clip, fromTime);
            // With index 1 of 4 this plays clips 2 and 3. After the last clip the slice is empty,
            // and PlayListFull only waits for the end of the frame.
            yield return source.PlayListFull(list[(index + 1)..]);
        }
    }

    public static IEnumerator PlayListFromClipTimeTillEndAndNextLoop(
        this AudioSource source,
        AudioClip[] list,
        AudioClip clip,
        float fromTime
    ) =>
        list.Length == 0
            ? PlayEmptyList()
            : source.PlayListFromClipTimeTillEnd(list, clip, fromTime).Append(source.PlayListLoop(list));

    public static IEnumerator PlayEmptyList()
    {
        yield return Waits.EndOfFrame;
    }

    public static IEnumerator VolumeOverSeconds(this AudioSource source, float value, float seconds) =>
        RoutineExtender.ValueOverSeconds(() => source.Volume, volume => source.Volume = volume, value, seconds);

    static IEnumerator Play(AudioSource source, AudioClip clip, float time, bool loop)
    {
        Launch(source, clip, time, loop);
        yield return Waits.While(() => source.IsPlayingClip(clip));
        CleanUp(source);
    }

    static void Launch(AudioSource source, AudioClip clip, float time, bool loop)
    {
        // Whatever played before is stopped first, and the clip is set before the time, which is a
        // position within it.
        CleanUp(source);
        source.Clip = clip;
        source.Time = time;
        source.Loop = loop;
        source.Play();
    }

    static void CleanUp(AudioSource source)
    {
        source.Clip = null;
        source.Stop();
    }
}
