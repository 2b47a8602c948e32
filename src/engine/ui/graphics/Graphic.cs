namespace Tinsel.Engine;

/// <summary>Something that a canvas draws in a rectangle.</summary>
public abstract class Graphic : UiElement
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the pointer stops here, seen or not.</summary>
    public bool CatchesPointer { get; set; } = true;

    internal abstract void Draw(Painter painter, in Matrix3x2 toWorld, Color tint);

    protected override void OnCreated()
    {
        // Drawing must find the rectangle there already.
        node.Rect();
    }
}
