using Korvath;

namespace Tinsel.Content;

/// <summary>The felt trays that slide in with a step's parts on them.</summary>
static class Trays
{
    /// <summary>
    /// An empty tray, out of sight. Parts are its children, with orders above 0; a side tray has room for 2.2 by 6.4 units
    /// of them and a top one for 11.6 by 1.9.
    /// </summary>
    public static PanelAlign Add(Stage stage, string name, DecType parts, PanelType edge = PanelType.right) =>
        Add<PanelAlign>(stage, name, parts, edge);

    /// <summary>The same, for a craft whose trays are of a kind of their own.</summary>
    public static T Add<T>(Stage stage, string name, DecType parts, PanelType edge = PanelType.right)
        where T : PanelAlign, new()
    {
        // A panel slides only under a parent.
        var holder =
            stage.Find<MKBase_PanelAlignController>() ?? stage.Node("Trays").Add<MKBase_PanelAlignController>();
        var isTop = edge == PanelType.top;
        return holder
            .node.Child(name)
            .Show(isTop ? "craft/panels/tray-top" : "craft/panels/tray-side")
            .Add<T>(tray =>
            {
                (tray.curDecType, tray.currentPanelType) = (parts, edge);
                (tray.deltaStepShow, tray.deltaStepHide) = isTop ? (0.125f, 0.15f) : (0.083f, 0.08f);

                // A side tray keeps clear of the button in the corner above it.
                tray.deltaStepOtherAxis = isTop ? 1 : 0.95f;
            });
    }

    /// <summary>
    /// Lays parts named "family-kind" down a side tray, at a share of their size and so far to either side in turn. Each
    /// hands out copies of itself; <paramref name="draw"/> gives it its collider and its pictures, with orders above 1.
    /// </summary>
    public static PanelAlign Stock(
        this PanelAlign tray,
        string family,
        string[] kinds,
        float scale,
        float zigzag,
        Action<SceneNode, string> draw
    ) => tray.Stock<DecorItem>(family, kinds, scale, zigzag, draw);

    /// <summary>The same, with parts of a kind of their own.</summary>
    public static PanelAlign Stock<T>(
        this PanelAlign tray,
        string family,
        string[] kinds,
        float scale,
        float zigzag,
        Action<SceneNode, string> draw
    )
        where T : DecorItem, new()
    {
        var pitch = 6.2f / kinds.Length;
        foreach (var (place, kind) in kinds.Index())
        {
            var side = place % 2 * 2 - 1;
            var part = tray.node.Child($"{family}-{kind}", side * zigzag, ((kinds.Length - 1) / 2f - place) * pitch);
            draw(part.Scaled(scale).Turned(side * -5), kind);
            part.Draggable<T>(tray.curDecType);
            var item = part.Get<DragGame_Child>()!;
            (item.isMultipleUse, item.deleteMeAfterDropWrong, item.size_Drag, item.size_End) = (true, true, 1.05f, 1);
        }
        tray.node.Child("Chosen").Show("craft/panels/chosen", 1).Scaled(0).Add<ChosenMark>();
        return tray;
    }

    extension(PanelAlign tray)
    {
        public Transform FirstPart => tray.node.GetInChildren<DragGame_Child>(includeInactive: true)!.transform;
    }
}
