/*
 * Plays the sock workshop through the Playing driver, which taps nodes by name and moves game time
 * on, and asserts on what the scene then shows. A test runs in one Play.Engine call as a single
 * unbroken play, so what a step finds depends on the steps before it. The longest test chooses,
 * colours and decorates a sock, then undoes, overtakes and interrupts the small games that do
 * this; others follow the hand that prompts the child, or leave by the house button. Decorations
 * and Files give the states compared: what stands on a place of the sock, and which files lie in
 * the data folder.
 */
using System.IO;
using ScenesControllers;
using Scripts_Halvern;
using Scripts_Halvern.Extenders;
using Scripts_Halvern.MiniGames;
using Tinsel.Content;
using Wyx;

namespace Tinsel.Tests;

/// <summary>A child decorates a sock in the sock workshop, which keeps nothing.</summary>
public class SockWorkshopTests
{
    /// <summary>
    /// Tapped in rotation by the loop of fifty flows. The index is the flow modulo five, so flow 5
    /// is back at the socks and no element is tapped twice running.
    /// </summary>
    static readonly string[] Elements =
    [
        "SocksDecorations",
        "CollarDecorations",
        "StickersDecorations",
        "CommonDecorations",
        "PencilsDecorations",
    ];

    [Fact]
    public void A_sock_is_chosen_coloured_and_decorated_and_nothing_is_kept() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.Map_Workshop);
            // Read before the station is tapped, so that the comparison at the end spans the whole
            // visit.
            var (toys, files) = (GameSettings.ToyMadeCount.Value, Files());
            game.TapStation(nameof(Scenes.MK_Socks_Workshop));
            game.Arrive(Scenes.MK_Socks_Workshop);

            // The socks come with their phrase; there is no way out of the first choice, and the table waits.
            game.WaitUntil(() => game.Sounding.Contains("swgm-88"), atMost: 2);
            game.WaitForPanel("SockTray");
            // A button that cannot be found passes here just as an inactive one does.
            Assert.False(World.Find("ButtonCancel")?.Active ?? false);
            Assert.Equal(ColorExtender.FromHex("B9B9B9FF"), game.Node("ButtonConfirm").Get<Image>()!.Color);
            game.Tap("CollarDecorations");
            game.Wait(1);
            // The second that has gone by gives the tray time to slide out; a look straight after
            // the tap could pass while it was still on its way.
            Assert.Equal(PopUpStatus.Hiden, game.Node("CollarTray").Get<BorderPanel>()!.ShowStatus);

            game.Tap("SockTray-0");
            game.Wait(0.3f);
            // Single also proves that the peg holds exactly one sock, and the reference is kept so
            // that the same sock is measured again later.
            var sock = game.Node("SockPlace").Get<PlaceForTemplate>()!.node.Children.Single(child => child.Has<Sock>());
            // The sock grows into place: half size 0.3 seconds after the tap, and full size by 1.8
            // seconds, when it is measured again.
            Assert.Equal(0.5f, sock.transform.LocalScale.X, 0.01f);
            game.Wait(1.5f);
            Assert.Equal(1, sock.transform.LocalScale.X, 0.01f);

            game.Press("ButtonConfirm");
            game.WaitUntil(() => game.Sounding.Contains("swgm-89"), atMost: 4);
            // All four parts must glow once the sock is kept. The part's name is the assertion's
            // message, so a failure tells which one stayed dark.
            Assert.All(
                ["Sock", "Heel", "Base", "Collar"],
                part => Assert.True(game.Sock.transform.FindChildExtended(part)!.Find("Light")!.Active, part)
            );

            // Two pencils on the heel, and the tick keeps the second.
            game.TapOnSock("Heel");
            game.PressPencilOnTray("red");
            // No tick comes between the two pencils, so blue has to replace red within the same
            // game.
            game.PressPencilOnTray("blue");
            game.Press("ButtonConfirm");
            Assert.Equal(Paints.Colours["blue"], game.Sock.HeelColor);

            // A collar tried on and undone.
            game.Tap("CollarDecorations");
            game.Choose("CollarTray", 0);
            game.Wait(1.2f);
            Assert.Single(Decorations(game, "CollarPosition"));
            game.Press("ButtonCancel");
            // No wait follows the cancel: the collar must be gone or inactive by the time Press
            // returns, as Decorations counts active children alone.
            Assert.Empty(Decorations(game, "CollarPosition"));

            // A sticker kept, and a pompom on the toe, then its colour.
            game.Tap("StickersDecorations");
            game.Choose("StickerTray", 2);
            game.Wait(1.2f);
            game.Press("ButtonConfirm");
            Assert.Equal("Sticker-heart(Clone)", Decorations(game, "StickerPosition").Single().Name);
            game.Tap("CommonDecorations");
            game.TapOnSock("Spot-toe");
            game.Choose("DecorationTray", 0);
            game.Wait(1.2f);
            game.Press("ButtonConfirm");
            // No tap on the table or the sock comes first: the tick that keeps the pompom leads
            // straight to the pencils, and a second tick keeps the colour.
            game.PressPencilOnTray("green");
            game.Press("ButtonConfirm");
            var pompom = Decorations(game, "Spot-toe").Single();
            // The colour is read from the pompom's own part, not from the sock beneath it.
            Assert.Equal(Paints.Colours["green"], pompom.GetInChildren<ColorChangeble>()!.CurrentColor);

            // Another sock tried, with no second tray while its tray is out, and undone: the first one is as it was.
            game.Tap("SocksDecorations");
            game.Choose("SockTray", 1);
            game.Wait(1.2f);
            // Held so that the check after the second tap can compare by identity: a new game of
            // the same kind would fail it.
            var trying = MiniGamePlayer.Instance.CurrentMG;
            game.Tap("SocksDecorations");
            game.Wait(0.5f);
            Assert.Same(trying, MiniGamePlayer.Instance.CurrentMG);
            game.Press("ButtonCancel");
            Assert.Equal("Sock-stripes(Clone)", game.Sock.name);
            Assert.Equal(Paints.Colours["blue"], game.Sock.HeelColor);
            // Only active socks are counted, so the one tried may linger unseen, but exactly one
            // may show.
            Assert.Single(game.Node("SockPlace").Children, child => child.Active && child.Has<Sock>());

            // A sock kept with a tap on the pencils while its game winds up is the one that the pencils colour.
            game.Tap("SocksDecorations");
            game.Choose("SockTray", 2);
            game.Wait(1.2f);
            game.Tap("ButtonConfirm");
            // Three steps and not a longer wait, because the tap on the pencils has to land before
            // the kept game has finished ending.
            game.Step(3);
            game.Tap("PencilsDecorations");
            Assert.Equal("Sock-dotty(Clone)", game.Sock.name);
            game.TapOnSock("Sock");
            game.PressPencilOnTray("teal");
            game.Press("ButtonConfirm");
            Assert.Equal(Paints.Colours["teal"], game.Sock.SockColor);

            // Two quick taps while a game runs: the earlier of them is overtaken before it began. Then many flows,
            // each ended by the next.
            game.Expect("was interrupted by");
            // The driver is told of the message before the taps that bring it about; the log is
            // searched for it afterwards.
            game.Tap("CollarDecorations");
            game.WaitForPanel("CollarTray");
            game.Tap("StickersDecorations");
            game.Tap("CommonDecorations");
            game.Wait(1);
            Assert.Contains(game.Log, line => line.Contains("MiniGame:") && line.Contains("was interrupted by"));
            for (var flow = 0; flow < 50; flow++)
            {
                game.Tap(Elements[flow % Elements.Length]);
                // The pauses run 0.4, 0.7 and 1.0 seconds in turn. Five elements against three
                // pauses give fifteen pairings, so fifty flows meet each at least three times,
                // cutting games off at different moments.
                game.Wait(0.4f + flow % 3 * 0.3f);
            }

            // A stopped pulse leaves its element at the size it had, and the next pulse swells around that size.
            game.Tap("CollarDecorations");
            game.Press("ButtonCancel");
            game.Wait(0.5f);
            var collar = game.Node("CollarDecorations").transform;
            var stopped = collar.LocalScale;
            // Guards the checks below: had the pulse stopped at size one, they could not tell a
            // swell around the stopped size from a swell around one.
            Assert.NotEqual(Vector3.One, stopped);
            game.Wait(0.5f);
            Assert.Equal(stopped, collar.LocalScale);
            game.Tap("CollarDecorations");
            var largest = 0f;
            // The condition also records the largest size seen, so it has to run at every look and
            // not merely be true at the last.
            game.WaitUntil(
                () => (largest = MathF.Max(largest, collar.LocalScale.X)) >= stopped.X * 1.049f,
                atMost: 1.5f
            );
            // The swell is five hundredths of the stopped size. Stopped at 1.02, the peak must lie
            // between about 1.070 and 1.072; a swell around one would reach just 1.05, and the
            // wait above would run out.
            Assert.InRange(largest, stopped.X * 1.049f, stopped.X * 1.051f);
            game.Press("ButtonCancel");

            Assert.Equal(toys, GameSettings.ToyMadeCount.Value);
            Assert.Equal(files, Files());
            game.Tap("ToWorkShop");
            game.Arrive(Scenes.Map_Workshop);
        });

    [Fact]
    public void The_hand_shows_each_step_until_the_child_acts() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.MK_Socks_Workshop);
            game.WaitForPanel("SockTray");
            var (sock, place) = (game.Node("SockTray-0").transform, game.Node("SockPlace").transform);

            // It taps the first sock, which a tap chooses, and never leads to the peg.
            game.WaitUntil(() => Playing.HandNear(sock, 0.4f), atMost: 4, "the sock");
            // Looks at 180 steps in a row, since a single look could miss the hand on its way past
            // the peg.
            for (var step = 0; step < 180; step++, game.Step())
                Assert.False(Playing.HandNear(place, 0.4f), "The hand leads to the peg.");

            game.Tap("SockTray-2");
            game.Step();
            Assert.False(HandShown());
            game.WaitUntil(() => Playing.HandNear(game.Node("ButtonConfirm").transform, 0.4f), atMost: 4, "the tick");
            game.Press("ButtonConfirm");
            // Any part that takes colour will do, as the test does not fix which one the hand
            // picks.
            game.WaitUntil(
                () =>
                    game
                        .Sock.node.GetAllInChildren<ColorChangeble>()
                        .Exists(part => Playing.HandNear(part.transform, 0.4f)),
                atMost: 6,
                "a part of the sock"
            );
            game.TapOnSock("Heel");
            game.WaitForPanel("PencilTray");
            game.WaitUntil(
                () => World.FindAll<Finger>().Exists(finger => finger.node.ActiveInTree && IsOverPencil(finger)),
                atMost: 4,
                "a pencil"
            );
            game.PressPencilOnTray("red");
            game.Press("ButtonConfirm");

            // Between games, after a while, the thing on the table for what the sock still lacks.
            game.Wait(3);
            // Three quiet seconds are still too few for a hint. The hand then has six more in
            // which to reach the collars.
            Assert.False(HandShown());
            game.WaitUntil(
                () => Playing.HandNear(game.Node("CollarDecorations/Middle").transform, 0.4f),
                atMost: 6,
                "the collars"
            );
            game.Tap("CollarDecorations");
            game.Choose("CollarTray", 1);
            game.Wait(1.2f);
            game.Press("ButtonConfirm");
            // The sock now has its colour and collar, so stickers are what it lacks. The limit is
            // ten seconds because no separate wait precedes it, as one did for the collars.
            game.WaitUntil(
                () => Playing.HandNear(game.Node("StickersDecorations/Middle").transform, 0.4f),
                atMost: 10,
                "the stickers"
            );

            // A hand may exist and yet be hidden, so being active in the tree is what counts.
            static bool HandShown() => World.FindAll<Finger>().Exists(finger => finger.node.ActiveInTree);

            // Distance is taken in the plane of the screen, leaving depth out.
            static bool IsOverPencil(Finger finger) =>
                World
                    .FindAll<ColorItem>()
                    .Exists(pencil =>
                        Vector2.Distance(finger.transform.Position.XY, pencil.transform.Position.XY) < 0.4f
                    );
        });

    [Fact]
    public void The_hand_chooses_a_bare_place_for_a_decoration_while_one_is_left() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.MK_Socks_Workshop);
            game.Choose("SockTray", 0);
            game.Wait(1.5f);
            game.Press("ButtonConfirm");
            game.TapOnSock("Heel");
            game.PressPencilOnTray("red");
            game.Press("ButtonConfirm");

            // Every place is bare, so the first will do; once it holds a decoration the hand goes on to the next.
            string[] places = ["Spot-toe", "Spot-heel", "Spot-ankle"];
            // The order of the names is the order in which the hand must offer the places. At
            // index 0 the slice of filled places is empty; at index 2 it holds the toe and the
            // heel.
            foreach (var (filled, place) in places.Index())
            {
                game.Tap("CommonDecorations");
                var spot = game.Sock.transform.FindChildExtended(place)!.transform;
                game.WaitUntil(() => Playing.HandNear(spot, 0.4f), atMost: 6, place);
                foreach (var full in places[..filled])
                {
                    var taken = game.Sock.transform.FindChildExtended(full)!.transform;
                    // Watched for three seconds, because the hand could visit the right place
                    // first and wander to a filled one afterwards.
                    game.Keep(() => !Playing.HandNear(taken, 0.4f), seconds: 3);
                }
                game.TapOnSock(place);
                game.Choose("DecorationTray", 5);
                game.Wait(1.2f);
                game.Press("ButtonConfirm");
                Assert.Single(Decorations(game, place));
            }

            // With every place taken, the hand still offers one, whose decoration a new one replaces.
            game.Tap("CommonDecorations");
            game.WaitUntil(
                () =>
                    places.Any(place =>
                        Playing.HandNear(game.Sock.transform.FindChildExtended(place)!.transform, 0.4f)
                    ),
                atMost: 6,
                "a place"
            );
        });

    // Crossing the tick, grey until something is chosen, or the cross, the hand would seem to point at them.
    [Fact]
    public void The_hand_carries_a_sock_a_collar_and_a_sticker_past_the_tick_and_the_cross() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.MK_Socks_Workshop);
            game.WaitForPanel("SockTray");
            KeepsClear(game, "SockTray-0");
            // A sock has to be kept before the other trays are tried, as the table does not answer
            // during the first choice.
            game.Tap("SockTray-0");
            game.Wait(1.5f);
            game.Press("ButtonConfirm");
            game.TapOnSock("Heel");
            game.PressPencilOnTray("red");
            game.Press("ButtonConfirm");

            game.Tap("CollarDecorations");
            game.WaitForPanel("CollarTray");
            KeepsClear(game, "CollarTray-0");
            game.Press("ButtonCancel");
            game.Tap("StickersDecorations");
            game.WaitForPanel("StickerTray");
            KeepsClear(game, "StickerTray-0");

            static void KeepsClear(Playing game, string first)
            {
                var from = game.Node(first).transform;
                // The watch starts with the hand at the item, so the carrying that follows falls
                // within it.
                game.WaitUntil(() => Playing.HandNear(from, 0.4f), atMost: 4, first);
                // A button that is not found is dropped, and the check for an empty list keeps the
                // watch from passing with nothing to cross. The areas are turned into world space
                // to be comparable with the bounds of the hand.
                var buttons = ((string[])["ButtonConfirm", "ButtonCancel"])
                    .Select(name => World.Find(name))
                    .OfType<SceneNode>()
                    .Select(button => button.Rect().Area.Transformed(button.transform.Matrix))
                    .ToList();
                Assert.NotEmpty(buttons);
                game.Keep(
                    () =>
                        World
                            .FindAll<Finger>()
                            .Where(finger => finger.node.ActiveInTree)
                            .All(finger => !buttons.Exists(finger.Renderer.Bounds.Overlaps)),
                    seconds: 4
                );
            }
        });

    [Fact]
    public void The_house_button_leads_home() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.MK_Socks_Workshop);
            game.WaitForPanel("SockTray");
            // The way home is open even while the first tray is out and no sock has been chosen.
            game.Tap("ToHouse");
            game.Arrive(Scenes.Map_Home);
        });

    /// <summary>What stands on a place of the sock besides its glow.</summary>
    static List<SceneNode> Decorations(Playing game, string place) =>
        [
            .. game
                .Sock.transform.FindChildExtended(place)!
                .Children.Where(child => child.Active && child.Name != "Light"),
        ];

    /// <summary>
    /// Lists paths, not contents, sorted because the order of enumeration is not guaranteed. Names
    /// that begin with preferences.json are left out, so preferences may be written during a visit
    /// without counting as something kept.
    /// </summary>
    static string Files() =>
        string.Join(
            '\n',
            Directory
                .EnumerateFiles(Folders.Data, "*", SearchOption.AllDirectories)
                .Where(file => !Path.GetFileName(file).StartsWith("preferences.json", StringComparison.Ordinal))
                .Order()
        );
}
