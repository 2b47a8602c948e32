/*
 * Builds the whole cone scene up front: the toy, the drop of glue, the tools to drag or pick, and
 * four stage objects handed to the scene controller as one ordered list. The stages are tied
 * together by shared objects: PressGlue and ChooseStrip get the same drop, and ChoosePaint works
 * on the tubes that Paint creates and keeps in the painting. The drop and the painting therefore
 * have to exist before the list is made. Strips and paint tubes start off to the right by a slide
 * constant, and their stage receives the same constant as its offset.
 */
using Game;
using Game.GoldenFingers;
using Wyx;
using static Tinsel.Content.StageLines;
using GlueDrop = Game.GoldenFingers.Glue;

namespace Tinsel.Content;

/// <summary>Drip glue on a cone, stick a ribbon on, then paint its pieces from tubes of paint.</summary>
static class ConeStagesScene
{
    const float SlideSeconds = 0.6f;
    const float FlightSeconds = 0.7f;
    const float TubeSlide = 13;
    const float StripSlide = 7.5f;
    /// <summary>
    /// Given to both ChoosePaint and Painting, so the picked tube keeps its size when one stage
    /// hands over to the other.
    /// </summary>
    const float SelectedTube = 0.95f;
    const float OtherTube = 0.8f;

    static readonly Vector2 Place = CraftTable.ToyPlace;
    static readonly Color Faded = new(0.8f, 0.8f, 0.84f, 1);
    static readonly string[] StripKinds = ["satin", "dotted", "candy", "jingle-bow"];

    [Scene(nameof(Scenes.MK_Cone_Stages))]
    static void Build(Stage stage)
    {
        var table = CraftTable.Set(stage);
        var toy = table.Hang(PaperCone.Toy(), Place, top: 3.1f);
        var cone = PaperCone.Build(toy);
        // A child of the toy, so the crown's own offset is enough here; the drop and the nozzle
        // hang from the table and must add Place to reach the same spot.
        var crown = toy.Child("StripPlace", PineCone.Crown).Scaled(0.8f).Add<Attachment>();
        toy.OnToyLayer();

        var glue = Drip(table);
        var painting = Paint(table, cone);
        List<GameStage> stages =
        [
            PressGlue(table, glue),
            ChooseStrip(table, glue, crown),
            ChoosePaint(table, painting),
            painting,
        ];
        painting._previewPanel = SlidingPanels.Preview(table.Canvas);

        // After the stages, whose props hide themselves at their first frame.
        stage
            .Node("StageRunner")
            .Add<Game.SceneController>(runner =>
                (runner._stages, runner._startSound) = (stages, Voice(runner.node, "cone-hello"))
            );
    }

    /// <summary>
    /// GlueDrop is the alias for the game's component, while plain Glue is the scene helper; the
    /// fall time comes from that helper, so the component's length follows the animation it plays.
    /// </summary>
    static GlueDrop Drip(CraftTable table)
    {
        var drop = Glue.Drip(table, Place + PineCone.Crown, PineCone.TopOrder + 2, size: 0.8f);
        return drop.node.Add<GlueDrop>(glue => (glue._animator, glue._animationLength) = (drop, Glue.FallSeconds));
    }

    static PressOnGlue PressGlue(CraftTable table, GlueDrop glue)
    {
        // Starts exactly at GlueHidden below, so the tube is already at its hidden point;
        // GlueShown is 4.9 units to the left. Move the two 11.5 values together.
        var tube = table
            .Top.Child("GlueTube", 11.5f, -0.3f)
            .Prop<GlueTube>("craft/tools/glue", CraftTable.ToolOrder, hand: true);
        var nozzle = Place + PineCone.Crown + new Vector2(0.05f, 0.44f);
        return Stage<PressOnGlue>(
            table,
            "cone-glue",
            press =>
            {
                (press._tube, press._glue) = (tube, glue);
                (press._showTubeTime, press._attachTubeTime, press._removeTubeTime) = (
                    SlideSeconds,
                    FlightSeconds,
                    SlideSeconds
                );
                press._visiblePoint = table.Top.Child("GlueShown", 6.6f, -0.3f).transform;
                press._hidenPoint = table.Top.Child("GlueHidden", 11.5f, -0.3f).transform;
                press._targetTubeAttachment = table.Top.Child("GlueAtCone", nozzle).Turned(104).Add<Attachment>();
            }
        );
    }

    static ChooseStrip ChooseStrip(CraftTable table, GlueDrop glue, Attachment crown) =>
        Stage<ChooseStrip>(
            table,
            "cone-strip",
            choice =>
            {
                (choice._glue, choice._attachment, choice._attachTime) = (glue, crown, FlightSeconds);
                (choice._moveOffsetX, choice._showTime, choice._hideTime) = (StripSlide, SlideSeconds, SlideSeconds);
                foreach (var (place, kind) in StripKinds.Index())
                {
                    // Two columns, filled row by row: the remainder picks the column and the
                    // whole-number division the row. Strip 3 starts at x 4.9 + 2.4 + 7.5 = 14.8, y
                    // -3.1, and rests at x 7.3 once the slide is taken off.
                    var at = new Vector2(4.9f + place % 2 * 2.4f + StripSlide, -0.8f - place / 2 * 2.3f);
                    var strip = table.Top.Child($"Strip-{kind}", at).Scaled(0.75f);
                    choice._strips.Add(
                        strip.Prop<Strip>($"craft/ribbons/{kind}", PineCone.TopOrder + 5, hand: place == 0)
                    );
                    strip.OnToyLayer();
                }
            }
        );

    static ChoosePaint ChoosePaint(CraftTable table, Painting painting) =>
        Stage<ChoosePaint>(
            table,
            "cone-tubes",
            choice =>
            {
                (choice._painting, choice._tubes) = (painting, painting._tubes);
                (choice._showOffsetX, choice._showTime) = (TubeSlide, SlideSeconds);
                (choice._selectedTubeScale, choice._normalTubeColor) = (SelectedTube, Color.White);
            }
        );

    /// <summary>
    /// Pieces are recognised by PaperCone.PieceTag, the tag that PaperCone.Build puts on them, so
    /// the cone must be built first.
    /// </summary>
    static Painting Paint(CraftTable table, Cone cone)
    {
        var stars = Sparkles.Stream(table.Top.Child("PaintStars"));
        return Stage<Painting>(
            table,
            "cone-paint",
            painting =>
            {
                painting._camera = table.Stage.Find<Camera>()!;
                painting._acceptButton = RunnerEnding.Tick(table.Canvas);
                painting._screenshotMaker = SnapshotToy.Studio(table.Stage, Place + new Vector2(0, 0.45f), 3.8f);
                (painting._drawParticles, painting._coneItemsTag) = (stars, PaperCone.PieceTag);
                (painting._selectTubeTime, painting._selectedTubeScale, painting._deselectedTubeScale) = (
                    0.25f,
                    SelectedTube,
                    OtherTube
                );
                (painting._normalTubeColor, painting._deselectedTubeColor) = (Color.White, Faded);
                painting._paintSound = painting.node.Add<FastRepeatingSound>(sound =>
                    (sound._clipsNames, sound._minInterval, sound._maxSounds) = (["sparkle"], 0.3f, 2)
                );
                painting._fingerScale = CraftTable.HandSize;
                // These are places in PineCone.Scales, in the order the finger gets them.
                // Reordering the scales moves the points, and fewer than 26 pieces would make the
                // lookup of 25 fail.
                painting._fingerTipPoints =
                [
                    .. new[] { 25, 19, 14, 20, 24 }.Select(number => cone.Items[number].transform),
                ];

                foreach (var (place, (paint, sheet)) in PaperCone.Paints.Index())
                {
                    // Tube 0 starts at x 9.1 and tube 5 at 17.1; less the slide of 13, the row
                    // rests from -3.9 to 4.1.
                    var at = new Vector2(-3.9f + 1.6f * place + TubeSlide, -4.05f);
                    var tube = table
                        .Top.Child($"Tube-{paint}", at)
                        .Prop<ColorTube>($"craft/paint-tubes/tube-{paint}", CraftTable.ToolOrder, hand: place == 0);
                    // Holds one sprite per scale, numbered as the cone's pieces are, so a piece's
                    // number also finds its painted look.
                    tube._colorData = PaperCone.Colours(paint, sheet);
                    tube._selectionRenderer = tube.node.Find("Picture")!.Get<SpriteRenderer>()!;
                    painting._tubes.Add(tube);
                }
            }
        );
    }
}
