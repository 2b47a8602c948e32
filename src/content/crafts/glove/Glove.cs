/*
 * Builds the bare glove toy and the three trays of parts that go on it: bodies, cuffs and
 * stickers. Each tray makes its parts through a callback that ends in Wool, so body, cuff and
 * sticker face can all take colour. The scene seats the parts at the points given here.
 */
using Korvath;

namespace Tinsel.Content;

/// <summary>The glove as a toy, and the trays of parts that it is made from.</summary>
static class Glove
{
    /// <summary>
    /// Gaps are left between the orders because neighbours are worked out from them: the scene puts
    /// the glove's pattern at 1 and its peg at 4, a sticker takes 10 and 11, and the glue is given
    /// 26, below the ribbon.
    /// </summary>
    public const int BodyOrder = 2;
    public const int StickerOrder = 10;
    public const int CuffOrder = 20;
    public const int RibbonOrder = 30;

    // Where the parts sit on the toy. Every glove has the same wrist and palm, so every part fits every other.
    public static readonly Vector2 Palm = new(0, -0.65f);
    public static readonly Vector2 Wrist = new(0, 1.6f);
    public static readonly Vector2 Crown = new(0, 2.35f);

    [Resource("Toys/Glove")]
    public static SceneNode Toy() => SnapshotToy.Shell("Glove", SavableItemType.glove, 4.6f, 6.6f);

    public static PanelAlign Bodies(Stage stage) =>
        Trays
            .Add(stage, "Gloves", DecType.glove_glooveBody)
            .Stock(
                "Glove",
                ["nordic", "fingers", "spotted", "striped"],
                scale: 0.31f,
                zigzag: 0.2f,
                (body, kind) => Wool(body, $"craft/glove/{kind}", BodyOrder).Touchable(4.4f, 4.7f, new(0, -0.15f))
            );

    public static PanelAlign Cuffs(Stage stage) =>
        Trays
            .Add(stage, "Cuffs", DecType.glove_manjet)
            .Stock(
                "Cuff",
                ["fluffy", "ribbed", "lacy", "jingly"],
                scale: 0.62f,
                zigzag: 0,
                (cuff, kind) => Wool(cuff, $"craft/glove/{kind}", CuffOrder).Touchable(3.4f, 1.8f)
            );

    public static PanelAlign Stickers(Stage stage) =>
        Trays
            .Add(stage, "Stickers", DecType.glove_snowflake)
            .Stock(
                "Sticker",
                ["snowflake", "star", "heart", "fir", "bell", "robin"],
                scale: 0.6f,
                zigzag: 0.4f,
                Sticker
            );

    static void Sticker(SceneNode sticker, string kind)
    {
        // The back is shown plainly, outside Wool, while the face lies one order above it, 11 over
        // 10, and is the part that takes colour.
        sticker.Child("Back").Show($"craft/stickers/{kind}-back", StickerOrder);
        Wool(sticker, $"craft/stickers/{kind}", StickerOrder + 1).Touchable(2.3f, 2.1f);

        // The brush is dropped on it.
        sticker.Add<DragGame_Parent>().isAllowMultipleUse = true;
    }

    /// <summary>
    /// The wool depends on the part's place among its siblings at the moment of the call.
    /// </summary>
    static SceneNode Wool(SceneNode part, string sprite, int order) =>
        part.Colourable(sprite, order, Paints.Wool(part.PlaceAmongSiblings));
}
