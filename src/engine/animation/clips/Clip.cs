namespace Tinsel.Engine;

/// <summary>
/// A movement of a puppet's joints or of nodes, told as changes from how they rest: moves and turns add, scales and
/// colours multiply, and several lines on one target stack. Times are in seconds. A clip is finished before it plays.
/// </summary>
public sealed class Clip : Asset
{
    readonly List<Line> lines = [];
    readonly List<(float Time, Pose Pose)> poses = [];
    readonly List<(float Time, string Name)> events = [];
    Line[]? allLines;

    public Clip(string name, float length) => (Name, Length) = (name, length);

    public float Length { get; }
    public bool Loops { get; private set; }

    /// <summary>The seconds over which the pose before melts into this clip.</summary>
    public float BlendTime { get; private set; }

    /// <summary>The ground that one pass of a walk covers, in the puppet's units; 0 for anything else.</summary>
    public float StrideLength { get; private set; }

    internal List<(float Time, string Name)> Events => events;
    internal Line[] Lines => allLines ??= [.. PoseLines(), .. lines];

    public Clip Looping()
    {
        Loops = true;
        return this;
    }

    public Clip BlendIn(float seconds)
    {
        BlendTime = seconds;
        return this;
    }

    /// <summary>Paces the clip by the ground its node covers instead of by the clock, so that feet do not slide.</summary>
    public Clip Stride(float units)
    {
        StrideLength = units;
        return this;
    }

    /// <summary>Reaches a pose. What one pose changes and the next leaves out goes back to rest.</summary>
    public Clip At(float time, Pose pose)
    {
        poses.Add((time, pose));
        return this;
    }

    /// <summary>Reaches a pose and stays in it until a later time.</summary>
    public Clip At(float time, float until, Pose pose) => At(time, pose).At(until, pose);

    /// <summary>Keeps a pose all the way through, on top of everything else.</summary>
    public Clip Hold(Pose pose)
    {
        foreach (var (channel, change) in pose.Changes)
            lines.Add(new(channel, _ => change));
        return this;
    }

    public Clip Move(string target, params (float Time, float X, float Y)[] keys) =>
        Key(target, Aspect.X, [.. keys.Select(key => (key.Time, key.X))])
            .Key(target, Aspect.Y, [.. keys.Select(key => (key.Time, key.Y))]);

    /// <summary>Turns anticlockwise.</summary>
    public Clip Turn(string target, params (float Time, float Degrees)[] keys) => Key(target, Aspect.Turn, keys);

    public Clip Scale(string target, params (float Time, float Scale)[] keys) =>
        Key(target, Aspect.ScaleX, keys).Key(target, Aspect.ScaleY, keys);

    public Clip Scale(string target, params (float Time, float X, float Y)[] keys) =>
        Key(target, Aspect.ScaleX, [.. keys.Select(key => (key.Time, key.X))])
            .Key(target, Aspect.ScaleY, [.. keys.Select(key => (key.Time, key.Y))]);

    public Clip Fade(string target, params (float Time, float Alpha)[] keys) => Key(target, Aspect.Alpha, keys);

    public Clip Tint(string target, params (float Time, Color Color)[] keys) =>
        Key(target, Aspect.Red, [.. keys.Select(key => (key.Time, key.Color.R))])
            .Key(target, Aspect.Green, [.. keys.Select(key => (key.Time, key.Color.G))])
            .Key(target, Aspect.Blue, [.. keys.Select(key => (key.Time, key.Color.B))]);

    /// <summary>Shows one of the joint's named pictures, any sprite ("sheet/id"), nothing (""), or what lies below (null).</summary>
    public Clip Show(string target, params (float Time, string? Picture)[] keys) =>
        Add(
            new(target, Aspect.Picture),
            keys.Select(key => (key.Time, new Change(key.Picture is null ? float.NaN : 0, key.Picture)))
        );

    /// <summary>Switches a node or a joint on or off, or leaves it to what lies below (null).</summary>
    public Clip Activate(string target, params (float Time, bool? Active)[] keys) =>
        Key(
            target,
            Aspect.Active,
            [.. keys.Select(key => (key.Time, key.Active is { } on ? Convert.ToSingle(on) : float.NaN))]
        );

    /// <summary>Keys any single aspect.</summary>
    public Clip Key(string target, Aspect aspect, params (float Time, float Value)[] keys) =>
        Add(new(target, aspect), keys.Select(key => (key.Time, new Change(key.Value))));

    /// <summary>Drives an aspect by a formula of the time.</summary>
    public Clip Drive(string target, Aspect aspect, Func<float, float> valueAt)
    {
        lines.Add(new(new(target, aspect), time => new(valueAt(time))));
        return this;
    }

    /// <summary>Swings an aspect to either side, a number of times a pass, a fraction of a swing late.</summary>
    public Clip Swing(string target, Aspect aspect, float amount, float times = 1, float lag = 0)
    {
        var middle = new Channel(target, aspect).Neutral.Number;
        return Drive(target, aspect, time => middle + amount * MathF.Sin(MathF.Tau * (times * time / Length - lag)));
    }

    public Clip Sway(string target, float degrees, float times = 1, float lag = 0) =>
        Swing(target, Aspect.Turn, degrees, times, lag);

    public Clip Bob(string target, float height, float times = 1, float lag = 0) =>
        Swing(target, Aspect.Y, height, times, lag);

    public Clip Pulse(string target, float amount, float times = 1, float lag = 0) =>
        Swing(target, Aspect.ScaleX, amount, times, lag).Swing(target, Aspect.ScaleY, amount, times, lag);

    /// <summary>Turns at an even pace, by so many degrees a pass.</summary>
    public Clip Spin(string target, float degrees) => Drive(target, Aspect.Turn, time => degrees * time / Length);

    /// <summary>Has the player announce a name when it passes a time.</summary>
    public Clip Event(float time, string name)
    {
        events.Add((time, name));
        return this;
    }

    /// <summary>Stacks another clip on this one, from a time on; a looping one repeats.</summary>
    public Clip With(Clip other, float from = 0)
    {
        foreach (var line in other.Lines)
            lines.Add(line with { At = time => line.At(other.Wrap(MathF.Max(time - from, 0), other.Loops)) });
        events.AddRange(other.events.Select(mark => (mark.Time + from, mark.Name)));
        return this;
    }

    /// <summary>The same movement under another name, open to further lines.</summary>
    public Clip As(string name) =>
        new Clip(name, Length) { Loops = Loops }
            .BlendIn(BlendTime)
            .Stride(StrideLength)
            .With(this);

    internal float Wrap(float time, bool loops) =>
        loops && Length > 0 ? time - MathF.Floor(time / Length) * Length : MathF.Min(time, Length);

    Clip Add(Channel channel, IEnumerable<(float, Change)> keys)
    {
        lines.Add(new(channel, new Curve(keys, channel.Jumps).At));
        return this;
    }

    IEnumerable<Line> PoseLines()
    {
        var keys = poses.OrderBy(key => key.Time).ToList();
        if (Loops && keys.Count > 0 && keys[^1].Time < Length)
            keys.Add((Length, keys[0].Pose));

        foreach (var channel in keys.SelectMany(key => key.Pose.Changes.Keys).Distinct())
        {
            var values = keys.Select(
                (key, index) =>
                    (
                        channel.Jumps ? JumpTime(keys, index) : key.Time,
                        key.Pose.Changes.GetValueOrDefault(channel, channel.Neutral)
                    )
            );
            yield return new(channel, new Curve(values, channel.Jumps).At);
        }
    }

    // A picture is swapped on the way into its pose, where the motion hides the cut.
    static float JumpTime(List<(float Time, Pose Pose)> keys, int index) =>
        index == 0 ? 0 : MathF.Max((keys[index - 1].Time + keys[index].Time) / 2, keys[index].Time - 0.2f);

    internal readonly record struct Line(Channel Channel, Func<float, Change> At);
}
