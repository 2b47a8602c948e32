/*
 * Plays whole mini-games on the fixture's scene: each test builds a game with a MiniGamePlayer
 * factory, hands it to ChangeMiniGame, then alternates taps with waits long enough for the panels,
 * buttons and flights to settle. The outcome is read from the game's Status and ProcessStatus and
 * from what is left in the scene. Tests run several games in a row on one scene, so a later game
 * starts from what the earlier one left behind.
 */
using Scripts_Halvern.MiniGames;
using static Tinsel.Tests.MiniGameFixture;

namespace Tinsel.Tests;

/// <summary>The colouring, template and selecting games, played with the pointer through the player.</summary>
public class MiniGameKindsTests
{
    [Fact]
    public void The_tick_waits_for_a_pencil_keeps_the_colour_and_the_cross_restores_every_sprite() =>
        Play.Engine(game =>
        {
            game.Stage(Build);
            var colouring = Colouring();
            MiniGamePlayer.Instance.ChangeMiniGame(colouring);
            game.Wait(1);
            Assert.True(game.Node("Cross").Active);
            // No pencil has been tapped yet, so this tap must leave the game processing.
            game.Tap("Tick");
            game.Wait(0.6f);
            Assert.Equal(MiniGameStatus.Processing, colouring.Status);

            game.Tap("blue");
            game.Wait(0.6f);
            game.Tap("Tick");
            game.Wait(1.2f);
            Assert.Equal(
                (MiniGameStatus.Complete, ProcessStatus.FinishedSuccessful),
                (colouring.Status, colouring.ProcessStatus)
            );
            Assert.Equal(Color.Hex(0x4E92E6), Part.CurrentColor);
            Assert.False(colouring.node.Active);
            // The panel rests at -700 and slides 400, so fully hidden it stands at -1100; anything
            // right of -900 would mean it was still less than halfway out.
            Assert.False(game.Node("Pencils").Rect().PinnedAt.X > -900);

            // Cancelled before any pencil, the part still goes back to its colour from before.
            Part.Sprites.Last().Color = Color.Black;
            var second = Colouring();
            MiniGamePlayer.Instance.ChangeMiniGame(second);
            game.Wait(1);
            game.Tap("Cross");
            game.Wait(1.2f);
            Assert.Equal(ProcessStatus.FinishedFailed, second.ProcessStatus);
            Assert.All(Part.Sprites, sprite => Assert.Equal(Color.Hex(0x4E92E6), sprite.Color));
        });

    [Fact]
    public void Templates_fly_onto_the_place_and_the_cross_brings_back_what_was_there() =>
        Play.Engine(game =>
        {
            game.Stage(Build);
            List<string> arrived = [];
            var placing = Placing(arrived);
            MiniGamePlayer.Instance.ChangeMiniGame(placing);
            game.Wait(1);

            // A second template within the flight: the first copy goes, and the arrival is the newest copy's.
            game.Tap("star");
            // Shorter than the flight, so the star has not arrived when the heart is tapped and
            // never gets into the arrived list.
            game.Wait(0.55f);
            game.Tap("heart");
            game.Wait(0.4f);
            // Old is only switched off at this point, not removed, which is what lets the cross
            // bring it back.
            Assert.False(World.Find("Place/Old", Reach.Inactive)!.Active);
            Assert.Equal(
                ["heart(Clone)"],
                Place.node.Children.Where(child => child.Active).Select(child => child.Name)
            );
            game.Wait(0.8f);
            Assert.Equal(["heart(Clone)"], arrived);
            Nearness.AssertNear(Place.transform.Position, placing.CurrentObject!.transform.Position);

            game.Tap("Cross");
            game.Wait(1.5f);
            Assert.Equal(["Old"], Place.node.Children.Where(child => child.Active).Select(child => child.Name));

            // Kept, the copy takes the old one's place.
            var kept = Placing(arrived);
            MiniGamePlayer.Instance.ChangeMiniGame(kept);
            game.Wait(1);
            game.Tap("star");
            game.Wait(1.2f);
            game.Tap("Tick");
            game.Wait(1.2f);
            // Unlike the checks above, this one does not filter on Active, so Old must be gone
            // from the children and not merely hidden.
            Assert.Equal(["star(Clone)"], Place.node.Children.Select(child => child.Name));
        });

    [Fact]
    public void A_selecting_game_ends_with_the_tapped_candidate_which_stays_tappable() =>
        Play.Engine(game =>
        {
            game.Stage(Build);
            // The array type is spelled out because Part and Place are of different classes and
            // share only the selectable base.
            var select = MiniGamePlayer.GetSelectingMG(Tick, Cross, new ASelectableObject[] { Part, Place }, true);
            MiniGamePlayer.Instance.ChangeMiniGame(select);
            game.Wait(0.7f);
            Assert.True(Place.IsVisibleForInput);
            game.Tap("Part");
            game.Wait(1.2f);
            Assert.Same(Part, select.ResultOfSelecting);
            Assert.Equal(
                (MiniGameStatus.Complete, ProcessStatus.FinishedSuccessful),
                (select.Status, select.ProcessStatus)
            );
            // The chosen part still takes input while the rejected place does not, and both have
            // dropped the extra sorting order they were raised by.
            Assert.Equal((true, false), (Part.IsVisibleForInput, Place.IsVisibleForInput));
            Assert.Equal((0, 0), (Part.Sorter.AdditionalOrder, Place.Sorter.AdditionalOrder));

            // With nothing to choose from it waits until the player cancels it.
            var empty = MiniGamePlayer.GetSelectingMG(Tick, Cross, Array.Empty<ASelectableObject>(), true);
            MiniGamePlayer.Instance.ChangeMiniGame(empty);
            game.Wait(1);
            Assert.Equal(MiniGameStatus.Processing, empty.Status);
            // Starting any other game cancels the empty one, so it ends as failed with no result.
            MiniGamePlayer.Instance.ChangeMiniGame(Colouring());
            game.Wait(0.2f);
            Assert.Equal(
                (MiniGameStatus.Complete, ProcessStatus.FinishedFailed, null),
                (empty.Status, empty.ProcessStatus, empty.ResultOfSelecting)
            );
        });

    [Fact]
    public void Forbidding_a_skip_hides_the_cross_but_allowing_it_again_does_not_bring_it_back() =>
        Play.Engine(game =>
        {
            game.Stage(Build);
            var colouring = Colouring();
            MiniGamePlayer.Instance.ChangeMiniGame(colouring);
            game.Wait(1);
            Assert.True(Cross.node.Active);
            // The running game reacts to this value as it changes; the wait gives the cross time
            // to disappear.
            colouring.IsEnabledToBeSkipped.Value = false;
            game.Wait(0.6f);
            Assert.False(Cross.node.Active);
            colouring.IsEnabledToBeSkipped.Value = true;
            game.Wait(0.6f);
            Assert.False(Cross.node.Active);
        });

    /// <summary>
    /// Makes a new game on each call over the scene's one part and one pencil panel. The last
    /// argument lets the player skip it, which is what brings up the cross.
    /// </summary>
    static ColorDecorationMiniGame Colouring() =>
        MiniGamePlayer.GetChangeColorMG(Part, Tick, Cross, World.Find<ColorPanel>()!, true);

    static PlaceTemplateMiniGame Placing(List<string> arrived)
    {
        // The handler is attached before the game is handed to the player, so no arrival can be
        // missed. It records the copy's name, not the template's.
        var placing = MiniGamePlayer.GetPlaceTemplateMG(Place, Tick, Cross, World.Find<TemplatePanel>()!, true);
        placing.OnTemplateAtItsPlace += copy => arrived.Add(copy.Name);
        return placing;
    }
}
