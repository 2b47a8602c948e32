namespace Wyx;

/// <summary>One place in the list of ordered views; it does not keep its view alive.</summary>
public sealed class ViewNode(IOrderedView view, int order)
{
    readonly WeakReference<IOrderedView> weakView = new(view);

    public int order { get; } = order;

    /// <summary>What the view was last told.</summary>
    public bool visible { get; private set; }

    public ViewNode? up { get; private set; }

    public ViewNode? down { get; private set; }

    public ViewNode? Next => up;

    public ViewNode? Previous => down;

    public IOrderedView? value => weakView.TryGetTarget(out var target) ? target.OrNull() : null;

    internal bool IsDeleted { get; private set; }

    public bool Equals(IOrderedView view) => weakView.TryGetTarget(out var target) && ReferenceEquals(target, view);

    /// <summary>Adds a node directly below this one.</summary>
    public ViewNode InsertAfter(IOrderedView view, int order) => Between(this, new(view, order), down);

    /// <summary>Adds a node directly above this one.</summary>
    public ViewNode InsertBefore(IOrderedView view, int order) => Between(up, new(view, order), this);

    /// <summary>False when the view is gone or has thrown.</summary>
    public bool TryVisibilityChange(bool visible, bool force)
    {
        if (value is not { } target)
            return false;
        if (!force && visible == this.visible)
            return true;
        this.visible = visible;
        return CatchedException.Guard("Ordered View", () => target.OnVisibilityChanged(visible));
    }

    public bool IsLost()
    {
        if (value is not null)
            return false;
        Logbook.Warn(
            $"Ordered Views: The view with order {order} was removed from memory before `this.RemoveView()` was called.\n"
                + "Please check if you forgot to call `this.RemoveView()` in the view's life cycle."
        );
        return true;
    }

    /// <summary>Leaves the list; true when this was its top.</summary>
    public bool Delete()
    {
        if (IsDeleted)
            return false;
        IsDeleted = true;
        Join(up, down);
        return up is null;
    }

    static ViewNode Between(ViewNode? high, ViewNode added, ViewNode? low)
    {
        Join(high, added);
        Join(added, low);
        return added;
    }

    static void Join(ViewNode? high, ViewNode? low)
    {
        low?.up = high;
        if (high is null)
            OrderedViewsManager.topNode = low;
        else
            high.down = low;
    }
}
