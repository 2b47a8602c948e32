namespace Tinsel.Tests;

/// <summary>A component with nothing to do can leave the frame pass and come back to its place in it.</summary>
public class RestTests
{
    /// <summary>Notes its frames, and rests or wakes when told, or when its frame comes.</summary>
    sealed class Sleeper : Behaviour
    {
        public static readonly List<string> Frames = [];
        public Action? onFrame;

        public void Doze() => Rest();

        public void Rouse() => Wake();

        public static string Pass(Playing game)
        {
            Frames.Clear();
            game.Step();
            return string.Join(' ', Frames);
        }

        protected override void OnFrame()
        {
            Frames.Add(name);
            onFrame?.Invoke();
        }
    }

    [Fact]
    public void A_resting_component_stays_enabled_and_wakes_into_its_place_even_in_the_pass_under_way() =>
        Play.Engine(game =>
        {
            var (a, b, c) = (Make("a"), Make("b"), Make("c"));
            Assert.Equal("a b c", Sleeper.Pass(game));

            b.Doze();
            Assert.Equal("a c", Sleeper.Pass(game));
            Assert.Equal("a c", Sleeper.Pass(game));
            Assert.True(b.enabled && b.isLive);

            // Woken by one before it, it is still called in this pass; by one after it, from the next.
            a.onFrame = () =>
            {
                b.Rouse();
                a.onFrame = null;
            };
            Assert.Equal("a b c", Sleeper.Pass(game));
            a.Doze();
            c.onFrame = () =>
            {
                a.Rouse();
                c.onFrame = null;
            };
            Assert.Equal("b c", Sleeper.Pass(game));
            Assert.Equal("a b c", Sleeper.Pass(game));

            c.onFrame = c.Doze;
            Assert.Equal("a b c", Sleeper.Pass(game));
            Assert.Equal("a b", Sleeper.Pass(game));
            c.node.Active = false;
            c.node.Active = true;
            Assert.Equal("a b c", Sleeper.Pass(game));
        });

    static Sleeper Make(string name) => new SceneNode(name).Add<Sleeper>();
}
