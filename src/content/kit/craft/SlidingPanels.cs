using Game;
using Game.UI;

namespace Tinsel.Content;

/// <summary>The panels that stages slide in: the same trays and boards as a master class has, but on the canvas.</summary>
static class SlidingPanels
{
    const float SlideSeconds = 0.5f;
    const float TrayLength = 620;
    const float PartWidth = 190;

    /// <summary>The share of its place's height that a part's picture may fill, so that neighbours stand apart.</summary>
    const float PartFill = 0.85f;

    /// <summary>An empty side tray, with room for 220 by 640 around its middle.</summary>
    public static T Tray<T>(SceneNode canvas, string name)
        where T : Panel, new()
    {
        var tray = Ui.Box(canvas, name, 0, 0).node;
        Draw(tray, "Felt", "craft/panels/tray-side").CatchesPointer = true;
        return Slide<T>(tray, shown: new(800, -27), hidden: new(1160, -27));
    }

    /// <summary>
    /// A tray with a button "Button-id" for each "sheet/id", white under its "-trim", that hands out a copy of that part;
    /// <paramref name="setUp"/> is given each template.
    /// </summary>
    public static PartsPanel Parts<T>(
        CraftTable table,
        string name,
        string[] sprites,
        int order,
        Action<T>? setUp = null
    )
        where T : DecorationPart, new()
    {
        var tray = Choice<PartsPanel>(table.Canvas, name);
        var pitch = TrayLength / sprites.Length;
        foreach (var (place, sprite) in sprites.Index())
        {
            var (kind, colour) = (sprite.Split('/')[^1], Paints.Wool(place));

            // A part is drawn where it sits on the toy, a hat well above its origin, and its trim may reach past its
            // colour: the two together are fitted into the middle of the part's own place.
            var (art, trim) = (Art.Sprite(sprite), Art.Sprite(sprite + "-trim"));
            var drawn = art.Bounds.Union(trim.Bounds);
            var size = drawn.Size * art.PixelsPerUnit;
            var scale = Math.Min(PartWidth / size.X, PartFill * pitch / size.Y);
            var origin = -drawn.Centre * art.PixelsPerUnit * scale;

            var spot = Ui.Pad(tray.node, $"Button-{kind}", PartWidth, pitch)
                .At(0, (TrayLength - pitch) / 2 - place * pitch)
                .node;
            Draw(spot, "Colour", sprite, scale, origin).Color = colour;
            Draw(spot, "Trim", sprite + "-trim", scale, origin);
            spot.Add<Button>().Clicked.Add(() => Cue.Play("pop"));

            // The copy starts exactly over its picture.
            var button = spot.Add<DecorationButton>();
            button._spawPoint = spot.Child("Spawn", origin).Scaled(scale * art.PixelsPerUnit).transform;
            button._part = table.Stage.Template(() =>
            {
                var part = new SceneNode(kind).Show(sprite, order).Tinted(colour).Add(setUp);
                part._renderer = part.node.Get<SpriteRenderer>()!;
                part.node.Child("Trim").Show(sprite + "-trim", order + 1);
                return part;
            });
        }
        return tray;
    }

    /// <summary>A tray with a pencil "Pencil-red" and so on for each of the workshop's colours.</summary>
    public static ColorPanel Pencils(SceneNode canvas, string name = "Palette")
    {
        var tray = Choice<ColorPanel>(canvas, name);
        foreach (var (spot, colour) in Paints.LayOutPencils(tray.node))
        {
            var pencil = spot.Add<Pencil>();
            pencil._button = spot.Add<ColorButton>(button => button._color = colour);
            pencil._images = spot.GetAllInChildren<Image>().FindAll(part => part.name is "PencilTop" or "PencilBottom");
        }
        return tray;
    }

    /// <summary>A board with the toy's picture, "ButtonClose" and "ButtonConfirm". Add it last, so that it covers the rest.</summary>
    public static PreviewPanel Preview(SceneNode canvas)
    {
        var preview = Ui.Cover(canvas, "Preview").node.Add<PreviewPanel>();
        (preview._panel, preview._closeButton, preview._confirmButton) = Board(preview.node, "ButtonClose");
        preview._preview = Ui.Box(preview._panel.node, "Photo", 440, 440).At(0, 95).node.Add<Image>();
        preview._preview.KeepAspect = true;
        preview._showSound = preview.node.Add<SingleSound>(sound => sound._clipName = "camera");
        return preview;
    }

    /// <summary>Such a board that asks yes or no by a picture, with "ButtonReject" and "ButtonConfirm".</summary>
    public static DialoguePanel Question(SceneNode canvas, string picture)
    {
        var question = Ui.Cover(canvas, "Question").node.Add<DialoguePanel>();
        (question._panel, question._negativeButton, question._positiveButton) = Board(question.node, "ButtonReject");
        Ui.Picture(question._panel.node, "Picture", picture).At(0, 60).node.PlaceAmongSiblings = 0;
        return question;
    }

    /// <summary>An empty side tray whose glow "Tip" calls attention to it.</summary>
    public static T Choice<T>(SceneNode canvas, string name)
        where T : ChoicePanel, new()
    {
        var tray = Tray<T>(canvas, name);
        var glow = Draw(tray.node, "Tip", "craft/panels/tray-side-glow").node;
        glow.PlaceAmongSiblings = 0;
        var shine = new Clip("shine", 1.2f).Looping().Fade("", (0, 0.2f), (0.6f, 1), (1.2f, 0.2f));

        (tray._content, tray._tip) = (tray.transform, glow.Add<PanelTip>());
        tray._tip._outline = glow.Add<Animator>(outline => outline.Graph = new StateGraph().State(shine, "visible"));
        tray._tip._sound = glow.Add<SingleSound>(sound => sound._clipName = "chime");
        return tray;
    }

    static (Panel Panel, Button No, Button Yes) Board(SceneNode parent, string no)
    {
        var veil = Ui.Veil(parent).node.Add<Modal>().node;
        veil.Active = false;
        var board = FinishPanels.Board(parent, (no, "cross"), ("ButtonConfirm", "tick"));
        var panel = Slide<Panel>(board, shown: board.Rect().PinnedAt, hidden: new(0, 1000));
        panel._blocker = veil;
        return (panel, board.Find(no)!.Get<Button>()!, board.Find("ButtonConfirm")!.Get<Button>()!);
    }

    static T Slide<T>(SceneNode node, Vector2 shown, Vector2 hidden)
        where T : Panel, new()
    {
        var panel = node.Add<T>();
        (panel._showTime, panel._showEase) = (SlideSeconds, Ease.InOut);
        panel._transform = node.Rect().At(hidden.X, hidden.Y);
        panel._visiblePoint = Ui.Box(node.Parent, node.Name + "Shown", 0, 0).At(shown.X, shown.Y);
        panel._hidenPoint = Ui.Box(node.Parent, node.Name + "Hidden", 0, 0).At(hidden.X, hidden.Y);
        return panel;
    }

    /// <summary>
    /// Puts the sprite's origin in the parent's middle, or so far from it, so that layers of different sizes fit together.
    /// </summary>
    static Image Draw(SceneNode parent, string name, string sprite, float scale = 1, Vector2 origin = default)
    {
        var art = Art.Sprite(sprite);
        var middle = (art.Bounds.Min + art.Size / 2) * art.PixelsPerUnit * scale + origin;
        return Ui.Picture(parent, name, sprite, scale).At(middle.X, middle.Y);
    }
}
