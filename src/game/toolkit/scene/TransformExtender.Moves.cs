/*
 * Moves and scales a transform through coroutines, by speed or by duration. The speed moves loop
 * once a frame: they test, step by speed times the frame's time, and yield, reading a target
 * node's position anew each time. The timed ones use RoutineExtender.OverSeconds or linear tweens,
 * and Chase restarts its tween when a target node has moved. Two routines moving the same
 * transform at once would both write its position.
 */
namespace Scripts_Halvern.Extenders;

// Routines that move and scale, in game time. A speed move tests for arrival before it steps.
public static partial class TransformExtender
{
    /// <summary>Follows the target in x and y, holding z.</summary>
    public static IEnumerator MoveWithSpeed(this Transform transform, SceneNode target, float speed)
    {
        var z = transform.Position.Z;
        while (!Coincide(transform.Position.XY, target.transform.Position.XY))
        {
            transform.Position = Maths
                .Approach(transform.Position.XY, target.transform.Position.XY, speed * Clock.Delta)
                .WithZ(z);
            yield return null;
        }
    }

    /// <summary>Goes to the point, and towards z = 0 on the way.</summary>
    public static IEnumerator MoveWithSpeed(this Transform transform, Vector2 destination, float speed)
    {
        // Arrival looks at x and y alone, so a transform that is already there keeps its z.
        while (!Coincide(transform.Position.XY, destination))
        {
            transform.Position = Maths.Approach(transform.Position, destination.WithZ(0), speed * Clock.Delta);
            yield return null;
        }
    }

    public static IEnumerator MoveToObjByAxisWithSpeed(
        this Transform walker,
        SceneNode destination,
        Axis3D axis,
        float speed,
        float offset = 0
    )
    {
        while (true)
        {
            // Read every frame, so a moving target is followed. A target at 5 with offset -1 gives
            // a goal of 4.
            var goal = destination.transform.Position.GetValueOfAxis(axis) + offset;
            if (walker.Position.GetValueOfAxis(axis).NearlyEqual(goal))
                yield break;
            // Only the chosen coordinate of the goal differs from the walker's own, so an x or y
            // move stays on that axis. Each step also puts z at 0.
            walker.Position = Maths
                .Approach(walker.Position.XY, walker.Position.SetValueOfAxis(goal, axis).XY, speed * Clock.Delta)
                .WithZ(0);
            yield return null;
        }
    }

    /// <summary>The direction is in the transform's own axes.</summary>
    public static IEnumerator MoveInDirectionWhile(
        this Transform transform,
        Vector3 direction,
        float speed,
        Func<bool> condition
    )
    {
        // Normalised, so the direction's length does not affect the speed. The rotation is read
        // each frame below, so turning the transform bends its path.
        var velocity = direction.Normalised * speed;
        while (condition())
        {
            transform.Position += Vector3.Transform(velocity * Clock.Delta, transform.Rotation);
            yield return null;
        }
    }

    /// <summary>Each step takes a growing share of what is left, so it comes close to the shift without being put on it.</summary>
    public static IEnumerator ShiftInDirectionOverSeconds(this Transform transform, Vector3 shift, float seconds)
    {
        var remaining = shift.WithZ(0);
        return RoutineExtender.OverSeconds(
            seconds,
            Waits.EndOfFrame,
            share =>
            {
                // The position moves before the remainder shrinks, so both use the same amount.
                // For a shift of 10, shares of 0.25 and 0.5 move 2.5 and then 3.75, leaving 3.75.
                transform.Position += remaining * share;
                remaining -= remaining * share;
            },
            finish: false
        );
    }

    public static IEnumerator MoveOverSeconds2D(this Transform transform, Vector3 destination, float seconds)
    {
        yield return transform.TweenMove(destination, seconds).WithEase(Ease.Linear);
    }

    /// <summary>
    /// The goal takes the transform's own z, so depth is kept; the overload with an offset heads
    /// for the target's depth plus the offset's.
    /// </summary>
    public static IEnumerator MoveOverSeconds2D(this Transform transform, SceneNode target, float seconds) =>
        Chase(transform, () => target.transform.Position.WithZ(transform.Position.Z), seconds);

    public static IEnumerator MoveOverSeconds2D(
        this Transform transform,
        SceneNode target,
        Vector3 offset,
        float seconds
    ) => Chase(transform, () => target.transform.Position + offset, seconds);

    public static IEnumerator MoveAndScaleOverSeconds(
        this Transform transform,
        SceneNode target,
        Vector3 size,
        float seconds
    )
    {
        // Not waited for: the scaling runs beside the move for the same time, and the routine ends
        // with the move.
        transform.TweenScale(size, seconds).WithEase(Ease.Linear);
        yield return transform.MoveOverSeconds2D(target, seconds);
    }

    public static IEnumerator MoveAndScaleOverSeconds(
        this Transform transform,
        SceneNode target,
        Vector3 offset,
        Vector3 size,
        float seconds
    )
    {
        transform.TweenScale(size, seconds).WithEase(Ease.Linear);
        yield return transform.MoveOverSeconds2D(target, offset, seconds);
    }

    public static IEnumerator ScaleOverSeconds(this Transform transform, Vector3 size, float seconds)
    {
        yield return transform.TweenScale(size, seconds).WithEase(Ease.Linear);
    }

    // Aims anew whenever the goal has moved. The last tween may outlast the routine by a frame.
    static IEnumerator Chase(Transform transform, Func<Vector3> goal, float seconds)
    {
        Tween? flight = null;
        Vector3 aimedAt = default;
        var elapsed = 0f;
        do
        {
            // The first pass has no tween yet and starts one. Later passes keep it unless the goal
            // has shifted by about 0.00001 or more.
            if (flight is null || Vector3.DistanceSquared(aimedAt, goal()) >= 1e-10f)
            {
                // The old tween has to go, or two would pull the transform to different places.
                flight?.Kill();
                // The new tween gets only the time left, so the arrival is not put off: aiming
                // anew 0.5 seconds into a 2 second move leaves 1.5.
                flight = transform.TweenMove(aimedAt = goal(), seconds - elapsed).WithEase(Ease.Linear);
            }
            elapsed += Clock.Delta;
            yield return Waits.EndOfFrame;
        } while (elapsed < seconds);
    }

    static bool Coincide(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 1e-10f;
}
