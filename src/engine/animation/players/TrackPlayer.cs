namespace Tinsel.Engine;

/// <summary>Plays clips by name on numbered tracks, each with its own queue; higher tracks stack on lower ones.</summary>
public sealed class TrackPlayer : ClipPlayer
{
    [NotCopied]
    readonly List<Track> tracks = [];

    [NotCopied]
    readonly List<string> completed = [];

    /// <summary>Raised with a clip's name when it ends, and at the end of every pass of a looping one.</summary>
    public event Action<string>? Completed;

    public ClipSet Clips { get; set; } = [];

    /// <summary>The clips that loop from the start, one a track; null leaves a track empty.</summary>
    public string?[] Opening { get; set; } = [];

    /// <summary>Replaces what a track plays and empties its queue. An unknown clip changes nothing and gives null.</summary>
    public Playhead? Set(string clip, bool loop, int track = 0)
    {
        if (Find(clip) is not { } found)
            return null;
        TrackAt(track).Queue.Clear();
        return Start(track, new(found, loop));
    }

    /// <summary>Plays a clip some seconds after the one before it has ended, or has ended its present pass.</summary>
    public void Queue(string clip, bool loop, float delay = 0, int track = 0)
    {
        if (Find(clip) is not { } found)
            return;
        var line = TrackAt(track);
        if (line.Current is null)
            Start(track, new(StateLayer.Rest, false));
        line.Queue.Enqueue((new(found, loop), delay));
        if (line.Queue.Count == 1)
            line.ScheduleNext();
    }

    public Playhead? Current(int track = 0) => TrackAt(track).Current;

    /// <summary>A clip's length in seconds, or 0 with a warning; this also works on a template.</summary>
    public float LengthOf(string clip) => Find(clip)?.Length ?? 0;

    private protected override void Step(float seconds, float ground, List<string> reached)
    {
        Open();
        completed.Clear();
        for (var index = 0; index < tracks.Count; index++)
        {
            var track = tracks[index];
            if (track.Current is not { } head)
                continue;
            // A loop that is about to be replaced must not begin another pass, or its first events would fire.
            head.Advance(seconds, ground, reached, track.Queue.Count > 0 ? track.NextDue : float.MaxValue);
            if (head.EndedPass && head.Clip != StateLayer.Rest)
                completed.Add(head.Clip.Name);
            if (track.Queue.Count > 0 && head.Time >= track.NextDue)
            {
                var overrun = MathF.Min(head.Time - track.NextDue, seconds);
                head = Start(index, track.Queue.Dequeue().Head);
                head.Advance(overrun, 0, reached);
                if (head.EndedPass)
                    completed.Add(head.Clip.Name);
                if (track.Queue.Count > 0)
                    track.ScheduleNext();
            }
            Mixer.Sample(index, head.Clip, head.Clip.Wrap(head.Time, head.Loops), seconds);
        }
        foreach (var clip in completed)
            Guard.Run(Completed, clip);
    }

    Playhead Start(int track, Playhead head)
    {
        Mixer.StartBlend(track, head.Clip.BlendTime);
        return tracks[track].Current = head;
    }

    Track TrackAt(int index)
    {
        Open();
        while (tracks.Count <= index)
            tracks.Add(new());
        return tracks[index];
    }

    void Open()
    {
        while (tracks.Count < Opening.Length)
        {
            var clip = Opening[tracks.Count] is { } opening ? Find(opening) : null;
            tracks.Add(new() { Current = clip is null ? null : new(clip, true) });
        }
    }

    Clip? Find(string clip)
    {
        var found = Clips.Find(clip);
        if (found is null)
            Logbook.Warn($"The track player of {name} has no clip \"{clip}\".");
        return found;
    }

    sealed class Track
    {
        public readonly Queue<(Playhead Head, float Delay)> Queue = [];
        public Playhead? Current;

        /// <summary>The time of the current clip at which the first in the queue takes over.</summary>
        public float NextDue;

        public void ScheduleNext()
        {
            var passes = Current!.Loops ? MathF.Floor(Current.Progress) + 1 : 1;
            NextDue = passes * Current.Clip.Length + Queue.Peek().Delay;
        }
    }
}
