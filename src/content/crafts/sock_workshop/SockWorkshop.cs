using ScenesControllers;
using Scripts_Halvern;
using Scripts_Halvern.MiniGames;
using Wyx;

namespace Tinsel.Content;

/// <summary>
/// Free decoration of a sock in the window: the child picks a sock and colours it, and then each thing on the table
/// starts its own game on the sock: socks, collars, stickers, decorations and pencils.
/// </summary>
static class SockWorkshop
{
    /// <summary>World units by which a child's tap may slip.</summary>
    public const float TapTolerance = 0.3f;

    static readonly Vector2 SockAt = CraftTable.ToyPlace + new Vector2(0, 1.16f) - Socks.Middle * SockScale;
    const float SockScale = 0.84f;
    const float TableY = -3.5f;

    // Small enough for the corner between the foot of the long trays and the screen's bottom edge.
    const float ButtonScale = 0.85f;
    const float ButtonsUp = 76;
    static readonly Vector2 ButtonHold = new(0.5f, 0.75f);

    [Scene(nameof(Scenes.MK_Socks_Workshop))]
    static void Build(Stage stage)
    {
        var table = CraftTable.Set(stage);
        var controller = stage.Node("SockWorkshop").Add<Scene_MK_Socks>();

        var sockPlace = table.Top.Child("SockPlace", SockAt).Scaled(SockScale);
        sockPlace.Add<PlaceForTemplate>(place => place.Tolerance = TapTolerance);
        // Behind the sock, which it lights up from the back.
        sockPlace.Child("Light", Socks.Middle).Show("craft/socks/glow", -5).Active = false;
        sockPlace.Add<BoxCollider>(box => (box.Size, box.Offset) = (new(4.4f, 5.4f), Socks.Middle));
        table.Top.Child("Thread", SockAt.X, SockAt.Y + 4).Show("craft/table/thread", -1);
        table.Peg(new(SockAt.X, SockAt.Y + 2.6f * SockScale), Socks.CollarOrder + 5);

        (controller.SocksDecorations, controller.CollarDecorations) = (
            Thing(table, "SocksDecorations", "craft/socks/basket", -4.3f),
            Thing(table, "CollarDecorations", "craft/socks/collar-box", -1.95f)
        );
        (controller.StickersDecorations, controller.CommonDecorations) = (
            Thing(table, "StickersDecorations", "craft/socks/sticker-sheet", 0.4f),
            Thing(table, "CommonDecorations", "craft/socks/tin", 2.75f)
        );
        controller.PencilsDecorations = Thing(table, "PencilsDecorations", "craft/pencils/bunch", 5f, 1);

        var canvas = table.Canvas;
        controller.ColorPanel = SockTrays.Pencils(canvas);
        controller.SocksPanel = SockTrays.Templates(
            canvas,
            "SockTray",
            Pick(3, knit => Socks.Template(stage, knit)),
            DrawSock
        );
        controller.CollarPanel = SockTrays.Templates(
            canvas,
            "CollarTray",
            Pick(4, place => Decorations.Collar(stage, place)),
            DrawCollar
        );
        controller.BasePanel = SockTrays.Templates(
            canvas,
            "StickerTray",
            Pick(4, place => Decorations.Sticker(stage, place)),
            DrawSticker
        );
        controller.CommonPanel = SockTrays.Templates(
            canvas,
            "DecorationTray",
            Pick(6, place => Decorations.Common(stage, place)),
            DrawCommon
        );
        // In the corner under the trays, where a craft has its tick, and where no stroke of the hand from a tray to the
        // sock passes: crossing the tick, grey until something is chosen, it would seem to point at it.
        controller.ConfirmButton = Button(canvas, "ButtonConfirm", "tick", -100, "tick");
        controller.CancelButton = Button(canvas, "ButtonCancel", "cross", -245, "whoosh");
        controller.node.Add<SockGuide>(guide =>
        {
            guide.tapTip = HintHand.TapTip(controller.node, CraftTable.HandSize);
            (guide.confirm, guide.workshop) = (controller.ConfirmButton, controller);
        });
    }

    /// <summary>A thing on the table that starts a game when tapped.</summary>
    static SceneNode Thing(CraftTable table, string name, string sprite, float x, float scale = 1.05f)
    {
        var thing = table.Top.Child(name, x, TableY);
        thing.Child("Picture").Show(sprite, CraftTable.ToolOrder).Scaled(scale);
        var size = Art.Sprite(sprite).Size * scale;
        thing.Add<BoxCollider>(box =>
            (box.Size, box.Offset) = (new(size.X - 0.2f, size.Y + 0.2f), Art.Sprite(sprite).Bounds.Centre * scale)
        );
        thing.Add<Jiggle>();

        // Where the hand taps it.
        thing.Child("Middle", Art.Sprite(sprite).Bounds.Centre * scale);
        return thing;
    }

    /// <summary>A round button with its mark as the child "Sign", its middle so far left of the lower right corner; the
    /// games bring it out.</summary>
    static DelaySelectableBehaviour Button(SceneNode canvas, string name, string face, float x, string sound)
    {
        var button = Ui.Picture(canvas, name, $"craft/socks/{face}-base", ButtonScale);
        // Held, and tapped by the hint hand, above its middle: the hand then hangs over the tray rather than off the
        // screen's bottom edge.
        var rect = button.node.Rect();
        rect.Pivot = ButtonHold;
        button.At(Anchor.BottomRight, x, ButtonsUp + (ButtonHold.Y - 0.5f) * rect.Size.Y);
        button.CatchesPointer = true;

        // The tick's own face is green, which a grey tint only dulls: a grey face covers it until it can be pressed.
        if (face == "tick")
            SockTrays.Picture(button.node, "Off", "craft/socks/tick-off", ButtonScale);
        var sign = SockTrays.Picture(button.node, "Sign", $"craft/socks/{face}-sign", ButtonScale).node;
        if (face == "tick")
            Ui.Beckon(sign);
        var press = button.node.Add<DelaySelectableBehaviour>(tap => tap.Tolerance = TapTolerance);
        press.OnSelected += _ => Cue.Play(sound);
        button.node.Active = false;
        return press;
    }

    static void DrawSock(SceneNode spot, int knit)
    {
        const float scale = 0.36f;
        foreach (var part in Socks.Parts(knit))
        {
            var offset = (part.At - Socks.Middle) * 100 * scale;
            SockTrays.Picture(spot, part.Name, $"craft/socks/{part.Sprite}", scale, offset).Color = part.Colour;
        }
    }

    static void DrawCollar(SceneNode spot, int place)
    {
        var kind = Decorations.CollarKinds[place];
        SockTrays.Picture(spot, "Colour", $"craft/glove/{kind}", 0.55f).Color = Paints.Wool(place + 1);
        SockTrays.Picture(spot, "Trim", $"craft/glove/{kind}-trim", 0.55f);
    }

    static void DrawSticker(SceneNode spot, int place)
    {
        var kind = Decorations.StickerKinds[place];
        SockTrays.Picture(spot, "Back", $"craft/stickers/{kind}-back", 0.6f);
        SockTrays.Picture(spot, "Colour", $"craft/stickers/{kind}", 0.6f).Color = Paints.Wool(place);
        SockTrays.Picture(spot, "Trim", $"craft/stickers/{kind}-trim", 0.6f);
    }

    static void DrawCommon(SceneNode spot, int place)
    {
        var kind = Decorations.CommonKinds[place];
        var picture = SockTrays.Picture(spot, "Picture", $"craft/socks/{kind}", 0.7f);
        if (Decorations.TakesColours(kind))
            picture.Color = Paints.Wool(place);
    }

    static SceneNode[] Pick(int count, Func<int, SceneNode> make) => [.. Enumerable.Range(0, count).Select(make)];
}

/// <summary>A chime when a part of the sock is tapped.</summary>
sealed class TapChime : Behaviour
{
    protected override void OnStarted() => node.Get<SelectableBehaviour>()!.OnSelected += _ => Cue.Play("sparkle");
}
