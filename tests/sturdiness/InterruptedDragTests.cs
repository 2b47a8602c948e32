using System.IO;
using System.Threading.Tasks;
using Korvath;
using Tinsel.Desktop;
using Wyx;

namespace Tinsel.Tests;

public class InterruptedDragTests
{
    /// <summary>Tells the test outside the process what the glue is doing.</summary>
    sealed class Telltale : Behaviour
    {
        string told = "";

        protected override void OnCreated() => App.PauseChanged += _ => Tell("minimised");

        protected override void OnLateFrame()
        {
            var glue = node.Get<DragGame_Child>()!;
            var place = Aim.At(node) / Display.Size;
            Tell(
                DragGame.instance.pressed ? $"held at {(int)(place.X * 10)}/10 of {Display.Width}"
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

    static void PlayCone(Playing game)
    {
        var window = GameWindow.Open()!;
        game.Open(Scenes.MK_GoldenFingers);
        game.WaitToTake("Glue").node.Add<Telltale>();
        GameLoop.Run(window);
    }

    [Fact]
    public async Task In_the_window_a_drag_outlasts_a_resize_and_ends_with_the_focus_and_the_next_press_is_heard()
    {
        var glue = Vector2.Zero;
        Play.Game(game =>
        {
            game.Open(Scenes.MK_GoldenFingers);
            glue = game.OnScreen(game.Node("Glue").Get<Collider>()!.Bounds.Centre) / Display.Size;
        });

        using var desktop = new VirtualDesktop();
        using var profile = new Profile
        {
            Environment = { ["DISPLAY"] = desktop.Name, ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        var playing = Task.Factory.StartNew(() => Play.Engine(PlayCone, profile), TaskCreationOptions.LongRunning);
        var file = Path.Combine(profile.Data, "glue");
        void Is(string state, string when) =>
            VirtualDesktop.WaitUntil(() => File.Exists(file) && File.ReadAllText(file) == state, $"{state} {when}");
        void Take(int width, string when)
        {
            Is("at home", when);
            desktop.Do($"mousemove --window % {glue.X * width:0} {(1 - glue.Y) * width * 9 / 16:0} mousedown 1");
            Is($"held at {(int)(glue.X * 10)}/10 of {width}", when);
            desktop.Do($"mousemove --window % {width * 0.15f:0} 150");
            Is($"held at 1/10 of {width}", when);
        }
        desktop.FindWindow();

        Take(1280, "at first");
        desktop.Do("windowsize % 768 432");
        Is("held at 2/10 of 768", "under the unmoved pointer");
        desktop.Do("mouseup 1");

        Take(768, "after resizing");
        desktop.MinimiseWhile(() =>
        {
            Is("minimised", "in mid-drag");
            desktop.Do("mouseup 1");
        });

        Take(768, "after minimising");
        desktop.OpenOtherWindow();
        Is("at home", "without the focus");
        desktop.Do("mousemove 20 40 mouseup 1 sleep 1");

        Take(768, "after losing the focus");
        desktop.CloseWindow();
        await playing;
    }
}
