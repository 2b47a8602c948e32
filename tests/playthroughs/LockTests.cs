/*
 * Plays the door puzzle that is worked with two arrows, by pressing them, by leaving it alone and
 * by skipping it. A ring is right at offset 0, and the rings are solved in the order of
 * RingsImages, with CurrentRingToRotate naming the one whose turn it is. OpenPuzzle waits until
 * there is such a ring; tests about the time before that open the scene themselves. Solved or
 * skipped, the lock must lead to the map and store LockOfWorkshop_done as 1.
 */
using Scripts_Halvern;
using Wyx;

namespace Tinsel.Tests;

/// <summary>The puzzle on the workshop's door.</summary>
public class LockTests
{
    /// <summary>
    /// Signed, so that both sides of the right place read alike: 315 degrees gives -45 and 45 gives
    /// 45.
    /// </summary>
    static float Offset(SceneNode ring) => Maths.ShortestTurn(0, ring.transform.Angles.Z);

    static Lock OpenPuzzle(Playing game)
    {
        game.Open(Scenes.LockOfWorkshop);
        var ringLock = game.Node("Lock").Get<Lock>()!;
        // There is no ring to turn at first, and an arrow pressed by then would do nothing.
        game.WaitUntil(() => ringLock.CurrentRingToRotate is not null, atMost: 30);
        game.Wait(0.5f);
        return ringLock;
    }

    static void ArriveOnTheMap(Playing game, float atMost)
    {
        game.Arrive(Scenes.Map_Workshop, atMost);
        Assert.Equal(1, Preferences.GetInt("LockOfWorkshop_done"));
    }

    [Theory]
    [InlineData("RotateLeftButton", -45)]
    [InlineData("RotateRightButton", 45)]
    public void An_arrow_turns_only_the_lit_ring_until_the_door_opens(string arrow, float turn) =>
        Play.Engine(game =>
        {
            var rings = OpenPuzzle(game).RingsImages;
            Assert.Equal(3, rings.Length);
            // A ring that began in place would skip the loop below and leave its arrow untested.
            Assert.All(rings, ring => Assert.NotEqual(0, Offset(ring)));

            foreach (var ring in rings)
            {
                // The light must have moved on to this ring before it is pressed.
                Assert.True(ring.IsWithin(game.Node("SkinSelected").Parent!));
                while (Offset(ring) != 0)
                {
                    // Reckoned before the taps, and turned into a list at once, since a lazy query
                    // would read the rings after they had moved. A lit ring at -45 with a turn of
                    // 45 is expected at 0, the others where they were.
                    var expected = rings
                        .Select(each => Maths.ShortestTurn(0, Offset(each) + (each == ring ? turn : 0)))
                        .ToList();
                    // The second press comes while the ring is turning.
                    game.Tap(arrow);
                    game.Tap(arrow);
                    game.Wait(1);
                    // One step in all, so the second press must have been dropped rather than
                    // saved up.
                    Assert.Equal(expected, rings.Select(Offset));
                }
                Assert.Null(World.Find($"{ring.Name}(Clone)"));
            }

            game.WaitUntil(() => World.Find("Inside") is not null, atMost: 8);
            Assert.Null(World.Find("Lock"));
            ArriveOnTheMap(game, atMost: 8);
        });

    [Theory]
    [InlineData(359.99f, true)]
    [InlineData(4, true)]
    [InlineData(354, false)]
    public void A_ring_is_right_within_five_degrees_on_either_side(float angle, bool isRight) =>
        Play.Engine(game =>
        {
            var ringLock = OpenPuzzle(game);
            // Set directly, as the arrows move in steps of 45 and can't reach these angles. 359.99
            // is 0.01 short of the place and 4 is inside the limit, so the turn passes to ring 1;
            // 354 is 6 short, so ring 0 keeps it.
            ringLock.RingsImages[0].transform.Angles = new(0, 0, angle);
            game.Step(2);
            Assert.Same(ringLock.RingsImages[isRight ? 1 : 0], ringLock.CurrentRingToRotate);
        });

    [Fact]
    public void Left_alone_the_hand_points_the_voice_explains_and_the_lock_solves_itself() =>
        Play.Engine(game =>
        {
            OpenPuzzle(game);
            game.WaitUntil(() => World.Find("FingerPrefab(Clone)") is not null, atMost: 3);
            game.WaitUntil(() => Narrator.Instance.Source.Clip?.Name == "swgm-32", atMost: 8);
            ArriveOnTheMap(game, atMost: 40);
        });

    [Fact]
    public void A_press_during_the_first_step_of_help_gives_the_child_the_lock_back() =>
        Play.Engine(game =>
        {
            var ringLock = OpenPuzzle(game);
            // Nobody has pressed anything, so it is the help that takes the lock over here.
            game.WaitUntil(() => !ringLock.CanBeRotated);
            game.Tap("RotateLeftButton");
            game.Wait(1);
            // The second before this lets a turn under way finish. The list fixes the angles; a
            // lazy query would compare the rings with themselves.
            var left = ringLock.RingsImages.Select(Offset).ToList();
            game.Wait(8);
            Assert.Equal(left, ringLock.RingsImages.Select(Offset));
        });

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(24)]
    public void Skipping_opens_the_map_and_leaves_no_voice_behind(float after) =>
        Play.Engine(game =>
        {
            game.Open(Scenes.LockOfWorkshop);
            game.Wait(after);
            game.Tap("Skip");
            // A second press on the way out must do no harm.
            game.Tap("Skip");
            ArriveOnTheMap(game, atMost: 3);
            Assert.False(Narrator.IsTalking);
        });

    [Fact]
    public void The_arrows_wait_on_the_door_from_the_start_and_turn_nothing_until_the_puzzle_takes_a_wobbly_click() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.LockOfWorkshop);
            var ringLock = game.Node("Lock").Get<Lock>()!;
            var ring = ringLock.RingsImages[0];
            var before = Offset(ring);
            game.Wait(1);
            game.Tap("RotateLeftButton");
            game.Wait(0.6f);
            Assert.Equal(before, Offset(ring));

            game.WaitUntil(() => ringLock.CurrentRingToRotate is not null, atMost: 30);
            game.Wait(0.5f);
            var arrow = game.OnScreen(game.Node("RotateLeftButton"));
            // The finger slides about 29 units while it is down, and this must still count as a
            // press.
            game.Drag(arrow, arrow + new Vector2(25, -15), seconds: 0.2f);
            game.Wait(0.6f);

            // Exactly one step from the start; had the early press been kept, this would be -90.
            Assert.Equal(-45, Maths.ShortestTurn(before, Offset(ring)), 0.01f);
        });
}
