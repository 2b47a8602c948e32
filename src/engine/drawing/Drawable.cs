namespace Tinsel.Engine;

/// <summary>Anything that takes a place in the drawing order: by sorting layer, then order, then depth, then age.</summary>
public abstract class Drawable : Component
{
    [NotCopied]
    float depth;

    int layerRank;

    /// <summary>One of <see cref="SortingLayers"/>; any other name is logged, and means the default layer.</summary>
    public string SortingLayer
    {
        get => SortingLayers.NameOf(layerRank);
        set => layerRank = SortingLayers.RankOf(value);
    }

    public int Order
    {
        get;
        set
        {
            if (value == field)
                return;
            field = value;
            OrderChanges.Note(this);
        }
    }

    /// <summary>An overlay is drawn after all cameras, in a world that is the stage's pixels.</summary>
    internal virtual bool IsOverlay => false;

    internal virtual Masking Masking => Masking.None;

    /// <summary>The sprite whose paint lets masked renderers show, placed by <see cref="MaskToWorld"/>.</summary>
    internal virtual Sprite? MaskShape => null;

    internal virtual Matrix3x2 MaskToWorld => ToWorld;

    internal Matrix3x2 ToWorld => transform.Matrix;

    [field: NotCopied]
    internal bool IsListed { get; set; }

    /// <summary>The group whose list holds this drawable, or null for the list of the rest.</summary>
    [field: NotCopied]
    internal DrawGroup? Group { get; set; }

    /// <summary>The box in the node's own space outside which nothing shows, or null if that is not known.</summary>
    internal virtual Rect? CullBox => null;

    internal virtual bool IsSeenBy(Camera camera) => (camera.Layers & (1 << node.Layer)) != 0;

    /// <summary>False only where it is cheap to tell that nothing would show in this part of the world.</summary>
    internal virtual bool MayShowIn(Rect sight) => true;

    /// <summary>May be called twice for one frame, or not at all, so it changes nothing.</summary>
    internal abstract void Draw(Painter painter);

    /// <summary>Rounded, so that the dust left by a turn about y does not reorder things.</summary>
    internal static float DepthOf(Transform transform) => MathF.Round(transform.Position.Z * 1000);

    internal void NoteDepth() => depth = DepthOf(transform);

    internal static int BackToFront(Drawable a, Drawable b) =>
        a.layerRank != b.layerRank ? a.layerRank.CompareTo(b.layerRank)
        : a.Order != b.Order ? a.Order.CompareTo(b.Order)
        : a.depth != b.depth ? b.depth.CompareTo(a.depth)
        : a.Youth.CompareTo(b.Youth);

    protected override void OnActivated() => DrawList.Add(this);

    protected override void OnDeactivated() => DrawList.NoteRemoval(this);
}
