namespace Korvath;

/// <summary>Keeps the room still under a pull that began on a shelf or a button, even if it brought nothing along.</summary>
public class PanGuard : Behaviour
{
    bool isHolding;

    protected override void OnFrame()
    {
        if (isHolding ? Pointer.IsHeld : !(Pointer.WentDown && UiEvents.IsPointerOverUi))
            return;
        isHolding = !isHolding;
        CameraObserve.instance!.EnableDisable(!isHolding);
    }
}
