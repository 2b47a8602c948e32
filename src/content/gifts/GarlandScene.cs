using Korvath;
using Wyx;

namespace Tinsel.Content;

/// <summary>
/// A garland of shadows slides along the workshop wall. As each comes to the light in the middle, the tray above
/// offers three toys, and a tap hangs the right one on it.
/// </summary>
static class GarlandScene
{
    const int ToyOrder = 20;
    const float ToySize = 0.85f;

    /// <summary>Half the length of the short piece of rope that carries the clip.</summary>
    const float ClipHalf = 1.3f;

    /// <summary>
    /// How far apart the shadows hang: farther than the light is wide, so that no two shadows share the light, and the
    /// shadow after one filled at the last moment still comes to the light from outside it and has all of it. The long
    /// ropes are drawn to reach from clip to clip at this spacing.
    /// </summary>
    const float Spacing = 6.6f;

    /// <summary>
    /// The light, where a shadow waits to be filled: a shadow takes 4.4 seconds to cross it at the starting speed,
    /// time enough for a slow child to look from the shadow to the toys and tap one.
    /// </summary>
    const float LightLeft = -3.9f;
    const float LightRight = 2.3f;

    /// <summary>The wall and the table sit this far below the garland, which hangs at the height of the origin.</summary>
    static readonly Vector2 Room = new(0, -1.1f);

    static readonly Color Unlit = Color.Hex(0x1C2858).WithAlpha(0.8f);

    static readonly string[] Toys =
    [
        "ball",
        "button-picture",
        "bird",
        "house",
        "sock",
        "wreath",
        "snowflake",
        "felt-animal",
        "pine-cone",
        "cookies",
    ];

    [Scene(nameof(Scenes.BlueGift))]
    static void Build(Stage stage)
    {
        stage.Basics(at: Room);
        stage.Node("Wall", Room).Show("craft/table/wall", 0, SortingLayers.Background);
        stage.Node("Table", Room).Show("craft/table/table", CraftTable.TableOrder);
        // The box the garland came in, open on the table.
        var box = stage.Node("Box", 6.4f, -4.5f).Scaled(1.3f);
        box.Child("Garland", 0.05f, 0.9f)
            .Show("story/stations/prize-garland", CraftTable.TableOrder + 3)
            .Scaled(1.2f)
            .Turned(8);
        box.Child("Box").Show("story/stations/box-blue", CraftTable.TableOrder + 4);
        box.Child("Lid", -1.3f, -0.55f).Show("story/stations/lid-blue", CraftTable.TableOrder + 5).Turned(-8);
        stage.Node("LeftActualPos", LightLeft, 0);
        stage.Node("RightActualPos", LightRight, 0);
        stage.Node("Light", (LightLeft + LightRight) / 2, -1.1f).Show("gifts/garland/light", -90).Scaled(2.2f, 1.2f);

        // The tray must hear of a drop before the rules do, so it is made first.
        ChoiceTray(stage);
        var garland = stage.Node("Garland");
        // The garland puts it just beyond the left edge of the screen.
        garland.Child("StartPos");
        garland.Add<BlueGift_Garland>();

        var rules = stage.Node("BlueGift");
        rules.Add<DragGame>()._overrideDefaultEasyMode = true;
        var canvas = Ui.Canvas(stage);
        var game = rules.Add<BlueGift>(game =>
        {
            game._particlesTemplate = stage.Template(() => Sparkles.Puff(new("DropEffect")));
            game.list_SrcGarlands = [Piece(stage, "fir"), Piece(stage, "beads")];
            game.list_SrcItems = [.. Toys.Select(toy => stage.Template(() => Toy(toy)))];
        });
        rules.Add<Landing>();
        Score(canvas);
        ResultPanel(canvas);
        game.WinPanel = WinPanel(canvas);
    }

    static BlueGift_PanelAlign ChoiceTray(Stage stage)
    {
        var holder = stage.Node("Trays").Add<MKBase_PanelAlignController>();
        var tray = holder.node.Child("PanelItems").Show("craft/panels/tray-top");
        var panel = tray.Add<BlueGift_PanelAlign>(panel =>
        {
            (panel.curDecType, panel.currentPanelType) = (DecType.commonDec, PanelType.top);
            (panel.deltaStepShow, panel.deltaStepHide, panel.deltaStepOtherAxis) = (0.125f, 0.15f, 1);
        });
        for (var slot = 0; slot < 3; slot++)
            tray.Child($"Slot ({slot + 1})", (slot - 1) * 3.4f, 0.05f)
                .Scaled(ToySize / 60)
                .Add<BlueGift_PanelItemPos>();
        return panel;
    }

    static BlueGift_GarlandPart Piece(Stage stage, string rope) =>
        stage.Template(() =>
        {
            var piece = new SceneNode(rope);
            piece.Child("Rope").Show($"gifts/garland/piece-{rope}", ToyOrder - 5);
            // The length to the clip ahead, which the next piece's rope meets.
            piece.Child("Length", Spacing / 2, 0).Show($"gifts/garland/rope-{rope}", ToyOrder - 6);
            piece.Child("RightPos", Spacing - ClipHalf, 0);
            piece.Child("LeftPos", -ClipHalf, 0);
            // Far to the right, so that a piece has two more hung behind it before it comes into sight, and a child who
            // taps ahead of the light still has a next shadow to fill. Measured from the left end, so that on the first
            // piece it is in sight from the start, even on a narrow screen.
            piece.Child("InstReadyPos", -ClipHalf + 2 * Spacing + 1.4f, 0);
            piece.Child("ItemPos", 0, -1.55f).Scaled(ToySize);
            piece.Add<BlueGift_GarlandItemPos>();
            return piece.Add<BlueGift_GarlandPart>();
        });

    /// <summary>A toy, in its colours and as a flat shadow that lights up white.</summary>
    static BlueGift_Item Toy(string toy)
    {
        var node = new SceneNode(toy).Touchable(1.9f, 1.9f);
        var body = node.Child("Body");
        body.Child("ChildImage").Show($"story/stations/{toy}", ToyOrder);
        var shadow = body.Child("ParentImage").Show($"gifts/shadows/shadow-{toy}", ToyOrder).Tinted(Unlit);
        shadow.Add<MKBase_ColorObjForAplly>();
        node.Add<Animator>().Graph = Popping.Show("Body");
        node.Add<MKBase_ColorObjForAplly>();
        return node.Add<BlueGift_Item>();
    }

    static void Score(SceneNode canvas)
    {
        var score = Ui.Box(canvas, "Score", 330, 170).At(Anchor.BottomLeft, 200, 120).node;
        Ui.Picture(score, "Star", "craft/effects/star", 2).At(Anchor.Left, 80, 0);
        var text = Ui.Label(score, "TextScore", "0", 170, 150, 110).At(Anchor.Right, -85, 0);
        text.node.Add<Animator>().Graph = new StateGraph().Once(
            new Clip("Jump", 0.3f).Scale("", (0, 1), (0.12f, 1.35f), (0.3f, 1)),
            "Trigger"
        );
        score.Add<BlueGift_PanelScoreInPlay>();
    }

    static void ResultPanel(SceneNode canvas)
    {
        var panel = Ui.Cover(canvas, "PanelGameOver").node;
        var body = Dialogue(
            panel,
            "PanelGameOverObj",
            ("ButtonRestart", "again"),
            "story/stations/prize-garland",
            2.4f
        );
        // The words for those who read, and below them the same by picture: a star by this garland's toys, and a star
        // in its glow by the best garland so far.
        var board = body.FindBelow("Board")!;
        Ui.Label(board, "TextScore", "", 560, 110, 44).At(Anchor.Centre, 0, 50);
        // The glow keeps below the words' last line.
        Ui.Picture(board, "Star", "craft/effects/star", 1.6f).At(Anchor.Centre, -210, -82);
        Ui.Label(board, "NumberScore", "", 200, 110, 90).At(Anchor.Centre, -70, -82);
        Ui.Picture(board, "BestGlow", "craft/effects/halo", 0.55f).At(Anchor.Centre, 110, -82);
        Ui.Picture(board, "BestStar", "craft/effects/star", 1.6f).At(Anchor.Centre, 110, -82);
        Ui.Label(board, "NumberBest", "", 200, 110, 90).At(Anchor.Centre, 250, -82);
        panel.Add<BlueGift_PanelGameOver>();
    }

    static SceneNode WinPanel(SceneNode canvas)
    {
        var body = Dialogue(canvas, "WinPanel", ("ButtonAgain", "again"), "craft/panels/stars", 0.75f);
        var board = body.FindBelow("Board")!;
        Ui.Picture(board, "Garland", "story/stations/prize-garland", 1.5f).At(Anchor.Centre, -120, -40);
        Ui.Label(board, "TextScore", "", 260, 130, 110).At(Anchor.Centre, 130, -40);
        body.Add<BlueGift_WinPanel>();
        body.Active = false;
        return body;
    }

    /// <summary>A veiled board with a picture, the given button on the left and the way to the workshop on the right.</summary>
    static SceneNode Dialogue(
        SceneNode parent,
        string name,
        (string Name, string Face) again,
        string picture,
        float scale
    )
    {
        var body = Ui.Cover(parent, name).node;
        Ui.Veil(body);
        var board = FinishPanels.Board(body, again, ("ButtonMenu", "workshop"));
        Ui.Picture(board, "Picture", picture, scale).At(0, 200).node.PlaceAmongSiblings = 0;
        var away = new Clip("away", 0).Scale("Board", (0, 0)).Fade("Veil", (0, 0));
        var appear = new Clip("Trigger", 0.35f)
            .Scale("Board", (0, 0.4f), (0.22f, 1.06f), (0.35f, 1))
            .Fade("Veil", (0, 0), (0.25f, 1));
        body.Add<Animator>().Graph = new StateGraph().While(away).State(appear, "Trigger");
        return body;
    }
}
