/*
 * Describes each knit as data and builds from it a sock that can be coloured and decorated. Parts
 * is the one source of the pieces: Make turns them into nodes with colliders, and SockWorkshop
 * draws the tray buttons from the same list. Make then adds the places that take a collar, a
 * sticker and small decorations. The order constants are shared with Decorations, so that what is
 * put on the sock is drawn over its parts and over the glow of its place.
 */
using ScenesControllers;
using Scripts_Halvern.MiniGames;

namespace Tinsel.Content;

/// <summary>The socks of the workshop: three knits of one cut, each of four parts that take colours and of places for decorations.</summary>
static class Socks
{
    /// <summary>
    /// Parts step up by two from here: body 2, heel 4, toe 6, collar 8. That stays below 11, where
    /// the sticker place glows.
    /// </summary>
    public const int PartOrder = 2;
    /// <summary>
    /// A sticker has three layers, 12 to 14, which just fit under the glow of the common places at
    /// 15.
    /// </summary>
    public const int StickerOrder = 12;
    public const int CommonOrder = 16;
    public const int CollarOrder = 20;
    /// <summary>
    /// Above the parts and decorations, the highest of which is a collar's trim at 21, so that no
    /// piece hides a light.
    /// </summary>
    public const int GlowOrder = 40;

    /// <summary>The knits and their colours: leg, heel, toe and collar.</summary>
    public static readonly (string Knit, string Collar, string[] Colours)[] Knits =
    [
        ("stripes", "ribbed", ["red", "snow", "snow", "green"]),
        ("snowy", "fold", ["blue", "snow", "snow", "teal"]),
        ("dotty", "frill", ["gold", "pink", "pink", "plum"]),
    ];

    /// <summary>The middle of the sock's picture, from its origin in the leg.</summary>
    public static readonly Vector2 Middle = new(0.77f, 0.2f);

    // The outlines of the parts about their own middles, which are where they swell when chosen.
    static readonly Vector2[] Leg =
    [
        new(-1.65f, 2.08f),
        new(-0.77f, 2.04f),
        new(0.11f, 2.08f),
        new(0.13f, 0.92f),
        new(0.17f, -0.08f),
        new(0.35f, -0.46f),
        new(0.83f, -0.62f),
        new(1.38f, -0.72f),
        new(1.75f, -1.08f),
        new(1.81f, -1.48f),
        new(1.63f, -1.88f),
        new(1.23f, -2.06f),
        new(-0.37f, -2.08f),
        new(-1.07f, -2.06f),
        new(-1.57f, -1.88f),
        new(-1.81f, -1.48f),
        new(-1.81f, -0.98f),
        new(-1.71f, -0.48f),
        new(-1.67f, 0.72f),
    ];

    /// <summary>
    /// Points are relative to the middle given in Parts: the first, (-0.41, 0.62), lies at (-0.98,
    /// -0.96) on the sock, as the heel's middle is (-0.57, -1.58).
    /// </summary>
    static readonly Vector2[] Heel =
    [
        new(-0.41f, 0.62f),
        new(-0.03f, 0.58f),
        new(0.31f, 0.34f),
        new(0.49f, -0.10f),
        new(0.45f, -0.61f),
        new(0.07f, -0.57f),
        new(-0.29f, -0.39f),
        new(-0.49f, 0f),
    ];

    static readonly Vector2[] Toe =
    [
        new(-0.36f, 0.72f),
        new(0.11f, 0.64f),
        new(0.48f, 0.28f),
        new(0.55f, -0.12f),
        new(0.36f, -0.52f),
        new(-0.04f, -0.70f),
        new(-0.38f, -0.73f),
        new(-0.52f, -0.34f),
        new(-0.56f, 0.16f),
        new(-0.48f, 0.52f),
    ];

    /// <summary>
    /// Keyed by the collar names in Knits; a knit naming a collar that is not here makes Parts
    /// throw. Y is the height of the collar's middle, which lies at x = 0.
    /// </summary>
    static readonly Dictionary<string, (float Y, Vector2[] Outline)> Collars = new()
    {
        ["ribbed"] = (2.23f, Band(1.12f, 0.43f)),
        ["fold"] = (2.16f, Band(1.24f, 0.52f)),
        ["frill"] = (2.2f, Band(1.14f, 0.46f)),
    };

    // Where decorations go, and how big their glow is.
    static readonly (string Name, Vector2 At, float Glow)[] Spots =
    [
        ("Spot-toe", new(2.04f, -1.48f), 1),
        ("Spot-heel", new(-0.55f, -1.6f), 1),
        ("Spot-ankle", new(0.9f, -0.95f), 1),
    ];

    /// <summary>A sock, outside the live scene, to be copied onto its place.</summary>
    public static SceneNode Template(Stage stage, int knit) => stage.Template(() => Make(knit));

    /// <summary>The parts of a knit: name, sprite, middle, outline and colour, from back to front.</summary>
    public static IEnumerable<(
        string Name,
        string Sprite,
        string Light,
        Vector2 At,
        Vector2[] Outline,
        Color Colour
    )> Parts(int knit)
    {
        // This is an iterator, so a knit outside 0 to 2 throws when the parts are first
        // enumerated, not at the call.
        var (name, collar, colours) = Knits[knit];
        var (y, band) = Collars[collar];
        // The sprite belongs to the knit but the light does not: the knits share one cut, so one
        // light fits the body of each.
        yield return ("Sock", $"{name}-body", "body", new(0.77f, -0.12f), Leg, Paints.Colours[colours[0]]);
        yield return ("Heel", $"{name}-heel", "heel", new(-0.57f, -1.58f), Heel, Paints.Colours[colours[1]]);
        yield return ("Base", $"{name}-toe", "toe", new(2.04f, -1.48f), Toe, Paints.Colours[colours[2]]);
        // Keep the collar last, since Make reads the collar place's position from the last part.
        // Its sprite and light go by the collar's name, not the knit's.
        yield return ("Collar", $"collar-{collar}", $"collar-{collar}", new(0, y), band, Paints.Colours[colours[3]]);
    }

    static SceneNode Make(int knit)
    {
        var sock = new SceneNode($"Sock-{Knits[knit].Knit}");
        sock.Add<Sock>();
        foreach (var (place, part) in Parts(knit).Index())
            Part(sock, part.Name, part.Sprite, part.Light, part.At, part.Outline, part.Colour, PartOrder + place * 2);

        // Each place glows between the sock and what it holds.
        Place(sock, "CollarPosition", Parts(knit).Last().At, new(2.6f, 1.1f), (2.7f, 1.2f), CollarOrder - 1);
        Place(sock, "StickerPosition", new(-0.05f, 0.55f), new(1.5f, 1.5f), (1.6f, 1.6f), StickerOrder - 1);
        // The three spots share one GameID, unlike the collar and sticker places, whose GameID is
        // not set here. The glow factor scales the light alone; the tap area stays 1.4 square.
        foreach (var (spot, at, glow) in Spots)
            Place(sock, spot, at, new(1.4f, 1.4f), (glow * 1.3f, glow * 1.3f), CommonOrder - 1).GameID =
                "CommonTemplates";
        return sock;
    }

    static void Part(
        SceneNode sock,
        string name,
        string sprite,
        string light,
        Vector2 at,
        Vector2[] outline,
        Color colour,
        int order
    )
    {
        // The node stands at the part's middle, so the outline fits as it is and scaling the node
        // swells the part about that point.
        var part = sock.Child(name, at).Show($"craft/socks/{sprite}", order).Tinted(colour);
        part.Child("Light").Show($"craft/socks/{light}-light", GlowOrder).Active = false;
        part.Add<PolygonCollider>().Points = outline;
        part.Add<ColorChangeble>(paint => paint.Tolerance = SockWorkshop.TapTolerance);
        part.Add<TapChime>();
    }

    /// <summary>
    /// Here size is the tap area in the sock's units, while glow is a scale for the light's sprite,
    /// and order is the light's, not the decoration's. The component is returned so that the caller
    /// can set its GameID.
    /// </summary>
    static PlaceForTemplate Place(
        SceneNode sock,
        string name,
        Vector2 at,
        Vector2 size,
        (float X, float Y) glow,
        int order
    )
    {
        var place = sock.Child(name, at);
        place.Child("Light").Show("craft/socks/spot-light", order).Scaled(glow.X, glow.Y).Active = false;
        place.Add<BoxCollider>().Size = size;
        return place.Add<PlaceForTemplate>(spot => spot.Tolerance = SockWorkshop.TapTolerance);
    }

    /// <summary>
    /// Corners run clockwise from the upper left, about the collar's middle: Band(1.12, 0.43) gives
    /// a box 2.24 wide and 0.86 high.
    /// </summary>
    static Vector2[] Band(float halfWidth, float halfHeight) =>
        [
            new(-halfWidth, halfHeight),
            new(halfWidth, halfHeight),
            new(halfWidth, -halfHeight),
            new(-halfWidth, -halfHeight),
        ];
}
