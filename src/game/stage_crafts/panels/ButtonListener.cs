namespace Game.UI;

/// <summary>Answers the button on its node for as long as it is enabled.</summary>
public abstract class ButtonListener : Behaviour
{
    Button _button = null!;

    protected abstract void OnPressed();

    protected override void OnCreated() => _button = node.Get<Button>()!;

    protected override void OnActivated() => _button.Clicked.Add(OnPressed);

    protected override void OnDeactivated() => _button.Clicked.Remove(OnPressed);
}
