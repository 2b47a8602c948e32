/*
 * Gathers the room's panels once at creation and hands out a static instance, through which a tab
 * first hides the toy shelves and then shows the one of its kind.
 */
namespace Korvath;

/// <summary>Shows and hides the sliding panels of a room, by name or by kind of toy.</summary>
public class IntPanelAlignController : Behaviour
{
    public static IntPanelAlignController instance = null!;

    List<PanelAlign> list_Panels = [];

    public void HideAllPanels() => list_Panels.ForEach(panel => panel.HidePanel());

    public void ShowPanel(string name) =>
        list_Panels.FindAll(panel => panel.name == name).ForEach(panel => panel.ShowPanel());

    /// <summary>
    /// Panels without a FillPanel on their own node keep their state.
    /// </summary>
    public void HideAllItemPanels() =>
        list_Panels.FindAll(panel => panel.node.Has<FillPanel>()).ForEach(panel => panel.HidePanel());

    /// <summary>
    /// Without a FillPanel the comparison is between null and a kind, which is false, so such
    /// panels are passed over.
    /// </summary>
    public void ShowPanelItems(SavableItemType kind) =>
        list_Panels
            .FindAll(panel => panel.node.Get<FillPanel>()?.currentType == kind)
            .ForEach(panel => panel.ShowPanel());

    protected override void OnCreated() => (instance, list_Panels) = (this, World.FindAll<PanelAlign>());
}
