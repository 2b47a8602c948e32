namespace Tinsel.Engine;

/// <summary>The room that a node asks of a layout; a negative length asks nothing.</summary>
public sealed class LayoutSize : UiElement
{
    public float MinWidth { get; set; } = -1;

    public float MinHeight { get; set; } = -1;
}
