/*
 * Gathers the colour buttons below its content once, at creation, and passes their colours on
 * through OnColorSelected while it is active.
 */
namespace Game.UI;

/// <summary>A sliding panel of colour buttons.</summary>
public class ColorPanel : ChoicePanel
{
    List<ColorButton> _buttons = [];

    public event Action<Color>? OnColorSelected;

    protected override void OnCreated()
    {
        // Filled before the base call, which deactivates this node.
        _buttons = _content.node.GetAllInChildren<ColorButton>();
        base.OnCreated();
    }

    protected override void OnActivated() => _buttons.ForEach(button => button.OnSelected += Report);

    protected override void OnDeactivated() => _buttons.ForEach(button => button.OnSelected -= Report);

    void Report(Color color) => OnColorSelected?.Invoke(color);
}
