/*
 * Plays the stage in which loose parts are dragged onto a body's sockets and then painted. Build
 * sets the scene by hand, with a body and its sockets, the loose parts, a colour tray and a runner
 * whose one stage is AttachBirdParts. The test repeats one round for each part: drag it, wait, tap
 * a pencil, and check the socket, the hint or whether the stage still runs. Sockets and Parts
 * serve both methods, so an index means the same place in each.
 */
using Game;
using Game.Bird;
using Scripts_Halvern;
using Tinsel.Content;
using Wyx;

namespace Tinsel.Tests;

/// <summary>Loose parts dragged onto the free sockets of a body, each coloured as it lands.</summary>
public class BirdPartTests
{
    /// <summary>
    /// The first two sockets lie only 0.6 apart, so a part dropped at 0.3 covers both; the third is
    /// well away from them.
    /// </summary>
    static readonly Vector2[] Sockets = [new(0, 1), new(0.6f, 1), new(5, 3)];
    static readonly Vector2[] Parts = [new(-5, -3), new(-2, -3), new(2, -3)];

    [Fact]
    public void A_part_takes_the_first_socket_it_covers_and_the_hint_goes_from_the_first_loose_part_to_the_first_free_socket() =>
        Play.Engine(game =>
        {
            game.StandIn(Scenes.Map_Workshop);
            game.Open(Build);
            var stage = World.Find<AttachBirdParts>()!;
            var body = World.Find<BodyHolder>()!.Body!;
            HintRunsBetween(Parts[0], Sockets[0]);

            // Between the first two sockets, over both.
            game.Drag(game.OnScreen(Parts[0]), game.OnScreen(new Vector2(0.3f, 1)));
            game.Wait(0.6f);
            game.Tap(game.WaitFor("Pencil-red"));
            Assert.Equal("Part-wing-round", body._sockets[0].DecorationPart!.name);
            Assert.True(body._sockets[1].IsEmpty);
            HintRunsBetween(Parts[1], Sockets[1]);

            // The hint points to the second socket, but a part may go to any free one. This leaves
            // a gap for the last part to fill.
            game.Drag(game.OnScreen(Parts[1]), game.OnScreen(Sockets[2]));
            game.Wait(0.6f);
            game.Tap(game.WaitFor("Pencil-blue"));
            Assert.True(stage.IsRunning);
            game.Drag(game.OnScreen(Parts[2]), game.OnScreen(Sockets[1]));
            game.Wait(0.6f);
            game.Tap(game.WaitFor("Pencil-gold"));
            game.Wait(0.6f);
            Assert.False(stage.IsRunning);
            // The colours are listed by socket, not by time: blue was tapped second but sits in
            // the third socket.
            Assert.Equal(
                [Paints.Colours["red"], Paints.Colours["gold"], Paints.Colours["blue"]],
                body._sockets.Select(socket => socket.DecorationPart!.Value)
            );

            void HintRunsBetween(Vector2 from, Vector2 to)
            {
                // The finger is not always on show, so the test waits for it before it follows its
                // path.
                game.WaitUntil(() => World.FindAll<Finger>().Exists(finger => finger.node.Active), atMost: 4);
                var finger = World.FindAll<Finger>().Find(finger => finger.node.Active)!.transform;
                List<Vector2> path = [];
                for (var frame = 0; frame < 200; frame++, game.Step())
                    path.Add(finger.Position.XY);
                Assert.Contains(path, at => Vector2.Distance(at, from) < 0.2f);
                Assert.Contains(path, at => Vector2.Distance(at, to) < 0.2f);
            }
        });

    static void Build(Stage stage)
    {
        var table = CraftTable.Set(stage);
        var toy = table.Hang(StageBird.Toy(), default, top: 2);
        var holder = toy.Add<BodyHolder>();
        var body = toy.Child("Body").Add<Body>();
        // The nodes bear the name given to _socketName below; the two have to match.
        body._sockets = [.. Sockets.Select(at => body.node.Child("Place", at).Add<DecorationSocket>())];
        stage.Node("Init").Add<BodyInitializer>(init => (init._holder, init._body) = (holder, body));

        var attach = stage.Node("Attach").Add<AttachBirdParts>();
        (attach._holder, attach._socketName, attach._panel) = (
            holder,
            "Place",
            BirdStagesScene.ColourTray(table.Canvas)
        );
        // Zip pairs kinds with Parts by index and stops at the shorter list, so a new part needs
        // an entry in both. The test expects the first to be wing-round.
        string[] kinds = ["wing-round", "wing-leaf", "tail-fan"];
        attach._parts = [.. Parts.Zip(kinds, (at, kind) => StageBird.Loose(table.Top, kind, at, 10, Color.White))];
        stage.Node("Runner").Add<Game.SceneController>(runner => runner._stages = [attach]);
    }
}
