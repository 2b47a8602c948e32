namespace Scripts_Halvern.Extenders;

/// <summary>The corners of a box, and whether it holds another.</summary>
public static class BoundsExtender
{
    /// <summary>Upper left, upper right, lower left, lower right.</summary>
    public static Vector3[] GetCorners2D(this Rect box) =>
        [new(box.X, box.Top, 0), new(box.Right, box.Top, 0), new(box.X, box.Y, 0), new(box.Right, box.Y, 0)];

    /// <summary>The near face, then the far one, which on a flat stage is the same.</summary>
    public static Vector3[] GetCorners3D(this Rect box) => [.. box.GetCorners2D(), .. box.GetCorners2D()];

    public static bool Contains(this Rect box, Rect other) => box.Contains(other.Min) && box.Contains(other.Max);
}
