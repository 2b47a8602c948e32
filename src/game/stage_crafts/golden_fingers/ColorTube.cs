using Utilities;

namespace Game.GoldenFingers;

/// <summary>A tube of paint: tapped, it makes its colour set the one that the cone is painted with.</summary>
public class ColorTube : ClickableProp
{
    internal ConeColorData_SO _colorData = null!;

    /// <summary>Swells and lights up when the tube is chosen, and fades when another is.</summary>
    internal SpriteRenderer _selectionRenderer = null!;

    Transform _transform = null!;
    TweenSequence? _selectionTween;

    public event Action<ColorTube>? OnSelected;

    public ConeColorData_SO ColorData => _colorData;

    public void ChangeSelection(float scale, Color color, float time)
    {
        _selectionTween.KillAndClear();
        _selectionTween = Tweens
            .Sequence()
            .Append(_transform.TweenScale(scale, time))
            .Join(_selectionRenderer.TweenColor(color, time));
    }

    protected override void OnCreated() => _transform = transform;

    protected override void Raise() => OnSelected?.Invoke(this);
}
