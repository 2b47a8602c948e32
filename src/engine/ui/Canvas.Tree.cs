/*
 * Draws a canvas and finds what a pointer touches on it, over the same scene nodes. Draw hands
 * squeeze and tint down the recursion, while the clip is a field that masks narrow and put back.
 * Pick searches each tree from the last child to the first. Both stop where Holds refuses a node.
 */
namespace Tinsel.Engine;

// Drawing walks the tree forwards and picking walks it backwards, so what is seen on top is what is touched.
public sealed partial class Canvas
{
    /// <summary>The front-most graphic of any canvas that catches the pointer at a point of the display.</summary>
    internal static Graphic? Pick(Vector2 screenPoint)
    {
        (Canvas Canvas, Graphic Graphic)? front = null;
        // Rank is compared first, which spares the tree search for a canvas that could not win.
        // The search starts at the canvas's own node, so groups above it have to be asked here.
        foreach (var canvas in live)
            if (
                (front is null || canvas.Rank.CompareTo(front.Value.Canvas.Rank) > 0)
                && UiGroup.Over(canvas.node).CatchesPointer
                && canvas.Pick(canvas.node, canvas.ScreenToWorld(screenPoint)) is { } graphic
            )
                front = (canvas, graphic);
        return front?.Graphic;
    }

    (bool, int, int, float, long) Rank =>
        (IsOverlay, SortingLayers.RankOf(SortingLayer), Order, -DepthOf(transform), Youth);

    internal override void Draw(Painter painter)
    {
        clip = null;
        // Starts from the parent's groups because the walk multiplies in the node's own; an alpha
        // of 0.5 there would otherwise count twice, as 0.25.
        Draw(painter, node, Matrix3x2.Identity, Color.White.WithAlpha(UiGroup.Over(node.Parent).Alpha));
    }

    void Draw(Painter painter, SceneNode at, Matrix3x2 squeeze, Color tint)
    {
        if (!Holds(at))
            return;
        if (at.Get<UiGroup>() is { isLive: true } group)
            tint.A *= group.Alpha;
        if (tint.A <= 0)
            return;
        // The squeeze reaches the children too, but picking uses the plain transform, so a held
        // control shrinks on screen and not where it is touched.
        at.Get<Control>()?.Restyle(ref squeeze, ref tint);

        var toWorld = at.transform.Matrix * squeeze;
        if (at.Get<Graphic>() is { isLive: true } graphic && graphic.Color.A > 0)
            graphic.Draw(painter, toWorld, graphic.Color * tint);

        var mask = at.Get<UiMask>() is { isLive: true } found ? found : null;
        // Siblings must get this clip back once the children are drawn. Save and Restore hang on
        // the same mask, so no return may come between them.
        var outer = clip;
        if (mask is not null)
        {
            painter.Canvas.Save();
            painter.Use(toWorld).ClipRect(mask.Rect.Area.ToSkia());
            clip = Narrowed(mask.Rect.Area, toWorld, painter);
        }
        var reach =
            clip is { } seen && Matrix3x2.Invert(toWorld, out var toLocal) ? seen.Transformed(toLocal) : (Rect?)null;
        if (ChildrenWithin(at, reach, out var sight, out var first, out var end))
        {
            for (var i = first; i < end; i++)
                if (Reaches(sight, i, reach!.Value))
                    Draw(painter, at.Children[i], squeeze, tint);
        }
        else
            for (var i = 0; i < at.Children.Count; i++)
                Draw(painter, at.Children[i], squeeze, tint);
        clip = outer;
        if (mask is not null)
            painter.Canvas.Restore();
    }

    Graphic? Pick(SceneNode at, Vector2 point)
    {
        if (!Holds(at) || at.Get<UiGroup>() is { isLive: true, CatchesPointer: false })
            return null;
        if (at.Get<UiMask>() is { isLive: true } mask && !mask.Rect.Contains(point))
            return null;
        var reach = Matrix3x2.Invert(at.transform.Matrix, out var toLocal)
            ? Rect.Around(Vector2.Transform(point, toLocal), Vector2.Zero)
            : (Rect?)null;
        if (ChildrenWithin(at, reach, out var sight, out var first, out var end))
        {
            for (var i = end - 1; i >= first; i--)
                if (Reaches(sight, i, reach!.Value) && Pick(at.Children[i], point) is { } found)
                    return found;
        }
        else
            for (var i = at.Children.Count - 1; i >= 0; i--)
                if (Pick(at.Children[i], point) is { } found)
                    return found;
        // Asked last, since a node's own graphic is drawn before its children and so lies behind
        // them.
        return at.Get<Graphic>() is { isLive: true, CatchesPointer: true } graphic && graphic.Rect.Contains(point)
            ? graphic
            : null;
    }

    /// <summary>
    /// A nested canvas ends the walk, as it is ranked and searched by itself from the live list.
    /// </summary>
    bool Holds(SceneNode at) => at is { MayHoldUi: true, ActiveInTree: true } && (at == node || !at.Has<Canvas>());
}
