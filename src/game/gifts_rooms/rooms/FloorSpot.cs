using Scripts_Halvern.Extenders;

namespace Korvath;

/// <summary>Where along a room's floor Mirel may stand: wholly on the screen, and in front of nothing a child taps.</summary>
public static class FloorSpot
{
    /// <summary>Room left between her and the screen's edge or what she keeps clear of.</summary>
    const float Margin = 0.15f;

    /// <summary>The free spot nearest to x, or null where she fits nowhere on the screen.</summary>
    public static float? Nearest(SceneNode mirel, float x)
    {
        var body = mirel.GetBounds();
        var at = mirel.transform.Position.X;
        var facesRight = Footprint.FacesRight(mirel);

        // She turns to face where she walks and her tail goes behind her, so the wide side is the one she comes from.
        // What she has reached in this room counts, and not only her pose of the moment: she gestures as she speaks.
        var (behind, ahead) = Footprint.Reaches(mirel);
        if (mirel.Get<Footprint>() is { } widest)
            (behind, ahead) = (MathF.Max(behind, widest.Behind), MathF.Max(ahead, widest.Ahead));
        (float Left, float Right) towardsRight = (behind + Margin, ahead + Margin);
        (float Left, float Right) towardsLeft = (towardsRight.Right, towardsRight.Left);
        (float Left, float Right) Reach(float spot) =>
            spot > at || (spot == at && facesRight) ? towardsRight : towardsLeft;

        var view = Camera.Main!.View;
        var blocked = Targets(mirel).Where(target => target.Y < body.Top && target.Top > body.Y).ToList();
        bool IsFree(float spot)
        {
            var (left, right) = Reach(spot);
            return spot - left >= view.X
                && spot + right <= view.Right
                && blocked.TrueForAll(target => spot + right <= target.X || spot - left >= target.Right);
        }

        // A free stretch ends where she would touch something or the screen's edge, facing one way or the other.
        var ends = new[] { towardsRight, towardsLeft }.SelectMany(reach =>
            blocked
                .SelectMany(target => (float[])[target.X - reach.Right, target.Right + reach.Left])
                .Append(Math.Clamp(x, view.X + reach.Left, view.Right - reach.Right))
        );
        return ends.Append(at).Where(IsFree).Select(spot => (float?)spot).MinBy(spot => MathF.Abs(spot!.Value - x));
    }

    /// <summary>The gift boxes and arrows, the hooks of the trees that stand, and the toys hung in the room.</summary>
    public static IEnumerable<Rect> Targets(SceneNode mirel)
    {
        var room = World.Find<IntMainSceneObj>()?.node;
        var buttons = World.FindAll<MK_ButtonBase>().Select(Drawn);
        var hooks = World.FindAll<HangingPoint>().Where(hook => room is not null && hook.node.IsWithin(room));
        var toys = room
            ?.GetAllInChildren<DragGame_Child>()
            .Where(toy => toy.node.Get<DecorItem>()?.curDecType != DecType.christmasTree);
        var drawn = hooks
            .Select(hook => hook.node)
            .Concat(toys?.Select(toy => toy.node) ?? [])
            .Where(target => target != mirel && target.ActiveInTree)
            .Select(target => (Rect?)target.GetBounds());
        return buttons.Concat(drawn).OfType<Rect>().Select(Margined);
    }

    /// <summary>
    /// What a child sees of a box or an arrow, with what a tap on it takes. A box's picture is wider than its
    /// collider, by the shadow at its foot.
    /// </summary>
    static Rect? Drawn(MK_ButtonBase button)
    {
        // A box's ring spreads about it as long as the box waits to be opened; she may stand in its glow.
        SceneNode[] faces = button is IntGift gift ? [gift.ImgDisabled.node, gift.ImgEnabled.node] : [button.node];
        Rect?[] parts = [button.node.Get<Collider>()?.Bounds, .. faces.Select(face => (Rect?)face.GetBounds())];
        return parts
            .OfType<Rect>()
            .Where(part => part.Size != Vector2.Zero)
            .Aggregate((Rect?)null, (all, part) => all?.Union(part) ?? part);
    }

    static Rect Margined(Rect target) =>
        Rect.Between(target.Min - new Vector2(Margin, Margin), target.Max + new Vector2(Margin, Margin));
}
