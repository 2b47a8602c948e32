/*
 * Plays the workshop's map through the Playing driver: the greeting and the pointing hand,
 * panning, the gifts, the elves, and the taps that start a craft. Tests that visit the map come in
 * through Enter, which by default waits until the camera has gone from its wide opening look to
 * its resting place; those about the opening itself skip that wait. Panning is judged by the
 * camera's X against Rest. Where elves or lights move by themselves, a loop samples the scene over
 * many moments, often with a count or set to prove that it saw enough.
 */
using Scripts_Halvern;
using Scripts_Halvern.ThisProject.ScenesControllers.Map_Workshop;
using Tinsel.Desktop;
using Wyx;
using static Tinsel.Tests.FinishTickTests;

namespace Tinsel.Tests;

/// <summary>The workshop's hall, where a child picks a craft.</summary>
public class WorkshopMapTests
{
    /// <summary>
    /// Nodes on the map bear the name of the scene they lead to, so one string serves both for
    /// tapping the station and for awaiting the scene.
    /// </summary>
    const string Cone = nameof(Scenes.MK_GoldenFingers);
    const string Gift = nameof(Scenes.BlueGift);

    /// <summary>
    /// The camera's X once the opening move is over, half a unit short of the map's left edge at
    /// -7.
    /// </summary>
    const float Rest = -6.5f;

    /// <summary>
    /// Asks for the main camera at each reading, so it stays right after a change of scene.
    /// </summary>
    static float CameraX => Camera.Main!.transform.Position.X;

    [Fact]
    public void A_newcomer_is_greeted_shown_the_pine_cone_and_starts_it_with_a_tap() =>
        Play.Engine(game =>
        {
            Enter(game, settle: false);
            // The limit applies to each phrase from the moment the one before it was heard, not to
            // all three together.
            foreach (var phrase in (string[])["swgm-33", "swgm-34", "swgm-35"])
                game.WaitUntil(() => game.Sounding.Contains(phrase), atMost: 3.1f);
            game.WaitUntil(() => World.Find<Finger>() is not null, atMost: 1);
            game.Wait(0.5f);
            AssertNear(game.Node(Cone).transform.Position, World.Find<Finger>()!.transform.Position, within: 0.1f);

            // The hand goes on tapping the station while the child looks round.
            var top = new Vector2(Display.Width / 2f, 20);
            game.Drag(top, top - new Vector2(Display.Height / 4f, 0));
            game.Wait(3);
            // The drag covers a quarter of the screen's height. At camera size 6 the view is 12
            // units high, so the map moves by 3, and a finger going left sends the camera right,
            // from -6.5 to -3.5.
            Assert.Equal(Rest + 3, CameraX, 0.01f);
            AssertNear(game.Node(Cone).transform.Position, World.Find<Finger>()!.transform.Position, within: 0.1f);

            game.Tap(Cone);
            game.Arrive(Cone);
            // StartMk counts the crafts started, so one tap must add exactly one.
            Assert.Equal(1, Preferences.GetInt("StartMk"));
            Assert.Null(World.Find<Finger>());

            // Every visit opens on the wide look, which settles before the map may be dragged.
            game.Tap("ToWorkShop");
            game.Arrive(Scenes.Map_Workshop);
            Assert.Equal(7, Camera.Main!.Size, 0.01f);
            game.Wait(5);
            Assert.Equal(Rest, CameraX, 0.01f);
            Assert.Equal(6, Camera.Main.Size, 0.01f);
            // Once it has been played, the hand has nothing left to point at there.
            game.Wait(2);
            // With no hand at all the right side is null, which passes too; a hand pointing
            // elsewhere is equally allowed.
            Assert.NotEqual(game.Node(Cone).transform.Position.XY, World.Find<Finger>()?.transform.Position.XY);
        });

    [Fact]
    public void A_touch_before_the_hand_comes_makes_it_wait_five_quiet_seconds_more() =>
        Play.Engine(game =>
        {
            // The scenario begins a little before the curtain has lifted.
            Enter(game, settle: false);
            game.Wait(4);
            Assert.Null(World.Find<Finger>());
            game.Tap(new Vector2(Display.Width / 2f, 20));
            // Together with the next wait this brackets the delay: no hand 4.8 seconds after the
            // touch, but one by 5.3.
            game.Wait(4.8f);
            Assert.Null(World.Find<Finger>());
            game.WaitUntil(() => World.Find<Finger>() is not null, atMost: 0.5f);
        });

    /// <summary>
    /// A quick flick and a slow pull, since neither speed nor a long hold may turn the drag into a
    /// tap.
    /// </summary>
    [Theory]
    [InlineData(0.3)]
    [InlineData(6)]
    public void A_drag_that_begins_on_a_station_pans_and_starts_nothing(float seconds) =>
        Play.Engine(game =>
        {
            Enter(game);
            var start = game.OnScreen(game.Node(Cone));
            game.Drag(start, start - new Vector2(Display.Height / 4f, 0), seconds);
            game.Wait(2);
            // Two seconds after the finger is lifted, a craft started by mistake would have had
            // time to show itself.
            Assert.Equal(Scenes.Map_Workshop, SceneLoader.GetCurrentScene());
            Assert.Equal(Rest + 3, CameraX, 0.01f);
            // The same station must still answer a plain tap, which shows that the drag has not
            // left it deaf.
            game.Tap(Cone);
            game.Arrive(Cone);
        });

    [Fact]
    public void Every_open_gift_is_whole_in_the_first_wide_look() =>
        Play.Engine(game =>
        {
            Scenes[] gifts = [Scenes.BlueGift, Scenes.RedGift_Memory, Scenes.GreenGift, Scenes.SG_Snowman];
            game.StandIn(gifts);
            game.Start();
            // Marked as opened before the map is entered, so that the boxes are open from the
            // first look.
            foreach (var gift in gifts)
                GameSettings.OpenedBonusScenes.Add(gift);
            Enter(game, settle: false);

            // The lights of the boxes sway and pulse for as long as the map holds this look, before it settles.
            var looks = 0;
            // The wide look has size 7, so the loop ends as soon as the camera begins to close in.
            for (; Camera.Main!.Size > 6.99f; looks++)
            {
                // Measured afresh at each look, because the swaying lights change the bounds.
                var boxes = World.Find("Gifts")!.GetAllInChildren<Renderer>().Select(box => box.Bounds);
                Assert.InRange(boxes.Max(box => box.Right), 0, Camera.Main.View.Right);
                game.Wait(0.05f);
            }
            // At 0.05 seconds a look, the wide view has to last between about one and five
            // seconds. The lower bound also keeps the test from passing without having looked.
            Assert.InRange(looks, 20, 100);
        });

    [Fact]
    public void Where_the_map_rests_each_gift_is_whole_or_wholly_beyond_the_edge() =>
        Play.Engine(game =>
        {
            Scenes[] gifts = [Scenes.BlueGift, Scenes.RedGift_Memory, Scenes.GreenGift, Scenes.SG_Snowman];
            game.StandIn(gifts);
            Enter(game);
            var view = Camera.Main!.View;
            // The counting function asserts as it counts. With the view ending at 10, a gift from
            // 8 to 9.8 is whole, one from 10.2 to 12 is beyond, and one from 9 to 11 fails.
            var whole = gifts.Count(gift =>
            {
                var box = game.Node($"{gift}").Get<Collider>()!.Bounds;
                Assert.True(box.Right <= view.Right || box.X >= view.Right, $"{gift} is cut by the edge.");
                return box.Right <= view.Right;
            });
            Assert.Equal(3, whole);
            var ball = game.Node(nameof(Scenes.MK_Balls)).Get<Collider>()!.Bounds;
            // Only the left edge of the ball station has to be in view; its right side may run
            // past the edge.
            Assert.InRange(ball.X, view.X, view.Right);
        });

    [Fact]
    public void No_elf_is_drawn_over_a_station_or_a_gift() =>
        Play.Engine(game =>
        {
            game.StandIn([Scenes.BlueGift, Scenes.RedGift_Memory, Scenes.GreenGift, Scenes.SG_Snowman]);
            Enter(game);
            // The lowest order among the stations and gifts is the bar: an elf drawn below it is
            // behind all of them. Other sorting layers are left out, as orders compare only within
            // one layer.
            var touchable = game.Node("Stations")
                .GetAllInChildren<Drawable>()
                .Concat(game.Node("Gifts").GetAllInChildren<Drawable>())
                .Where(shown => shown.SortingLayer == SortingLayers.Default)
                .Min(shown => shown.Order);
            var seen = 0;
            for (var moment = 0; moment < 60; moment++)
            {
                game.Wait(1);
                // Inactive drawables are included, so a part that an elf brings out later is
                // checked before it is shown.
                foreach (var elf in World.FindAll<Hero>())
                foreach (var shown in elf.node.GetAllInChildren<Drawable>(includeInactive: true))
                {
                    Assert.Equal(SortingLayers.Default, shown.SortingLayer);
                    Assert.True(shown.Order < touchable, $"{shown.node.Name} of {elf.node.Name} is drawn in front.");
                    seen++;
                }
            }
            // Without this, a minute in which no elf appeared would pass.
            Assert.True(seen > 100);
        });

    [Fact]
    public void An_elf_who_passes_behind_a_gift_is_hidden_by_it_down_to_the_feet() =>
        Play.Engine(game =>
        {
            Scenes[] gifts = [Scenes.BlueGift, Scenes.RedGift_Memory, Scenes.GreenGift, Scenes.SG_Snowman];
            game.StandIn(gifts);
            Enter(game);
            var boxes = gifts.Select(gift => game.Node($"{gift}")).ToList();
            HashSet<string> passed = [];
            // 3000 steps of 0.05 seconds make 150 seconds of play, fine enough to catch an elf on
            // its way past a box.
            for (var moment = 0; moment < 3000; moment++)
            {
                game.Step(1, seconds: 0.05f);
                foreach (var elf in World.FindAll<Hero>())
                {
                    var shown = elf.node.GetInChildren<Puppet>()!.Bounds;
                    foreach (var box in boxes)
                    {
                        var wrapping = box.Get<Collider>()!.Bounds;
                        // Only an elf that overlaps the box from side to side can show beneath it.
                        if (shown.Right <= wrapping.X || shown.X >= wrapping.Right)
                            continue;
                        var name = elf.node.Parent!.Name;
                        // Y grows upwards, so the lowest point of the elf must not be under the
                        // height at which the box stands.
                        Assert.True(
                            shown.Y >= box.transform.Position.Y,
                            $"The feet of {name} show below {box.Name}, at {shown.Y:0.00} under {box.transform.Position.Y}."
                        );
                        passed.Add(name);
                    }
                }
            }
            // Both ways, and after a trick at the candle.
            Assert.Superset(new HashSet<string> { "Candy elf(Clone)", "Horn elf(Clone)" }, passed);
            // The set holds names, so four means four different elves seen behind a gift, not one
            // elf four times.
            Assert.True(passed.Count >= 4, string.Join(", ", passed));
        });

    // The ribbon machine's wheels are as bright as a station, so a child touches them; they jump, and the map still pans.
    [Fact]
    public void A_touch_on_the_ribbon_machine_makes_its_wheels_jump_and_a_drag_from_it_pans() =>
        Play.Engine(game =>
        {
            Enter(game);
            var wheels = game.Node("Machine/Picture").transform;
            game.Tap("Machine");
            // Looked at straight after the tap, while the jump is under way. A second later the
            // scale must be exactly one again, so that repeated touches cannot leave the wheels at
            // another size.
            Assert.NotEqual(Vector3.One, wheels.LocalScale);
            Assert.Contains("pop", game.Sounding);
            game.Wait(1);
            Assert.Equal(Vector3.One, wheels.LocalScale);

            var start = game.OnScreen(game.Node("Machine"));
            game.Drag(start, start - new Vector2(Display.Height / 4f, 0));
            game.Wait(2);
            Assert.Equal(Rest + 3, CameraX, 0.01f);
            Assert.Equal(Scenes.Map_Workshop, SceneLoader.GetCurrentScene());
        });

    [Fact]
    public void A_drag_that_begins_on_an_open_gift_pans_and_starts_nothing() =>
        Play.Engine(game =>
        {
            game.StandIn(Scenes.BlueGift);
            Enter(game);
            var start = game.OnScreen(game.Node(Gift));
            game.PointerDown(start);
            game.PointerMove(start - new Vector2(Display.Height / 4f, 0));
            // The finger rests for two seconds at the end of the drag and two more pass after it
            // lifts, so neither holding nor letting go may start the gift.
            game.Wait(2);
            game.PointerUp();
            game.Wait(2);
            Assert.Equal(Scenes.Map_Workshop, SceneLoader.GetCurrentScene());

            // Its keeper and its own button both hear the tap, which is still one start.
            game.Tap(Gift);
            game.Arrive(Gift);
            Assert.Equal(1, Preferences.GetInt("StartMk"));
        });

    [Fact]
    public void The_map_stops_at_its_edges_and_a_finger_already_down_does_not_jerk_it() =>
        Play.Engine(game =>
        {
            Enter(game, settle: false);
            var (left, right) = (new Vector2(20, 20), new Vector2(Display.Width - 20, 20));
            game.PointerDown(left);
            // The finger stays down through the whole opening move, and the camera must still come
            // to rest in its usual place.
            game.Wait(7);
            Assert.Equal(Rest, CameraX, 0.01f);
            game.PointerUp();
            // Pulling from right to left takes the camera to its right limit, 12, and the other
            // way to its left limit, -7. The drag is done twice to press on against the edge.
            foreach (var (from, to, edge) in ((Vector2, Vector2, float)[])[(right, left, 12), (left, right, -7)])
            {
                game.Drag(from, to);
                game.Drag(from, to);
                game.Wait(2);
                Assert.Equal(edge, CameraX, 0.01f);
            }
        });

    [Fact]
    public void Leaving_ends_the_beckoning_of_the_house_and_the_opening_move() =>
        Play.Engine(game =>
        {
            // With three toys made, the house button beckons and the newcomer's greeting is not
            // spoken.
            GameSettings.ToyMadeCount.Value = 3;
            Enter(game, settle: false);
            var house = CanvasUIController.ToHouse.transform;
            // Leaves in the middle of a swell, so a pulse that outlived the map would still be
            // moving the button.
            game.WaitUntil(() => house.LocalScale.X > 1.05f);
            Assert.DoesNotContain("swgm-33", game.Sounding);
            game.Tap(Cone);
            game.Arrive(Cone);
            // The view is taken on arrival and the house is expected at size one. Twenty looks 0.3
            // seconds apart then hold both unchanged for six seconds.
            var seen = (Camera.Main!.View, Vector3.One);
            for (var moment = 0; moment < 20; moment++)
            {
                game.Wait(0.3f);
                Assert.Equal(seen, (Camera.Main.View, house.LocalScale));
            }
        });

    [Fact]
    public void A_gift_earned_on_this_visit_opens_and_starts_once() =>
        Play.Engine(game =>
        {
            game.StandIn(Scenes.BlueGift, Scenes.MK_Animals);
            // Both settings are in place before the map opens, as the gift has to be unlocked by
            // the time the map has settled.
            GameSettings.ToyMadeCount.Value = 3;
            GameSettings.WasInHouseWhenHasEnoughToys.Value = true;
            Enter(game);
            Assert.True(game.Node($"{Gift}/Content").Get<Animator>()!.IsIn("Map_Workshop_IdleUnlocked"));
            Assert.Null(World.Find("MK_Animals/Shown/New"));
            game.Tap(Gift);
            game.Arrive(Gift);
            Assert.Equal(1, Preferences.GetInt("StartMk"));
            // Once played, the gift no longer counts as the newly opened one.
            Assert.False(GameSettings.IsThisSceneLastOpenedAndNotPlayedYet(Scenes.BlueGift));

            game.Tap("ToWorkShop");
            game.Arrive(Scenes.Map_Workshop);
            // The look-up is itself the check: the mark that was missing on the first visit must
            // be there after the gift has been played.
            game.Node("MK_Animals/Shown/New");
        });

    [Fact]
    public void Only_what_leads_to_a_scene_is_a_button() =>
        Play.Engine(game =>
        {
            Enter(game);
            var places = game.Node("Stations").Children.Concat(game.Node("Gifts").Children).ToList();
            // The fixed count keeps the check below from passing on an empty or shortened list.
            Assert.Equal(20, places.Count);
            // Equality works both ways: a known scene without a collider fails, and so does a
            // collider on a place that leads nowhere.
            Assert.All(places, place => Assert.Equal(SceneDirector.Knows(place.Name), place.Has<Collider>()));
        });

    [Fact]
    public void Every_elf_does_its_trick_and_leaves_and_the_candle_is_relit() =>
        Play.Engine(game =>
        {
            Enter(game);
            var candle = World.Find<CandleController>()!;
            HashSet<Type> performed = [];
            List<bool> burning = [true];
            // One round is 20 steps of 0.05 seconds, or one second. The play ends early once six
            // kinds of trick and three states of the candle have been seen, and gives up after
            // 1500 seconds.
            for (var second = 0; second < 1500 && (performed.Count < 6 || burning.Count < 3); second++)
            {
                game.Step(20, seconds: 0.05f);
                var elves = World.FindAll<ElfActionController>();
                Assert.InRange(elves.Count, 0, 7);
                // An elf counts once it is on its way back, which shows that it got through its
                // trick. Types are gathered, so two elves with the same trick count once.
                performed.UnionWith(
                    elves.Where(elf => elf.Status == ElfActionStatus.GoBack).Select(elf => elf.GetType())
                );
                // Only changes are recorded: burning, burning, out, out, burning becomes true,
                // false, true.
                if (candle.IsBurn != burning[^1])
                    burning.Add(candle.IsBurn);
            }
            Assert.Equal(6, performed.Count);
            Assert.Equal([true, false, true], burning.Take(3));
        });

    [Fact]
    public void The_bell_ringer_falls_silent_at_each_end_of_his_way_and_comes_back() =>
        Play.Engine(game =>
        {
            Enter(game);
            var ringer = World.Find<BellBoyController>()!;
            var bell = ringer.BellBoy.SoundBehavior.Source;
            // The end he is heading for comes first: the start of his way if he is going in
            // reverse, otherwise its last point.
            foreach (
                var end in (SceneNode[])(
                    ringer.Reverse ? [ringer.Way[0], ringer.Way[^1]] : [ringer.Way[^1], ringer.Way[0]]
                )
            )
            {
                // The bell must first be heard at nearly full volume, so that the silence awaited
                // next belongs to this end and not to the one before.
                game.WaitUntil(() => bell.IsPlaying && bell.Volume > GameSettings.MusicVol.Value - 0.01f);
                game.WaitUntil(() => !bell.IsPlaying && bell.Volume == 0, atMost: 60);
                Assert.Equal(end.transform.Position.X, ringer.BellBoy.transform.Position.X, 0.1f);
            }
        });

    [Theory]
    [InlineData(Scenes.MK_Animals, true)]
    [InlineData(Scenes.MK_Houses, false)]
    public void A_queued_item_can_be_tapped_once_the_craft_before_it_is_done(Scenes scene, bool isOpen) =>
        Play.Engine(game =>
        {
            var item = new SceneNode();
            var area = item.Add<BoxCollider>();
            item.Add<SceneNameKeeper>().SceneName = scene;
            // Added after the scene's name is set, and the collider is judged with no step
            // between, so the item has to decide by the time Add returns.
            item.Add<MapWS_Item>();
            Assert.Equal(isOpen, area.enabled);
        });

    static void Enter(Playing game, bool settle = true)
    {
        game.StandIn(Scenes.MK_GoldenFingers);
        game.Open(Scenes.Map_Workshop);
        // Five seconds cover the wide look and the move to Rest. Without them the test begins
        // while the opening is still running.
        game.Wait(settle ? 5 : 0);
    }
}
