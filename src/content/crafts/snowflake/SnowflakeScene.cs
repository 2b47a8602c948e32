using Korvath;
using Scripts_Halvern;
using Wyx;

namespace Tinsel.Content;

/// <summary>Lay black cutters on folded paper, cut them out, colour the paper, and watch the snowflake unfold and spin.</summary>
static class SnowflakeScene
{
    const int PaperOrder = 10;
    const int CutterOrder = 2;
    const float CutterPitch = 1.42f;

    static readonly string[] Cutters = ["star", "heart", "circle", "diamond", "drop", "fir", "moon", "bell"];
    static readonly string[] Prints = ["dots", "stripes", "stars", "checks"];

    /// <summary>The paper's size in units: its picture is cut pixel by pixel, at a hundred to the unit.</summary>
    static readonly Vector2 PaperSize = Art.Sprite(PaperSnowflake.Paper).Size;

    /// <summary>Its lower left corner, with its point on the mat below the window.</summary>
    static readonly Vector2 PaperCorner = new(CraftTable.ToyPlace.X - PaperSize.X / 2, -4.05f);

    [Scene(nameof(Scenes.MK_Snowflake))]
    static void Build(Stage stage)
    {
        var table = CraftTable.Set(stage);
        var paper = LayOutPaper(table);
        var cutters = LayOutCutters(stage);
        var cut = Ui.Button(table.Canvas, "ButtonCut", "craft/snowflake/scissors").At(Anchor.Bottom, 330, 165);
        Ui.Button(table.Canvas, "ButtonShowPanelColorSelector", "craft/snowflake/palette").At(Anchor.Bottom, 570, 165);
        Ui.Button(table.Canvas, "ButtonSaveDialogue", "tick").At(Anchor.Bottom, 810, 165);
        stage.Node("Cutting").Add<Cutting>(cutting => cutting.cut_button = cut.node);
        LayOutSnowflake(stage);

        var rules = table.MasterClass<MK_Snowflakes>();

        // Over the tick, which it hides while a colour is chosen.
        ColourBoard(table.Canvas);
        SaveDialogue(table.Canvas);
        rules.node.Get<SaveButtonCue>()!.isDone = IsCut;
        CraftTable
            .Guide(rules)
            .Add(() => !IsCut() && !Cutting.instance.cutting_forms.Exists(IsAlive), "swgm-38", cutters, paper)
            .Add(() => Cutting.instance.cutting_forms.Exists(IsAlive), "snowflake-cut", cut.transform);

        static bool IsCut() => Cutting.instance.snowflake_texture is not null;
        static bool IsAlive(SceneNode form) => form.IsAlive();
    }

    /// <summary>Hangs the folded paper from the thread; gives its middle.</summary>
    static Transform LayOutPaper(CraftTable table)
    {
        var texture = Art.Sprite(PaperSnowflake.Paper).Texture.Copy();
        var paper = table.Top.Child("SnowflakePart", PaperCorner);
        paper.Add<QuadRenderer>(quad =>
        {
            (quad.Area, quad.Order) = (new Rect(0, 0, PaperSize.X, PaperSize.Y), PaperOrder);
            quad.CommonMaterial = new Material { Texture = texture };
        });
        paper.Add<PolygonCollider>().Points = Outline();
        var zone = paper.Add<DragGame_Parent>();
        (zone.isAllowMultipleUse, zone.currentParentUseType) = (
            true,
            DragGame_Parent.ParentUseType.useAnyDropColliderPosition
        );
        paper.Add<MK_Snowflakes_SnowflakePart>();

        // The peg is the paper's own, so that what is laid on the paper is drawn over both.
        var top = new Vector2(PaperSize.X / 2, PaperSize.Y - 0.12f);
        paper.Child("Peg", top).Show("craft/table/peg", PaperOrder + 1);
        table.Top.Child("Thread", PaperCorner + top).Show("craft/table/thread", -1);
        return paper.Child("Middle", PaperSize.X / 2, PaperSize.Y * 0.55f).transform;
    }

    /// <summary>The wedge, from its point at the bottom of the picture, and a little inside its rim.</summary>
    static Vector2[] Outline()
    {
        var point = new Vector2(PaperSize.X / 2, 0);
        var (reach, half) = (PaperSize.Y - 0.1f, 15 * Maths.ToRadians);
        return
        [
            point,
            .. Enumerable
                .Range(0, 5)
                .Select(step => -half + step * half / 2)
                .Select(angle => point + reach * new Vector2(MathF.Sin(angle), MathF.Cos(angle))),
        ];
    }

    /// <summary>A tray along the top with a black cutter for each shape; each hands out copies. Gives the first.</summary>
    static Transform LayOutCutters(Stage stage)
    {
        var tray = Trays.Add(stage, "Cutters", DecType.glove_snowflake, PanelType.top);
        foreach (var (place, shape) in Cutters.Index())
        {
            var x = (place - (Cutters.Length - 1) / 2f) * CutterPitch;
            var cutter = tray.node.Child($"Cutter-{shape}", x, 0.05f).Touchable(1.3f, 1.3f);
            cutter.Show($"craft/snowflake/cutter-{shape}", CutterOrder);
            cutter.Draggable<DecorItem>(DecType.glove_snowflake);
            cutter.Add<CuttingForm>().texture = Art.Sprite($"craft/snowflake/cutter-{shape}-mask").Texture;

            // A cutter cuts as it lies, upright and at its own size.
            var item = cutter.Get<DragGame_Child>()!;
            (item.isMultipleUse, item.deleteMeAfterDropWrong, item.isAllowDragAgain) = (true, true, true);
            (item.size_Drag, item.size_End) = (1.08f, 1);
            (item.isNeedChangeRotateWhileDrag, item.isNeedChangeRotate) = (false, false);
        }
        return tray.FirstPart;
    }

    /// <summary>The board of colours and prints, which "ButtonShowPanelColorSelector" brings out.</summary>
    static void ColourBoard(SceneNode canvas)
    {
        var selector = Ui.Cover(canvas, "ColorSelector").node.Add<MK_SnowFlakes_PanelColorSelector>();
        // Sorted above the hint hand, so that the board and its veil cover a hand as they cover what it shows.
        Ui.Canvas(selector.node, HintHand.Order + 1);
        var body = Ui.Cover(selector.node, "ColorPanelObj").node;
        Ui.Veil(body);
        var board = Ui.Panel(body, "Board", 820, 660).At(0, -20).node;
        foreach (var (place, (name, colour)) in Paints.Colours.Take(8).Index())
        {
            var swatch = Ui.Button(board, $"Colour-{name}", "craft/snowflake/swatch", 1.2f)
                .At(-255 + place % 4 * 170, 170 - place / 4 * 165);
            swatch.node.Get<Image>()!.Color = colour;
            swatch.node.Add<MK_Snowflake_BtnColorSelector>();
        }
        foreach (var (place, print) in Prints.Index())
        {
            var swatch = Ui.Button(board, $"Print-{print}", $"craft/snowflake/swatch-{print}", 1.2f)
                .At(-255 + place * 170, -170);
            var texture = Art.Sprite($"craft/snowflake/pattern-{print}").Texture;
            swatch.node.Add<MK_Snowflake_BtnColorSelector>().mat = new Material { Texture = texture };
        }
    }

    /// <summary>The dialogue that "ButtonSaveDialogue" would bring out: the paper, a tick and a cross.</summary>
    static void SaveDialogue(SceneNode canvas)
    {
        var dialogue = Ui.Cover(canvas, "SaveDialogue").node.Add<MK_SnowFlakes_PanelSave>();
        var body = Ui.Cover(dialogue.node, "MK_SnowFlakes_PanelSave_OBJ").node;
        Ui.Veil(body);
        var board = Ui.Panel(body, "Board", 560, 520).At(0, -20).node;
        Ui.Picture(board, "Paper", PaperSnowflake.Paper, 0.55f).At(0, 70);
        Ui.Button(board, "ButtonCancel", "cross").At(-120, -160);
        Ui.Button(board, "ButtonOK", "tick").At(120, -160);
    }

    /// <summary>The toy, out of sight until it is kept, and the places of the show.</summary>
    static void LayOutSnowflake(Stage stage)
    {
        var away = stage.Node("AwayPos", 13, CraftTable.ToyPlace.Y);
        stage.Node("CenterPos", CraftTable.ToyPlace);
        var toy = PaperSnowflake.Toy();
        toy.SetParent(stage.Node("snowflake_container"));
        toy.transform.Position = away.transform.Position;
    }
}
