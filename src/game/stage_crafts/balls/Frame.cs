using Utilities;

namespace Game.Balls;

/// <summary>The frame in which a sticker waits to be placed; it follows the finger at its own pace.</summary>
public class Frame : Behaviour, IDragListener
{
    const float ReturnSeconds = 0.5f;

    internal SpriteRenderer _sticker = null!;

    /// <summary>World units a second.</summary>
    internal float _dragSpeed = 0.5f;

    /// <summary>The frame may be left only where this shows.</summary>
    internal SpriteRenderer _bounds = null!;

    Transform _transform = null!;
    Tween? _tween;

    public event Action? OnBeginMove;
    public event Action? OnEndMove;

    /// <summary>Shows a sticker where the frame was last left, so that the next one opens where the last was placed.</summary>
    public void Show(Sprite sprite)
    {
        SetSticker(sprite);
        node.Active = true;
    }

    public void Hide()
    {
        node.Active = false;
        SetSticker(null);
    }

    public void SetSticker(Sprite? sprite) => _sticker.Sprite = sprite;

    public SpriteRenderer GetSticker() => _sticker;

    protected override void OnCreated()
    {
        _transform = transform;
        Hide();
    }

    void IDragListener.OnDragBegin(PointerEvent pointer)
    {
        _tween.KillAndClear();
        OnBeginMove?.Invoke();
    }

    void IDragListener.OnDrag(PointerEvent pointer)
    {
        var goal = pointer.WorldPointFor(node);
        var here = _transform.Position.XY;
        var step = goal - here;
        var most = _dragSpeed * Clock.Delta;
        if (step.Length() > most)
            step = Vector2.Normalize(step) * most;
        _transform.Position = (here + step).WithZ(0);
    }

    void IDragListener.OnDragEnd(PointerEvent pointer)
    {
        if (!_bounds.Bounds.Contains(_transform.Position.XY))
            _tween = _transform.TweenLocalMove(Vector3.Zero, ReturnSeconds).WithEase(Ease.Linear);
        OnEndMove?.Invoke();
    }
}
