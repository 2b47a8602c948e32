using Korvath;

namespace Tinsel.Content;

/// <summary>Brings a tree that a room's file puts near its place onto the place's mat, with its toys.</summary>
/// <remarks>
/// A room's file keeps where each tree and toy stood in the world, and which place or hook held it. A place that has
/// moved since would leave its tree standing off the mat, so the tree is moved to the place; its toys are its
/// children and stay on their hooks.
/// </remarks>
sealed class TreeSeat : Behaviour
{
    internal DragGame_Parent place = null!;

    protected override void OnActivated() => HouseSceneParam.OnRestoreElemCompleted += Seat;

    protected override void OnDeactivated() => HouseSceneParam.OnRestoreElemCompleted -= Seat;

    void Seat()
    {
        if (place.currentHoldedChild.OrNull() is { } tree && tree.currentParentHoldMe == place)
            tree.transform.Position = place.transform.Position.WithZ(tree.transform.Position.Z);
    }
}
