namespace Tinsel.Engine;

/// <summary>A set of changes from rest that clips use as a key; every call returns a new pose.</summary>
public sealed class Pose
{
    public static readonly Pose Rest = new([]);

    Pose(Dictionary<Channel, Change> changes) => Changes = changes;

    internal Dictionary<Channel, Change> Changes { get; }

    /// <summary>Both poses at once; where they disagree the second wins.</summary>
    public static Pose operator +(Pose first, Pose second)
    {
        var both = new Dictionary<Channel, Change>(first.Changes);
        foreach (var (channel, change) in second.Changes)
            both[channel] = change;
        return new(both);
    }

    /// <summary>Turns anticlockwise.</summary>
    public Pose Turn(string target, float degrees) => With(target, Aspect.Turn, new(degrees));

    public Pose Move(string target, float x, float y) => With(target, Aspect.X, new(x)).With(target, Aspect.Y, new(y));

    public Pose Scale(string target, float scale) => Scale(target, scale, scale);

    public Pose Scale(string target, float x, float y) =>
        With(target, Aspect.ScaleX, new(x)).With(target, Aspect.ScaleY, new(y));

    public Pose Fade(string target, float alpha) => With(target, Aspect.Alpha, new(alpha));

    /// <summary>Shows one of the joint's named pictures, any sprite ("sheet/id"), or nothing ("").</summary>
    public Pose Show(string target, string picture) => With(target, Aspect.Picture, new(0, picture));

    public Pose Activate(string target, bool active) => With(target, Aspect.Active, new(active ? 1 : 0));

    /// <summary>Gives a joint another place in its puppet's drawing order.</summary>
    public Pose Order(string joint, float order) => With(joint, Aspect.Order, new(order));

    Pose With(string target, Aspect aspect, Change change) =>
        new(new Dictionary<Channel, Change>(Changes) { [new(target, aspect)] = change });
}
