namespace Wyx;

/// <summary>An overlay that shows itself only while no other stands above it.</summary>
public interface IOrderedView
{
    void OnVisibilityChanged(bool visible);
}

/// <summary>Lets only the overlays of the highest order be seen, and none while an ad covers the screen.</summary>
public static class OrderedViewsManager
{
    static bool global_visible = !AdsInterop.isFullscreenAdVisible;

    static OrderedViewsManager() => AdsInterop.OnFullscreenAdVisibilityChanged += OnFullscreenAdVisibilityChanged;

    public static ViewNode? topNode { get; internal set; }

    public static ViewNode? lowestNode => FromTheTop().LastOrDefault();

    public static ViewNode? last => topNode;

    public static ViewNode? first => lowestNode;

    public static bool IsVisibilityAny() => global_visible && topNode is not null;

    public static int GetNextOrder() => (topNode?.order ?? 0) + 1;

    /// <summary>Adds a view or moves it to another order; 0 puts it above all others.</summary>
    public static void AddView(this IOrderedView? view, int order = 0)
    {
        if (view is null)
        {
            Logbook.Error("Ordered Views: You trying add is NULL");
            return;
        }
        DropLostViews();
        if (Find(view) is { } listed)
        {
            if (listed.order == (order == 0 ? topNode!.order : order))
                return;
            Remove(listed);
        }

        var newOrder = order == 0 ? GetNextOrder() : order;
        var added =
            FromTheTop().FirstOrDefault(other => other.order <= newOrder)?.InsertBefore(view, newOrder)
            ?? lowestNode?.InsertAfter(view, newOrder)
            ?? (topNode = new(view, newOrder));
        if (added == topNode)
        {
            Refresh();
            return;
        }
        Logbook.Info(
            "Ordered Views: You added new View with low order and call hide.\n"
                + $"Your order: {newOrder} < top order: {topNode!.order} of {topNode.value?.GetType().FullName}"
        );
        if (!added.TryVisibilityChange(false, force: true))
            added.Delete();
    }

    public static void RemoveView(this IOrderedView? view)
    {
        if (view is null)
        {
            Logbook.Error("Ordered Views: You trying remove is NULL view");
            return;
        }
        if (Find(view) is { } listed)
            Remove(listed);
        DropLostViews();
    }

    public static void SetVisibility(bool visible)
    {
        if (visible == global_visible)
            return;
        global_visible = visible;
        Refresh();
    }

    /// <summary>Tells every view whether it may be seen; a simple refresh stops after the two highest orders.</summary>
    public static void Refresh(bool simple = false)
    {
        int? firstHidden = null;
        foreach (var entry in FromTheTop())
        {
            var inTopGroup = entry.order == topNode!.order;
            if (simple && global_visible && !inTopGroup && entry.order != (firstHidden ??= entry.order))
                return;
            // When a view drops out, those below it are judged against the new top.
            if (entry.IsLost() || !entry.TryVisibilityChange(global_visible && inTopGroup, force: false))
                entry.Delete();
        }
    }

    static void OnFullscreenAdVisibilityChanged(bool adVisible) => SetVisibility(!adVisible);

    static ViewNode? Find(IOrderedView view) => FromTheTop().FirstOrDefault(entry => entry.Equals(view));

    static void Remove(ViewNode entry)
    {
        if (entry.Delete())
            Refresh();
    }

    static void DropLostViews()
    {
        foreach (var entry in FromTheTop().Where(entry => entry.IsLost()))
            Remove(entry);
    }

    // A view may add or remove others when it is told something, so the walk is over a copy.
    static IEnumerable<ViewNode> FromTheTop()
    {
        List<ViewNode> entries = [];
        for (var entry = topNode; entry is not null; entry = entry.down)
            entries.Add(entry);
        return entries.Where(entry => !entry.IsDeleted);
    }
}
