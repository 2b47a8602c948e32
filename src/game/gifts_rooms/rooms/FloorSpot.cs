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

        // She turns to face where she walks, and her tail goes with her, so either side may be the wide one.
        var half = MathF.Max(at - body.X, body.Right - at) + Margin;
        var view = Camera.Main!.View;
        var (low, high) = (view.X + half, view.Right - half);
        if (low > high)
            return null;
        var blocked = Targets(mirel)
            .Where(target => target.Y < body.Top && target.Top > body.Y)
            .Select(target => (From: target.X - half, To: target.Right + half))
            .ToList();
        bool IsFree(float spot) => blocked.TrueForAll(span => spot <= span.From || spot >= span.To);
        return blocked
            .SelectMany(span => (float[])[span.From, span.To])
            .Append(Math.Clamp(x, low, high))
            .Where(spot => spot >= low && spot <= high && IsFree(spot))
            .Select(spot => (float?)spot)
            .MinBy(spot => MathF.Abs(spot!.Value - x));
    }

    /// <summary>The gift boxes and arrows, the hooks of the trees that stand, and the toys hung in the room.</summary>
    public static IEnumerable<Rect> Targets(SceneNode mirel)
    {
        var room = World.Find<IntMainSceneObj>()?.node;
        var buttons = World.FindAll<MK_ButtonBase>().Select(button => button.node.Get<Collider>()?.Bounds);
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

    static Rect Margined(Rect target) =>
        Rect.Between(target.Min - new Vector2(Margin, Margin), target.Max + new Vector2(Margin, Margin));
}
