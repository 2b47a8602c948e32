namespace Tinsel.Engine;

/// <summary>The room that a node asks of a layout; a negative length asks nothing.</summary>
public sealed class LayoutSize : UiElement
{
    float minWidth = -1;
    float minHeight = -1;

    public float MinWidth
    {
        get => minWidth;
        set => Layout.Change(this, ref minWidth, value);
    }

    public float MinHeight
    {
        get => minHeight;
        set => Layout.Change(this, ref minHeight, value);
    }
}
