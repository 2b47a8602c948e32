/*
 * Assembles a playable glove craft out of the generic stages, for tests that need a whole run or a
 * part of one. The constructor sets the table and hangs the glove, whose holder is shared by the
 * stages that choose body, cuff and colour. Build then creates the five stages and gives them to a
 * runner in playing order. A test that wants another line-up makes its own fixture and calls Run
 * with the stages it needs.
 */
using Game;
using Tinsel.Content;
using Tools;
using Wyx;

namespace Tinsel.Tests;

/// <summary>A small craft of the generic stages: a glove, a cuff, its colour, the needle and a preview.</summary>
sealed class StageFixture
{
    /// <summary>
    /// Clip name of the phrase that opens the first stage. Tests look for it among the sounding
    /// clips to learn when the phrase ends.
    /// </summary>
    public const string Opening = "swgm-92";

    /// <summary>
    /// One length for the flights of parts and needle. Tests time their waits by it, so a longer
    /// flight may need longer waits there.
    /// </summary>
    const float FlightSeconds = 0.5f;

    readonly Stage stage;
    readonly CraftTable table;
    readonly BodyHolder holder;

    public StageFixture(Stage stage)
    {
        this.stage = stage;
        table = CraftTable.Set(stage);
        holder = table.Hang(Glove.Toy(), default, top: 2).Add<BodyHolder>();
    }

    public static void Build(Stage stage)
    {
        var craft = new StageFixture(stage);
        // The order of the arguments is the order of play: the cuff needs the body's socket, and
        // the colour needs the cuff.
        craft.Run(craft.ChooseBody(), craft.ChooseCuff(), craft.ChooseColour(), craft.Sew(), craft.Preview());
    }

    public Game.SceneController Run(params List<GameStage> stages) =>
        stage.Node("Runner").Add<Game.SceneController>(runner => runner._stages = stages);

    public WaitForSave WaitForSave() => Stage<WaitForSave>(wait => wait._saveButton = RunnerEnding.Tick(table.Canvas));

    ChooseBody ChooseBody() =>
        Stage<ChooseBody>(choice =>
        {
            (choice._holder, choice._attachTime) = (holder, FlightSeconds);
            choice._socket = holder.node.Child("BodyPlace").Add<DecorationSocket>();
            choice._startStageSound = choice.node.Add<SingleSound>(sound =>
                (sound._clipName, sound._group) = (Opening, StreamGroup.VOICE)
            );
            // Every body gets a socket named Wrist, two units up, turned by 5 and scaled to 0.9.
            // The cuff and colour stages find it by that name, and a test reads the same turn and
            // scale back from the cuff.
            choice._panel = SlidingPanels.Parts<Body>(
                table,
                "Gloves",
                Sprites("nordic fingers spotted striped"),
                Glove.BodyOrder,
                body => body._sockets = [body.node.Child("Wrist", 0, 2).Turned(5).Scaled(0.9f).Add<DecorationSocket>()]
            );
        });

    ChoosePart ChooseCuff() =>
        Stage<ChoosePart>(choice =>
        {
            (choice._holder, choice._attachTime, choice._socketName) = (holder, FlightSeconds, "Wrist");
            choice._panel = SlidingPanels.Parts<DecorationPart>(
                table,
                "Cuffs",
                Sprites("fluffy lacy jingly"),
                Glove.CuffOrder
            );
        });

    ChooseColor ChooseColour() =>
        Stage<ChooseColor>(choice =>
            (choice._holder, choice._socketName, choice._panel) = (holder, "Wrist", SlidingPanels.Pencils(table.Canvas))
        );

    PressOnNeedle Sew() =>
        Stage<PressOnNeedle>(sew =>
        {
            (sew._needle, sew._hidenPoint) = (Needle(), stage.Node("Away", -12, 0).transform);
            sew._showNeedleTime = sew._attachNeedleTime = sew._removeNeedleTime = FlightSeconds;
            sew._defaultNeedleAttachment = stage.Node("Cushion", -5, 0).Add<Attachment>();
            sew._targetNeedleAttachment = stage.Node("Seam", 0, 2).Turned(-30).Add<Attachment>();
            // Equal to the length of the sewing clip below, so that the stage's own timing and the
            // animation end together.
            sew._animationLength = 1.5f;
            sew._animator = sew.node.Add<Animator>();
            // Rests in the still clip and plays the sewing clip once when Trigger is set.
            sew._animator.Graph = new StateGraph()
                .While(new Clip("still", 1))
                .Once(new Clip("sewing", 1.5f), "Trigger");
        });

    Needle Needle()
    {
        var needle = stage.Node("Needle", -12, 0).Touchable(1, 1).Add<Needle>();
        needle.node.Add<PhysicsBody>().IsKinematic = true;
        needle._clickHandler = needle.node.Add<Core.PointerClickHandler>();
        needle._moveable = needle.node.Add<Moveable>();
        needle._moveable._moveSound = stage.Node("Whoosh").Add<SingleSound>(sound => sound._clipName = "whoosh");
        needle._tip = needle.node.Child("NeedleTip").Add<ItemHelper>();
        needle._tip._animator = needle._tip.node.Add<Animator>();
        needle._tip._animator.Graph = new StateGraph().While(new Clip("lit", 1), When.On("isActive"));
        // Switched off last, once it is fully wired, so the needle is out of sight until the
        // sewing stage shows it.
        needle.node.Active = false;
        return needle;
    }

    CreateScreenshot Preview()
    {
        var maker = stage.Node("Studio").Add<ScreenshotMaker>();
        maker.transform.Position = new(0, 0, -10);
        // The camera starts disabled, so it does not draw alongside the stage's own camera.
        maker._camera = maker.node.Add<Camera>(camera => (camera.enabled, camera.Size) = (false, 3));
        // A photo 256 pixels wide measures 2.56 units in the test, which makes 100 pixels to a
        // unit.
        maker._defaultScreenshotResolution = 256;
        return Stage<CreateScreenshot>(shot =>
        {
            (shot._screenshotMaker, shot._saveButton) = (maker, RunnerEnding.Tick(table.Canvas));
            shot._panel = SlidingPanels.Preview(table.Canvas);
        });
    }

    /// <summary>
    /// Names the node after the stage's type, which lets a test reach it by a name such as
    /// PressOnNeedle.
    /// </summary>
    T Stage<T>(Action<T> setUp)
        where T : GameStage, new() => stage.Node(typeof(T).Name).Add(setUp);

    /// <summary>
    /// Splits on white space, so "fluffy lacy" gives craft/glove/fluffy and craft/glove/lacy.
    /// </summary>
    static string[] Sprites(string kinds) => [.. kinds.Split().Select(kind => $"craft/glove/{kind}")];
}
