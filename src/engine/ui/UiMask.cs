namespace Tinsel.Engine;

/// <summary>Shows the graphics below it, and lets them be touched, only inside its rectangle.</summary>
public sealed class UiMask : UiElement
{
    /// <summary>Whether the mask's own graphic is drawn.</summary>
    public bool ShowsGraphic { get; set; } = true;
}
