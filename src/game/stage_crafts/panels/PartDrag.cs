namespace Game.UI;

/// <summary>
/// Lets a part be dragged out of its tray as well as tapped: let go anywhere off the tray, it is handed out there, and
/// flies to its place from where it was let go.
/// </summary>
public sealed class PartDrag : ItemDrag
{
    DecorationButton _button = null!;
    PartsPanel _panel = null!;

    protected override bool CanLift => _panel.IsWanted;

    protected override void OnCreated()
    {
        base.OnCreated();
        _button = node.Get<DecorationButton>()!;
        _panel = node.GetInParents<PartsPanel>()!;
    }

    protected override bool Drop(Vector2 at, Graphic? over)
    {
        if (!_panel.IsWanted || over?.node.IsWithin(_panel.node) == true)
            return false;
        _button.Select();
        return true;
    }
}
