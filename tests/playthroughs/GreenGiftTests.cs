/*
 * Plays the cookie game, in which each of three deals is cleared by putting cookies on shadows of
 * their own shape, after which an end panel appears. One test checks the pace and the clearing
 * away, one the size and spacing of the cookies, and one goes from the map through the whole game
 * and back. A new deal is not ready at once, so scripts that handle cookies themselves wait until
 * the game accepts moves and six cookies are unplaced.
 */
using Korvath;
using Wyx;

namespace Tinsel.Tests;

/// <summary>A child puts cookies on their shadows.</summary>
public class GreenGiftTests
{
    [Fact]
    public void Three_deals_end_at_the_panel_and_each_deal_takes_the_last_one_away() =>
        Play.Engine(game =>
        {
            List<string> said = [];
            Talker.OnTalkStarted += phrase => said.Add(phrase.targetName);
            game.Open(Scenes.GreenGift);
            for (var deal = 0; deal < 3; deal++)
            {
                game.PlaceCookies();
                // The number is still twelve after the second and third deals, so the earlier
                // cookies have gone and not piled up.
                Assert.Equal(12, World.FindAll<GreenGift_Cookie>().Count);
            }
            var panel = World.Find<PanelUIGameEnded>()!.PanelObj;
            // The last cookie was let go 0.3 s ago.
            game.Wait(1.1f);
            // The panel is due about a second and a half after the last cookie: still hidden at
            // 0.3 + 1.1 = 1.4 seconds, shown at 1.6.
            Assert.False(panel.ActiveInTree);
            game.Wait(0.2f);
            Assert.True(panel.ActiveInTree);
            Assert.Empty(World.FindAll<GreenGift_Cookie>());
            Assert.Equal("swgm-181", said[0]);
        });

    [Fact]
    public void Every_cookie_of_every_deal_is_large_enough_and_lies_clear_of_the_others() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.GreenGift);
            // Faults are gathered over all three deals and reported together at the end, so one
            // run shows every cookie that needs attention.
            List<string> faults = [];
            for (var deal = 1; deal <= 3; deal++)
            {
                game.WaitUntil(
                    () =>
                        DragGame.instance.game && World.FindAll<DragGame_Child>().Count(cookie => !cookie.placed) == 6,
                    atMost: 30
                );
                // This has to come before the cookies are placed, while all six still lie loose.
                CraftTargetTests.Check(game, [null], faults, $"in deal {deal} ");
                game.PlaceCookies();
            }
            Assert.True(faults.Count == 0, string.Join("\n", faults));
        });

    [Fact]
    public void A_child_who_taps_each_cookie_and_then_its_shadow_plays_from_the_map_to_the_end_and_back() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.Map_Workshop);
            game.Wait(3);
            game.Tap($"{Scenes.GreenGift}");
            game.Arrive(Scenes.GreenGift);
            for (var deal = 1; deal <= 3; deal++)
            {
                game.WaitUntil(() => DragGame.instance.game && Loose().Count == 6, atMost: 30, $"deal {deal}");
                game.Wait(1);

                // A cookie let go on a shadow of the other shape goes home, and may be taken again.
                var first = Loose()[0];
                // Noted before the drag, so that the cookie's return can be measured; it must end
                // within 0.1 units of this spot.
                var home = first.transform.Position.XY;
                game.Drag(first.node, Shadows().First(shadow => Shape(shadow.node) != Shape(first.node)).node);
                game.Wait(1.5f);
                Assert.True(Vector2.Distance(home, first.transform.Position.XY) < 0.1f, $"deal {deal}");

                // Loose builds a new list, so placing cookies inside the loop does not disturb it.
                // The cookie that was sent home is in it again.
                foreach (var cookie in Loose())
                {
                    // Several shadows may share a shape, so those already taken are passed over.
                    var shadow = Shadows().First(zone => !zone.isParentTaken && Shape(zone.node) == Shape(cookie.node));
                    game.Tap(cookie.node);
                    game.Wait(0.3f);
                    game.Tap(shadow.node);
                    game.Wait(0.4f);
                    Assert.True(cookie.placed, $"{cookie.name} of deal {deal} did not go to its shadow.");
                }
            }
            game.WaitUntil(() => World.Find<PanelUIGameEnded>()!.PanelObj.ActiveInTree, atMost: 3);
            game.Wait(0.6f);
            game.Tap("ButtonMenu");
            game.Arrive(Scenes.Map_Workshop);

            static List<DragGame_Child> Loose() =>
                World
                    .FindAll<DragGame_Child>()
                    .FindAll(cookie => !cookie.placed && cookie.node.Has<GreenGift_Cookie>());
            static List<DragGame_Parent> Shadows() => World.FindAll<DragGame_Parent>();
            static CookieType Shape(SceneNode cookie) => cookie.Get<CookieBehaviour>()!.Type;
        });
}
