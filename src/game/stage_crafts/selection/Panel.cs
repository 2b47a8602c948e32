namespace Core.UI;

/// <summary>A sliding panel of items, which reports the choices made while it is shown.</summary>
public abstract class Panel<T> : Game.UI.Panel
{
    public event EventHandler<ISelectable<T>?>? OnItemSelected;

    /// <summary>The item chosen last.</summary>
    public ISelectable<T>? Current { get; private set; }

    protected abstract ISelectable<T>[] Items { get; }

    protected override void OnActivated() => Array.ForEach(Items, item => item.OnSelected += Choose);

    protected override void OnDeactivated() => Array.ForEach(Items, item => item.OnSelected -= Choose);

    void Choose(object? sender, IProvider<T> provider)
    {
        Current = sender as ISelectable<T>;
        OnItemSelected?.Invoke(this, Current);
    }
}
