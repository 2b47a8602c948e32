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
        var free = MK_MainBody.instance.list_HoldedDecorItems.FindAll(item =>
            item.curDecType == type
            && item.dgp is { isParentTaken: false } zone
            && !zone.currentHoldedChild.IsAlive()
            && item.node.Active
        );
        IsOpen = free.Count > 0;
        if (!IsOpen)
            return;
        // Where places overlap, a part let go over them takes the front-most free one, so the hand shows that one.
        var zones = Physics.FindAt<DragGame_Parent>(free[0].transform.Position.XY);
        var next = zones.Select(zone => free.Find(item => item.dgp == zone)).FirstOrDefault(item => item is not null);
        transform.Position = (next ?? free[0]).transform.Position;
    }
}
