/*
 * Turns the pointer's state into events, once a frame, by a phase kept in static fields. Advance
 * reads Pointer and Clock as they stand, so both must have moved on to this frame first. A press
 * goes to Begin; each later frame of the touch goes to Recognise, which may change the phase, and
 * then to Hold or End, which choose their event by that phase.
 */
namespace Tinsel.Engine;

/// <summary>
/// Reads the pointer as gestures. Every touch starts, is held and ends; besides, it is a tap, or becomes a long tap
/// by resting, a drag by moving off an object, or a swipe by moving off nothing.
/// </summary>
public static class Gestures
{
    const float LongTapTime = 1;

    enum Phase
    {
        /// <summary>
        /// No touch is being followed: either none is down, or it began on UI and was yielded.
        /// </summary>
        None,
        Resting,
        LongTap,
        Swipe,
        Drag,
    }

    static Phase phase;
    static Vector2 start;
    /// <summary>
    /// In real time, so a long tap is still recognised while Clock.Scale is 0.
    /// </summary>
    static float startTime;
    static SceneNode? pickedObject;
    static SceneNode? pickedUi;

    public static event Action<Gesture>? TouchStarted;
    public static event Action<Gesture>? TouchHeld;
    public static event Action<Gesture>? TouchEnded;
    public static event Action<Gesture>? Tapped;
    public static event Action<Gesture>? LongTapStarted;
    public static event Action<Gesture>? LongTapHeld;
    public static event Action<Gesture>? LongTapEnded;
    public static event Action<Gesture>? SwipeStarted;
    public static event Action<Gesture>? SwipeHeld;
    public static event Action<Gesture>? SwipeEnded;
    public static event Action<Gesture>? DragStarted;
    public static event Action<Gesture>? DragHeld;
    public static event Action<Gesture>? DragEnded;

    public static bool PicksColliders { get; set; } = true;

    /// <summary>A touch that begins on UI is then no gesture at all.</summary>
    public static bool YieldsToUi { get; set; } = true;

    internal static void Advance()
    {
        if (Pointer.WentDown)
            Begin();
        else if (phase != Phase.None)
        {
            // Comes before the release is looked at, so a quick flick that has left its start by
            // the release frame gets the start and end of a swipe or drag, and is not taken for a
            // tap.
            Recognise();
            if (Pointer.IsHeld)
                Hold();
            else
                End();
        }
    }

    static void Begin()
    {
        (start, startTime) = (Pointer.Position, Clock.RealTime);
        pickedUi = UiEvents.GraphicAt(start)?.node;
        // The phase is still None here, so Advance passes over this touch until the next press.
        if (YieldsToUi && pickedUi is not null)
            return;
        pickedObject = PicksColliders ? UiEvents.CollidersAt(start).FirstOrDefault()?.node : null;
        phase = Phase.Resting;
        Raise(TouchStarted);
    }

    static void Recognise()
    {
        // A swipe or drag keeps its phase until the end. A long tap can still turn into either,
        // and is ended first so that its events stay paired.
        if (phase is Phase.Resting or Phase.LongTap && Pointer.HasLeft(start))
        {
            if (phase == Phase.LongTap)
                Raise(LongTapEnded);
            phase = pickedObject.IsAlive() ? Phase.Drag : Phase.Swipe;
            Raise(phase == Phase.Drag ? DragStarted : SwipeStarted);
        }
        else if (phase == Phase.Resting && Clock.RealTime - startTime >= LongTapTime)
        {
            phase = Phase.LongTap;
            Raise(LongTapStarted);
        }
    }

    static void Hold()
    {
        Raise(TouchHeld);
        Raise(
            phase switch
            {
                Phase.LongTap => LongTapHeld,
                Phase.Swipe => SwipeHeld,
                Phase.Drag => DragHeld,
                _ => null,
            }
        );
    }

    static void End()
    {
        Raise(
            phase switch
            {
                Phase.LongTap => LongTapEnded,
                Phase.Swipe => SwipeEnded,
                Phase.Drag => DragEnded,
                _ => Tapped,
            }
        );
        // The picks are cleared only after this, since Raise reads them.
        Raise(TouchEnded);
        (phase, pickedObject, pickedUi) = (Phase.None, null, null);
    }

    // Each event has a record of its own, since listeners write to it.
    static void Raise(Action<Gesture>? listeners)
    {
        if (listeners is not null)
            Guard.Run(
                listeners,
                new Gesture
                {
                    Position = Pointer.Position,
                    PickedObject = pickedObject.OrNull(),
                    PickedUi = pickedUi.OrNull(),
                }
            );
    }
}
