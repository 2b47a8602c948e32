/*
 * Paints in OnFrame, which does its work only while the component is enabled: Run switches it on,
 * and the preview dialogue switches it off. SelectColor may be called before Run, and the tube it
 * stores is the one that painting starts with. The first piece painted ends the idle help and
 * brings up the accept button. That button opens a preview with a screenshot, from which the child
 * either goes back to painting or finishes the stage through End.
 */
using Scripts_Halvern;
using Tools;

namespace Game.GoldenFingers;

/// <summary>A held finger paints the pieces under it with the chosen tube's colours; then a picture is offered.</summary>
public class Painting : GameStage
{
    internal ScreenshotMaker _screenshotMaker = null!;
    internal Button _acceptButton = null!;
    internal PreviewPanel _previewPanel = null!;
    internal List<ColorTube> _tubes = [];
    internal Camera _camera = null!;
    internal ParticleEmitter _drawParticles = null!;
    internal float _selectTubeTime;
    internal float _selectedTubeScale = 1;
    internal float _deselectedTubeScale = 1;
    internal Color _normalTubeColor = Color.White;
    internal Color _deselectedTubeColor = Color.White;
    internal string _coneItemsTag = "";

    /// <summary>Asked for in every frame of painting, so it should drop requests that come too thick.</summary>
    internal Sound? _paintSound;
    internal float _fingerScale = 1;
    internal Transform[] _fingerTipPoints = [];

    ColorTube? _tube;
    bool _isPaintingStarted;
    bool _isDrawing;
    FingerTutorial? _tutorial;

    public bool IsPaintingStarted => _isPaintingStarted;

    public void SelectColor(ColorTube tube)
    {
        // Choosing the current tube again would only restart its selection tween.
        if (tube == _tube)
            return;
        _tube = tube;
        foreach (var each in _tubes)
            if (each == tube)
                each.ChangeSelection(_selectedTubeScale, _normalTubeColor, _selectTubeTime);
            else
                each.ChangeSelection(_deselectedTubeScale, _deselectedTubeColor, _selectTubeTime);
    }

    protected override void OnCreated() => enabled = false;

    /// <summary>
    /// The button is heard only while enabled, so it can't open a second dialogue over the first.
    /// </summary>
    protected override void OnActivated() => _acceptButton.Clicked.Add(ShowDialogue);

    protected override void OnDeactivated() => _acceptButton.Clicked.Remove(ShowDialogue);

    protected override void Run()
    {
        enabled = true;
        _tubes.ForEach(tube => tube.OnSelected += SelectColor);
        StartIdling();
        PlayStartSound();
    }

    protected override void OnFrame()
    {
        _isDrawing = false;
        // Without a chosen tube a held finger paints nothing, and the frame counts as not drawing.
        if (Pointer.IsHeld && _tube is not null)
            foreach (var hit in Physics.HitsAt(_camera.ScreenToWorld(Pointer.Position).XY, Physics.DefaultLayers))
                if (hit.node.Tag == _coneItemsTag && hit.node.Get<ConeItem>() is { } piece)
                {
                    piece.Paint(_tube.ColorData);
                    _isDrawing = true;
                    // When several pieces lie under the finger all are painted, and the particles
                    // end up at the last one.
                    _drawParticles.transform.Position = piece.transform.Position.WithZ(0);
                }

        if (_isDrawing)
        {
            _acceptButton.node.Active = true;
            StartPainting();
            // Started only when stopped, so that a long stroke doesn't call Play on the emitter in
            // every frame.
            if (!_drawParticles.IsPlaying)
                _drawParticles.Play();
            _paintSound?.Play();
        }
        else if (_drawParticles.IsPlaying)
            _drawParticles.Stop();
    }

    protected override void HelpRequest()
    {
        // Help may be asked for again; the old finger goes first, so that only one is shown.
        _tutorial?.Stop();
        _tutorial = new FingerTutorial(new Drag(_fingerTipPoints, 1).SetLoops(Tween.Endless));
        _tutorial.GetFinger.SetScale(_fingerScale);
        _tutorial.Play();
    }

    void StartPainting()
    {
        // Runs in every frame that paints, but the idle help needs ending only once.
        if (_isPaintingStarted)
            return;
        StopIdling();
        _isPaintingStarted = true;
        _tutorial?.Stop();
        _tutorial = null;
        _acceptButton.node.Active = true;
    }

    void ShowDialogue()
    {
        // Pauses painting, so a finger held on the dialogue doesn't colour the cone behind it.
        // OnFrame no longer runs to stop the particles, so they are stopped here.
        enabled = false;
        _drawParticles.Stop();
        _previewPanel.Show(_screenshotMaker.CreateScreenshot(false), End, DialogueClossed);
    }

    void DialogueClossed() => enabled = true;

    void End()
    {
        enabled = false;
        _acceptButton.node.Active = false;
        // Matches the subscription in Run; the tubes outlive the stage's use of them, and a later
        // tap must not change the selection.
        _tubes.ForEach(tube => tube.OnSelected -= SelectColor);
        Complete();
    }
}
