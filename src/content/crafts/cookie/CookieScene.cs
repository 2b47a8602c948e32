using Game;
using Korvath;
using Scripts_Halvern;
using Wyx;
using static Korvath.DecType;

namespace Tinsel.Content;

/// <summary>Press six cookies out of the dough, bake them with the magic stick, ice them and give each a ribbon.</summary>
static class CookieScene
{
    const int RibbonOrder = 30;
    const float CutterScale = 0.8f;

    /// <summary>Where the cream stands: clear of the baking tray on its left and of the side trays on its right.</summary>
    const float Cream = 5.7f;

    static readonly Vector2 TrayPlace = new(0.6f, -2.25f);

    /// <summary>The six places in the dough, from the tray's middle, left to right and then the lower row.</summary>
    static readonly Vector2[] Places =
    [
        new(-2.3f, 1.1f),
        new(0, 1.1f),
        new(2.3f, 1.1f),
        new(-2.3f, -1.1f),
        new(0, -1.1f),
        new(2.3f, -1.1f),
    ];

    [Scene(nameof(Scenes.MK_Cookie))]
    static void Build(Stage stage) => Build(stage, byRunner: true);

    /// <summary>For us: the same cookies, kept by the master class's own save from the finish panels.</summary>
    [Scene("MK_Cookie_Panel")]
    static void BuildWithPanels(Stage stage) => Build(stage, byRunner: false);

    static void Build(Stage stage, bool byRunner)
    {
        var table = CraftTable.Set(stage, withMat: false);
        var tray = LayOutTray(table);
        var cutters = LayOutCutters(stage);
        var (stick, stickHint) = LayOutStick(table);
        var (tube, tubeHint) = LayOutCream(table);
        var ribbons = Ribbons.Tray(stage, RibbonOrder);
        foreach (var ribbon in ribbons.node.GetAllInChildren<DragGame_Child>())
            ribbon.size_End = 1 / Cookies.OnTray * 0.3f;

        // The rules turn it on once the cookies are iced, and off for good with the sixth ribbon.
        var ribbonButton = StepButton.InCorner<MK_ButtonBase>(table, "ButtonRibbons", glove_strip);
        ribbonButton.Show("craft/ribbons/satin", 1).Scaled(0.42f);

        var rules = byRunner ? table.Controller<MK_Cookie>() : table.MasterClass<MK_Cookie>();
        var guide = CraftTable
            .Guide(rules)
            .Add(() => CraftGuide.Awaits(glove_glooveBody), "swgm-141", cutters, NextPlace.Of(tray, glove_glooveBody))
            .Add(() => CraftGuide.Awaits(glove_brush), "swgm-142", stickHint, NextPlace.Of(tray, glove_brush))
            .Add(() => CraftGuide.Awaits(glove_glue), "swgm-143", tubeHint, NextPlace.Of(tray, glove_glue))
            .Add(
                () => CraftGuide.Awaits(glove_strip) && ribbons.IsOut,
                "swgm-76",
                ribbons.FirstPart,
                NextPlace.Of(tray, glove_strip)
            );
        if (byRunner)
            RunnerEnding.After(rules, table, guide)._isSingleObject = false;
        else
            rules.node.Get<SaveButtonCue>()!.isDone = () => rules.HasCompleted;
    }

    /// <summary>The baking tray with its sheet of dough and six places in it, the toy body of the scene.</summary>
    static SceneNode LayOutTray(CraftTable table)
    {
        var tray = table.Top.Child("BakingTray", TrayPlace).Show("craft/cookie/baking-tray", -20);
        tray.Child("Dough").Show("craft/cookie/dough", -19);
        foreach (var (number, at) in Places.Index())
        {
            var place = tray.Child($"DoughPos-{number + 1}", at).Touchable(1.9f, 1.9f);
            place.Add<DragGame_Parent>();
            place.Add<MK_Cookie_Pos>().curDecType = glove_glooveBody;
            place.Child("Mark").Add<MKBase_ColorObjForAplly>().node.Show("craft/cookie/dough-place", -18);
        }
        tray.Add<MK_Cookie_Plate>();
        return tray;
    }

    /// <summary>A side tray of the four cutters, which go home after each press; gives the first.</summary>
    static Transform LayOutCutters(Stage stage)
    {
        var tray = Trays.Add(stage, "Cutters", glove_glooveBody);
        foreach (var (place, shape) in Cookies.Shapes.Index())
        {
            var y = (1.5f - place) * 1.55f;
            var cutter = tray.node.Child($"Cutter-{shape}", 0, y).Scaled(CutterScale).Touchable(2, 2);
            cutter.Child("Picture").Show($"craft/cookie/cutter-{shape}", 2);
            var form = cutter.Draggable<MK_Cookie_CookieItem>(glove_glooveBody);
            form.srcObj = stage.Template(() => Cookies.Made(shape));
            var item = cutter.Get<DragGame_Child>()!;
            (item.size_Drag, item.size_End, item.isNeedChangeRotate) = (0.9f, 1, false);
        }
        return tray.FirstPart;
    }

    /// <summary>The magic stick on the table's left, with its trail; gives it and the marker of its step.</summary>
    static (SceneNode Stick, Transform Hint) LayOutStick(CraftTable table)
    {
        var stick = table.Tool("MagicStick", "craft/cookie/magic-stick", new(-6.5f, -3.6f), lying: 70, working: 0);
        table.Shadow(stick, new(-5.8f, -4.05f), 3.2f).Turned(8);
        var wand = stick.Draggable<MK_Cookie_MagicStick>(glove_brush);
        wand.srcTrail = table.Stage.Template(Sparkle);
        Keep(stick);
        var hint = Markers.Halo(table.Top.Child("StickHint", -5.9f, -3.8f).Scaled(1.6f, 0.9f).Turned(-28), glove_brush);
        return (stick, hint.transform);
    }

    /// <summary>The tube of cream at the table's right; gives it and the marker of its step.</summary>
    static (SceneNode Tube, Transform Hint) LayOutCream(CraftTable table)
    {
        var tube = table.Tool("Cream", "craft/cookie/cream-tube", new(Cream, -3.7f), lying: 0, working: 0);
        table.Shadow(tube, new(Cream + 0.1f, -3.75f), 1.5f);
        var squeeze = new Clip("squeeze", 0.5f).Scale("Picture", (0, 1, 1), (0.15f, 1.12f, 0.9f), (0.5f, 1, 1));
        tube.Add<Animator>().Graph = new StateGraph().Once(squeeze, "Trigger");
        tube.Draggable<MK_Cookie_Cream>(glove_glue);
        Keep(tube);
        var hint = Markers.Halo(table.Top.Child("CreamHint", Cream, -2f).Scaled(1.2f), glove_glue);
        return (tube, hint.transform);
    }

    /// <summary>A tool keeps its size wherever it is let go, even on a cookie a third the size of a toy.</summary>
    static void Keep(SceneNode tool) => tool.Get<DragGame_Child>()!.isNeedChangeSize = false;

    static SceneNode Sparkle()
    {
        var trail = new SceneNode("MagicTrail").Add<Trail>(trail =>
        {
            (trail.Lifetime, trail.StartWidth, trail.EndWidth) = (0.6f, 0.32f, 0.02f);
            (trail.StartColor, trail.EndColor) = (Color.Hex(0xFFE9A8), Color.Hex(0xFFC53D, 0));
        });
        return trail.node;
    }
}
