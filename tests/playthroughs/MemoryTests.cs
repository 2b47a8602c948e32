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
                Assert.Equal(0, first.targetAngle);
                game.Wait(0.2f);
                Assert.Equal(180, first.targetAngle);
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

    [Fact]
    public void A_card_turns_at_a_tap_as_soon_as_it_lies_on_the_board() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.RedGift_Memory);
            var rules = World.Find<RedGift_Memory>()!;
            game.WaitUntil(() => game.CardsInPlay().Count > 0, atMost: 5);
            var first = game.CardsInPlay()[0];
            game.Wait(0.1f);
            game.Tap(first.node);
            Assert.False(rules.isBuildPlaneCompleted);
            game.Wait(0.3f);
            Assert.Equal(0, first.targetAngle);

            // Its twin may come last of all; the pair counts the same, and so does the board.
            game.WaitUntil(() => game.CardsInPlay().Count == 4);
            game.Tap(game.CardsInPlay().First(card => card != first && card.name == first.name).node);
            game.Wait(1.2f);
            var rest = game.CardsInPlay();
            Assert.Equal(2, rest.Count);
            game.Tap(rest[0].node);
            game.Tap(rest[1].node);
            game.WaitUntil(() => rules.currentRedGift_Memory_Plane!.curPanelLenght == 6, atMost: 3);
        });

    // Cards answer as soon as they lie on the board, so a pair may be taken before the last card of the eight is dealt.
    [Fact]
    public void A_pair_taken_while_the_eight_are_dealt_leaves_the_rest_to_be_dealt_and_played() =>
        Play.Engine(game =>
        {
            for (var seed = 1; ; seed++)
            {
                Assert.True(seed < 80, "no deal of eight began with a pair");
                Dice.Seed(seed);
                game.Open(Scenes.RedGift_Memory);
                game.ClearBoard(4);
                game.ClearBoard(6);
                var rules = World.Find<RedGift_Memory>()!;
                game.WaitUntil(
                    () => rules.currentRedGift_Memory_Plane!.curPanelLenght == 8 && game.CardsInPlay().Count >= 2,
                    atMost: 3
                );
                if (game.CardsInPlay() is not [var first, var second, ..] || first.name != second.name)
                    continue;

                game.Tap(first.node);
                game.Tap(second.node);
                game.WaitUntil(() => rules.isBuildPlaneCompleted, atMost: 4);
                Assert.Equal(6, game.CardsInPlay().Count);
                game.ClearBoard(6);
                game.WaitUntil(() => World.Find<PanelUIGameEnded>()!.PanelObj.ActiveInTree, atMost: 3);
                return;
            }
        });

    static (RedGift_Memory_Item, RedGift_Memory_Item) Mismatch(List<RedGift_Memory_Item> cards) =>
        (cards[0], cards.First(card => card.name != cards[0].name));
}
