namespace Tinsel.Engine;

/// <summary>Quaternions to and from angles in degrees, applied about z, then x, then y.</summary>
public static class Rotations
{
    public static Quaternion FromAngles(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.ToRadians, x * Maths.ToRadians, z * Maths.ToRadians);

    public static Quaternion FromAngles(Vector3 angles) => FromAngles(angles.X, angles.Y, angles.Z);

    /// <summary>Each angle lies in [0, 360); a mirror reads back as (0, 180, 0).</summary>
    public static Vector3 ToAngles(Quaternion rotation)
    {
        var q = Normalise(rotation);
        double x = q.X,
            y = q.Y,
            z = q.Z,
            w = q.W;
        var sine = 2 * (w * x - y * z);
        if (Math.Abs(sine) > 0.999999)
            return new(sine > 0 ? 90 : 270, Degrees(2 * Math.Atan2(y, w)), 0);
        return new(
            Degrees(Math.Asin(sine)),
            Degrees(Math.Atan2(2 * (w * y + x * z), w * w - x * x - y * y + z * z)),
            Degrees(Math.Atan2(2 * (w * z + x * y), w * w - x * x + y * y - z * z))
        );
    }

    /// <summary>The angle between two rotations, 0..180.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        var between = Quaternion.Conjugate(a) * b;
        return 2
            * MathF.Atan2(new Vector3(between.X, between.Y, between.Z).Length(), MathF.Abs(between.W))
            * Maths.ToDegrees;
    }

    /// <summary>Normalised straight blend, with <paramref name="t"/> held to 0..1.</summary>
    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Lerp(from, to, Maths.Clamp01(t));

    /// <summary>Length one; the all-zero quaternion of an unset field is no turn.</summary>
    public static Quaternion Normalise(Quaternion q) =>
        q.LengthSquared() > 1e-12f ? Quaternion.Normalize(q) : Quaternion.Identity;

    // Rounded, so that a turn of nothing never reads as 359.99997.
    static float Degrees(double radians) => Maths.Wrap((float)Math.Round(radians * 180 / Math.PI, 4), 360);
}
