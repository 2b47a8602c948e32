/*
 * Checks parts of the ball scene one at a time, each test in its own Play.Engine run. The tilt,
 * frame and order tests build a few nodes by hand, while the painter and hint tests open the ball
 * scene and look up what it holds. Time moves only through Step and Wait, so these calls come
 * between the setup and the first check.
 */
using Game.Balls;
using Korvath;
using Wyx;
using static Korvath.MK_Balls_SelectableController;
using Type = Korvath.MK_Balls_SelectableController.Type;

namespace Tinsel.Tests;

/// <summary>The ball's side pieces that its scene does not drive: the tilt, the frames, the order and the old painter.</summary>
public class BallPartsTests
{
    /// <summary>
    /// The position is given in half-sizes of the zone, which is 4 wide and 2 high. The expected
    /// turn is -30 * y about X and 20 * x about Y: (-0.5, -0.5) puts the sticker one unit left and
    /// half a unit down, giving 15 and -10.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(1, 0, 0, 20)]
    [InlineData(0, 1, -30, 0)]
    [InlineData(-0.5f, -0.5f, 15, -10)]
    public void A_sticker_turns_with_the_balls_curve(float x, float y, float aboutX, float aboutY) =>
        Play.Engine(game =>
        {
            var zone = new SceneNode("StickerPos");
            zone.transform.Position = new(3, 1, 0);
            zone.Add<PolygonCollider>().Points = [new(-2, -1), new(2, -1), new(2, 1), new(-2, 1)];
            var sticker = new SceneNode("Sticker");
            sticker.transform.Position = new(3 + 2 * x, 1 + y, 0);
            game.Step();

            // ShortestTurn makes the angles signed, so a turn read as 330 degrees still matches
            // -30.
            var turn = Rotations.ToAngles(MK_Balls.GetAngle(zone, sticker.transform));
            Assert.Equal(aboutX, Maths.ShortestTurn(0, turn.X), 0.1f);
            Assert.Equal(aboutY, Maths.ShortestTurn(0, turn.Y), 0.1f);
        });

    [Fact]
    public void A_frame_shows_the_choice_of_each_group_and_can_be_cleared_or_reset() =>
        Play.Engine(game =>
        {
            var panel = new SceneNode("Panel");
            // Items 0 and 1 share the colour group and item 2 is alone in the size group; items 0
            // and 2 are marked as first.
            var items = new[] { (Type.color, true), (Type.color, false), (Type.size, true) }
                .Select((kind, place) => Choice(panel, place, kind.Item1, kind.Item2))
                .ToArray();
            new SceneNode("Selection").Add<MK_Balls_SelectableController>();
            game.Step();

            items[1].OnClickMe();
            items[2].OnClickMe();
            Assert.Equal([false, true, true], Frames());
            // Choosing item 0 takes the frame from item 1 of its own group and leaves the size
            // choice alone.
            items[0].OnClickMe();
            Assert.Equal([true, false, true], Frames());

            instance.DeselectAll();
            Assert.Equal([false, false, false], Frames());
            instance.SelectFirstInList();
            Assert.Equal([true, false, true], Frames());

            bool[] Frames() => [.. items.Select(item => item.Frame!.node.Active)];
        });

    [Fact]
    public void The_order_shifter_moves_its_sprites_together_and_keeps_their_steps() =>
        Play.Engine(game =>
        {
            var stroke = new SceneNode("Stroke");
            var sprites = new[] { 0, 2, 5 }
                .Select(order => stroke.Child($"Part{order}").Add<SpriteRenderer>(sprite => sprite.Order = order))
                .ToArray();
            var shifter = stroke.Add<MK_Balls_Order>();
            game.Step();

            // The orders 0, 2 and 5 become 10, 12 and 15, so the gaps of 2 and 3 survive.
            shifter.PaintScript_OnOrderChanged(10);
            Assert.Equal([10, 12, 15], sprites.Select(sprite => sprite.Order));
        });

    [Fact]
    public void The_old_painters_setters_keep_its_size_and_stars_within_their_sets() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.MK_Balls);
            game.Wait(0.5f);
            var painter = World.Find<PaintScript>()!;
            Assert.Equal(3, painter.blueStars.Length);

            painter.SetSize(4);
            Assert.Equal(1, painter.size);
            painter.SetSpriteBrushIllegiblePolish(2);
            // The request for 7 ends at 2, and template 4 must then show the pink star of that
            // same index.
            painter.SetDensity(7);
            Assert.Equal(2, painter.density);
            Assert.Same(painter.pinkStars[2], painter.templates[4].Get<SpriteRenderer>()!.Sprite);

            painter.SetMaterial(2);
            Assert.Equal(LineTextureMode.Tile, painter.lineMode);
            // The message is announced before the call that logs it; the refused material leaves
            // the line mode of material 2 in place.
            game.Expect("There is no line material 3.");
            painter.SetMaterial(3);
            Assert.Equal(LineTextureMode.Tile, painter.lineMode);
        });

    [Fact]
    public void The_repeated_hint_offers_the_glue_every_eight_seconds() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.MK_Balls);
            game.Wait(1);
            var rules = (MK_Balls)GameController.instance;
            var glue = rules.list_Heplers.Find(marker => marker.curDecType == DecType.glove_glue)!;
            rules.StartRoutine(rules.RepeatHelper());
            // The first offer has to fall between 7.5 and 8.5 seconds after the routine starts.
            game.Wait(7.5f);
            Assert.False(glue.infoIsEnabledNow);
            game.Wait(1);
            Assert.True(glue.infoIsEnabledNow);
        });

    static MK_Balls_SelectableItem Choice(SceneNode panel, int place, Type kind, bool isFirst)
    {
        // The button and its frame are in place before the item is added, and the group and first
        // mark are set in Add's callback.
        var button = new SceneNode($"Choice{place}", panel);
        button.Add<Button>();
        button.Child("Frame").Add<Image>();
        return button.Add<MK_Balls_SelectableItem>(item => (item.type, item.isFirstInList) = (kind, isFirst));
    }
}
