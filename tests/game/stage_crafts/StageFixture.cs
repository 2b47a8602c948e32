using Core;
using Game;
using Game.UI;
using Korvath;
using Tinsel.Content;
using Tools;
using Wyx;

namespace Tinsel.Tests;

/// <summary>A small craft of the generic stages: a glove, a cuff, its colour, the needle and a preview.</summary>
sealed class StageFixture
{
    public const string Opening = "swgm-92";

    readonly Stage stage;
    readonly SceneNode canvas;
    readonly SceneNode toy;
    readonly BodyHolder holder;

    public StageFixture(Stage stage)
    {
        this.stage = stage;
        stage.Basics();
        stage.Node("Saves").Add<SaveLoadUtility>();
        canvas = Ui.Canvas(stage);
        toy = Glove.Toy().Add<MK_MainBody>().node;
        holder = toy.Add<BodyHolder>();
    }

    public static void Build(Stage stage)
    {
        var craft = new StageFixture(stage);
        craft.Run(craft.ChooseBody(), craft.ChooseCuff(), craft.ChooseColour(), craft.Sew(), craft.Preview());
    }

    public Game.SceneController Run(params List<GameStage> stages) =>
        stage.Node("Runner").Add<Game.SceneController>(runner => runner._stages = stages);

    public WaitForSave WaitForSave() => Stage<WaitForSave>(wait => wait._saveButton = SaveButton());

    /// <summary>The way is short, so that a second tap still finds its button on a panel that is leaving.</summary>
    public static Panel Slide(Panel panel)
    {
        var parent = panel.node.Parent;
        (panel._transform, panel._showTime) = (panel.node.Rect(), 0.5f);
        panel._visiblePoint = Ui.Box(parent, "In", 0, 0).At(500, 0);
        panel._hidenPoint = Ui.Box(parent, "Out", 0, 0).At(600, 0);
        return panel;
    }

    ChooseBody ChooseBody() =>
        Stage<ChooseBody>(choice =>
        {
            (choice._holder, choice._attachTime) = (holder, 0.5f);
            choice._socket = toy.Child("BodyPlace").Add<DecorationSocket>();
            choice._startStageSound = choice.node.Add<SingleSound>(s =>
                (s._clipName, s._group) = (Opening, StreamGroup.VOICE)
            );
            choice._panel = Parts<Body>(
                "nordic",
                body => body._sockets = [body.node.Child("Wrist", 0, 2).Turned(20).Scaled(0.5f).Add<DecorationSocket>()]
            );
        });

    ChoosePart ChooseCuff() =>
        Stage<ChoosePart>(choice =>
            (choice._holder, choice._attachTime, choice._socketName, choice._panel) = (
                holder,
                0.5f,
                "Wrist",
                Parts<DecorationPart>("lacy")
            )
        );

    ChooseColor ChooseColour()
    {
        var panel = Sliding<ColorPanel>("Colours");
        (panel._content, panel._tip) = (panel.transform, Tip(panel));
        Ui.Button(panel.node, "Black", "blank").node.Add<ColorButton>()._color = Color.Black;
        return Stage<ChooseColor>(choice =>
            (choice._holder, choice._socketName, choice._panel) = (holder, "Wrist", panel)
        );
    }

    PressOnNeedle Sew()
    {
        var needle = stage.Node("Needle", -12, 0).Touchable(1, 1).Add<Needle>();
        needle.node.Add<PhysicsBody>().IsKinematic = true;
        (needle._clickHandler, needle._moveable) = (
            needle.node.Add<Core.PointerClickHandler>(),
            needle.node.Add<Moveable>()
        );
        needle._tip = needle.node.Child("NeedleTip").Add<ItemHelper>();
        needle._tip._animator = Animated(
            needle._tip.node,
            new StateGraph().While(new Clip("lit", 1), When.On("isActive"))
        );
        needle.node.Active = false;
        return Stage<PressOnNeedle>(sew =>
        {
            (sew._needle, sew._hidenPoint) = (needle, stage.Node("Away", -12, 0).transform);
            (sew._showNeedleTime, sew._attachNeedleTime, sew._removeNeedleTime, sew._animationLength) = (
                0.5f,
                0.5f,
                0.5f,
                1.5f
            );
            sew._defaultNeedleAttachment = stage.Node("Cushion", -5, 0).Add<Attachment>();
            sew._targetNeedleAttachment = stage.Node("Seam", 0, 2).Turned(-30).Add<Attachment>();
            sew._animator = Animated(
                sew.node,
                new StateGraph().While(new Clip("still", 1)).Once(new Clip("sewing", 1.5f), "Trigger")
            );
        });
    }

    CreateScreenshot Preview()
    {
        var preview = canvas.Add<PreviewPanel>();
        var board = (preview._panel = Sliding<Panel>("Preview")).node;
        preview._preview = Ui.Picture(board, "Photo", "ui/blank");
        (preview._confirmButton, preview._closeButton) = (
            Ui.Button(board, "Yes", "tick").At(0, 200),
            Ui.Button(board, "No", "cross").At(0, -200)
        );
        var studio = stage.Node("Studio");
        studio.transform.Position = new(0, 0, -10);
        var maker = studio.Add<ScreenshotMaker>();
        (maker._camera, maker._defaultScreenshotResolution) = (
            studio.Add<Camera>(camera => camera.enabled = false),
            64
        );
        return Stage<CreateScreenshot>(shot =>
            (shot._screenshotMaker, shot._panel, shot._saveButton) = (maker, preview, SaveButton())
        );
    }

    T Stage<T>(Action<T> setUp)
        where T : GameStage, new() => stage.Node(typeof(T).Name).Add(setUp);

    Button SaveButton() => Ui.Button(canvas, "Save", "tick").At(-600, -400).node.Add<SaveButton>().node.Get<Button>()!;

    T Sliding<T>(string name)
        where T : Panel, new() => (T)Slide(Ui.Box(canvas, name, 300, 600).At(600, 0).node.Add<T>());

    PartsPanel Parts<T>(string kind, Action<T>? setUp = null)
        where T : DecorationPart, new()
    {
        var panel = Sliding<PartsPanel>($"Panel-{kind}");
        (panel._content, panel._tip) = (panel.transform, Tip(panel));
        var button = Ui.Button(panel.node, $"Button-{kind}", "blank")
            .At(0, typeof(T) == typeof(Body) ? 400 : 200)
            .node.Add<DecorationButton>();
        button._spawPoint = button.node.Child("Spawn").Scaled(30).transform;
        button._part = stage.Template(() => new SceneNode(kind).Show($"craft/glove/{kind}").Add(setUp));
        button._part._renderer = button._part.node.Get<SpriteRenderer>()!;
        return panel;
    }

    static PanelTip Tip(Panel panel)
    {
        var tip = panel.node.Child($"Tip-{panel.name}").Add<PanelTip>();
        tip._outline = Animated(tip.node, new StateGraph().Once(new Clip("flash", 1), "visible"));
        return tip;
    }

    static Animator Animated(SceneNode node, StateGraph graph) =>
        node.Add<Animator>(animator => animator.Graph = graph);
}
