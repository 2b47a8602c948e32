namespace Tinsel.Content;

/// <summary>
/// The game's look for UI. A canvas is 1920 by 1080; an element is made in the middle of its parent and moved with
/// <see cref="At{T}"/> or <see cref="InCorner{T}"/>.
/// </summary>
static partial class Ui
{
    /// <summary>Over the panels and items of the "UI" sorting layer, and under the hint hand.</summary>
    public const int CanvasOrder = 1000;

    const float CornerInset = 105;

    public static readonly Color Ink = Color.Hex(0x70411F);

    /// <summary>A canvas before the main camera, so that its elements have world positions that a hint can point at.</summary>
    public static SceneNode Canvas(Stage stage, string name = "Canvas", int order = CanvasOrder) =>
        Canvas(stage.Node(name), order);

    /// <summary>Makes any node such a canvas.</summary>
    public static SceneNode Canvas(SceneNode node, int order = CanvasOrder)
    {
        node.Add<Canvas>(canvas =>
                (canvas.Mode, canvas.SortingLayer, canvas.Order) = (CanvasMode.Camera, SortingLayers.UI, order)
            )
            .Arrange();
        return node;
    }

    /// <summary>An empty rectangle.</summary>
    public static UiRect Box(SceneNode? parent, string name, float width, float height) =>
        new SceneNode(name, parent).Rect().Pin(Anchor.Centre, default, new(width, height));

    /// <summary>An unseen rectangle that takes the pointer.</summary>
    public static UiRect Pad(SceneNode? parent, string name, float width, float height) =>
        Box(parent, name, width, height).node.Add<Image>(image => image.Color = Color.Clear).Rect;

    /// <summary>An empty rectangle that covers its parent.</summary>
    public static UiRect Cover(SceneNode? parent, string name, float margin = 0) =>
        Box(parent, name, 0, 0).Stretch(margin);

    /// <summary>A sprite at the size it was drawn, which lets the pointer through.</summary>
    public static Image Picture(SceneNode? parent, string name, string sprite, float scale = 1)
    {
        var art = Art.Sprite(sprite);
        var size = art.Size * art.PixelsPerUnit * scale;
        return Box(parent, name, size.X, size.Y)
            .node.Add<Image>(image => (image.Sprite, image.KeepAspect, image.CatchesPointer) = (art, true, false));
    }

    /// <summary>A dusky veil over the parent that keeps the pointer from what is behind.</summary>
    public static Image Veil(SceneNode? parent, string name = "Veil", float alpha = 0.55f) =>
        Cover(parent, name).node.Add<Image>(image => image.Color = Color.Hex(0x1C1638, alpha));

    /// <summary>A felt board in a wooden frame; <paramref name="trimmed"/> crowns it with fir and a bow.</summary>
    public static Image Panel(SceneNode? parent, string name, float width, float height, bool trimmed = true)
    {
        var panel = Sliced(Box(parent, name, width, height), "ui/controls/panel", border: 90);
        if (trimmed)
            Picture(panel.node, "Trim", "ui/controls/trim").At(Anchor.Top, 0, -14);
        return panel;
    }

    /// <summary>A strip of felt without a frame, to lay a few buttons on.</summary>
    public static Image Tray(SceneNode? parent, string name, float width, float height) =>
        Sliced(Box(parent, name, width, height), "ui/controls/box", border: 30);

    /// <summary>Words that shrink to fit their box, for the grown-ups.</summary>
    public static Text Label(
        SceneNode? parent,
        string name,
        string words,
        float width,
        float height,
        float size = 54
    ) =>
        Box(parent, name, width, height)
            .node.Add<Text>(text =>
            {
                (text.Content, text.Color, text.Bold, text.Align) = (words, Ink, true, TextAlign.MiddleCentre);
                (text.BestFit, text.FontSize, text.MaxFontSize, text.CatchesPointer) = (true, size, size, false);
            });

    /// <summary>Pins an element at a distance from one point of its parent.</summary>
    public static T At<T>(this T element, Vector2 anchor, float x = 0, float y = 0)
        where T : Component
    {
        var rect = element.node.Rect();
        rect.Pin(anchor, new(x, y), rect.Size);
        return element;
    }

    /// <summary>Pins an element at a distance from the middle of its parent.</summary>
    public static T At<T>(this T element, float x, float y)
        where T : Component => element.At(Anchor.Centre, x, y);

    /// <summary>Puts a round button where it has in every scene: just inside a corner or an edge.</summary>
    public static T InCorner<T>(this T element, Vector2 anchor)
        where T : Component
    {
        var inset = (Anchor.Centre - anchor) * 2 * CornerInset;
        return element.At(anchor, inset.X, inset.Y);
    }

    /// <summary>Keeps the button that leads on pulsing, paused or not.</summary>
    public static void Beckon(SceneNode button) =>
        button.Add<Animator>(animator =>
            (animator.Graph, animator.UsesRealTime) = (
                new StateGraph().While(new Clip("beckon", 1.4f).Looping().Pulse("", 0.07f)),
                true
            )
        );

    static Image Sliced(UiRect rect, string sprite, float border) =>
        rect.node.Add<Image>(image =>
            (image.Sprite, image.Style, image.Border) = (Art.Sprite(sprite), ImageStyle.Sliced, border)
        );
}
