using Korvath;

namespace Tinsel.Content;

/// <summary>The button picture as a toy, and the trays of cards, figures, windows and snowflakes it is made from.</summary>
static class ButtonPicture
{
    // Above the saucer of its tray.
    public const int CardOrder = 2;
    public const int BodyOrder = 10;
    public const int WindowOrder = 12;
    public const int FlakeOrder = 20;
    public const int RibbonOrder = 34;

    public static readonly Vector2 Body = new(-0.45f, -0.7f);
    public static readonly Vector2 Window = new(1.05f, 1);

    /// <summary>The card's hole, where the glue and the ribbon go.</summary>
    public static readonly Vector2 Hole = new(0, 2.05f);

    /// <summary>
    /// Where the snowflakes may go: one above the figure, beside the ribbon's bow, and two below the window. Each is a
    /// whole button on every card, clear of the bow and of every figure's buttons, star, hat and ears.
    /// </summary>
    public static readonly Vector2[] Flakes = [new(-1.1f, 1.15f), new(1.25f, -0.4f), new(1.25f, -1.25f)];

    /// <summary>A snowflake on the card, a button a little larger than the figure's own, so that three have room.</summary>
    const float FlakeSize = 0.78f;

    // Any part may be let go anywhere on the card.
    static readonly Vector2 CardSize = new(3.6f, 4.6f);

    [Resource("Toys/ButtonPicture")]
    public static SceneNode Toy() => SnapshotToy.Shell("ButtonPicture", SavableItemType.buttons, 3.8f, 5.2f);

    // Small enough in the tray for the saucer under a chosen one to show all round it, as it does round a figure.
    public static PanelAlign Cards(Stage stage) =>
        Trays
            .Add(stage, "Cards", DecType.paper)
            .Stock("Card", ["rounded", "scalloped", "arched"], scale: 0.3f, zigzag: 0, Card);

    public static PanelAlign Bodies(Stage stage) =>
        Trays
            .Add(stage, "Bodies", DecType.glove_glooveBody)
            .Stock<MK_Buttons_Body>("Body", ["snowman", "fir", "owl"], scale: 0.55f, zigzag: 0.2f, Figure);

    public static PanelAlign Windows(Stage stage) =>
        Trays
            .Add(stage, "Windows", DecType.window)
            .Stock(
                "Window",
                ["moon", "star", "snow"],
                scale: 0.9f,
                zigzag: 0.3f,
                (window, kind) => window.Show($"craft/buttons/window-{kind}", WindowOrder).Touchable(1.4f, 1.4f)
            );

    public static PanelAlign Snowflakes(Stage stage)
    {
        var tray = Trays
            .Add(stage, "Snowflakes", DecType.glove_snowflake)
            .Stock(
                "Snowflake",
                ["red", "blue", "teal", "gold", "plum", "pink"],
                scale: 0.9f,
                zigzag: 0.45f,
                (flake, kind) => flake.Show($"craft/buttons/flake-{kind}", FlakeOrder).Touchable(1.1f, 1.1f)
            );
        foreach (var flake in tray.node.GetAllInChildren<DragGame_Child>(includeInactive: true))
            flake.size_End = FlakeSize;
        return tray;
    }

    /// <summary>The zone of the card on the toy, which shows the card's pattern.</summary>
    public static SceneNode PaperPlace(SceneNode toy)
    {
        var place = Anywhere(toy, "PaperPos", Vector2.Zero, DecType.paper);
        place.Child("Pattern").Show("craft/buttons/card-pattern", CardOrder - 1);
        return place;
    }

    // The card takes colour in its white. The places of the other parts come with it, so a new card has them all free.
    static void Card(SceneNode card, string kind)
    {
        card.Colourable($"craft/buttons/card-{kind}", CardOrder, Color.White).Touchable(CardSize.X, CardSize.Y);
        card.Add<MKBase_ColorObjForAplly>();
        card.Add<MK_Buttons_Paper>();
        Anywhere(card, "BodyPos", Body, DecType.glove_glooveBody).Add<PartSeat>();
        Anywhere(card, "WindowPos", Window, DecType.window).Add<PartSeat>();

        // A snowflake let go on the card goes to the first free place.
        foreach (var (number, at) in Flakes.Index())
        {
            var flake = Anywhere(card, $"FlakePos-{number + 1}", at, DecType.glove_snowFlakePos);
            flake.Add<PartSeat>();
            flake.Get<DragGame_Parent>()!.isAllowMultipleUse = false;
        }
    }

    static void Figure(SceneNode body, string kind)
    {
        body.Child("MK_ButtonsBodyIMG").Show($"craft/buttons/body-{kind}", BodyOrder);
        body.Touchable(2.4f, 3);
    }

    static SceneNode Anywhere(SceneNode parent, string name, Vector2 at, DecType type)
    {
        var place = parent.Child(name, at).Touchable(CardSize.X, CardSize.Y, -at);
        place.Zone<DecorItem>(type);
        return place;
    }
}
