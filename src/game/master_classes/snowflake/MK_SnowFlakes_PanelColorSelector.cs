namespace Korvath;

/// <summary>The board of colours and patterns for the snowflake's paper.</summary>
public class MK_SnowFlakes_PanelColorSelector : Behaviour
{
    public static MK_SnowFlakes_PanelColorSelector instance = null!;

    internal SceneNode ColorPanelObj = null!;

    public void ShowHidePanel(bool show) => ColorPanelObj.Active = show;

    protected override void OnCreated()
    {
        instance = this;
        ColorPanelObj = node.FindBelow("ColorPanelObj")!;
        ColorPanelObj.Active = false;
    }
}
