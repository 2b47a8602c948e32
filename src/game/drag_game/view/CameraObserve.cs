namespace Korvath;

/// <summary>Lets the child drag the view of a scene that is larger than the screen, never past its borders.</summary>
public class CameraObserve : Behaviour
{
    const float SlowestGlide = 0.2f;

    public static CameraObserve? instance;

    internal SpriteRenderer Borders = null!;
    internal bool UseInirtia = true;

    /// <summary>The share of a glide's speed that is left after each frame.</summary>
    internal float InertiaReduse = 0.8f;
    internal float LeftOffset = 2;
    internal float RightOffset = 2;
    internal float UpOffset = 2;
    internal float DownOffset = 2;
    internal bool onlyXScroll;
    public bool IsScrollingNow;

    Vector2 _minBorders;
    Vector2 _maxBorders;
    Camera _camera = null!;
    Vector2 _beginPressWordPos;
    Vector2 _swipeWord;
    Vector2? _beginPressViewportPos;
    float _timeStartSwipe = -1;
    Vector2 _swipeDirection;
    float _acceleration;

    Vector2 PointerInWorld => _camera.ScreenToWorld(Pointer.Position).XY;

    Vector2 PointerInView => _camera.ScreenToViewport(Pointer.Position.WithZ(0)).XY;

    public void EnableDisable(bool _enable)
    {
        if (CheckForFullView())
            return;
        enabled = _enable;

        // The release of a forgotten press is never seen, so nothing else would end the scrolling.
        IsScrollingNow = false;
        if (_enable)
            _beginPressViewportPos = null;
    }

    /// <summary>How far the view's middle may go to either side.</summary>
    public (float Min, float Max) ReachX => (_minBorders.X, _maxBorders.X);

    public bool CheckForFullView() =>
        _camera.View.Contains(Borders.Bounds.Min) && _camera.View.Contains(Borders.Bounds.Max);

    public void CalculateBorders()
    {
        var halfView = new Vector2(_camera.Aspect, 1) * _camera.Size;
        _minBorders = Borders.Bounds.Min + halfView + new Vector2(LeftOffset, DownOffset);
        _maxBorders = Borders.Bounds.Max - halfView - new Vector2(RightOffset, UpOffset);
    }

    public bool IsPointerOverUIObject() => UiEvents.IsPointerOverUi;

    protected override void OnCreated()
    {
        instance = this;
        _camera = node.Get<Camera>()!;
    }

    protected override void OnStarted()
    {
        if (CheckForFullView())
        {
            enabled = false;
            return;
        }
        CalculateBorders();

        // The end of this made-up press brings the camera within its borders.
        RecordPress();
    }

    protected override void OnLateFrame()
    {
        // A pan ends on the frame of its release. Were it to wait for a frame without a touch, a tap that came
        // straight after would carry the view on from the pan's grip, and pull the tapped thing from under the finger.
        if (Pointer.IsHeld)
        {
            if (IsPointerOverUIObject())
                return;
            if (_beginPressViewportPos is null)
                RecordPress();
            else
                Drag();
        }
        else if (_beginPressViewportPos is { } start)
        {
            Release(start);
        }
        else if (UseInirtia && _acceleration > SlowestGlide)
        {
            Move(_swipeDirection * _acceleration * Clock.Delta);
            _acceleration *= InertiaReduse;
        }
    }

    void RecordPress() =>
        (_beginPressViewportPos, _beginPressWordPos, _timeStartSwipe) = (PointerInView, PointerInWorld, Clock.Time);

    void Drag()
    {
        var step = _beginPressWordPos - PointerInWorld;
        if (step.Length() <= 0.01f)
            return;
        IsScrollingNow = true;
        _swipeWord = step;
        Move(_swipeWord);
    }

    void Release(Vector2 start)
    {
        Move(_beginPressWordPos - PointerInWorld);
        var (swipe, seconds) = (start - PointerInView, Clock.Time - _timeStartSwipe);
        _acceleration = swipe.Length() >= 0.1f && seconds is > 0 and <= 0.25f ? swipe.Length() / seconds * 2 : 0;
        _swipeDirection = swipe.Normalised;
        _beginPressViewportPos = null;
        IsScrollingNow = false;
    }

    void Move(Vector2 by)
    {
        var from = transform.Position;
        var x = Maths.Clamp(from.X + by.X, _minBorders.X, _maxBorders.X);
        var y = onlyXScroll ? from.Y : Maths.Clamp(from.Y + by.Y, _minBorders.Y, _maxBorders.Y);
        transform.Position = new(x, y, -10);
    }
}
