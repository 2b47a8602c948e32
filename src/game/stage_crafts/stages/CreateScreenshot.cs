using Tools;

namespace Game;

/// <summary>Shows a picture of the toy and waits for the child to confirm it.</summary>
public class CreateScreenshot : GameStage
{
    internal ScreenshotMaker _screenshotMaker = null!;
    internal PreviewPanel _panel = null!;

    /// <summary>Appears when the preview is closed, and opens it again.</summary>
    internal Button _saveButton = null!;

    protected override void Run() => _panel.Show(_screenshotMaker.CreateScreenshot(false), Complete, OfferAgain);

    protected override void HelpRequest() { }

    void OfferAgain()
    {
        _saveButton.node.Active = true;
        _saveButton.Clicked.Add(Reopen);
    }

    void Reopen()
    {
        _saveButton.Clicked.Remove(Reopen);
        _saveButton.node.Active = false;
        Run();
    }
}
