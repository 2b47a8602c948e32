using Korvath;

namespace Tinsel.Content;

/// <summary>What a room keeps at the screen's edges: two buttons, the bar of tabs, and a shelf behind each.</summary>
static class RoomShelves
{
    // In the canvas's pixels.
    const float ShelfWidth = 250;

    /// <summary>What is left between the home button and the bar.</summary>
    const float ShelfHeight = 700;
    const float SlotHeight = 158;
    const float ToyStandsAt = 72;
    const float BarMiddle = 90;
    const float TabSpacing = 171;
    const float ButtonsFrom = 525;
    const float ButtonSpacing = 175;

    // The toys on the shelves are sprites with orders from 0 up.
    const int BehindToys = -1000;

    static readonly SavableItemType[] Kinds =
    [
        SavableItemType.cone,
        SavableItemType.glove,
        SavableItemType.balls,
        SavableItemType.cookie,
        SavableItemType.buttons,
        SavableItemType.animal,
        SavableItemType.bird,
        SavableItemType.house,
        SavableItemType.sock,
        SavableItemType.wreath,
        SavableItemType.snowflake,
    ];

    /// <summary>Builds them all and gives the button that opens the trees.</summary>
    public static Button Build(Camera camera)
    {
        // As the camera's children the panels do not trail behind a pan.
        var canvas = Ui.Canvas(camera.node.Child("Canvas"), BehindToys);
        var shelves = Ui.Cover(canvas, "Shelves").node;
        shelves.Add<DragGame_SpriteMask>();
        shelves
            .Child("SpriteMaskBase")
            .Show("rooms/shelves/mask", layer: SortingLayers.UI)
            .Scaled(2600, ShelfHeight)
            .Tinted(Color.Clear);

        var trees = Shelf(shelves, "Scroller_ChristmasTrees");
        foreach (var (index, kind) in ChristmasTrees.Kinds.Index())
            ChristmasTrees.Tree(Slot(trees, index + 1, height: 233, standsAt: 113), kind);
        foreach (var kind in Kinds)
        {
            var shelf = Shelf(shelves, $"Scroller_{kind}");
            shelf.node.Parent!.Add<FillPanel>(panel =>
                (panel.currentType, panel.slotHeight, panel.anchorHeight) = (kind, SlotHeight / 100, ToyStandsAt / 100)
            );

            // Four toys fit and a fifth peeps out, which is how a child knows that there are more.
            Slot(shelf, 1, SlotHeight, ToyStandsAt);
            EmptyShelf.Dress(shelf.node.Parent!, kind, top: ShelfHeight / 2, SlotHeight);
        }
        Tabs(Ui.Cover(canvas, "Tabs").node);

        // Along the top, above the hooks of the tree by the room's left edge, which a column down that edge covered,
        // and between the stars of the trees in every room.
        Ui.Button(canvas, "ButtonDecors", "rooms/shelves/toys-button").At(Anchor.TopLeft, ButtonsFrom, -105);
        return Ui.Button(canvas, "ButtonChristmasTrees", "rooms/shelves/trees-button")
            .At(Anchor.TopLeft, ButtonsFrom + ButtonSpacing, -105);
    }

    /// <summary>The bar of tabs, which slides as a panel.</summary>
    static void Tabs(SceneNode parent)
    {
        var bar = Ui.Picture(parent, "Scroller_DecTypes", "rooms/shelves/bar");
        bar.CatchesPointer = true;

        // Panels know no bottom edge, so the bar slides in from the left along it.
        bar.node.Add<PanelAlign>(panel =>
            (panel.deltaStepShow, panel.deltaStepHide, panel.deltaStepOtherAxis) = (0.5f, 0.175f, BarMiddle / 540)
        );
        foreach (var (index, kind) in Kinds.Index())
        {
            var tab = Ui.Slot(bar.node, $"Tab-{kind}", $"rooms/shelves/{kind}")
                .At((index - Kinds.Length / 2) * TabSpacing, -6);
            tab.node.Add<IntButtonDecType>().curType = kind;
        }
    }

    static ScrollView Shelf(SceneNode parent, string name)
    {
        var shelf = Ui.Pad(parent, name, ShelfWidth, 1080).node;
        Ui.Picture(shelf, "Board", "rooms/shelves/board").At(-8, 0);
        shelf.Add<PanelAlign>(panel =>
        {
            panel.currentPanelType = PanelType.right;
            panel.deltaStepShow = panel.deltaStepHide = ShelfWidth / 2 / 1920;
        });
        shelf.Add<ScrollerPanelController>();
        shelf.Add<IntHouse_PanelEmptyChecker>();

        var scroller = Ui.Scroller(shelf, "Scroller", ShelfWidth, ShelfHeight, vertical: true, spacing: 0);
        scroller.node.Add<ShelfGrip>();
        return scroller;
    }

    /// <summary>A ledge with room above it; gives the anchor of what stands there, whose unit is the world's.</summary>
    static SceneNode Slot(ScrollView shelf, int number, float height, float standsAt)
    {
        var slot = Ui.Box(shelf.Content!.node, $"Item ({number})", ShelfWidth, height).node;
        slot.Add<LayoutSize>().MinHeight = height;
        slot.Add<PanelAlignFitter>();
        Ui.Picture(slot, "Ledge", "rooms/shelves/ledge").At(Anchor.Bottom, 2, 0);
        return Ui.Box(slot, "Pos", 0, 0).At(Anchor.Bottom, 2, standsAt).node.Scaled(100);
    }
}
