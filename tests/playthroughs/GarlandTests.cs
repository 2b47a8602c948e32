/*
 * Plays the garland game, in which shadows travel to the right and each wants its own toy from a
 * panel of three. The tests cover winning, the two ways of losing, restarting, the garland's speed
 * and taps that come too early. They read the live state through BlueGift_Garland.instance, the
 * panel's listItems and DragGame.instance.game, which tells whether taps count. With that flag set
 * and three toys listed, a deal is complete, and several tests wait for this before they tap.
 * HangToy plays one turn, and GarlandTarget gives the shadow to be filled next.
 */
using Korvath;
using Wyx;

namespace Tinsel.Tests;

/// <summary>A child hangs toys on the garland.</summary>
public class GarlandTests
{
    /// <summary>
    /// Lines that belong to a lost game: a win must say none of them, and a wrong toy exactly one.
    /// </summary>
    static readonly string[] Endings = ["swgm-174", "swgm-179", "swgm-191"];

    // The winning shadow is never marked as filled, and the garland coasts on from its hurry: it leaves the light.
    [Fact]
    public void Thirty_right_toys_win_the_last_tapped_in_a_hurry_and_the_coasting_garland_loses_nothing() =>
        Play.Engine(game =>
        {
            List<string> said = [];
            List<string> hung = [];
            Talker.OnTalkStarted += phrase => said.Add(phrase.targetName);
            BlueGift_Garland.OnItemCreated += toy => hung.Add(toy.name);
            game.Open(Scenes.BlueGift);
            // Stops at 29, so that the thirtieth and winning toy can be tapped by hand at a chosen
            // moment.
            for (var toy = 0; toy < 29; toy++)
                game.HangToy();
            var panel = World.Find<BlueGift_PanelAlign>()!;
            game.WaitUntil(() => DragGame.instance.game && panel.listItems.Count == 3, atMost: 2);
            // Fetched before the tap, so that this shadow can still be followed once it is no
            // longer the target.
            var last = Playing.GarlandTarget()!;
            // The usual pace is 1 at most, so a speed above 3 proves that the garland is still
            // hurrying. Otherwise the test would not reach the case it is about.
            Assert.True(BlueGift_Garland.instance.speed > 3, "The last toy came after the hurry.");
            game.Tap(panel.listItems.First(toy => toy.name == last.name).node);
            game.Wait(15);

            // Makes sure that the winning shadow did pass the point where an unfilled one loses
            // the game. Had it stopped short, the missing game over below would prove nothing.
            Assert.True(last.transform.Position.X > game.Node("RightActualPos").transform.Position.X);
            Assert.True(World.Find("WinPanel")!.ActiveInTree);
            Assert.False(World.Find<BlueGift_PanelGameOver>()!.PanelGameOverObj.ActiveInTree);
            Assert.DoesNotContain(said, Endings.Contains);
            Assert.Equal(30, Preferences.GetInt("BlueGiftCounter"));
            // No toy may match one of the four before it. Toy 6 is compared with toys 2 to 5, and
            // toy 2 only with 0 and 1, as Max keeps the range from starting below zero.
            for (var index = 1; index < hung.Count; index++)
                Assert.DoesNotContain(hung[index], hung[Math.Max(0, index - 4)..index]);

            game.Tap("ButtonAgain");
            game.HangToy();
            Assert.False(World.Find("WinPanel").IsAlive());
            // Counts from one again, so the 30 of the finished game must have been cleared.
            Assert.Equal(1, World.Find<BlueGift>()!.totalCounter);
        });

    [Fact]
    public void Taps_while_the_panel_deals_do_nothing_and_its_toys_answer_once_the_last_is_in() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.BlueGift);
            var rules = World.Find<BlueGift>()!;
            var panel = World.Find<BlueGift_PanelAlign>()!;
            game.HangToy();
            var filled = BlueGift_Garland.instance.list_HoldedItems[0];
            var next = BlueGift_Garland.instance.GetNextItem(filled);

            // The next shadow's toy, the moment it has popped up far enough for a child to see it.
            BlueGift_Item? early = null;
            // The condition stores the toy it finds in early, so the same toy can be tapped now
            // and again later.
            game.WaitUntil(() => (early = RightToy(next)) is not null, atMost: 2);
            // If taps already counted here, the next one would be an ordinary right answer and
            // would test nothing.
            Assert.False(DragGame.instance.game, "The toys could all be taken before the right one showed.");
            game.Tap(early!.node);
            // The early tap must leave no trace: the count stays at 1 and the toy stays on the
            // panel, ready for the second tap.
            Assert.Equal(1, rules.totalCounter);
            Assert.Contains(early, panel.listItems);

            game.WaitUntil(() => DragGame.instance.game && panel.listItems.Count == 3, atMost: 1);
            game.Tap(early.node);
            Assert.Equal(2, rules.totalCounter);
        });

    [Fact]
    public void Each_shadow_lights_up_and_beckons_as_it_comes_into_the_light_and_Mirel_asks_for_its_toy_once() =>
        Play.Engine(game =>
        {
            List<string> said = [];
            Talker.OnTalkStarted += phrase => said.Add(phrase.targetName);
            game.Open(Scenes.BlueGift);
            var garland = BlueGift_Garland.instance;
            for (var hung = 0; hung < 3; hung++)
            {
                var shadow = garland.list_HoldedItems.First(toy => !toy.isItemUsedSuccess);
                game.WaitUntil(() => shadow.isInFocus, atMost: 20);
                // Taken as the shadow enters the light, before it has had time to swell; 0.6
                // seconds later it must be more than 2% larger.
                var rest = shadow.transform.LocalScale.X;
                game.Wait(0.6f);
                Assert.True(shadow.isHelperEnabled);
                Assert.True(shadow.transform.LocalScale.X > rest * 1.02f, "The shadow does not swell.");
                Assert.True(shadow.ParentImage!.Color.R > 0.5f, "The shadow is still dark.");
                game.HangToy();
                game.Wait(0.1f);
                Assert.False(shadow.isHelperEnabled);
            }
            game.Wait(3);
            // Three shadows have come into the light, and the extra seconds give a late repeat
            // time to show up.
            Assert.Equal(1, said.Count(phrase => phrase == "swgm-172"));
        });

    [Fact]
    public void A_wrong_toy_ends_the_game_when_it_lands() =>
        Play.Engine(game =>
        {
            List<string> said = [];
            Talker.OnTalkStarted += phrase => said.Add(phrase.targetName);
            game.Open(Scenes.BlueGift);
            game.HangToy();
            game.HangToy(right: false);
            var result = World.Find<BlueGift_PanelGameOver>()!.PanelGameOverObj;
            // The losing line has already begun while the panel is still hidden: the panel waits
            // for the toy to land.
            Assert.False(result.ActiveInTree);
            Assert.Single(said, Endings.Contains);
            game.WaitUntil(() => result.ActiveInTree, atMost: 3);
            Assert.Equal(1, Preferences.GetInt("BlueGiftCounter"));
            // The score and the best score in words, and again by number beside their stars.
            Assert.Equal(
                ["Score: 1\nBestScore: 1", "1", "1"],
                result.GetAllInChildren<Text>().Select(text => text.Content)
            );
            Assert.Equal("swgm-190", Talker.instance.list_TalkQueue[^1].targetName);
        });

    [Fact]
    public void A_double_tap_on_restart_deals_once_and_the_first_lines_are_not_said_again() =>
        Play.Engine(game =>
        {
            List<string> said = [];
            Talker.OnTalkStarted += phrase => said.Add(phrase.targetName);
            game.Open(Scenes.BlueGift);
            var result = World.Find<BlueGift_PanelGameOver>()!.PanelGameOverObj;
            // Nothing is tapped, so the first shadow passes unfilled and the game is lost by
            // itself.
            game.WaitUntil(() => result.ActiveInTree, atMost: 30);
            game.Wait(0.5f);
            // A point on the screen, not the node, so that the second tap hits the same spot
            // whatever the first has done to the button.
            var restart = game.OnScreen(game.Node("ButtonRestart"));
            var deals = 0;
            // Subscribed before the taps, so it counts just the deals that the restart brings.
            BlueGift_Garland.OnRestartReturnedBack += () => deals++;
            game.Tap(restart);
            game.Tap(restart);
            var panel = World.Find<BlueGift_PanelAlign>()!;
            game.WaitUntil(() => DragGame.instance.game && panel.listItems.Count == 3);
            game.Wait(1);

            // A second way back would hold the garland at the start, or deal again.
            var garland = BlueGift_Garland.instance.transform;
            var from = garland.Position.X;
            game.Wait(1);
            // Over one second the distance covered equals the speed, so a garland that is held or
            // pulled back shows up as a difference.
            Assert.Equal(BlueGift_Garland.instance.speed, garland.Position.X - from, 0.05f);
            Assert.Equal(1, deals);
            Assert.Equal(3, panel.listItems.Select(toy => toy.name).Distinct().Count());
            Assert.Equal(3, panel.listItems.Count);
            // Just one zone may still be free. A second deal, or one left half cleared, would give
            // another number.
            Assert.Single(World.FindAll<DragGame_Parent>(), zone => !zone.isParentTaken);
            game.WaitUntil(() => Playing.GarlandTarget() is { isInFocus: true }, atMost: 15);
            // The first shadow is in the light by now, and three more seconds leave room for a
            // repeated line before the lines are counted.
            game.Wait(3);
            Assert.Equal(1, said.Count(phrase => phrase == "swgm-171"));
            Assert.Equal(1, said.Count(phrase => phrase == "swgm-172"));
        });

    [Fact]
    public void A_shadow_that_passes_unfilled_ends_the_game_at_once() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.BlueGift);
            var result = World.Find<BlueGift_PanelGameOver>()!.PanelGameOverObj;
            var right = game.Node("RightActualPos").transform.Position.X;
            game.WaitUntil(() => Playing.GarlandTarget() is not null, what: "a shadow on its way");
            var shadow = Playing.GarlandTarget()!;
            // Stops 0.3 units short of the edge, to show that the game is still on there. Once the
            // shadow has crossed, the panel has 0.12 seconds to appear.
            game.WaitUntil(() => shadow.transform.Position.X > right - 0.3f, atMost: 30);
            Assert.False(result.ActiveInTree);
            game.WaitUntil(() => shadow.transform.Position.X > right);
            game.WaitUntil(() => result.ActiveInTree, atMost: 0.12f);
            Assert.False(DragGame.instance.game);
        });

    [Fact]
    public void A_right_toy_hurries_the_garland_until_its_shadow_leaves_the_light_and_a_fifth_raise_lasts_no_longer() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.BlueGift);
            var garland = BlueGift_Garland.instance;
            var right = game.Node("RightActualPos").transform.Position.X;
            for (var hung = 1; hung <= 5; hung++)
            {
                game.HangToy();
                // The last used shadow in the list is the one just filled, and its position
                // decides how long the hurry should last.
                var filled = garland.list_HoldedItems.Last(toy => toy.isItemUsedSuccess);
                var fastest = 0f;
                // Follows the speed frame by frame until the shadow reaches the edge, as the peak
                // may be brief and would be missed by a single reading.
                while (filled.transform.Position.X < right)
                {
                    fastest = MathF.Max(fastest, garland.speed);
                    game.Step();
                }
                Assert.True(fastest > 6, $"The garland hurried at {fastest} at most.");
                // Measured anew for each of the five toys: if the raises added up, the fifth would
                // need longer than 1.5 seconds to slow down.
                game.WaitUntil(() => garland.speed <= 1, atMost: 1.5f, "the garland back at its pace");
                Assert.InRange(garland.speed, 0.9f, 1);
            }
        });

    [Fact]
    public void A_quick_child_who_taps_each_right_toy_as_soon_as_it_answers_always_has_a_next_shadow() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.BlueGift);
            var rules = World.Find<BlueGift>()!;
            var result = World.Find<BlueGift_PanelGameOver>()!.PanelGameOverObj;
            for (var hung = 1; hung <= 16; hung++)
            {
                BlueGift_Item? shadow = null;
                // Waits for three things at once: taps count, a shadow is waiting, and its toy can
                // be seen. The shadow is stored on the way, so the tap on the next line uses the
                // one just checked.
                game.WaitUntil(
                    () =>
                        DragGame.instance.game
                        && (shadow = Playing.GarlandTarget()) is not null
                        && RightToy(shadow) is not null,
                    atMost: 8,
                    $"the toys for shadow {hung}"
                );
                game.Tap(RightToy(shadow!)!.node);
                Assert.Equal(hung, rules.totalCounter);
            }
            // Had a shadow been missing or passed by during the sixteen turns, the game would have
            // been lost.
            Assert.False(result.ActiveInTree);
        });

    /// <summary>The shadow's own toy on the panel, once it has popped up far enough for a child to see it.</summary>
    static BlueGift_Item? RightToy(BlueGift_Item shadow) =>
        World
            .Find<BlueGift_PanelAlign>()!
            .listItems.Find(toy =>
                toy.IsAlive() && toy.name == shadow.name && toy.node.FindBelow("Body")!.transform.LocalScale.X > 0.3f
            );
}
