/*
 * Creates canvases and the UI controls on them in code, without prepared layouts. An instance adds
 * one stretched base node under a given canvas, and callers fill it through the static methods,
 * which take a parent rectangle. Nearly all of these come down to AddObject, which makes the child
 * node; the longer overload also places it by anchors, pivot and area. Boxes, labels and rows are
 * private building blocks for the public controls.
 */
namespace Wyx;

/// <summary>Builds the plain screens that only a developer sees, and the service canvas.</summary>
public class CanvasConstructor
{
    static readonly Color32 ControlGrey = new(190, 200, 200);
    /// <summary>
    /// Both anchors lie on the parent's top edge, so the width follows the parent while the height
    /// comes from the area alone.
    /// </summary>
    static readonly Vector4 AcrossTheTop = new(0, 1, 1, 1);
    static readonly Vector4 Whole = new(0, 0, 1, 1);

    public CanvasConstructor(string nameObj, UiRect canvasRect)
    {
        baseObject = AddObject(nameObj, canvasRect, out var rect);
        baseTran = rect.Stretch();
    }

    public CanvasConstructor(string nameObj)
        : this(nameObj, ServiceContainer.canvas) { }

    public static Font defaultFont => Font.Default;

    /// <summary>
    /// A child of the canvas given to the constructor, so destroying this node leaves that canvas
    /// in place.
    /// </summary>
    public SceneNode baseObject { get; }

    public UiRect baseTran { get; }

    /// <summary>
    /// The node is made without a parent, so the caller owns it and has to destroy it when done.
    /// </summary>
    public static Canvas CreateCanvas(string nameObj, CanvasMode renderMode, out UiRect rect)
    {
        var node = new SceneNode(nameObj);
        rect = node.Rect();
        CreateEventSystemIfNotExist();
        return node.Add<Canvas>(canvas => (canvas.Mode, canvas.Fit) = (renderMode, CanvasFit.Expand));
    }

    public static UiRect CreateCanvas(string nameObj, CanvasMode renderMode, int sortingOrder)
    {
        CreateCanvas(nameObj, renderMode, out var rect).Order = sortingOrder;
        return rect;
    }

    /// <summary>
    /// The order of -500 puts it below canvases with a higher order, such as 0.
    /// </summary>
    public static UiRect CreateSimpleCanvas()
    {
        var canvas = CreateCanvas("SimpleCanvas", CanvasMode.Overlay, out var rect);
        (canvas.Order, canvas.ReferenceSize) = (-500, new(700, 700));
        return rect;
    }

    /// <summary>Makes sure that the UI has its pointer events; the engine's are never missing, so there is nothing to make.</summary>
    // A switched-off system exists and stays off: the one who switched it off, such as an open error list, turns it on.
    public static void CreateEventSystemIfNotExist() { }

    public static SceneNode AddObject(string name, UiRect parent, out UiRect rect)
    {
        rect = parent.node.Child(name).Rect();
        return rect.node;
    }

    /// <summary>The anchor holds the lower corner, then the upper; the area holds position and extra size.</summary>
    public static SceneNode AddObject(
        string name,
        UiRect parent,
        out UiRect rect,
        Vector4 anchor,
        Rect area,
        float pivotX,
        float pivotY
    )
    {
        var node = AddObject(name, parent, out rect);
        // The area's size is added to the span between the anchors. Where they coincide, it is the
        // whole size: AcrossTheTop with a height of 30 gives a strip exactly 30 high, and a width
        // of 0 keeps the parent's width.
        rect.Pivot = new(pivotX, pivotY);
        (rect.LowerAnchor, rect.UpperAnchor) = (new(anchor.X, anchor.Y), new(anchor.Z, anchor.W));
        (rect.PinnedAt, rect.ExtraSize) = (area.Min, area.Size);
        return node;
    }

    public static SceneNode AddObject(
        string name,
        UiRect parent,
        Vector4 anchor,
        Rect area,
        float pivotX,
        float pivotY
    ) => AddObject(name, parent, out _, anchor, area, pivotX, pivotY);

    public static Text AddText(UiRect parent, Vector4 anchor, Rect area, float pivotX, float pivotY) =>
        AddObject("Text", parent, anchor, area, pivotX, pivotY)
            .Add<Text>(text =>
                (text.Font, text.BestFit, text.Color, text.Align) = (
                    defaultFont,
                    true,
                    Color.Black,
                    TextAlign.MiddleCentre
                )
            );

    /// <summary>
    /// The area has no extra width, so the text is as wide as its anchors span; the height is added
    /// to their vertical span.
    /// </summary>
    public static Text AddText(UiRect parent, Vector2 anchorMin, Vector2 anchorMax, float height) =>
        AddText(parent, new Vector4(anchorMin, anchorMax.X, anchorMax.Y), new(0, 0, 0, height), 0.5f, 0.5f);

    /// <summary>A line across the parent, some way below its top edge.</summary>
    public static Text AddText(string label, UiRect parent, float height, float positionY)
    {
        // Y grows upwards and the pivot is on the top edge, hence the minus: a positionY of 40 and
        // a height of 30 cover the strip from 40 to 70 below the parent's top.
        var text = AddText(parent, AcrossTheTop, new(0, -positionY, 0, height), 0.5f, 1);
        text.Content = label;
        return text;
    }

    public static InputField AddInputField(UiRect parent)
    {
        var label = AddLabel(AddBox("InputField", parent, Color.White), "");
        // Rich text is off so that typed markup shows as plain characters.
        label.Rich = false;
        // The label's parent is the box, so the field sits on the node that has the background
        // image.
        return label.node.Parent!.Add<InputField>(field => (field.Label, field.ShowsPress) = (label, false));
    }

    public static Button AddButton(UiRect parent, string label, Action onClick)
    {
        var box = AddBox("Button", parent, ControlGrey);
        AddLabel(box, label);
        return box.node.Add<Button>(button => button.Clicked.Add(onClick));
    }

    /// <summary>The handler hears later changes, not the first value.</summary>
    public static Toggle AddToggle(UiRect parent, string label, bool isOn, Action<ChangeToggle, bool>? onChange)
    {
        var box = AddBox("Toggle", parent, ControlGrey);
        var flag = AddObject("Flag", box, Whole, default, 0.5f, 0.5f).Add<Image>();
        // IsOn is set before look listens to Changed, which is why OnChange is called by hand
        // below to give the flag its first place and colour.
        var toggle = box.node.Add<Toggle>(toggle =>
            (toggle.Face, toggle.ShowsPress, toggle.IsOn) = (flag, false, isOn)
        );
        var look = new ChangeToggle(flag, AddLabel(box, label), toggle);
        toggle.Changed.Add(look.OnChange);
        look.OnChange(isOn);
        // Subscribed after that first call, so onChange is not run while the toggle is being
        // built; null is allowed and adds nothing.
        look.OnChangeEvent += onChange;
        return toggle;
    }

    /// <summary>
    /// Placed like the text line: positionY counts downwards from the parent's top edge to the
    /// row's own.
    /// </summary>
    public static UiRect AddHorizontal(UiRect parent, float height, float positionY) =>
        MakeRow(AddObject("Horizontal", parent, AcrossTheTop, new(0, -positionY, 0, height), 0.5f, 1));

    public static UiRect AddHorizontal(UiRect parent) => MakeRow(AddObject("Horizontal", parent, out _));

    public static UiRect AddVertical(UiRect parent) =>
        AddObject("Vertical", parent, out _).Add<ColumnLayout>().node.Rect();

    /// <summary>A window that scrolls up and down; gives its content.</summary>
    public static UiRect AddRectView(UiRect parent, float contentHeight, out UiRect viewTran)
    {
        // The view itself is handed out through viewTran because the caller still has to place it;
        // controls belong in the returned content instead.
        viewTran = AddBox("RectView", parent, new(0.8f, 0.8f, 0.8f, 0.3f));
        viewTran.Pivot = new(0.5f, 1);
        viewTran.node.Add<UiMask>();
        // The content hangs from the view's top with a fixed height that does not grow with its
        // children, so contentHeight must be enough for what is put in; the mask clips what lies
        // outside the view.
        var content = AddObject("Content", viewTran, AcrossTheTop, new(0, 0, 0, contentHeight), 0.5f, 1).Rect();
        viewTran.node.Add<ScrollView>(view => (view.Content, view.Horizontal) = (content, false));
        return content;
    }

    /// <summary>
    /// Returns the rectangle and not the image, so that callers can use the box as a parent for
    /// labels and flags.
    /// </summary>
    static UiRect AddBox(string name, UiRect parent, Color color)
    {
        AddObject(name, parent, out var rect).Add<Image>().Color = color;
        return rect;
    }

    static Text AddLabel(UiRect parent, string label)
    {
        // The label fills the whole box, with no extra size, and so follows it when a layout
        // resizes it.
        var text = AddText(parent, Whole, default, 0.5f, 0.5f);
        text.Content = label;
        return text;
    }

    static UiRect MakeRow(SceneNode node) =>
        node.Add<RowLayout>(row => (row.Spacing, row.Padding) = (10, 5)).node.Rect();

    /// <summary>The look of a built toggle: a green flag on the left when on, a red one on the right when off.</summary>
    public sealed class ChangeToggle(Image background, Text label, Toggle toggle)
    {
        public event Action<ChangeToggle, bool>? OnChangeEvent;

        public Image background { get; } = background;
        public Text label { get; } = label;
        public Toggle toggle { get; } = toggle;

        public void OnChange(bool isOn)
        {
            var flag = background.node.Rect();
            (flag.LowerAnchor, flag.UpperAnchor) = (new(isOn ? 0 : 0.5f, 0), new(isOn ? 0.5f : 1, 1));
            background.Color = isOn ? new Color32(150, 220, 160) : new Color32(215, 160, 160);
            // Raised last, so handlers find the new look in place and can still change the label
            // or colour through the object they are given.
            OnChangeEvent?.Invoke(this, isOn);
        }
    }
}
