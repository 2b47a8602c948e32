/*
 * Builds one scene that the mini-game tests share, and finds its pieces again by name or type.
 * Build is passed to game.Stage as the scene's content and has to run before any of the lookups,
 * which assume a match exists. The lookups search afresh at every read, so they follow whichever
 * scene is current.
 */
using Scripts_Halvern;
using Scripts_Halvern.MiniGames;
using Tinsel.Content;

namespace Tinsel.Tests;

/// <summary>
/// A toy part "Part" of two sprites with a light, a place "Place" holding an "Old" decoration, a pencil panel "Pencils" (red, blue),
/// a template panel "Templates" (star, heart) and the buttons "Tick" and "Cross".
/// </summary>
static class MiniGameFixture
{
    public static readonly Color Start = Color.Hex(0x808080);
    public static readonly Color LightColour = new(1, 1, 0.5f, 0.8f);

    public static void Build(Stage stage)
    {
        stage.Camera();
        var canvas = Ui.Canvas(stage);

        var part = stage.Node("Part", -3, 0).Show("craft/glove/lacy").Tinted(Start).Touchable(2, 2);
        part.Child("Stripe").Show("craft/glove/lacy-trim", 1).Tinted(Start);
        // Left out of the part's own sprites: a recolour reaches Part and Stripe but not this
        // child.
        part.Child("Light").Show("craft/glove/lacy", 1).Tinted(LightColour).Active = false;
        part.Add<ColorChangeble>(colours => colours.Tolerance = 0.3f);

        var place = stage.Node("Place", 3, 0);
        place.Child("Old").Show("craft/stickers/star");
        // Place is given no Touchable, so a test can see it get a collider of its own.
        place.Add<PlaceForTemplate>();

        var pencils = Panel<ColorPanel>(canvas, "Pencils", -700);
        foreach (
            var (name, colour, y) in new[] { ("red", Color.Hex(0xE8434F), 150f), ("blue", Color.Hex(0x4E92E6), -150f) }
        )
        {
            var pencil = Ui.Pad(pencils.node, name, 150, 150).At(0, y).node;
            Ui.Picture(pencil, "PencilTop", "craft/pencils/lead");
            pencil.Add<ColorItem>().Value = colour;
        }

        var templates = Panel<TemplatePanel>(canvas, "Templates", 700);
        foreach (var (name, y) in new[] { ("star", 150f), ("heart", -150f) })
        {
            // What lands on the place is a copy of this template, named for example "star(Clone)".
            var template = stage.Template(() => new SceneNode(name).Show($"craft/stickers/{name}"));
            Ui.Pad(templates.node, name, 150, 150).At(0, y).node.Add<TemplateItem>().Value = template;
        }

        Button(canvas, "Tick", 300);
        Button(canvas, "Cross", -300);
    }

    /// <summary>
    /// The buttons are built switched off, so a search without Reach.Inactive would miss them until
    /// a game shows them.
    /// </summary>
    public static DelaySelectableBehaviour Tick => World.Find("Tick", Reach.Inactive)!.Get<DelaySelectableBehaviour>()!;

    public static DelaySelectableBehaviour Cross =>
        World.Find("Cross", Reach.Inactive)!.Get<DelaySelectableBehaviour>()!;

    public static ColorChangeble Part => World.Find<ColorChangeble>()!;

    public static PlaceForTemplate Place => World.Find<PlaceForTemplate>()!;

    public static SpriteRenderer Light => World.Find("Part")!.Find("Light")!.Get<SpriteRenderer>()!;

    static T Panel<T>(SceneNode canvas, string name, float x)
        where T : BorderPanel, new()
    {
        var panel = Ui.Pad(canvas, name, 200, 600).At(x, 0).node.Add<T>();
        (panel.ShowOnStart, panel.MoveTime, panel.MoveDistance) = (false, 0.5f, 400);
        // The sign of x picks the side to slide out to: Pencils at -700 goes left, Templates at
        // 700 goes right.
        panel.ScreenPosition = x < 0 ? PanelScreenPosition.LeftVertical : PanelScreenPosition.RightVertical;
        return panel;
    }

    static void Button(SceneNode canvas, string name, float x)
    {
        var button = Ui.Pad(canvas, name, 150, 150).At(x, -400).node;
        button.Get<Image>()!.Color = Color.White;
        Ui.Picture(button, "Sign", "craft/stickers/star", 0.5f);
        button.Add<DelaySelectableBehaviour>().Tolerance = 0.3f;
        button.Active = false;
    }
}
