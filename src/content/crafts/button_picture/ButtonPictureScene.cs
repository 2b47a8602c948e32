using Korvath;
using Wyx;
using static Korvath.DecType;

namespace Tinsel.Content;

/// <summary>Lay a card and colour it, put on a figure, a window and button snowflakes, then glue a ribbon on.</summary>
static class ButtonPictureScene
{
    static readonly Vector2 Place = CraftTable.ToyPlace + new Vector2(0, 0.45f);

    [Scene(nameof(Scenes.MK_Buttons))]
    static void Build(Stage stage)
    {
        var table = CraftTable.Set(stage);
        var cards = ButtonPicture.Cards(stage);
        var bodies = ButtonPicture.Bodies(stage);
        var windows = ButtonPicture.Windows(stage);
        var flakes = ButtonPicture.Snowflakes(stage);
        var ribbons = Ribbons.Tray(stage, ButtonPicture.RibbonOrder);
        var palette = Paints.Pencils(table);

        var toy = table.Hang(ButtonPicture.Toy(), Place, top: ButtonPicture.Hole.Y);
        var paper = ButtonPicture.PaperPlace(toy);
        toy.Get<TextureSaverController>()!.list_ObjectsToHide = [paper.Find("Pattern")!];
        Glue.Spot(table, toy, ButtonPicture.Hole, ButtonPicture.RibbonOrder - 4, size: 0.7f, asksAtOnce: false);
        var hole = toy.Seat("RibbonPos", ButtonPicture.Hole, glove_strip);
        var bottle = Glue.Bottle<DecorItem>(table, x: 5.2f);
        var rules = table.MasterClass<MK_Buttons>(finalPhrase: "swgm-124");

        var buttons = new Dictionary<DecType, Transform>();
        (DecType, PanelAlign, string, float)[] faces =
        [
            (DecType.paper, cards, "card-rounded", 0.2f),
            (glove_glooveBody, bodies, "body-snowman", 0.32f),
            (window, windows, "window-moon", 0.6f),
        ];
        foreach (var (place, (type, tray, picture, scale)) in faces.Index())
        {
            var face = StepButton.Add<MK_ButtonBase>(
                table,
                $"Button{tray.name}",
                type,
                new(-0.9f + 1.9f * place, -4.35f)
            );
            face.Show($"craft/buttons/{picture}", 1).Scaled(scale);
            buttons[type] = face.Parent!.Parent!.transform;
        }
        Hand(table, toy);
        Guide(table, rules, toy, paper, cards, bodies, windows, flakes, ribbons, palette, bottle, hole, buttons);
    }

    /// <summary>The hand that shows, once, where a snowflake goes. It waits out of sight until then, and goes when it has
    /// shown it; the guide does not count it as a hint that is out.</summary>
    static void Hand(CraftTable table, SceneNode toy)
    {
        var hand = HintHand.Bare().Scaled(CraftTable.HandSize);
        hand.SetParent(table.Stage.Node("SnowflakeHand"));
        hand.transform.Position = new(0, 20, 0);
        var controller = hand.Add<AnimationController>(animation => animation.Player = hand.Get<TrackPlayer>()!);
        table.Stage.Node("MK_Buttons_Finger").Add<MK_Buttons_Finger>()._finger = controller;
    }

    static void Guide(
        CraftTable table,
        MK_Buttons rules,
        SceneNode toy,
        SceneNode paper,
        PanelAlign cards,
        PanelAlign bodies,
        PanelAlign windows,
        PanelAlign flakes,
        PanelAlign ribbons,
        PanelAlign palette,
        Transform bottle,
        Transform hole,
        Dictionary<DecType, Transform> buttons
    )
    {
        var pencil = table.Canvas.FindBelow("Pencil-red")!.transform;
        var bodySpot = toy.Child("BodySpot", ButtonPicture.Body).transform;
        var windowSpot = toy.Child("WindowSpot", ButtonPicture.Window).transform;
        // The hand shows the first snowflake place that is still free, not always the first place.
        var flakeSpot = NextPlace.Of(toy, glove_snowFlakePos);
        var flakePlace = flakeSpot.node.Get<NextPlace>()!;
        var zone = paper.Get<DragGame_Parent>()!;

        // Once the lines about the tick have been heard out, and from then on.
        var glueOffered = false;
        CraftTable
            .Guide(rules)
            .Add(() => zone.currentHoldedChild is null && cards.IsOut, "swgm-110", cards.FirstPart, paper.transform)
            .Add(
                () => palette.IsOut && rules.currentSelected_DecorItem?.curDecType == DecType.paper,
                "swgm-111",
                pencil
            )
            .Add(() => Lacks(glove_glooveBody) && bodies.IsOut, "swgm-113", bodies.FirstPart, bodySpot)
            .Add(() => Lacks(glove_glooveBody), "swgm-113", buttons[glove_glooveBody])
            .Add(() => Lacks(window) && windows.IsOut, "swgm-115", windows.FirstPart, windowSpot)
            .Add(
                () => Armed(glove_snowflake) && !Lacks(window) && !IsSaid("swgm-124") && flakePlace.IsOpen,
                "swgm-98",
                flakes.FirstPart,
                flakeSpot
            )
            .Add(
                () =>
                    Armed(glove_glue)
                    && !IsHung()
                    && (glueOffered |= IsSaid("swgm-124") && !Talker.instance.isTalkingNow),
                "swgm-86",
                bottle,
                toy.Find("GluePos")!.transform
            )
            .Add(() => Armed(glove_strip) && ribbons.IsOut, "swgm-100", ribbons.FirstPart, hole);

        // The glue and the ribbon are not needed for the tick, so they are offered once it has been spoken of, and
        // until a ribbon hangs the picture.
        bool IsHung() => hole.node.Get<DragGame_Parent>()!.currentHoldedChild.IsAlive();

        // Snowflakes are shown until the third, after which the picture may be saved.
        static bool IsSaid(string phrase) => Talker.instance.list_usedPhrases.Contains(phrase);

        // A part is still to come while its type is unused and the drag game would take it.
        bool Lacks(DecType type) => rules.list_TargetDecTypesToUse.Contains(type) && Armed(type);

        static bool Armed(DecType type) =>
            DragGame.instance is { game: true, list_targetChilds: { } armed }
            && armed.Exists(item => item.node.Get<DecorItem>()?.curDecType == type);
    }
}
