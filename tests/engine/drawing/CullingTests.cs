/*
 * Checks that renderers outside the view are drawn again once a change to them, or to a node above
 * them, brings them back. Shelf builds the scene: Content holds the items, each item holds a toy,
 * and ScrollTo moves Content alone. The view reaches 3.6 units up and down, so of items ten units
 * apart only one is in sight. The first test reads black where the toy is due, lets a frame pass,
 * makes one change and then reads red at the same spot.
 */
using static Tinsel.Tests.Easel;

namespace Tinsel.Tests;

/// <summary>What lies out of sight is passed over, and is drawn again the moment any change brings it back.</summary>
public class CullingTests
{
    /// <summary>A scroll view whose items stand in a column, ten units apart, the first one in the middle of the view.</summary>
    sealed class Shelf
    {
        public readonly SceneNode Content;
        public readonly List<SpriteRenderer> Toys = [];

        public Shelf(int items, bool watched = false)
        {
            // Switched off, since its ends would pull back what the test scrolls by hand.
            var view = Put<ScrollView>();
            view.enabled = false;
            Content = view.node.Child("Content");
            view.Content = Content.Rect();
            for (var i = 0; i < items; i++)
            {
                var toy = Content.Child($"Item ({i})", 0, -10 * i).Child("Toy");
                // The Lookout sits on the same node as the renderer whose sightings it counts.
                if (watched)
                    toy.Add<Lookout>();
                toy.Add<SpriteRenderer>(shape => (shape.Sprite, shape.Color) = (Art.Sprite("shapes/flag"), White));
                Toys.Add(toy.Get<SpriteRenderer>()!);
            }
        }

        /// <summary>
        /// Lifts Content by ten units an item, which brings the chosen one to height 0: item 3 goes
        /// from -30 to 0.
        /// </summary>
        public void ScrollTo(int item) => Content.transform.LocalPosition = new(0, 10 * item, 0);
    }

    /// <summary>
    /// Each name picks a case in the switches of the test below. A name without a case in the last
    /// switch changes nothing, so its spot stays black and the test fails.
    /// </summary>
    public static TheoryData<string> Returns =>
        ["scrolled", "moved in its item", "moved with its item", "flipped", "dragged out", "woken"];

    [Theory]
    [MemberData(nameof(Returns))]
    public void A_toy_out_of_sight_shows_again_whatever_brings_it_back(string how) =>
        Play.Engine(game =>
        {
            Set(game);
            var shelf = new Shelf(items: 5);
            var toy = shelf.Toys[3];
            var item = toy.node.Parent!;
            // The first toy stands in the middle of the view and would colour the spot that has to
            // start out black.
            shelf.Toys[0].enabled = false;
            if (how == "woken")
                toy.node.Active = false;
            // The flag now spans 6.6 to 7.6, just past the edge at 6.4. Mirrored about its pivot
            // it will span 5.6 to 6.6, which covers the spot at 6.1.
            if (how == "flipped")
                item.transform.LocalPosition = new(6.6f, 0, 0);

            // The flag's red top lies up and to the right of its pivot.
            Vector2 spot = how switch
            {
                "moved in its item" or "moved with its item" or "dragged out" => new(-2.5f, 0.75f),
                "flipped" => new(6.1f, 0.75f),
                _ => new(0.5f, 0.75f),
            };
            // Scrolled into place while still asleep, so that waking it is the only change left to
            // show it.
            if (how == "woken")
                shelf.ScrollTo(3);
            Shows((spot.X, spot.Y, Black));
            // A full frame ends with the toy out of sight, so the change below has to undo a
            // settled state.
            game.Step();

            switch (how)
            {
                case "scrolled":
                    shelf.ScrollTo(3);
                    break;
                case "moved in its item":
                    // The item hangs at -30, so 30 units up inside it is height 0.
                    toy.transform.LocalPosition = new(-3, 30, 0);
                    break;
                case "moved with its item":
                    item.transform.LocalPosition = new(-3, 0, 0);
                    break;
                case "flipped":
                    toy.FlipX = true;
                    break;
                case "dragged out":
                    toy.node.SetParent(null);
                    toy.transform.Position = new(-3, 0, 0);
                    break;
                case "woken":
                    toy.node.Active = true;
                    break;
            }
            Shows((spot.X, spot.Y, Red));
        });

    [Fact]
    public void A_toy_put_back_on_a_shelf_hides_with_its_item_and_a_listener_hears_each_return() =>
        Play.Engine(game =>
        {
            Set(game);
            var shelf = new Shelf(items: 3, watched: true);
            var toy = shelf.Toys[0];
            toy.node.SetParent(null);
            toy.transform.Position = new(-3, 0, 0);
            Shows((-2.5f, 0.75f, Red));
            // Without keepWorld the toy keeps its local place (-3, 0), now counted from item 1 at
            // -10, and so drops out of view.
            toy.node.SetParent(shelf.Content.Children[1], keepWorld: false);
            Shows((-2.5f, 0.75f, Black));
            shelf.ScrollTo(1);
            // Item 1 now carries two toys, the borrowed one at -3 and its own at 0.
            Shows((-2.5f, 0.75f, Red), (0.5f, 0.75f, Red));

            var lookout = shelf.Toys[2].node.Get<Lookout>()!;
            // Toy 2 is in view only while item 2 is scrolled to, and leaving adds nothing. The
            // item is part of the compared tuple so that a failure names its step.
            foreach (var (item, sightings) in new[] { (1, 0), (2, 1), (0, 1), (2, 2) })
            {
                shelf.ScrollTo(item);
                game.Step();
                Assert.Equal((item, sightings), (item, lookout.sightings));
            }
        });

    [Fact]
    public void A_masked_toy_that_scrolls_in_shows_only_inside_its_mask() =>
        Play.Engine(game =>
        {
            Set(game);
            var mask = Shape("square", Color.Clear, x: 1.5f, y: 2);
            mask.Material.Masking = Masking.Shape;
            var shelf = new Shelf(items: 2);
            foreach (var toy in shelf.Toys)
            {
                toy.Material.Masking = Masking.Inside;
                toy.transform.LocalScale = new(3);
            }
            // At three times its size the flag is red from 1.5 to 3 in height. Both points lie on
            // that red, but the mask covers only 1 to 2 across and 1.5 to 2.5 up.
            Shows((1.5f, 2, Red), (2.7f, 2.7f, Black));
            shelf.Toys[0].enabled = false;
            Shows((1.5f, 2, Black));
            shelf.ScrollTo(1);
            Shows((1.5f, 2, Red), (2.7f, 2.7f, Black));
        });

    [Fact]
    public void A_toy_turned_about_y_inside_a_turned_item_is_seen_where_the_turns_together_put_it() =>
        Play.Engine(game =>
        {
            Set(game);
            var shelf = new Shelf(items: 1);
            var item = shelf.Content.Children[0];
            // With no turns the toy would stand 24 units out, with the item's alone 12 and with
            // the arm's alone 18, all out of view. Only both turns together bring it to the
            // middle.
            var arm = item.Child("Arm", 12);
            shelf.Toys[0].node.SetParent(arm, keepWorld: false);
            shelf.Toys[0].transform.LocalPosition = new(12, 0, 0);
            (item.transform.LocalAngles, arm.transform.LocalAngles) = (new(0, 60, 0), new(0, 60, 0));

            // Half of twelve, less half of twelve: the flag stands at the middle, mirrored and half as wide.
            Shows((-0.25f, 0.75f, Red), (0.25f, 0.75f, Black));
        });
}
