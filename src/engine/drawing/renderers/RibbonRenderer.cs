namespace Tinsel.Engine;

/// <summary>How a ribbon wears its material's texture.</summary>
public enum LineTextureMode
{
    Stretch,

    /// <summary>Repeated along the ribbon, each copy in the texture's own proportions.</summary>
    Tile,
}

/// <summary>A band with round ends along some points, plain or textured. Its width is in world units.</summary>
public abstract class RibbonRenderer : Renderer
{
    [NotCopied]
    readonly Ribbon ribbon = new();

    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; } = 0.1f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    public LineTextureMode TextureMode { get; set; }

    public override Rect LocalBounds =>
        Matrix3x2.Invert(ToWorld, out var toLocal) ? Bounds.Transformed(toLocal) : default;

    public override Rect Bounds
    {
        get
        {
            var course = ribbon.Course;
            course.Clear();
            ListCourse(course);
            var low = course.Count > 0 ? course[0] : transform.Position.XY;
            var high = low;
            foreach (var point in course)
                (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
            var reach = new Vector2(Math.Max(StartWidth, EndWidth) / 2);
            return Rect.Between(low - reach, high + reach);
        }
    }

    /// <summary>Adds the world points that the band follows, in the direction that its texture runs.</summary>
    private protected abstract void ListCourse(List<Vector2> course);

    private protected virtual bool StartsAtLastPoint => false;

    internal override void Draw(Painter painter)
    {
        ribbon.Course.Clear();
        ListCourse(ribbon.Course);
        var (start, end) = ((Width: StartWidth, Color: StartColor * Tint), (Width: EndWidth, Color: EndColor * Tint));
        var (first, last) = StartsAtLastPoint ? (end, start) : (start, end);
        ribbon.Draw(
            painter,
            new RibbonLook(first.Width, last.Width, first.Color, last.Color, CommonMaterial?.Texture, TextureMode)
        );
    }

    protected override void OnDestroyed() => ribbon.Dispose();
}
