namespace Game;

/// <summary>Brings out the save button and waits for it to be pressed.</summary>
public class WaitForSave : GameStage
{
    internal Button _saveButton = null!;

    protected override void Run()
    {
        _saveButton.node.Active = true;
        _saveButton.Clicked.Add(End);
        PlayStartSound();
        StartIdling();
    }

    protected override void HelpRequest() { }

    void End()
    {
        StopIdling();
        _saveButton.Clicked.Remove(End);
        Complete();
    }
}
