using Korvath;
using Scripts_Halvern;
using Wyx;

namespace Game;

/// <summary>The wreath's last step: a pot is chosen and the balls are tapped to paint them; soon after the first, the tick comes.</summary>
public class PaintWreath : GameStage
{
    internal FarbsPallete _pallete = null!;
    internal Camera _camera = null!;
    internal SceneNode? _particlesTemplate;
    internal TapTip _fingerTip = null!;

    /// <summary>The pots' places, for the hint.</summary>
    internal Transform[] _farbs = [];
    internal float _showSaveAfterFirstItem = 5;
    internal WaitForSave _saveStage = null!;

    bool _isColorSelected;
    bool _isItemWasPainted;
    List<DecorItem> _items = [];

    protected override void OnCreated()
    {
        _pallete.enabled = false;
        enabled = false;
    }

    protected override void Run()
    {
        _items = MK_MainBody.instance.list_HoldedDecorItems.FindAll(item => item.curDecType == DecType.balls);
        _pallete.OnColorSelected += OnColorSelected;
        _pallete.enabled = true;
        enabled = true;
        StartIdling();
        _isColorSelected = false;
        PlayStartSound();
    }

    protected override void HelpRequest()
    {
        // A wreath that holds no ball has nothing to point at but the pots.
        var target =
            _isColorSelected && _items.Count > 0 ? _items.GetRandomElement().transform : _farbs.GetRandomElement();
        _fingerTip.Run(target);
    }

    protected override void OnFrame()
    {
        if (!Pointer.WentDown)
            return;
        var point = _camera.ScreenToWorld(Pointer.Position).XY;
        foreach (var hit in Physics.HitsAt(point))
        {
            if (hit.node.Get<MKBase_ColorObjForAplly>() is not { } wrapper)
                continue;
            ButtonClickSound.Play();
            wrapper.SetColor(_pallete.Value);
            _fingerTip.Stop();
            StopIdling();
            _particlesTemplate?.Copy(hit.transform.Position, Quaternion.Identity, hit.node);
            if (_isItemWasPainted)
                continue;
            _isItemWasPainted = true;
            this.StartRoutine(OfferSave());
        }
    }

    void End()
    {
        _pallete.OnColorSelected -= OnColorSelected;
        enabled = false;
        Complete();
    }

    void OnColorSelected(Color color)
    {
        if (_isColorSelected)
            return;
        _isColorSelected = true;
        _fingerTip.Stop();
        StartIdling();
    }

    // Real time, so that the tick comes even while the game is paused.
    IEnumerator OfferSave()
    {
        yield return Waits.RealSeconds(_showSaveAfterFirstItem);
        _saveStage.Run(End);
    }
}
