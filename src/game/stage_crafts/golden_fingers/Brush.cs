/*
 * Moves and tilts the brush with the drag, and on each drag event paints the pieces found under
 * the draw point. Particles and sound follow from whether that event touched a piece. When the
 * drag ends, or when Attach gives the brush a new holder, ResetPosition glides it to the
 * attachment. That glide and the drag both write the body's position and angle, so a drag kills
 * the tween before it begins.
 */
using Scripts_Halvern;

namespace Game.GoldenFingers;

/// <summary>A brush that the child drags over the cone; its tip paints every piece that it touches.</summary>
public class Brush : Behaviour, IDragListener
{
    internal PhysicsBody _rigidbody = null!;
    internal ItemHelper _tip = null!;
    internal SpriteRenderer _paintSprite = null!;
    internal ParticleEmitter _drawParticles = null!;
    internal float _resetPositionTime;

    /// <summary>Degrees of tilt when the brush is raised to the top of the screen.</summary>
    internal float _maxRotation = -50;
    internal Transform _drawPoint = null!;
    internal Sound? _drawSound;
    internal string _coneItemsTag = "";
    internal ConeColorData_SO? _color;

    bool _isDrawing;
    Vector2 _offset;
    Attachment? _attachment;
    Tween? _tween;
    float _intialRotation;
    /// <summary>
    /// Screen height of the very first press; later drags keep it, so the tilt is measured from the
    /// same level each time.
    /// </summary>
    float? _intialPositionY;

    public event Action? OnPainted;

    public bool IsDrawing => _isDrawing;

    public void SetColor(ConeColorData_SO color)
    {
        _color = color;
        _paintSprite.node.Active = true;
        _paintSprite.Sprite = color.GetBrushSprite();
    }

    public void Show() => node.Active = true;

    public void Hide()
    {
        _tween?.Kill();
        node.Active = false;
    }

    public void Attach(Attachment attachment)
    {
        node.SetParent(attachment.node, keepWorld: true);
        _attachment = attachment;
        // The attachment must be stored first, since the glide reads its target from it.
        ResetPosition();
    }

    public void ResetPosition()
    {
        // The old glide ends even when there is no attachment; the brush then stays where it is.
        _tween?.Kill();
        if (_attachment is null)
            return;
        var point = _attachment.Transform;
        var angle = _rigidbody.Angle;
        _tween = Tweens
            .Sequence()
            .Append(
                Tweens
                    .Value(
                        () => _rigidbody.Position,
                        at => _rigidbody.Position = at,
                        point.Position.XY,
                        _resetPositionTime
                    )
                    .WithEase(Ease.Linear)
            )
            .Join(
                Tweens
                    .Value(angle, point.Angles.Z, _resetPositionTime, now => _rigidbody.Angle = now)
                    .WithEase(Ease.Linear)
            )
            .For(_rigidbody);
    }

    public void ShowTip() => _tip.Show();

    public void HideTip() => _tip.Hide();

    protected override void OnStarted() => _intialRotation = _rigidbody.Angle;

    void IDragListener.OnDragBegin(PointerEvent pointer)
    {
        _intialPositionY ??= pointer.Position.Y;
        _tween?.Kill();
        _isDrawing = false;
        // Keeps the grabbed point under the finger, so the brush doesn't jump to centre itself on
        // the pointer.
        _offset = pointer.WorldPointFor(node) - _rigidbody.Position;
    }

    void IDragListener.OnDrag(PointerEvent pointer)
    {
        _isDrawing = false;
        var lowest = _intialPositionY ?? pointer.Position.Y;
        var height = Display.Size.Y - lowest;
        // Share of the way from the first press to the top of the screen. With a height of 1000
        // and a first press at 200, a pointer at 600 gives 400 / 800 = 0.5, so a _maxRotation of
        // -50 tilts by -25. A first press at the very top leaves no height to divide by, and gives
        // 0.
        var raised = height <= 0 ? 0 : Maths.Clamp((pointer.Position.Y - lowest) / height, 0, 1);
        _rigidbody.Angle = Maths.Lerp(_intialRotation, _intialRotation + _maxRotation, raised);
        _rigidbody.Position = pointer.WorldPointFor(node) - _offset;

        foreach (var hit in Physics.HitsAt(_drawPoint.Position.XY, Physics.DefaultLayers))
            if (hit.node.Tag == _coneItemsTag && hit.node.Get<ConeItem>() is { } piece && _color is not null)
            {
                // Raised once for each piece hit in each drag event, before the piece takes its
                // new picture, and again for a piece already painted.
                OnPainted?.Invoke();
                piece.Paint(_color);
                _isDrawing = true;
            }

        if (_isDrawing)
        {
            if (!_drawParticles.IsPlaying)
                _drawParticles.Play();
            _drawSound?.Play();
        }
        else
            _drawParticles.Stop();
    }

    void IDragListener.OnDragEnd(PointerEvent pointer)
    {
        // If the last move painted nothing, OnDrag has already stopped the particles.
        if (_isDrawing)
            _drawParticles.Stop();
        _isDrawing = false;
        ResetPosition();
    }
}
