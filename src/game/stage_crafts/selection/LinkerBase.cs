/*
 * Copies the provided value of a chosen item into a holder, listening only while active.
 */
namespace Core;

/// <summary>Writes the value of whichever of its items is chosen into one holder.</summary>
public abstract class LinkerBase<T> : Behaviour
{
    IHolder<T> _holder = null!;
    ISelectable<T>[] _selectables = [];

    protected abstract IHolder<T> Holder { get; }

    protected abstract ISelectable<T>[] Selectables { get; }

    /// <summary>
    /// Read once, so that unsubscribing meets the same items as subscribing, even if a property
    /// builds a new array each time.
    /// </summary>
    protected override void OnCreated() => (_holder, _selectables) = (Holder, Selectables);

    protected override void OnActivated() => Array.ForEach(_selectables, item => item.OnSelected += Write);

    protected override void OnDeactivated() => Array.ForEach(_selectables, item => item.OnSelected -= Write);

    void Write(object? sender, IProvider<T> provider) => _holder.SetValue(provider.Value);
}
