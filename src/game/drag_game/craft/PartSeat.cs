using Wyx.Audio;

namespace Korvath;

/// <summary>A zone with room for one part: a new one sends the last away, and settles with a sound and a puff of stars.</summary>
public class PartSeat : Behaviour
{
    /// <summary>Stands in for the part until the first one arrives.</summary>
    internal SceneNode? pattern;

    protected override void OnActivated()
    {
        DragGame_Parent.OnHoldedChildChanged += MakeRoom;
        DragGame.OnMoveToCorrectPlaceCompleted += Welcome;
    }

    protected override void OnDeactivated()
    {
        DragGame_Parent.OnHoldedChildChanged -= MakeRoom;
        DragGame.OnMoveToCorrectPlaceCompleted -= Welcome;
    }

    void MakeRoom(DragGame_Parent zone, DragGame_Child? previous, DragGame_Child part)
    {
        if (zone.node == node)
            previous.OrNull()?.node.Get<DecorItem>()!.DeleteMe();
    }

    void Welcome(DragGame_Child part, DragGame_Parent zone)
    {
        if (zone.node != node)
            return;
        pattern?.Active = false;
        AudioControllerBase.Play("place").Start();
        GameController.instance.DropEffect(transform.Position);
    }
}
