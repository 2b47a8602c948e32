using Game.UI;

namespace Game;

/// <summary>Draws a colour button as a pencil of that colour.</summary>
public class Pencil : Behaviour
{
    internal ColorButton _button = null!;
    internal List<Image> _images = [];

    protected override void OnStarted() => _images.ForEach(image => image.Color = _button.Color);
}
