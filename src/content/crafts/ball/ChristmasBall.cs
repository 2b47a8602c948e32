using Korvath;

namespace Tinsel.Content;

/// <summary>The Christmas ball as a toy, its tray of balls and the caps that lie on the table.</summary>
static class ChristmasBall
{
    public const int BodyOrder = 2;
    public const int AreaOrder = 3;
    public const int TrimOrder = 7;
    public const int CapOrder = 12;
    public const int RibbonOrder = 30;

    /// <summary>Where the cap sits on the ball, and the ribbon above it.</summary>
    public static readonly Vector2 Crown = new(0, 1.58f);
    public static readonly Vector2 Loop = new(0, 2.05f);

    public static readonly string[] Kinds = ["stripes", "zigzag", "dots", "hearts"];

    // Any part may be let go anywhere on the ball.
    static readonly Vector2 BallSize = new(3.4f, 4.2f);

    [Resource("Toys/ChristmasBall")]
    public static SceneNode Toy() => SnapshotToy.Shell("ChristmasBall", SavableItemType.balls, 3.6f, 4.8f);

    public static PanelAlign Balls(Stage stage) =>
        Trays.Add(stage, "Balls", DecType.glove_glooveBody).Stock("Ball", Kinds, scale: 0.42f, zigzag: 0.2f, Ball);

    /// <summary>The zone of the ball on the toy, which shows its pattern.</summary>
    public static SceneNode BallPlace(SceneNode toy)
    {
        var place = toy.Child("BallPos").Touchable(BallSize.X, BallSize.Y, new(0, 0.3f));
        place.Zone<DecorItem>(DecType.glove_glooveBody);
        place.Child("Pattern").Show("craft/balls/ball-pattern", BodyOrder - 1);
        return place;
    }

    /// <summary>Lays the caps on the table, each to be put on again and again.</summary>
    public static List<SceneNode> Caps(CraftTable table)
    {
        List<SceneNode> caps = [];
        foreach (var (place, kind) in ((string[])["gold", "silver", "berry"]).Index())
        {
            var at = new Vector2(3.9f + place * 1.05f, place % 2 == 0 ? -2.05f : -2.45f);
            var cap = table.Top.Child($"Cap-{kind}", at).Scaled(1.4f).Touchable(0.74f, 1, new(0, -0.05f));
            cap.Add<Jiggle>().node.Child("Picture").Show($"craft/balls/cap-{kind}", CapOrder);
            cap.Draggable<DecorItem>(DecType.glove_manjet);
            cap.Get<DragGame_Child>()!.isMultipleUse = true;
            table.Shadow(cap, at + new Vector2(0.05f, -0.3f), 1.1f);
            caps.Add(cap);
        }
        return caps;
    }

    // The ball's picture is what the old painter masks with; its areas are the brush's zones.
    static void Ball(SceneNode ball, string kind)
    {
        ball.Touchable(3, 3);
        ball.Child("BodyIMG").Show($"craft/balls/ball-{kind}", BodyOrder);
        for (var area = 1; area <= 3; area++)
        {
            var sprite = $"craft/balls/ball-{kind}-area-{area}";
            var bounds = Art.Sprite(sprite).Bounds;
            var paint = ball.Child($"Area-{area}").Show(sprite, AreaOrder + area - 1);
            paint.Touchable(MathF.Max(bounds.Size.X, 1), MathF.Max(bounds.Size.Y, 0.9f), bounds.Centre);
            paint.Add<MKBase_ColorObjForAplly>().color = Color.White;
            paint.Zone<DecorItem>(DecType.glove_snowflake);
        }
        ball.Child("Trim").Show($"craft/balls/ball-{kind}-trim", TrimOrder);
        Glue.Place(ball, Crown + new Vector2(0, 0.3f), RibbonOrder - 4, 0.7f, BallSize);
        Seat(ball, "CapPos", Crown, DecType.glove_manjet);
        Seat(ball, "RibbonPos", Loop, DecType.glove_strip);
    }

    static void Seat(SceneNode ball, string name, Vector2 at, DecType type)
    {
        var seat = ball.Child(name, at).Touchable(BallSize.X, BallSize.Y, -at);
        seat.Zone<DecorItem>(type);
        seat.Add<PartSeat>();
    }
}
