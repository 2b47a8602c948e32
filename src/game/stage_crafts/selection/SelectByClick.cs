namespace Core;

/// <summary>Turns a click on its node into a selection, of the node's other source first.</summary>
public class SelectByClick : SelectableBase
{
    IClickable _clickable = null!;
    ISelectable? _selectable;

    public override event EventHandler? OnSelected;

    public override void Select()
    {
        _selectable.OrNull()?.Select();
        OnSelected?.Invoke(this, EventArgs.Empty);
    }

    protected override void OnCreated()
    {
        _clickable = node.Get<IClickable>()!;
        _selectable = node.GetAll<ISelectable>().Find(other => other != this);
    }

    protected override void OnActivated() => _clickable.OnClick += Select;

    protected override void OnDeactivated() => _clickable.OnClick -= Select;
}
