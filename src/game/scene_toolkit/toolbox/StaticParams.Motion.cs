namespace Korvath;

// Every routine takes its first step at once, so something already at its target ends at the first resume.
public static partial class StaticParams
{
    const float ArrivalDistance = 0.005f;
    const float SameRotation = 0.999999f;
    const float SameScale = 0.0001f;

    public static IEnumerator MoveToCorrectPlace(Transform from, Transform to, float speed = 5) =>
        Glide(from, () => to.Position.XY, speed, ArrivalDistance);

    public static IEnumerator MoveToCorrectPlace(Transform from, Vector2 to, float speed) =>
        Glide(from, () => to, speed, ArrivalDistance);

    public static IEnumerator MoveToCorrectPlaceTowards(Transform from, Transform to, float speed) =>
        StepUntil(
            () => from.Position = Maths.Approach(from.Position.XY, to.Position.XY, Clock.Delta * speed).WithZ(0),
            () => Vector2.Distance(from.Position.XY, to.Position.XY) <= ArrivalDistance
        );

    public static IEnumerator Rotate(Transform from, Transform to, float speed = 1) =>
        Turn(from, () => to.Rotation, speed);

    public static IEnumerator Rotate(Transform from, Quaternion to, float speed) => Turn(from, () => to, speed);

    public static IEnumerator Rotate(Transform from, Vector3 to, float speed) =>
        Rotate(from, Rotations.FromAngles(to), speed);

    /// <summary>Follows another transform's scale until the routine is stopped.</summary>
    public static IEnumerator Scale(Transform from, Transform to) =>
        StepUntil(() => from.LocalScale = Vector3.Lerp(from.LocalScale, to.LocalScale, Share(1)), () => false);

    public static IEnumerator Scale(Transform from, Vector3 to, float speed = 4) =>
        StepUntil(
            () =>
            {
                // Slow steps are lost in rounding just short of the target, and the routine would never end.
                var next = Vector3.Lerp(from.LocalScale, to, Share(speed));
                from.LocalScale = Vector3.Distance(next, to) < SameScale * MathF.Max(1, to.Length()) ? to : next;
            },
            () => Maths.NearlyEqual(from.LocalScale.X, to.X)
        );

    /// <summary>Answers a press: grows by a fifth and shrinks back.</summary>
    public static IEnumerator AnimScale(Transform tr)
    {
        var size = tr.LocalScale.X;
        foreach (var target in new[] { size * 1.2f, size })
            do
            {
                size = Maths.Approach(size, target, Clock.Delta);
                tr.LocalScale = new(size);
                yield return null;
            } while (size != target);
    }

    static IEnumerator Glide(Transform from, Func<Vector2> target, float speed, float arrival) =>
        StepUntil(
            () => from.Position = Vector2.Lerp(from.Position.XY, target(), Share(speed)).WithZ(0),
            () => Vector2.Distance(from.Position.XY, target()) <= arrival
        );

    // A rotation and its negative are the same turn, and blending settles on whichever is nearer.
    static IEnumerator Turn(Transform from, Func<Quaternion> target, float speed) =>
        StepUntil(
            () => from.Rotation = Quaternion.Lerp(from.Rotation, target(), Share(speed)),
            () => MathF.Abs(Quaternion.Dot(from.Rotation, target())) > SameRotation
        );

    static IEnumerator StepUntil(Action step, Func<bool> arrived)
    {
        do
        {
            step();
            yield return Waits.EndOfFrame;
        } while (!arrived());
    }

    /// <summary>How much of the remaining way this frame covers.</summary>
    static float Share(float speed) => Maths.Clamp01(Clock.Delta * speed);
}
