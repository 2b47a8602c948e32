/*
 * Feeds positions and held states to the pointer and steps the game after each report, so that
 * every change is played for at least one frame; taps and drags are built from these presses,
 * moves and releases.
 */
namespace Tinsel.Tests;

// The pointer, in display pixels.
public sealed partial class Playing
{
    public void PointerDown(Vector2 at)
    {
        Pointer.Report(at, held: true);
        Step();
    }

    public void PointerMove(Vector2 to, float seconds = 0.3f)
    {
        var from = Pointer.Position;
        // Even at zero seconds one frame remains, so the pointer still reaches its goal.
        var frames = Math.Max(1, (int)(seconds / FrameTime));
        for (var i = 1; i <= frames; i++)
        {
            // Repeats the held state last reported, so a move drags after a press and otherwise
            // only hovers.
            Pointer.Report(Vector2.Lerp(from, to, (float)i / frames), Pointer.IsReportedHeld);
            Step();
        }
    }

    public void PointerUp()
    {
        Pointer.Report(Pointer.Position, held: false);
        Step();
    }

    public void Tap(Vector2 at)
    {
        PointerDown(at);
        Step(3);
        PointerUp();
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.5f)
    {
        PointerDown(from);
        PointerMove(to, seconds);
        Step(6);
        PointerUp();
    }
}
