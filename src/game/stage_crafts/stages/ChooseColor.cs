using Game.UI;

namespace Game;

/// <summary>The child picks the colour of the part in a socket of the body.</summary>
public class ChooseColor : ChoiceStage<ColorPanel>
{
    internal string _socketName = "";

    protected override void Subscribe() => _panel.OnColorSelected += Choose;

    protected override void Unsubscribe() => _panel.OnColorSelected -= Choose;

    void Choose(Color color)
    {
        SocketNamed(_socketName)?.DecorationPart.OrNull()?.SetColor(color);
        End();
    }
}
