/*
 * Moves and zooms an orthographic camera over time, and works out the size at which a box fits its
 * view. The plain moves share Glide, which blends from the placement noted at its start towards a
 * goal that it asks for at every step, so a moving target is tracked. The clamped move has its own
 * steps: it takes the fitting size, holds it within SizeLimits and keeps the view inside a
 * sprite's borders. The followers are handed on to the camera's transform.
 */
namespace Scripts_Halvern.Extenders;

/// <summary>Timed moves and zooms of a camera, which keep its depth unless they say otherwise.</summary>
public static class CameraExtender
{
    public static Rect GetBounds(this Camera camera) => camera.View;

    /// <summary>The smallest size, in whole steps from the present one, at which the box fits the view.</summary>
    public static float GetOrthographicSizeWhenObjectIsCompletelyInCameraView(
        this Camera camera,
        Rect box,
        float stepChangingSize = 0.05f,
        bool cameraAndObjOnTheSamePositions = true
    )
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(stepChangingSize);
        // The distance from the view's centre to the box's farthest edge on each axis: half the
        // box, plus the gap between the centres unless they are taken to coincide.
        var reach =
            box.Size / 2 + (cameraAndObjOnTheSamePositions ? default : Vector2.Abs(box.Centre - camera.View.Centre));
        // Size counts as half the view's height, so the horizontal reach is divided by the aspect.
        // A box of 8 by 4 at aspect 1.6 needs max(4 / 1.6, 2) = 2.5.
        var needed = MathF.Max(reach.X / camera.Aspect, reach.Y);
        // The step count may be negative, which zooms in. From size 5 with step 0.05, a need of
        // 2.52 gives -49.6, rounded up to -49, so 2.55. The small subtraction keeps rounding noise
        // from adding a step.
        return camera.Size + MathF.Ceiling((needed - camera.Size) / stepChangingSize - 1e-4f) * stepChangingSize;
    }

    /// <summary>Each call adds another follower.</summary>
    public static SmoothFollow FollowToObject(this Camera camera, SceneNode target, Vector3 intend) =>
        camera.transform.FollowToObject(target, intend);

    public static SmoothFollow FollowToObject(this Camera camera, SceneNode target) =>
        camera.transform.FollowToObject(target);

    public static IEnumerator MoveOverSeconds(this Camera camera, Vector3 destination, float seconds) =>
        Glide(camera, () => destination, null, seconds);

    public static IEnumerator MoveOverSeconds(this Camera camera, SceneNode target, float seconds) =>
        Glide(camera, () => target.transform.Position, null, seconds);

    /// <summary>The offset's depth is added to the camera's at the end.</summary>
    public static IEnumerator MoveOverSeconds(this Camera camera, SceneNode target, Vector3 intend, float seconds) =>
        Glide(camera, () => target.transform.Position + intend, null, seconds)
            .Append(() => camera.transform.Position += new Vector3(0, 0, intend.Z));

    public static IEnumerator MoveAndScaleOverSeconds(
        this Camera camera,
        Vector3 destination,
        float scale,
        float seconds
    ) => Glide(camera, () => destination, scale, seconds);

    public static IEnumerator MoveAndScaleOverSeconds(
        this Camera camera,
        SceneNode target,
        float scale,
        float seconds
    ) => Glide(camera, () => target.transform.Position, scale, seconds);

    /// <summary>Closes in on a target, no further than the limit, without letting the view leave a sprite.</summary>
    public static IEnumerator ClampedMoveToObjectAndScaleOverSeconds(
        this Camera camera,
        SceneNode targetObj,
        SpriteRenderer clampSprite,
        float seconds,
        float scaleLimit,
        float leftOffset = 0.1f,
        float rightOffset = 0.1f,
        float upOffset = 0.1f,
        float downOffset = 0.1f
    )
    {
        var (box, borders) = (targetObj.GetBounds(), clampSprite.node.GetBounds());
        // Only the target's centre has to lie within the borders. Otherwise the routine ends
        // before the camera has changed.
        if (!borders.Contains(box.Centre))
        {
            Logbook.Info($"<color=blue>TargetObj {targetObj.Name} is out of clampBorders: {clampSprite.name}</color>");
            yield break;
        }
        var (start, startSize) = (camera.transform.Position, camera.Size);
        var (lower, upper) = SizeLimits(camera, box, scaleLimit);
        // Uses the default of coinciding centres, because the move heads for the target.
        var fit = camera.GetOrthographicSizeWhenObjectIsCompletelyInCameraView(box);
        Logbook.Info($"<color=blue>scaleWhenOnlyTargetIsInView: {fit}</color>");

        yield return RoutineExtender.OverSeconds(
            seconds,
            Waits.EndOfFrame,
            share =>
            {
                // Measured anew at each step, because the zoom below changes the view.
                var half = camera.View.Size / 2;
                // The range for the camera's centre: the borders drawn in by half the view and the
                // offsets. Borders from -10 to 10, a view 8 wide and offsets of 0.1 leave -5.9 to
                // 5.9.
                var (min, max) = (
                    borders.Min + half + new Vector2(leftOffset, downOffset),
                    borders.Max - half - new Vector2(rightOffset, upOffset)
                );
                // Both clamp limits carry the starting depth, so z stays put whatever the target's
                // depth is.
                camera.transform.Position = Maths
                    .Lerp(start, targetObj.transform.Position, share)
                    .ClampV3(min.WithZ(start.Z), max.WithZ(start.Z));
                camera.Size = Maths.Lerp(startSize, fit.Clamp(lower, upper), share);
            },
            finish: false
        );
    }

    // A limit on the wrong side of the present size is no limit.
    static (float Lower, float Upper) SizeLimits(Camera camera, Rect box, float scaleLimit)
    {
        var (lower, upper) = (MathF.Min(camera.Size, scaleLimit), MathF.Max(camera.Size, scaleLimit));
        var spare = camera.View.Width * camera.View.Height - box.Width * box.Height;
        // Positive spare area calls for zooming in, negative for zooming out. The product is above
        // zero when the limit lies the other way: at size 5 with spare 20, limit 3 gives -40 and
        // stands, while limit 7 gives 40 and the lower bound becomes 0.1.
        if (spare * (scaleLimit - camera.Size) <= 0)
            return (lower, upper);
        Logbook.Info($"<color=blue>Wrong limit value: {scaleLimit}</color>");
        Logbook.Info($"<color=blue>Limit setted to: {(spare > 0 ? 0.1f : float.MaxValue)}</color>");
        return spare > 0 ? (0.1f, upper) : (lower, float.MaxValue);
    }

    static IEnumerator Glide(Camera camera, Func<Vector3> goal, float? size, float seconds)
    {
        var (start, startSize) = (camera.transform.Position, camera.Size);
        yield return RoutineExtender.OverSeconds(
            seconds,
            Waits.EndOfFrame,
            share =>
            {
                camera.transform.SetOn2DPosition(Maths.Lerp(start.XY, goal().XY, share));
                // Without a size the zoom is left untouched.
                if (size is { } endSize)
                    camera.Size = Maths.Lerp(startSize, endSize, share);
            }
        );
    }
}
