namespace Korvath;

/// <summary>A pot or swatch of one colour, with which it tints its first sprite.</summary>
public partial class MKBase_Farb : Behaviour
{
    internal Color color;

    public event EventHandler<ColorEventArgs>? OnSelected;
    public event EventHandler<ColorEventArgs>? OnDeselected;

    public virtual Color Value => color;

    public virtual void Select() => OnSelected?.Invoke(this, new(color));

    public virtual void Deselect() => OnDeselected?.Invoke(this, new(color));

    protected override void OnCreated() => node.GetInChildren<SpriteRenderer>()?.Color = color;
}
