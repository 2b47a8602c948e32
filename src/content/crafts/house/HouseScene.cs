/*
 * Lays out a house that is built from a wall and four parts in free order, then topped with glue
 * and a ribbon. Each wall carries its own places for the door, window, pipe and roof, so what is
 * still missing is read from the wall that hangs on the toy and not from a fixed list of steps.
 * The Buttons table drives the step buttons and the guide's phrases, with the wall as its first
 * row because the later loops skip that row.
 */
using Korvath;
using Wyx;
using static Korvath.CraftGuide;
using static Korvath.MK_House;

namespace Tinsel.Content;

/// <summary>Hang up a wall, put on a door, a window, a pipe and a roof in any order, then glue a ribbon on top.</summary>
static class HouseScene
{
    static readonly Vector2 Place = CraftTable.ToyPlace + new Vector2(0, 0.6f);

    // The buttons' pictures, and the words with which each asks for its part.
    static readonly (DecType Type, DecorItemType Kind, string Picture, float Scale, string Phrase)[] Buttons =
    [
        (DecType.wall, DecorItemType.walls, "wall-logs", 0.25f, "house-wall"),
        (DecType.door, DecorItemType.doors, "door-arched", 0.52f, "house-door"),
        (DecType.window, DecorItemType.windows, "window-cross", 0.66f, "house-window"),
        (DecType.pipe, DecorItemType.pipe, "pipe-brick", 0.58f, "house-pipe"),
        (DecType.roof, DecorItemType.roofs, "roof-snowy", 0.21f, "house-roof"),
    ];

    [Scene(nameof(Scenes.MK_Houses))]
    static void Build(Stage stage)
    {
        var table = CraftTable.Set(stage);
        var trays = House.PartTrays(stage);
        var ribbons = Ribbons.Tray(stage, House.RibbonOrder);
        stage.Node("HouseTrays").Add<MK_House_PanelAlignController>();

        var toy = table.Hang(House.Toy(), Place, top: House.Ridge.Y);
        toy.Add<MKBase_ColorObjForAplly>();
        var wallPlace = House.WallPlace(toy);
        Glue.Spot(table, toy, House.Ridge, House.RibbonOrder - 4, size: 0.8f, asksAtOnce: false);
        var ridge = toy.Seat("RibbonPos", House.Ridge, DecType.glove_strip);
        var bottle = Glue.Bottle<MK_GoldenFinger_Glue>(table, x: 5.2f);
        var rules = table.MasterClass<MK_House>(finalPhrase: "swgm-61");

        // The place in the table sets the place on screen: the wall's button is at x = -2.8, each
        // next one 1.9 further right, and the roof's, at index 4, at 4.8.
        var buttons = Buttons.ToDictionary(
            button => button.Type,
            button =>
            {
                var picture = StepButton.Add<MK_House_Button>(
                    table,
                    $"Button{trays[button.Type].name}",
                    button.Type,
                    new(-2.8f + 1.9f * Array.IndexOf(Buttons, button), -4.35f),
                    house => (house.phrase, house.currentButtonType) = (button.Phrase, button.Kind)
                );
                picture.Show($"craft/house/{button.Picture}", 1).Scaled(button.Scale);
                // The guide points at the button two levels above its picture, not at the scaled
                // picture itself.
                return picture.Parent!.Parent!.transform;
            }
        );

        // The walls are gathered from the tray, and since a wall is hung itself and not as a copy,
        // what is added to its places here is still there once it is up.
        var walls = trays[DecType.wall].node.GetAllInChildren<DragGame_Child>().ConvertAll(wall => wall.node);
        foreach (var wall in walls)
        foreach (var place in House.PlacesOn(wall))
            place.Add<PartSeat>();
        // Any of the three walls may be chosen, so the places of all are listed: four on each,
        // with the wall's own place making 13.
        toy.Get<TextureSaverController>()!.list_ObjectsToHide = [wallPlace.node, .. walls.SelectMany(House.PlacesOn)];

        var glue = toy.Find("GluePos")!.transform;
        var guide = CraftTable.Guide(rules);
        var zone = wallPlace.node.Get<DragGame_Parent>()!;
        guide.Add(
            () => zone.currentHoldedChild is null && trays[DecType.wall].IsOut,
            "swgm-54",
            trays[DecType.wall].FirstPart,
            wallPlace
        );

        // A tray that is out is shown first, whichever part the child has chosen to do next.
        foreach (var (type, _, _, _, phrase) in Buttons.Skip(1))
            guide.Add(() => Lacks(type) && trays[type].IsOut, phrase, trays[type].FirstPart, Spot(type));
        // Lacks also holds while a part's tray is out, so these wider hints must come after the
        // tray hints above, or the hand would send the child back to the button.
        foreach (var (type, _, _, _, phrase) in Buttons.Skip(1))
            guide.Add(() => Lacks(type), phrase, buttons[type]);
        guide
            .Add(() => Awaits(DecType.glove_glue), "swgm-86", bottle, glue)
            .Add(() => Awaits(DecType.glove_strip) && ribbons.IsOut, "swgm-100", ribbons.FirstPart, ridge);

        // A part is still to come when the wall that is up has its place free and the part may be brought.
        bool Lacks(DecType type) =>
            zone.currentHoldedChild.OrNull() is { } wall
            && wall.node.GetAllInChildren<DragGame_Parent>()
                .Exists(place => TypeOf(place) == type && place.currentHoldedChild.OrNull() is null)
            && DragGame.instance is { game: true, list_targetChilds: { } armed }
            && armed.Exists(item => TypeOf(item) == type);

        // Places on a wall are measured from its middle, so the wall's offset is added to get a
        // point on the toy: the door is at (-0.84, -1.08 - 0.6) = (-0.84, -1.68). The spot belongs
        // to the toy, so it serves whichever wall is up.
        Transform Spot(DecType type) =>
            toy.Child(
                $"{type}Spot",
                House.Wall
                    + type switch
                    {
                        DecType.door => House.Door,
                        DecType.window => House.Window,
                        DecType.pipe => House.Pipe,
                        _ => House.Roof,
                    }
            ).transform;
    }

    /// <summary>
    /// Gives null for a node without a DecorItem, which equals no type, so Lacks passes over such
    /// places and items.
    /// </summary>
    static DecType? TypeOf(Component part) => part.node.Get<DecorItem>()?.curDecType;
}
