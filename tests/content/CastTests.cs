/*
 * Plays the puppets in a running engine and checks what their animation does to sprites and
 * joints. Each test stages its figures, steps the game by frames or seconds, and reads the result
 * through Animator or Puppet.
 */
using Scripts_Halvern;
using Tinsel.Content;

namespace Tinsel.Tests;

/// <summary>The family's and the elves' puppets.</summary>
public class CastTests
{
    static readonly Figure[] Everyone = [Figure.Mirel, Figure.Tavo, Figure.Mama, Figure.Papa, Figure.Elf];

    // A missing joint or picture is logged, which fails the play.
    [Fact]
    public void Every_figure_can_act_every_state_and_comes_out_of_its_gestures() =>
        Play.Engine(game =>
        {
            foreach (var figure in Everyone)
            {
                game.Stage(stage =>
                {
                    Cast.Player(stage.Node("Player"), figure);
                    Cast.Hero(stage.Node("Hero"), figure);
                });
                foreach (var animator in World.FindAll<Animator>())
                foreach (var clip in animator.Graph.Layers[0].States.Values)
                {
                    animator.Play(clip.Name);
                    // Forty steps of a twentieth of the clip cover twice its length, and the floor
                    // of 0.05 gives short clips two seconds. A gesture that does not loop must
                    // have left its state by then.
                    game.Step(40, MathF.Max(clip.Length / 20, 0.05f));
                    Assert.True(clip.Loops || !animator.IsIn(clip.Name), $"{figure.Name} is stuck in {clip.Name}");
                }
            }
        });

    [Theory]
    [InlineData(0, 3, 1)]
    [InlineData(0, 1, -0.6f)]
    [InlineData(1, 2, 0.8f)]
    [InlineData(2, 2, 1)]
    public void A_standing_foot_stays_where_it_was_put(int walkType, float speed, float scale) =>
        Play.Engine(game =>
        {
            foreach (var figure in Everyone)
            {
                game.Stage(stage => Cast.Hero(stage.Node("Walker"), figure, scale));
                var hero = game.Node("Walker").Get<Hero>()!;
                var puppet = hero.node.GetInChildren<Puppet>()!;
                // Measured before the walk begins, while the foot still rests on the ground.
                var ground = puppet.PlaceOf("foot-near").Y;
                hero.CharacterAnimations.WalkingType = (WalkingTypes)walkType;
                hero.Walking.WalkSpeed = speed;
                // The sign of the scale also picks the side, so a mirrored figure walks left.
                hero.StartRoutine(hero.Walking.Walk(new Vector2(50 * scale, 0)));
                game.Wait(0.5f);

                List<Vector2> path = [];
                for (var frame = 0; frame < 120; frame++, game.Step())
                    path.Add(puppet.PlaceOf("foot-near"));
                // Pairs neighbouring frames and keeps those where the foot is on the ground in
                // both.
                var standing = path.Zip(path.Skip(1))
                    .Where(step => MathF.Max(step.First.Y, step.Second.Y) < ground + 0.0001f);
                // Of 119 pairs, at least 15 must be grounded, or the next check would pass with
                // little or nothing to test; the upper limit proves that the foot also lifts.
                Assert.InRange(standing.Count(), 15, 80);
                Assert.All(standing, step => Assert.Equal(step.First.X, step.Second.X, 0.004f));
            }
        });

    [Fact]
    public void Talking_and_glancing_lie_over_any_pose() =>
        Play.Engine(game =>
        {
            game.Stage(stage => Cast.Hero(stage.Node("Mirel"), Figure.Mirel));
            var mirel = game.Node("Mirel").Get<Hero>()!.CharacterAnimations;
            var puppet = game.Node("Mirel").GetInChildren<Puppet>()!;
            // Waits for the change of state to settle, then counts the different mouth sprites
            // over 40 frames: several while talking, one when silent.
            int MouthsSeen()
            {
                HashSet<Sprite?> mouths = [];
                game.Wait(0.4f);
                for (var frame = 0; frame < 40; frame++, game.Step())
                    mouths.Add(puppet.SpriteOf("mouth"));
                return mouths.Count;
            }

            (mirel.Sitting, mirel.Talking) = (true, true);
            Assert.True(MouthsSeen() >= 3);
            Assert.Equal(Figure.Mirel.Seat, puppet.PlaceOf("hips").Y, 0.01f);
            mirel.Talking = false;
            Assert.Equal(1, MouthsSeen());

            mirel.MoveEyesOnPosOverSeconds(new(-1, 0), 0.1f);
            game.Wait(0.3f);
            // Compares the pupils with the eyes and not with a fixed place, so the pose of the
            // body does not matter.
            Assert.True(puppet.PlaceOf("pupils").X < puppet.PlaceOf("eyes").X - 0.04f);
        });
}
