namespace Korvath;

/// <summary>A part button that knows what it is to the bird; the bird's controller goes by part types instead.</summary>
public class MK_Bird_Button : MK_ButtonBase
{
    internal MK_Bird.DecorItemType currentButtonType;
}

/// <summary>A hint marker that knows what it is to the bird; collected like any other marker.</summary>
public class MK_Bird_HelperBloomer : HelperBloomer
{
    internal MK_Bird.DecorItemType currentType;
}

/// <summary>Keeps the bird's own hint markers, for a scene that wants them by kind.</summary>
public class MK_Bird_HelperController : Behaviour
{
    public static MK_Bird_HelperController instance = null!;

    internal List<MK_Bird_HelperBloomer> list_Helpers = [];

    protected override void OnCreated()
    {
        instance = this;
        list_Helpers = World.FindAll<MK_Bird_HelperBloomer>();
    }
}

/// <summary>A sliding panel of one kind of the bird's parts.</summary>
public class MK_Bird_PanelAlign : PanelAlign
{
    internal MK_Bird.DecorItemType currentPanelItemsType;
}

/// <summary>Shows and hides the bird's panels by the kind of their parts, for a scene that wants them so.</summary>
public class MK_Bird_PanelAlignController : Behaviour
{
    public static MK_Bird_PanelAlignController instance = null!;

    internal List<MK_Bird_PanelAlign> list_Panels = [];

    public void ShowPanel(MK_Bird.DecorItemType type) => Of(type).ForEach(panel => panel.ShowPanel());

    public void HidePanel(MK_Bird.DecorItemType type) => Of(type).ForEach(panel => panel.HidePanel());

    public void HideAllPanels() => list_Panels.ForEach(panel => panel.HidePanel());

    protected override void OnCreated()
    {
        instance = this;
        list_Panels = World.FindAll<MK_Bird_PanelAlign>();
    }

    List<MK_Bird_PanelAlign> Of(MK_Bird.DecorItemType type) =>
        list_Panels.FindAll(panel => panel.currentPanelItemsType == type);
}

/// <summary>Marks the bird's body.</summary>
public class MK_Bird_BirdBody : Behaviour;

/// <summary>Marks the bird's needle.</summary>
public class MK_Bird_Needle : Behaviour;
