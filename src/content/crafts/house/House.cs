using Korvath;
using static Korvath.MK_House;

namespace Tinsel.Content;

/// <summary>The little house as a toy, and the trays of walls, doors, windows, pipes and roofs it is built from.</summary>
static class House
{
    public const int PatternOrder = 1;
    public const int PipeOrder = 6;
    public const int WallOrder = 10;
    public const int DoorOrder = 12;
    public const int RoofOrder = 16;
    public const int RibbonOrder = 40;

    /// <summary>Where the wall's middle is on the toy; the other places are on the wall.</summary>
    public static readonly Vector2 Wall = new(0, -1.08f);

    public static readonly Vector2 Door = new(-0.84f, -0.6f);
    public static readonly Vector2 Window = new(0.84f, 0.12f);
    public static readonly Vector2 Pipe = new(1.38f, 3);
    public static readonly Vector2 Roof = new(0, 2.28f);

    /// <summary>The top of the roof, where the glue and the ribbon go.</summary>
    public static readonly Vector2 Ridge = new(0, 2.34f);

    // Every part fits every wall, so a part may be let go anywhere on the house.
    static readonly Vector2 HouseSize = new(5, 5.5f);

    static readonly (DecType Type, DecorItemType Kind, string Family, string[] Kinds, float Scale)[] Parts =
    [
        (DecType.wall, DecorItemType.walls, "wall", ["logs", "bricks", "gingerbread"], 0.5f),
        (DecType.door, DecorItemType.doors, "door", ["arched", "teal", "berry"], 0.9f),
        (DecType.window, DecorItemType.windows, "window", ["cross", "round", "arched"], 1),
        (DecType.pipe, DecorItemType.pipe, "pipe", ["brick", "stone", "tin"], 1),
        (DecType.roof, DecorItemType.roofs, "roof", ["snowy", "thatch", "shingles"], 0.42f),
    ];

    [Resource("Toys/House")]
    public static SceneNode Toy() => SnapshotToy.Shell("House", SavableItemType.house, 5.2f, 6.4f);

    /// <summary>The trays of the five house parts, in the order in which they are asked for.</summary>
    public static Dictionary<DecType, PanelAlign> PartTrays(Stage stage)
    {
        Dictionary<DecType, PanelAlign> trays = [];
        foreach (var (type, kind, family, kinds, scale) in Parts)
        {
            var tray = Trays.Add<MK_House_PanelAlign>(stage, $"{Capital(family)}s", type);
            tray.currentPanelItemsType = kind;
            trays[type] = tray.Stock<MK_House_DecorItem>(
                Capital(family),
                kinds,
                scale,
                zigzag: type is DecType.wall or DecType.roof ? 0 : 0.35f,
                (part, look) => Draw(part, type, $"craft/house/{family}-{look}")
            );
            foreach (var part in tray.node.GetAllInChildren<MK_House_DecorItem>())
                part.currentDecorItemType = kind;
        }

        // A wall brings the places of the other parts with it, so it is the one wall and not a copy.
        foreach (var wall in trays[DecType.wall].node.GetAllInChildren<DragGame_Child>())
            (wall.isMultipleUse, wall.deleteMeAfterDropWrong) = (false, false);
        return trays;
    }

    /// <summary>The place of the wall on the toy, which shows the whole house as a pattern.</summary>
    public static Transform WallPlace(SceneNode toy)
    {
        var place = Place(toy, "WallPos", Wall, DecType.wall, Vector2.Zero);
        place.Child("Pattern", -Wall).Show("craft/house/house-outline", PatternOrder);
        return place.transform;
    }

    /// <summary>The places that a wall carries; each shows nothing until the wall is up.</summary>
    public static IEnumerable<SceneNode> PlacesOn(SceneNode wall) =>
        wall.GetAllInChildren<DecorItem>().Where(item => item.node != wall).Select(item => item.node);

    static void Draw(SceneNode part, DecType type, string sprite)
    {
        var order = type switch
        {
            DecType.wall => WallOrder,
            // Above the saucer of their tray, and the pipe under the roof.
            DecType.pipe => 2,
            _ => 3,
        };
        part.Child("Picture").Show(sprite, order);
        var size = Art.Sprite(sprite).Bounds.Size;
        part.Touchable(MathF.Max(size.X, 1.1f), MathF.Max(size.Y, 1.1f));
        if (type != DecType.wall)
            return;
        Carries(part, "DoorPos", Door, DecType.door, "door", DoorOrder);
        Carries(part, "WindowPos", Window, DecType.window, "window", DoorOrder);
        Carries(part, "PipePos", Pipe, DecType.pipe, "pipe", PipeOrder);
        Carries(part, "RoofPos", Roof, DecType.roof, "roof", RoofOrder);
    }

    /// <summary>A place on a wall, drawn as a pale shape that the rules bring out once the wall is up.</summary>
    static void Carries(SceneNode wall, string name, Vector2 at, DecType type, string part, int order)
    {
        var sprite = $"craft/house/place-{part}";
        var unseen = Color.White.WithAlpha(0);
        var place = Place(wall, name, at, type, -Wall).Show(sprite, order).Tinted(unseen);
        place.Child("Fill").Show(sprite, order).Tinted(unseen).Add<MKBase_ColorObjForAplly>();
    }

    /// <param name="middle">The middle of the house, where the parent has it.</param>
    static SceneNode Place(SceneNode parent, string name, Vector2 at, DecType type, Vector2 middle)
    {
        var place = parent.Child(name, at).Touchable(HouseSize.X, HouseSize.Y, middle - at);
        place.Zone<DecorItem>(type);
        return place;
    }

    static string Capital(string word) => char.ToUpperInvariant(word[0]) + word[1..];
}
