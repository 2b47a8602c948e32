/*
 * Sets up an audio source for a clip, then follows it frame by frame with its own clocks, scaled
 * by pitch. OnFrame advances the position, starts a delayed track through the processing delegate,
 * and ends the track when the source falls silent or the loop time is used up. Every ending goes
 * through destroyTrack, which tells the listeners once and then removes the node or just the two
 * components.
 */
namespace Korvath;

/// <summary>Plays one clip on a source of its own, outside the sound groups, and removes itself when the sound is over.</summary>
public class SoundTrack : Behaviour
{
    bool ownGameobject;
    AudioSource audioSrc = null!;
    float _last_time_position;
    /// <summary>
    /// Wraps at the clip's length, while _playing_time keeps growing and is what the loop time is
    /// measured against.
    /// </summary>
    float _time_position;
    float _playing_time;
    /// <summary>
    /// Unlike _playing_time, this also counts frames spent delayed or held.
    /// </summary>
    float _life_time;
    float _loop_time;
    float _delay_time;
    bool _was_started;
    float _length;
    float startTime;
    bool destroyed;

    public delegate void CompleteSound(SoundTrack track, float offset);
    public delegate void ProcessingSound(SoundTrack track);
    public delegate void DestroySound(SoundTrack track, bool atEndOfSound, float offset, AudioClip? clip);

    /// <summary>The position has wrapped past the end of the clip.</summary>
    [NotCopied]
    public CompleteSound? complete_action;

    /// <summary>A delayed track has begun to play.</summary>
    [NotCopied]
    public ProcessingSound? start_action;

    [NotCopied]
    public ProcessingSound? processing;

    [NotCopied]
    public DestroySound? destroy_action;

    public AudioSource AudioSrc => audioSrc;
    public float time_position => _time_position;
    public float playing_time => _playing_time;
    public float life_time => _life_time;
    public float loop_time => _loop_time;
    public float delay_time => _delay_time;
    public float created_time => startTime - _delay_time;
    public bool was_started => _was_started;
    public float length => _length;

    public float volume
    {
        get => audioSrc.Volume;
        set => audioSrc.Volume = value;
    }

    public float pitch
    {
        get => audioSrc.Pitch;
        set => audioSrc.Pitch = value;
    }

    /// <summary>A loop time of 0 plays the clip once, and a negative one for ever.</summary>
    public static SoundTrack PlaySound(
        AudioClip clip,
        float volume = 1,
        float pitch = 1,
        float loop_time = 0,
        float delay_time = 0
    )
    {
        var track = PlaySound(new SceneNode("[~SOUND]" + clip.Name), clip, volume, pitch, loop_time, delay_time);
        // The node was made for this sound, so it goes with the track; a node supplied by the
        // caller is kept.
        track.ownGameobject = true;
        return track;
    }

    public static SoundTrack PlaySound(
        SceneNode target,
        AudioClip clip,
        float volume = 1,
        float pitch = 1,
        float loop_time = 0,
        float delay_time = 0
    )
    {
        var track = target.Add<SoundTrack>();
        track.audioSrc = target.Add<AudioSource>();
        track.audioSrc.Clip = clip;
        track.audioSrc.Loop = loop_time != 0;
        track.volume = volume;
        track.pitch = pitch;
        track._length = clip.Length;
        // With a 4 second clip, a loop time of 10 wraps at 4 and 8 and ends about 2 seconds into
        // the third round.
        track._loop_time =
            loop_time == 0 ? clip.Length
            : loop_time < 0 ? float.PositiveInfinity
            : loop_time;
        track._delay_time = MathF.Max(delay_time, 0);
        track.InitTrack();
        // InitTrack sets startTime to now, so the delay can only be added after it.
        track.startTime += track._delay_time;
        if (delay_time > 0)
            track.processing += track.StartWhenDue;
        else
            track.Play();
        return track;
    }

    public static bool IsHandlerAttached(Delegate? handlers, Delegate handler) =>
        handlers?.GetInvocationList().Contains(handler) ?? false;

    public void InitTrack()
    {
        startTime = _last_time_position = Clock.RealTime;
        _time_position = _playing_time = 0;
    }

    public void setTimePosition(float time)
    {
        audioSrc.TimeInSamples = (int)((audioSrc.Clip?.SampleRate ?? 0) * time);
        // A jump counts as playing time: going to 3 in a 5 second clip played once leaves 2
        // seconds until the end.
        Advance(time - _time_position);
    }

    public void DestroyTrack() => destroyTrack(atEndOfSound: false);

    protected override void OnFrame()
    {
        var delta = (Clock.RealTime - _last_time_position) * pitch;
        // A held source matches neither branch while it still reports playing, so its position
        // stands still.
        if (_was_started && audioSrc.IsPlaying && !audioSrc.IsHeld)
            Advance(delta);
        else if (_was_started && !audioSrc.IsPlaying && !audioSrc.Loop && !Ear.Paused)
        {
            // Silence cannot be told from a Stop called elsewhere, so that too is reported as the
            // end of the sound.
            destroyTrack(atEndOfSound: true);
            return;
        }
        _life_time += delta;
        // Updated even when nothing advanced, so a pause is not added to the position afterwards.
        _last_time_position = Clock.RealTime;
        if (_playing_time >= _loop_time)
            destroyTrack(atEndOfSound: true);
        else
            processing?.Invoke(this);
    }

    protected override void OnDestroyed() => DestroyTrack();

    void Play()
    {
        audioSrc.Play();
        _was_started = true;
    }

    void StartWhenDue(SoundTrack track)
    {
        if (Clock.RealTime < startTime)
            return;
        // Unhooked first, or the clip would be started again on each later frame.
        processing -= StartWhenDue;
        Play();
        start_action?.Invoke(this);
    }

    void Advance(float seconds)
    {
        _time_position += seconds;
        _playing_time += seconds;
        if (_time_position < _length)
            return;
        // At length 4 a position of 4.1 becomes 0.1, which is also the offset passed to the
        // listeners.
        _time_position = Wrapped;
        complete_action?.Invoke(this, _time_position);
    }

    /// <summary>
    /// The check for zero length avoids a NaN from the remainder.
    /// </summary>
    float Wrapped => _length > 0 ? _time_position % _length : 0;

    void destroyTrack(bool atEndOfSound)
    {
        if (destroyed)
            return;
        // Set before the listeners and the removal, since destroying the node leads back here
        // through OnDestroyed.
        destroyed = true;
        // Called while the source still exists, so that listeners can read it.
        destroy_action?.Invoke(this, atEndOfSound, Wrapped, audioSrc.Clip);
        if (ownGameobject)
            node.Destroy();
        else
        {
            audioSrc.DestroyComponent();
            this.DestroyComponent();
        }
    }
}
