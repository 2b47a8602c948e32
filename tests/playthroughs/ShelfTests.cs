/*
 * Plays the shelves of a room through the engine: toys are saved first, the room is opened on
 * them, a shelf is pulled out by kind, and toys are moved with the pointer. SampleRoom.Enter does
 * the saving and opening for the tests that need only plain blocks; the last test does both
 * itself, because it needs one toy of each template. The waits between a gesture and its check
 * give panels, slots and toys time to settle.
 */
using Korvath;
using Tinsel.Desktop;
using static Tinsel.Tests.FinishTickTests;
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
            // The toy is taken from the list as soon as the shelf is opened, but carried only
            // after two seconds, when the shelf has stopped moving.
            game.Wait(2);
            game.Carry(toy, game.OnScreen(game.Node("Hook-fir-5")));
            Assert.False(toy.IsWithin(game.Node("ChristTree-fir")));
        });

    [Fact]
    public void The_toys_button_brings_out_the_bar_of_tabs_and_takes_an_open_shelf_away() =>
        Play.Engine(game =>
        {
            Enter(game, newToys: 1);
            game.Wait(2);
            var bar = game.Node("Scroller_DecTypes").Get<PanelAlign>()!;
            Assert.False(bar.IsOut);
            game.Tap("ButtonDecors");
            game.Wait(1.5f);
            Assert.True(bar.IsOut);

            game.OpenShelf(Kind);
            // The first tap was made with no shelf open, this one with a shelf out, so the same
            // button must close one panel and show the other.
            game.Tap("ButtonDecors");
            game.Wait(1.5f);
            Assert.False(game.Node($"Scroller_{Kind}").Get<PanelAlign>()!.IsOut);
            Assert.True(bar.IsOut);
        });

    [Fact]
    public void A_long_shelf_scrolls_up_and_down_and_gives_its_toys_sideways() =>
        Play.Engine(game =>
        {
            Enter(game, newToys: 7);
            var toys = game.OpenShelf(Kind);
            // Both ends are worked out before the drag starts, so the target is where the first
            // toy lay before any scrolling. The extra 25 to the left is a slight slant that must
            // not count as pulling the toy off.
            game.Drag(game.OnScreen(toys[3]), game.OnScreen(toys[0]) + new Vector2(-25, 0));
            game.Wait(1);
            Assert.Empty(game.Placed);

            game.Carry(toys[6], game.OnScreen(new Vector2(0, 0)));
            Assert.Equal([toys[6]], game.Placed);
            // Neither the scroll nor the carry may move the view of the room.
            Assert.Equal(0, Camera.Main!.transform.Position.X);
        });

    [Fact]
    public void A_toy_pulled_upwards_off_a_long_shelf_comes_along() =>
        Play.Engine(game =>
        {
            Enter(game, newToys: 7);
            var toy = game.OpenShelf(Kind)[3];
            game.PointerDown(game.OnScreen(toy));
            // The first step goes 120 along Y and only 10 along X, which alone looks like
            // scrolling; the toy must still follow when the next step leads into the room.
            game.PointerMove(Pointer.Position + new Vector2(-10, 120));
            game.PointerMove(game.OnScreen(new Vector2(2, 3)));
            game.PointerUp();
            game.Wait(3);
            Assert.Equal([toy], game.Placed);
            AssertNear(new(2, 3, 0), toy.transform.Position);
            // Scrolling has to work again after the release, or the toys left on the shelf could
            // not be reached.
            Assert.True(game.Node($"Scroller_{Kind}").GetInChildren<ScrollView>()!.enabled);
        });

    [Fact]
    public void A_slot_closes_behind_its_toy_and_the_last_toy_takes_the_shelf_away() =>
        Play.Engine(game =>
        {
            Enter(game, newToys: 1);
            // One bird was saved and no sock, so the bird's tab is plain white and the sock's is
            // grey and half transparent.
            Assert.Equal(
                [Color.White, new(0.5f, 0.5f, 0.5f, 0.5f)],
                [TabColour(Kind), TabColour(SavableItemType.sock)]
            );
            var toy = game.OpenShelf(Kind)[0];
            // Slot and shelf are looked up while the toy is still inside them, since the search
            // goes through its parents.
            var (slot, shelf) = (toy.GetInParents<LayoutSize>()!, toy.GetInParents<PanelAlign>()!);
            // The open height is the measure for both later checks: from 200, a closed slot may
            // keep at most 10 and a reopened one needs at least 190.
            var open = slot.MinHeight;

            game.Carry(toy, game.OnScreen(new Vector2(0, 3)));
            game.Wait(3);
            Assert.InRange(slot.MinHeight, 0, 0.05f * open);
            Assert.NotEqual(PanelState.shownNow, shelf.currentPanelState);

            // The toy is a bird dropped on the tab of another kind, and still its own slot opens
            // again.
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
            // The toy is already saved by now. Registering a larger block under its template's
            // name and opening the room again makes the toy come back from this one.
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

            // Opening the room once more shows that the size also holds for a toy rebuilt in its
            // place, not only for one just carried there.
            game.Open(Playroom);
            game.Wait(3);
            var toy = Assert.Single(game.Placed);
            Assert.Equal(0.3f, toy.transform.WorldScale.X, 0.005f);
            game.Carry(toy, game.OnScreen(game.Node("Tab-animal")));
            // Checked without a wait: 0.2 is the shelf's scale, against the 0.3 of the toy's own.
            Assert.Equal(0.2f, toy.transform.WorldScale.X, 0.005f);
            Assert.Equal(SortingLayers.UI, toy.GetInChildren<SpriteRenderer>()!.SortingLayer);
        });

    /// <summary>Each template from which a toy is rebuilt, two of them a kind where a kind has two.</summary>
    static readonly string[] Toys =
    [
        "PineCone",
        "PaperCone",
        "Glove",
        "ChristmasBall",
        "StageBall",
        "Cookie-star",
        "ButtonPicture",
        "FeltAnimal",
        "StageAnimal",
        "Bird",
        "StageBird",
        "House",
        "Sock",
        "Wreath",
        "Snowflake",
    ];

    // A child aims at the toy as it is drawn, which its template's outline holds, and takes it by its touch box.
    [Fact]
    public void Every_toy_stands_in_its_slot_large_enough_to_see_and_to_hit_in_a_large_window_or_the_smallest() =>
        Play.Engine(game =>
        {
            game.Open(stage => stage.Node("Packer").Add<SaveLoadUtility>());
            foreach (var template in Toys)
                Resources.Load<SceneNode>($"Toys/{template}")!.Copy().Get<ObjectIdentifier>()!.SaveMe();
            game.Open(Playroom);

            // Faults are gathered instead of asserted one by one, so a single run names each
            // failing toy and window size.
            List<string> faults = [];
            foreach (var (width, height) in new[] { (1280, 720), GameWindow.Smallest })
            {
                Display.Resize(width, height);
                game.Wait(0.5f);
                // Two templates of one kind share a shelf, and Distinct keeps that shelf from
                // being gone through twice.
                foreach (var kind in Toys.Select(KindOf).Distinct())
                foreach (var toy in game.OpenShelf(kind))
                {
                    var template = toy.Get<ObjectIdentifier>()!.templateName;
                    var (touch, slot) = (toy.Get<BoxCollider>()!.Bounds, Area(toy.GetInParents<LayoutSize>()!.node));
                    var outline = Resources.Load<SceneNode>($"Toys/{template}")!.Get<BoxCollider>()!;
                    // The template's outline is brought to the toy's place and scale: 4 by 5 at
                    // scale 0.2 is drawn 0.8 by 1.
                    var drawn = Rect.Around(
                        toy.transform.Position.XY + outline.Offset * toy.transform.WorldScale.XY,
                        outline.Size * toy.transform.WorldScale.XY
                    );
                    var at = $"at {width}x{height}";
                    // A touch is limited by the shorter side, while the check of the drawing below
                    // takes the longer one, so a thin toy may pass as visible.
                    if (MathF.Min(touch.Width, touch.Height) / WorldPerPixel < SmallestTarget)
                        faults.Add($"{template} is {touch.Size / WorldPerPixel} px to touch {at}");
                    if (MathF.Max(drawn.Width, drawn.Height) < 1.2f * SmallestTarget * WorldPerPixel)
                        faults.Add($"{template} is drawn {drawn.Size / WorldPerPixel} px {at}");
                    if (!Within(touch, slot) || !Within(drawn, slot))
                        faults.Add($"{template} leaves its slot {at}");
                }
            }
            Assert.True(faults.Count == 0, string.Join("\n", faults));

            static SavableItemType KindOf(string template) =>
                Resources.Load<SceneNode>($"Toys/{template}")!.Get<ObjectIdentifier>()!.currentType;

            static Rect Area(SceneNode node) => node.Rect().Area.Transformed(node.transform.Matrix);

            // The outer area is widened by one pixel in all, half on each side, to allow for
            // rounding. Two opposite corners inside it mean the whole rectangle is.
            static bool Within(Rect inner, Rect outer) =>
                Rect.Around(outer.Centre, outer.Size + new Vector2(WorldPerPixel)).Contains(inner.Min)
                && Rect.Around(outer.Centre, outer.Size + new Vector2(WorldPerPixel)).Contains(inner.Max);
        });
}
