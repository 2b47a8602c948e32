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
                game.Drag(game.OnScreen(sock), game.OnScreen(new Vector2(-3, 2)));
                game.Wait(0.55f);
                Assert.Equal(home, sock.transform.Position);
                game.Drag(sock, game.Node("AnimalPlace"));
                Assert.False(sock.Active);
                var dropped = sock.transform.Position;

                // The opening phrase may end only now, while the socks fade in: no hand comes back for the sock, though
                // the needle's may come.
                for (var frame = 0; frame < 240; frame++)
                {
                    game.Step();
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
        Assert.Equal(
            [".go", ".png"],
            Directory
                .GetFiles(Path.Combine(profile.Data, "animal"), "*", SearchOption.AllDirectories)
                .Select(Path.GetExtension)
                .Order()
        );
    }
}
