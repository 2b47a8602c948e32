using SDL;
using static SDL.SDL3;

namespace Tinsel.Desktop;

/// <summary>Passes the mouse and the keys to the engine. SDL reports the first finger as the mouse.</summary>
sealed unsafe class InputFeed
{
    Vector2 position;
    bool isHeld;

    /// <summary>The button was released over another window, so SDL takes it to be down and will skip the next press.</summary>
    bool missesPress;

    public void Take(in SDL_Event happening, Letterbox letterbox)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Report(letterbox.ToStage(happening.motion.x, happening.motion.y), isHeld);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN
            or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // Of a click too quick for the watch below, only the release arrives.
                if (missesPress)
                    Report(position, held: true);
                Report(letterbox.ToStage(happening.button.x, happening.button.y), happening.button.down);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN
            or SDL_EventType.SDL_EVENT_KEY_UP when !happening.key.repeat && KeyAt(happening.key.scancode) is { } key:
                Keys.Report(key, happening.key.down);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Keys.ReportText(happening.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>Ends a press whose release the window will never hear of.</summary>
    public void LetGo() => Report(position, held: false);

    /// <summary>On a stage of another size the unmoved pointer is at another pixel.</summary>
    public void Remeasure(Letterbox letterbox)
    {
        var at = Vector2.Zero;
        SDL_GetMouseState(&at.X, &at.Y);
        Report(letterbox.ToStage(at.X, at.Y), isHeld);
    }

    /// <summary>After <see cref="LetGo"/>, asks the system itself about the button until SDL is right again.</summary>
    public void WatchForMissedPress()
    {
        if (isHeld || !HasLeftButton(SDL_GetMouseState(null, null)))
            return;
        if (!HasLeftButton(SDL_GetGlobalMouseState(null, null)))
            missesPress = true;
        else if (missesPress && SDL_GetMouseFocus() != null)
            Report(position, held: true);
    }

    static bool HasLeftButton(SDL_MouseButtonFlags buttons) => (buttons & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0;

    void Report(Vector2 at, bool held)
    {
        (position, isHeld) = (at, held);
        missesPress &= !held;
        Pointer.Report(at, held);
    }

    /// <summary>Keys go by their place, so that they work under a Cyrillic layout too.</summary>
    static Key? KeyAt(SDL_Scancode place) =>
        place switch
        {
            >= SDL_Scancode.SDL_SCANCODE_A and <= SDL_Scancode.SDL_SCANCODE_Z => Key.A
                + (int)(place - SDL_Scancode.SDL_SCANCODE_A),
            SDL_Scancode.SDL_SCANCODE_ESCAPE => Key.Escape,
            SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER => Key.Enter,
            SDL_Scancode.SDL_SCANCODE_BACKSPACE => Key.Backspace,
            SDL_Scancode.SDL_SCANCODE_SPACE => Key.Space,
            SDL_Scancode.SDL_SCANCODE_LEFT => Key.Left,
            SDL_Scancode.SDL_SCANCODE_RIGHT => Key.Right,
            SDL_Scancode.SDL_SCANCODE_UP => Key.Up,
            SDL_Scancode.SDL_SCANCODE_DOWN => Key.Down,
            _ => null,
        };
}
