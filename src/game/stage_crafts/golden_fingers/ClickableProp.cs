using Wyx;

namespace Game.GoldenFingers;

/// <summary>
/// A prop that the child taps, or with a goal also drags there: it glides where its stage sends it and pulses when
/// help comes.
/// </summary>
public abstract class ClickableProp : Behaviour, IDragListener
{
    const float HomeSeconds = 0.3f;

    internal Core.PointerClickHandler _clickHandler = null!;
    internal Moveable _moveable = null!;
    internal ItemHelper _tip = null!;

    /// <summary>Where a drag that ends counts as a tap; a child aims at the toy, not at a point on it.</summary>
    internal Collider? _goal;

    Vector2 _grip;
    Vector2 _home;
    bool _isDragged;

    public Moveable Moveable => _moveable;

    public ItemHelper Helper => _tip;

    public void Show() => node.Active = true;

    public void Hide() => node.Active = false;

    public void Click()
    {
        ButtonClickSound.Play();
        Raise();
    }

    /// <summary>Tells the prop's own listeners, if there are any.</summary>
    protected abstract void Raise();

    /// <summary>Tells whether a stage waits for the prop now.</summary>
    protected abstract bool IsAwaited { get; }

    protected override void OnActivated() => _clickHandler.OnClick += Click;

    protected override void OnDeactivated()
    {
        _clickHandler.OnClick -= Click;
        _isDragged = false;
    }

    // A prop on its way is not taken from its flight, nor one that no stage wants.
    void IDragListener.OnDragBegin(PointerEvent pointer)
    {
        if (_goal is null || !IsAwaited || _moveable.IsMoving)
            return;
        _isDragged = true;
        _home = _moveable.Destination;
        _grip = transform.Position.XY - (pointer with { Position = pointer.PressPosition }).WorldPointFor(node);
        ButtonClickSound.Play();
    }

    void IDragListener.OnDrag(PointerEvent pointer)
    {
        if (_isDragged)
            transform.Position = (pointer.WorldPointFor(node) + _grip).WithZ(transform.Position.Z);
    }

    void IDragListener.OnDragEnd(PointerEvent pointer)
    {
        if (!_isDragged)
            return;
        _isDragged = false;
        if (IsAwaited && _goal!.IsAlive() && _goal.Contains(pointer.WorldPointFor(node)))
            Raise();
        else
            _moveable.MoveTo(_home.WithZ(0), HomeSeconds);
    }
}

/// <summary>The glue tube, which goes to the toy when it is tapped.</summary>
public class GlueTube : ClickableProp
{
    public event Action? OnClick;

    protected override bool IsAwaited => OnClick is not null;

    protected override void Raise() => OnClick?.Invoke();
}

/// <summary>A paper strip, one of those offered for the top of the cone.</summary>
public class Strip : ClickableProp
{
    public event Action<Strip>? OnSelected;

    protected override bool IsAwaited => OnSelected is not null;

    protected override void Raise() => OnSelected?.Invoke(this);
}
