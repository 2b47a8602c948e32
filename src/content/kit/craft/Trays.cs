using Korvath;

namespace Tinsel.Content;

/// <summary>The felt trays that slide in with a step's parts on them.</summary>
public static class Trays
{
    /// <summary>
    /// An empty tray, out of sight. Parts are its children, with orders above 0; a side tray has room for 2.2 by 6.4 units
    /// of them and a top one for 11.6 by 1.9.
    /// </summary>
    public static PanelAlign Add(Stage stage, string name, DecType parts, PanelType edge = PanelType.right)
    {
        // A panel slides only under a parent.
        var holder =
            stage.Find<MKBase_PanelAlignController>() ?? stage.Node("Trays").Add<MKBase_PanelAlignController>();
        var isTop = edge == PanelType.top;
        return holder
            .node.Child(name)
            .Show(isTop ? "craft/panels/tray-top" : "craft/panels/tray-side")
            .Add<PanelAlign>(tray =>
            {
                (tray.curDecType, tray.currentPanelType) = (parts, edge);
                (tray.deltaStepShow, tray.deltaStepHide) = isTop ? (0.125f, 0.15f) : (0.08f, 0.08f);
            });
    }
}
