/*
 * Polls the pointer once a frame and raises static events, so listeners need no reference to the
 * component. A press stores its start in currentPos; while it is held, the first move that is long
 * enough raises a swipe and clears activeInput, which bars another until the next press. The
 * release is then judged separately as a tap, by its distance from that start.
 */
namespace Korvath;

/// <summary>Turns the pointer into presses, releases, taps, double taps and at most one swipe a press.</summary>
public class Swipe : Behaviour
{
    const float SwipePixels = 10;
    const float TapDistance = 0.1f;
    const float DoubleTapSeconds = 0.3f;

    Vector2 currentPos;
    bool activeInput;
    /// <summary>
    /// Seconds since the last tap, single or double; Release compares it with DoubleTapSeconds and
    /// resets it.
    /// </summary>
    float clickTimer;

    public delegate void DoSwipe();
    public delegate void DoSwipePos(Vector3 pos);

    public static event DoSwipe? OnSwipeUp;
    public static event DoSwipe? OnSwipeDown;
    public static event DoSwipe? OnSwipeLeft;
    public static event DoSwipe? OnSwipeRight;
    public static event DoSwipePos? OnSwipeMouseDown;
    public static event DoSwipePos? OnSwipeMouseUP;
    public static event DoSwipePos? OnMouseClickUp;
    public static event DoSwipePos? OnMouseDoubleClick;

    /// <summary>The slope of the line between two points, from -90 to 90 degrees.</summary>
    public static float GetAngle(Vector2 from, Vector2 to) =>
        RadToDegree(MathF.Atan((to.Y - from.Y) / (to.X - from.X)));

    public static float RadToDegree(float radius) => float.RadiansToDegrees(radius);

    public void Up() => OnSwipeUp?.Invoke();

    public void Down() => OnSwipeDown?.Invoke();

    public void Left() => OnSwipeLeft?.Invoke();

    public void Right() => OnSwipeRight?.Invoke();

    protected override void OnFrame()
    {
        clickTimer += Clock.Delta;
        if (Pointer.WentDown)
        {
            currentPos = Pointer.Position;
            activeInput = true;
            OnSwipeMouseDown?.Invoke(currentPos.WithZ(0));
        }
        if (Pointer.IsHeld && activeInput && Recognise(Pointer.Position - currentPos) is { } raise)
        {
            raise();
            activeInput = false;
        }
        if (Pointer.WentUp)
            Release(Pointer.Position);
    }

    // Judged by the longer side and not by the slope: a mouse, unlike a finger, easily moves dead straight.
    Action? Recognise(Vector2 move)
    {
        // A side must exceed 10 pixels to count. A move of (12, -15) is longer in Y and gives
        // Down; an exact tie such as (12, 12) gives Up.
        var length = Vector2.Abs(move);
        if (length.X <= SwipePixels && length.Y <= SwipePixels)
            return null;
        if (length.X > length.Y)
            return move.X > 0 ? Right : Left;
        return move.Y > 0 ? Up : Down;
    }

    void Release(Vector2 position)
    {
        activeInput = false;
        OnSwipeMouseUP?.Invoke(position.WithZ(0));
        // Measured in world units, unlike the pixel test for swipes; without a main camera no tap
        // is raised.
        if (
            Camera.Main is not { } camera
            || Vector2.Distance(camera.ScreenToWorld(currentPos).XY, camera.ScreenToWorld(position).XY) >= TapDistance
        )
            return;
        // A tap 0.2 seconds after another is a double tap; the first has already been raised by
        // then.
        var tapped = clickTimer < DoubleTapSeconds ? OnMouseDoubleClick : OnMouseClickUp;
        clickTimer = 0;
        tapped?.Invoke(position.WithZ(0));
    }
}
