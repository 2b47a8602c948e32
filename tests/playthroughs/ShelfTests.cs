using Korvath;
using static Tinsel.Tests.SampleRoom;

namespace Tinsel.Tests;

/// <summary>The shelves from which toys come into a room.</summary>
public class ShelfTests
{
    [Fact]
    public void A_toy_let_go_beyond_the_edge_does_not_hang_on_a_tree_of_the_hidden_shelf() =>
        Play.Engine(game =>
        {
            Enter(game, newToys: 1);
            var toy = game.OpenShelf(Kind)[0];
            game.Wait(2);
            game.Carry(toy, game.OnScreen(game.Node("Hook-fir-5")));
            Assert.False(toy.IsWithin(game.Node("ChristTree-fir")));
        });

    [Fact]
    public void A_long_shelf_scrolls_up_and_down_and_gives_its_toys_sideways() =>
        Play.Engine(game =>
        {
            Enter(game, newToys: 7);
            var toys = game.OpenShelf(Kind);
            game.Drag(game.OnScreen(toys[3]), game.OnScreen(toys[0]) + new Vector2(-25, 0));
            game.Wait(1);
            Assert.Empty(game.Placed);

            game.Carry(toys[6], game.OnScreen(new Vector2(0, 0)));
            Assert.Equal([toys[6]], game.Placed);
            Assert.Equal(0, Camera.Main!.transform.Position.X);
        });

    [Fact]
    public void A_toy_pulled_upwards_off_a_long_shelf_comes_along() =>
        Play.Engine(game =>
        {
            Enter(game, newToys: 7);
            var toy = game.OpenShelf(Kind)[3];
            game.PointerDown(game.OnScreen(toy));
            game.PointerMove(Pointer.Position + new Vector2(-10, 120));
            game.PointerMove(game.OnScreen(new Vector2(2, 3)));
            game.PointerUp();
            game.Wait(3);
            Assert.Equal([toy], game.Placed);
            AssertNear(new(2, 3, 0), toy.transform.Position);
            Assert.True(game.Node($"Scroller_{Kind}").GetInChildren<ScrollView>()!.enabled);
        });

    [Fact]
    public void A_slot_closes_behind_its_toy_and_the_last_toy_takes_the_shelf_away() =>
        Play.Engine(game =>
        {
            Enter(game, newToys: 1);
            Assert.Equal(
                [Color.White, new(0.5f, 0.5f, 0.5f, 0.5f)],
                [TabColour(Kind), TabColour(SavableItemType.sock)]
            );
            var toy = game.OpenShelf(Kind)[0];
            var (slot, shelf) = (toy.GetInParents<LayoutSize>()!, toy.GetInParents<PanelAlign>()!);
            var open = slot.MinHeight;

            game.Carry(toy, game.OnScreen(new Vector2(0, 3)));
            game.Wait(3);
            Assert.InRange(slot.MinHeight, 0, 0.05f * open);
            Assert.NotEqual(PanelState.shownNow, shelf.currentPanelState);

            game.Carry(toy, game.OnScreen(game.Node("Tab-animal")));
            game.Wait(3);
            Assert.InRange(slot.MinHeight, 0.95f * open, open);

            Color TabColour(SavableItemType kind) =>
                game.Node($"Tab-{kind}").FindBelow("MainImage")!.Get<Image>()!.Color;
        });

    [Fact]
    public void A_toy_takes_its_own_size_in_the_room_and_goes_back_in_front_of_the_shelf_at_the_shelfs() =>
        Play.Engine(game =>
        {
            Enter(game, newToys: 1);
            Resources.Register(
                "Toys/Block",
                () =>
                {
                    var large = SampleToys.Block("Block", new(4, 5));
                    large.Get<ObjectIdentifier>()!.localScale = 0.3f;
                    return large;
                }
            );
            game.Open(Playroom);
            game.Carry(game.OpenShelf(Kind)[0], game.OnScreen(new Vector2(0, 3)));

            game.Open(Playroom);
            game.Wait(3);
            var toy = Assert.Single(game.Placed);
            Assert.Equal(0.3f, toy.transform.WorldScale.X, 0.005f);
            game.Carry(toy, game.OnScreen(game.Node("Tab-animal")));
            Assert.Equal(0.2f, toy.transform.WorldScale.X, 0.005f);
            Assert.Equal(SortingLayers.UI, toy.GetInChildren<SpriteRenderer>()!.SortingLayer);
        });
}
