/*
 * Interrupts drags and checks that the held thing is let go and the next press works. The first
 * test does so inside the engine with simulated input. The second plays in a real window on a
 * virtual desktop: PlayCone attaches a Telltale to the glue, which writes the glue's state to a
 * file in the data folder, and the test polls that file between mouse commands. Both sides build
 * the held state with HeldAt, so the texts can be compared exactly.
 */
using System.IO;
using System.Threading.Tasks;
using Korvath;
using Tinsel.Desktop;
using Wyx;

namespace Tinsel.Tests;

/// <summary>A drag during which the window is resized, hidden or left.</summary>
public class InterruptedDragTests
{
    /// <summary>Tells the test outside the process what the glue is doing.</summary>
    sealed class Telltale : Behaviour
    {
        /// <summary>
        /// The state last written. The file is touched only when the state changes, not on every
        /// frame.
        /// </summary>
        string told = "";

        /// <summary>
        /// The event's argument is ignored, so the end of a pause writes "minimised" too, until the
        /// next late frame replaces it.
        /// </summary>
        protected override void OnCreated() => App.PauseChanged += _ => Tell("minimised");

        protected override void OnLateFrame()
        {
            var glue = node.Get<DragGame_Child>()!;
            var place = Aim.At(node) / Display.Size;
            // A press takes precedence over the glue's own state. Without one, the glue is at home
            // only when it is in its default state and no longer travelling back.
            Tell(
                DragGame.instance.pressed ? HeldAt(place, Display.Width)
                : glue is { currentState: DragGame_Child_State.defaultState, busyBack: false } ? "at home"
                : "on its way"
            );
        }

        void Tell(string state)
        {
            if (state != told)
                SafeFile.Write(Path.Combine(Folders.Data, "glue"), told = state);
        }
    }

    /// <summary>
    /// Cuts the position to whole tenths of the window, so a pixel of rounding does not matter:
    /// (0.15, 0.85) becomes 1 and 8. The width is included to show that a resize has reached the
    /// game.
    /// </summary>
    static string HeldAt(Vector2 share, int width) => $"held at {Vector2.Truncate(share * 10)} of {width}";

    static void PlayCone(Playing game)
    {
        var window = GameWindow.Open()!;
        game.Open(Scenes.MK_GoldenFingers);
        // The glue must exist and be ready to take before the Telltale is added, and both must
        // happen before the loop, which keeps this method busy while the window is in use.
        game.WaitToTake("Glue").node.Add<Telltale>();
        GameLoop.Run(window);
    }

    [Theory]
    [InlineData("resize")]
    [InlineData("minimise")]
    [InlineData("pause")]
    public void In_a_room_an_interrupted_toy_is_put_down_and_the_view_pans_again(string mishap) =>
        Play.Engine(game =>
        {
            SampleRoom.Enter(game, newToys: 1);
            var toy = game.OpenShelf(SampleRoom.Kind)[0];
            var wall = new Vector2(-3, 3);
            game.PointerDown(game.OnScreen(toy));
            game.PointerMove(game.OnScreen(wall));

            // The window reports the unmoved pointer anew after a resize, and a release whenever it is left.
            if (mishap == "resize")
                Display.Resize(640, 360);
            if (mishap == "pause")
                game.Press(Key.Escape);
            // The screen position is worked out anew here, because after a resize the same spot on
            // the wall lies at other pixels.
            Pointer.Report(game.OnScreen(wall), held: false);
            game.Minimise(mishap == "minimise");
            game.Minimise(false);
            game.Wait(1);
            // The pause menu has to be closed before the last wait, or the toy would get no time
            // to settle.
            if (mishap == "pause")
                game.Tap("Resume");
            game.Wait(3);

            Assert.Equal([toy], game.Placed);
            AssertNear(wall.WithZ(0), toy.transform.Position);
            // Panning fails if the interrupted drag still holds the pointer, so the camera's
            // movement shows that the drag is truly over.
            game.PanTo(game.Node("Arrow-right"));
            Assert.True(Camera.Main!.transform.Position.X > 3);
        });

    [Fact]
    public async Task In_the_window_a_drag_outlasts_a_resize_and_ends_with_the_focus_and_the_next_press_is_heard()
    {
        var glue = Vector2.Zero;
        Play.Game(game =>
        {
            game.Open(Scenes.MK_GoldenFingers);
            // A share of the display, not pixels, so that the same value finds the glue at both
            // window widths used below.
            glue = game.OnScreen(game.Node("Glue").Get<Collider>()!.Bounds.Centre) / Display.Size;
        });

        using var desktop = new VirtualDesktop();
        using var profile = new Profile
        {
            Environment = { ["DISPLAY"] = desktop.Name, ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        // The game blocks its thread until the window closes, so it gets one of its own while this
        // method works the mouse.
        var playing = Task.Factory.StartNew(() => Play.Engine(PlayCone, profile), TaskCreationOptions.LongRunning);
        var file = Path.Combine(profile.Data, "glue");
        void Is(string state, string when) =>
            VirtualDesktop.WaitUntil(() => File.Exists(file) && File.ReadAllText(file) == state, $"{state} {when}");
        void Take(int width, string when)
        {
            // Waiting for the glue to be home proves that the previous drag has ended before a new
            // press is made.
            Is("at home", when);
            // Shares count y from the bottom and the mouse from the top, hence 1 minus y. The
            // height follows from 16:9, 720 for a width of 1280 and 576 for 1024.
            desktop.Do($"mousemove --window % {glue.X * width:0} {(1 - glue.Y) * width * 9 / 16:0} mousedown 1");
            Is(HeldAt(glue, width), when);
            desktop.Do($"mousemove --window % {width * 0.15f:0} {width * 9 / 16 * 0.15f:0}");
            Is(HeldAt(new(0.15f, 0.85f), width), when);
        }
        desktop.FindWindow();

        Take(1280, "at first");
        // No smaller than the window may be made.
        desktop.Do("windowsize % 1024 576");
        // The pointer was left at (192, 108). In a window of 1024 by 576 that is 0.1875 of each
        // side, and 0.8125 when y is counted from the bottom.
        Is(HeldAt(new(0.1875f, 0.8125f), 1024), "under the unmoved pointer");
        desktop.Do("mouseup 1");

        Take(1024, "after resizing");
        desktop.MinimiseWhile(() =>
        {
            Is("minimised", "in mid-drag");
            // The button is released while the window is minimised; the next Take shows that the
            // game does not go on believing it is held.
            desktop.Do("mouseup 1");
        });

        Take(1024, "after minimising");
        desktop.OpenOtherWindow();
        // The button is still down here, so it must be the loss of focus that ends the drag. The
        // release follows only afterwards, with the pointer moved away.
        Is("at home", "without the focus");
        desktop.Do("mousemove 20 40 mouseup 1 sleep 1");

        Take(1024, "after losing the focus");
        desktop.CloseWindow();
        // Waits for the game to end after its window closes, and passes on an exception thrown on
        // its thread.
        await playing;
    }
}
