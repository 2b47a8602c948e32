using Korvath;

namespace Tinsel.Content;

/// <summary>The sock as a toy, and the trays of socks and of what decorates them.</summary>
static class SockToy
{
    public const int SockOrder = 2;
    public const int DecorationOrder = 12;
    public const int CollarOrder = 20;
    public const int RibbonOrder = 30;

    /// <summary>How far below the top of the cuff the needle's stitches run: between the collar and the sticker.</summary>
    const float SeamBelow = 1.07f;

    /// <summary>The top of each sock's cuff.</summary>
    static readonly Dictionary<string, float> Cuffs = new()
    {
        ["long"] = 2.3f,
        ["short"] = 1.7f,
        ["wavy"] = 2.3f,
    };

    [Resource("Toys/Sock")]
    public static SceneNode Toy() => SnapshotToy.Shell("Sock", SavableItemType.sock, 6, 6);

    public static PanelAlign Socks(Stage stage) =>
        Trays.Add(stage, "Socks", DecType.sock).Stock("Sock", [.. Cuffs.Keys], scale: 0.4f, zigzag: 0.1f, Body);

    public static PanelAlign Collars(Stage stage)
    {
        var tray = Trays
            .Add(stage, "Collars", DecType.collarDec)
            .Stock(
                "Collar",
                ["fur", "lace", "bells", "zigzag"],
                scale: 0.7f,
                zigzag: 0,
                (collar, kind) => collar.Show($"craft/sock/collar-{kind}", CollarOrder).Touchable(2.8f, 1.3f)
            );

        // A collar keeps its own order, under the bow, rather than going above its place's ring, which is over the bow.
        foreach (var collar in tray.node.GetAllInChildren<DragGame_Child>(includeInactive: true))
            collar.useDragParentOrder = false;
        return tray;
    }

    public static PanelAlign Stickers(Stage stage) =>
        Trays
            .Add(stage, "Stickers", DecType.stickerDecs)
            .Stock(
                "Sticker",
                ["star", "heart", "fir", "bell"],
                scale: 1.35f,
                zigzag: 0.3f,
                (sticker, kind) =>
                {
                    // The sheet's stickers are drawn for a glove, twice the size of a sock's.
                    var art = sticker.Child("Art").Scaled(0.5f);
                    art.Child("Back").Show($"craft/stickers/{kind}-back", DecorationOrder);
                    art.Colourable(
                        $"craft/stickers/{kind}",
                        DecorationOrder + 1,
                        Paints.Wool(sticker.PlaceAmongSiblings)
                    );
                    sticker.Touchable(1.2f, 1.1f);
                }
            );

    public static PanelAlign Trinkets(Stage stage) =>
        Trays
            .Add(stage, "Trinkets", DecType.commonDec)
            .Stock(
                "Trinket",
                ["pompom", "button", "candy", "gift"],
                scale: 1.6f,
                zigzag: 0.3f,
                (trinket, kind) => trinket.Show($"craft/sock/trinket-{kind}", DecorationOrder).Touchable(0.9f, 0.9f)
            );

    public static PanelAlign Flakes(Stage stage) =>
        Trays
            .Add(stage, "Flakes", DecType.snowflake)
            .Stock(
                "Flake",
                ["classic", "star", "round", "spiky"],
                scale: 1.6f,
                zigzag: 0.3f,
                (flake, kind) =>
                    flake.Colourable($"craft/sock/flake-{kind}", DecorationOrder, Color.White).Touchable(0.9f, 0.9f)
            );

    /// <summary>A sock with its places: a ribbon at the top, a collar on the cuff, a sticker and two trinkets.</summary>
    static void Body(SceneNode sock, string kind)
    {
        sock.Colourable($"craft/sock/sock-{kind}", SockOrder, Paints.Wool(sock.PlaceAmongSiblings))
            .Touchable(3.6f, 4.6f);
        var cuff = Cuffs[kind];
        Place(sock, "RibbonPos", new(0, cuff + 0.25f), DecType.glove_strip, RibbonOrder, once: true);

        // The red thread would be lost on a red bow or under the collar, so it runs just below the cuff, where the needle works.
        NeedleTool.SewnOnArrival(sock, new(0, cuff - SeamBelow), CollarOrder - 1).Scaled(0.8f);

        // The collar goes under the peg and the bow, which would hide its ring, so the ring is drawn over them.
        Place(sock, "CollarPos", new(0, cuff - 0.35f), DecType.collarDec, RibbonOrder + 2);
        Place(sock, "StickerPos", new(0, cuff - 1.7f), DecType.stickerDecs);
        Place(sock, "CommonPos-1", new(1.35f, -1.65f), DecType.commonDec);
        Place(sock, "CommonPos-2", new(-0.45f, -1.5f), DecType.commonDec);
    }

    /// <summary>A place shown by a dashed ring that fades once it is taken; a decoration may take the place of another.</summary>
    /// <remarks>
    /// A part is drawn just above the ring of its place, so the ring lies just under the part's own order: else the
    /// collar, which comes after the ribbon, would cover it. The collar is the one part that keeps its own order, so
    /// its ring may lie over what covers the collar.
    /// </remarks>
    static void Place(
        SceneNode sock,
        string name,
        Vector2 at,
        DecType type,
        int order = DecorationOrder,
        bool once = false
    )
    {
        var place = sock.Child(name, at).Touchable(1.3f, 1.1f);
        place.Add<DragGame_Parent>().isAllowMultipleUse = !once;
        place.Add<DecorItem>().curDecType = type;
        place.Child(MarksOutOfPicture.Mark).Show("craft/sock/place-ring", order - 1);
    }
}
