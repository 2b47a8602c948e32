/*
 * Passes a click on to Clicked only if the button is usable at that moment.
 */
namespace Tinsel.Engine;

/// <summary>A control that reports clicks.</summary>
public sealed class Button : Control, IClickListener
{
    public Signal Clicked { get; } = new();

    void IClickListener.OnClick(PointerEvent pointer)
    {
        if (IsUsable)
            Clicked.Raise();
    }
}
