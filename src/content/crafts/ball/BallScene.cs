using Game.Balls;
using Korvath;
using Scripts_Halvern;
using Wyx;
using static Korvath.DecType;

namespace Tinsel.Content;

/// <summary>Choose a ball, paint its three areas with the brush, put on a cap, then glue a ribbon on.</summary>
static class BallScene
{
    static readonly Vector2 Place = CraftTable.ToyPlace + new Vector2(0, 0.2f);

    [Scene(nameof(Scenes.MK_Balls))]
    static void Build(Stage stage) => Lay(stage);

    /// <summary>Builds the craft and gives its rules.</summary>
    public static MK_Balls Lay(Stage stage)
    {
        var table = CraftTable.Set(stage);
        var balls = ChristmasBall.Balls(stage);
        var ribbons = Ribbons.Tray(stage, ChristmasBall.RibbonOrder);
        var palette = Paints.Pencils(table);
        var toy = table.Hang<MK_Balls_Base>(ChristmasBall.Toy(), Place, top: ChristmasBall.Loop.Y);
        var place = ChristmasBall.BallPlace(toy);
        toy.Get<TextureSaverController>()!.list_ObjectsToHide = [place.Find("Pattern")!];
        var caps = ChristmasBall.Caps(table);
        // The caps take the table's right, up to the trays, so the bottle stands by Mirel, forward of her paw.
        var bottle = Glue.Bottle<DecorItem>(table, x: -3.6f, forward: 0.12f);
        var brush = Paints.Brush<MK_Glove_Brush>(table, Paints.Colours["gold"]);
        brush.node.Draggable<MK_Glove_DecorItem>(glove_brush);
        var handle = table.BrushHint();
        var pots = Paints.Pots<MK_Glove_Farb>(table);
        foreach (var (pot, at) in pots.Select(rim => (rim, rim.Position.XY + new Vector2(0, 0.1f))))
            Markers.Arrow(table.Top.Child($"{pot.Parent!.name}Hint", at).Scaled(0.55f), glove_farb);
        Frames(stage, table);

        var rules = table.MasterClass<MK_Balls>(finalPhrase: "swgm-78");
        (rules._paintController, rules._paintScript) = OldPainter.Add(stage);

        var bodyButton = StepButton.InCorner<MK_ButtonBase>(table, "ButtonBalls", glove_glooveBody);
        bodyButton.Show("craft/balls/ball-stripes", 1).Scaled(0.22f);
        var ribbonButton = StepButton.InCorner<MK_ButtonBase>(table, "ButtonRibbons", glove_strip);
        ribbonButton.Show("craft/tools/ribbon", 1).Scaled(0.4f);
        PartButton
            .Add(table, palette, () => IsOn(place) && Armed(glove_brush) && !palette.IsOut)
            .Show("craft/pencils/bunch", 1)
            .Scaled(0.52f);

        var middle = toy.Child("BallSpot", new(0, 0.2f)).transform;
        var areas = BareArea.Of(toy, new(0, -0.05f));
        CraftTable
            .Guide(rules)
            .Add(() => !IsOn(place) && balls.IsOut && IsAsked("swgm-80"), "swgm-80", balls.FirstPart, place.transform)
            .Add(
                () => Unused(glove_brush) && !HasDipped() && Armed(glove_brush) && IsOn(place),
                "swgm-81",
                handle,
                pots[0]
            )
            .Add(() => IsPaintingDue() && Armed(glove_brush) && IsOn(place), "swgm-82", handle, areas)
            .Add(() => Unused(glove_manjet) && Armed(glove_manjet), "ball-cap", caps[0].transform, middle)
            .Add(() => Unused(glove_glue) && Armed(glove_glue), "swgm-86", bottle, middle)
            .Add(() => Armed(glove_strip) && ribbons.IsOut, "swgm-100", ribbons.FirstPart, middle);
        return rules;

        bool Unused(DecType type) => rules.list_TargetDecTypesToUse.Contains(type);

        // A brush that has the paint of the pot it last touched has dipped, even where it was let go elsewhere.
        bool HasDipped() => brush.lastFarb.OrNull() is { } pot && brush.color == pot.color;

        // A white area is worth a word until the glue is on; after that only a ball never painted still needs the brush.
        bool IsPaintingDue() => Unused(glove_brush) || IsBare() && Unused(glove_glue);

        // An area of the ball that is up is still white.
        static bool IsBare() =>
            MK_MainBody.instance.list_HoldedDecorItems.Exists(item =>
                item.curDecType == glove_snowflake && item.node.Get<MKBase_ColorObjForAplly>()?.color == Color.White
            );

        // The guide waits for the greeting, so as not to cut it.
        static bool IsAsked(string phrase) => Talker.instance.list_usedPhrases.Contains(phrase);
    }

    static bool IsOn(SceneNode place) => place.Get<DragGame_Parent>()!.currentHoldedChild.IsAlive();

    // Between a drop and the next arming the last level still stands, so the hand does not flicker away and back.
    static bool Armed(DecType type) =>
        DragGame.instance is { list_targetChilds: { } armed }
        && armed.Exists(item => item.node.Get<DecorItem>()?.curDecType == type);

    // A frame shows which pencil was chosen last.
    static void Frames(Stage stage, CraftTable table)
    {
        stage.Node("Selection").Add<MK_Balls_SelectableController>();
        foreach (var colour in Paints.Colours.Keys)
        {
            var spot = table.Canvas.FindBelow($"Pencil-{colour}")!;
            Ui.Picture(spot, "Frame", "craft/effects/ring", 0.55f);
            spot.Add<MK_Balls_SelectableItem>().type = MK_Balls_SelectableController.Type.color;
        }
    }
}
