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
    public void One_shadow_at_a_time_is_in_the_light_and_only_the_one_whose_toys_are_offered_is_lit() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.BlueGift);
            var result = World.Find<BlueGift_PanelGameOver>()!.PanelGameOverObj;
            var right = game.Node("RightActualPos").transform.Position.X;
            var filled = false;
            for (var frame = 0; frame < 1500 && !result.ActiveInTree; frame++)
            {
                game.Step();
                // The first shadow is filled at the last moment, which brings the next one nearest to the light.
                if (!filled && Playing.GarlandTarget() is { } first && first.transform.Position.X > right - 0.2f)
                {
                    game.Tap(RightToy(first)!.node);
                    filled = true;
                }
                var inLight = World.FindAll<BlueGift_Item>().FindAll(shadow => shadow.isInFocus);
                Assert.True(
                    inLight.Count <= 1,
                    $"{string.Join(", ", inLight.Select(shadow => shadow.name))} share the light."
                );
                var lit = inLight.FindAll(shadow =>
                    !shadow.isItemUsedSuccess && (shadow.isHelperEnabled || shadow.ParentImage!.Color.R > 0.5f)
                );
                Assert.True(
                    lit.TrueForAll(shadow => shadow == Playing.GarlandTarget()),
                    $"{string.Join(", ", lit.Select(shadow => shadow.name))} lit, while the toys are for {Playing.GarlandTarget()?.name}."
                );
            }
            Assert.True(filled && result.ActiveInTree, "The second shadow never passed the light.");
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
            game.WaitUntil(() => RightToy(first) is not null, atMost: 1);
            Assert.False(first.isInFocus);
            // Dragged onto its shadow while the shadow is still dark: the right toy, early, is no mistake.
            game.Drag(RightToy(first)!.node, first.node);
            game.WaitUntil(() => Playing.GarlandTarget() is { } next && next != first, atMost: 3);
            var next = Playing.GarlandTarget()!;
            Assert.Equal(1, World.Find<BlueGift>()!.totalCounter);

            // Left alone, the next shadow crosses the whole light at the garland's own pace before the game ends.
            game.WaitUntil(() => next.isInFocus, atMost: 15);
            var lit = Clock.Time;
            game.WaitUntil(() => !next.isInFocus || result.ActiveInTree, atMost: 15);
            Assert.InRange(Clock.Time - lit, 5.7f, 6.7f);
            game.WaitUntil(() => result.ActiveInTree, atMost: 0.2f);
        });

    [Fact]
    public void A_quick_child_who_fills_every_shadow_in_sight_gets_the_toys_for_the_next_one_as_it_is_hung() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.BlueGift);
            var rules = World.Find<BlueGift>()!;
            var result = World.Find<BlueGift_PanelGameOver>()!.PanelGameOverObj;
            for (var hung = 1; hung <= 16; hung++)
            {
                BlueGift_Item? shadow = null;
                game.WaitUntil(
                    () => (shadow = Playing.GarlandTarget()) is not null && RightToy(shadow) is not null,
                    atMost: 8,
                    $"the toys for shadow {hung}"
                );
                game.Tap(RightToy(shadow!)!.node);
                Assert.Equal(hung, rules.totalCounter);
            }
            Assert.False(result.ActiveInTree);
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
    public void The_hand_shows_the_right_toy_as_soon_as_it_is_offered_and_the_first_shadow_is_seen_before_the_light() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.BlueGift);
            var first = Playing.GarlandTarget()!;
            Assert.True(BlueGift_Garland.InView(first.transform.Position), "The first shadow is out of sight.");
            game.WaitUntil(() => RightToy(first) is { } toy && Playing.HandNear(toy.transform), atMost: 1.5f);
            Assert.False(first.isInFocus);
            // Mirel has told what to do by the time the first shadow comes to the light.
            game.WaitUntil(() => first.isInFocus, atMost: 5);
            Assert.DoesNotContain(Talker.instance.list_TalkQueue, phrase => phrase.targetName == "swgm-171");

            game.Tap(RightToy(first)!.node);
            game.WaitUntil(() => Playing.GarlandTarget() is { } next && next != first, atMost: 1);
            var next = Playing.GarlandTarget()!;
            var offered = Clock.Time;
            game.WaitUntil(() => RightToy(next) is { } toy && Playing.HandNear(toy.transform), atMost: 1);
            Assert.False(
                World.FindAll<Scripts_Halvern.Finger>().Count > 1,
                "The hand for the first shadow stayed beside the hand for the second."
            );
            Assert.InRange(Clock.Time - offered, 0, 0.6f);
            game.Tap(RightToy(next)!.node);
            game.Wait(0.2f);
            Assert.Null(World.Find<Scripts_Halvern.Finger>());
        });

    [Fact]
    public void A_slow_child_who_waits_until_each_shadow_leaves_the_light_has_four_seconds_for_each_and_wins() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.BlueGift);
            var right = game.Node("RightActualPos").transform.Position.X;
            var garland = BlueGift_Garland.instance;
            var rules = World.Find<BlueGift>()!;
            List<(float Speed, float Offered, float Lit)> turns = [];
            for (var hung = 0; hung < 30; hung++)
            {
                BlueGift_Item? shadow = null;
                game.WaitUntil(
                    () => (shadow = Playing.GarlandTarget()) is not null && RightToy(shadow) is not null,
                    atMost: 2
                );
                var offered = Clock.Time;
                game.WaitUntil(() => shadow!.isInFocus, atMost: 10);
                var lit = Clock.Time;
                game.WaitUntil(() => shadow!.transform.Position.X > right - 0.2f, atMost: 10);
                // The time until it would have left the light, had the toy not come.
                var leaves = Clock.Time + (right - shadow!.transform.Position.X) / garland.speed;
                turns.Add((garland.speed, leaves - offered, leaves - lit));
                game.Tap(RightToy(shadow!)!.node);
                Assert.Equal(hung + 1, rules.totalCounter);
            }
            game.Wait(1);
            Assert.True(World.Find("WinPanel")!.ActiveInTree);

            // At the starting speed, the first shadow's and those of the fifth five.
            var starting = turns.FindAll(turn => turn.Speed < 1.45f && turn.Speed > 1.35f);
            Assert.Equal(6, starting.Count);
            Assert.All(starting, turn => Assert.True(turn.Offered > 4 && turn.Lit > 4, $"{turn}"));
            Assert.True(turns[0].Offered > 7, $"The first shadow's toys were on offer for {turns[0].Offered} s.");
        });

    /// <summary>The shadow's own toy on the panel, once it has popped up far enough for a child to see it.</summary>
    static BlueGift_Item? RightToy(BlueGift_Item shadow) =>
        World
            .Find<BlueGift_PanelAlign>()!
            .listItems.Find(toy =>
                toy.IsAlive() && toy.name == shadow.name && toy.node.FindBelow("Body")!.transform.LocalScale.X > 0.3f
            );
}
