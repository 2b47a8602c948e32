/*
 * Blends a transform's position, scale and rotation towards another transform, or only its
 * rotation towards given angles. The placement routines share Place, which notes the start once
 * and reads the destination at every step; they differ in whether the scale takes part and which
 * turning function is passed. ByAngles blends the three angles as numbers and keeps whole turns,
 * while TheShortWay blends rotations and loses them.
 */
namespace Scripts_Halvern.Extenders;

// Routines that bring a transform onto another's placement, which is read anew at every step, or turn it.
public static partial class TransformExtender
{
    /// <summary>Blends each angle on its own, so from 350 to 10 it runs the long way back.</summary>
    public static IEnumerator SetToTransformOverSeconds(
        this Transform transform,
        Transform destination,
        float seconds
    ) => Place(transform, destination, seconds, scale: true, ByAngles);

    public static IEnumerator SetToTransformOverSecondsNoMoreThen360Rotation(
        this Transform transform,
        Transform destination,
        float seconds
    ) => Place(transform, destination, seconds, scale: true, TheShortWay);

    public static IEnumerator SetOnPositionAndRotationOverSecondsNoMoreThen360(
        this Transform transform,
        Transform destination,
        float seconds
    ) => Place(transform, destination, seconds, scale: false, TheShortWay);

    public static IEnumerator SetToTransformOverSecondsWithNoRotation(
        this Transform transform,
        Transform destination,
        float seconds
    ) => Place(transform, destination, seconds, scale: true, turn: null);

    /// <summary>
    /// The goal counts as an orientation, not as an amount of turning: from 0, a goal of 270 is
    /// reached by going back 90.
    /// </summary>
    public static IEnumerator RotateOverSecondsOver180(this Transform transform, Vector3 angles, float seconds)
    {
        var start = transform.Angles;
        yield return RoutineExtender.OverSeconds(
            seconds,
            Waits.EndOfFrame,
            share => transform.Rotation = TheShortWay(start, angles, share)
        );
    }

    /// <summary>The angles are taken as they stand, so 720 is two turns. Stops one step short.</summary>
    public static IEnumerator RotateOverSecondsOver360(this Transform transform, Vector3 angles, float seconds)
    {
        // The start is noted once, because blending from the current angles at each step would
        // compound the turn.
        var start = transform.Angles;
        yield return RoutineExtender.OverSeconds(
            seconds,
            Waits.EndOfFrame,
            share => transform.Rotation = ByAngles(start, angles, share),
            finish: false
        );
    }

    static IEnumerator Place(
        Transform transform,
        Transform destination,
        float seconds,
        bool scale,
        Func<Vector3, Vector3, float, Quaternion>? turn
    )
    {
        // Position is in world space but scale is local, so under differently scaled parents the
        // two can end at different visible sizes.
        var (position, size, angles) = (transform.Position, transform.LocalScale, transform.Angles);
        yield return RoutineExtender.OverSeconds(
            seconds,
            null,
            share =>
            {
                transform.Position = Maths.Lerp(position, destination.Position, share);
                if (scale)
                    transform.LocalScale = Maths.Lerp(size, destination.LocalScale, share);
                // Without a turning function the rotation is never written, so other code may turn
                // the transform meanwhile.
                if (turn is not null)
                    transform.Rotation = turn(angles, destination.Angles, share);
            }
        );
    }

    /// <summary>
    /// Halfway from 350 to 10 this gives 180, and halfway from 0 to 720 it gives 360, one full
    /// turn.
    /// </summary>
    static Quaternion ByAngles(Vector3 from, Vector3 to, float share) =>
        Rotations.FromAngles(Maths.Lerp(from, to, share));

    /// <summary>
    /// From 350 to 10 about one axis this covers 20 degrees, passing through 0.
    /// </summary>
    static Quaternion TheShortWay(Vector3 from, Vector3 to, float share) =>
        Rotations.Lerp(Rotations.FromAngles(from), Rotations.FromAngles(to), share);
}
