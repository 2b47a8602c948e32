/*
 * Plays the felt-animal scene through pointer input, from choosing a body to saving the toy.
 * Progress is followed by asking which stage component reports IsRunning: ChooseBody, ChoosePart,
 * ChooseColor, AttachSocksAndGloves, then PressOnNeedle. The first test finishes one animal, then
 * starts the engine again on the same Profile to read the pixels of the picture on the shelf. The
 * others check when the helping hand appears and that random play from a fixed seed still ends in
 * one saved toy.
 */
using System.IO;
using Game;
using Game.Animal;
using Korvath;
using Scripts_Halvern;
using Tinsel.Content;
using Wyx;

namespace Tinsel.Tests;

/// <summary>A child makes the felt animal of the stages and brings it socks.</summary>
public class AnimalStagesTests
{
    [Fact]
    public void A_missed_sock_slides_back_a_hit_dresses_the_animal_and_no_hand_comes_after()
    {
        // Both engine runs share this profile, which is how the second one finds the toy that the
        // first one saved.
        using var profile = new Profile();
        Play.Engine(
            game =>
            {
                game.Open(Scenes.Map_Workshop);
                game.Tap(nameof(Scenes.MK_Animals_Stages));
                game.Arrive(Scenes.MK_Animals_Stages);
                game.Tap(game.WaitFor("Button-animal-cat"));
                game.Tap(game.WaitFor("Button-scarf"));
                game.WaitUntil(() => World.Find<ChooseColor>()!.IsRunning);
                game.Wait(0.6f);
                game.Tap("Pencil-teal");
                game.WaitUntil(() => World.Find<AttachSocksAndGloves>()!.IsRunning);

                var sock = game.Node("Sock");
                var home = sock.transform.Position;
                // The sock is let go at (-3, 2), away from the animal. After 0.55 seconds it must
                // be at exactly its starting position, so the slide has to be finished by then and
                // not merely close.
                game.Drag(game.OnScreen(sock), game.OnScreen(new Vector2(-3, 2)));
                game.Wait(0.55f);
                Assert.Equal(home, sock.transform.Position);
                game.Drag(sock, game.Node("AnimalPlace"));
                Assert.False(sock.Active);
                // The sock is hidden now but its transform still tells where it was let go. A hand
                // near this spot or near home would still be asking for the sock, so both are
                // watched below.
                var dropped = sock.transform.Position;

                // The opening phrase may end only now, while the socks fade in: no hand comes back for the sock, though
                // the needle's may come.
                for (var frame = 0; frame < 240; frame++)
                {
                    game.Step();
                    // Checked after every step, so a hand that shows for a single frame is caught
                    // too. The nearer of the two distances counts, and only active fingers within
                    // 1.5 units fail.
                    Assert.DoesNotContain(
                        World.FindAll<Finger>(),
                        finger =>
                            finger.node.Active
                            && Math.Min(
                                Vector3.Distance(finger.transform.Position, home),
                                Vector3.Distance(finger.transform.Position, dropped)
                            ) < 1.5f
                    );
                }
                var animal = (Animal)World.Find<BodyHolder>()!.Body!;
                // By the end of those 240 frames the fade must be over, with each sock and glove
                // at plain white.
                Assert.All(animal._socks.Concat(animal._gloves), place => Assert.Equal(Color.White, place.Color));

                game.Tap(game.WaitFor("Needle"));
                game.Tap(game.WaitFor("ButtonSave", atMost: 10));
                game.Wait(0.6f);
                game.Tap("ButtonConfirm");
                game.Arrive(Scenes.Map_Workshop);
                Assert.Equal(1, GameSettings.ToyMadeCount.Value);
            },
            profile
        );
        // Saving leaves exactly one pair of files, the toy and its picture; sorting makes the
        // check independent of the order in which they are listed.
        Assert.Equal([".go", ".png"], profile.ToyFiles(SavableItemType.animal).Select(Path.GetExtension).Order());

        Play.Engine(
            game =>
            {
                game.Open(Scenes.Map_Workshop);
                var animal = Assert.Single(game.ShelfInLivingRoom(SavableItemType.animal));
                var picture = Assert.Single(animal.GetAllInChildren<SpriteRenderer>()).Sprite!.Texture;
                var scarf = At(-0.4f, 0.02f);
                // Teal is recognised by green and blue both standing more than 0.3 above red,
                // which leaves room for shading in the felt.
                Assert.True(scarf.G > scarf.R + 0.3f && scarf.B > scarf.R + 0.3f, $"The scarf is {scarf}.");
                Assert.All(
                    [At(-0.5f, -1.5f), At(0.5f, -1.5f), At(-1, -0.45f), At(1, -0.45f)],
                    sock => Assert.Equal(1, sock.A, 0.01f)
                );
                // Points beside the animal must be fully transparent, so nothing of the scene
                // around it may get into the picture.
                Assert.All([At(-2.2f, 0), At(0, 3.2f), At(2.2f, -2)], pixel => Assert.Equal(0, pixel.A));

                // Offsets count from pixel (512, 512) at 100 pixels to a unit, so At(-1, -0.45f)
                // reads pixel (412, 467).
                Color At(float x, float y) => picture.GetPixel(512 + (int)(x * 100), 512 + (int)(y * 100));
            },
            profile
        );
    }

    [Fact]
    public void The_hand_shows_each_tray_soon_and_a_tapped_sock_wobbles() =>
        Play.Engine(game =>
        {
            game.StandIn(Scenes.Map_Workshop);
            game.Open(Scenes.MK_Animals_Stages);
            game.WaitUntil(() => HandOnOneOf("Button-animal-"), atMost: 7, "the hand at the animals");
            game.Tap("Button-animal-cat");
            game.WaitUntil(() => HandOnOneOf("Button-scarf", "Button-hat"), atMost: 12, "the hand at the clothes");
            game.Tap("Button-scarf");
            game.WaitUntil(() => HandOnOneOf("Pencil-"), atMost: 12, "the hand at the pencils");
            game.Tap("Pencil-teal");
            game.WaitUntil(() => World.Find<AttachSocksAndGloves>()!.IsRunning);

            // Tapped during the opening line, it answers and stays; help waits for its own time.
            var sock = game.Node("Sock");
            var picture = sock.Find("Picture")!.transform;
            game.Tap(sock);
            // Two frames are enough for the wobble to show. It scales the Picture child, so the
            // sock's own position can be compared with SockHome afterwards.
            game.Step(2);
            Assert.NotEqual(Vector3.One, picture.LocalScale);
            game.Wait(0.5f);
            Assert.False(Playing.HandNear(sock.transform));
            Assert.Equal(sock.transform.Position, game.Node("SockHome").transform.Position);

            // Names are matched by their beginning, so "Pencil-" accepts whichever pencil the hand
            // chooses. Spots hidden in the tree are skipped, since a hand near one of them shows
            // the child nothing.
            static bool HandOnOneOf(params string[] names) =>
                World
                    .FindAll<Transform>()
                    .Exists(spot =>
                        spot.node.ActiveInTree
                        && names.Any(name => spot.name.StartsWith(name, StringComparison.Ordinal))
                        && Playing.HandNear(spot)
                    );
        });

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Steps_in_any_order_never_leave_the_child_without_a_next_move(int seed) =>
        Play.Engine(game =>
        {
            game.StandIn(Scenes.Map_Workshop);
            game.Open(Scenes.MK_Animals_Stages);
            // A fixed seed makes a failing order of moves repeatable.
            var hands = new Random(seed);
            Vector2[] spots =
            [
                new(4.6f, -2.7f),
                new(0.2f, 0.7f),
                new(8, 2),
                new(8, -2),
                new(-3, -3.4f),
                new(-2, 2),
                new(3, 3),
            ];
            // The loop ends early once the scene is left. The limit of 30 moves turns a child who
            // is stuck into a failure at Arrive below instead of an endless test.
            for (var moves = 0; moves < 30 && SceneDirector.Active.Name == nameof(Scenes.MK_Animals_Stages); moves++)
            {
                game.Mischief(hands, spots);
                // Each round makes at most one useful move for the stage that is running. The sock
                // or needle may be missing although its stage runs; the round then falls through
                // to ConfirmOrSave.
                if (World.Find<ChooseBody>()!.IsRunning)
                    game.Tap(game.Node($"Button-{StageAnimal.Kinds[hands.Next(3)]}"));
                else if (World.Find<ChoosePart>()!.IsRunning)
                    game.Tap(game.Node($"Button-{StageAnimal.Clothes[hands.Next(2)]}"));
                else if (World.Find<ChooseColor>()!.IsRunning)
                    game.Tap(game.Node("Pencil-gold"));
                else if (World.Find<AttachSocksAndGloves>()!.IsRunning && World.Find("Sock") is { } sock)
                    game.Drag(sock, game.Node("AnimalPlace"));
                else if (World.Find<PressOnNeedle>()!.IsRunning && World.Find("Needle") is { } needle)
                    game.Tap(needle);
                else
                    game.ConfirmOrSave();
                game.Wait(1);
            }
            game.Arrive(Scenes.Map_Workshop);
            // Several rounds may reach ConfirmOrSave, yet the toy must be counted once.
            Assert.Equal(1, GameSettings.ToyMadeCount.Value);
        });
}
