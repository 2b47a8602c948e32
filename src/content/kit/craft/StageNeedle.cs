using Game;

namespace Tinsel.Content;

/// <summary>The needle that a stage slides onto its cushion, and that sews the toy when it is tapped.</summary>
static class StageNeedle
{
    const float FlightSeconds = 0.6f;

    static readonly Vector2 Cushion = new(-3.1f, -3.4f);

    /// <summary>The stage of the needle "Needle", which sews at a point of the toy.</summary>
    public static PressOnNeedle Sew(CraftTable table, Vector2 seam, Sound opening)
    {
        table
            .Top.Child("NeedleCushion", Cushion + new Vector2(0.3f, -0.66f))
            .Show("craft/needle/cushion", CraftTable.ToolOrder - 2)
            .Scaled(0.9f);
        var hidden = table.Top.Child("NeedleAway", -11, Cushion.Y).transform;
        var needle = NeedleTool.Make(table.Top, "Needle", hidden.Position.XY, CraftTable.ToolOrder).Add<Needle>();
        CraftTable.Grip(needle.node, "craft/needle/needle", NeedleTool.Working);
        needle.node.Add<PhysicsBody>().IsKinematic = true;
        needle._clickHandler = needle.node.Add<Core.PointerClickHandler>();
        needle._moveable = needle.node.Add<Moveable>();
        needle._moveable._moveSound = needle.node.Add<SingleSound>(sound => sound._clipName = "whoosh");
        needle._tip = Props.Helper(needle.node, default, 1.8f, CraftTable.ToolOrder - 1, hand: true);
        needle.node.Active = false;

        return table
            .Stage.Node("PressOnNeedle")
            .Add<PressOnNeedle>(sew =>
            {
                (sew._needle, sew._hidenPoint, sew._animator) = (needle, hidden, needle.node.Get<Animator>()!);
                (sew._showNeedleTime, sew._attachNeedleTime, sew._removeNeedleTime) = (
                    FlightSeconds,
                    FlightSeconds,
                    FlightSeconds
                );
                sew._animationLength = NeedleTool.SewingSeconds;
                // It lies flat in its cushion, clear of Mirel's paw, and turns to work on its way to the toy.
                sew._defaultNeedleAttachment = table
                    .Top.Child("NeedleRest", Cushion)
                    .Turned(NeedleTool.Flat - NeedleTool.Working)
                    .Add<Attachment>();
                sew._targetNeedleAttachment = table.Top.Child("NeedleAtToy", seam).Add<Attachment>();
                sew._startStageSound = opening;
            });
    }
}
