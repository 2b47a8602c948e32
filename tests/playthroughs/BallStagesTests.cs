/*
 * Plays the ball-painting scene through pointer input, from choosing a ball, through the five
 * tools, to the tick that keeps it. Marks are followed as children of the Paint node, the newest
 * last, and places on the ball are given as offsets from Middle. Two tests save a ball and start
 * the engine again on the same Profile to read pixels from the shelf's picture. The others check
 * the layout of the tools, the sticker's frame, the helping hand, the room around each target, and
 * that random play from a fixed seed still ends in a saved ball.
 */
using System.IO;
using Game;
using Game.Balls;
using Korvath;
using Tinsel.Content;
using Wyx;

namespace Tinsel.Tests;

/// <summary>A child paints the ball of the stages with all five tools.</summary>
public class BallStagesTests
{
    /// <summary>
    /// Strokes, holds and the sticker frame's resting place are all measured from this point. It
    /// must agree with where the scene puts the ball, or the pointer would paint beside it and the
    /// pixel checks would read the wrong places.
    /// </summary>
    static readonly Vector2 Middle = CraftTable.ToyPlace + new Vector2(0, 0.3f);

    // The tray of tools stands between the way home above it and the green tick below it, and covers neither.
    [Fact]
    public void The_tool_tray_leaves_the_way_home_and_the_tick_in_sight() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.MK_Balls_Stages);
            game.Tap(game.WaitFor("Button-blue"));
            game.WaitUntil(() => World.Find<BallsPaintingStage>()!.IsRunning);
            game.Wait(1);
            var tray = game.Node("ToolTray").FindBelow("Felt")!.Rect();
            foreach (var name in new[] { "ToHouse", "ButtonSave" })
            {
                // Round buttons: their middle and eight points on a ring just inside the edge.
                var button = game.WaitFor(name).Rect();
                var (middle, size) = (button.Area.Centre, button.Area.Size);
                // Steps 0 to 7 go round the ring in eighths of a turn, and step 8 stands for the
                // middle.
                for (var step = 0; step <= 8; step++)
                {
                    var angle = step * MathF.PI / 4;
                    // Half the size would be the edge itself, so 0.45 stays just inside: a button
                    // 2 units wide is tested at a radius of 0.9.
                    var ring =
                        step == 8 ? Vector2.Zero : new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * size * 0.45f;
                    // The ring is worked out in the button's own space; its matrix carries the
                    // point, with any scale or offset, into the space in which the tray is tested.
                    var point = Vector2.Transform(middle + ring, button.transform.Matrix);
                    Assert.False(tray.Contains(point), $"The tray covers {name} at {point}");
                }
            }
        });

    [Fact]
    public void Paint_stays_on_the_ball_comes_from_no_tap_on_a_button_and_is_kept_as_the_preview_showed_it()
    {
        using var profile = new Profile();
        Play.Engine(
            game =>
            {
                game.Open(Scenes.Map_Workshop);
                game.Tap(nameof(Scenes.MK_Balls_Stages));
                game.Arrive(Scenes.MK_Balls_Stages);
                game.Tap(game.WaitFor("Button-blue"));
                game.WaitUntil(() => World.Find<BallsPaintingStage>()!.IsRunning);
                // The time from here to the appearance of the save tick is measured further down.
                var shown = Clock.RealTime;
                var paint = game.Node("StageBall/BallPlace/Paint");

                // Out over the table and back again: one stroke, which shows only on the ball.
                game.PointerDown(At(-1.7f, -0.55f));
                game.PointerMove(At(3, 0.6f));
                game.PointerMove(At(-0.5f, 0.7f));
                game.PointerUp();
                // Leaving the ball and coming back without lifting the pointer must not split the
                // stroke into two marks.
                Assert.Single(paint.Children);

                game.Tap("Tool-roller");
                game.Tap("Pattern-stars");
                game.Drag(At(-1.2f, 1.2f), At(1.2f, 1));
                // The roller's pattern is carried by the texture of its trail's material, so a
                // missing texture would mean a plain line.
                Assert.NotNull(paint.Children[^1].Get<Trail>()!.CommonMaterial!.Texture);
                game.Tap("Tool-polish");
                game.Tap("Colour-gold");
                Hold(At(0.5f, -1.2f));
                Assert.Equal(Paints.Colours["gold"], paint.Children[^1].Get<SpriteRenderer>()!.Color);
                game.Tap("Tool-spray");
                game.Tap("Style-heart");
                Hold(At(-0.6f, -1.3f));
                Assert.EndsWith("style-heart", paint.Children[^1].Get<SpriteRenderer>()!.Sprite!.Name);

                // The tick is due about three seconds after the painting stage begins. All the
                // painting above has to fit into that time: this wait returns at once if the tick
                // is already there, so slower steps above would push the reading past 3.2.
                game.WaitUntil(() => World.Find("ButtonSave") is not null, atMost: 5);
                Assert.InRange(Clock.RealTime - shown, 2.95f, 3.2f);

                game.Tap("Tool-stickers");
                game.Tap(game.WaitFor("Sticker-gift"));

                // Let go off the ball, the frame comes back to the middle; the controls hide while it moves.
                var frame = game.Node("Frame").transform;
                game.PointerDown(game.OnScreen(frame.node));
                // This lies off the ball, so letting go here must send the frame back. The
                // controls are absent while it is held and return once it rests at exactly Middle.
                game.PointerMove(At(3.5f, -2.5f), 0.4f);
                Assert.Null(World.Find("FrameControls"));
                game.PointerUp();
                game.Wait(0.55f);
                Assert.Equal(Middle, frame.Position.XY);
                Assert.True(game.Node("FrameControls").Active);
                SetSlider("SliderScale", 0.5f, 2, 1.5f);
                SetSlider("SliderRotate", -180, 180, 30);
                // Counted just before the sticker is applied, so that exactly one new mark can be
                // told from the painting before it.
                var before = paint.Children.Count;
                game.Tap("ButtonApplySticker");
                var sticker = paint.Children[^1].transform;
                Assert.Equal(before + 1, paint.Children.Count);
                Assert.Equal(1.5f, sticker.LocalScale.X, 0.02f);

                // Anticlockwise, as the arrow at the slider's right end shows.
                Assert.Equal(30, sticker.Angles.Z, 0.5f);
                game.Tap(game.WaitFor("Sticker-heart"));
                game.Tap("ButtonCloseSticker");

                // Taps on the tools, and on the preview where it lies over the ball, leave nothing behind.
                foreach (var button in new[] { "Tool-brush", "Tool-roller", "ButtonSave", "Photo", "ButtonClose" })
                {
                    // The order of the buttons matters: ButtonSave opens the preview that Photo
                    // and ButtonClose belong to. The count after the loop also covers the heart
                    // sticker that was closed without being applied.
                    game.Tap(button);
                    game.Wait(0.6f);
                }
                Assert.Equal(before + 1, paint.Children.Count);

                // Whatever the tool, each thing painted lies just above the one before it.
                var orders = paint.Children.Select(child => child.Get<Renderer>()!.Order).ToList();
                // The orders must run on from one above the ball's own without a gap or a repeat,
                // whichever tool made each mark.
                Assert.Equal(Enumerable.Range(StageBall.BallOrder + 1, orders.Count), orders);

                // Held long enough for the paint to be flattened into one picture, which the shelf must show too.
                game.Tap("Tool-polish");
                game.PointerDown(At(0.8f, 1.4f));
                game.Wait(1.5f);
                game.PointerUp();
                Assert.NotNull(paint.Get<Flattener>()!.Picture);
                before = paint.Children.Count;
                game.Tap("ButtonSave");
                game.Wait(0.6f);
                game.Tap("ButtonConfirm");
                game.Arrive(Scenes.Map_Workshop);
                Assert.Equal(1, GameSettings.ToyMadeCount.Value);

                void Hold(Vector2 at)
                {
                    game.PointerDown(at);
                    game.Wait(0.2f);
                    game.PointerUp();
                }

                // The knob's travel runs between the ends of its node's rectangle.
                void SetSlider(string name, float min, float max, float value)
                {
                    var travel = game.Node(name + "/Travel").Rect();
                    // Setting Y to zero on both ends gives a level line through the travel's own
                    // origin, along which the knob's place is found.
                    var (left, right) = (travel.Area.Min with { Y = 0 }, travel.Area.Max with { Y = 0 });
                    // The limits passed in must equal the slider's real range. Scale 1.5 between
                    // 0.5 and 2 gives a share of 1 / 1.5, so the tap lands two thirds of the way
                    // along; a turn of 30 between -180 and 180 gives 210 / 360, a little past the
                    // middle.
                    var share = (value - min) / (max - min);
                    var at = Vector2.Transform(Vector2.Lerp(left, right, share), travel.transform.Matrix);
                    game.Tap(game.OnScreen(at));
                }

                // Gives a screen point for the pointer; the function of the same name in the
                // second run reads a colour from the saved picture instead.
                Vector2 At(float x, float y) => game.OnScreen(Middle + new Vector2(x, y));
            },
            profile
        );
        Assert.Equal([".go", ".png"], profile.ToyFiles(SavableItemType.balls).Select(Path.GetExtension).Order());

        Play.Engine(
            game =>
            {
                game.Open(Scenes.Map_Workshop);
                var ball = Assert.Single(game.ShelfInLivingRoom(SavableItemType.balls));
                var picture = Assert.Single(ball.GetAllInChildren<SpriteRenderer>()).Sprite!.Texture;
                // The first stroke ran from (-1.7, -0.55) to (3, 0.6), so at x = -1.3 it passes y
                // = -0.45, the spot read here.
                var stroke = At(-1.3f, -0.45f);
                Assert.True(stroke.R > 0.8f && stroke.G > 0.8f, $"The white stroke is {stroke} on the blue ball.");
                // This is where the polish was held until the paint was flattened. Strong red with
                // weak blue means gold, so the flattened picture must have reached the saved one.
                var polish = At(0.8f, 1.4f);
                Assert.True(polish.R > 0.8f && polish.B < 0.5f, $"The flattened gold polish is {polish}.");
                // The point (2.6, 0.5) lies on the path of the first stroke where it ran out over
                // the table, so paint beyond the ball's edge would show up here.
                Assert.All([At(2.6f, 0.5f), At(-2.3f, -0.2f), At(0, -2.3f)], pixel => Assert.Equal(0, pixel.A));

                // Offsets count from pixel (512, 512) at 100 pixels to a unit, so At(0.8f, 1.4f)
                // reads pixel (592, 652).
                Color At(float x, float y) => picture.GetPixel(512 + (int)(x * 100), 512 + (int)(y * 100));
            },
            profile
        );
    }

    // The child sees the sticker on the ball, though its own small tick was never pressed.
    [Fact]
    public void A_sticker_still_in_its_frame_is_stuck_on_when_the_big_tick_keeps_the_ball()
    {
        using var profile = new Profile();
        Play.Engine(
            game =>
            {
                game.StandIn(Scenes.Map_Workshop);
                game.Open(Scenes.MK_Balls_Stages);
                game.Tap(game.WaitFor("Button-blue"));
                game.WaitUntil(() => World.Find<BallsPaintingStage>()!.IsRunning);
                var paint = game.Node("StageBall/BallPlace/Paint");
                game.Tap("Tool-stickers");
                game.Tap(game.WaitFor("Sticker-gift"));
                game.Wait(0.5f);
                game.Tap(game.WaitFor("ButtonSave"));

                // ButtonApplySticker was never tapped, so this one mark can only come from
                // pressing the big tick, which also has to take the frame away.
                Assert.EndsWith("sticker-gift", Assert.Single(paint.Children).Get<SpriteRenderer>()!.Sprite!.Name);
                Assert.Null(World.Find("Frame"));
                game.Wait(0.6f);

                // The preview's camera looks at a point a little above the ball's middle.
                var photo = game.Node("Photo").Get<Image>()!.Sprite!.Texture;
                // The photo spans 5.4 units and the ball's middle lies 0.35 below its centre. In a
                // photo 540 pixels wide that is 100 pixels to a unit and the ball's middle at
                // (270, 235). Both coordinates are scaled by the width, which relies on the photo
                // being square.
                AssertStuckOn(photo, new Vector2(0.5f, 0.5f - 0.35f / 5.4f) * photo.Width, photo.Width / 5.4f);
                game.Tap("ButtonConfirm");
                game.Arrive(Scenes.Map_Workshop);
            },
            profile
        );

        Play.Engine(
            game =>
            {
                game.Open(Scenes.Map_Workshop);
                var ball = Assert.Single(game.ShelfInLivingRoom(SavableItemType.balls));
                // The shelf's picture has its own scale, with the ball's middle at (512, 512) and
                // 100 pixels to a unit; the same check on both shows that the preview and the kept
                // toy agree.
                AssertStuckOn(Assert.Single(ball.GetAllInChildren<SpriteRenderer>()).Sprite!.Texture, new(512), 100);
            },
            profile
        );

        // The gold gift lies over the middle of the blue ball, which is still bare well inside its edge.
        static void AssertStuckOn(Texture picture, Vector2 ballMiddle, float pixelsPerUnit)
        {
            // The lower point, 1.3 units down, is outside the sticker but still on the ball. It
            // must stay opaque and bluer than red, which rules out a sticker that covers
            // everything.
            var (middle, bare) = (At(0, 0), At(0, -1.3f));
            Assert.True(bare.A > 0.99f && bare.B > bare.R, $"The bare ball is {bare}.");
            Assert.True(middle.R > middle.B + 0.3f, $"The middle of the ball is {middle}.");

            Color At(float x, float y) =>
                picture.GetPixel((int)(ballMiddle.X + x * pixelsPerUnit), (int)(ballMiddle.Y + y * pixelsPerUnit));
        }
    }

    [Fact]
    public void The_hand_soon_shows_the_balls() =>
        Play.Engine(game =>
        {
            game.StandIn(Scenes.Map_Workshop);
            game.Open(Scenes.MK_Balls_Stages);
            // The button may not exist yet or may still be hidden, so the pattern tests both
            // before the hand's distance is asked for.
            game.WaitUntil(
                () => World.Find("Button-red") is { ActiveInTree: true } red && Playing.HandNear(red.transform),
                atMost: 5,
                "the hand at a ball"
            );
        });

    [Fact]
    public void The_next_sticker_opens_where_the_last_was_left_and_one_still_in_its_frame_is_dropped_with_another_tool() =>
        Play.Engine(game =>
        {
            game.StandIn(Scenes.Map_Workshop);
            game.Open(Scenes.MK_Balls_Stages);
            game.Tap(game.WaitFor("Button-green"));
            game.WaitUntil(() => World.Find<BallsPaintingStage>()!.IsRunning);
            var paint = game.Node("StageBall/BallPlace/Paint");
            game.Tap("Tool-stickers");
            var star = game.WaitFor("Sticker-star");
            game.Wait(0.5f);

            // Tapped, it opens in the middle; moved over the ball, it stays there and is stuck on there.
            game.Tap(star);
            var frame = game.Node("Frame").transform;
            Nearness.AssertNear(Middle, frame.Position.XY, 0.01f);
            var spot = Middle + new Vector2(0.9f, -0.8f);
            game.PointerDown(game.OnScreen(frame.node));
            game.PointerMove(game.OnScreen(spot), 0.4f);
            game.PointerUp();
            // A frame let go off the ball slides back to the middle within this time, so waiting
            // it out proves that this one really stays.
            game.Wait(0.55f);
            Nearness.AssertNear(spot, frame.Position.XY, 0.05f);
            game.Tap("ButtonApplySticker");
            Nearness.AssertNear(spot, Assert.Single(paint.Children).transform.Position.XY, 0.05f);

            // The next one opens where the last was left; another tool drops it, and the frame waits there still.
            game.Tap(game.WaitFor("Sticker-heart"));
            Nearness.AssertNear(spot, game.Node("Frame").transform.Position.XY, 0.05f);
            game.Tap("Tool-brush");
            Assert.Null(World.Find("Frame"));
            // Still one mark, and it is the star: switching to the brush must not stick on the
            // heart that was waiting in its frame.
            Assert.EndsWith("sticker-star", Assert.Single(paint.Children).Get<SpriteRenderer>()!.Sprite!.Name);
            game.Tap("Tool-stickers");
            game.Tap(game.WaitFor("Sticker-fir"));
            Nearness.AssertNear(spot, game.Node("Frame").transform.Position.XY, 0.05f);
        });

    // Every tool, board and control of the ball that a step shows, in the large window and the smallest.
    [Fact]
    public void Every_target_of_every_step_takes_a_finger_and_lies_clear_of_the_others() =>
        Play.Engine(game =>
        {
            game.StandIn(Scenes.Map_Workshop);
            game.Open(Scenes.MK_Balls_Stages);
            // All the checks add to this one list, which is asserted once at the end, so a single
            // run reports the faults of all the steps together.
            List<string> faults = [];
            game.WaitFor("Button-red");
            CraftTargetTests.Check(game, [null], faults, "choosing a ball ", fanned: false);
            game.Tap("Button-red");
            // The save tick comes only some seconds after painting starts; checking sooner would
            // leave it out of the targets compared.
            game.WaitUntil(() => World.Find("ButtonSave") is not null, atMost: 8);
            foreach (var tool in new[] { "brush", "roller", "polish", "spray", "stickers" })
                CraftTargetTests.Check(game, [() => game.Tap($"Tool-{tool}")], faults, $"with the {tool} ", false);
            CraftTargetTests.Check(game, [TakeSticker], faults, "with a sticker in its frame ", fanned: false);
            Assert.True(faults.Count == 0, string.Join("\n", faults));

            // Once in each window: another tool drops the last one, and the board comes back.
            void TakeSticker()
            {
                // Switching away drops a sticker left in its frame by the last call, so the tray's
                // stickers can be tapped again.
                game.Tap("Tool-brush");
                game.Tap("Tool-stickers");
                game.Wait(0.5f);
                game.Tap("Sticker-fir");
            }
        });

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Whatever_is_tapped_the_ball_can_still_be_finished(int seed) =>
        Play.Engine(game =>
        {
            game.StandIn(Scenes.Map_Workshop);
            game.Open(Scenes.MK_Balls_Stages);
            var hands = new Random(seed);
            Vector2[] spots =
            [
                Middle,
                Middle + new Vector2(1, 1),
                new(8, 3),
                new(8, 0),
                new(8, -2.5f),
                new(-6, -4.5f),
                new(0, -4.5f),
                new(3, -4.5f),
            ];
            game.Mischief(hands, spots);
            // The index runs from 0 to 3, so Kinds must hold at least four entries.
            game.Tap(game.WaitFor($"Button-{StageBall.Kinds[hands.Next(4)]}"));
            game.WaitUntil(() => World.Find<BallsPaintingStage>()!.IsRunning);
            for (var moves = 0; moves < 20 && SceneDirector.Active.Name == nameof(Scenes.MK_Balls_Stages); moves++)
            {
                game.Mischief(hands, spots);
                // The first six rounds, 0 to 5, are stray play only. From the seventh on, each
                // round also tries to save, which leaves up to 14 tries before the loop gives up
                // and Arrive fails.
                if (moves > 5)
                    game.ConfirmOrSave();
                game.Wait(1);
            }
            game.Arrive(Scenes.Map_Workshop);
            Assert.Equal(1, GameSettings.ToyMadeCount.Value);
        });
}
