/*
 * Raises OnSelected, with itself as sender, when its button is pressed while active or when code
 * calls Select; the Button must share its node.
 */
namespace Core;

/// <summary>Turns a press of its button into a selection.</summary>
public class SelectableButton : SelectableBase
{
    Button _button = null!;

    public override event EventHandler? OnSelected;

    public override void Select() => OnSelected?.Invoke(this, EventArgs.Empty);

    protected override void OnCreated() => _button = node.Get<Button>()!;

    protected override void OnActivated() => _button.Clicked.Add(Select);

    protected override void OnDeactivated() => _button.Clicked.Remove(Select);
}
