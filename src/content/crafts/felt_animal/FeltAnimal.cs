using Korvath;

namespace Tinsel.Content;

/// <summary>The felt animal as a toy, and the trays of animals, scarves, hats and socks it is dressed from.</summary>
static class FeltAnimal
{
    public const int AnimalOrder = 2;
    public const int SockOrder = 8;
    public const int SeamOrder = 9;
    public const int ScarfOrder = 10;
    public const int HatOrder = 14;

    /// <summary>Behind the hat, which is seen whole however short it is; the ribbon's knot shows above the tallest.</summary>
    public const int RibbonOrder = HatOrder - 2;

    public static readonly Vector2 Neck = new(0, -0.02f);
    public static readonly Vector2 Head = new(0, 1.5f);
    public static readonly Vector2 Loop = new(0, 2.5f);

    /// <summary>Just inside the top of every animal's head, behind which the thread ends, so that it holds the animal
    /// before it has a ribbon and runs through the ribbon's loop after.</summary>
    public const float Crown = 1.4f;
    public static readonly Vector2 Paw = new(0.95f, -0.3f);
    public static readonly Vector2 Hem = new(0, -1.05f);

    // Any part may be let go anywhere on the animal.
    static readonly Vector2 AnimalSize = new(3, 4.4f);
    static readonly Vector2 AnimalMiddle = new(0, 0.4f);

    [Resource("Toys/FeltAnimal")]
    public static SceneNode Toy() => SnapshotToy.Shell("FeltAnimal", SavableItemType.animal, 3.4f, 5);

    public static PanelAlign Animals(Stage stage) =>
        Trays
            .Add(stage, "Animals", DecType.glove_glooveBody)
            .Stock<MK_Animals_Animal>(
                "Animal",
                ["bear", "bunny", "penguin", "cat"],
                scale: 0.4f,
                zigzag: 0.25f,
                Animal
            );

    public static PanelAlign Scarves(Stage stage) =>
        Wear(stage, "Scarves", "Scarf", DecType.scarf, ["red", "teal", "gold", "plum"], ScarfOrder, new(1.9f, 1.2f));

    public static PanelAlign Hats(Stage stage) =>
        Wear(stage, "Hats", "Hat", DecType.hat, ["bobble", "beanie", "santa", "crown"], HatOrder, new(1.7f, 1.2f));

    /// <summary>The white sock, alone on its tray; the pencils come once it is on the paw.</summary>
    public static PanelAlign Socks(Stage stage) =>
        Trays
            .Add(stage, "Socks", DecType.sock)
            .Stock(
                "Sock",
                ["white"],
                scale: 1.6f,
                zigzag: 0,
                (sock, _) => sock.Colourable("craft/animals/sock", SockOrder, Color.White).Touchable(1.2f, 1.4f)
            );

    /// <summary>The animal's place on the toy, which shows its pattern, and the needle's place over it.</summary>
    public static SceneNode AnimalPlace(SceneNode toy)
    {
        var place = Anywhere(toy, "AnimalPos", Vector2.Zero, DecType.glove_glooveBody);
        place.Child("Pattern").Show("craft/animals/animal-pattern", AnimalOrder - 1);
        Anywhere(toy, "NeedlePos", Hem, DecType.needle);
        return place;
    }

    static PanelAlign Wear(
        Stage stage,
        string tray,
        string family,
        DecType type,
        string[] kinds,
        int order,
        Vector2 size
    ) =>
        Trays
            .Add(stage, tray, type)
            .Stock(
                family,
                kinds,
                scale: 0.8f,
                zigzag: 0.2f,
                (part, kind) =>
                    part.Show($"craft/animals/{family.ToLowerInvariant()}-{kind}", order).Touchable(size.X, size.Y)
            );

    // Each animal carries the places of what it wears, and a sock of its own that waits unseen.
    static void Animal(SceneNode animal, string kind)
    {
        animal.Child("Picture").Show($"craft/animals/animal-{kind}", AnimalOrder);
        animal.Touchable(AnimalSize.X * 0.8f, AnimalSize.Y * 0.8f, AnimalMiddle);
        var sock = animal.Child("Own_Sock", Paw).Turned(-10);
        sock.Colourable("craft/animals/sock", SockOrder, Color.White);
        sock.Add<MKBase_ColorObjForAplly>();
        Seat(animal, "ScarfPos", Neck, DecType.scarf);
        Seat(animal, "HatPos", Head, DecType.hat);
        Seat(animal, "RibbonPos", Loop, DecType.glove_strip);
        Seat(animal, "SockPos", Paw, DecType.sock);
    }

    static void Seat(SceneNode animal, string name, Vector2 at, DecType type) =>
        Anywhere(animal, name, at, type).Add<PartSeat>();

    static SceneNode Anywhere(SceneNode parent, string name, Vector2 at, DecType type)
    {
        var place = parent.Child(name, at).Touchable(AnimalSize.X, AnimalSize.Y, AnimalMiddle - at);
        place.Zone<DecorItem>(type);
        return place;
    }
}
