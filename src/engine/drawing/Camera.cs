namespace Tinsel.Engine;

/// <summary>Looks straight at the world from its node, and draws what it sees on the stage or into a target.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "main";

    static readonly List<Camera> live = [];

    /// <summary>The first live camera that carries <see cref="MainTag"/>.</summary>
    public static Camera? Main => live.Find(static camera => camera.node.Tag == MainTag);

    /// <summary>The live cameras, in the order in which they came to life.</summary>
    public static IReadOnlyList<Camera> All => live;

    /// <summary>Half the height of the view, in units.</summary>
    public float Size { get; set; } = 5.4f;

    /// <summary>What shows where nothing is drawn. On the stage, a clear one lets lower cameras show through.</summary>
    public Color Background { get; set; } = Color.Clear;

    /// <summary>The node layers that the camera sees, one bit each.</summary>
    public int Layers { get; set; } = ~0;

    /// <summary>A camera with a greater depth draws later.</summary>
    public float Depth { get; set; }

    /// <summary>How far the view is taken to reach by those who ask. Nothing is left undrawn for its distance.</summary>
    public float Far { get; set; } = 1000;

    public RenderTarget? Target { get; set; }

    /// <summary>A view that the camera is soon to cut to, whose drawings are painted ahead; null when none is due.</summary>
    public (Vector2 Position, float Size)? Foreseen { get; private set; }

    /// <summary>
    /// Has the view at this place and size painted ahead, off the frame thread, so that a cut to it does not wait.
    /// It holds until the camera arrives there or is told of another view.
    /// </summary>
    public void Foresee(Vector2 position, float size) => Foreseen = (position, size);

    /// <summary>Looks at the foreseen view for the length of a call, and says whether one is still due.</summary>
    internal bool LookAhead(Action look)
    {
        if (Foreseen is not var (position, size))
            return false;
        var (now, nowSize) = (transform.Position, Size);
        if (Vector2.Distance(now.XY, position) < 1e-4f && Math.Abs(nowSize - size) < 1e-4f)
        {
            Foreseen = null;
            return false;
        }
        (transform.Position, Size) = (new Vector3(position, now.Z), size);
        try
        {
            look();
        }
        finally
        {
            (transform.Position, Size) = (now, nowSize);
        }
        return true;
    }

    public Vector2 PixelSize => Target is { } target ? new(target.Width, target.Height) : Display.Size;

    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>The part of the world that is in view.</summary>
    public Rect View => Rect.Around(transform.Position.XY, 2 * HalfView);

    /// <summary>The upright box around the view, which is larger when the camera is turned.</summary>
    internal Rect Reach =>
        Matrix3x2.Invert(ToPixels(PixelSize), out var toWorld)
            ? Rect.Between(Vector2.Zero, PixelSize).Transformed(toWorld)
            : View;

    Vector2 HalfView => new(Size * Aspect, Size);

    /// <summary>Pixels run up from the lower left corner; z is the distance from the camera.</summary>
    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(ScreenToViewport(point));

    public Vector3 ScreenToWorld(Vector2 point) => ScreenToWorld(new Vector3(point, 0));

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(PixelSize, 1);

    /// <summary>The viewport runs from (0, 0) at the lower left to (1, 1).</summary>
    public Vector3 ScreenToViewport(Vector3 point) => point / new Vector3(PixelSize, 1);

    public Vector3 ScreenToViewport(Vector2 point) => ScreenToViewport(new Vector3(point, 0));

    public Vector3 ViewportToWorld(Vector3 point) =>
        transform.Position
        + Vector3.Transform(new Vector3((2 * point.XY - Vector2.One) * HalfView, point.Z), transform.Rotation);

    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point - transform.Position, Quaternion.Conjugate(transform.Rotation));
        return new Vector3((local.XY / HalfView + Vector2.One) / 2, local.Z);
    }

    /// <summary>Draws into the target now: all that the camera sees, or only one node and what is below it.</summary>
    public void Render(SceneNode? only = null)
    {
        if (Target is not null)
            Compositor.DrawTarget(this, Target, only);
    }

    /// <summary>A new texture of what the camera sees now, or of one node and what is below it; afterwards it has no target.</summary>
    public Texture Photograph(int width, int height, bool hasAlpha = true, SceneNode? only = null)
    {
        var film = Target = new RenderTarget(width, height);
        Render(only);
        Target = null;
        var picture = film.Read(hasAlpha);
        film.Release();
        return picture;
    }

    /// <summary>From the world to a canvas of this size, whose y runs down.</summary>
    internal Matrix3x2 ToPixels(Vector2 canvas) =>
        Matrix3x2.CreateTranslation(-transform.Position.XY)
        * Painter.Flat(Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(transform.Rotation)))
        * Matrix3x2.CreateScale(new Vector2(1, -1) * canvas.Y / (2 * Size))
        * Matrix3x2.CreateTranslation(canvas / 2);

    internal static bool AnySees(Renderer renderer)
    {
        var bounds = renderer.Bounds;
        foreach (var camera in live)
            if (renderer.IsSeenBy(camera) && camera.View.Overlaps(bounds))
                return true;
        return false;
    }

    protected override void OnActivated() => live.Add(this);

    protected override void OnDeactivated() => live.Remove(this);
}
