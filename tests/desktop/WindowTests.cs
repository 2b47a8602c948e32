/*
 * Drives the game's window from outside, as a player would, and judges it by the pixels on a
 * virtual screen. Some tests run a small scene through Play.Engine on a thread of its own, others
 * run the game as a program; meanwhile the test moves the mouse and resizes, minimises or closes
 * the window. The scene reports what pixels can't show by leaving files in the profile's data
 * folder. A test must find the window before it sends commands or reads pixels, and close it
 * before it awaits the game, which otherwise plays on. One test needs no window: it compares the
 * start picture with the first scene.
 */
using System.IO;
using System.Text.RegularExpressions;
using System.Threading;
using System.Threading.Tasks;
using SkiaSharp;
using Tinsel.Desktop;
using static Tinsel.Tests.Easel;

namespace Tinsel.Tests;

/// <summary>The real window, on a display of its own.</summary>
public class WindowTests
{
    /// <summary>A square that goes to where it is pressed, green while held, and notes what happens to the window.</summary>
    sealed class Follower : Behaviour
    {
        protected override void OnCreated()
        {
            App.PauseChanged += paused => Note(paused ? "paused" : "resumed");
            App.Quitting += () => Note("quit");
        }

        /// <summary>
        /// The move hangs on the press and the colour on the button's present state, so a click
        /// that is over within a frame still moves the square but leaves it white.
        /// </summary>
        protected override void OnFrame()
        {
            if (Pointer.WentDown)
                transform.Position = Camera.Main!.ScreenToWorld(Pointer.Position).WithZ(0);
            node.Get<Renderer>()!.Color = Pointer.IsHeld ? Green : White;
        }

        /// <summary>
        /// An empty file is the whole message: the test polls for its name. It stays once made, so
        /// it shows that something happened, not how often or when.
        /// </summary>
        static void Note(string name) => File.Create(Path.Combine(Folders.Data, name)).Dispose();
    }

    static void PlayFollower(Playing game)
    {
        var window = GameWindow.Open()!;
        // Both sides are the text of a bool, True or False, so they compare as strings. This
        // proves that the window draws the way the case is meant to test.
        Assert.Equal(Environment.GetEnvironmentVariable("HAS_GL"), $"{window.Screen is GlScreen}");
        Set(game);
        Shape("wall", White);
        Shape("square", White).node.Add<Follower>();
        // The looping tone gives the speaker file something other than silence, which the test
        // looks for at the end.
        var music = Put<AudioSource>();
        (music.Clip, music.Loop) = (Tones.Steady("hum", 0.1f), true);
        music.Play();
        GameLoop.Run(window);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public async Task The_window_takes_clicks_resizes_pauses_and_closes(bool hasGl, bool hasSound)
    {
        // The desktop comes first because the profile needs its name, and it is disposed last,
        // after the profile.
        using var desktop = new VirtualDesktop(hasGl);
        using var profile = new Profile
        {
            Environment =
            {
                ["DISPLAY"] = desktop.Name,
                ["SDL_VIDEO_DRIVER"] = "x11",
                ["HAS_GL"] = $"{hasGl}",
            },
        };
        var speaker = profile.PathOf("speaker.raw");
        // SDL's disk driver writes the samples it would play to a file, so sound can be checked
        // without a sound card.
        profile.Environment["SDL_AUDIO_DRIVER"] = hasSound ? "disk" : "none";
        profile.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"] = speaker;
        // The game loop holds its thread until the window closes, so it gets one of its own while
        // the test goes on here.
        var playing = Task.Factory.StartNew(() => Play.Engine(PlayFollower, profile), TaskCreationOptions.LongRunning);
        void Sees(int x, int y, Color32 color, string what) =>
            desktop.WaitForPixel(x, y, pixel => pixel == color, what);
        void Notes(string name) => VirtualDesktop.WaitUntil(() => File.Exists(Path.Combine(profile.Data, name)), name);

        // The screen shows the mouse cursor too, so a click is looked for a little beside it.
        desktop.FindWindow();
        Sees(1000, 600, Red, "the first picture");
        desktop.Do("mousemove --window % 200 100 mousedown 1 mouseup 1");
        Sees(180, 80, White, "a click shorter than a frame");

        desktop.Do("mousemove --window % 400 100 mousedown 1");
        Sees(380, 80, Green, "a press");
        // Without --window the position counts from the screen's corner, so the button comes up
        // outside the game's window and the game must still learn of it.
        desktop.Do("mousemove 1 1 mouseup 1");
        Sees(380, 80, White, "a release outside the window");

        // A 16:9 stage in a 960 by 960 window is 960 by 540, with bands of 210 pixels above and
        // below. So y 195 lies in the upper band, and y 705 on the stage, which ends at 750.
        desktop.Do("windowsize % 960 960");
        Sees(900, 705, Red, "the smaller stage");
        Sees(480, 195, Black, "the letterbox");
        desktop.Do("mousemove --window % 150 675 mousedown 1");
        Sees(132, 657, Green, "a press on the smaller stage");

        // The button is still down from the last press and comes up only after the square is seen
        // white, so losing the focus must itself count as a release.
        desktop.Do("windowminimize %");
        Notes("paused");
        desktop.Do("windowactivate %");
        Notes("resumed");
        Sees(132, 657, White, "a release by loss of focus");

        desktop.Do("mouseup 1");
        desktop.CloseWindow();
        // Awaiting also brings out any failure inside the game, and makes sure the speaker file is
        // finished before it is read.
        await playing;
        Notes("quit");
        Assert.Equal(hasSound, File.Exists(speaker) && File.ReadAllBytes(speaker).ContainsAnyExcept((byte)0));
    }

    /// <summary>Goes to a scene of its own at a click.</summary>
    sealed class Leaver : Behaviour
    {
        protected override void OnFrame()
        {
            if (Pointer.WentDown)
                SceneDirector.Load("After");
        }
    }

    static void PlayBehindFirstPicture(Playing game)
    {
        var window = GameWindow.Open()!;
        // The scene must be registered before the loop runs, since a click loads it by name. It
        // brings its own main camera, whose half height of 3.6 makes a unit 100 pixels at a height
        // of 720.
        SceneDirector.Register(
            "After",
            stage =>
            {
                var camera = stage.Node("Camera");
                (camera.Tag, camera.transform.Position) = (Camera.MainTag, new(0, 0, -10));
                camera.Add<Camera>().Size = 3.6f;
                Shape("wall", White);
            }
        );
        Set(game);
        Shape("wall", White).node.Add<Leaver>();
        using var green = SKSurface.Create(new SKImageInfo(1280, 720));
        // Lime is full green, 0, 255, 0, and unlike the scene's red, so one pixel tells which of
        // the two is on show.
        green.Canvas.Clear(SKColors.Lime);
        window.ShowFirst(green.Snapshot());
        GameLoop.Run(window);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task The_first_picture_stands_for_its_scene_through_a_resize_until_the_next_scene_comes(bool hasGl)
    {
        using var desktop = new VirtualDesktop(hasGl);
        using var profile = new Profile
        {
            Environment =
            {
                ["DISPLAY"] = desktop.Name,
                ["SDL_VIDEO_DRIVER"] = "x11",
                ["SDL_AUDIO_DRIVER"] = "none",
            },
        };
        var playing = Task.Factory.StartNew(
            () => Play.Engine(PlayBehindFirstPicture, profile),
            TaskCreationOptions.LongRunning
        );
        void Sees(int x, int y, Color32 color, string what) =>
            desktop.WaitForPixel(x, y, pixel => pixel == color, what);

        // The scene itself is red there.
        desktop.FindWindow();
        Sees(1000, 600, Green, "the first picture");
        // The wait above ends at the first green pixel, so a second look is needed to catch a
        // picture that gives way too soon.
        Thread.Sleep(500);
        Assert.Equal(Green, desktop.Pixel(1000, 600));

        desktop.Do("windowsize % 960 960");
        Sees(900, 705, Green, "the first picture on the smaller stage");
        Sees(480, 195, Black, "the letterbox");
        Thread.Sleep(500);
        Assert.Equal(Green, desktop.Pixel(900, 705));

        // The next scene has the same wall as the first, so red here means that the first picture
        // has gone.
        desktop.Do("mousemove --window % 480 480 click 1");
        Sees(900, 705, Red, "the next scene");
        desktop.CloseWindow();
        await playing;
    }

    [Fact]
    public void The_picture_shown_while_the_game_starts_is_its_first_scene_and_a_missing_one_is_none()
    {
        Play.Game(game =>
        {
            Assert.Equal(Wyx.SceneLoaderBase.init_scene, SceneDirector.Active.Name);
            var scene = ScreenCapture.Take().GetPixelBytes();
            using var alone = Art.PaintAlone(
                Tinsel.Content.Boot.FirstPicture,
                new SKSizeI(Display.Width, Display.Height)
            )!;
            using var pixels = SKBitmap.FromImage(alone);
            Assert.Equal(scene.Length, pixels.Width * pixels.Height);

            // Tiles and one whole picture antialias their edges a little differently; nothing else may differ. The
            // stage's rows run from the bottom up.
            var off = 0;
            for (var i = 0; i < scene.Length; i++)
            {
                // At 1280 by 720, index 0 is the bottom left pixel, painted at (0, 719), and index
                // 1280 is the one above it, at (0, 718).
                var painted = pixels.GetPixel(i % pixels.Width, pixels.Height - 1 - i / pixels.Width);
                var differs = Math.Max(
                    Math.Abs(painted.Red - scene[i].R),
                    Math.Max(Math.Abs(painted.Green - scene[i].G), Math.Abs(painted.Blue - scene[i].B))
                );
                // A pixel counts as off when its worst channel is more than 12 out of 255 away.
                off += differs > 12 ? 1 : 0;
            }
            // Fewer than one pixel in a thousand may be off: at 1280 by 720, at most 920 of
            // 921600.
            Assert.True(off < scene.Length / 1000, $"{off} of {scene.Length} pixels differ");

            var size = new SKSizeI(64, 36);
            Assert.Null(Art.PaintAlone("ui/service/no such sprite", size));
            Assert.Null(Art.PaintAlone("no such sheet/sky", size));
            Assert.Null(Art.PaintAlone("sky", size));
        });
    }

    [Theory]
    [InlineData("")]
    // GLX is offered, but its driver is missing.
    [InlineData("LIBGL_DRIVERS_PATH=/nowhere")]
    // There is a context, but no frame buffer that Skia can draw on.
    [InlineData("MESA_GL_VERSION_OVERRIDE=2.1 MESA_EXTENSION_OVERRIDE=-GL_ARB_framebuffer_object")]
    public async Task The_game_opens_answers_a_click_on_play_and_closes_cleanly_even_where_OpenGL_fails(string brokenGl)
    {
        // The button's place is taken from a run of the game under the test's control, since the
        // program started below can only be seen from outside.
        var play = Vector2.Zero;
        Play.Game(game =>
        {
            game.Arrive("MainMenu");
            play = game.OnScreen(game.Node("Play"));
        });
        // The stage counts y from the bottom and the window from the top, so 200 becomes 520.
        var (x, y) = ((int)play.X, 720 - (int)play.Y);
        static bool IsGreen(Color32 pixel) => pixel.G > pixel.R + 40 && pixel.G > pixel.B + 40;

        using var desktop = new VirtualDesktop();
        using var profile = new Profile { Environment = { ["DISPLAY"] = desktop.Name } };
        // Settings are parted by spaces and each is cut at its equals sign, so a value can hold
        // neither.
        foreach (var setting in brokenGl.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            profile.Environment[setting.Split('=')[0]] = setting.Split('=')[1];
        var playing = Programs.Game(profile);
        desktop.FindWindow();
        desktop.WaitForPixel(x - 50, y, IsGreen, "the play button");
        // Each pass clicks and then looks 50 pixels left of the cursor, until the button's green
        // is gone.
        VirtualDesktop.WaitUntil(
            () =>
            {
                // The first clicks may fall on the curtain as it clears.
                desktop.Do($"mousemove --window % {x} {y} click 1");
                return !IsGreen(desktop.Pixel(x - 50, y));
            },
            "the menu to go"
        );
        desktop.CloseWindow();
        var (exitCode, _, log) = await playing;
        Assert.DoesNotMatch("(?m)^(Error|Exception): ", log);
        Assert.Equal(0, exitCode);
        // A failing OpenGL must be reported exactly once, and a working one not at all.
        Assert.Equal(
            brokenGl == "" ? 0 : 1,
            Regex.Count(log, "(?m)^Drawing without OpenGL, which failed here: .+\\.$")
        );
    }

    [Fact]
    public async Task The_window_cannot_be_made_so_small_that_its_buttons_are_hard_to_hit()
    {
        using var desktop = new VirtualDesktop();
        using var profile = new Profile { Environment = { ["DISPLAY"] = desktop.Name } };
        var playing = Programs.Game(profile);
        desktop.FindWindow();
        // Until the game has settled on a way of drawing, it may open its window a second time.
        Thread.Sleep(3000);
        // A second window has a new id, and later commands must go to that one.
        desktop.FindWindow();
        desktop.Do("windowsize --sync % 320 180");
        // A width below 1280 shows only that the resize has begun to work; the pause after it lets
        // the size settle.
        VirtualDesktop.WaitUntil(() => desktop.Size().Width < 1280, "the window to answer");
        Thread.Sleep(500);
        var (width, height) = desktop.Size();
        desktop.CloseWindow();
        await playing;

        // The menu's buttons are 100 pixels across at 1280 by 720, and the smallest targets 64.
        Assert.Equal(GameWindow.Smallest, (width, height));
        // To keep 64 pixels at 48 or more, the scale must be at least 0.75, which is 960 by 540.
        Assert.True(64 * Math.Min(width / 1280f, height / 720f) >= 48);
    }

    [Fact]
    public async Task Without_a_display_the_game_says_so_in_one_line()
    {
        using var profile = new Profile();
        // No window is there to close, so the program must end by itself. The whole log is
        // compared, so a stack trace or a second line fails the test.
        var (exitCode, _, log) = await Programs.Game(profile);
        Assert.Equal((1, "Error: Tinsel Workshop needs a display, and found none."), (exitCode, log.Trim()));
    }
}
