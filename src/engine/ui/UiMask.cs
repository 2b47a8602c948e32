namespace Tinsel.Engine;

/// <summary>Shows the graphics below it, and lets them be touched, only inside its rectangle.</summary>
public sealed class UiMask : UiElement;
