using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tinsel.Desktop;

/// <summary>The window: takes the player's input to the engine and shows the stage, letterboxed.</summary>
/// <remarks>
/// It goes with the process. Destroying it first races with an X11 window manager that is taking its frame away,
/// and losing that race is fatal.
/// </remarks>
sealed unsafe class GameWindow
{
    const string Title = "Tinsel Workshop";
    const int TrimEvery = 30;
    const SDL_WindowFlags Style = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    readonly SDL_Window* window;
    readonly SpriteCache cache;

    /// <summary>The smallest window, in which a target of 64 pixels on a 1280 by 720 stage is still 48 across.</summary>
    public static readonly (int Width, int Height) Smallest = (1280 * 48 / 64, 720 * 48 / 64);

    readonly InputFeed input = new();
    readonly Action draw;
    Letterbox letterbox;
    long framesDrawn;
    bool framesBegun;
    SKImage? firstPicture;

    /// <summary>The scene whose frames the first picture stands for: the one on stage when the frames began.</summary>
    string? pictured;

    GameWindow(SDL_Window* window, IScreen screen)
    {
        this.window = window;
        Screen = screen;
        cache = new SpriteCache(screen.Card) { AllowsStandIns = true };
        draw = Draw;
        SDL_SetWindowMinimumSize(window, Smallest.Width, Smallest.Height);
        SDL_StartTextInput(window);
        Measure();
        SceneDirector.SceneUnloaded += ReleaseMemory;
    }

    public IScreen Screen { get; }

    /// <summary>How many pieces of painting frames have waited for, in all.</summary>
    public long Awaited => cache.Awaited;

    /// <summary>Null, after one line in the log, when there is nowhere to show a window.</summary>
    public static GameWindow? Open(bool waitsForMonitor = true) => FindDisplay() ? Make(waitsForMonitor) : null;

    /// <summary>False, after one line in the log, when there is no display to show a window on.</summary>
    public static bool FindDisplay()
    {
        NativeHeap.KeepSmall();
        SessionBus.NeverLaunch();
        SDL_SetAppMetadata(Title, Host.Version, "TinselWorkshop");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Under a window manager that replays clicks, the extension reports a quick one twice, which undoes a toggle.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        // Otherwise the surface that stands in for GL would itself be built on GL.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            Logbook.Error($"{Title} needs a display, and found none.");
            return false;
        }
        return true;
    }

    /// <summary>Null, after one line in the log, when the display that was found refuses a window.</summary>
    public static GameWindow? Make(bool waitsForMonitor = true)
    {
        if (OpenOnGl(waitsForMonitor) is { } onGl)
            return onGl;
        var window = Create(Style);
        if (window != null)
            return new GameWindow(window, new PlainScreen(window));
        Logbook.Error($"{Title} cannot open its window: {SDL_GetError()}");
        return null;
    }

    /// <summary>Null, after one line in the log that says why, when OpenGL fails at any step.</summary>
    static GameWindow? OpenOnGl(bool waitsForMonitor)
    {
        GlScreen.AskForBuffers();
        string failure;
        GlScreen? screen = null;
        using (var trap = XErrorTrap.Set())
        {
            // It stays hidden until it is sure to stay, so that no window comes and goes.
            var window = Create(Style | SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
            if (window == null)
                failure = $"no window: {SDL_GetError()}";
            else
            {
                screen = GlScreen.Open(window, waitsForMonitor, out failure);
                trap?.Settle(window);
            }

            // Whatever the server refused on the way, the pictures would not have come through.
            if (trap?.FirstError is { } refused)
            {
                screen?.Dispose();
                (screen, failure) = (null, refused);
            }
            if (screen != null)
            {
                SDL_ShowWindow(window);
                return new GameWindow(window, screen);
            }
            if (window != null)
                SDL_DestroyWindow(window);
        }
        Logbook.Info($"Drawing without OpenGL, which failed here: {failure}.");
        return null;
    }

    /// <summary>Gathers input, then steps the world and shows it, unless the window has just been minimised.</summary>
    public void Frame(float seconds)
    {
        if (!framesBegun)
            (framesBegun, pictured) = (true, SceneDirector.Active.Name);
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
            Handle(happening);
        input.WatchForMissedPress();
        if (SceneDirector.Active.Name != pictured)
            LetFirstPictureGo();
        if (!App.IsPaused)
            World.Step(seconds, ShowsFirstPicture ? null : draw);
    }

    /// <summary>Sleeps for so long, or until something happens in the window, whichever comes first.</summary>
    public void WaitForInput(ulong nanoseconds) =>
        SDL_WaitEventTimeout(null, (int)Math.Min(int.MaxValue, (nanoseconds + 999_999) / 1_000_000));

    public void SleepWhilePaused()
    {
        SDL_Event happening;
        while (App.IsPaused && !App.QuitRequested && SDL_WaitEvent(&happening))
            Handle(happening);
    }

    /// <summary>Paints the icon ahead, on any thread before the frames run; showing it is then quick.</summary>
    public static void PaintIcon() => _ = Icon.Texture;

    public void ShowIcon()
    {
        var icon = Icon.Texture;
        fixed (Color32* pixels = icon.Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(
                icon.Width,
                icon.Height,
                SDL_PIXELFORMAT_RGBA32,
                (nint)pixels,
                icon.Width * 4
            );
            var upright = SDL_DuplicateSurface(surface);
            SDL_FlipSurface(upright, SDL_FlipMode.SDL_FLIP_VERTICAL);
            SDL_SetWindowIcon(window, upright);
            SDL_DestroySurface(upright);
            SDL_DestroySurface(surface);
        }
    }

    static Sprite Icon => Art.Sprite("ui/program/icon");

    static SDL_Window* Create(SDL_WindowFlags style)
    {
        var size = PlannedSize();
        return SDL_CreateWindow(Title, size.Width, size.Height, style);
    }

    /// <summary>The size that a window opened now will ask for, once a display has been found.</summary>
    public static SKSizeI PlannedSize()
    {
        // Where windows are measured in pixels, a dense screen asks for a larger one.
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = Math.Min(scale, Math.Min(room.w / 1280f, room.h / 720f));
        return new SKSizeI((int)(1280 * scale), (int)(720 * scale));
    }

    /// <summary>Shows a picture on the stage, black around it, before the game has drawn anything.</summary>
    /// <remarks>
    /// The window keeps the picture, which is the first scene's, so that its frames draw nothing until another scene
    /// comes; whenever the window must be drawn again meanwhile, it shows the picture again.
    /// </remarks>
    public void ShowFirst(SKImage picture)
    {
        firstPicture?.Dispose();
        firstPicture = picture;
        ShowFirstAgain();
    }

    /// <summary>True while the first picture stands for the first scene's frames.</summary>
    public bool ShowsFirstPicture => firstPicture is not null;

    void ShowFirstAgain()
    {
        if (firstPicture is null || Screen.Begin(letterbox.Window) is not { } canvas)
            return;
        canvas.Clear(SKColors.Black);
        canvas.DrawImage(firstPicture, letterbox.Stage, new SKSamplingOptions(SKFilterMode.Linear));
        Screen.Present();
    }

    void LetFirstPictureGo()
    {
        firstPicture?.Dispose();
        firstPicture = null;
    }

    void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                App.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                KeepSmallest();
                Measure();
                input.Remeasure(letterbox);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                ShowFirstAgain();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                input.LetGo();
                App.SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                App.SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                input.LetGo();
                App.SetFocused(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                App.SetFocused(true);
                break;
            default:
                input.Take(happening, letterbox);
                break;
        }
    }

    // Not every window manager heeds the smallest size, nor does a program that resizes the window.
    void KeepSmallest()
    {
        int width,
            height;
        SDL_GetWindowSize(window, &width, &height);
        if (width < Smallest.Width || height < Smallest.Height)
            SDL_SetWindowSize(window, Math.Max(width, Smallest.Width), Math.Max(height, Smallest.Height));
    }

    void Measure()
    {
        int width,
            height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        var before = letterbox.Stage.Size;
        letterbox = new Letterbox(new SKSizeI(width, height), SDL_GetWindowPixelDensity(window));
        Display.Resize(letterbox.Stage.Width, letterbox.Stage.Height);
        if (letterbox.Stage.Size != before)
        {
            cache.ReleaseAll();
            ShowFirstAgain();
        }
    }

    void Draw()
    {
        if (Screen.Begin(letterbox.Window) is not { } canvas)
            return;
        Compositor.DrawStage(canvas, letterbox.Stage, cache);
        Screen.Present();

        // Loads and zooms leave holes in the heap long after the scene before has gone.
        if (++framesDrawn % TrimEvery == 0)
            NativeHeap.Trim();
    }

    void ReleaseMemory(Scene scene)
    {
        // Before the first frame the game may be starting on another thread, and nothing has been drawn to let go of.
        if (!framesBegun)
            return;
        LetFirstPictureGo();
        cache.ReleaseAll();
        Artwork.ReleaseAll();
        Screen.Card?.PurgeUnlockedResources(scratchResourcesOnly: false);

        // Behind the curtain a collection is not felt, and it spares the next scene one.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
        NativeHeap.Trim();
    }
}
