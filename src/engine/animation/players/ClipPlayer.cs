namespace Tinsel.Engine;

/// <summary>Plays clips on the puppet of its node and on the nodes below it, after the game has had its frame.</summary>
public abstract class ClipPlayer : Component
{
    // Copied, so that a copy taken in mid-movement still knows how its nodes rest.
    readonly Dictionary<Channel, NodeRest> nodeRests = [];

    [NotCopied]
    readonly List<string> reached = [];

    [NotCopied]
    PoseMixer? mixer;

    /// <summary>Raised with the name of each clip event that playing passes.</summary>
    public Signal<string> EventReached { get; } = new();

    /// <summary>1 is normal and 0 stands still.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Keeps playing while the game is paused.</summary>
    public bool UsesRealTime { get; set; }

    internal PoseMixer Mixer => mixer ??= new(node, nodeRests);

    protected override void OnLateFrame()
    {
        reached.Clear();
        Step((UsesRealTime ? Clock.RealDelta : Clock.Delta) * Speed, Mixer.GroundCovered(), reached);
        Mixer.Apply();
        foreach (var name in reached)
            EventReached.Raise(name);
    }

    private protected abstract void Step(float seconds, float ground, List<string> reached);
}
