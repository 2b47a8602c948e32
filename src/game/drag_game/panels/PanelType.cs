namespace Korvath;

/// <summary>The edge of the screen that a sliding panel belongs to.</summary>
public enum PanelType
{
    left,
    right,
    top,
}

/// <summary>Whether a panel is sliding out, sliding in, in or out.</summary>
public enum PanelState
{
    hide,
    show,
    shownNow,
    hiddenNow,
}
