using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Tinsel.Desktop;

/// <summary>Runs the started game in its window at 60 frames a second, or 24 while all is calm, until it quits.</summary>
static class GameLoop
{
    const ulong Second = 1_000_000_000;
    const ulong Period = Second / 60;
    const ulong CalmPeriod = Second / 24;

    /// <summary>After a hitch the game runs slow for a moment instead of jumping.</summary>
    const float LongestFrame = 0.1f;

    public static void Run(GameWindow window)
    {
        using var farewell = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToQuit);

        // The first picture does not wait for the sound device, which can be slow to answer.
        window.Frame((float)Period / Second);
        window.ShowIcon();
        using var sound = SoundDevice.Open();

        var last = SDL_GetTicksNS();
        var due = last;
        while (!App.QuitRequested)
        {
            if (App.IsPaused)
            {
                sound?.Pause();
                window.SleepWhilePaused();
                sound?.Resume();
                due = SDL_GetTicksNS();
                last = due - Period;
                continue;
            }

            var now = SDL_GetTicksNS();
            Clock.Now = DateTime.Now;
            window.Frame(Math.Min((float)(now - last) / Second, LongestFrame));
            last = now;

            // A frame that the first picture stands for drew nothing, and the next one need not wait.
            if (window.ShowsFirstPicture)
            {
                due = SDL_GetTicksNS();
                continue;
            }

            // While calm, the first touch ends the wait, so that the hand is followed at once.
            var calm = Calm.IsCalm;
            now = SDL_GetTicksNS();
            due = Math.Max(due + (calm ? CalmPeriod : Period), now);
            if (calm)
                window.WaitForInput(due - now);
            else
                SDL_DelayNS(due - now);
        }
        App.ShutDown();
    }

    /// <summary>Logging out saves the preferences just as closing the window does.</summary>
    static unsafe void AskToQuit(PosixSignalContext signal)
    {
        var quit = new SDL.SDL_Event { type = (uint)SDL.SDL_EventType.SDL_EVENT_QUIT };
        signal.Cancel = SDL_PushEvent(&quit);
    }
}
