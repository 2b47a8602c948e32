/*
 * Waits, as coroutines, for a physics body's velocity to leave its present value or to reach a
 * given one.
 */
namespace Scripts_Halvern.Extenders;

/// <summary>Routines that wait on a body's velocity.</summary>
public static class Rigidbody2DExtender
{
    public static IEnumerator WaitUntilVelocityStartChanging(this PhysicsBody body)
    {
        // Noted when the routine first runs, not when it is created.
        var noted = body.Velocity;
        yield return Waits.While(() => HasVelocity(body, noted));
    }

    /// <summary>An exact comparison, meant for a body that has been stopped.</summary>
    public static IEnumerator WaitUntilVelocityHasValue(this PhysicsBody body, Axis2D axis2D, float value)
    {
        yield return Waits.Until(() => body.Velocity.GetValueOfAxis(axis2D) == value);
    }

    public static IEnumerator WaitUntilVelocityHasValue(this PhysicsBody body, Vector2 value)
    {
        yield return Waits.Until(() => HasVelocity(body, value));
    }

    /// <summary>
    /// The first wait is needed because a body still at rest already has a y velocity of 0 and
    /// would end the second at once.
    /// </summary>
    public static IEnumerator WaitUntilFreeFallEnd(this PhysicsBody body) =>
        body.WaitUntilVelocityStartChanging().Append(body.WaitUntilVelocityHasValue(Axis2D.Y, 0));

    /// <summary>
    /// The squared limit allows a difference of about 0.00001.
    /// </summary>
    static bool HasVelocity(PhysicsBody body, Vector2 velocity) =>
        Vector2.DistanceSquared(body.Velocity, velocity) < 1e-10f;
}
