/*
 * Turns a dropped string of beads into loose beads on the wreath. The drop handler finds the
 * holder and the bead places below this node, DropBeads then sends a copy of the template from the
 * holder to each place, and SetColorAllBeads tints the copies through the holder. DropBeads
 * therefore has to come after the drop handler.
 */
namespace Korvath;

/// <summary>The wreath on its thread, the toy of the scene, which turns a string of beads into single beads on it.</summary>
public class MK_Wreath_MainBody : MK_MainBody
{
    const float BeadTurnSpeed = 3;
    const float OldBeadsSeconds = 150;

    internal List<SceneNode> list_Beads = [];
    internal List<Transform> list_BeadItemPos = [];
    internal Transform? BeadsHolder;
    internal SceneNode? srcBeadsItem;

    public void DropBeads()
    {
        ClearBeads();
        // Without a holder or a loaded template no beads are made. Otherwise 12 places give 12
        // beads, each moved and turned by two routines side by side.
        if (BeadsHolder is null || srcBeadsItem is null)
            return;
        foreach (var place in list_BeadItemPos)
        {
            var bead = srcBeadsItem.Copy(BeadsHolder.Position, Quaternion.Identity, BeadsHolder.node);
            this.StartRoutine(StaticParams.MoveToCorrectPlace(bead.transform, place));
            this.StartRoutine(StaticParams.Rotate(bead.transform, place, BeadTurnSpeed));
            list_Beads.Add(bead);
        }
    }

    public void ClearBeads()
    {
        // The colour is applied through the holder, so the old beads are made transparent before
        // they leave it for the temporary node; later colours then no longer reach them.
        BeadsHolder?.node.Get<MKBase_ColorObjForAplly>()?.SetColorForAllChildrens(Color.White.WithAlpha(0));
        var holder = new SceneNode("TempHolder");
        list_Beads.ForEach(bead => bead.SetParent(holder));
        holder.Destroy(OldBeadsSeconds);
    }

    public void SetColorAllBeads(Color color) =>
        BeadsHolder?.node.Get<MKBase_ColorObjForAplly>()?.SetColorForAllChildrens(color);

    public void DragGame_OnDropCorrect(DragGame_Child child, DragGame_Parent parent)
    {
        if (child.node.Get<DecorItem>()?.curDecType != DecType.wreath_Beads)
            return;
        // Starts a new list, so that a second string does not enter the same places twice.
        list_BeadItemPos = [];
        foreach (var below in node.Tree(includeInactive: true))
        {
            if (below.Name == "BeadsHolder")
                BeadsHolder = below.transform;
            else if (below.Name == "BeadItemPos")
                list_BeadItemPos.Add(below.transform);
        }
    }

    protected override void OnCreatedOther()
    {
        instance = this;
        srcBeadsItem = Resources.Load<SceneNode>("MK_Wreath/BeadsItem");
    }

    // The wreath's controller keeps the held list itself.
    protected override void OnActivated() => DragGame.OnDropCorrect += DragGame_OnDropCorrect;

    protected override void OnDeactivated() => DragGame.OnDropCorrect -= DragGame_OnDropCorrect;
}
