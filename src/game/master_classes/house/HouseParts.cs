namespace Korvath;

/// <summary>A part button of the house, which says its phrase when its part is the next one to place.</summary>
public class MK_House_Button : MK_ButtonBase
{
    internal MK_House.DecorItemType currentButtonType;
}

/// <summary>A part of the house, by kind.</summary>
public class MK_House_DecorItem : DecorItem
{
    internal MK_House.DecorItemType currentDecorItemType;
}

/// <summary>A tray of the house, by the kind of parts it holds.</summary>
public class MK_House_PanelAlign : PanelAlign
{
    internal MK_House.DecorItemType currentPanelItemsType;
}

/// <summary>Shows and hides the house's trays by the kind of parts on them.</summary>
public class MK_House_PanelAlignController : Behaviour
{
    public static MK_House_PanelAlignController instance = null!;

    internal List<MK_House_PanelAlign> list_Panels = [];

    public void ShowPanel(MK_House.DecorItemType type) => Of(type).ForEach(panel => panel.ShowPanel());

    public void HidePanel(MK_House.DecorItemType type) => Of(type).ForEach(panel => panel.HidePanel());

    public void HideAllPanels() => list_Panels.ForEach(panel => panel.HidePanel());

    protected override void OnCreated()
    {
        instance = this;
        list_Panels = World.FindAll<MK_House_PanelAlign>();
    }

    List<MK_House_PanelAlign> Of(MK_House.DecorItemType type) =>
        list_Panels.FindAll(panel => panel.currentPanelItemsType == type);
}
