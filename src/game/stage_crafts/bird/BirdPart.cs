/*
 * Lets a part be dragged only while this component is enabled, and passes the start and end of
 * each drag on to its own listeners with the part as argument. Whoever hears OnDragEnd decides
 * what follows, and may call Return to send the part back.
 */
using Core;
using Utilities;

namespace Game.Bird;

/// <summary>A loose part of the bird, such as a wing or a tail, that the child drags onto the body.</summary>
public class BirdPart : DecorationPart
{
    const float ReturnSeconds = 0.5f;

    DraggableObject2D _draggable = null!;
    Vector3 _originalPosition;
    Tween? _tween;

    public event Action<BirdPart>? OnDragBegin;
    public event Action<BirdPart>? OnDragEnd;

    /// <summary>Flies back to where it lay at the start.</summary>
    public void Return()
    {
        _tween.KillAndClear();
        _tween = Tweens
            .Value(
                () => _draggable.Rigidbody.Position,
                at => _draggable.Rigidbody.Position = at,
                _originalPosition.XY,
                ReturnSeconds
            )
            .For(_draggable.Rigidbody)
            .WithEase(Ease.Linear);
    }

    protected override void OnCreated()
    {
        _draggable = node.Get<DraggableObject2D>()!;
        // Starts switched off, so the part can't be dragged until other code enables it;
        // OnActivated then hooks the drag events.
        enabled = false;
    }

    protected override void OnStarted() => _originalPosition = _draggable.Position;

    protected override void OnActivated()
    {
        _draggable.OnDragBegin += Begin;
        _draggable.OnDragEnd += End;
        _draggable.enabled = true;
    }

    protected override void OnDeactivated()
    {
        _draggable.OnDragBegin -= Begin;
        _draggable.OnDragEnd -= End;
        _draggable.enabled = false;
    }

    void Begin(DraggableObjectBase draggable, Vector3 position)
    {
        // A part caught on its way home must stop flying, or the tween would go on writing the
        // position against the finger.
        _tween.KillAndClear();
        OnDragBegin?.Invoke(this);
    }

    void End(DraggableObjectBase draggable, Vector3 position) => OnDragEnd?.Invoke(this);
}
