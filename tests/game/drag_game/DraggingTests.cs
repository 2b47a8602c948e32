/*
 * Plays whole drags and taps against a DragGame and checks both the events it reports and where
 * the items end up. Many tests share the layout of BowAndZones, arm the game with a number of
 * parts and the zones that take them, and then act on items by name. The fixture keeps a diary,
 * and each call of Reports expects just the events since the previous one, so actions and reports
 * must stay in step. Some tests set the rules through OverrideLevelParams instead, which decides
 * what may be taken and where it may go.
 */
using Korvath;
using Tinsel.Content;
using static Tinsel.Tests.DragFixture;

namespace Tinsel.Tests;

/// <summary>Bringing items to zones by drag and by tap.</summary>
public class DraggingTests
{
    /// <summary>
    /// Puts the items on the left and the zones at x = 3. Top and Middle hang in Toy, Floor stands
    /// alone. No test passes Floor to Arm, which makes it the place for a wrong drop.
    /// </summary>
    static void BowAndZones(Stage stage, ClickChildType clicks)
    {
        Item(stage.Node("Bow", -5, 0), clicks);
        Item(stage.Node("Star", -5, 3), clicks);
        var toy = stage.Node("Toy");
        Zone(toy.Child("Top", 3, 3));
        Zone(toy.Child("Middle", 3, 0));
        Zone(stage.Node("Floor", 3, -3));
    }

    [Fact]
    public void A_wrong_drop_glides_home_and_a_right_one_stays() =>
        Play.Engine(game =>
        {
            var scene = new DragFixture(game, easy: false, stage => BowAndZones(stage, ClickChildType.oneClick));
            // The number is how many parts must be placed: with 2, the second right drop finishes
            // the game.
            scene.Arm(2, "Top", "Middle");
            var bow = game.Node("Bow");

            game.Drag("Bow", "Floor");
            // This tap comes while the bow is gliding home and must add nothing: the diary has one
            // taking, one refusal and one homecoming.
            game.Tap(bow);
            scene.Reports("took Bow", "refused Bow", "home Bow");
            AssertAt(bow, new(-5, 0));
            Assert.Equal(10, bow.Get<SpriteRenderer>()!.Order);

            game.Drag("Bow", "Top");
            scene.Reports("took Bow", "Top holds", "dropped Bow", "arrived Bow");
            // The path Toy/Bow shows that a placed item is hung in the zone's parent, beside the
            // zone and not in it.
            AssertAt(game.Node("Toy/Bow"), new(3, 3));

            // Placed, it lies on its place exactly, as a tree must to stand clear of the screen's edge.
            Assert.Equal(new Vector2(3, 3), game.Node("Toy/Bow").transform.Position.XY);

            // A placed bow can't be taken again, only poked, and Top is full, so the star dropped
            // there is sent home.
            game.Drag("Bow", "Middle");
            game.Drag("Star", "Top");
            scene.Reports("poked Bow", "took Star", "refused Star", "home Star");

            game.Drag("Star", "Middle");
            // The game is finished at the drop, before the star has glided into place, so
            // "finished" comes ahead of "arrived Star".
            scene.Reports("took Star", "Middle holds", "dropped Star", "finished", "arrived Star");
        });

    [Fact]
    public void An_item_in_hand_sets_off_from_where_it_lay_raised_above_its_drawing_and_comes_under_a_resting_finger() =>
        Play.Engine(game =>
        {
            var scene = new DragFixture(game, easy: false, stage => BowAndZones(stage, ClickChildType.oneClick));
            scene.Arm(2, "Top", "Middle");
            var bow = game.Node("Bow");

            // Drawn above its default order by the scene, it is raised from there.
            bow.Get<DragGame_Child>()!.SetManual__OrderInLayer(30);
            // The press is half a unit off the bow's centre. The bow must stay within 0.15 of
            // where it lay and not jump to the finger.
            game.PointerDown(game.OnScreen(new Vector2(-4.6f, 0.3f)));
            AssertNear(new(-5, 0), bow.transform.Position.XY, within: 0.15f);
            // Counted from 30 the raise is 110. Counted from the default order 10 it would give
            // 120.
            Assert.Equal(140, bow.Get<SpriteRenderer>()!.Order);

            game.PointerMove(game.OnScreen(new Vector2(1.4f, -1.7f)), 0.1f);
            game.Wait(1);
            // After a second of rest the half unit between finger and centre is gone, and the bow
            // lies under the finger itself.
            AssertNear(new(1.4f, -1.7f), bow.transform.Position.XY, 0.05f);
            game.PointerUp();
        });

    [Fact]
    public void One_tap_sends_an_item_to_a_free_zone() =>
        Play.Engine(game =>
        {
            var scene = new DragFixture(game, easy: true, stage => BowAndZones(stage, ClickChildType.oneClick));
            // Only one zone is armed, so once the bow has filled it the star has nowhere to go: it
            // is refused without being taken and stays where it is.
            scene.Arm(2, "Top");

            game.Tap("Bow");
            scene.Reports("took Bow", "Top holds", "dropped Bow", "arrived Bow");
            game.Tap("Star");
            scene.Reports("refused Star");
            AssertAt(game.Node("Star"), new(-5, 3));
            Assert.Equal(1, DragGame.instance.partsLeft);
        });

    [Fact]
    public void Two_taps_choose_the_zone_and_the_selection_lapses() =>
        Play.Engine(game =>
        {
            var scene = new DragFixture(game, easy: true, stage => BowAndZones(stage, ClickChildType.twoPointClick));
            scene.Arm(5, "Top", "Middle");

            game.Tap("Bow");
            // A chosen item swells, so the scale tells that the first tap has been accepted before
            // the next one is made.
            game.WaitUntil(() => game.Node("Bow").transform.LocalScale.X > 1.05f, atMost: 1);
            // Neither a tap on a zone that isn't armed nor a drag that merely ends on Middle
            // counts as choosing a place. The bow must still be chosen afterwards, or the tap on
            // Middle would send nothing.
            game.Tap("Floor");
            game.Drag("Floor", "Middle");
            scene.Reports();

            game.Tap("Middle");
            scene.Reports("took Bow", "Middle holds", "dropped Bow", "arrived Bow");
            game.Wait(1.1f);
            game.Tap("Top");
            scene.Reports();
        });

    [Fact]
    public void Taps_and_drags_mix_without_losing_or_doubling_an_item() =>
        Play.Engine(game =>
        {
            var scene = TapOrDrag(game);
            var bow = game.Node("Bow").Get<DragGame_Child>()!;

            // The second tap catches the bow on its way home.
            game.Tap("Bow");
            game.Tap("Top");
            game.Wait(2);
            AssertAt(bow.node, new(3, 3));
            Assert.False(bow.busyBack);

            // The bow's selection lapses in the middle of this drag.
            game.Drag("Star", "Floor", seconds: 2);
            game.Wait(2);
            AssertAt(game.Node("Star"), new(-5, 3));

            game.Tap("Star");
            game.Wait(0.5f);
            // Drops the events of the star's trip home and of the tap, so that the next Reports
            // sees the drag alone.
            scene.Diary.Clear();
            game.Drag("Star", "Middle");
            // The star was already chosen by a tap when the drag began, yet it is taken and
            // dropped just once.
            scene.Reports("took Star", "Middle holds", "dropped Star", "arrived Star");
            // Two of the five parts are placed. A lost item would leave 4, one counted twice 2.
            Assert.Equal(3, DragGame.instance.partsLeft);
        });

    // The bow's placing leaves it chosen for a while, and the star tapped meanwhile is the child's new choice: the end
    // of the bow's while must not drop it, or her tap on the star's place would be ignored.
    [Fact]
    public void A_part_tapped_while_the_last_placed_one_is_still_chosen_stays_chosen() =>
        Play.Engine(game =>
        {
            TapOrDrag(game);
            game.Tap("Bow");
            game.Tap("Top");
            game.Wait(1);
            game.Tap("Star");
            // Together with the second before the star's tap, this makes 3.5 seconds since the bow
            // was sent, enough for its selection to run out.
            game.Wait(2.5f);
            Assert.Equal("Star", DragGame.instance.hitDoubleClick?.name);
            game.Tap("Middle");
            game.Wait(2);
            AssertAt(game.Node("Toy/Star"), new(3, 0));
        });

    // The bow and the star may be tapped or dragged, onto two zones that each take more than one.
    static DragFixture TapOrDrag(Playing game)
    {
        var scene = new DragFixture(game, easy: false, stage => BowAndZones(stage, ClickChildType.dragAndDoubleClick));
        // Five parts are asked for but there are only two items, so the game can't finish in the
        // middle of a test.
        scene.Arm(5, "Top", "Middle");
        DragGame.instance.SwitchAllowMultipleParentUse(true);
        return scene;
    }

    // A child who taps one part and at once drags another means the other, however soon the press follows.
    [Fact]
    public void A_part_dragged_right_after_another_was_tapped_is_the_one_that_arrives() =>
        Play.Engine(game =>
        {
            TapOrDrag(game);
            // As multiple-use items they send clones and stay behind themselves, so the name of
            // the clone in Toy tells which item was sent.
            World.FindAll<DragGame_Child>().ForEach(item => item.isMultipleUse = true);

            game.Tap("Bow");
            game.Drag("Star", "Top", seconds: 0.3f);
            game.Wait(2);
            // With the two zones left out, only what was placed remains. A Bow_Clone here would
            // mean that the end of the drag was taken for a tap that placed the chosen bow.
            Assert.Equal(
                ["Star_Clone"],
                game.Node("Toy").Children.Select(child => child.Name).Except(["Top", "Middle"])
            );
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_multiple_use_item_gives_clones_that_keep_their_layering(bool easy) =>
        Play.Engine(game =>
        {
            var scene = new DragFixture(
                game,
                easy,
                stage =>
                {
                    var bow = Item(stage.Node("Bow", -5, 0));
                    (bow.isMultipleUse, bow.isNeedChangeSize) = (true, true);
                    // The knot lies 2 above the bow's own order of 10, and that distance must
                    // survive in each clone.
                    bow.node.Child("Knot").Show("craft/effects/star", 12);
                    var zone = Zone(stage.Node("Top", 3, 3).Scaled(0.5f), order: 3);
                    zone.isAllowMultipleUse = true;
                    zone.node.Child("Rim").Show("craft/effects/ring", 7);
                }
            );
            scene.Arm(5, "Top");

            for (var i = 0; i < 2; i++)
            {
                game.Drag("Bow", "Top");
                game.Wait(3);
            }

            var clones = World.FindAll<DragGame_Child>().FindAll(item => item.isIAmClone);
            Assert.Equal(2, clones.Count);
            Assert.All(
                clones,
                clone =>
                {
                    AssertAt(clone.node, new(3, 3));
                    // The highest order in the zone is the rim's 7, so the clone starts at 8 and
                    // its knot, 2 higher, gets 10. The second clone gets the same numbers, so the
                    // first one lying there doesn't count.
                    Assert.Equal([8, 10], OrdersOf(clone.node));
                    // The zone is scaled to 0.5, and isNeedChangeSize makes the clone take on that
                    // size.
                    Assert.Equal(0.5f, clone.transform.LocalScale.X, 0.01f);
                }
            );
            AssertAt(game.Node("Bow"), new(-5, 0));
            Assert.Equal([10, 12], OrdersOf(game.Node("Bow")));
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Two_taps_place_a_copy_in_hard_mode_and_the_source_stays(bool fromTemplate) =>
        Play.Engine(game =>
        {
            var scene = new DragFixture(
                game,
                easy: false,
                stage =>
                {
                    var bow = Bow(stage.Node("Bow", -5, 0));
                    bow.isMultipleUse = true;
                    bow.srcDragObject = fromTemplate ? stage.Template(() => Bow(new("Copy")).node) : null;
                    Zone(stage.Node("Top", 3, 3)).isAllowMultipleUse = true;
                }
            );
            scene.Arm(5, "Top");

            for (var i = 0; i < 2; i++)
            {
                game.Tap("Bow");
                game.Wait(0.5f);
                game.Tap("Top");
                game.Wait(2);
            }

            AssertAt(game.Node("Bow"), new(-5, 0));
            // False sorts before true, so whatever order FindAll returns, this means one source
            // that is not placed and two placed copies.
            Assert.Equal([false, true, true], World.FindAll<DragGame_Child>().Select(item => item.placed).Order());

            static DragGame_Child Bow(SceneNode node)
            {
                var bow = Item(node, ClickChildType.dragAndDoubleClick);
                // Set on the source as well as on the template, so the test also shows that
                // placing copies doesn't delete the source.
                bow.deleteMeAfterDropWrong = true;
                return bow;
            }
        });

    [Fact]
    public void A_bare_zone_keeps_the_item_near_and_a_hidden_one_still_gives_an_order() =>
        Play.Engine(game =>
        {
            var scene = new DragFixture(
                game,
                easy: true,
                stage =>
                {
                    Item(stage.Node("Bow", -5, 0));
                    var zone = stage.Node("Wall", 6, 3).Add<DragGame_Parent>();
                    zone.currentParentUseType = DragGame_Parent.ParentUseType.useAnyDropColliderPosition;
                    // The zone's only drawing is switched off, yet its order 30 still counts: the
                    // bow is expected at 31.
                    zone.node.Child("Glow").Show("craft/effects/halo", 30).Active = false;
                }
            );
            scene.Arm(2, "Wall");

            game.Tap("Bow");
            game.Wait(2);
            // With this use type the item need not come to the zone's exact place, so the test
            // asks only for a distance of at most 0.72.
            Assert.InRange(Vector2.Distance(game.Node("Bow").transform.Position.XY, new(6, 3)), 0, 0.72f);
            Assert.Equal([31], OrdersOf(game.Node("Bow")));
        });

    [Fact]
    public void Rules_by_name_decide_what_may_be_taken_and_where_it_goes() =>
        Play.Engine(game =>
        {
            // Served, since the bow that may not be taken answers with a sound.
            var scene = new DragFixture(
                game,
                easy: false,
                stage =>
                {
                    BowAndZones(stage, ClickChildType.oneClick);
                    Zone(stage.Node("StarPlace", 7, 3));
                    Zone(stage.Node("BowPlace", 7, 0));
                },
                served: true
            );

            DragGame.instance.OverrideLevelParams(5, DragGameType.getOnlyOneByName, "Star");
            game.Wait(0.25f);
            // Only the star may be taken under this rule, so the drag of the bow leaves no event.
            // The star is taken, but BowPlace refuses it.
            game.Drag("Bow", "BowPlace");
            game.Drag("Star", "BowPlace");
            scene.Reports("took Star", "refused Star", "home Star");

            DragGame.instance.OverrideLevelParams(5, DragGameType.getAnyByCompareNames);
            // Now either item may be taken if its name fits the zone, and the same drag that was
            // ignored before succeeds.
            game.Drag("Bow", "BowPlace");
            scene.Reports("took Bow", "BowPlace holds", "dropped Bow", "arrived Bow");
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_item_touched_before_its_turn_wobbles_with_a_pop_and_lies_as_before(bool easy) =>
        Play.Engine(game =>
        {
            var scene = new DragFixture(game, easy, stage => BowAndZones(stage, ClickChildType.oneClick), served: true);
            List<string> early = [];
            DragGame.OnTouchedEarly += item => early.Add(item.name);
            var star = game.Node("Star").transform;

            // Before the game is armed, then while only the bow may be taken.
            game.Tap("Star");
            // Waits for the tilt itself, since the wobble passes through zero and a single reading
            // could miss it.
            game.WaitUntil(() => Math.Abs(star.LocalAngles.Z) > 4, atMost: 0.3f);
            Assert.Contains("pop", game.Sounding);
            game.Wait(1);
            DragGame.instance.OverrideLevelParams(
                1,
                [game.Node("Bow").Get<DragGame_Child>()!],
                [game.Node("Top").Get<DragGame_Parent>()!],
                DragGameType.hardSetChildrenAndParents
            );
            game.Wait(0.25f);
            game.Tap("Star");
            // The second tap falls into the wobble of the first. It must be reported too, which
            // with the tap before arming makes three, and the overlap must not leave the star
            // tilted.
            game.Tap("Star");
            game.Wait(1);

            Assert.Equal(["Star", "Star", "Star"], early);
            Assert.Equal(0, star.LocalAngles.Z, 0.01f);
            AssertAt(star.node, new(-5, 3));
            scene.Reports();
        });

    /// <summary>
    /// Callers rely on the sequence: the node's own renderer comes first, then those of its
    /// children, as in bow and knot.
    /// </summary>
    static IEnumerable<int> OrdersOf(SceneNode node) =>
        node.GetAllInChildren<SpriteRenderer>().Select(sprite => sprite.Order);
}
