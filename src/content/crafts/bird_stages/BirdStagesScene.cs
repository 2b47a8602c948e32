using Core;
using Game;
using Game.Bird;
using Game.UI;
using Wyx;
using static Tinsel.Content.StageLines;

namespace Tinsel.Content;

/// <summary>Choose a bird and its colour, put on a wing and a tail and colour them, choose its eye, and sew it.</summary>
static class BirdStagesScene
{
    const float FlightSeconds = 0.6f;

    // Where the middle of the first loose part lies, and how far apart they are: the wings right of the mat, the longer
    // tails in front of it. Wings and tails lie out together, each clear of the next, of the mat and of the pencils.
    static readonly (Vector2 First, float Pitch) WingRow = (new(3.8f, -1.9f), 1.95f);
    static readonly (Vector2 First, float Pitch) TailRow = (new(0.9f, -4.15f), 2.2f);

    static readonly Vector2 Place = CraftTable.ToyPlace + new Vector2(0, 0.2f);

    [Scene(nameof(Scenes.MK_Birds_Stages))]
    static void Build(Stage stage)
    {
        var table = CraftTable.Set(stage);
        var toy = table.Hang(StageBird.Toy(), Place, top: StageBird.Back);
        var holder = toy.Add<BodyHolder>();
        var socket = toy.Child("BirdPlace").Add<DecorationSocket>();
        socket.node.Add<DecorationPartProvider>();
        toy.OnToyLayer();
        var colours = ColourTray(table.Canvas);

        List<GameStage> stages =
        [
            ChooseBird(table, holder, socket),
            Stage<SelectDecorationColor>(
                table,
                "bird-colour",
                colour =>
                    (colour._panel, colour._decorationPartProvider) = (
                        colours,
                        socket.node.Get<DecorationPartProvider>()!
                    )
            ),
            Attach(table, "Wing", "bird-wing", holder, colours, StageBird.Wings, StageBird.WingOrder, WingRow),
            Attach(table, "Tail", "bird-tail", holder, colours, StageBird.Tails, StageBird.TailOrder, TailRow),
            ChooseEye(table, holder),
            StageNeedle.Sew(
                table,
                Place + new Vector2(0.6f, 0.3f),
                Voice(table.Stage.Node("NeedleVoice"), "bird-needle")
            ),
        ];
        var studio = SnapshotToy.Studio(stage, Place, 2.6f);
        var runner = RunnerEnding.WithPreview(stages, table, studio);
        runner._startSound = Voice(runner.node, "bird-hello");
    }

    static ChooseBody ChooseBird(CraftTable table, BodyHolder holder, DecorationSocket socket) =>
        Stage<ChooseBody>(
            table,
            "bird-choose",
            choice =>
            {
                (choice._holder, choice._socket, choice._attachTime) = (holder, socket, FlightSeconds);
                choice._panel = SlidingPanels.Parts<Body>(
                    table,
                    "Birds",
                    [.. StageBird.Bodies.Select(kind => $"craft/stage-bird/{kind}")],
                    StageBird.BodyOrder,
                    StageBird.Seat
                );
                HintHand.TapFirstWhileGlowing(choice._panel, CraftTable.HandSize);
            }
        );

    // The parts wait on the table, right of the mat or in front of it, in view of the hand but out of the picture of the
    // toy. Each is laid by the middle of its picture, since a tail's origin, where it meets the bird, is at one end.
    static AttachBirdParts Attach(
        CraftTable table,
        string socket,
        string opening,
        BodyHolder holder,
        Core.UI.ColorPanel colours,
        string[] kinds,
        int order,
        (Vector2 First, float Pitch) row
    ) =>
        Stage<AttachBirdParts>(
            table,
            opening,
            attach =>
            {
                (attach._holder, attach._socketName, attach._panel) = (holder, socket, colours);
                attach._chooseColorSound = Voice(attach.node, "bird-part-colour");
                foreach (var (place, kind) in kinds.Index())
                {
                    var middle = row.First + new Vector2(row.Pitch * place, -place % 2 * 0.2f);
                    var at = middle - Art.Sprite($"craft/stage-bird/{kind}").Bounds.Centre;
                    attach._parts.Add(StageBird.Loose(table.Top, kind, at, order, Paints.Wool(place + 1)));
                }
            }
        );

    static ChoosePart ChooseEye(CraftTable table, BodyHolder holder) =>
        Stage<ChoosePart>(
            table,
            "bird-eye",
            choice =>
            {
                (choice._holder, choice._socketName, choice._attachTime) = (holder, "Eye", FlightSeconds);
                choice._panel = SlidingPanels.Parts<DecorationPart>(
                    table,
                    "Eyes",
                    [.. StageBird.Eyes.Select(kind => $"craft/stage-bird/{kind}")],
                    StageBird.EyeOrder,
                    eye => eye.node.Layer = SnapshotToy.Layer
                );
                HintHand.TapFirstWhileGlowing(choice._panel, CraftTable.HandSize);
            }
        );

    /// <summary>A side tray of the workshop's pencils, each an item of a colour panel.</summary>
    public static Core.UI.ColorPanel ColourTray(SceneNode canvas)
    {
        var tray = SlidingPanels.Tray<Core.UI.ColorPanel>(canvas, "BirdColours");
        foreach (var (spot, colour) in Paints.LayOutPencils(tray.node))
        {
            foreach (var image in spot.GetAllInChildren<Image>())
                if (image.name is "PencilTop" or "PencilBottom")
                    image.Color = colour;
            spot.Add<SelectableButton>();
            spot.Add<ColorProvider>()._color = colour;
            tray._items.Add(spot.Add<ColorSelectable>());
        }
        return tray;
    }
}
