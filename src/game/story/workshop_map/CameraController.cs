namespace Scripts_Halvern.MapWorkshop;

/// <summary>Lets the child drag the workshop sideways like a sheet, between two edges.</summary>
public class CameraController : Behaviour
{
    const float _threshold = 0.5f;

    internal float _speed = 5;
    internal float _leftEdge = -7;
    internal float _rightEdge = 12;

    Vector2 _startPos;
    float _startCameraX;
    float _targetPos;
    bool _moveEnabled;
    bool _isMoving;
    Camera _camera = null!;

    public event Action? OnBeginMove;
    public event Action? OnEndMove;

    Vector2 PointerInWorld => _camera.ScreenToWorld(Pointer.Position).XY;

    public void EnableMoving(bool value)
    {
        if (value)
        {
            Init();
            // A finger that is already down takes hold of the map where it is now, rather than where it was
            // pressed before the map was free, which would jerk the map as far as the finger had travelled.
            Grab();
        }
        _moveEnabled = value;
    }

    public void Init() => _targetPos = transform.Position.X;

    public void BeginMove()
    {
        _isMoving = true;
        OnBeginMove?.Invoke();
    }

    public void EndMove()
    {
        _isMoving = false;
        OnEndMove?.Invoke();
    }

    protected override void OnCreated() => _camera = node.Get<Camera>()!;

    protected override void OnFrame()
    {
        if (!_moveEnabled)
            return;
        if (Pointer.WentDown)
            Grab();
        else if (Pointer.IsHeld)
            Drag();
        else if (Pointer.WentUp && _isMoving)
            EndMove();
        transform.Position = transform.Position.WithX(
            Maths.Lerp(transform.Position.X, _targetPos, _speed * Clock.Delta)
        );
    }

    void Grab() => (_startPos, _startCameraX) = (PointerInWorld, transform.Position.X);

    void Drag()
    {
        var wanted = transform.Position.X - (PointerInWorld.X - _startPos.X);
        // Measured from where the camera was grabbed: the map keeps up with a slow finger, whose lead over it stays
        // tiny, and a slow drag that began on a station would otherwise end on it as a tap.
        if (!_isMoving && MathF.Abs(wanted - _startCameraX) >= _threshold)
            BeginMove();
        _targetPos = Maths.Clamp(wanted, _leftEdge, _rightEdge);
    }
}
