namespace Tinsel.Engine;

/// <summary>Geometry of closed outlines.</summary>
static class Polygons
{
    /// <summary>A point is inside when a ray from it crosses the outline an odd number of times.</summary>
    public static bool Contains(ReadOnlySpan<Vector2> outline, Vector2 point)
    {
        var inside = false;
        for (var i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
                inside = !inside;
        }
        return inside;
    }

    public static bool Overlap(ReadOnlySpan<Vector2> first, ReadOnlySpan<Vector2> second)
    {
        if (first.IsEmpty || second.IsEmpty)
            return false;
        for (var i = 0; i < first.Length; i++)
        for (var j = 0; j < second.Length; j++)
            if (Cross(first[i], first[(i + 1) % first.Length], second[j], second[(j + 1) % second.Length]))
                return true;
        return Contains(first, second[0]) || Contains(second, first[0]);
    }

    // Touching counts, or two boxes of one height side by side would pass through each other unnoticed.
    static bool Cross(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        Side(a, b, c) != Side(a, b, d) && Side(c, d, a) != Side(c, d, b);

    static int Side(Vector2 from, Vector2 to, Vector2 point) => Vector2.Cross(to - from, point - from).CompareTo(0f);
}
