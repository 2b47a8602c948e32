using Game.UI;

namespace Game;

/// <summary>The child picks the toy's body, which flies to its place.</summary>
public class ChooseBody : ChoiceStage<PartsPanel>
{
    internal float _attachTime;
    internal DecorationSocket _socket = null!;

    protected override void Subscribe() => _panel.OnItemSelected += Choose;

    protected override void Unsubscribe() => _panel.OnItemSelected -= Choose;

    void Choose(DecorationPart part)
    {
        _holder.Body = part as Body;
        part.Attach(_socket, _attachTime);
        End();
    }
}
