using Scripts_Halvern;
using Scripts_Halvern.MiniGames;

namespace Tinsel.Content;

/// <summary>The side trays of the sock workshop, which slide in from the right: pencils, and templates to choose from.</summary>
static class SockTrays
{
    const float PartWidth = 190;
    const float TrayLength = 600;

    // Beyond the tray's own width, so that nothing of it stays in view.
    const float Away = 440;

    static readonly Vector2 Shown = new(800, -27);

    /// <summary>A pencil for each of the workshop's colours.</summary>
    public static ColorPanel Pencils(SceneNode canvas)
    {
        var tray = Tray<ColorPanel>(canvas, "PencilTray");
        foreach (var (spot, colour) in Paints.LayOutPencils(tray.node))
        {
            spot.Add<SelectableBehaviour>().Tolerance = SockWorkshop.TapTolerance;
            spot.Add<ColorItem>(item => (item.Value, item.ScaleOnPress) = (colour, 0.12f));
        }
        return tray;
    }

    /// <summary>A button for each template, showing it as <paramref name="draw"/> lays it out in the button.</summary>
    public static TemplatePanel Templates(
        SceneNode canvas,
        string name,
        IReadOnlyList<SceneNode> templates,
        Action<SceneNode, int> draw
    )
    {
        var tray = Tray<TemplatePanel>(canvas, name);
        var pitch = TrayLength / Math.Max(templates.Count, 3);
        var top = (pitch * (templates.Count - 1)) / 2;
        foreach (var (place, template) in templates.Index())
        {
            var spot = Ui.Pad(tray.node, $"{name}-{place}", PartWidth, pitch).At(0, top - place * pitch).node;
            draw(spot, place);
            var tap = spot.Add<SelectableBehaviour>();
            tap.Tolerance = SockWorkshop.TapTolerance;
            tap.OnSelected += _ => Cue.Play("pop");
            spot.Add<TemplateItem>(item => (item.Value, item.ScaleOnPress) = (template, 0.12f));
        }
        return tray;
    }

    /// <summary>Lays a sprite, at a scale, so that its middle is the button's.</summary>
    public static Image Picture(SceneNode spot, string name, string sprite, float scale, Vector2 offset = default)
    {
        var art = Art.Sprite(sprite);
        var middle = (art.Bounds.Min + art.Size / 2) * art.PixelsPerUnit * scale;
        return Ui.Picture(spot, name, sprite, scale).At(middle.X + offset.X, middle.Y + offset.Y);
    }

    static T Tray<T>(SceneNode canvas, string name)
        where T : BorderPanel, new()
    {
        var tray = Ui.Box(canvas, name, 220, 640).At(Shown.X, Shown.Y).node;
        var felt = Ui.Picture(tray, "Felt", "craft/panels/tray-side");
        felt.CatchesPointer = true;
        tray.Add<PanelChime>();
        return tray.Add<T>(panel =>
        {
            (panel.ShowOnStart, panel.ScreenPosition) = (false, PanelScreenPosition.RightVertical);
            (panel.MoveTime, panel.MoveDistance, panel.MovingType) = (0.6f, Away, Ease.InOut);
        });
    }

    /// <summary>A soft sound as a tray comes in.</summary>
    sealed class PanelChime : Behaviour
    {
        protected override void OnStarted() => node.Get<BorderPanel>()!.OnStartShowingPanel += _ => Cue.Play("whoosh");
    }
}
