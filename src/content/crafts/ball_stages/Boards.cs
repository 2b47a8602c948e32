using Core;
using Game.UI;

namespace Tinsel.Content;

/// <summary>The boards of the ball's tools that slide up from the table's edge, and their items.</summary>
static class Boards
{
    const float SlideSeconds = 0.4f;
    const float Shown = -452;
    const float Hidden = -700;
    public const float ItemSize = 112;

    /// <summary>A board of so many items, its middle so far across the screen.</summary>
    public static T Add<T>(SceneNode canvas, string name, float x, int items)
        where T : Panel, new()
    {
        var board = Ui.Panel(canvas, name, items * ItemSize + 60, ItemSize + 50, trimmed: false).node;
        board.Get<Image>()!.CatchesPointer = true;
        var panel = board.Add<T>();
        (panel._showTime, panel._showEase) = (SlideSeconds, Ease.InOut);
        panel._transform = board.Rect().At(x, Hidden);
        panel._visiblePoint = Ui.Box(canvas, name + "Shown", 0, 0).At(x, Shown);
        panel._hidenPoint = Ui.Box(canvas, name + "Hidden", 0, 0).At(x, Hidden);
        return panel;
    }

    /// <summary>
    /// An item of a size at a place on the board, whose look grows when it is chosen if <paramref name="grows"/>. Its
    /// value is for <paramref name="provide"/> to add, and the item that stands for it is what that gives.
    /// </summary>
    public static TItem Item<TItem>(
        Panel board,
        int place,
        int count,
        string name,
        Action<SceneNode> draw,
        Action<SceneNode> provide,
        bool grows = true,
        float size = ItemSize
    )
        where TItem : Behaviour, new()
    {
        var spot = Ui.Pad(board.node, name, size, size).At((place - (count - 1) / 2f) * size, 0).node;

        // Only the look grows and shrinks: the spot that takes the finger keeps its size, and meets its neighbours.
        var look = Ui.Box(spot, "Look", size, size);
        draw(look.node);
        spot.Add<Button>().Clicked.Add(() => Cue.Play("pop"));
        spot.Add<SelectableButton>();
        spot.Add<RectTransformFieldProvider>()._rect = look;
        var shown = spot.Add<RectTransformSelectable>();
        provide(spot);
        var item = spot.Add<TItem>();
        if (!grows)
            return item;

        // The row chooses its first item by itself, which would take a sticker out at once.
        var group =
            board.node.Get<RectTransformSelectablesGroup>()
            ?? board.node.Add<RectTransformSelectablesGroup>(row =>
            {
                (row._firstSelected, row._activeScale, row._inactiveScale, row._scaleTime) = (
                    spot.Get<SelectableButton>()!,
                    1.2f,
                    0.9f,
                    0.15f
                );
            });
        group._selectables.Add(shown);
        return item;
    }

    /// <summary>Draws a sprite in an item's look, fitted to so many pixels across.</summary>
    public static Image Picture(SceneNode spot, string sprite, float across, Color? tint = null)
    {
        var art = Art.Sprite(sprite);
        var scale = across / (Math.Max(art.Size.X, art.Size.Y) * art.PixelsPerUnit);
        var picture = Ui.Picture(spot, "Picture", sprite, scale);
        picture.Color = tint ?? Color.White;
        return picture;
    }
}
