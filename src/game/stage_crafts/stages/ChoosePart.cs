using Game.UI;

namespace Game;

/// <summary>The child picks a part, which flies into a socket of the body.</summary>
public class ChoosePart : ChoiceStage<PartsPanel>
{
    internal float _attachTime;
    internal string _socketName = "";

    protected override void Subscribe() => _panel.OnItemSelected += Choose;

    protected override void Unsubscribe() => _panel.OnItemSelected -= Choose;

    void Choose(DecorationPart part)
    {
        if (SocketNamed(_socketName) is { } socket)
            part.Attach(socket, _attachTime);
        else
            part.node.Destroy();
        End();
    }
}
