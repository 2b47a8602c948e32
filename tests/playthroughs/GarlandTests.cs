using Korvath;
using Wyx;

namespace Tinsel.Tests;

/// <summary>A child hangs toys on the garland.</summary>
public class GarlandTests
{
    static readonly string[] Endings = ["swgm-174", "swgm-179", "swgm-191"];

    [Fact]
    public void Thirty_right_toys_win_and_the_garland_then_only_coasts() =>
        Play.Engine(game =>
        {
            List<string> said = [];
            List<string> hung = [];
            Talker.OnTalkStarted += phrase => said.Add(phrase.targetName);
            BlueGift_Garland.OnItemCreated += toy => hung.Add(toy.name);
            game.Open(Scenes.BlueGift);
            for (var toy = 0; toy < 30; toy++)
                game.HangToy();
            game.Wait(15);

            Assert.True(World.Find("WinPanel")!.ActiveInTree);
            Assert.False(World.Find<BlueGift_PanelGameOver>()!.PanelGameOverObj.ActiveInTree);
            Assert.DoesNotContain(said, Endings.Contains);
            Assert.Equal(30, Preferences.GetInt("BlueGiftCounter"));
            Assert.Equal("swgm-190", said[^1]);
            for (var index = 1; index < hung.Count; index++)
                Assert.DoesNotContain(hung[index], hung[Math.Max(0, index - 4)..index]);

            game.Tap("ButtonAgain");
            game.HangToy();
            Assert.False(World.Find("WinPanel").IsAlive());
            Assert.Equal(1, World.Find<BlueGift>()!.totalCounter);
        });

    [Fact]
    public void A_toy_takes_a_tap_as_soon_as_it_shows_and_the_toys_before_it_take_none() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.BlueGift);
            var rules = World.Find<BlueGift>()!;
            var panel = World.Find<BlueGift_PanelAlign>()!;
            game.HangToy();
            for (var hung = 1; hung <= 4; hung++)
            {
                // The next shadow's toy, the moment it has popped up far enough for a child to see it.
                var shadow = BlueGift_Garland.instance.list_HoldedItems.First(toy => !toy.isItemUsedSuccess);
                BlueGift_Item? right = null;
                game.WaitUntil(
                    () => (right = panel.listItems.Find(toy => toy.name == shadow.name && Seen(toy))) is not null,
                    atMost: 3
                );
                var under = Physics.FindAt<BlueGift_Item>(Camera.Main!.ScreenToWorld(game.OnScreen(right!.node)).XY);
                Assert.Equal([right], under);
                game.Tap(right.node);
                Assert.Equal(hung + 1, rules.totalCounter);
            }

            // A wrong toy tapped while the others are still coming ends the game, and the rest of the deal leaves it ended.
            var last = BlueGift_Garland.instance.list_HoldedItems.First(toy => !toy.isItemUsedSuccess);
            BlueGift_Item? wrong = null;
            game.WaitUntil(
                () => (wrong = panel.listItems.Find(toy => toy.name != last.name && Seen(toy))) is not null,
                atMost: 3
            );
            Assert.True(panel.listItems.Count < 3, "The toys were all dealt before a wrong one could be tapped.");
            game.Tap(wrong!.node);
            game.Wait(1);
            Assert.False(DragGame.instance.game);

            static bool Seen(BlueGift_Item toy) => toy.node.FindBelow("Body")!.transform.LocalScale.X > 0.3f;
        });

    [Fact]
    public void Only_the_shadow_whose_toys_are_offered_is_lit_though_the_next_comes_into_the_light() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.BlueGift);
            var result = World.Find<BlueGift_PanelGameOver>()!.PanelGameOverObj;
            game.HangToy();
            var together = 0;
            for (var frame = 0; frame < 600 && !result.ActiveInTree; frame++)
            {
                game.Step();
                var inLight = World.FindAll<BlueGift_Item>().FindAll(shadow => shadow.isInFocus);
                together = Math.Max(together, inLight.Count);
                var lit = inLight.FindAll(shadow =>
                    !shadow.isItemUsedSuccess && (shadow.isHelperEnabled || shadow.ParentImage!.Color.R > 0.5f)
                );
                Assert.True(
                    lit.TrueForAll(shadow => shadow == Playing.GarlandTarget()),
                    $"{string.Join(", ", lit.Select(shadow => shadow.name))} lit, while the toys are for {Playing.GarlandTarget()?.name}."
                );
            }
            Assert.Equal(2, together);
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
            Assert.False(result.ActiveInTree);
            Assert.Single(said, Endings.Contains);
            game.WaitUntil(() => result.ActiveInTree, atMost: 3);
            Assert.Equal(1, Preferences.GetInt("BlueGiftCounter"));
            // The score and the best score, by number and star alone: no word for a child who cannot read.
            Assert.Equal(["1", "1"], result.GetAllInChildren<Text>().Select(text => text.Content));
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
            game.WaitUntil(() => result.ActiveInTree, atMost: 30);
            game.Wait(0.5f);
            var restart = game.OnScreen(game.Node("ButtonRestart"));
            var deals = 0;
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
            Assert.Equal(BlueGift_Garland.instance.speed, garland.Position.X - from, 0.05f);
            Assert.Equal(1, deals);
            Assert.Equal(3, panel.listItems.Select(toy => toy.name).Distinct().Count());
            Assert.Equal(3, panel.listItems.Count);
            Assert.Single(World.FindAll<DragGame_Parent>(), zone => !zone.isParentTaken);
            game.WaitUntil(() => Playing.GarlandTarget() is { isInFocus: true }, atMost: 15);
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
            game.WaitUntil(() => shadow.transform.Position.X > right - 0.3f, atMost: 30);
            Assert.False(result.ActiveInTree);
            game.WaitUntil(() => shadow.transform.Position.X > right);
            game.WaitUntil(() => result.ActiveInTree, atMost: 0.12f);
            Assert.False(DragGame.instance.game);
        });

    [Fact]
    public void A_toy_hung_before_the_light_leaves_the_next_shadow_its_whole_turn() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.BlueGift);
            var result = World.Find<BlueGift_PanelGameOver>()!.PanelGameOverObj;
            var panel = World.Find<BlueGift_PanelAlign>()!;
            game.WaitUntil(() =>
                DragGame.instance.game && panel.listItems.Count == 3 && Playing.GarlandTarget() is not null
            );
            var first = Playing.GarlandTarget()!;
            Assert.False(first.isInFocus);
            game.Tap(panel.listItems.First(toy => toy.name == first.name).node);
            game.WaitUntil(() => Playing.GarlandTarget() is { } next && next != first, atMost: 3);
            var next = Playing.GarlandTarget()!;
            Assert.Equal(1, World.Find<BlueGift>()!.totalCounter);

            // Left alone, the next shadow crosses the whole light at the garland's own pace before the game ends.
            game.WaitUntil(() => next.isInFocus, atMost: 15);
            var lit = Clock.Time;
            game.WaitUntil(() => !next.isInFocus || result.ActiveInTree, atMost: 15);
            Assert.InRange(Clock.Time - lit, 4.5f, 5.5f);
            game.WaitUntil(() => result.ActiveInTree, atMost: 0.2f);
        });

    [Fact]
    public void Every_fifth_right_toy_quickens_the_garland_for_good() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.BlueGift);
            for (var toy = 0; toy < 5; toy++)
            {
                game.HangToy();
                game.Wait(1.5f);
            }
            Assert.Equal(1.1f, BlueGift_Garland.instance.speed, 0.01f);
        });

    [Fact]
    public void A_lit_shadow_that_waits_gets_the_hand_on_its_own_toy() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.BlueGift);
            var panel = World.Find<BlueGift_PanelAlign>()!;
            game.WaitUntil(() => DragGame.instance.game && Playing.GarlandTarget() is { isInFocus: true }, atMost: 30);
            var shadow = Playing.GarlandTarget()!;
            game.Wait(1);
            Assert.Null(World.Find<Scripts_Halvern.Finger>());

            game.WaitUntil(() => World.Find<Scripts_Halvern.Finger>() is not null, atMost: 1);
            var right = panel.listItems.First(toy => toy.name == shadow.name).transform.Position;
            var hand = World.Find<Scripts_Halvern.Finger>()!.transform.Position;
            Assert.True(Vector2.Distance(right.XY, hand.XY) < 0.5f, $"The hand is at {hand}, the toy at {right}.");

            game.Tap(panel.listItems.First(toy => toy.name == shadow.name).node);
            game.Wait(0.5f);
            Assert.Null(World.Find<Scripts_Halvern.Finger>());
        });
}
