using Scripts_Halvern;
using Scripts_Halvern.ThisProject.ScenesControllers.Map_Workshop;
using Tinsel.Desktop;
using Wyx;
using static Tinsel.Tests.FinishTickTests;

namespace Tinsel.Tests;

/// <summary>The workshop's hall, where a child picks a craft.</summary>
public class WorkshopMapTests
{
    const string Cone = nameof(Scenes.MK_GoldenFingers);
    const string Gift = nameof(Scenes.BlueGift);

    const float Rest = -6.5f;

    static float CameraX => Camera.Main!.transform.Position.X;

    [Fact]
    public void A_newcomer_is_greeted_shown_the_pine_cone_and_starts_it_with_a_tap() =>
        Play.Engine(game =>
        {
            Enter(game, settle: false);
            foreach (var phrase in (string[])["swgm-33", "swgm-34", "swgm-35"])
                game.WaitUntil(() => game.Sounding.Contains(phrase), atMost: 3.1f);
            game.WaitUntil(() => World.Find<Finger>() is not null, atMost: 1);
            game.Wait(0.5f);
            AssertNear(game.Node(Cone).transform.Position, World.Find<Finger>()!.transform.Position, within: 0.1f);

            game.Tap(Cone);
            game.Arrive(Cone);
            Assert.Equal(1, Preferences.GetInt("StartMk"));
            Assert.Null(World.Find<Finger>());

            // Once it has been played, the hand has nothing left to point at there.
            game.Tap("ToWorkShop");
            game.Arrive(Scenes.Map_Workshop);
            game.Wait(7);
            Assert.NotEqual(game.Node(Cone).transform.Position.XY, World.Find<Finger>()?.transform.Position.XY);
        });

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
            Assert.Equal(Scenes.Map_Workshop, SceneLoader.GetCurrentScene());
            Assert.Equal(Rest + 3, CameraX, 0.01f);
            game.Tap(Cone);
            game.Arrive(Cone);
        });

    // A slow frame, after which the map would have run on halfway under the finger.
    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(0.1f)]
    public void A_tap_on_a_station_while_the_map_glides_catches_the_map_and_starts_that_station(float frame) =>
        Play.Engine(game =>
        {
            game.StandIn(Scenes.MK_Snowflake);
            Enter(game);
            World.Find<Scripts_Halvern.MapWorkshop.CameraController>()!.GlideTo(12);
            game.Step(1, frame);
            var (station, caught) = (game.Node(nameof(Scenes.MK_Snowflake)), CameraX);
            Assert.InRange(caught, Rest + 0.5f, Rest + 10);
            Pointer.Report(game.OnScreen(station), held: true);
            game.Step(4, frame);
            Pointer.Report(Pointer.Position, held: false);
            game.Step(1, frame);
            Assert.Equal(caught, CameraX);
            game.Arrive(Scenes.MK_Snowflake);
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_arrow_beckons_to_the_stage_crafts_until_the_view_has_been_there(bool byArrow) =>
        Play.Engine(game =>
        {
            Enter(game, settle: false);
            Assert.Null(World.Find("MoreToTheRight"));
            game.Wait(5);
            var arrow = game.Node("MoreToTheRight");
            Assert.InRange(game.OnScreen(arrow).X, Display.Width * 0.9f, Display.Width - 40);

            if (byArrow)
                game.Tap(arrow);
            else
                for (var pulls = 0; pulls < 2; pulls++)
                    game.Drag(new Vector2(Display.Width - 20, 20), new Vector2(20, 20));
            game.WaitUntil(() => CameraX > 11.9f, atMost: 3);
            Assert.False(arrow.Active);

            game.Drag(new Vector2(20, 20), new Vector2(Display.Width - 20, 20));
            game.Wait(2);
            Assert.InRange(CameraX, -7, 5);
            Assert.False(arrow.Active);
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Away_from_the_first_crafts_an_arrow_at_the_left_beckons_back_each_time(bool byArrow) =>
        Play.Engine(game =>
        {
            Enter(game);
            Assert.Null(World.Find("MoreToTheLeft"));
            var (left, right) = (new Vector2(20, 20), new Vector2(Display.Width - 20, 20));
            for (var visit = 0; visit < 2; visit++)
            {
                game.Drag(right, left);
                game.Drag(right, left);
                game.Wait(2);
                var arrow = game.Node("MoreToTheLeft");
                Assert.InRange(game.OnScreen(arrow).X, 40, Display.Width * 0.1f);

                if (byArrow)
                    game.Tap(arrow);
                else
                    for (var pulls = 0; pulls < 2; pulls++)
                        game.Drag(left, right);
                game.Wait(2);
                Assert.Equal(byArrow ? Rest : -7, CameraX, 0.01f);
                Assert.False(arrow.Active);
            }
        });

    [Theory]
    [InlineData("MoreToTheRight", -7, 10)]
    [InlineData("MoreToTheLeft", -4.5, 12)]
    public void An_arrow_lies_over_no_station_or_gift_wherever_the_map_rests(string name, float from, float to) =>
        Play.Engine(game =>
        {
            Scenes[] gifts = [Scenes.BlueGift, Scenes.RedGift_Memory, Scenes.GreenGift, Scenes.SG_Snowman];
            game.StandIn([.. gifts, Scenes.MK_Buttons, Scenes.MK_Socks, Scenes.MK_Cone_Stages, Scenes.MK_Wreath]);
            Enter(game);
            var arrow = Camera.Main!.node.Find(name)!;
            var pan = World.Find<Scripts_Halvern.MapWorkshop.CameraController>()!;
            var targets = game.Node("Stations")
                .Children.Concat(game.Node("Gifts").Children)
                .Where(place => place.Has<Collider>());
            Assert.True(targets.Count() > 10);
            List<float> beckoning = [];
            for (var x = -7f; x <= 12; x += 0.5f)
            {
                pan.GlideTo(x);
                game.Wait(1);
                if (!arrow.Active)
                    continue;
                beckoning.Add(x);
                // Just inside the arrow's edge, all round.
                var middle = arrow.transform.Position.XY;
                var inside = arrow.Get<CircleCollider>()!.Radius - 0.05f;
                for (var turn = 0; turn < 12; turn++)
                {
                    var rim =
                        middle
                        + inside * new Vector2(MathF.Cos(turn * MathF.Tau / 12), MathF.Sin(turn * MathF.Tau / 12));
                    foreach (var point in (Vector2[])[middle, rim])
                    {
                        var hits = Physics.HitsAt(point).Select(hit => hit.node).ToList();
                        Assert.Contains(arrow, hits);
                        Assert.False(
                            hits.Any(targets.Contains),
                            $"At {x} the arrow lies over {string.Join(", ", hits)}."
                        );
                    }
                }
            }
            // One stretch, each end within a step of where it is given.
            Assert.InRange(beckoning.Min(), from - 0.5f, from);
            Assert.InRange(beckoning.Max(), to, to + 0.5f);
            Assert.Equal((int)MathF.Round((beckoning.Max() - beckoning.Min()) / 0.5f) + 1, beckoning.Count);
        });

    [Fact]
    public void Both_arrows_are_nearly_corner_buttons_and_beckon_wholly_on_screen_in_any_window() =>
        Play.Engine(game =>
        {
            Enter(game);
            // Midway, before the far end has been seen, there is more to see both ways.
            World.Find<Scripts_Halvern.MapWorkshop.CameraController>()!.GlideTo(4);
            game.Wait(2);
            var house = CanvasUIController.ToHouse.node;
            foreach (var name in (string[])["MoreToTheRight", "MoreToTheLeft"])
            foreach (var (width, height) in new[] { (1280, 720), GameWindow.Smallest })
            {
                var arrow = game.Node(name);
                var face = arrow.Find("Face")!.Get<SpriteRenderer>()!;
                Display.Resize(width, height);
                game.Step();
                var corner = Pixels(Corners(house.Rect().Area.Transformed(house.transform.Matrix)));
                Assert.InRange(Pixels(Corners(face.Bounds)), 0.85f * corner, corner);
                // A corner button's picture has a wide margin round its face; the arrow's circle takes in its whole face.
                Assert.True(Pixels(Corners(arrow.Get<Collider>()!.Bounds)) >= 0.75f * corner);
                for (var frame = 0; frame < 90; frame++)
                {
                    game.Step();
                    var (view, shown) = (Camera.Main!.View, face.Bounds);
                    Assert.True(
                        view.X < shown.X && shown.Right < view.Right,
                        $"{shown} leaves {view} at {width}x{height}."
                    );
                }
            }
        });

    [Fact]
    public void Every_open_gift_is_whole_in_the_first_wide_look() =>
        Play.Engine(game =>
        {
            Scenes[] gifts = [Scenes.BlueGift, Scenes.RedGift_Memory, Scenes.GreenGift, Scenes.SG_Snowman];
            game.StandIn(gifts);
            game.Start();
            foreach (var gift in gifts)
                GameSettings.OpenedBonusScenes.Add(gift);
            Enter(game, settle: false);

            // The lights of the boxes sway and pulse for as long as the map holds this look, before it settles.
            var looks = 0;
            for (; Camera.Main!.Size > 6.99f; looks++)
            {
                var boxes = World.Find("Gifts")!.GetAllInChildren<Renderer>().Select(box => box.Bounds);
                Assert.InRange(boxes.Max(box => box.Right), 0, Camera.Main.View.Right);
                game.Wait(0.05f);
            }
            Assert.InRange(looks, 20, 100);
        });

    [Theory]
    [InlineData(Scenes.MK_GoldenFingers, true, false)]
    [InlineData(Scenes.MK_Buttons, true, true)]
    [InlineData(Scenes.MK_Animals_Stages, false, true)]
    [InlineData(Scenes.SG_Snowman, true, true)]
    public void Back_from_a_craft_or_gift_the_map_shows_what_was_just_played(
        Scenes played,
        bool beckonsOn,
        bool beckonsBack
    ) =>
        Play.Engine(game =>
        {
            game.StandIn(played);
            Enter(game);
            var place = game.Node($"{played}");
            World.Find<Scripts_Halvern.MapWorkshop.CameraController>()!.GlideTo(place.transform.Position.X);
            game.Wait(2);
            game.Tap(place);
            game.Arrive(played);
            game.Tap("ToWorkShop");
            game.Arrive(Scenes.Map_Workshop);

            // The view does not sweep there from the left: the first look already has it.
            game.Step();
            var (view, whole) = (Camera.Main!.View, game.Node($"{played}").Get<Collider>()!.Bounds);
            Assert.InRange(whole.X, view.X, view.Right);
            Assert.InRange(whole.Right, view.X, view.Right);
            game.Wait(1);
            Assert.Equal(view, Camera.Main.View);
            Assert.Equal(beckonsOn, World.Find("MoreToTheRight") is { Active: true });
            Assert.Equal(beckonsBack, World.Find("MoreToTheLeft") is { Active: true });
        });

    [Fact]
    public void The_hint_hand_taps_the_arrow_towards_the_next_station_when_it_lies_beyond_the_edge() =>
        Play.Engine(game =>
        {
            // The road's first four, played: the next is the button picture, at the right of the hall.
            foreach (
                var scene in (Scenes[])[Scenes.MK_GoldenFingers, Scenes.MK_Animals, Scenes.MK_Houses, Scenes.MK_Birds]
            )
                Preferences.SetInt($"IsLauchedOnce{scene}", 1);
            Enter(game, settle: false);
            game.WaitUntil(() => World.Find<Finger>() is not null, atMost: 12);
            var station = game.Node(nameof(Scenes.MK_Buttons));
            Assert.True(station.Get<Collider>()!.Bounds.X > Camera.Main!.View.Right, "The station is in view.");
            game.Wait(3);
            Assert.Equal(Rest, CameraX, 0.01f);
            AssertHandOnScreenAt(game.Node("MoreToTheRight"));

            // The hand's way, then a wait: it taps the station itself.
            game.Tap("MoreToTheRight");
            game.Wait(2);
            Assert.Null(World.Find<Finger>());
            game.WaitUntil(() => World.Find<Finger>() is not null, atMost: 7);
            AssertHandOnScreenAt(station);
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_map_stays_where_the_child_takes_it_and_the_hint_hand_shows_the_way_back(bool byArrow) =>
        Play.Engine(game =>
        {
            Enter(game, settle: false);
            game.WaitUntil(() => World.Find<Finger>() is not null, atMost: 12);
            var station = game.Node(Cone);
            var (left, right) = (new Vector2(20, 20), new Vector2(Display.Width - 20, 20));
            if (byArrow)
                game.Tap("MoreToTheRight");
            else
                game.Drag(right, left);
            game.Wait(2);
            Assert.True(
                station.Get<Collider>()!.Bounds.Right < Camera.Main!.View.X,
                "The drag left the station in view."
            );
            Assert.Null(World.Find<Finger>());

            var leftAt = CameraX;
            game.WaitUntil(() => World.Find<Finger>() is not null, atMost: 7);
            game.Wait(3);
            Assert.Equal(leftAt, CameraX, 0.01f);
            AssertHandOnScreenAt(game.Node("MoreToTheLeft"));

            game.Tap("MoreToTheLeft");
            game.WaitUntil(() => World.Find<Finger>() is not null, atMost: 8);
            AssertHandOnScreenAt(station);
        });

    // Once the far end has been seen, its arrow no longer beckons by itself; the next station lies at either end.
    [Theory]
    [InlineData(Scenes.MK_GoldenFingers, "MoreToTheLeft")]
    [InlineData(Scenes.MK_Buttons, "MoreToTheRight")]
    public void Wherever_the_child_leaves_the_map_the_hint_hand_shows_on_screen_the_way_to_the_next_station(
        Scenes next,
        string way
    ) =>
        Play.Engine(game =>
        {
            foreach (var scene in ProgressManager.AllMk.TakeWhile(scene => scene != next))
                Preferences.SetInt($"IsLauchedOnce{scene}", 1);
            Enter(game);
            var touch = game.Node($"{next}").Get<CircleCollider>()!;
            var (left, right) = (new Vector2(20, 20), new Vector2(Display.Width - 20, 20));
            game.Drag(right, left);
            game.Drag(right, left);
            game.Wait(2);
            Assert.Equal(12, CameraX, 0.01f);

            // Back towards the first crafts, a little less than a station's width at a time, so that now and then
            // a station stands cut by the edge.
            var step = new Vector2(1.4f * Display.Height / 12, 0);
            for (var stops = 0; CameraX > -6.99f; stops++)
            {
                Assert.True(stops < 20);
                var middle = new Vector2(Display.Width / 2f, 20);
                game.Drag(middle - step / 2, middle + step / 2);
                game.WaitUntil(() => World.Find<Finger>() is not null, atMost: 8);
                game.Wait(0.5f);

                var (view, hand) = (Camera.Main!.View, World.Find<Finger>()!.transform.Position.XY);
                var at = $"with the map at {CameraX:0.00}";
                Assert.True(view.X + 0.3f < hand.X && hand.X < view.Right - 0.3f, $"The hand is off screen {at}.");
                // Half of the spotlight, or more, is enough to tap.
                var middleOfTouch = touch.transform.Position.X + touch.Offset.X;
                var shown =
                    MathF.Min(middleOfTouch + touch.Radius, view.Right)
                    - MathF.Max(middleOfTouch - touch.Radius, view.X);
                if (shown >= touch.Radius)
                    Assert.True(touch.Contains(hand), $"The hand taps {hand}, not the station, {at}.");
                else
                    AssertNear(game.Node(way).transform.Position.XY, hand, within: 0.1f);
            }
        });

    // Pressed early, midway and late in the glide that an arrow starts.
    [Theory]
    [InlineData(3)]
    [InlineData(12)]
    [InlineData(30)]
    public void A_press_while_the_map_glides_opens_the_station_under_the_finger_or_nothing(int frames) =>
        Play.Engine(game =>
        {
            Enter(game);
            var stations = game.Node("Stations").Children.Where(place => place.Has<Collider>()).ToList();
            game.Tap("MoreToTheRight");
            game.Step(frames);
            var before = CameraX;
            Assert.InRange(before, Rest + 0.2f, 11.9f);
            // The station nearest the middle of the screen, pressed where it shows.
            var middle = Camera.Main!.View.Centre;
            var pressed = stations.MinBy(place => Vector2.Distance(place.transform.Position.XY, middle))!;
            game.PointerDown(game.OnScreen(pressed));
            game.Step(2);
            game.PointerUp();
            game.Wait(3);
            Assert.Contains(SceneDirector.Active.Name, (string[])[pressed.Name, nameof(Scenes.Map_Workshop)]);
        });

    static void AssertHandOnScreenAt(SceneNode spot)
    {
        var finger = World.Find<Finger>()!;
        AssertNear(spot.transform.Position, finger.transform.Position, within: 0.1f);
        var view = Camera.Main!.View;
        Assert.InRange(finger.transform.Position.X, view.X, view.Right);
    }

    [Fact]
    public void Where_the_map_rests_each_gift_is_whole_or_wholly_beyond_the_edge() =>
        Play.Engine(game =>
        {
            Scenes[] gifts = [Scenes.BlueGift, Scenes.RedGift_Memory, Scenes.GreenGift, Scenes.SG_Snowman];
            game.StandIn(gifts);
            Enter(game);
            var view = Camera.Main!.View;
            var whole = gifts.Count(gift =>
            {
                var box = game.Node($"{gift}").Get<Collider>()!.Bounds;
                Assert.True(box.Right <= view.Right || box.X >= view.Right, $"{gift} is cut by the edge.");
                return box.Right <= view.Right;
            });
            Assert.Equal(3, whole);
            var ball = game.Node(nameof(Scenes.MK_Balls)).Get<Collider>()!.Bounds;
            Assert.InRange(ball.X, view.X, view.Right);
        });

    [Fact]
    public void No_elf_is_drawn_over_a_station_or_a_gift() =>
        Play.Engine(game =>
        {
            game.StandIn([Scenes.BlueGift, Scenes.RedGift_Memory, Scenes.GreenGift, Scenes.SG_Snowman]);
            Enter(game);
            var touchable = game.Node("Stations")
                .GetAllInChildren<Drawable>()
                .Concat(game.Node("Gifts").GetAllInChildren<Drawable>())
                .Where(shown => shown.SortingLayer == SortingLayers.Default)
                .Min(shown => shown.Order);
            var seen = 0;
            for (var moment = 0; moment < 60; moment++)
            {
                game.Wait(1);
                foreach (var elf in World.FindAll<Hero>())
                foreach (var shown in elf.node.GetAllInChildren<Drawable>(includeInactive: true))
                {
                    Assert.Equal(SortingLayers.Default, shown.SortingLayer);
                    Assert.True(shown.Order < touchable, $"{shown.node.Name} of {elf.node.Name} is drawn in front.");
                    seen++;
                }
            }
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
            for (var moment = 0; moment < 3000; moment++)
            {
                game.Step(1, seconds: 0.05f);
                foreach (var elf in World.FindAll<Hero>())
                {
                    var shown = elf.node.GetInChildren<Puppet>()!.Bounds;
                    foreach (var box in boxes)
                    {
                        var wrapping = box.Get<Collider>()!.Bounds;
                        if (shown.Right <= wrapping.X || shown.X >= wrapping.Right)
                            continue;
                        var name = elf.node.Parent!.Name;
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
            game.Wait(2);
            game.PointerUp();
            game.Wait(2);
            Assert.Equal(Scenes.Map_Workshop, SceneLoader.GetCurrentScene());

            game.Tap(Gift);
            game.Arrive(Gift);
        });

    [Fact]
    public void The_map_stops_at_its_edges_and_a_finger_already_down_does_not_jerk_it() =>
        Play.Engine(game =>
        {
            Enter(game, settle: false);
            var (left, right) = (new Vector2(20, 20), new Vector2(Display.Width - 20, 20));
            game.PointerDown(left);
            game.Wait(7);
            Assert.Equal(Rest, CameraX, 0.01f);
            game.PointerUp();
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
            GameSettings.ToyMadeCount.Value = 3;
            Enter(game, settle: false);
            var house = CanvasUIController.ToHouse.transform;
            game.WaitUntil(() => house.LocalScale.X > 1.05f);
            Assert.DoesNotContain("swgm-33", game.Sounding);
            game.Tap(Cone);
            game.Arrive(Cone);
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
            GameSettings.ToyMadeCount.Value = 3;
            GameSettings.WasInHouseWhenHasEnoughToys.Value = true;
            Enter(game);
            Assert.True(game.Node($"{Gift}/Content").Get<Animator>()!.IsIn("Map_Workshop_IdleUnlocked"));
            Assert.Null(World.Find("MK_Animals/Shown/New"));
            game.Tap(Gift);
            game.Arrive(Gift);
            Assert.Equal(1, Preferences.GetInt("StartMk"));
            Assert.False(GameSettings.IsThisSceneLastOpenedAndNotPlayedYet(Scenes.BlueGift));

            game.Tap("ToWorkShop");
            game.Arrive(Scenes.Map_Workshop);
            game.Node("MK_Animals/Shown/New");
        });

    [Fact]
    public void Only_what_leads_to_a_scene_is_a_button() =>
        Play.Engine(game =>
        {
            Enter(game);
            var places = game.Node("Stations").Children.Concat(game.Node("Gifts").Children).ToList();
            Assert.Equal(20, places.Count);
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
            for (var second = 0; second < 1500 && (performed.Count < 6 || burning.Count < 3); second++)
            {
                game.Step(20, seconds: 0.05f);
                var elves = World.FindAll<ElfActionController>();
                Assert.InRange(elves.Count, 0, 7);
                performed.UnionWith(
                    elves.Where(elf => elf.Status == ElfActionStatus.GoBack).Select(elf => elf.GetType())
                );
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
            foreach (
                var end in (SceneNode[])(
                    ringer.Reverse ? [ringer.Way[0], ringer.Way[^1]] : [ringer.Way[^1], ringer.Way[0]]
                )
            )
            {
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
            item.Add<MapWS_Item>();
            Assert.Equal(isOpen, area.enabled);
        });

    static void Enter(Playing game, bool settle = true)
    {
        game.StandIn(Scenes.MK_GoldenFingers);
        game.Open(Scenes.Map_Workshop);
        game.Wait(settle ? 5 : 0);
    }
}
