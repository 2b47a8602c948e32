/*
 * Drives the memory game through its three boards of four, six and eight cards. Both tests open
 * the scene, watch the rules' isBuildPlaneCompleted flag to know whether a deal is over, and read
 * a card's targetAngle, where 180 means face down and 0 face up. One test makes misses before it
 * clears the boards up to the closing panel; the other taps cards in mid-deal. A board has to be
 * cleared before the next is dealt, so the sizes must be walked in the order 4, 6, 8.
 */
using Korvath;
using Wyx;

namespace Tinsel.Tests;

/// <summary>A child plays the memory game.</summary>
public class MemoryTests
{
    [Fact]
    public void Boards_of_four_six_and_eight_lead_to_the_panel_and_the_second_miss_is_spoken_to() =>
        Play.Engine(game =>
        {
            List<string> said = [];
            Talker.OnTalkStarted += phrase => said.Add(phrase.targetName);
            game.Open(Scenes.RedGift_Memory);
            game.WaitUntil(() => World.Find<RedGift_Memory>()!.isBuildPlaneCompleted);
            game.Press(Key.G);

            for (var miss = 1; miss <= 3; miss++)
            {
                var (first, other) = Mismatch(game.CardsInPlay());
                game.Tap(first.node);
                game.Tap(other.node);
                game.Wait(0.9f);
                // The two waits bracket the turning back: the card still shows its face after 0.9
                // s and is face down after 1.1 s.
                Assert.Equal(0, first.targetAngle);
                game.Wait(0.2f);
                Assert.Equal(180, first.targetAngle);
                // The phrase belongs to the second miss and is not repeated on the third, so the
                // expected counts run 0, 1, 1.
                Assert.Equal(miss >= 2 ? 1 : 0, said.Count(phrase => phrase == "swgm-179"));
            }

            var panel = World.Find<PanelUIGameEnded>()!.PanelObj;
            foreach (var cards in new[] { 4, 6, 8 })
            {
                Assert.False(panel.ActiveInTree);
                game.ClearBoard(cards);
            }
            game.WaitUntil(() => panel.ActiveInTree, atMost: 2);
            Assert.False(World.Find<PanelUISave>()!.PanelObj.ActiveInTree);
            Assert.Equal("swgm-175", said[0]);

            game.Wait(0.5f);
            game.Tap("ButtonMenu");
            game.Arrive(Scenes.Map_Workshop);
        });

    // A pair taken among the first cards of a deal once cut the deal short; now no card answers until all lie dealt.
    [Fact]
    public void Cards_tapped_while_a_board_is_dealt_stay_face_down_and_the_whole_board_is_dealt() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.RedGift_Memory);
            var rules = World.Find<RedGift_Memory>()!;
            foreach (var cards in new[] { 4, 6, 8 })
            {
                // Both conditions are needed to catch the deal half done: some cards out, but the
                // board not yet complete.
                game.WaitUntil(() => !rules.isBuildPlaneCompleted && game.CardsInPlay().Count >= 2, atMost: 5);
                var early = game.CardsInPlay()[..2];
                game.Wait(0.1f);
                game.Tap(early[0].node);
                game.Tap(early[1].node);
                Assert.False(rules.isBuildPlaneCompleted);
                Assert.All(early, card => Assert.Equal(180, card.targetAngle));
                Assert.Null(rules.lastClickedItem);

                game.WaitUntil(() => rules.isBuildPlaneCompleted, atMost: 4);
                Assert.Equal(cards, game.CardsInPlay().Count);
                Assert.All(game.CardsInPlay(), card => Assert.Equal(180, card.targetAngle));
                game.ClearBoard(cards);
            }
            game.WaitUntil(() => World.Find<PanelUIGameEnded>()!.PanelObj.ActiveInTree, atMost: 3);
        });

    static (RedGift_Memory_Item, RedGift_Memory_Item) Mismatch(List<RedGift_Memory_Item> cards) =>
        (cards[0], cards.First(card => card.name != cards[0].name));
}
