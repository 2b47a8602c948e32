/*
 * Checks effects that build their shape from places or from time: trails from where a node has
 * been, lines from a list of points, particles from bursts and streams. The tests set an effect
 * up, advance the game by steps or seconds, and then read pixels, bounds, counts or whether it
 * still lives. The ages of marks and particles add up across the waits, so changing one wait
 * shifts what the later checks see.
 */
using static Tinsel.Tests.Easel;

namespace Tinsel.Tests;

/// <summary>Trails, lines and particles.</summary>
public class EffectTests
{
    [Fact]
    public void A_trail_stays_where_its_node_has_been_until_it_fades() =>
        Play.Engine(game =>
        {
            Set(game);
            var trail = Put<Trail>();
            (trail.StartWidth, trail.EndWidth, trail.Lifetime, trail.DestroyWhenFaded) = (0.4f, 0.4f, 1, true);
            trail.Material.Color = Red;
            game.Step();
            Shows((0.1f, 0, Red));
            foreach (var place in new Vector3[] { new(2, 0, 0), new(2, 2, 0) })
            {
                trail.transform.Position = place;
                game.Step();
            }
            // Half the width is 0.2, so 0.1 beside a leg is red and 0.3 is black. (2.1, -0.1)
            // checks that the outer corner is filled, and (1, 1) that no short cut is drawn from
            // start to end.
            Shows((1, 0.1f, Red), (2.1f, -0.1f, Red), (2, 1, Red), (1, 0.3f, Black), (1, 1, Black));
            // The marks span (0, 0) to (2, 2), and the box adds 0.2 on every side.
            Assert.Equal(new Rect(-0.2f, -0.2f, 2.4f, 2.4f), trail.Bounds);
            game.Wait(0.5f);
            trail.transform.Position = new(3, 2, 0);
            // The first three marks are now over 1.1 seconds old, past the lifetime of 1, while
            // the one at (3, 2) is about 0.6.
            game.Wait(0.6f);
            // Only the last mark is young enough to stay, and the box shrinks to it.
            Nearness.AssertNear(new Vector2(2.8f, 1.8f), trail.Bounds.Min, 0.001f);
            Nearness.AssertNear(new Vector2(3.2f, 2.2f), trail.Bounds.Max, 0.001f);
            game.Wait(1.1f);
            Assert.False(trail.IsAlive());
        });

    [Theory]
    [InlineData(LineTextureMode.Stretch, false)]
    [InlineData(LineTextureMode.Tile, true)]
    public void A_line_stretches_or_repeats_its_texture(LineTextureMode mode, bool repeats) =>
        Play.Engine(game =>
        {
            Set(game);
            var halves = new Texture(2, 1);
            halves.SetPixelBytes([Red, Blue]);
            var line = Put<Cord>();
            line.Points.AddRange([new(0.5f, 0, 0), new(3.5f, 0, 0)]);
            (line.StartWidth, line.EndWidth, line.TextureMode) = (1, 1, mode);
            // Enlarged without blending, so the two halves meet in a sharp edge.
            line.Material.Texture = halves.Resized(100, 100, Resampling.Nearest);
            // Stretched over 0.5 to 3.5, the halves meet at x = 2 and 1.75 is still red. Repeated,
            // 1.75 is blue while 1.25 stays red, which fits one-unit repeats from 1 to 2 and 2 to
            // 3 rather than from the line's start.
            Shows((1.25f, 0, Red), (1.75f, 0, repeats ? Blue : Red), (2.75f, 0, Blue));
        });

    [Fact]
    public void Playing_again_does_not_restart_particles_and_stopping_lets_them_finish() =>
        Play.Engine(game =>
        {
            Set(game);
            var emitter = Put<ParticleEmitter>();
            // Stopped before it is set up, so that the burst comes from the first Play below, with
            // these settings.
            emitter.Stop();
            (emitter.Sprites, emitter.Colors) = ([Art.Sprite("shapes/disc")], [Green]);
            (emitter.Burst, emitter.Rate, emitter.Spread, emitter.Speed) = (3, 0, 0, (4, 4));
            for (var frame = 0; frame < 30; frame++)
            {
                emitter.Play();
                game.Step();
            }
            emitter.Stop();
            Assert.Equal(3, emitter.Count);
            // At speed 4 the burst has climbed two units in half a second. A burst from each Play
            // would have left green at the origin and a higher count.
            Shows((0, 2, Green), (0, 0, Black));
            game.Wait(0.6f);
            Assert.Equal(0, emitter.Count);
        });

    [Fact]
    public void Stopping_a_spent_burst_still_stops_the_stream_below_it() =>
        Play.Engine(game =>
        {
            var burst = Put<ParticleEmitter>();
            burst.Loop = false;
            var stream = burst.node.Child("Stream").Add<ParticleEmitter>();
            // Waits until the burst, which does not loop, has outlived its duration, so Stop meets
            // an emitter with nothing left to do itself.
            game.Wait(burst.Duration + 0.1f);
            burst.Stop();
            Assert.False(stream.IsPlaying);
        });
}
