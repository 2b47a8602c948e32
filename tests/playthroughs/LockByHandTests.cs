using Scripts_Halvern;
using Wyx;

namespace Tinsel.Tests;

/// <summary>The workshop's lock with no arrows, whose rings are turned with a finger.</summary>
public class LockByHandTests
{
    const string Scene = "LockOfWorkshop_Drag";

    static float Offset(SceneNode ring) => Maths.ShortestTurn(0, ring.transform.Angles.Z);

    static bool HasShadow(SceneNode ring) => World.Find($"{ring.Name}(Clone)") is not null;

    static SceneNode[] OpenPuzzle(Playing game)
    {
        game.Open(Scene);
        game.WaitUntil(() => World.FindAll<LockHelper5Years>().Count > 0, atMost: 30);
        // The camera draws back first, and the finger's way on screen is reckoned once.
        game.Wait(2.2f);
        return game.Node("Lock").Get<Lock>()!.RingsImages;
    }

    /// <summary>Takes a ring in the middle of its band and turns it by that many degrees, anticlockwise.</summary>
    static void Turn(Playing game, SceneNode ring, float degrees, float seconds = 0.6f)
    {
        var centre = ring.transform.Position.XY;
        var inner = World
            .FindAll<Lock>()[0]
            .RingsImages.Where(each => each != ring)
            .Select(Radius)
            .Where(r => r < Radius(ring));
        var band = (Radius(ring) + inner.DefaultIfEmpty(0).Max()) / 2;
        var at = (float start) => game.OnScreen(centre + new Vector2(MathF.Cos(start), MathF.Sin(start)) * band);
        var from = 100 * Maths.ToRadians;

        game.PointerDown(at(from));
        // Outwards first, which starts the drag without turning anything.
        game.PointerMove(game.OnScreen(centre + new Vector2(MathF.Cos(from), MathF.Sin(from)) * (band + 0.15f)), 0.1f);
        const int legs = 4;
        for (var leg = 1; leg <= legs; leg++)
            game.PointerMove(at(from + degrees * Maths.ToRadians * leg / legs), seconds / legs);
        game.PointerUp();
    }

    static float Radius(SceneNode ring) => ring.Get<CircleCollider>()!.Radius;

    static void ArriveOnTheMap(Playing game, float atMost)
    {
        game.Arrive(Scenes.Map_Workshop, atMost);
        Assert.Equal(1, Preferences.GetInt("LockOfWorkshop_done"));
    }

    [Fact]
    public void A_ring_let_go_near_its_place_snaps_into_it_and_every_ring_right_opens_the_door() =>
        Play.Engine(game =>
        {
            var rings = OpenPuzzle(game);
            Assert.All(rings, ring => Assert.NotEqual(0, Offset(ring)));

            // Far from its place the ring stays where it was let go, and keeps its dark copy.
            var (outer, middle) = (rings[0], rings[1]);
            var before = rings.Select(Offset).ToArray();
            Turn(game, outer, Offset(outer) > 0 ? 80 : -80);
            game.Wait(0.5f);
            Assert.True(Math.Abs(Offset(outer)) > 15);
            Assert.True(HasShadow(outer));
            Assert.Equal(before[1..], rings[1..].Select(Offset));

            // Turned while the light still moves to the outer ring, the middle one loses its own copy, no other.
            Turn(game, outer, 30, seconds: 0.15f);
            Turn(game, middle, -Offset(middle) + 9, seconds: 0.3f);
            game.Wait(0.5f);
            Assert.Equal(0, Offset(middle), 0.01f);
            Assert.False(HasShadow(middle));
            Assert.True(HasShadow(outer));

            // A ring that is right no longer turns.
            Turn(game, middle, 60);
            game.Wait(0.4f);
            Assert.Equal(0, Offset(middle), 0.01f);

            foreach (var ring in rings.Where(ring => Offset(ring) != 0))
            {
                Turn(game, ring, -Offset(ring) - 7);
                game.Wait(0.5f);
                Assert.Equal(0, Offset(ring), 0.01f);
            }
            Assert.All(rings, ring => Assert.False(HasShadow(ring)));

            game.WaitUntil(() => World.Find("Inside") is not null, atMost: 8);
            Assert.Null(World.Find("Lock"));
            ArriveOnTheMap(game, atMost: 8);
        });

    [Fact]
    public void Left_alone_help_turns_each_ring_in_turn_into_place_and_the_door_opens() =>
        Play.Engine(game =>
        {
            var rings = OpenPuzzle(game);
            game.WaitUntil(() => World.Find("FingerPrefab(Clone)") is not null, atMost: 3);
            game.WaitUntil(() => Narrator.Instance.Source.Clip?.Name == "swgm-32-hand", atMost: 10);
            foreach (var ring in rings)
                game.WaitUntil(() => Offset(ring) == 0 && !HasShadow(ring), atMost: 25);
            ArriveOnTheMap(game, atMost: 15);
        });

    [Fact]
    public void A_ring_left_at_two_hundred_degrees_goes_to_forty_five_at_once_and_home_three_seconds_later() =>
        Play.Engine(game =>
        {
            var ring = OpenPuzzle(game)[0];
            Turn(game, ring, Maths.ShortestTurn(Offset(ring), 200));
            Assert.Equal(200, Maths.Wrap(ring.transform.Angles.Z, 360), 0.5f);

            // Letting go counts as doing something, so help is ten seconds away.
            game.Wait(9.8f);
            Assert.Equal(200, Maths.Wrap(ring.transform.Angles.Z, 360), 0.5f);
            game.Wait(0.9f);
            Assert.Equal(45, Offset(ring), 0.01f);
            game.Wait(2.6f);
            Assert.Equal(45, Offset(ring), 0.01f);
            game.Wait(1);
            Assert.Equal(0, Offset(ring), 0.01f);
            game.WaitUntil(() => !HasShadow(ring), atMost: 1);
        });
}
