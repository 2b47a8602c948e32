using Korvath;
using static Korvath.MK_Bird;

namespace Tinsel.Content;

/// <summary>The bird as a toy, and the trays of bodies, eyes and wings that it is made from.</summary>
static class Bird
{
    public const int BodyOrder = 2;
    public const int WingOrder = 10;
    public const int EyeOrder = 14;

    // A part that is put on is drawn just above the ring of its place, whatever order it came with.
    public const int SeamOrder = EyeOrder + 6;
    public const int RibbonOrder = 30;

    // Where the parts sit on every body.
    public static readonly Vector2 Eye = new(0.95f, 0.55f);
    public static readonly Vector2 Wing = new(-0.35f, -0.25f);
    public static readonly Vector2 Crown = new(0.1f, 1.62f);

    /// <summary>The middle of the stitches that hold the wing on, across it.</summary>
    public static readonly Vector2 Seam = Wing + new Vector2(0, 0.05f);

    [Resource("Toys/Bird")]
    public static SceneNode Toy() => SnapshotToy.Shell("Bird", SavableItemType.bird, 6, 6);

    public static PanelAlign Bodies(Stage stage) =>
        Trays
            .Add(stage, "Birds", DecType.glove_glooveBody)
            .Stock<MK_Bird_DecorItem>("Bird", ["round", "plump", "tail"], scale: 0.38f, zigzag: 0.1f, Body)
            .Kind(DecorItemType.body);

    public static PanelAlign Eyes(Stage stage) =>
        Trays
            .Add(stage, "Eyes", DecType.oko)
            .Stock<MK_Bird_DecorItem>(
                "Eye",
                ["round", "happy", "star", "lash"],
                scale: 1.6f,
                zigzag: 0.3f,
                (eye, kind) => Wool(eye, $"craft/bird/eye-{kind}", EyeOrder).Touchable(0.8f, 0.8f)
            )
            .Kind(DecorItemType.Eye);

    public static PanelAlign Wings(Stage stage) =>
        Trays
            .Add(stage, "Wings", DecType.wing)
            .Stock<MK_Bird_DecorItem>(
                "Wing",
                ["feather", "round", "heart", "stripe"],
                scale: 0.7f,
                zigzag: 0.2f,
                (wing, kind) => Wool(wing, $"craft/bird/wing-{kind}", WingOrder).Touchable(2.2f, 1.6f)
            )
            .Kind(DecorItemType.wing);

    /// <summary>The ribbons, as parts of the bird.</summary>
    public static PanelAlign Ribbons(Stage stage) =>
        Trays
            .Add(stage, "Ribbons", DecType.glove_strip)
            .Stock<MK_Bird_DecorItem>(
                "Ribbon",
                ["satin", "dotted", "candy", "jingle-bow"],
                scale: 0.78f,
                zigzag: 0,
                (ribbon, kind) =>
                    ribbon.Show($"craft/ribbons/{kind}", RibbonOrder).Touchable(2.6f, 2).Add<MKBase_Strip>()
            )
            .Kind(DecorItemType.strip);

    /// <summary>Tells each part on the tray what it is to the bird.</summary>
    static PanelAlign Kind(this PanelAlign tray, DecorItemType kind)
    {
        foreach (var part in tray.node.GetAllInChildren<MK_Bird_DecorItem>(includeInactive: true))
            part.currentDecorItemType = kind;
        return tray;
    }

    static void Body(SceneNode body, string kind)
    {
        Wool(body, $"craft/bird/bird-{kind}", BodyOrder).Touchable(4, 4);
        Place(body, "EyePos", Eye, DecType.oko);
        Place(body, "WingPos", Wing, DecType.wing);
        Place(body, "RibbonPos", Crown, DecType.glove_strip);
    }

    /// <summary>A place for one part, shown by a dashed ring that fades once it is taken.</summary>
    static void Place(SceneNode body, string name, Vector2 at, DecType type)
    {
        var place = body.Child(name, at).Touchable(1.3f, 1.3f);
        place.Add<DragGame_Parent>();
        place.Add<DecorItem>().curDecType = type;
        place.Child(MarksOutOfPicture.Mark).Show("craft/bird/place-ring", EyeOrder + 2);
    }

    static SceneNode Wool(SceneNode part, string sprite, int order) =>
        part.Colourable(sprite, order, Paints.Wool(part.PlaceAmongSiblings));
}
