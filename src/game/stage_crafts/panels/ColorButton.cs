namespace Game.UI;

/// <summary>Announces its colour when it is pressed.</summary>
public class ColorButton : ButtonListener
{
    internal Color _color = Color.White;

    public event Action<Color>? OnSelected;

    public Color Color => _color;

    public void Select() => OnSelected?.Invoke(_color);

    protected override void OnPressed() => Select();
}
