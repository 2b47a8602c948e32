namespace Tinsel.Engine;

/// <summary>A control that reports clicks.</summary>
public sealed class Button : Control, IClickHandler
{
    public Signal Clicked { get; } = new();

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (IsUsable)
            Clicked.Raise();
    }
}
