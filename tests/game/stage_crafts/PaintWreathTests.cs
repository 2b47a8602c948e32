/*
 * Plays a painting stage with two balls and two pots, and checks the colours, the time at which
 * the save button appears and the choice of pot. Build hands the pots to a palette, and the
 * palette and a save stage to the painting stage, which alone is on the runner's list. The test is
 * one running story, so later checks rely on the paint and the clock left by earlier ones.
 */
using Game;
using Korvath;
using Scripts_Halvern;
using Tinsel.Content;

namespace Tinsel.Tests;

/// <summary>Painting by taps, with a palette of pots.</summary>
public class PaintWreathTests
{
    static readonly Color Red = Paints.Colours["red"];
    static readonly Color Blue = Paints.Colours["blue"];

    [Fact]
    public void A_tap_paints_all_under_it_and_the_tick_comes_a_while_after_even_in_a_pause() =>
        Play.Engine(game =>
        {
            game.Open(Build);
            game.Wait(0.5f);
            // Paints red without a pot being tapped, because the palette starts with the first pot
            // selected.
            game.Tap(game.OnScreen(new Vector2(0, 0)));
            game.Wait(1.5f);
            Assert.All(Balls(), ball => Assert.Equal(Red, ball.color));

            // Five seconds after the first paint, even while the game stands still.
            game.Minimise();
            // With the 1.5 seconds already waited, this is about 4 seconds after the tap, too
            // early for the button. The next wait allows up to about 6.
            game.Wait(2.5f);
            Assert.Null(World.Find("ButtonSave"));
            game.WaitUntil(() => World.Find("ButtonSave") is not null, atMost: 2);
            game.Minimise(false);

            // The chosen pot again changes nothing, and the balls can still be painted.
            game.Tap("Pot-blue");
            game.Wait(0.3f);
            var pots = World.Find<FarbsPallete>()!.node.GetAllInChildren<MKBase_Farb>();
            game.Tap("Pot-blue");
            game.Wait(0.3f);
            // The red pot is at half size and the chosen blue one at full size, so the second tap
            // did not toggle the choice.
            Assert.Equal([0.5f, 1], pots.Select(pot => MathF.Round(pot.transform.LocalScale.X, 2)));

            // Only the upper ball lies under this point.
            game.Tap(game.OnScreen(new Vector2(0, 0.8f)));
            game.Wait(1.5f);
            Assert.Equal([Red, Blue], Balls().Select(ball => ball.color));
        });

    /// <summary>
    /// The name prefix keeps to the two balls, and the colour comparison relies on the lower one
    /// coming first.
    /// </summary>
    static List<MKBase_ColorObjForAplly> Balls() =>
        World.FindAll<MKBase_ColorObjForAplly>().FindAll(ball => ball.name.StartsWith("Ball"));

    static void Build(Stage stage)
    {
        var table = CraftTable.Set(stage);
        var toy = table.Hang(new SceneNode("Toy"), default, top: 2);
        // Each ball is touchable 0.6 up and down from its centre, so they span -0.9 to 0.3 and
        // -0.3 to 0.9. Height 0 hits both, 0.8 just the upper one.
        foreach (var (name, y) in new[] { ("Ball-low", -0.3f), ("Ball-high", 0.3f) })
            toy.Child(name, 0, y).Show("craft/wreath/ball-round").Touchable(1, 1.2f).Add<MKBase_ColorObjForAplly>();

        List<MKBase_Farb> pots = [];
        foreach (var (place, name) in new[] { "red", "blue" }.Index())
        {
            // Places 0 and 1 give x -1 and 1.
            var pot = table.Top.Child($"Pot-{name}", -1 + place * 2, -4).Touchable(1.4f, 1.7f);
            pot.Child("Paint").Show("craft/tools/pot-paint");
            pot.Add<Core.PointerClickHandler>();
            pot.Add<Core.SelectByClick>();
            pots.Add(pot.Add<MKBase_Farb>(farb => farb.color = Paints.Colours[name]));
        }
        var palette = table.Top.Add<FarbsPallete>(palette => (palette._fabs, palette._firstSelected) = (pots, pots[0]));
        var save = stage.Node("Save").Add<WaitForSave>(wait => wait._saveButton = RunnerEnding.Tick(table.Canvas));
        var paint = stage
            .Node("Paint")
            .Add<PaintWreath>(paint =>
            {
                (paint._pallete, paint._camera, paint._saveStage) = (palette, stage.Find<Camera>()!, save);
                (paint._farbs, paint._fingerTip) = (
                    [.. pots.Select(pot => pot.transform)],
                    HintHand.TapTip(paint.node)
                );
            });
        // The save stage is left off this list, since the painting stage holds it in _saveStage.
        stage.Node("Runner").Add<Game.SceneController>(runner => runner._stages = [paint]);
    }
}
