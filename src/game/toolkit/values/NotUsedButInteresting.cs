/*
 * Moves a transform along an arc, one step for each resumption of the iterator, so nothing happens
 * until it is enumerated.
 */
namespace Scripts_Halvern.Extenders;

/// <summary>A throw along a parabola.</summary>
public class NotUsedButInteresting
{
    public IEnumerator SimulateThrowByCurve(
        Transform bullet,
        Vector3 start,
        Vector3 target,
        float firingAngle = 45,
        float gravity = 9.8f
    )
    {
        bullet.Position = start;
        var way = target - start;
        var angle = firingAngle * Maths.ToRadians;
        // Solves the range formula d = v² · sin(2a) / g for v. At 45 degrees over 10 units this
        // gives about 9.9, so forward and up are both about 7.
        var speed = MathF.Sqrt(way.Length() * gravity / MathF.Sin(2 * angle));
        var (forward, up) = (speed * MathF.Cos(angle), speed * MathF.Sin(angle));
        bullet.Angles = new Vector3(-MathF.Asin(way.Normalised.Y), MathF.Atan2(way.X, way.Z), 0) * Maths.ToDegrees;

        for (var elapsed = 0f; elapsed < way.Length() / forward; )
        {
            bullet.Position += Vector3.Transform(
                new Vector3(0, up - gravity * elapsed, forward) * Clock.Delta,
                bullet.Rotation
            );
            elapsed += Clock.Delta;
            yield return null;
        }
    }
}
