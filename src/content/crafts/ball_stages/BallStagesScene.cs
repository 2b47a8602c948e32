/*
 * Builds the scene in which a ball is chosen and then painted, as two stages given to one runner.
 * Build hangs the toy with a socket for the ball, and under that socket a mask and a node that
 * gathers the paint. ChooseBall makes the first stage with its tray of balls; BallTools.Lay makes
 * the second, to which Build adds the holder, the mask and the parts for saving. The holder is
 * shared, so the painting stage works on the ball the first stage put there.
 */
using Core;
using Game;
using Game.Balls;
using Game.UI;
using Wyx;
using static Tinsel.Content.StageLines;

namespace Tinsel.Content;

/// <summary>Choose a ball, then paint it with a brush, patterns, polish, spray and stickers.</summary>
static class BallStagesScene
{
    const float FlightSeconds = 0.6f;

    static readonly Vector2 Place = CraftTable.ToyPlace + new Vector2(0, 0.3f);

    [Scene(nameof(Scenes.MK_Balls_Stages))]
    static void Build(Stage stage)
    {
        var table = CraftTable.Set(stage);
        var toy = table.Hang(StageBall.Toy(), Place, top: 2.75f);
        var holder = toy.Add<BodyHolder>();
        var socket = toy.Child("BallPlace").Add<DecorationSocket>();
        var mask = socket.node.Child("Mask").Show("craft/ball-paint/ball-red", StageBall.BallOrder);
        // Show has made a renderer with the right order; its picture is then taken away, so
        // nothing gives the paint a shape until a sprite is set on it. The painting stage gets
        // this renderer below for that.
        var outline = mask.Get<SpriteRenderer>()!;
        (outline.Sprite, outline.Color) = (null, Color.Clear);
        outline.CommonMaterial = new Material { Masking = Masking.Shape };
        // The tools put their strokes and stamps under this node. The square kept as one picture
        // is 0.2 wider than the ball, which leaves 0.1 on each side.
        var paint = socket.node.Child("Paint");
        toy.OnToyLayer();

        // Thousands of stamps would each be drawn in every frame; what is done is kept as one picture instead.
        paint.Add<Flattener>(flat =>
            (flat.Area, flat.PixelsPerUnit, flat.MostChildren) = (
                Rect.Around(Place, new(2 * StageBall.Radius + 0.2f)),
                128,
                60
            )
        );

        // The area that takes drawing is a circle as large as the ball. It hangs from the table
        // and not from the toy, so it has to be given the same Place.
        var workSpace = table.Top.Child("WorkSpace", Place);
        (workSpace.Tag, workSpace.Layer) = (WorkSpace.DRAWING_TAG, WorkSpace.Layer);
        workSpace.Add<CircleCollider>().Radius = StageBall.Radius;

        var choose = ChooseBall(table, holder, socket);
        // Lay sets only the tool tray, the order holder and the first tool; the stage's other
        // fields are filled in here, before the runner gets it.
        var painting = BallTools.Lay(table, paint.transform, outline, Place);
        (painting._bodyHolder, painting._spriteMaskRenderer) = (holder, outline);
        painting._saveButton = RunnerEnding.Tick(table.Canvas);
        painting._saveTip = Voice(painting.node, "ball-save");
        painting._screenshotMaker = SnapshotToy.Studio(stage, Place + new Vector2(0, 0.35f), 2.7f);
        painting._previewPanel = SlidingPanels.Preview(table.Canvas);

        stage
            .Node("StageRunner")
            .Add<Game.SceneController>(runner =>
                (runner._stages, runner._startSound) = ([choose, painting], Voice(runner.node, "ball-hello"))
            );
    }

    static ChooseBody ChooseBall(CraftTable table, BodyHolder holder, DecorationSocket socket)
    {
        var tray = SlidingPanels.Choice<PartsPanel>(table.Canvas, "Balls");
        // The buttons share a column 620 high, centred on the tray. With four kinds the pitch
        // would be 155 and the centres would lie at 232.5, 77.5, -77.5 and -232.5, the first kind
        // on top.
        var pitch = 620f / StageBall.Kinds.Length;
        foreach (var (place, kind) in StageBall.Kinds.Index())
        {
            const float across = 140;
            var spot = Ui.Pad(tray.node, $"Button-{kind}", 190, pitch).At(0, (620 - pitch) / 2 - place * pitch).node;
            // Makes the ball's picture 140 across at 100 pixels to a unit. Were the radius 2,
            // scale would be 140 / 400 = 0.35, and the spawn point below, scaled by 35, would show
            // the real ball of 4 units at 140 too, so it starts its flight as large as its
            // picture.
            var scale = across / (2 * StageBall.Radius * 100);
            Ui.Picture(spot, "Ball", $"craft/ball-paint/ball-{kind}", scale);
            Ui.Picture(spot, "Shine", "craft/ball-paint/ball-shine", scale);
            spot.Add<Button>().Clicked.Add(() => Cue.Play("pop"));
            var button = spot.Add<DecorationButton>();
            button._spawPoint = spot.Child("Spawn").Scaled(scale * 100).transform;
            // The loop has a new kind in each round, so each button's template keeps its own ball.
            button._part = table.Stage.Template(() =>
            {
                var body = StageBall.Body(kind);
                body.node.OnToyLayer();
                return body;
            });
        }
        HintHand.TapFirstWhileGlowing(tray, CraftTable.HandSize);

        var choice = table.Stage.Node("ChooseBody").Add<ChooseBody>();
        (choice._panel, choice._holder, choice._socket, choice._attachTime) = (tray, holder, socket, FlightSeconds);
        choice._startStageSound = Voice(choice.node, "ball-choose");

        // The greeting and the question are enough to wait through: the tray glows, and the hand taps, as they end.
        choice._maxIdleTime = 0;
        return choice;
    }
}
