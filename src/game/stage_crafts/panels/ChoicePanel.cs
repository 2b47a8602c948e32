namespace Game.UI;

/// <summary>A sliding panel of buttons that can call attention to itself.</summary>
public abstract class ChoicePanel : Panel
{
    /// <summary>The buttons are below this; those that are active when the panel is created count.</summary>
    internal Transform _content = null!;
    internal PanelTip _tip = null!;

    public PanelTip Tip => _tip;
}
