using Core.UI;
using Game.Balls;

namespace Tinsel.Content;

/// <summary>The sticker tool: its board, the frame that holds a sticker over the ball, and the frame's controls.</summary>
static class BallStickers
{
    const int FrameOrder = StageBall.ShineOrder + 10;

    /// <summary>Each button of the frame's controls is 105 across, large enough for a small finger in any window.</summary>
    const float FaceScale = 0.7f;

    /// <summary>The pictures at a slider's ends are no buttons, and a little smaller than they.</summary>
    const float LabelScale = 0.6f;

    const float SliderLength = 160;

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
        BallTools.Marked(sticker, StackType.Decoration);
        (frame._sticker, frame._bounds, frame._dragSpeed) = (sticker, outline, 20);

        return node.Add<StickersMode>(mode =>
        {
            (mode._frame, mode._stickersPanel) = (frame, board);
            mode._controlls = Controls(table.Canvas, frame);
        });
    }

    static FrameControlls Controls(SceneNode canvas, Frame frame)
    {
        var board = Ui.Panel(canvas, "FrameControls", 0, 170, trimmed: false).At(0, -452).node;
        board.Get<Image>()!.CatchesPointer = true;
        var controls = board.Add<FrameControlls>();
        controls._frame = frame;
        var (scale, smaller, larger) = Labelled(board, "SliderScale", ("smaller", "larger"), (0.5f, 2, 1));

        // Angles grow anticlockwise, so the slider's right end turns that way, and its picture says so.
        var (rotate, back, on) = Labelled(
            board,
            "SliderRotate",
            ("turn-clockwise", "turn-anticlockwise"),
            (-180, 180, 0)
        );
        (controls._sliderScale, controls._sliderRotate) = (scale, rotate);
        controls._closeButton = Ui.Button(board, "ButtonCloseSticker", "cross", FaceScale);
        controls._applyButton = Ui.Button(board, "ButtonApplySticker", "tick", FaceScale);

        // Side by side, close within a group and farther apart between groups, the board just around them.
        Component[][] groups =
        [
            [smaller, scale, larger],
            [back, rotate, on],
            [controls._closeButton, controls._applyButton],
        ];
        const float near = 10;
        const float apart = 40;
        const float margin = 45;
        var widths = groups.Select(group => group.Sum(part => part.node.Rect().Size.X) + near * (group.Length - 1));
        var x = -(widths.Sum() + apart * (groups.Length - 1)) / 2;
        board.Rect().Size = new(2 * (margin - x), 170);
        foreach (var group in groups)
        {
            foreach (var part in group)
            {
                var width = part.node.Rect().Size.X;
                part.At(x + width / 2, 0);
                x += width + near;
            }
            x += apart - near;
        }
        return controls;
    }

    /// <summary>A slider with a picture at each end that says what that end does.</summary>
    static (Slider Slider, Image Less, Image More) Labelled(
        SceneNode board,
        string name,
        (string Less, string More) labels,
        (float Min, float Max, float Value) range
    ) =>
        (
            Ui.Slider(board, name, SliderLength, range.Min, range.Max, range.Value),
            Ui.Picture(board, name + "-less", $"craft/ball-paint/label-{labels.Less}", LabelScale),
            Ui.Picture(board, name + "-more", $"craft/ball-paint/label-{labels.More}", LabelScale)
        );
}
