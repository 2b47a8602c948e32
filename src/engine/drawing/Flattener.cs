namespace Tinsel.Engine;

/// <summary>
/// Keeps the children of its node cheap to draw however many there are: when there are too many, all but the newest are
/// drawn once into a picture, which takes their place below the rest.
/// </summary>
/// <remarks>
/// Children must not change once they are older than the newest few, and each must be drawn above those before it.
/// What is drawn is what a camera of the node's layer would see of them, masks included.
/// </remarks>
public sealed class Flattener : Component
{
    const string PictureName = "Flattened";

    [NotCopied]
    readonly List<SceneNode> newest = [];

    [NotCopied]
    Camera? camera;

    [NotCopied]
    SpriteRenderer? picture;

    /// <summary>The part of the world that is drawn.</summary>
    public Rect Area { get; set; }

    public float PixelsPerUnit { get; set; } = 100;

    /// <summary>How many children may be there, besides the picture, before they are flattened.</summary>
    public int MostChildren { get; set; } = 100;

    /// <summary>How many of the newest are left as they are, since they may still change.</summary>
    public int KeepNewest { get; set; } = 1;

    /// <summary>The picture of what has been flattened so far, or null.</summary>
    public SpriteRenderer? Picture => picture;

    public int Loose
    {
        get
        {
            var count = 0;
            foreach (var child in node.Children)
                if (child.Active && child != picture?.node)
                    count++;
            return count;
        }
    }

    public void Flatten()
    {
        var (width, height) = (
            (int)MathF.Ceiling(Area.Size.X * PixelsPerUnit),
            (int)MathF.Ceiling(Area.Size.Y * PixelsPerUnit)
        );
        if (width <= 0 || height <= 0)
            return;
        var lowest = int.MaxValue;
        foreach (var renderer in node.GetAllInChildren<Renderer>())
            lowest = Math.Min(lowest, renderer.Order);

        newest.Clear();
        for (var i = node.Children.Count - 1; i >= 0 && newest.Count < KeepNewest; i--)
            if (node.Children[i] is { Active: true } child && child != picture?.node)
                newest.Add(child);
        newest.ForEach(child => child.Active = false);
        try
        {
            camera ??= Camera();
            camera.transform.Position = Area.Centre.WithZ(-10);
            (camera.Size, camera.Layers) = (Area.Size.Y / 2, 1 << node.Layer);
            var texture = camera.Photograph(width, height, only: node);
            texture.Apply(keepReadable: false);

            // Out of the drawing at once, so that this frame does not show them twice.
            foreach (var child in node.Children.ToList())
                if (child != picture?.node && !newest.Contains(child))
                {
                    child.Active = false;
                    child.Destroy();
                }
            picture ??= node.Child(PictureName).Add<SpriteRenderer>();
            picture.Sprite = Sprite.FromTexture(texture, pixelsPerUnit: PixelsPerUnit);
            picture.Order = lowest == int.MaxValue ? 0 : lowest;
            picture.transform.Position = Area.Centre.WithZ(node.transform.Position.Z);
            picture.transform.Rotation = Quaternion.Identity;
            picture.transform.LocalScale = Vector3.One;
            picture.node.PlaceAmongSiblings = 0;
        }
        finally
        {
            newest.ForEach(child => child.Active = true);
        }
    }

    protected override void OnLateFrame()
    {
        if (Loose > MostChildren)
            Flatten();
    }

    protected override void OnDestroyed() => camera?.node.Destroy();

    Camera Camera()
    {
        var studio = new SceneNode("FlattenerCamera");
        return studio.Add<Camera>(view => (view.enabled, view.Background) = (false, Color.Clear));
    }
}
