using Core;
using Game;
using Game.Cookie;
using Korvath;
using Scripts_Halvern;
using Wyx;
using static Korvath.CraftGuide;
using static Korvath.DecType;

namespace Tinsel.Content;

/// <summary>Hang up a wreath, thread a string of beads onto it and colour them, hang balls on it, and paint the balls.</summary>
static class WreathScene
{
    static readonly Vector2 Place = CraftTable.ToyPlace + new Vector2(0, 0.1f);

    /// <summary>Where the string of beads lies: its right end clear of the side trays.</summary>
    const float Beads = 4.9f;

    static readonly string[] PotColours = ["red", "gold", "green", "blue", "plum", "pink"];

    [Scene(nameof(Scenes.MK_Wreath))]
    static void Build(Stage stage)
    {
        var table = CraftTable.Set(stage);
        var toy = HangWreath(table);
        var wreaths = Wreath.Bodies(stage);
        var seat = toy.Seat("WreathPos", Vector2.Zero, wreath);
        var pattern = table.Outline("craft/wreath/wreath-fir", seat, -2);
        pattern.Find("Picture")!.Tinted(Color.White.WithAlpha(0.35f));
        var (beads, beadsHint) = LayOutBeads(table);
        var palette = Paints.Pencils(table);
        var ballTray = Wreath.Balls(stage);
        var (pots, rims) = LayOutPots(table);

        var rules = table.Controller<MK_Wreath>();
        var pencil = table.Canvas.FindBelow("Pencil-gold")!.transform;
        var guide = CraftTable
            .Guide(rules)
            .Add(() => Awaits(wreath) && wreaths.IsOut, "swgm-126", wreaths.FirstPart, seat)
            .Add(() => Awaits(wreath_Beads), "swgm-128", beadsHint, toy.transform)
            .Add(() => palette.IsOut && rules.currentSelected_DecorItem?.curDecType == wreath_Beads, "swgm-129", pencil)
            .Add(() => Awaits(balls) && ballTray.IsOut, "swgm-133", ballTray.FirstPart, NextPlace.Of(toy, balls));

        var wait = stage.Node("WaitForMasterClass").Add<WaitForOldGameControllerScriptStage>();
        wait._oldScript = rules;
        var paint = stage
            .Node("PaintWreath")
            .Add<PaintWreath>(stage =>
            {
                (stage._pallete, stage._camera, stage._farbs) = (pots, table.Stage.Find<Camera>()!, rims);
                stage._particlesTemplate = table.Stage.Template(() => Sparkles.Puff(new("PaintPuff")));
                stage._fingerTip = HintHand.TapTip(stage.node, CraftTable.HandSize);
                stage._startStageSound = stage.node.Add<SingleSound>(sound =>
                    (sound._clipName, sound._group) = ("wreath-paint", StreamGroup.VOICE)
                );
            });
        paint._saveStage = RunnerEnding.SaveStage(table, guide);
        RunnerEnding.Runner(table, [wait, paint]);
    }

    /// <summary>The toy that is kept: an empty shell on the thread, under which the wreath and all on it go.</summary>
    static SceneNode HangWreath(CraftTable table)
    {
        var toy = Wreath.Toy();
        toy.SetParent(table.Top);
        toy.transform.Position = Place.WithZ(0);
        toy.Add<MK_Wreath_MainBody>();
        toy.Add<MarksOutOfPicture>();
        table.Top.Child("Thread", Place.X, Place.Y + 2.3f).Show("craft/table/thread", -1);
        return toy;
    }

    /// <summary>The string of beads on the table, and the marker of its step.</summary>
    static (SceneNode Beads, Transform Hint) LayOutBeads(CraftTable table)
    {
        // The string lies above the last pot's rim, where a tap meant for the pot cannot take it, and short of the
        // side tray.
        var beads = table.Top.Child("BeadString", Beads, -3.05f).Touchable(2.9f, 1, new(0, 0.1f));
        beads.Child("Picture").Show("craft/wreath/bead-string", Wreath.BeadOrder).Turned(-6);
        beads.Add<Jiggle>();
        beads.Draggable<DecorItem>(wreath_Beads);
        beads.Get<DragGame_Child>()!.isNeedChangeSize = false;
        table.Shadow(beads, new(Beads + 0.1f, -3.35f), 3.4f);
        var hint = Markers.Halo(table.Top.Child("BeadsHint", Beads, -3.05f).Scaled(1.6f, 0.8f), wreath_Beads);
        return (beads, hint.transform);
    }

    /// <summary>A row of pots along the table's front, each chosen by a tap; gives the palette and their rims.</summary>
    static (FarbsPallete Pots, Transform[] Rims) LayOutPots(CraftTable table)
    {
        var row = table.Top.Child("Pots", 0, -4.15f);
        var pots = PotColours
            .Select(
                (name, place) =>
                {
                    var pot = row.Child($"Pot-{name}", -3.6f + 1.45f * place, 0).Touchable(1.4f, 1.5f, new(0, -0.3f));
                    var picture = pot.Child("Picture");
                    picture.Child("Paint").Show("craft/tools/pot-paint");
                    picture.Child("Glass").Show("craft/tools/pot-glass", 1);
                    pot.Add<Core.PointerClickHandler>();
                    pot.Add<SelectByClick>();
                    return pot.Add<MKBase_Farb>(farb => farb.color = Paints.Colours[name]);
                }
            )
            .ToList();
        // The pots not chosen shrink back no further than a small finger can still tap.
        var palette = row.Add<FarbsPallete>(palette =>
            (palette._fabs, palette._firstSelected, palette._deselectedScale) = (pots, pots[0], 0.7f)
        );
        return (palette, [.. pots.Select(pot => Paints.Rim(pot.node))]);
    }
}
