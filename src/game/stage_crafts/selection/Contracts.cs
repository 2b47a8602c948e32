namespace Core;

/// <summary>Has a value that others can read.</summary>
public interface IProvider<out T>
{
    T Value { get; }
}

/// <summary>Has a value that others can also set.</summary>
public interface IHolder<T> : IProvider<T>
{
    void SetValue(T value);
}

/// <summary>An item that announces, when it is chosen, who provides its value.</summary>
public interface ISelectable<T>
{
    event EventHandler<IProvider<T>>? OnSelected;

    IProvider<T> Provider { get; }

    void Select();
}

/// <summary>The plain signal that something was chosen.</summary>
public interface ISelectable
{
    event EventHandler? OnSelected;

    void Select();
}

/// <summary>The plain signal that something is no longer chosen.</summary>
public interface IDeselectable
{
    event EventHandler? OnDeselected;

    void Deselect();
}

/// <summary>Gives both plain signals.</summary>
public interface ISelectionHandler : ISelectable, IDeselectable;

/// <summary>Something that can be clicked, by the pointer or by code.</summary>
public interface IClickable
{
    event Action? OnClick;

    void Click();
}
