namespace Wyx.Audio;

// The group's pool of streams: taking one, finding sounds in them and stopping them.
public sealed partial class AudioStreamContainer
{
    const int CrowdedPool = 15;

    internal readonly SceneNode src_parent;
    readonly List<AudioStream> elements = [];

    /// <summary>Asked when no stream plays a name, in case a listener plays it elsewhere.</summary>
    public event CounterCallback? OnSoundPlayingRequest;

    public event CounterCallback? OnStopSound;

    /// <summary>The first idle stream of the pool, which grows when there is none.</summary>
    public AudioStream GetEmpty()
    {
        if (elements.Find(stream => stream.IsAttachedTo(src_parent) && !stream.playing) is { } idle)
            return idle;
        if (Utils.isEditor && elements.Count > CrowdedPool)
            ComplainOfCrowding();
        WyxDebug.Audio.Log($"Creating new stream on group {stream_type_name}");
        return new(src_parent.Add<AudioSource>(), this);
    }

    public void BindStream(AudioStream stream) => elements.Add(stream);

    public void UnbindStream(AudioStream stream) => elements.Remove(stream);

    /// <summary>In a solo group, stops every sound whose end nobody waits for.</summary>
    public void OnPrepareNewSound()
    {
        if (!Solo)
            return;
        var counter = elements.Count;
        foreach (var stream in Snapshot())
        {
            if (stream.OnComplete is null)
            {
                stream.Stop();
                continue;
            }
            counter--;
            WyxDebug.Audio.Error(
                $"[{stream_type_name}] Sound {stream.GetClipName()} cannot be stopped due to SOLO playback, as it has listeners for OnComplete."
            );
        }
        Ask(OnStopSound, null, counter);
    }

    /// <summary>Returns how many sounds of that name were stopped.</summary>
    public int StopSound(string? snd_name, float fade_duration = 0)
    {
        if (string.IsNullOrEmpty(snd_name))
            return 0;
        WyxDebug.Audio.Log(FormattableString.Invariant($"StopSound {snd_name} with fade {fade_duration}"));
        var counter = 0;
        foreach (var stream in Snapshot().Where(stream => stream.IsPlayingClip(snd_name, true)))
        {
            stream.Stop(fade_duration);
            counter++;
        }
        return Ask(OnStopSound, snd_name, counter);
    }

    public void StopSounds(float fade_duration = 0)
    {
        var streams = Snapshot();
        foreach (var stream in streams)
            stream.Stop(fade_duration);
        Ask(OnStopSound, null, streams.Length);
    }

    /// <summary>The older name of <see cref="StopSounds"/>.</summary>
    public void Release() => StopSounds();

    public bool IsSoundPlaying(string? snd_name, bool searchInWholeSequence = false)
    {
        if (string.IsNullOrEmpty(snd_name))
            return false;
        foreach (var stream in elements)
            if (stream.IsPlayingClip(snd_name, searchInWholeSequence))
                return true;
        return OnSoundPlayingRequest is not null && Ask(OnSoundPlayingRequest, snd_name, 0) > 0;
    }

    public bool IsSoundPlayingAny() =>
        elements.Exists(stream => stream.playing) || Ask(OnSoundPlayingRequest, null, 0) > 0;

    public PlayingSound? GetPlaying(string? snd_name) =>
        !string.IsNullOrEmpty(snd_name) && elements.Find(stream => stream.IsPlayingClip(snd_name, true)) is { } found
            ? new(found)
            : null;

    public IEnumerable<PlayingSound> GetAllPlaying()
    {
        foreach (var stream in Snapshot().Where(stream => stream.playing))
            yield return new(stream);
    }

    // Stopping a stream can take it off the list, and its listeners can add others.
    AudioStream[] Snapshot() => [.. elements];

    int Ask(CounterCallback? listeners, string? snd_name, int counter)
    {
        Guarded(() => listeners?.Invoke(snd_name, ref counter));
        return counter;
    }

    void ComplainOfCrowding()
    {
        var active = elements
            .Index()
            .Where(entry => entry.Item.playing && entry.Item.IsAttachedTo(src_parent))
            .Select(entry => $"{entry.Index}. {entry.Item.GetClipName()}\n");
        WyxDebug.Audio.Error(
            $"Too many [{elements.Count}] sound streams are created for {stream_type_name} group.\n"
                + $"It is recommended to take measures to reduce their number.\nList active streams now:\n{string.Concat(active)}"
        );
    }
}
