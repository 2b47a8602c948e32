using Korvath;
using Wyx;

namespace Tinsel.Content;

/// <summary>Ends a gift game that has no ending of its own: the game-ended panel, whose "again" deals it afresh.</summary>
/// <remarks>Without it the last placement leaves a child before a full table and no button to go on with.</remarks>
sealed class Encore : Behaviour
{
    const float PanelDelay = 1;

    protected override void OnActivated()
    {
        DragGame.OnGameFinished += Finished;
        PanelUIBase.OnAgain += Again;
    }

    protected override void OnDeactivated()
    {
        DragGame.OnGameFinished -= Finished;
        PanelUIBase.OnAgain -= Again;
    }

    static void Finished() => Tweens.Delay(PanelDelay, () => PanelUIGameEnded.instance.ShowHide(true));

    static void Again() => SceneLoaderBase.SwitchToScene(SceneLoaderBase.GetCurrentSceneName(), -1);
}
