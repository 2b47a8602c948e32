namespace Tinsel.Engine;

/// <summary>A component that works on its node's rectangle.</summary>
public abstract class UiElement : Component
{
    public UiRect Rect => node.Rect();
}
