using Korvath;

namespace Tinsel.Content;

/// <summary>A point that keeps to the first place of a type on the toy that still waits, so that the hand shows the next move.</summary>
sealed class NextPlace : Behaviour
{
    DecType type;

    /// <summary>Whether a place of the type waits; else the point stays where the last one was.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>Such a point under a node of the scene.</summary>
    public static Transform Of(SceneNode parent, DecType type) =>
        parent.Child($"Next-{type}").Add<NextPlace>(next => next.type = type).transform;

    protected override void OnLateFrame()
    {
        // A place that takes a new part in place of the old one is never marked taken, so what it holds tells.
        var free = MK_MainBody.instance.list_HoldedDecorItems.Find(item =>
            item.curDecType == type
            && item.dgp is { isParentTaken: false } zone
            && !zone.currentHoldedChild.IsAlive()
            && item.node.Active
        );
        IsOpen = free is not null;
        if (free is not null)
            transform.Position = free.transform.Position;
    }
}
