namespace Tinsel.Engine;

/// <summary>The frame, and searches across everything that is loaded.</summary>
public static partial class World
{
    static int? frameThread;

    /// <summary>Once frames run, only their thread may touch nodes and components.</summary>
    public static bool IsFrameThread => frameThread is null || frameThread == Environment.CurrentManagedThreadId;

    /// <summary>Runs one frame of the given length; <paramref name="draw"/> puts it on the screen, if anyone is looking.</summary>
    public static void Step(float seconds, Action? draw = null)
    {
        frameThread ??= Environment.CurrentManagedThreadId;
        if (Movie.Advance(seconds))
        {
            Calm.Advance(seconds);
            draw?.Invoke();
            return;
        }

        Clock.Advance(seconds);
        Logbook.DeliverWaiting();
        AudioSource.AdvanceAll(Clock.RealDelta);
        SceneDirector.Advance();
        Web.Advance();
        FrameCalls.RunFirstFrames();

        while (Clock.NextFixedStep())
        {
            FrameCalls.FixedStep.Run();
            Physics.Step();
            Routines.Run(RoutinePass.FixedStep);
        }

        // Clicks come before frames, or each pan of a map would end in a click on it.
        Pointer.Advance();
        Keys.Advance();
        Gui.Run();
        UiEvents.Advance();
        Gestures.Advance();

        FrameCalls.Frame.Run();
        Routines.Run(RoutinePass.Frame);
        Tweens.Advance();

        FrameCalls.LateFrame.Run();
        Graveyard.Sweep();

        Canvas.ArrangeAll();
        Compositor.Step();
        Calm.Advance(Clock.RealDelta);
        draw?.Invoke();

        Routines.Run(RoutinePass.EndOfFrame);
        FrameCalls.RunFirstFrames();
        Graveyard.Sweep();
        AudioMixer.Sync();

        // Whoever changed a preference, and however many, the frame's changes reach the disk together.
        Preferences.SaveChanges();
    }
}
