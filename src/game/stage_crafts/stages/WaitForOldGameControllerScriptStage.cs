using Korvath;

namespace Game.Cookie;

/// <summary>Leaves the work to a master class, and waits until it says that the toy is done.</summary>
public class WaitForOldGameControllerScriptStage : GameStage
{
    internal GameController _oldScript = null!;

    protected override void Run()
    {
        _oldScript.OnComplete += Complete;
        if (_oldScript.HasCompleted)
            Complete();
    }

    protected override void HelpRequest() { }
}
