namespace Tinsel.Engine;

/// <summary>A component that sizes or places rectangles, anew in any frame after what it measures has changed.</summary>
public abstract class Layout : UiElement
{
    // Texts measure themselves from many settings, so a layout that asks one looks again in every frame.
    static bool askedText;

    [NotCopied]
    int arrangedAt;

    [NotCopied]
    bool followsText = true;

    /// <summary>How many times a layout has done its work, for the tests to see when it has none.</summary>
    internal static long Arrangements { get; private set; }

    /// <summary>Parents come first: a child's room is known before it shares that room out.</summary>
    internal static void ArrangeTree(SceneNode node)
    {
        if (node.Get<ContentFitter>() is { isLive: true } fitter)
            fitter.ArrangeIfChanged();
        if (node.Get<StackLayout>() is { isLive: true } stack)
            stack.ArrangeIfChanged();
        // The items of a shelf hold no layout, and there are hundreds of them.
        foreach (var child in node.ChildSpan)
            if (child is { MayHoldLayout: true, ActiveInTree: true } && child.Has<UiRect>())
                ArrangeTree(child);
    }

    /// <summary>For a setting that changes what the layouts of its node, and those above, measure.</summary>
    internal static void Change<T>(UiElement owner, ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        owner.node.NoteLayoutChange();
    }

    private protected void Change<T>(ref T setting, T value) => Change(this, ref setting, value);

    void ArrangeIfChanged()
    {
        if (!followsText && arrangedAt == node.LayoutChanges)
            return;
        askedText = false;
        Arrange();
        Arrangements++;
        followsText = askedText;
        // What the arranging moved is counted in, so that only a later change brings it back here.
        arrangedAt = node.LayoutChanges;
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
        if (node.Get<Text>() is not { BestFit: false } text)
            return null;
        askedText = true;
        return text.WantedSize[axis];
    }
}
