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
                Assert.Equal(12, World.FindAll<GreenGift_Cookie>().Count);
            }
            var panel = World.Find<PanelUIGameEnded>()!.PanelObj;
            // The last cookie was let go 0.3 s ago.
            game.Wait(1.1f);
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
            List<string> faults = [];
            for (var deal = 1; deal <= 3; deal++)
            {
                game.WaitUntil(
                    () =>
                        DragGame.instance.game && World.FindAll<DragGame_Child>().Count(cookie => !cookie.placed) == 6,
                    atMost: 30
                );
                CraftTargetTests.Check(game, [null], faults, $"in deal {deal} ");
                game.PlaceCookies();
            }
            Assert.True(faults.Count == 0, string.Join("\n", faults));
        });
}
