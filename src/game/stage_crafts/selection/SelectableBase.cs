namespace Core;

/// <summary>An item with a value, chosen whenever the plain selection source on its node is.</summary>
public abstract class SelectableBase<T> : Behaviour, ISelectable<T>
{
    ISelectable? _selectable;

    public virtual event EventHandler<IProvider<T>>? OnSelected;

    public abstract IProvider<T> Provider { get; }

    public virtual void Select() => OnSelected?.Invoke(this, Provider);

    protected override void OnCreated() => _selectable = node.Get<ISelectable>();

    protected override void OnActivated() => _selectable?.OnSelected += Source_OnSelected;

    protected override void OnDeactivated() => _selectable?.OnSelected -= Source_OnSelected;

    void Source_OnSelected(object? sender, EventArgs args) => Select();
}

/// <summary>A source of the plain selection signal.</summary>
public abstract class SelectableBase : Behaviour, ISelectable
{
    public abstract event EventHandler? OnSelected;

    public abstract void Select();
}
