namespace Tinsel.Engine;

/// <summary>Told when the renderer on its node comes into a camera's view.</summary>
public interface IVisibilityListener
{
    void OnBecameVisible();
}

/// <summary>Shows something at its node, in a colour and with a material.</summary>
public abstract class Renderer : Drawable
{
    Material? material;
    bool ownsMaterial;

    public Color Color
    {
        get;
        set
        {
            if (value == field)
                return;
            field = value;
            ColorChanged?.Invoke();
        }
    } = Color.White;

    /// <summary>Raised when <see cref="Color"/> is set to another colour, for one who rests while it stays.</summary>
    public event Action? ColorChanged;

    /// <summary>The renderer's own material: reading it makes a private copy, so a change touches no other renderer.</summary>
    public Material Material
    {
        get
        {
            if (!ownsMaterial || material is null)
                (material, ownsMaterial) = (material?.Copy() ?? new Material(), true);
            return material;
        }
        set => CommonMaterial = value;
    }

    public Material? CommonMaterial
    {
        get => material;
        set => (material, ownsMaterial) = (value, false);
    }

    /// <summary>The box around what is shown, in the node's own space.</summary>
    public abstract Rect LocalBounds { get; }

    /// <summary>The upright box around what is shown, in the world.</summary>
    public virtual Rect Bounds => LocalBounds.Transformed(ToWorld);

    /// <summary>Whether some camera has the renderer in view.</summary>
    public bool IsVisible => isLive && Camera.AnySees(this);

    internal Color Tint => material is null ? Color : Color * material.Color;

    internal override Masking Masking => material?.Masking ?? Masking.None;

    internal override void FinishCopy() => material = ownsMaterial ? material?.Copy() : material;

    protected override void OnActivated()
    {
        base.OnActivated();
        if (node.Get<IVisibilityListener>() is not null)
            Visibility.Watch(this);
    }
}
