/*
 * Plays through the game's rooms as a child would: a test opens a room inside Play.Engine, taps,
 * drags and pans, then asserts on what is placed, drawn, sounding or open. The theories fed by
 * Rooms repeat for each plan in RoomPlans.All, while others name their scenes or begin in the
 * playroom through Enter. World positions are turned into screen points close to their use,
 * because a pan or a resize changes where a thing appears. The waits belong to the order of calls,
 * since speech, glides and scene changes take game time. The tests share no fields; only the
 * animal test carries state from one engine run to another, through a Profile.
 */
using Korvath;
using Scripts_Halvern.Extenders;
using Tinsel.Content;
using Tinsel.Desktop;
using Wyx;
using static Tinsel.Tests.SampleRoom;

namespace Tinsel.Tests;

/// <summary>Putting up trees and toys in the rooms.</summary>
public class RoomTests
{
    /// <summary>The middle of something in a room's picture that a child should still see with both trees up.</summary>
    [Theory]
    [InlineData(Scenes.Int_House_1, 3.6f, -0.4f)] // the door under the stairs
    [InlineData(Scenes.Int_House_3, -3.4f, 0)] // the castle's gate
    [InlineData(Scenes.Int_House_2_Bedroom, -3.2f, -0.7f)] // the bed
    [InlineData(Scenes.Int_House_4, -3.4f, 0.6f)] // the bookcase
    [InlineData(Scenes.Int_House_5, -3.2f, 0.8f)] // the fountain
    [InlineData(Scenes.Int_House_6_Gost, -2.8f, -0.8f)] // the fire
    [InlineData(Scenes.Int_House_7_Kuchn, -3, -1)] // the stove
    public void Trees_put_up_in_both_places_leave_the_room_in_sight(Scenes room, float x, float y) =>
        Play.Engine(game =>
        {
            game.Open(room);
            game.PutUpTree("fir", "TreePlace-1");
            game.PutUpTree("pine", "TreePlace-2");

            var trees = game.Placed.FindAll(item => item.Name.StartsWith("ChristTree"));
            // The count comes first so that the loop below cannot pass by having no trees to look
            // at.
            Assert.Equal(2, trees.Count);
            // The test is against the sprite's whole rectangle, so a point that shows through an
            // empty corner of a tree's picture still counts as hidden.
            foreach (var tree in trees)
                Assert.False(tree.Get<SpriteRenderer>()!.Bounds.Contains(new(x, y)), $"{tree.Name} hides it");
        });

    /// <summary>
    /// Both trees stand before the first tap, so a box fails here if a tree takes the tap meant for
    /// it. One sound, swgm-166, serves as the answer of all three boxes.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rooms))]
    public void Every_gift_box_answers_a_tap_on_its_middle_with_both_trees_up(Scenes room) =>
        Play.Engine(game =>
        {
            game.Open(room);
            game.PutUpTree("fir", "TreePlace-1");
            game.PanTo(game.Node("TreePlace-2"));
            game.PutUpTree("spruce", "TreePlace-2");
            foreach (var colour in new[] { "blue", "red", "green" })
            {
                // The boxes share this sound, so the last box's answer has to die away first;
                // otherwise the wait after the tap would be met by the old sound and a dead box
                // would pass.
                game.WaitUntil(() => !game.Sounding.Contains("swgm-166"));
                var gift = game.Node($"Gift-{colour}");
                // The pan has to come before the tap's point is worked out, because WorldToScreen
                // depends on where the camera stands.
                game.PanTo(gift);
                // A child taps the middle of the box, above its foot.
                game.Tap(Camera.Main!.WorldToScreen(gift.transform.Position + new Vector3(0, 0.6f, 0)).XY);
                // A locked box still answers, by saying what to do first.
                game.WaitUntil(() => game.Sounding.Contains("swgm-166"), atMost: 30, $"{colour} box in {room}");
            }
        });

    /// <summary>
    /// One row for each plan, so a room added to RoomPlans.All is taken up by the theories that use
    /// this without a change here.
    /// </summary>
    public static TheoryData<Scenes> Rooms => new(RoomPlans.All.Select(plan => plan.Scene));

    /// <summary>
    /// A toy let go anywhere within a finger's width of a hook's middle must hang on that hook, and neither tree may be
    /// cut by the screen's edge, in a large window or the smallest.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rooms))]
    public void Both_trees_are_whole_on_the_screen_and_every_hook_clear_of_the_buttons(Scenes room) =>
        Play.Engine(game =>
        {
            // Both lengths are screen pixels for a window 1280 wide and are multiplied by scale
            // below. In a window 640 wide, for example, scale is 0.5, so the reach is 12 and the
            // margin 4.
            const float Reach = 24;
            const float Margin = 8;
            game.Open(room);
            game.PutUpTree("fir", "TreePlace-1");
            game.PutUpTree("pine", "TreePlace-2");

            // The trees' shelf stays out until the toys are asked for; a release on bare wall then opens the zones
            // again, which a release over a button closes.
            game.Tap("ButtonDecors");
            game.Tap(game.OnScreen(new Vector2(0, 4.8f)));
            game.Wait(1);

            // Toys that hang in the room are in Placed too, so the trees are picked out by the
            // start of their names.
            var trees = game.Placed.FindAll(item => item.Name.StartsWith("ChristTree"));
            var hooks = trees.SelectMany(tree => tree.Children).Where(hook => hook.Name.StartsWith("Hook-")).ToList();
            // Ten hooks on the fir and ten on the pine. The exact number keeps a renamed or lost
            // hook from dropping silently out of the checks below.
            Assert.Equal(20, hooks.Count);
            foreach (var (width, height) in new[] { (1280, 720), GameWindow.Smallest })
            {
                // The nodes found above are kept for both sizes, but their bounds and screen
                // points are read again after each resize, once the half second has let the view
                // settle.
                Display.Resize(width, height);
                game.Wait(0.5f);
                var scale = width / 1280f;
                foreach (var tree in trees)
                {
                    var bounds = tree.Get<SpriteRenderer>()!.Bounds;
                    var (left, right) = (game.OnScreen(bounds.Min).X, game.OnScreen(bounds.Max).X);
                    Assert.True(
                        left > Margin * scale && right < width - Margin * scale,
                        $"{tree.Name} in {room} at {width}x{height} spans {left}..{right}"
                    );
                }
                // Five points are tried for each hook: its middle and the corners of a square
                // around it. At 1280 wide a corner lies 24 pixels away along each axis, about 34
                // from the middle.
                foreach (var hook in hooks)
                foreach (var (dx, dy) in new[] { (0, 0), (-1, -1), (1, -1), (-1, 1), (1, 1) })
                {
                    var point = game.OnScreen(hook) + Reach * scale * new Vector2(dx, dy);
                    var where = $"{hook.Name} in {room}, at {point} of {width}x{height}";
                    Assert.True(point.X > 0 && point.Y > 0 && point.X < width && point.Y < height, where);
                    // A graphic of the interface at this point would take the finger before the
                    // hook could, so there must be none.
                    Assert.True(
                        UiEvents.GraphicAt(point) is null,
                        $"{where} lies under {UiEvents.GraphicAt(point)?.node}"
                    );
                    // Of all that lies under the point, the first hit that can hold a toy is
                    // taken, and it must be this very hook. Two hooks set too close together fail
                    // here, as the neighbour may be found first; no hit at all gives null and
                    // fails too.
                    var zone = Array.Find(
                        Physics.HitsAt(Camera.Main!.ScreenToWorld(point.WithZ(0)).XY),
                        hit => hit.node.Has<DragGame_Parent>()
                    );
                    Assert.Equal(hook, zone?.node);
                }
            }
        });

    /// <summary>
    /// Mirel first stands clear of every gift box and arrow and whole on the screen, in a large window and the
    /// smallest.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rooms))]
    public void Mirel_first_stands_where_she_hides_nothing_to_tap_and_the_screen_shows_all_of_her(Scenes room) =>
        Play.Engine(game =>
        {
            game.Open(room);
            // Her opening speech has to be over, so that she is measured in the pose and place in
            // which she waits.
            game.WaitUntil(() => !Talker.instance.isTalkingNow, atMost: 60);
            // Ten pixels at 1280x720: a paw or a tail that brushes a box or its shadow looks as if it stood on it.
            const float Clearance = 0.15f;
            var mirel = game.Node("Mirel");
            AssertClear("where she waits");

            void AssertClear(string when)
            {
                // Both this query and targets are deferred: they run anew in each turn of the size
                // loop, so the nodes are looked up after the resize. Hooks count only if something
                // placed in the room carries them.
                var hooks = game.Placed.SelectMany(tree => tree.Children).Where(hook => hook.Name.StartsWith("Hook-"));
                var targets = new[] { "blue", "red", "green" }
                    .Select(colour => game.Node($"Gift-{colour}/ImgDisabled"))
                    .Concat(hooks)
                    .Concat([game.Node("Arrow-left/Face"), game.Node("Arrow-right/Face")]);
                foreach (var (width, height) in new[] { (1280, 720), GameWindow.Smallest })
                {
                    Display.Resize(width, height);
                    game.Wait(0.3f);
                    var body = mirel.GetBounds();
                    var view = Camera.Main!.View;
                    var where = $"Mirel at {body.Min}..{body.Max} in {room} {when}, at {width}x{height}";
                    // The two opposite corners are enough: when both lie in the view, the whole
                    // rectangle does.
                    Assert.True(view.Contains(body.Min) && view.Contains(body.Max), $"{where} leaves {view}");
                    foreach (var target in targets)
                    {
                        var drawn = target.GetBounds();
                        // Each of the four differences is the free space on one side of her,
                        // negative where the two overlap. The largest is positive as soon as one
                        // side is free, and negative only when the rectangles overlap both across
                        // and up. If she spans 0 to 2 and a box at her height spans 2.1 to 3, the
                        // gap is 0.1 and the check fails.
                        var gap = MathF.Max(
                            MathF.Max(drawn.X - body.Right, body.X - drawn.Right),
                            MathF.Max(drawn.Y - body.Top, body.Y - drawn.Top)
                        );
                        Assert.True(gap >= Clearance, $"{where} stands {gap} from {target.Parent!.Name}/{target.Name}");
                    }
                }
                Display.Resize(1280, 720);
                game.Wait(0.3f);
            }
        });

    /// <summary>
    /// The animal of the stages hangs on a hook by a loop at its top, as the felt animal does, and about as large as
    /// the felt animal on the next hook.
    /// </summary>
    [Fact]
    public void An_animal_of_the_stages_hangs_by_a_loop_as_large_as_a_felt_animal()
    {
        // Both runs below are given this profile. The first saves two toys into it, and the
        // second, a fresh engine, finds them on the shelf only because of that.
        using var profile = new Profile();
        Play.Engine(
            game =>
            {
                game.Open(Scenes.Map_Workshop);
                game.Tap("MK_Animals");
                game.Arrive(Scenes.MK_Animals);
                game.MakeFeltAnimal();
                game.SaveToy();
                game.Open(Scenes.Map_Workshop);
                game.Tap(nameof(Scenes.MK_Animals_Stages));
                game.Arrive(Scenes.MK_Animals_Stages);
                game.Tap(game.WaitFor("Button-animal-bear"));
                game.Tap(game.WaitFor("Button-scarf"));
                // The pencil is tapped only once the colour step runs and has had a moment more;
                // the sock likewise waits for its own step, since each stage takes input in its
                // turn.
                game.WaitUntil(() => World.Find<Game.ChooseColor>()!.IsRunning);
                game.Wait(0.6f);
                game.Tap("Pencil-teal");
                game.WaitUntil(() => World.Find<Game.Animal.AttachSocksAndGloves>()!.IsRunning);
                game.Drag(game.Node("Sock"), game.Node("AnimalPlace"));
                game.Tap(game.WaitFor("Needle"));
                game.Tap(game.WaitFor("ButtonSave", atMost: 10));
                game.Wait(0.6f);
                game.Tap("ButtonConfirm");
                game.Arrive(Scenes.Map_Workshop);
            },
            profile
        );
        Play.Engine(
            game =>
            {
                game.Open(Scenes.Map_Workshop);
                var toys = game.ShelfInLivingRoom(SavableItemType.animal);
                // Zip stops at the shorter list, so a missing toy would otherwise go unnoticed
                // until much later.
                Assert.Equal(2, toys.Count);
                // Which toy goes to which hook does not matter, because Drawn finds them by
                // template. Neighbouring hooks let the two be compared side by side.
                foreach (var (toy, hook) in toys.Zip(["Hook-fir-5", "Hook-fir-6"]))
                    game.Carry(toy, game.OnScreen(game.Node(hook)));
                var (felt, stage) = (Drawn("FeltAnimal"), Drawn("StageAnimal"));
                // A ratio of heights in world units: 2.3 against 2 gives 1.15 and passes, 2.6
                // against 2 gives 1.3 and fails.
                Assert.InRange(stage.Height / felt.Height, 0.85f, 1.25f);
                Assert.True(felt.HasLoop, "the felt animal hangs by no loop");
                Assert.True(stage.HasLoop, "the animal of the stages hangs by no loop");

                (float Height, bool HasLoop) Drawn(string template)
                {
                    // Single also demands that exactly one toy of this template is placed, and the
                    // type check below that it hangs on a hook rather than on the wall.
                    var toy = game.Placed.Single(toy => toy.Get<ObjectIdentifier>()?.templateName == template);
                    Assert.IsType<HangingPoint>(toy.Get<DragGame_Child>()!.currentParentHoldMe);
                    var picture = toy.FindBelow("Snapshot")!.Get<SpriteRenderer>()!;
                    var texture = picture.Sprite!.Texture;
                    // Only pixels more than half opaque count, so the empty margin of the picture
                    // and faint edges do not enlarge the animal.
                    var pixels = (
                        from y in Enumerable.Range(0, texture.Height)
                        from x in Enumerable.Range(0, texture.Width)
                        where texture.GetPixel(x, y).A > 0.5f
                        select (x, y)
                    ).ToList();
                    var (left, right) = (pixels.Min(pixel => pixel.x), pixels.Max(pixel => pixel.x));
                    var (bottom, top) = (pixels.Min(pixel => pixel.y), pixels.Max(pixel => pixel.y));

                    // A loop is a narrow thing in the middle of the top; ears or a head would be wide there.
                    var crown = pixels.FindAll(pixel => pixel.y > top - (top - bottom) / 16);
                    // The crown is the top sixteenth of the drawn height, with y growing upwards.
                    // For rows 0 to 160 that is the rows above 150.
                    var (from, to) = (crown.Min(pixel => pixel.x), crown.Max(pixel => pixel.x));
                    // Narrow means under a third of the animal's width, and central means within
                    // an eighth of that width from its middle. For an animal from 20 to 140 and a
                    // crown from 70 to 94, the crown is 24 wide against a limit of 40, and its
                    // middle is off by 2 against a limit of 15, so it is a loop.
                    var isLoop =
                        to - from < (right - left) / 3f
                        && MathF.Abs((from + to - left - right) / 2f) < (right - left) / 8f;
                    // Turns pixels into world units by the scale at which the picture is drawn:
                    // 160 pixels of a texture 200 high, shown 2.5 units high, make 2 units. The
                    // two animals can then be compared even if their textures differ in size.
                    return ((top - bottom) * picture.Bounds.Height / texture.Height, isLoop);
                }
            },
            profile
        );
    }

    /// <summary>
    /// Being displaced depends on where a tree stands now and not on where it was first put up. The
    /// toy on the fir shows what becomes of a displaced tree's load.
    /// </summary>
    [Fact]
    public void A_new_tree_displaces_only_the_tree_that_really_stands_there() =>
        Play.Engine(game =>
        {
            Enter(game, newToys: 1);
            game.PutUpTree("fir");
            var toy = game.OpenShelf(Kind)[0];
            game.Carry(toy, game.OnScreen(game.Node("Hook-fir-1")));
            // Frees the first place without removing the fir, so the spruce that follows must
            // leave both the fir and its toy in the room.
            game.Carry(game.Node("ChristTree-fir"), game.OnScreen(new Vector2(-5, 0)));
            game.PutUpTree("spruce");
            Assert.Equal(["ChristTree-fir", toy.Name, "ChristTree-spruce"], game.Placed.Select(item => item.Name));

            game.PanTo(game.Node("TreePlace-2"));
            game.PutUpTree("pine", "TreePlace-2");
            // The pine takes the place where the fir now stands, so the fir goes and the spruce
            // stays. The toy is not lost with its tree but is back on the shelf, as the next line
            // checks.
            Assert.Equal(["ChristTree-spruce", "ChristTree-pine"], game.Placed.Select(item => item.Name));
            Assert.Equal([toy], game.OpenShelf(Kind));
        });

    /// <summary>A pull on bare wall pans the room, and one that begins on a bare shelf does not.</summary>
    [Fact]
    public void A_pull_on_the_wall_pans_the_room_and_one_from_an_empty_shelf_does_not() =>
        Play.Engine(game =>
        {
            Enter(game, newToys: 2);
            game.PutUpTree();
            var toys = game.OpenShelf(Kind);
            game.Carry(toys[0], game.OnScreen(game.Node("Hook-fir-1")));
            // The second toy goes on the bare wall; with both toys off the shelf, the pull below
            // starts on an empty one.
            game.Carry(toys[1], game.OnScreen(new Vector2(2.2f, 3.3f)));

            Assert.Empty(game.OpenShelf(Kind));
            game.Drag(game.OnScreen(game.Node($"Scroller_{Kind}")), Display.Size / 2);
            // The wait gives a wrongly begun pan time to show before the camera is checked at 0.
            game.Wait(0.5f);
            Assert.Equal(0, Camera.Main!.transform.Position.X, 0.01f);

            // Along the ceiling, where no toy hangs.
            var wall = Display.Size * new Vector2(0.8f, 0.99f);
            // The finger moves left from 80% to 30% of the width, which carries the camera to the
            // right and brings the right arrow within reach of the tap below.
            game.Drag(wall, wall - new Vector2(0.5f * Display.Width, 0));
            game.Wait(0.5f);
            Assert.True(Camera.Main!.transform.Position.X > 4, "the child's pull left the room where it was");
            game.Tap("Arrow-right");
            game.Arrive(Scenes.Int_House_4);
        });

    [Fact]
    public void Two_toys_unlock_the_gift_boxes() =>
        Play.Engine(game =>
        {
            // A BlueGift scene that holds nothing but a camera is enough for the arrival at the
            // end.
            SceneDirector.Register(nameof(Scenes.BlueGift), stage => stage.Camera());
            Enter(game, newToys: 2);
            var gift = game.Node("Gift-blue");
            // The box is tried with no toy in the room and then with one; each time it must stay
            // shut before the next toy is put up. The list is read once, so it still names both
            // toys after the first has left the shelf.
            foreach (var toy in game.OpenShelf(Kind))
            {
                game.PanTo(gift);
                game.Tap(gift);
                // Long enough for a late change of scene to show before the active scene is
                // checked.
                game.Wait(12);
                Assert.Equal($"{Playroom}", SceneDirector.Active.Name);
                game.Carry(toy, Display.Size * new Vector2(0.5f, 0.6f));
            }
            // With two toys up, the first tap brings the sound swgm-167 and only the second leads
            // into the gift.
            game.Tap(gift);
            game.WaitUntil(() => game.Sounding.Contains("swgm-167"), atMost: 2);
            game.Tap(gift);
            game.Arrive(Scenes.BlueGift);
        });

    /// <summary>
    /// Goes right from the first room through all the others and back to the first, then once left
    /// to the last. With rooms A, B and C the arrivals are B, C, A and C, so both ends of the ring
    /// are crossed.
    /// </summary>
    [Fact]
    public void Every_room_opens_and_its_arrows_lead_round_the_house() =>
        Play.Engine(game =>
        {
            game.Open(RoomPlans.All[0].Scene);
            foreach (
                var (side, next) in RoomPlans
                    .All.Skip(1)
                    .Append(RoomPlans.All[0])
                    .Select(room => ("right", room))
                    .Append(("left", RoomPlans.All[^1]))
            )
            {
                // Looked up anew in each turn, since every arrival opens another room with arrows
                // of its own.
                var arrow = game.Node($"Arrow-{side}");
                game.PanTo(arrow);

                // A pan that begins on an arrow is no press: the room moves with the finger, which is still over the
                // arrow when it lets go.
                var here = SceneDirector.Active.Name;
                game.Drag(game.OnScreen(arrow), game.OnScreen(arrow) + new Vector2(side == "left" ? -60 : 60, 0));
                // A press wrongly taken from the drag would need time to change the scene, so the
                // name is compared only after a second.
                game.Wait(1);
                Assert.Equal(here, SceneDirector.Active.Name);
                game.Tap(arrow);
                game.Arrive(next.Scene);
            }
        });

    /// <summary>
    /// The parameters are the length of the drag in seconds, the height of its end as a share of
    /// the screen, and the pause before the tap. Each case is a way in which the end of a pan might
    /// swallow the tap that follows.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.7f, 0)] // a slow pan
    [InlineData(0.1f, 0.7f, 0)] // a flick, so the room still glides
    [InlineData(0.5f, 0.08f, 0)] // let go over the shelf
    [InlineData(0.5f, 0.7f, 0.2f)] // as soon as a double tap would be
    public void The_first_tap_on_an_arrow_straight_after_a_pan_leads_on(float seconds, float letGoAt, float pause) =>
        Play.Engine(game =>
        {
            Enter(game);
            game.Tap("ButtonDecors");
            // The tray has to be out before the drag, or the case that ends at 0.08 of the height
            // would not let go over a shelf.
            game.WaitForTray("Scroller_DecTypes");
            game.Drag(Display.Size * new Vector2(0.75f, 0.7f), Display.Size * new Vector2(0.45f, letGoAt), seconds);
            game.Wait(pause);
            game.Tap("Arrow-right");
            // The short limit matters: there is a single tap, and it must lead on without delay.
            game.Arrive(Scenes.Int_House_4, atMost: 2);
        });

    /// <summary>
    /// Covers both kinds of drop, a tree on its place and a toy on a hook, each with its own sound.
    /// The tree has to go first, because it brings the hook for the toy.
    /// </summary>
    [Fact]
    public void Every_drop_in_a_room_is_answered_at_once_by_a_sound_and_a_sparkle() =>
        Play.Engine(game =>
        {
            Enter(game, newToys: 1);
            game.Tap("ButtonChristmasTrees");
            game.WaitForTray("Scroller_ChristmasTrees");
            Drop(game.Node("ChristTree-fir"), game.Node("TreePlace-1"), "chime");
            Drop(game.OpenShelf(Kind)[0], game.Node("Hook-fir-5"), "place");

            void Drop(SceneNode item, SceneNode to, string sound)
            {
                // Counted just before the drop, so that exactly one new emitter can be asked for
                // whatever else in the room sparkles.
                var sparkles = World.FindAll<ParticleEmitter>().Count;
                game.Drag(game.OnScreen(item.transform.Position.XY), game.OnScreen(to));
                game.Wait(0.1f);
                Assert.Contains(sound, game.Sounding);
                Assert.Equal(sparkles + 1, World.FindAll<ParticleEmitter>().Count);
                // Lets the sound and sparkle of this drop pass before the next one is counted.
                game.Wait(5);
            }
        });

    /// <summary>
    /// Eleven toys are let go over the same hook of a tree with ten, so all but the first must find
    /// another, and the last finds none.
    /// </summary>
    [Fact]
    public void Each_toy_gets_a_hook_of_its_own_until_the_tree_is_full() =>
        Play.Engine(game =>
        {
            Enter(game, newToys: 11);
            game.PutUpTree();
            var hook = game.OnScreen(game.Node("Hook-fir-5"));
            for (var hung = 0; hung < 11; hung++)
            {
                // The shelf is opened again for each toy, as its first entry changes whenever one
                // leaves.
                game.Carry(game.OpenShelf(Kind)[0], hook);
                game.Wait(2);
            }
            Assert.Single(game.OpenShelf(Kind));
            // Skip(1) passes over the tree, which was placed before the toys. Ten different hooks
            // among the rest show that no two toys share one.
            Assert.Equal(10, game.Placed.Skip(1).DistinctBy(HookOf).Count());

            // Opening the room again checks that the toys come back to their hooks. The nodes are
            // then looked up afresh, as the earlier ones belong to the room that was left.
            game.Open(Playroom);
            var first = game.Placed.Single(toy => HookOf(toy) == "Hook-fir-5");
            // Moving this toy to the wall leaves Hook-fir-5 as the only free hook. The toy left
            // over is then aimed at the taken Hook-fir-1 and must end up on the free one.
            game.Carry(first, game.OnScreen(new Vector2(-3, 3)));
            var last = game.OpenShelf(Kind)[0];
            game.Carry(last, game.OnScreen(game.Node("Hook-fir-1")));
            AssertNear(game.Node("Hook-fir-5").transform.Position, last.transform.Position);

            static string HookOf(SceneNode toy) => toy.Get<DragGame_Child>()!.currentParentHoldMe!.name;
        });

    [Fact]
    public void A_tap_at_Mirels_feet_leaves_her_standing_as_she_stands() =>
        Play.Engine(game =>
        {
            Enter(game);
            game.WaitUntil(() => !Talker.instance.isTalkingNow, atMost: 60);
            var mirel = game.Node("Mirel");
            var walker = mirel.Get<PlayerController>()!;
            // Taken before the tap, to be compared with how she stands after it.
            var (at, facesRight, walked) = (mirel.transform.Position, walker.FacesRight, false);
            game.Tap(game.OnScreen(at.XY));
            for (var frame = 0; frame < 30; frame++)
            {
                game.Step();
                // Gathered over thirty frames, because a walk that starts and stops on the spot
                // would be missed by one look at the end.
                walked |= walker.IsWalkingNow();
            }
            Assert.False(walked, "she walked on the spot");
            Assert.Equal(at, mirel.transform.Position);
            Assert.Equal(facesRight, walker.FacesRight);
        });

    /// <summary>The hand taps the trees button of a room whose file holds no tree, until that button is pressed.</summary>
    [Fact]
    public void The_hand_taps_the_trees_button_until_it_is_pressed_and_not_once_a_tree_stands() =>
        Play.Engine(game =>
        {
            Enter(game);
            var button = game.OnScreen(game.Node("ButtonChristmasTrees"));
            game.WaitUntil(() => Hands().Any(), atMost: 3);
            // Six seconds after the hand has appeared there must still be exactly one, near the
            // button, so it neither gives up nor multiplies while nothing is pressed.
            game.Wait(6);
            var hand = Assert.Single(Hands());
            Assert.True(Vector2.Distance(button, game.OnScreen(hand)) < 150, $"the hand taps {game.OnScreen(hand)}");

            game.PutUpTree();
            Assert.Empty(Hands());
            game.Open(Playroom);
            // Longer than the three seconds within which the hand had to appear in the room
            // without a tree, so its absence now is due to the tree.
            game.Wait(4);
            Assert.Empty(Hands());

            // Searches the world at each call, and leaves out fingers that exist but are not
            // active.
            static IEnumerable<SceneNode> Hands() =>
                World.FindAll<Scripts_Halvern.Finger>().Select(finger => finger.node).Where(hand => hand.ActiveInTree);
        });

    [Fact]
    public void Mirel_explains_the_first_tree_only_and_walks_where_the_floor_is_tapped_once_she_is_silent() =>
        Play.Engine(game =>
        {
            List<string> said = [];
            // Must be set before Enter, or speech that starts as the room opens would be missing
            // from the list.
            Talker.OnTalkStarted += talk => said.Add(talk.targetName);
            Enter(game);
            var mirel = game.Node("Mirel").transform;
            var (start, floor) = (mirel.Position, game.OnScreen(new Vector2(-5, -3.05f)));
            // This tap falls while she is still talking and must be ignored; start was read before
            // it and is compared once she is silent.
            game.Tap(floor);
            game.Wait(0.5f);
            game.PutUpTree("fir");
            game.PutUpTree("pine");
            game.WaitUntil(() => !Talker.instance.isTalkingNow, atMost: 60);
            // The list is compared whole and in order after both trees are up, so any further
            // speech for the pine would fail here.
            Assert.Equal(["swgm-153", "swgm-161", "swgm-158", "swgm-159", "swgm-156", "swgm-164"], said);
            AssertNear(start, mirel.Position);

            // To the very point tapped, and not only along the floor.
            var tapped = new Vector2(-5, -3.4f);
            game.Tap(game.OnScreen(tapped));
            // The controller is asked for again in each check, and the position is compared only
            // once she has stopped.
            game.WaitUntil(() => !game.Node("Mirel").Get<PlayerController>()!.IsWalkingNow(), atMost: 10);
            AssertNear(tapped, mirel.Position.XY);
        });
}
