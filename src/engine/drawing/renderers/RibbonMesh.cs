using SkiaSharp;

namespace Tinsel.Engine;

/// <summary>Cuts a ribbon into triangles: a quad a stretch, and a fan at each end and on the outside of each bend.</summary>
static class RibbonMesh
{
    const float FanStep = MathF.PI / 10;

    static readonly List<SKPoint> corners = [];
    static readonly List<SKPoint> texels = [];
    static readonly List<SKColor> colors = [];

    // Kept by size, a power of two triangles each: a trail that grows by a point a frame would want new arrays in every frame.
    static readonly Dictionary<int, (SKPoint[] Corners, SKPoint[] Texels, SKColor[] Colors)> spares = [];

    /// <param name="U">How far along the texture the station lies, in its pixels.</param>
    readonly record struct Station(Vector2 At, float Radius, float U, SKColor Color);

    public static SKVertices? Build(List<Vector2> course, RibbonLook look, Vector2 textureSize)
    {
        var widest = Math.Max(look.FirstWidth, look.LastWidth);
        if (course.Count == 0 || widest <= 0)
            return null;
        corners.Clear();
        texels.Clear();
        colors.Clear();

        var length = 0f;
        for (var i = 1; i < course.Count; i++)
            length += Vector2.Distance(course[i - 1], course[i]);
        var texelsAlong =
            look.Mode == LineTextureMode.Tile ? textureSize.Y / widest : textureSize.X / (length + widest);
        var texelsAcross = textureSize.Y;

        var travelled = 0f;
        var from = StationAt(course[0], length > 0 ? 0 : 1);
        Vector2? heading = null;
        foreach (var point in course)
        {
            var stretch = Vector2.Distance(from.At, point);
            if (stretch < 1e-4f)
                continue;
            travelled += stretch;
            var to = StationAt(point, travelled / length);
            var way = (point - from.At) / stretch;
            if (heading is { } before)
                Bend(from, before, way);
            else
                Fan(from, Left(way), MathF.PI, way, null);
            Quad(from, to, Left(way));
            (from, heading) = (to, way);
        }
        var last = heading ?? Vector2.UnitX;
        Fan(from, -Left(last), heading is null ? MathF.Tau : MathF.PI, last, null);
        return Copy();

        Station StationAt(Vector2 point, float share) =>
            new(
                point,
                float.Lerp(look.FirstWidth, look.LastWidth, share) / 2,
                (travelled + widest / 2) * texelsAlong,
                Color.Lerp(look.FirstColor, look.LastColor, share).ToSkia()
            );

        void Quad(Station a, Station b, Vector2 left)
        {
            foreach (
                var (station, side) in (ReadOnlySpan<(Station, int)>)[(a, 1), (a, -1), (b, 1), (b, 1), (a, -1), (b, -1)]
            )
                Corner(station, left * side, 0, side);
        }

        void Bend(Station station, Vector2 before, Vector2 after)
        {
            var turn = MathF.Atan2(Vector2.Dot(Left(before), after), Vector2.Dot(before, after));
            var outside = turn > 0 ? -1 : 1;
            Fan(station, Left(before) * outside, turn, after, outside);
        }

        // The rim of a bend is the texture's edge. So is the rim of a plain end, but a pattern runs straight into its end.
        void Fan(Station station, Vector2 first, float angle, Vector2 way, int? side)
        {
            side ??= look.Texture is null ? 1 : null;
            var steps = (int)MathF.Ceiling(Math.Abs(angle) / FanStep);
            for (var step = 0; step < steps; step++)
            {
                Corner(station, Vector2.Zero, 0, 0);
                for (var edge = step; edge <= step + 1; edge++)
                {
                    var spoke = Vector2.Transform(first, Matrix3x2.CreateRotation(angle * edge / steps));
                    Corner(station, spoke, Vector2.Dot(spoke, way), side ?? Vector2.Dot(spoke, Left(way)));
                }
            }
        }

        void Corner(Station station, Vector2 spoke, float along, float across)
        {
            var at = station.At + spoke * station.Radius;
            corners.Add(new SKPoint(at.X, at.Y));
            texels.Add(new SKPoint(station.U + along * station.Radius * texelsAlong, (across + 1) / 2 * texelsAcross));
            colors.Add(station.Color);
        }
    }

    /// <summary>The triangles in arrays of a spare size, filled up with empty triangles that cover no pixel.</summary>
    static SKVertices Copy()
    {
        var size = 3 * (int)BitOperations.RoundUpToPowerOf2((uint)corners.Count / 3);
        if (!spares.TryGetValue(size, out var spare))
            spares[size] = spare = (new SKPoint[size], new SKPoint[size], new SKColor[size]);
        corners.CopyTo(spare.Corners);
        texels.CopyTo(spare.Texels);
        colors.CopyTo(spare.Colors);

        // On the first corner, so that the mesh's bounds stay the ribbon's own.
        spare.Corners.AsSpan(corners.Count).Fill(corners[0]);
        spare.Texels.AsSpan(corners.Count).Fill(texels[0]);
        spare.Colors.AsSpan(corners.Count).Fill(SKColors.Transparent);
        return SKVertices.CreateCopy(SKVertexMode.Triangles, spare.Corners, spare.Texels, spare.Colors);
    }

    static Vector2 Left(Vector2 way) => new(-way.Y, way.X);
}
