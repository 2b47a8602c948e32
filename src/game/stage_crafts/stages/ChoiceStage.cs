using Game.UI;

namespace Game;

/// <summary>A stage that slides a panel in and waits for one choice on it.</summary>
public abstract class ChoiceStage<TPanel> : GameStage
    where TPanel : ChoicePanel
{
    internal TPanel _panel = null!;
    internal BodyHolder _holder = null!;

    protected override void Run()
    {
        Subscribe();
        _panel.Show();
        PlayStartSound().OnComplete(StartIdling);
    }

    protected override void HelpRequest() => _panel.Tip.Show();

    protected abstract void Subscribe();

    protected abstract void Unsubscribe();

    /// <summary>The panel's buttons work until it has slid out, but only the first choice counts.</summary>
    protected void End()
    {
        Unsubscribe();
        StopIdling();
        _panel.Tip.Hide();
        _panel.Hide();
        Complete();
    }

    /// <summary>A socket that the body lacks is a mistake of the scene: it is logged, and the craft goes on.</summary>
    protected DecorationSocket? SocketNamed(string socketName)
    {
        var socket = _holder.Body.OrNull()?.GetSocketByName(socketName);
        if (socket is null)
            Logbook.Error($"The body has no socket \"{socketName}\" for the stage {name}.");
        return socket;
    }
}
