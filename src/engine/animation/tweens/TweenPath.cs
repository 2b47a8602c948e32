namespace Tinsel.Engine;

/// <summary>How a path joins its points.</summary>
public enum PathShape
{
    Linear,

    /// <summary>A smooth curve through the points.</summary>
    Spline,
}

/// <summary>A way through points, measured so that it can be travelled at an even pace.</summary>
sealed class TweenPath
{
    readonly List<(Vector3 Point, float Distance)> samples;
    readonly int samplesPerLeg;

    public TweenPath(Vector3[] points, PathShape shape)
    {
        samplesPerLeg = shape == PathShape.Spline ? 10 : 1;
        samples = [(points[0], 0)];
        for (var leg = 0; leg < points.Length - 1; leg++)
        for (var i = 1; i <= samplesPerLeg; i++)
        {
            var point = i == samplesPerLeg ? points[leg + 1] : OnSpline(points, leg, (float)i / samplesPerLeg);
            samples.Add((point, Length + Vector3.Distance(samples[^1].Point, point)));
        }
    }

    public float Length => samples[^1].Distance;

    /// <summary>The place at a share of the length, and the index of the last point passed.</summary>
    public (Vector3 Place, int Passed) At(float share)
    {
        var distance = share * Length;
        for (var i = 1; i < samples.Count; i++)
        {
            var (from, to) = (samples[i - 1], samples[i]);
            if (distance < to.Distance)
                return (
                    Maths.Lerp(from.Point, to.Point, Maths.ShareBetween(from.Distance, to.Distance, distance)),
                    (i - 1) / samplesPerLeg
                );
        }
        return (samples[^1].Point, (samples.Count - 1) / samplesPerLeg);
    }

    static Vector3 OnSpline(Vector3[] points, int leg, float t) =>
        Maths.Spline(
            points[Math.Max(leg - 1, 0)],
            points[leg],
            points[leg + 1],
            points[Math.Min(leg + 2, points.Length - 1)],
            t
        );
}
