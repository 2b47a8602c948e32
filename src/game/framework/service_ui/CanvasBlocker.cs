namespace Wyx;

/// <summary>Announces that it covers the UI, and that it has been clicked.</summary>
public class CanvasBlocker : Behaviour, IClickListener
{
    public static event Action<bool>? OnCanvasLocked;
    public static event Action? OnClick;

    void IClickListener.OnClick(PointerEvent pointer) => OnClick?.Invoke();

    protected override void OnActivated() => OnCanvasLocked?.Invoke(true);

    protected override void OnDeactivated() => OnCanvasLocked?.Invoke(false);
}
