using Korvath;

namespace Tinsel.Content;

/// <summary>The buttons and panels with which a craft or a game ends. Add the panels last, so that they cover the rest.</summary>
static class FinishPanels
{
    const float TickScale = 0.9f;
    static readonly Vector2 TickPlace = new(-100, 94);

    // The point that a hint hand taps, and about which the tick swells. The hand hangs below it, and stays on screen in
    // this low corner only if it is well above the middle; the swell then grows into the corner, away from the tray.
    static readonly Vector2 TickHold = new(0.42f, 0.75f);

    /// <summary>The green tick that appears when the toy is done, and the bin that starts it afresh.</summary>
    public static PanelUIBtnSaveAllowed SaveButton(SceneNode canvas)
    {
        var panel = Ui.Cover(canvas, "PanelSaveAllowed").node;
        Ui.Button(panel, "ButtonTrash", "trash", 0.8f).At(Anchor.TopRight, -275, -92);

        var glow = Glow(panel, "PanSaveAllowedObj");
        glow.Animated(new Clip("twinkle", 3).Looping().Spin("", -90));

        var button = Tick(panel, "ButtonSaveAllowed").node;
        var beckon = new Clip("Pressed", 0.7f).Scale(
            "",
            (0, 1),
            (0.18f, 1.16f),
            (0.36f, 0.96f),
            (0.52f, 1.06f),
            (0.7f, 1)
        );
        button.Add<Animator>().Graph = new StateGraph().Once(beckon, "Pressed");
        return panel.Add<PanelUIBtnSaveAllowed>();
    }

    /// <summary>
    /// The big green tick, in the corner under the side tray. Even at the height of its beckon it keeps below the tray's
    /// lowest parts and right of the part buttons in <see cref="PartButton.Corner"/>.
    /// </summary>
    public static Button Tick(SceneNode parent, string name)
    {
        var tick = Ui.Button(parent, name, "tick", TickScale);
        var rect = tick.node.Rect();
        rect.Pivot = TickHold;
        var hold = TickPlace + (TickHold - new Vector2(0.5f)) * rect.Size;
        return tick.At(Anchor.BottomRight, hold.X, hold.Y);
    }

    /// <summary>The stars behind the tick.</summary>
    public static SceneNode Glow(SceneNode parent, string name) =>
        Ui.Picture(parent, name, "craft/effects/halo", 0.8f * TickScale)
            .At(Anchor.BottomRight, TickPlace.X, TickPlace.Y)
            .node;

    /// <summary>Keep the toy, shown on the panel, or go on with it?</summary>
    public static PanelUISave Save(SceneNode canvas)
    {
        var panel = Dialogue<PanelUISave>(
            canvas,
            "PanelSave",
            "tree",
            ("ButtonCancel", "cross"),
            ("ButtonSave", "tick")
        );
        panel.node.Add<KeepQuestion>();
        panel.node.FindBelow("Picture")!.Add<KeptToyPicture>();
        return panel;
    }

    /// <summary>Play again, or back to the workshop?</summary>
    public static PanelUIGameEnded GameEnded(SceneNode canvas) =>
        Dialogue<PanelUIGameEnded>(
            canvas,
            "PanelGameEnded",
            "stars",
            ("ButtonAgain", "again"),
            ("ButtonMenu", "workshop")
        );

    /// <summary>The board of a question, with a button in each lower corner and room for a picture between them.</summary>
    public static SceneNode Board(SceneNode parent, (string Name, string Face) left, (string Name, string Face) right)
    {
        var board = Ui.Panel(parent, "Board", 940, 800).At(0, -10).node;
        Ui.Button(board, left.Name, left.Face, 1.3f).At(Anchor.Bottom, -270, 165);
        Ui.Beckon(Ui.Button(board, right.Name, right.Face, 1.3f).At(Anchor.Bottom, 270, 165).node);
        return board;
    }

    static T Dialogue<T>(
        SceneNode canvas,
        string name,
        string picture,
        (string Name, string Face) left,
        (string Name, string Face) right
    )
        where T : PanelUIBase, new()
    {
        var panel = Ui.Cover(canvas, name).node;
        var body = Ui.Cover(panel, "PanelObj").node;
        Ui.Veil(body);
        Ui.Picture(Board(body, left, right), "Picture", $"craft/panels/{picture}", 1.1f)
            .At(0, 60)
            .node.PlaceAmongSiblings = 0;

        var away = new Clip("away", 0).Scale("Board", (0, 0)).Fade("Veil", (0, 0));
        var appear = new Clip("Trigger", 0.35f)
            .Scale("Board", (0, 0.4f), (0.22f, 1.06f), (0.35f, 1))
            .Fade("Veil", (0, 0), (0.25f, 1));
        body.Add<Animator>().Graph = new StateGraph().While(away).State(appear, "Trigger");
        return panel.Add<T>();
    }

    /// <summary>Has Mirel ask the save panel's question for as long as the panel is up.</summary>
    sealed class KeepQuestion : Behaviour
    {
        protected override void OnActivated() => PanelUISave.OnPanelShowHide += Ask;

        protected override void OnDeactivated() => PanelUISave.OnPanelShowHide -= Ask;

        static void Ask(bool isShown)
        {
            Talker.instance.StopTalkingAndClearQueue();
            if (isShown)
                Talker.instance.TalkQueue("panel-keep");
        }
    }
}
