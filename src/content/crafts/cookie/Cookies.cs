using Korvath;

namespace Tinsel.Content;

/// <summary>The cookies as toys: each shape is kept as a picture, and made on the tray at a third of that size.</summary>
static class Cookies
{
    public static readonly string[] Shapes = ["star", "heart", "fir", "flower"];

    /// <summary>What a cookie is on the tray, of the size that it is kept at.</summary>
    public const float OnTray = 0.34f;

    const int WhiteOrder = 1;
    const int TopOrder = 20;

    /// <summary>Where each shape has the hole that its ribbon goes through, at the size that it is kept.</summary>
    static readonly Dictionary<string, Vector2> Holes = new()
    {
        ["star"] = new(0, 1.5f),
        ["heart"] = new(0, 1.2f),
        ["fir"] = new(0, 1.5f),
        ["flower"] = new(0, 1.5f),
    };

    [Resource("Toys/Cookie-star")]
    public static SceneNode Star() => Shell("star");

    [Resource("Toys/Cookie-heart")]
    public static SceneNode Heart() => Shell("heart");

    [Resource("Toys/Cookie-fir")]
    public static SceneNode Fir() => Shell("fir");

    [Resource("Toys/Cookie-flower")]
    public static SceneNode Flower() => Shell("flower");

    static SceneNode Shell(string shape) => SnapshotToy.Shell($"Cookie-{shape}", SavableItemType.cookie, 6, 6);

    /// <summary>
    /// The craft's own copy of a cookie: its raw dough, its bake and its icing, each hidden until its turn, and the places
    /// for the stick, the cream and a ribbon.
    /// </summary>
    public static SceneNode Made(string shape)
    {
        var cookie = Shell(shape).MadeSmall(OnTray);
        Layer(cookie, "MKcookie_part_White", $"craft/cookie/cookie-{shape}-white", WhiteOrder);
        Layer(cookie, "MKcookie_part_Brown", $"craft/cookie/cookie-{shape}-brown", WhiteOrder + 1);
        Layer(cookie, "MKcookie_part_Finery", $"craft/cookie/cookie-{shape}-icing", WhiteOrder + 2);

        Target(cookie, "StickPos", Vector2.Zero, DecType.glove_brush);
        Drop(Target(cookie, "CreamPos", Vector2.Zero, DecType.glove_glue));
        Target(cookie, "RibbonPos", Holes[shape], DecType.glove_strip);

        // Never armed: the cookie takes the orders of its place through it.
        cookie.Add<DragGame_Child>();
        cookie.Add<MK_Cookie_Final>();
        return cookie;
    }

    static void Layer(SceneNode cookie, string name, string sprite, int order) =>
        cookie.Child(name).Add<MKBase_ColorObjForAplly>().node.Child("Picture").Show(sprite, order);

    /// <summary>A place for one tool or ribbon, anywhere on the cookie; what arrives there goes above everything.</summary>
    static SceneNode Target(SceneNode cookie, string name, Vector2 at, DecType type)
    {
        var target = cookie.Child(name, at).Touchable(4.6f, 4.6f, -at);
        target.Add<DragGame_Parent>();
        target.Add<DecorItem>().curDecType = type;
        target.Child("Top").Show("craft/cookie/cream-drop", TopOrder).Active = false;
        return target;
    }

    /// <summary>The cream that falls from the tube and lands as a blob, for as long as the bool "doFall" is on.</summary>
    static void Drop(SceneNode target)
    {
        var drop = target.Child("Drop", 0, 1.1f).Show("craft/cookie/cream-drop", WhiteOrder + 4).Scaled(2);
        target.Child("Blob").Show("craft/cookie/cream-blob", WhiteOrder + 3).Scaled(2.4f);
        var dry = new Clip("dry", 0).Fade("Drop", (0, 0)).Fade("Blob", (0, 0));
        var falling = new Clip("falling", 1)
            .Move("Drop", (0, 0, 1.1f), (0.45f, 0, 0.1f))
            .Fade("Drop", (0, 1), (0.45f, 1), (0.5f, 0))
            .Scale("Blob", (0.4f, 0), (0.6f, 2.9f), (0.8f, 2.4f));
        target.Add<Animator>().Graph = new StateGraph()
            .While(dry)
            .State(falling)
            .Go("dry", "falling", When.On("doFall"))
            .Leave("falling", When.Off("doFall"));
        target.Add<MK_GoldenFinger_GlueAnim>();
        drop.Active = true;
    }
}
