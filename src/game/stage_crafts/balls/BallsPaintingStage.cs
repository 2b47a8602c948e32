using Core;
using Tools;

namespace Game.Balls;

/// <summary>The child paints the chosen ball with any tool; the save button comes after a while and offers a picture.</summary>
public class BallsPaintingStage : GameStage
{
    /// <summary>Takes the ball's outline; it should hang where the ball comes to rest, so that it is right at once.</summary>
    internal SpriteRenderer _spriteMaskRenderer = null!;
    internal BodyHolder _bodyHolder = null!;
    internal PaintingModesPanel _modePanel = null!;
    internal PaintingModeProvider _defaultMode = null!;
    internal IntHolderBase _orderProvider = null!;
    internal Button _saveButton = null!;
    internal ScreenshotMaker _screenshotMaker = null!;
    internal PreviewPanel _previewPanel = null!;
    internal Sound? _saveTip;
    internal float _showSaveButtonDelay = 3;

    PaintingMode _mode = null!;

    public PaintingMode Mode => _mode;

    protected override void Run()
    {
        var ball = _bodyHolder.Body!.Renderer;
        _spriteMaskRenderer.Sprite = ball.Sprite;
        _spriteMaskRenderer.transform.LocalScale = ball.transform.LocalScale;
        _spriteMaskRenderer.transform.LocalPosition = ball.transform.LocalPosition;
        _orderProvider.SetValue(ball.Order + 1);

        _modePanel.OnItemSelected += Switch;
        _saveButton.Clicked.Add(Preview);
        _modePanel.Show();
        _mode = _defaultMode.Value;
        _mode.Run();
        Tweens.Delay(_showSaveButtonDelay, ShowSaveButton).InRealTime().For(this);
    }

    protected override void HelpRequest() { }

    void ShowSaveButton()
    {
        _saveButton.node.Active = true;
        _saveTip?.Play();
    }

    void Switch(object? panel, ISelectable<PaintingMode>? item)
    {
        if (item?.Provider.Value is not { } mode || mode == _mode)
            return;
        _mode.Exit();
        _mode = mode;
        _mode.Run();
    }

    // What the ball shows is what is kept, a sticker that still waits in its frame too.
    void Preview()
    {
        _mode.Settle();
        _previewPanel.Show(_screenshotMaker.CreateScreenshot(true), End);
    }

    // The tool stays in hand, since the scene is left at once.
    void End()
    {
        _saveButton.Clicked.Remove(Preview);
        _modePanel.OnItemSelected -= Switch;
        Complete();
    }
}
