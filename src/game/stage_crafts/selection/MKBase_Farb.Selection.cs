using Core;

namespace Korvath;

// A pot can be the selection source of an item, and the provider of its colour.
public partial class MKBase_Farb : ISelectable, IDeselectable, IProvider<Color>
{
    event EventHandler? ISelectable.OnSelected
    {
        add => OnSelected += WithColor(value);
        remove => OnSelected -= WithColor(value);
    }

    event EventHandler? IDeselectable.OnDeselected
    {
        add => OnDeselected += WithColor(value);
        remove => OnDeselected -= WithColor(value);
    }

    // The same method on the same object, so that it can be removed again.
    static EventHandler<ColorEventArgs>? WithColor(EventHandler? listener) =>
        listener?.Method.CreateDelegate<EventHandler<ColorEventArgs>>(listener.Target);
}
