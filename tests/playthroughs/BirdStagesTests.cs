/*
 * Plays the staged bird scene through the running game, tapping and dragging nodes by name as a
 * child would, and checks both the scene and what is kept of the bird. Play goes from body to
 * colour, wing, tail, eye, needle and save, and steps wait for a stage's `IsRunning`, for a node,
 * for the hand or for a short pause before they act. One test runs the engine twice over the same
 * `Profile`, so that the second run finds what the first has kept. Another mixes seeded random
 * play with one useful move a round.
 */
using System.IO;
using Game;
using Game.Bird;
using Korvath;
using Scripts_Halvern;
using Tinsel.Content;
using Wyx;

namespace Tinsel.Tests;

/// <summary>A child makes the bird of the stages: body, colour, wing, tail, eye and a few stitches.</summary>
public class BirdStagesTests
{
    [Fact]
    public void A_part_that_misses_flies_back_and_the_sewn_bird_is_kept_as_its_preview_showed_it()
    {
        // Both runs are given this one profile; the shelf in the second run can hold the bird only
        // because the first run saved it here.
        using var profile = new Profile();
        Play.Engine(
            game =>
            {
                game.Open(Scenes.Map_Workshop);
                game.Tap(nameof(Scenes.MK_Birds_Stages));
                game.Arrive(Scenes.MK_Birds_Stages);
                game.Tap(game.WaitFor("Button-bird-chubby"));
                game.WaitUntil(() => World.Find<SelectDecorationColor>()!.IsRunning);
                game.Wait(0.6f);
                game.Tap("Pencil-blue");
                game.WaitUntil(() => World.Find<AttachBirdParts>()!.IsRunning);

                var wing = game.Node("Part-wing-round");
                var lying = wing.transform.Position;
                // The drop point lies 2.4 to the left of the `Wing` socket and 1.6 above it,
                // nearly 2.9 units off, which must be too far for the wing to be taken.
                game.Drag(
                    game.OnScreen(wing),
                    game.OnScreen(game.Node("Wing").transform.Position.XY + new Vector2(-2.4f, 1.6f))
                );
                game.Wait(0.55f);
                // Compared exactly, not within a tolerance: by now the flight back must be over
                // and the wing on the very spot where it was read.
                Assert.Equal(lying, wing.transform.Position);

                game.Drag(wing, game.Node("Wing"));
                game.Wait(0.6f);
                game.Tap("Pencil-gold");
                game.Drag(game.Node("Part-tail-fan"), game.Node("Tail"));
                game.Wait(0.6f);
                game.Tap("Pencil-red");
                game.Tap(game.WaitFor("Button-eye-happy"));
                // Held in a local because its colour is checked again at the end, after the scene
                // has been left.
                var body = World.Find<BodyHolder>()!.Body!;
                // The sockets are compared in their own order, and each must be filled. Names are
                // stripped at both ends, so `Part-wing-round(Clone)` is compared as `wing-round`.
                Assert.Equal(
                    ["wing-round", "tail-fan", "eye-happy"],
                    body._sockets.Select(socket =>
                        socket.DecorationPart!.name.Replace("Part-", "").Replace("(Clone)", "")
                    )
                );
                game.WaitUntil(() => World.Find("Needle/Tip") is not null || World.Find("Needle") is not null);
                game.Wait(1);
                // Tapped on its shaft, where a child takes it, not on the point.
                var shaft = game.RestingProp("Needle").Find("Picture")!.Get<SpriteRenderer>()!.Bounds.Centre;
                game.Tap(game.OnScreen(shaft));
                game.WaitUntil(() => game.Node("Needle").Get<Animator>()!.IsIn("sewing"), atMost: 2, "the stitches");
                // The preview is opened, closed and opened again, so the count of 0 below proves
                // that looking at it keeps nothing; the count rises to 1 only after
                // `ButtonConfirm`.
                game.Tap(game.WaitFor("ButtonSave"));
                game.Wait(0.6f);
                game.Tap("ButtonClose");
                game.Wait(0.6f);
                game.Tap("ButtonSave");
                game.Wait(0.6f);
                Assert.Equal(0, GameSettings.ToyMadeCount.Value);
                game.Tap("ButtonConfirm");
                game.Arrive(Scenes.Map_Workshop);
                Assert.Equal(1, GameSettings.ToyMadeCount.Value);
                Assert.Equal(Paints.Colours["blue"], body.Value);
            },
            profile
        );
        Assert.Equal([".go", ".png"], profile.ToyFiles(SavableItemType.bird).Select(Path.GetExtension).Order());

        Play.Engine(
            game =>
            {
                game.Open(Scenes.Map_Workshop);
                var bird = Assert.Single(game.ShelfInLivingRoom(SavableItemType.bird));
                // `Assert.Single` also proves that the kept bird is one flat picture, with no
                // separate renderers for wing, tail or eye.
                var picture = Assert.Single(bird.GetAllInChildren<SpriteRenderer>()).Sprite!.Texture;
                var back = At(0.2f, 0.8f);
                // A lead of 0.3 between two channels tells blue from red without asking for the
                // exact pencil colour.
                Assert.True(back.B > back.R + 0.3f, $"The bird's back is {back}.");
                var tail = At(1.9f, 0.3f);
                Assert.True(tail.R > tail.B + 0.3f, $"The tail is {tail}.");
                // Three points around the bird must be fully transparent, so nothing of the scene
                // behind it got into the picture.
                Assert.All([At(-3, 0), At(0, 3.5f), At(3, -2)], pixel => Assert.Equal(0, pixel.A));

                // Units become pixels at 100 to the unit, counted from (512, 512): the back at
                // (0.2, 0.8) is read at pixel (532, 592).
                Color At(float x, float y) => picture.GetPixel(512 + (int)(x * 100), 512 + (int)(y * 100));
            },
            profile
        );
    }

    [Fact]
    public void A_wing_let_go_on_the_bird_away_from_its_place_flies_back_and_a_spare_stays_where_it_lies() =>
        Play.Engine(game =>
        {
            game.StandIn(Scenes.Map_Workshop);
            game.Open(Scenes.MK_Birds_Stages);
            game.WaitUntil(() => HandOn("Button-bird-body"), atMost: 12, "the first bird");
            game.Tap("Button-bird-chubby");
            game.Tap(game.WaitFor("Pencil-blue"));
            game.WaitUntil(() => World.Find<AttachBirdParts>()!.IsRunning);

            // Let go low on the bird, farther below its place than its own height, it is not put on.
            game.Wait(0.6f);
            var wing = game.Node("Part-wing-round").Get<BirdPart>()!;
            var home = wing.transform.Position.XY;
            var place = World.Find<BodyHolder>()!.Body!.GetSocketByName("Wing")!.Transform.Position.XY;
            // One and a quarter heights below the place: a wing 0.8 high would hang 1.0 lower,
            // leaving a gap of 0.2 between its outline there and its outline in place.
            var near = place - new Vector2(0, 1.25f * wing.Renderer.Bounds.Size.Y);
            // The wing is gripped at its node's position, which need not be the middle of its
            // picture. Adding this difference to a target puts the picture's middle on it, not the
            // node.
            var grip = home - wing.Renderer.Bounds.Centre;
            game.PointerDown(game.OnScreen(home));
            game.PointerMove(game.OnScreen(near + grip), 0.5f);
            game.Step(6);
            // Measured while the pointer is still down, since letting go sends the wing home. The
            // two checks below prove the case itself: the wing is over the bird, yet clear of its
            // place.
            var (middle, size) = (wing.Renderer.Bounds.Centre, wing.Renderer.Bounds.Size);
            Assert.True(World.Find<BodyHolder>()!.Body!.Renderer.Bounds.Contains(middle), $"{middle} is off the bird");
            Assert.False(Rect.Around(middle, size).Overlaps(Rect.Around(place, size)), $"{middle} is at its place");
            game.PointerUp();
            game.Wait(0.6f);
            Assert.Null(World.Find<BodyHolder>()!.Body!.GetSocketByName("Wing")!.DecorationPart);
            Nearness.AssertNear(home, wing.transform.Position.XY, 0.01f);

            // The same grip from the same start, now with the picture's middle on the place, so
            // only the distance differs from the refused try.
            game.Drag(game.OnScreen(home), game.OnScreen(place + grip));
            game.Wait(0.6f);
            Assert.Equal(wing, World.Find<BodyHolder>()!.Body!.GetSocketByName("Wing")!.DecorationPart);
            var spare = game.Node("Part-wing-leaf").transform.Position;
            game.Tap("Pencil-red");

            // The next stage's hand, and the wing that was not taken still lies on the table.
            game.WaitUntil(() => HandOn("Part-tail-fan"), atMost: 12, "the tail");
            Assert.Equal(spare, game.Node("Part-wing-leaf").transform.Position);

            // A node that is missing or inactive gives false instead of failing, so this can be
            // polled before the stage has put its parts out.
            static bool HandOn(string name) =>
                World.Find(name) is { ActiveInTree: true } spot && Playing.HandNear(spot.transform);
        });

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Steps_in_any_order_never_leave_the_child_without_a_next_move(int seed) =>
        Play.Engine(game =>
        {
            game.StandIn(Scenes.Map_Workshop);
            game.Open(Scenes.MK_Birds_Stages);
            // A fixed seed repeats the same choices on each run, so a failing order can be played
            // again.
            var hands = new Random(seed);
            Vector2[] spots =
            [
                new(3, -1.3f),
                new(5.8f, -3.5f),
                new(0.4f, 0.8f),
                new(8, 2),
                new(8, -2),
                new(-3, -3.4f),
                new(-2, 2),
            ];
            // Thirty rounds are the limit; the loop ends sooner once the save has led out of the
            // scene.
            for (var moves = 0; moves < 30 && SceneDirector.Active.Name == nameof(Scenes.MK_Birds_Stages); moves++)
            {
                game.Mischief(hands, spots);
                // Read before the pencil is tapped: if that tap starts an attaching stage,
                // `attach` is still null in this round and the part is dragged in the next.
                var attach = World.FindAll<AttachBirdParts>().Find(stage => stage.IsRunning);
                if (World.Find<ChooseBody>()!.IsRunning)
                    game.Tap(game.Node($"Button-{StageBird.Bodies[hands.Next(3)]}"));
                else if (attach is not null || World.Find<SelectDecorationColor>()!.IsRunning)
                {
                    if (World.Find("Pencil-plum") is { } pencil)
                        game.Tap(pencil);
                    game.Wait(0.6f);
                    // Skipped when no attaching stage was running, when it has no parts left, or
                    // when its socket is not in the world.
                    if (attach?._parts.FirstOrDefault() is { } part && World.Find(attach._socketName) is { } socket)
                        game.Drag(part.node, socket);
                }
                else if (World.Find<ChoosePart>()!.IsRunning)
                    game.Tap(game.Node($"Button-{StageBird.Eyes[hands.Next(3)]}"));
                else if (World.Find<PressOnNeedle>()!.IsRunning && World.Find("Needle") is { } needle)
                    game.Tap(needle);
                else
                    game.ConfirmOrSave();
                game.Wait(1);
            }
            // A child left without a move uses up the thirty rounds inside the scene and is caught
            // here. The count of 1 then shows that the random play did not keep the bird twice.
            game.Arrive(Scenes.Map_Workshop);
            Assert.Equal(1, GameSettings.ToyMadeCount.Value);
        });
}
