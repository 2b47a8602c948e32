/*
 * Builds the console's overlay in code: a panel with a scrolling text, two scroll bars, a clear
 * button and a collapse toggle. OnCreated calls BuildUi, which fills _canvasContainer and _textUi;
 * HandleLog and ClearLog write to the text, and OnGui shows or hides the container. BuildUi
 * therefore has to run before any line is handled. Inside it, parents come before their children,
 * and the scroll view comes before the bars that refer to it. The static helpers each create a
 * child node and set up its rectangle.
 */
namespace Scripts_Halvern.Debuging;

// The console builds its own panel, so that a scene needs nothing but the component.
public partial class CustomConsole
{
    static readonly Color Grey = new(100 / 255f, 100 / 255f, 100 / 255f);
    static readonly Color Shade = new(0, 0, 0, 115 / 255f);

    void BuildUi()
    {
        _canvasContainer = CreateChild(node, "Canvas");
        _canvasContainer.Add<Canvas>(canvas =>
            (canvas.Mode, canvas.SortingLayer, canvas.Order, canvas.Fit, canvas.ReferenceSize) = (
                CanvasMode.Overlay,
                SortingLayers.UI,
                10000,
                CanvasFit.Expand,
                new(743, 464)
            )
        );
        var panel = Rect(_canvasContainer, "Panel");
        panel.Pivot = new(0, 1);
        panel.Stretch(30);

        // This second margin of 30 keeps a strip free along the top of the panel, where the two
        // corner controls sit between 5 or 6.5 and 30 below the edge.
        var scrollView = Rect(panel.node, "Scroll View").Stretch(30);
        scrollView.node.Add<Image>().Color = new(1, 1, 1, 55 / 255f);
        var viewport = Rect(scrollView.node, "Viewport").Stretch();
        (viewport.LowerOffset, viewport.UpperOffset) = (default, new(-2, -3));
        viewport.node.Add<UiMask>();

        var content = Rect(viewport.node, "Content");
        content.Pin(new(0, 1), default, default);
        content.Pivot = new(0, 1);
        // The content takes its size from the text in both directions, which gives the scroll view
        // its range as lines are added.
        content.node.Add<ContentFitter>(fitter => (fitter.FitsWidth, fitter.FitsHeight) = (true, true));
        content.node.Add<ColumnLayout>(column => (column.Padding, column.Spreads) = (3, false));

        var text = Rect(content.node, "Text");
        text.Pin(new(0, 1), default, new(100, 20));
        // With wrapping off, a long line widens the content instead of breaking, hence the
        // horizontal scrolling.
        _textUi = text.node.Add<Text>(label =>
            (label.Color, label.CatchesPointer, label.FontSize, label.Wraps) = (Color.Black, false, 14, false)
        );

        var view = scrollView.node.Add<ScrollView>(scroll =>
            (scroll.Content, scroll.Viewport, scroll.Horizontal, scroll.Vertical) = (content, viewport, true, true)
        );
        Bar(scrollView, view, vertical: false, "Scrollbar Horizontal", "Sliding Area Horizontal", "Handle Horizontal");
        Bar(
            scrollView,
            view,
            vertical: true,
            "Scrollbar Vertical",
            "Scrollbar VertSliding Area Verticalical",
            "Handle Vertical"
        );

        var clear = Corner(panel, "ClearButton", 0.8f, new(-50, -30), new(15, -5));
        clear.node.Add<Image>().Color = Shade;
        clear.node.Add<Button>(button => button.Clicked.Add(ClearLog));
        Label(clear, "ClearLog", TextAlign.MiddleCentre);

        var collapse = Corner(panel, "CollapseTogle", 0.95f, new(-50, -30), new(105, -6.5f));
        var box = Rect(collapse.node, "Background");
        box.Pin(new(0, 1), new(10, -10), new(20, 20));
        box.node.Add<Image>().Color = Color.White;
        var mark = Rect(box.node, "Checkmark");
        mark.Pin(new(0.5f, 0.5f), default, new(10, 10));
        var check = mark.node.Add<Image>(image => image.Color = Color.Black);
        // The label does not catch the pointer, so this invisible image covers the whole toggle,
        // caption included.
        collapse.node.Add<Image>().Color = Color.Clear;
        var label = Label(collapse, "Collapse", TextAlign.MiddleLeft);
        label.node.Name = "Lable";
        // Moves the caption to the right, past the box, which is 20 wide.
        label.Rect.LowerOffset = new(25, 0);
        collapse.node.Add<Toggle>(toggle =>
        {
            (toggle.Mark, toggle.ShowsPress) = (check, false);
            // The tick is copied from _collapse only here, so OnCreated must set that field before
            // it calls BuildUi.
            toggle.SetSilently(_collapse);
            // Going through the property rather than the field makes a change lay the text out
            // again.
            toggle.Changed.Add(on => Collapse = on);
        });
    }

    static UiRect Rect(SceneNode parent, string name) => CreateChild(parent, name).Rect();

    /// <summary>
    /// Both anchors are the same point on the panel's top edge, at the fraction x of its width, so
    /// the offsets alone give the size. For the clear button, -50 to 15 makes it 65 wide and -30 to
    /// -5 makes it 25 high, whatever the panel's size.
    /// </summary>
    static UiRect Corner(UiRect panel, string name, float x, Vector2 lower, Vector2 upper)
    {
        var rect = Rect(panel.node, name);
        (rect.LowerAnchor, rect.UpperAnchor, rect.Pivot) = (new(x, 1), new(x, 1), new(0, 1));
        (rect.LowerOffset, rect.UpperOffset) = (lower, upper);
        return rect;
    }

    /// <summary>
    /// The caption also picks the colour: exactly "ClearLog" is white, to show on the dark button,
    /// and other captions are black. Changing that caption in BuildUi alone would turn it black.
    /// </summary>
    static Text Label(UiRect parent, string content, TextAlign align)
    {
        var text = Rect(parent.node, "Text").Stretch().node.Add<Text>();
        (text.Content, text.Align, text.FontSize, text.Color, text.CatchesPointer, text.Wraps) = (
            content,
            align,
            14,
            content == "ClearLog" ? Color.White : Color.Black,
            false,
            false
        );
        return text;
    }

    /// <summary>A bar along one edge of the view, 20 thick, whose handle is grey.</summary>
    static void Bar(UiRect scrollView, ScrollView view, bool vertical, string name, string area, string handle)
    {
        var bar = Rect(scrollView.node, name);
        // The vertical bar takes the full right edge, while the horizontal one stops 20 short of
        // it, so the two do not overlap in the bottom right corner.
        if (vertical)
            (bar.LowerAnchor, bar.UpperAnchor, bar.Pivot, bar.LowerOffset, bar.UpperOffset) = (
                new(1, 0),
                new(1, 1),
                new(1, 1),
                new(-20, 0),
                default
            );
        else
            (bar.LowerAnchor, bar.UpperAnchor, bar.Pivot, bar.LowerOffset, bar.UpperOffset) = (
                new(0, 0),
                new(1, 0),
                new(0, 0),
                default,
                new(-20, 20)
            );
        bar.node.Add<Image>().Color = new(1, 1, 1, 100 / 255f);
        var sliding = Rect(bar.node, area).Stretch();
        var grip = Rect(sliding.node, handle).Stretch();
        grip.node.Add<Image>().Color = Grey;
        // Added last because it needs the finished handle; the link runs from the bar to the view,
        // so the view itself is not given its bars here.
        bar.node.Add<Scrollbar>(scrollbar =>
            (scrollbar.View, scrollbar.Vertical, scrollbar.Handle) = (view, vertical, grip)
        );
    }
}
