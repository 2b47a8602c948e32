using Korvath;
using Wyx;

namespace Tinsel.Content;

/// <summary>Roll three snowballs in the garden, stack them into a snowman, and dress him from the trays.</summary>
static class SnowmanScene
{
    const string Sheet = "gifts/snowman";
    const int PlaceOrder = 10;
    const int BallOrder = 12;
    const int WearOrder = 30;

    static readonly Vector2 Snowman = new(1, 0);

    static readonly (string Name, float Size, Vector2 Start, Vector2 Place, DecType Kind)[] Balls =
    [
        ("SnowBall_Big", 1.4f, new(-7, -3.6f), new(0, -2.95f), DecType.pipe),
        ("SnowBall_Middle", 1.0f, new(-5, -3.8f), new(0, -0.85f), DecType.door),
        ("SnowBall_Small", 0.72f, new(-3, -3.9f), new(0, 0.75f), DecType.wall),
    ];

    /// <summary>What each part button brings, and where it goes on the snowman.</summary>
    static readonly (DecType Kind, string[] Sprites, string Icon)[] Wardrobe =
    [
        (DecType.head, ["hat-top", "hat-bucket", "hat-knit"], "hat-knit"),
        (DecType.oko, ["eyes-coal", "eyes-buttons"], "eyes-coal"),
        (DecType.nose, ["nose-carrot", "nose-berry"], "nose-carrot"),
        (DecType.mouth, ["mouth-coal", "mouth-smile"], "mouth-smile"),
        (DecType.hand, ["hand-twig", "hand-mitten"], "hand-mitten"),
        (DecType.clothes, ["scarf-red", "scarf-teal", "coat-buttons"], "scarf-red"),
    ];

    [Scene(nameof(Scenes.SG_Snowman))]
    static void Build(Stage stage)
    {
        var camera = stage.Basics();
        stage.Node("Garden").Show($"{Sheet}/garden", 0, SortingLayers.Background);
        stage.Node("Saves").Add<SaveLoadUtility>();
        Cast.Player(stage.Node("Mirel", 7.85f, -1.15f), Figure.Mirel, -0.62f, order: 5);
        var rules = stage.Node("SG_Snowman");
        rules.Add<DragGame>()._overrideDefaultEasyMode = true;
        rules.Add<Landing>();

        var snowman = stage.Node("Snowman", Snowman);
        snowman.Add<MK_MainBody>();
        LayOutRolling(stage);
        foreach (var (name, size, start, place, kind) in Balls)
        {
            Place(snowman, name + "_PARENT", size, place, kind);
            Ball(stage, name, size, start);
        }
        LayOutZones(snowman);
        LayOutWardrobe(stage);

        var canvas = Ui.Canvas(stage);
        rules.Add<SG_Snowman>(game =>
        {
            game._mainCamera = camera;
            game._particlesTemplate = stage.Template(() => Sparkles.Puff(new("DropEffect")));
        });
        FinishPanels.SaveButton(canvas);
        FinishPanels.Save(canvas);
    }

    static void LayOutRolling(Stage stage)
    {
        // The snow between the borders is where the balls are rolled; whatever lies there is moved aside to be stacked.
        stage.Node("BorderLeft", -9.7f, -3);
        stage.Node("BorderRight", -0.8f, -3);
        // The balls start too small to see, so fresh snow shows where to roll them.
        var area = stage.Node("DragArea", -5.25f, -3.1f).Touchable(8.9f, 4.6f);
        area.Child("Drift", 0, -0.2f).Show($"{Sheet}/drift", 2);
        MapButton.Twinkle(area, new(-3.8f, -1, 7.6f, 1.6f), 3);
        stage.Node("Finger (1)", -7, -3.4f);
        stage.Node("Finger (2)", -2.5f, -3.4f);
        // Where the rolled balls wait, big, middle and small in turn, each clear of the others and of the snowman.
        var aways = stage.Node("BallPossiblePoses");
        aways.Child("BallAwayPos (1)", 4.3f, -3.7f);
        aways.Child("BallAwayPos (2)", 6.9f, -4.15f);
        aways.Child("BallAwayPos (3)", 7.7f, -2.2f);
    }

    static void Place(SceneNode snowman, string name, float size, Vector2 at, DecType kind)
    {
        var place = snowman.Child(name, at).Scaled(size).Touchable(2.1f, 2.1f);
        place.Child("Picture").Show($"{Sheet}/ball", PlaceOrder);
        place.Add<MKBase_ColorObjForAplly>();
        place.Add<DragGame_Parent>();
        place.Add<DecorItem>().curDecType = kind;
    }

    static void Ball(Stage stage, string name, float size, Vector2 rest)
    {
        var ball = stage.Node(name, rest).Scaled(size).Touchable(2, 2);
        ball.Child("IMGObj").Show($"{Sheet}/ball", BallOrder);
        ball.Child("EffectPos");
        ball.Child("Trail")
            .Add<Trail>(trail =>
            {
                (trail.Lifetime, trail.EndWidth, trail.Order) = (1.2f, 0, BallOrder - 1);
                (trail.StartColor, trail.EndColor) = (
                    Color.Hex(0xC9D6EA).WithAlpha(0.8f),
                    Color.Hex(0xE9F1FA).WithAlpha(0)
                );
            });
        ball.Add<MKBase_ColorObjForAplly>();
        ball.Add<LayerWorker>();
        ball.Draggable<DecorItem>(DecType.glove_glooveBody);
        ball.Add<SG_Snowman_SnowBall>();
    }

    /// <summary>The places for what the snowman wears. Each takes any number; a new thing replaces the one before.</summary>
    static void LayOutZones(SceneNode snowman)
    {
        Zone("HeadPos", DecType.head, new(0, 1.32f), 0, new(0, -0.5f));
        Zone("EyesPos", DecType.oko, new(0, 0.92f), 0, new(0, -0.15f));
        Zone("NosePos", DecType.nose, new(0.05f, 0.72f), 0, new(0, 0));
        Zone("MouthPos", DecType.mouth, new(0, 0.42f), 0, new(0, 0.3f));
        Zone("HandPos-right", DecType.hand, new(0.85f, -0.6f), 15, new(0.6f, 0));
        Zone("HandPos-left", DecType.hand, new(-0.85f, -0.6f), 165, new(0.6f, 0));
        Zone("ScarfPos", DecType.clothes, new(0, 0.05f), 0, new(0, -0.4f));

        void Zone(string name, DecType kind, Vector2 at, float turn, Vector2 reach) =>
            snowman.Child(name, at).Turned(turn).Touchable(1.8f, 1.6f, reach).Zone<DecorItem>(kind);
    }

    /// <summary>The tray of buttons at the left, and the tray that each of them brings out.</summary>
    static void LayOutWardrobe(Stage stage)
    {
        var buttons = Trays.Add(stage, "Buttons", DecType.window, PanelType.left);
        buttons.isNeedScale = true;
        foreach (var (place, (kind, sprites, icon)) in Wardrobe.Index())
        {
            var tray = Trays.Add(stage, $"Tray-{kind}", kind);
            tray.isNeedScale = true;
            tray.Stock(
                $"{kind}",
                sprites,
                1,
                0.15f,
                (part, sprite) =>
                {
                    // The face's parts are small on the snowman, so the tray shows them larger, centred in their
                    // slots, and keeps their touch boxes as large as the others'; they shrink as they are taken.
                    var (grow, centre) = InTray(sprite);
                    part.Scaled(grow).transform.LocalPosition -= (centre * grow).WithZ(0);
                    part.Child("Picture").Show($"{Sheet}/{sprite}", WearOrder + 2);
                    part.Touchable(1.6f / grow, 1.2f / grow, centre);
                }
            );

            var button = buttons.node.Child($"Button-{kind}", 0, 2.6f - 1.04f * place).Touchable(1.1f, 1.0f);
            button.Add<MK_ButtonBase>(part => (part.curDecType, part.isButtonEnabled) = (kind, true));
            button.Child("Face").Show("ui/controls/blank", 1).Scaled(0.55f);
            button.Child("Icon").Show($"{Sheet}/{icon}", 2).Scaled(IconScale(kind));
        }
    }

    /// <summary>How much larger a thing is drawn in its tray than on the snowman, and the middle of its picture.</summary>
    static (float Grow, Vector2 Centre) InTray(string sprite) =>
        sprite switch
        {
            "eyes-coal" or "eyes-buttons" or "mouth-smile" => (2, Vector2.Zero),
            "mouth-coal" => (1.7f, Vector2.Zero),
            "nose-carrot" => (1.6f, new(0.38f, 0)),
            "nose-berry" => (2.4f, Vector2.Zero),
            // An arm grows from the shoulder at its left end, and would reach past the tray's edge.
            "hand-twig" => (1, new(0.63f, 0.22f)),
            "hand-mitten" => (1, new(0.76f, 0.3f)),
            _ => (1, Vector2.Zero),
        };

    static float IconScale(DecType kind) =>
        kind switch
        {
            DecType.oko or DecType.nose or DecType.mouth => 0.9f,
            DecType.hand => 0.45f,
            _ => 0.5f,
        };

    [Resource("SG_Snowman/SnowRollEffect")]
    static SceneNode Puff()
    {
        var puff = new SceneNode("SnowRollEffect");
        puff.Child("Puff").Show($"{Sheet}/puff", BallOrder + 1);
        puff.Animated(new Clip("puff", 1).Scale("Puff", (0, 0.4f), (0.6f, 1.3f)).Fade("Puff", (0, 1), (0.9f, 0)));
        return Cue.On(puff, "snow-crunch");
    }
}
