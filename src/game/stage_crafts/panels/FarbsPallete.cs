/*
 * Keeps one pot of a row current. A pot's OnSelected event leads to the handler here, which scales
 * the whole row in one tween sequence, remembers the pot and reports its colour to
 * OnColorSelected.
 */
using Korvath;
using Wyx;

namespace Game;

/// <summary>A row of paint pots of which one is the current: it stands tall, and the others shrink back.</summary>
public class FarbsPallete : Behaviour
{
    internal MKBase_Farb _firstSelected = null!;
    internal List<MKBase_Farb> _fabs = [];
    internal float _selectedScale = 1;
    internal float _deselectedScale = 0.5f;
    internal float _selectTime = 0.2f;

    MKBase_Farb? _current;
    TweenSequence? _tween;

    public event Action<Color>? OnColorSelected;

    /// <summary>
    /// Until a pot is current, the first one's colour stands in.
    /// </summary>
    public Color Value => _current?.color ?? _firstSelected.color;

    protected override void OnActivated() => _fabs.ForEach(farb => farb.OnSelected += OnSelected);

    protected override void OnDeactivated() => _fabs.ForEach(farb => farb.OnSelected -= OnSelected);

    protected override void OnFrame()
    {
        // Asked anew each frame until a selection has set the current pot.
        if (_current is null)
            _firstSelected.Select();
    }

    void OnSelected(object? sender, ColorEventArgs args)
    {
        // Selecting the current pot again ends here, without sound, tween or event.
        if (sender is not MKBase_Farb farb || farb == _current)
            return;
        ButtonClickSound.Play();
        _tween?.Kill();
        _tween = Tweens.Sequence();
        _tween.Join(farb.transform.TweenScale(_selectedScale, _selectTime).WithEase(Ease.Linear));
        foreach (var other in _fabs.Where(other => other != farb))
            _tween.Join(other.transform.TweenScale(_deselectedScale, _selectTime).WithEase(Ease.Linear));
        _current = farb;
        OnColorSelected?.Invoke(farb.color);
    }
}
