namespace Tinsel.Engine;

/// <summary>A component that sizes or places rectangles, anew in every frame.</summary>
public abstract class Layout : UiElement
{
    /// <summary>Parents come first: a child's room is known before it shares that room out.</summary>
    internal static void ArrangeTree(SceneNode node)
    {
        if (node.Get<ContentFitter>() is { isLive: true } fitter)
            fitter.Arrange();
        if (node.Get<StackLayout>() is { isLive: true } stack)
            stack.Arrange();
        // The items of a shelf hold no layout, and there are hundreds of them.
        foreach (var child in node.ChildSpan)
            if (child is { MayHoldLayout: true, ActiveInTree: true } && child.Has<UiRect>())
                ArrangeTree(child);
    }

    private protected abstract void Arrange();

    /// <summary>The length that a node asks for along an axis (0 is x), if it has any wish.</summary>
    private protected static float? WishOf(SceneNode node, int axis)
    {
        if (
            node.Get<LayoutSize>() is { enabled: true } given
            && (axis == 0 ? given.MinWidth : given.MinHeight) is >= 0 and var length
        )
            return length;
        if (node.Get<StackLayout>() is { enabled: true } stack)
            return stack.Measure(axis);
        return node.Get<Text>() is { BestFit: false } text ? text.WantedSize[axis] : null;
    }
}
