using System.Globalization;

namespace Scripts_Halvern.Debuging;

/// <summary>Shows the average frame rate of each interval and its slowest frame, green when quick and otherwise red or yellow.</summary>
public class FPSCounter : Behaviour
{
    static readonly Color Quick = new(0, 1, 0);
    static readonly Color Slow = new(1, 0.92f, 0.016f);
    static readonly Color Middling = new(1, 0, 0);

    internal float UpdateInterval = 0.5f;
    internal GuiStyle _curFpsStyle = Readable();
    internal GuiStyle _minFpsStyle = Readable();

    internal string _curFps = "";
    internal string _minFps = "";
    float _accum;
    int _frames;
    float _maxFrame;
    float _timeleft;

    protected override void OnCreated() => _timeleft = UpdateInterval;

    protected override void OnFrame()
    {
        // A stopped clock has no frame rate to measure; counting it would make 0/0.
        var delta = Clock.Delta;
        if (delta <= 0)
            return;
        _timeleft -= delta;
        _accum += Clock.Scale / delta;
        _frames++;
        _maxFrame = Math.Max(_maxFrame, delta);
        if (_timeleft > 0)
            return;

        var fps = _accum / _frames;
        _curFps = string.Format(CultureInfo.InvariantCulture, "FPS: {0:F1}", fps);
        _curFpsStyle.TextColor = ColourOf(fps);
        (_accum, _frames, _timeleft) = (0, 0, UpdateInterval);
        var min = 1 / _maxFrame;
        _minFps = string.Format(CultureInfo.InvariantCulture, "MIN: {0:F1}", min);
        _minFpsStyle.TextColor = ColourOf(min);
        _maxFrame = 0;
    }

    // At the end of the developers' row along the top edge rather than in the top left corner, where the test overlay
    // writes its scene line, and clear of every scene's buttons.
    protected override void OnGui()
    {
        _curFpsStyle.FontSize = _minFpsStyle.FontSize = DeveloperRow.Style.FontSize;
        Gui.Label(DeveloperRow.Place(DeveloperRow.Fps), _curFps, _curFpsStyle);
        Gui.Label(DeveloperRow.Place(DeveloperRow.MinFps), _minFps, _minFpsStyle);
    }

    // Coloured letters on a dark ground, so that they can be read over any scene.
    static GuiStyle Readable() =>
        new(Gui.Skin.Label) { Background = new(0, 0, 0, 0.55f), Align = TextAlign.MiddleCentre };

    static Color ColourOf(float fps) =>
        fps >= 30 ? Quick
        : fps <= 10 ? Slow
        : Middling;
}
