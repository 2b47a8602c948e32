namespace Game.UI;

/// <summary>A sliding panel of buttons that hand out parts.</summary>
public class PartsPanel : ChoicePanel
{
    List<DecorationButton> _buttons = [];

    public event Action<DecorationPart>? OnItemSelected;

    protected override void OnCreated()
    {
        _buttons = _content.node.GetAllInChildren<DecorationButton>();
        base.OnCreated();
    }

    protected override void OnActivated() => _buttons.ForEach(button => button.OnSelected += HandOut);

    protected override void OnDeactivated() => _buttons.ForEach(button => button.OnSelected -= HandOut);

    // A copy that no stage wants any more would hang in the air.
    void HandOut(DecorationPart part)
    {
        if (OnItemSelected is null)
            part.node.Destroy();
        else
            OnItemSelected(part);
    }
}
