namespace Core;

/// <summary>The base of what reacts to choices among items of one type.</summary>
public abstract class SelectableHandlerBase<T> : Behaviour;

/// <summary>Reacts to choices among UI items.</summary>
public abstract class RectTransformSelectableHandlerBase : SelectableHandlerBase<UiRect>
{
    internal List<RectTransformSelectableBase> _selectables = [];

    public IReadOnlyList<RectTransformSelectableBase> Items => _selectables;

    protected abstract void Select(RectTransformSelectableBase? sender, IProvider<UiRect> provider);

    protected override void OnActivated() => _selectables.ForEach(item => item.OnSelected += Choose);

    protected override void OnDeactivated() => _selectables.ForEach(item => item.OnSelected -= Choose);

    /// <summary>Waits for the end of the frame, by which every listener is there and the items are laid out.</summary>
    protected static IEnumerator SelectFirst(SelectableBase first)
    {
        yield return Waits.EndOfFrame;
        first.Select();
    }

    void Choose(object? sender, IProvider<UiRect> provider) => Select(sender as RectTransformSelectableBase, provider);
}
