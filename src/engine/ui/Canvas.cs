namespace Tinsel.Engine;

/// <summary>Where a canvas stands.</summary>
public enum CanvasMode
{
    /// <summary>Over everything the cameras draw; its world is the stage in pixels.</summary>
    Overlay,

    /// <summary>In front of a camera, sorted among the sprites.</summary>
    Camera,
}

/// <summary>Which measure of the reference size a canvas keeps on any display.</summary>
public enum CanvasFit
{
    /// <summary>None: a unit is a pixel.</summary>
    Pixels,
    Width,
    Height,

    /// <summary>Both at least.</summary>
    Expand,
}

/// <summary>A sheet the size of the stage that draws the graphics below it in tree order.</summary>
public sealed partial class Canvas : Drawable
{
    static readonly List<Canvas> live = [];

    // Created after the cameras, and before any behaviour asks where things are.
    public Canvas() => callOrder++;

    public CanvasMode Mode { get; set; }

    /// <summary>Without one, or once it is gone, a camera canvas stands before the main camera.</summary>
    public Camera? Camera { get; set; }

    public float Distance { get; set; } = 10;

    public CanvasFit Fit { get; set; } = CanvasFit.Expand;

    public Vector2 ReferenceSize { get; set; } = new(1920, 1080);

    /// <summary>Display pixels to one of the canvas's units.</summary>
    public float ScaleFactor =>
        Fit switch
        {
            CanvasFit.Width => Display.Width / ReferenceSize.X,
            CanvasFit.Height => Display.Height / ReferenceSize.Y,
            CanvasFit.Expand => Math.Min(Display.Width / ReferenceSize.X, Display.Height / ReferenceSize.Y),
            _ => 1,
        };

    internal override bool IsOverlay => Viewer is null;

    // A canvas inside another only gives its part of the tree a sorting of its own.
    Canvas? Outer => node.Parent?.GetInParents<Canvas>();

    Camera? Viewer =>
        Outer is { } outer ? outer.Viewer
        : Mode == CanvasMode.Camera ? Camera.OrNull() ?? Camera.Main
        : null;

    /// <summary>Brings every canvas and layout up to date; the frame does so before it draws.</summary>
    public static void ArrangeAll()
    {
        for (var i = 0; i < live.Count; i++)
            if (live[i].Outer is null)
                live[i].Arrange();
    }

    /// <summary>Covers the stage and lays out what is below.</summary>
    public void Arrange()
    {
        if (Outer is null)
            CoverStage();
        Layout.ArrangeTree(node);
    }

    /// <summary>Where a point of the display lies in the world of this canvas.</summary>
    public Vector2 ScreenToWorld(Vector2 point) => Viewer?.ScreenToWorld(point.WithZ(Distance)).XY ?? point;

    internal override bool IsSeenBy(Camera camera) => camera == Viewer;

    protected override void OnActivated()
    {
        base.OnActivated();
        live.Add(this);
        Arrange();
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        live.Remove(this);
    }

    void CoverStage()
    {
        node.Rect().Size = Display.Size / ScaleFactor;
        var viewer = Viewer;
        var centre = viewer is null
            ? (Display.Size / 2).WithZ(0)
            : viewer.transform.Position + new Vector3(0, 0, Distance);
        transform.WorldPlacement = (
            centre,
            viewer?.transform.Rotation ?? Quaternion.Identity,
            new(viewer is null ? ScaleFactor : ScaleFactor * 2 * viewer.Size / Display.Height)
        );
    }
}
