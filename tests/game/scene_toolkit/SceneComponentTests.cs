/*
 * Covers small scene parts that have little to do with one another: pulsing and corner buttons, a
 * line through points, the screen darkener, single controls, lookup and stacking of hidden things,
 * and fireworks. Each test builds the few nodes its part needs, acts by tapping, waiting or
 * calling, and reads the result from the nodes or the drawn picture. Two nested classes at the end
 * supply the concrete types for the single-control test.
 */
using Kelvorin.Tools;
using Korvath;
using Scripts_Halvern;
using Scripts_Halvern.UI;
using Tinsel.Content;
using Utilities;
using Utilities.UI;
using Wyx;

namespace Tinsel.Tests;

/// <summary>The small components that scenes share.</summary>
public class SceneComponentTests
{
    [Fact]
    public void A_button_pulses_three_times_and_rests_even_while_time_stands_still() =>
        Play.Engine(game =>
        {
            // With the scale at 0 scaled time does not advance, so the button can only pulse by
            // real time.
            Clock.Scale = 0;
            var button = new SceneNode().Add<ButtonPulsationAnimation>().transform;

            // The waits add up to 1.25, 1.75, 3.25 and 3.75 seconds: a peak of 1.2, two samples at
            // rest, then a peak again once the pause is over.
            foreach (var (seconds, size) in ((float, float)[])[(1.25f, 1.2f), (0.5f, 1), (1.5f, 1), (0.5f, 1.2f)])
            {
                game.Wait(seconds);
                Assert.Equal(size, button.LocalScale.X, 0.02f);
            }
        });

    [Fact]
    public void A_line_follows_the_points_that_are_left() =>
        Play.Engine(game =>
        {
            var drawn = new SceneNode().Add<Cord>();
            var points = Enumerable.Range(0, 3).Select(x => drawn.node.Child("Point", x)).ToList();
            // The renderer and the points are filled in through the callback of Add, so the line
            // has both before the first step.
            drawn.node.Add<Line>(line =>
                (line._renderer, line._points) = (drawn, [.. points.Select(point => point.transform)])
            );
            game.Step(2);

            // The middle point is destroyed and the last one moved, so one step must both drop a
            // vertex and update another. Two vertices remain, the first still at the origin.
            points[1].DestroyNow();
            points[2].transform.Position = new(5, 1, 0);
            game.Step();

            Assert.Equal([Vector3.Zero, new(5, 1, 0)], drawn.Points);
        });

    [Fact]
    public void The_darkener_blacks_the_screen_out_and_blocks_it_across_scenes() =>
        Play.Engine(game =>
        {
            game.EmptyStage();
            ScreenDarker.FadeScreen(1);
            game.Wait(1.1f);
            Assert.Equal(Color.Black, Camera.Main!.Photograph(64, 36).GetPixel(1, 1));

            var clicks = 0;
            // This button sits on a new stage, made after the screen went dark. The first tap must
            // not reach it and the second, after the screen has cleared, must, which leaves one
            // click out of two taps.
            Ui.Button(Ui.Canvas(game.EmptyStage()), "Play", "play").Clicked.Add(() => clicks++);
            game.Tap("Play");
            ScreenDarker.RiseScreen(1);
            game.Wait(1.1f);
            game.Tap("Play");

            Assert.Equal(1, clicks);
        });

    [Fact]
    public void The_corner_buttons_switch_the_music_and_leave_for_the_menu() =>
        Play.Engine(game =>
        {
            game.Open(stage =>
            {
                stage.Camera();
                var corner = Ui.Canvas(stage).Add<CornerButtons>().node;
                var sound = Ui.Button(corner, "ButtonSound", "blank").At(-300, 0).node;
                Ui.Picture(sound, "SoundOn", "ui/controls/music-on");
                Ui.Picture(sound, "SoundOff", "ui/controls/music-off");
                Ui.Button(corner, "ButtonMenu", "menu");
                Ui.Button(corner, "ButtonExit", "home").At(300, 0);
            });

            // Music is on at the start, so the first tap switches it off and the second on again.
            // World.Find by name has to miss the hidden picture for the pair below to hold.
            foreach (var isOn in (bool[])[false, true])
            {
                game.Tap("ButtonSound");
                Assert.Equal(isOn, GameSettings.IsMusic.Value);
                Assert.Equal((isOn, isOn), (World.Find("SoundOn") is not null, World.Find("SoundOff") is null));
            }
            game.Tap("ButtonExit");
            game.Arrive(Scenes.MainMenu);
        });

    [Fact]
    public void Single_controls_are_reached_without_a_reference_even_before_they_exist() =>
        Play.Engine(game =>
        {
            var canvas = Ui.Canvas(game.EmptyStage());
            // The value is set before any Score exists, and the control added below has to take it
            // over.
            Score.StaticValue = 4;
            Plus.StaticOnClick += _ => Score.StaticValue++;
            var score = canvas.Add<Score>();
            Ui.Button(canvas, "Plus", "plus").node.Add<Plus>();
            // This handler is added after the button exists, the other before. They run in the
            // order they were added: (4 + 1) * 10 = 50, whereas the reverse would give 41.
            Plus.StaticOnClick += _ => Score.StaticValue *= 10;

            game.Tap("Plus");

            Assert.Equal(50, score.Value);
        });

    [Fact]
    public void Things_are_found_by_name_and_restacked_though_they_are_hidden() =>
        Play.Engine(game =>
        {
            var box = new SceneNode("Box").Scaled(2);
            var toy = box.Child("Toy").Add<SpriteRenderer>(sprite => sprite.Order = 3);
            var shifter = box.Add<OrderIncrementer>();
            box.Active = false;

            StaticParams.SetOrderInLayer("Box", 5);
            shifter.AddOrder(2);
            // The toy's own order of 3 gets 5 from the call by name and 2 from the shifter, which
            // makes 10.
            Assert.Equal(10, toy.Order);
            shifter.AddOrderFromDef(2);
            // Here the 2 is counted from the toy's first order of 3, so the earlier additions drop
            // out.
            Assert.Equal(5, toy.Order);

            Helpers.Find("Toy")!.transform.SetGlobalScale(Vector3.One);
            // The box is scaled to 2, so a global size of 1 needs a local size of 0.5.
            Assert.Equal(0.5f, toy.transform.LocalScale.X);
        });

    [Fact]
    public void Fireworks_go_off_in_the_middle_of_the_view() =>
        Play.Engine(game =>
        {
            game.Stage(stage => stage.Camera(at: new(7, 2)));

            StaticParams.PushEffectFireworks();
            game.WaitUntil(() => World.FindAll<ParticleEmitter>().Exists(emitter => emitter.Count > 0), atMost: 2);

            // The effect takes x and y from the camera at (7, 2) but lies at z = 0.
            Assert.Equal(new(7, 2, 0), World.Find<ParticleEmitter>()!.node.Root.transform.Position);
        });

    /// <summary>A text of which there is only one.</summary>
    sealed class Score : UITextSingletone<Score, int>;

    /// <summary>A button of which there is only one.</summary>
    sealed class Plus : UIButtonSingletone<Plus>;
}
