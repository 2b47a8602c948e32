/*
 * Checks shared helpers: reading numbers from names, timed routines that move, turn, scale and
 * colour things, the way back to the menu, and the reading of swipes and taps. The pure function
 * is tested by table alone. The others need a running engine, and pointer tests first call
 * WatchPointer, which turns each gesture into a word in a list.
 */
using Korvath;
using Tinsel.Content;
using Wyx;

namespace Tinsel.Tests;

/// <summary>The small functions that scenes share.</summary>
public class ToolboxTests
{
    /// <summary>
    /// A number in brackets wins over others in the name, so the first row gives 13 and not 2. A
    /// bare number counts as well, but two bracketed ones or none at all give 0.
    /// </summary>
    [Theory]
    [InlineData("sprite_2_ (13)", 13)]
    [InlineData("card (-4)", -4)]
    [InlineData("27", 27)]
    [InlineData("card (1) (2)", 0)]
    [InlineData("card", 0)]
    public void The_number_in_a_name_is_read(string name, int number) =>
        Assert.Equal(number, StaticParams.GetNumberFromName(name));

    [Fact]
    public void Timed_routines_arrive_and_end() =>
        Play.Engine(game =>
        {
            var host = new SceneNode().Add<Sponge>();
            var (box, target) = (host.transform, new SceneNode { transform = { Position = new(1, 0, 7) } }.transform);
            var sprites = new[] { 1, 0.5f }
                .Select(alpha =>
                    host.node.Child("Sprite").Add<SpriteRenderer>(sprite => sprite.Color = new(1, 0, 0, alpha))
                )
                .ToList();
            // Waits for the routine to end before the next one starts, so each begins from the
            // state its predecessor left.
            void Run(IEnumerator steps)
            {
                var routine = host.StartRoutine(steps);
                game.WaitUntil(() => !routine.IsRunning);
            }

            Run(StaticParams.MoveToCorrectPlace(box, target));
            // The target lies at z = 7 but the box has to end near (1, 0, 0), so only x and y are
            // taken over.
            Assert.InRange(Vector3.Distance(box.Position, Vector3.UnitX), 0, 0.005f);
            // The last of these is the negative of the rotation that blending settles on.
            foreach (var angle in (float[])[90, 10, 350])
            {
                // The result is compared by the shortest turn, because 350 and -10 degrees are the
                // same direction.
                Run(StaticParams.Rotate(box, new Vector3(0, 0, angle), 5));
                Assert.Equal(0, Maths.ShortestTurn(angle, box.Angles.Z), 0.2f);
            }
            Run(StaticParams.Scale(box, new Vector3(1.5f, 3, 1), 1));
            Run(StaticParams.AnimScale(box));
            // The box was just stretched to 1.5 by 3; afterwards its height equals its width of
            // 1.5.
            Assert.Equal(1.5f, box.LocalScale.Y, 0.001f);
            Run(StaticParams.LerpColor(host.node, 0.25f, 2));
            // The overload with a number changes alpha alone: both sprites stay red, though they
            // started from 1 and 0.5.
            Assert.All(sprites, sprite => Assert.Equal(new Color(1, 0, 0, 0.25f), sprite.Color));
            Run(StaticParams.LerpColor(host.node, Color.White, 5));
            Assert.Equal(1, sprites[1].Color.G, 0.001f);
        });

    [Fact]
    public void The_sixth_toy_plays_the_final_film_once_even_if_the_first_try_is_refused() =>
        Play.Game(game =>
        {
            game.Arrive(Scenes.MainMenu);
            GameSettings.ToyMadeCount.Value = 5;
            StaticParams.GoToMenu();

            GameSettings.ToyMadeCount.Value = 6;
            game.Expect("There is still a transition");
            // The first trip is still under way, so this call is refused and the game arrives
            // where that trip was going. The refusal must not use up the film: the next call leads
            // to Final, and the one after it to the workshop again.
            StaticParams.GoToMenu();
            game.Arrive(Scenes.Map_Workshop);

            foreach (var next in (Scenes[])[Scenes.Final, Scenes.Map_Workshop])
            {
                StaticParams.GoToMenu();
                game.Arrive(next);
            }
        });

    /// <summary>
    /// The longer axis decides, so (30, 40) is up and (-30, 20) is left. A dx of zero or close to
    /// it must not upset that choice. A move of (9, 9) is neither swipe nor tap, while (2, 0) still
    /// counts as a tap.
    /// </summary>
    [Theory]
    [InlineData(30, 5, "right")]
    [InlineData(-30, 20, "left")]
    [InlineData(30, 40, "up")]
    [InlineData(-30, -40, "down")]
    [InlineData(0, 40, "up")]
    [InlineData(0, -40, "down")]
    [InlineData(-0.5, -40, "down")]
    [InlineData(9, 9, "")]
    [InlineData(2, 0, "tap")]
    public void A_press_gives_at_most_one_swipe(float dx, float dy, string expected) =>
        Play.Engine(game =>
        {
            var heard = WatchPointer(game);
            game.Drag(new Vector2(300, 300), new Vector2(300 + dx, 300 + dy));
            Assert.Equal(expected, string.Join(' ', heard));
        });

    [Fact]
    public void Quick_taps_are_double_taps() =>
        Play.Engine(game =>
        {
            var heard = WatchPointer(game);
            // Each pause comes before its tap. The second and third taps follow 0.1 seconds after
            // another, so both are doubles, and neither is reported as a plain tap as well.
            foreach (var pause in (float[])[0.4f, 0.1f, 0.1f, 0.4f])
            {
                game.Wait(pause);
                game.Tap(new Vector2(300, 300));
            }
            Assert.Equal(["tap", "double", "double", "tap"], heard);
        });

    static List<string> WatchPointer(Playing game)
    {
        game.Stage(stage => stage.Camera().node.Add<Swipe>());
        List<string> heard = [];
        Swipe.OnSwipeUp += () => heard.Add("up");
        Swipe.OnSwipeDown += () => heard.Add("down");
        Swipe.OnSwipeLeft += () => heard.Add("left");
        Swipe.OnSwipeRight += () => heard.Add("right");
        Swipe.OnMouseClickUp += _ => heard.Add("tap");
        Swipe.OnMouseDoubleClick += _ => heard.Add("double");
        return heard;
    }
}
