/*
 * Builds node trees in code and registers them under resource names. Warning stacks a veil, a
 * board and the optional parts, and stores those parts in fields of its WarningPanel component,
 * through which they are filled and shown. Hidden switches each optional part off as it is made.
 * PopUp supplies the animation, and its clips find the board by the node name "Panel", so that
 * name and the one given in Warning must change together.
 */
using Wyx;

namespace Tinsel.Content;

/// <summary>The templates that the framework opens by name: the warning panel and the one-line message.</summary>
static class ServiceViews
{
    /// <summary>
    /// The board is 920 wide with a padding of 70, which leaves 780 between the sides, so a line of
    /// 760 fits with 20 to spare.
    /// </summary>
    const float LineWidth = 760;

    [Resource("Nointernet")]
    static Sprite NoNetwork() => Art.Sprite("ui/service/no-network");

    /// <summary>Every part starts hidden, and the board grows round those that the caller asks for.</summary>
    [Resource("WarningPanel")]
    static SceneNode Warning()
    {
        var veil = Ui.Veil(null, "WarningPanel").node;
        veil.Add<UiGroup>();
        veil.Add<Modal>();
        var warning = veil.Add<WarningPanel>();
        // Real time keeps the pop-up moving even while the game's own time stands still.
        warning.animator = veil.Add<Animator>(animator => (animator.Graph, animator.UsesRealTime) = (PopUp(), true));

        // The height of 0 is only a start: the fitter below sets it from the column, while the
        // width stays at 920.
        var board = Ui.Panel(veil, "Panel", 920, 0, trimmed: false).At(0, 20).node;
        board.Add<ColumnLayout>(column =>
            (column.Spreads, column.Spacing, column.Padding, column.Align) = (false, 16, 70, TextAlign.MiddleCentre)
        );
        board.Add<ContentFitter>(fitter => (fitter.FitsWidth, fitter.FitsHeight) = (false, true));
        warning.panel = board.Rect();

        // The column places the thin box and not the picture inside it, so the trim can be shifted
        // up by 61 without moving the rows below.
        Ui.Picture(Ui.Box(board, "Top", 0, 10).node, "Trim", "ui/controls/trim").At(0, 61);
        warning.tigle_text = Hidden(Ui.Label(board, "Title", "", LineWidth, 76, size: 60));
        warning.tigle_text.Color = Color.Hex(0xB5263F);
        warning.image = Hidden(Ui.Box(board, "Picture", 560, 380).node.Add<Image>(image => image.KeepAspect = true));
        warning.warning_text = Hidden(Ui.Label(board, "Message", "", LineWidth, 110, size: 46));

        // The box, the tick and the label are children of this row, so hiding the row hides them
        // too.
        warning.toggle = Hidden(Ui.Pad(board, "Choice", LineWidth, 100).node.Add<Toggle>());
        var box = Ui.Picture(warning.toggle.node, "Box", "ui/controls/box").At(Anchor.Left, 90);
        warning.toggle.Mark = Ui.Picture(box.node, "Tick", "ui/controls/box-tick");
        warning.toggle_text = Ui.Label(warning.toggle.node, "Label", "", 590, 90, size: 42).At(70, 0);
        warning.toggle_text.Align = TextAlign.MiddleLeft;

        var spinner = warning.process_indicator = Hidden(Ui.Picture(board, "Progress", "ui/service/spinner", 1.2f));
        Ui.Picture(spinner.node, "Hub", "ui/service/spinner-hub", 1.2f);
        (spinner.Style, spinner.FillDirection) = (ImageStyle.Filled, FillDirection.Clockwise);

        // The buttons sit astride the lower edge, so a panel without them has no gap where they would be.
        var buttons = Ui.Box(Ui.Box(board, "Bottom", 0, 20).node, "Buttons", LineWidth, 200).At(0, -76).node;
        buttons.Add<RowLayout>(row => (row.Spreads, row.Spacing, row.Align) = (false, 150, TextAlign.MiddleCentre));
        warning.accept_button = Hidden(Ui.Button(buttons, "Accept", "tick", 1.1f));
        warning.cancel_button = Hidden(Ui.Button(buttons, "Cancel", "cross", 1.1f));
        return veil;
    }

    [Resource("ServiceMessage")]
    static SceneNode Message()
    {
        var line = Ui.Box(null, "ServiceMessage", 1300, 130).node;
        var text = line.Add<ServiceMessage>().message = Ui.Label(line, "Text", "", 1220, 70, size: 42);
        (text.Color, text.OutlineColor, text.OutlineWidth) = (Color.Hex(0xFFFDF6), Color.Hex(0x1C2858), 5);
        return line;
    }

    static StateGraph PopUp()
    {
        // An empty path means the animated node itself: the whole veil fades while only the board
        // scales, overshooting to 1.05 before it settles at 1.
        var show = new Clip("Show", 0.3f)
            .Fade("", (0, 0), (0.15f, 1))
            .Scale("Panel", (0, 0.6f), (0.18f, 1.05f), (0.3f, 1));
        var hide = new Clip("Hide", 0.2f).Fade("", (0, 1), (0.2f, 0)).Scale("Panel", (0, 1), (0.2f, 0.7f));
        // The second argument of State is the trigger that enters the clip; StartIn plays the
        // opening without waiting for one.
        return new StateGraph().State(show, "Show").State(hide, "Hide").StartIn("Show");
    }

    /// <summary>
    /// Hands the part back, so that it can be made, hidden and stored in one expression.
    /// </summary>
    static T Hidden<T>(T part)
        where T : Component
    {
        part.node.Active = false;
        return part;
    }
}
