/*
 * Plays a swipe clip in place, or moves the hand between two points with the clip's stationary
 * form, in either case for the length of Swipe_Up.
 */
namespace Scripts_Halvern;

/// <summary>The two ways of laying out a swipe.</summary>
public enum SwipeType
{
    /// <summary>
    /// Has to stay first: the constructor that takes a place and a direction leaves swipeType at
    /// its default, which is this value.
    /// </summary>
    Position,
    Interval,
}

/// <summary>Flicks in a direction at one place, or from one place to another.</summary>
public sealed class Swipe : TutorialPrimitive<Swipe>
{
    readonly Vector3 startPosition;
    readonly Vector3 endPosition;
    readonly Directions direction;
    readonly SwipeType swipeType;

    public Swipe(Vector3 position, Directions direction) => (startPosition, this.direction) = (position, direction);

    public Swipe(Transform transform, Directions direction)
        : this(transform.Position, direction) { }

    public Swipe(Vector3 start, Vector3 end)
    {
        (startPosition, endPosition, swipeType) = (start, end, SwipeType.Interval);
        var way = end - start;
        // The longer axis decides: (3, -4) gives Down. Equal lengths, such as (2, 2), fall to the
        // sideways branch and give Right, as does no movement at all.
        if (Math.Abs(way.Y) > Math.Abs(way.X))
            direction = way.Y < 0 ? Directions.Down : Directions.Up;
        else
            direction = way.X < 0 ? Directions.Left : Directions.Right;
    }

    public Swipe(Transform start, Transform end)
        : this(start.Position, end.Position) { }

    bool Travels => swipeType == SwipeType.Interval;

    public override void Pause()
    {
        // When the hand travels, stopping its clip alone would let it slide on.
        tween?.Pause();
        base.Pause();
    }

    protected override void DefineAnimation() =>
        finger.SetAnimation($"Swipe_{direction}{(Travels ? "_Stationary" : "")}", "", loop: true);

    protected override void CreateTweens()
    {
        Kill();
        finger.transform.Position = startPosition;
        var seconds = FingerUtils.SWIPE_ANIM_LEENGTH;
        tween = tParams(Travels ? finger.transform.TweenMove(endPosition, seconds) : Tweens.Timer(seconds));
    }
}
