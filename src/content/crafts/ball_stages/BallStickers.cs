using Core.UI;
using Game.Balls;

namespace Tinsel.Content;

/// <summary>The sticker tool: its board, the frame that holds a sticker over the ball, and the frame's controls.</summary>
static class BallStickers
{
    const int FrameOrder = StageBall.ShineOrder + 10;

    public static StickersMode Mode(CraftTable table, SceneNode node, SpriteRenderer outline, Vector2 place)
    {
        var board = BallTools.Board<SpritePanel>(table.Canvas, "StickerBoard", BallTools.Stickers.Length);
        foreach (var (at, name) in BallTools.Stickers.Index())
            board._items.Add(
                BallTools.SpriteItem(
                    board,
                    at,
                    BallTools.Stickers.Length,
                    $"Sticker-{name}",
                    $"craft/ball-paint/sticker-{name}",
                    92,
                    grows: false
                )
            );

        var home = table.Top.Child("FrameHome", place);
        var frame = home.Child("Frame").Show("craft/ball-paint/frame", FrameOrder).Touchable(2.2f, 2.2f).Add<Frame>();
        var sticker = frame
            .node.Child("Sticker")
            .Show("craft/ball-paint/sticker-star", FrameOrder - 1)
            .Get<SpriteRenderer>()!;
        sticker.CommonMaterial = new Material { Masking = Masking.Inside };
        (frame._sticker, frame._bounds, frame._dragSpeed) = (sticker, outline, 20);

        return node.Add<StickersMode>(mode =>
        {
            (mode._frame, mode._stickersPanel) = (frame, board);
            mode._controlls = Controls(table.Canvas, frame);
        });
    }

    static FrameControlls Controls(SceneNode canvas, Frame frame)
    {
        var board = Ui.Panel(canvas, "FrameControls", 1120, 162, trimmed: false).At(40, -452).node;
        board.Get<Image>()!.CatchesPointer = true;
        var controls = board.Add<FrameControlls>();
        controls._frame = frame;
        controls._sliderScale = Labelled(board, "SliderScale", -350, "minus", "plus", 0.5f, 2, 1);
        controls._sliderRotate = Labelled(
            board,
            "SliderRotate",
            70,
            "turn-anticlockwise",
            "turn-clockwise",
            -180,
            180,
            0
        );
        controls._closeButton = Ui.Button(board, "ButtonCloseSticker", "cross", 0.62f).At(360, 0);
        controls._applyButton = Ui.Button(board, "ButtonApplySticker", "tick", 0.62f).At(470, 0);
        return controls;
    }

    // A picture at each end says which way the knob goes.
    static Slider Labelled(
        SceneNode board,
        string name,
        float x,
        string less,
        string more,
        float min,
        float max,
        float value
    )
    {
        var slider = Ui.Slider(board, name, 200, min, max, value).At(x, 0);
        Ui.Picture(board, name + "-less", $"ui/controls/{less}", 0.4f).At(x - 170, 0).CatchesPointer = false;
        Ui.Picture(board, name + "-more", $"ui/controls/{more}", 0.4f).At(x + 170, 0).CatchesPointer = false;
        return slider;
    }
}
