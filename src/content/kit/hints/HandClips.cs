/*
 * Builds the clips that the hint hand plays, over the joints of the rig in HintHand. All makes
 * them afresh each time it is enumerated, and HintHand.Bare adds them to a new hand's player. A
 * clip bears the name of its enum member, which is how the player's opening finds Idle. Small
 * builders give gestures of a kind their timing, events and ring, and lay shared poses along it.
 * Moving or turning "touch" carries hand, spot and ripple together, while "hand" moves the glove
 * without them.
 */
using Scripts_Halvern;
using static Scripts_Halvern.FingerAnimations;

namespace Tinsel.Content;

/// <summary>The hint hand's gestures. A clip announces "Down" when the finger lands and "Up" when it lifts.</summary>
static class HandClips
{
    // The glove is drawn pointing this far left of straight up.
    const float Lean = 36;

    static readonly Pose Raised = Pose
        .Rest.Move("hand", 0.22f, -0.2f)
        .Scale("hand", 1.08f)
        .Turn("hand", -5)
        .Fade("spot", 0)
        .Scale("spot", 0.4f);
    static readonly Pose Pressed = Pose.Rest.Scale("hand", 0.94f).Show("hand", "ui/hand/press");
    static readonly Pose Pinched = Pose
        .Rest.Show("hand", "ui/hand/pinch")
        .Scale("hand", 0.95f)
        .Scale("spot", 0.7f)
        .Move("hand", 0.05f, 0.15f);
    static readonly Pose Spread = Pose.Rest.Show("hand", "ui/hand/spread").Scale("spot", 2.1f).Move("hand", 0, 0.55f);
    static readonly Pose Gone = Pose.Rest.Fade("hand", 0).Fade("spot", 0);

    public static IEnumerable<Clip> All()
    {
        yield return Still(Idle, 1.6f).Hold(Raised).Bob("hand", 0.04f);
        // Tap_Down ends in the pose that Tap_Down_Idle holds and Tap_Up starts from, so the three
        // join without a jump. Between them they give one "Down" and one "Up".
        yield return Landing(Tap_Down, 0.45f, 0.22f).At(0, Raised).At(0.22f, 0.45f, Pressed);
        yield return Still(Tap_Down_Idle, 1).Hold(Pressed).Pulse("spot", 0.12f);
        yield return Still(Tap_Up, 0.3f).At(0, Pressed).At(0.3f, Raised).Event(0, "Up");
        yield return Tapping(FingerAnimations.Tap);
        yield return Tapping(Tap_Scaling).Scale("hand", (0, 1.15f), (0.35f, 0.9f), (0.55f, 0.9f), (1, 1.15f));
        // Landing adds a "Down" at 0.25 and 0.65, but each "Up" is set by hand just after its
        // press ends, so these times must be moved together.
        yield return Landing(Double_Tap, 1.3f, 0.25f, 0.65f)
            .At(0, Raised)
            .At(0.25f, Pressed)
            .At(0.45f, Raised)
            .At(0.65f, 0.75f, Pressed)
            .At(1.05f, 1.3f, Raised)
            .Event(0.33f, "Up")
            .Event(0.8f, "Up");

        yield return TwoFingers(Zoom_In, Pinched, Spread);
        yield return TwoFingers(Zoom_Out, Spread, Pinched);
        // Positive angles turn anticlockwise, so going from 40 to -45 is a clockwise twist of 85
        // degrees.
        yield return TwoFingers(Twist_ClockWise, Spread.Turn("touch", 40), Spread.Turn("touch", -45));
        yield return TwoFingers(Twist_AntiClockWise, Spread.Turn("touch", -45), Spread.Turn("touch", 40));

        // The finger is down from the first frame, so this clip announces neither "Down" nor "Up";
        // nor do the rubbing and pointing ones.
        yield return Still(FingerAnimations.Shake, 0.9f)
            .Hold(Pressed)
            .Swing("touch", Aspect.X, 0.28f, times: 3)
            .Sway("hand", 6, times: 3, lag: 0.2f);
        yield return Rubbing(FingerAnimations.Wipe).Swing("touch", Aspect.X, 0.8f).Sway("hand", -12, lag: 0.1f);
        yield return Rubbing(Clean).Swing("touch", Aspect.X, 0.45f, times: 2).Bob("touch", 0.35f, times: 2, lag: 0.25f);

        foreach (
            var (direction, way) in new[]
            {
                (Directions.Up, Vector2.UnitY),
                (Directions.Down, -Vector2.UnitY),
                (Directions.Left, -Vector2.UnitX),
                (Directions.Right, Vector2.UnitX),
            }
        )
        {
            // The direction's name completes the enum member's name; without a match, Parse throws
            // while the clips are being enumerated.
            yield return Pointing(Enum.Parse<FingerAnimations>($"Point_{direction}"), way);
            yield return Flicking(Enum.Parse<FingerAnimations>($"Swipe_{direction}_Stationary"), way);
            // The same flick, but the fingertip travels from one unit before the spot to one
            // beyond it while it is pressed.
            yield return Flicking(Enum.Parse<FingerAnimations>($"Swipe_{direction}"), way)
                .Move("touch", (0.25f, -way.X, -way.Y), (0.85f, way.X, way.Y));
        }
    }

    /// <summary>
    /// The ring is kept unseen here; clips that need it start from Landing instead.
    /// </summary>
    static Clip Still(FingerAnimations name, float length) => new Clip(name.ToString(), length).Fade("ripple", (0, 0));

    /// <summary>A ring runs out from the fingertip at each of the times.</summary>
    static Clip Landing(FingerAnimations name, float length, params float[] times)
    {
        var clip = new Clip(name.ToString(), length)
            .Drive("ripple", Aspect.Alpha, time => 1 - Spent(time))
            .Drive("ripple", Aspect.ScaleX, time => 0.6f + Spent(time))
            .Drive("ripple", Aspect.ScaleY, time => 0.6f + Spent(time));
        foreach (var time in times)
            clip.Event(time, "Down");
        return clip;

        // How much of the latest ring's run is over: 0 as the finger lands, 1 at its end and
        // before the first landing, when the ring is therefore clear. A run is cut short by the
        // clip's end: in Tap_Down it lasts from 0.22 to 0.45, not to 0.77.
        float Spent(float now)
        {
            var spent = 1f;
            // The last time already reached wins, so times must ascend; in Double_Tap the ring of
            // 0.25 gives way to a new one at 0.65.
            foreach (var time in times)
                spent = time <= now ? Maths.ShareBetween(time, Math.Min(time + 0.55f, length), now) : spent;
            return spent;
        }
    }

    static Clip Tapping(FingerAnimations name) =>
        Landing(name, 1, 0.35f).At(0, Raised).At(0.35f, 0.55f, Pressed).At(0.9f, 1, Raised).Event(0.55f, "Up");

    /// <summary>
    /// The hand fades in before "Down" and out after "Up", which hides the jump from the last pose
    /// back to the first.
    /// </summary>
    static Clip TwoFingers(FingerAnimations name, Pose from, Pose to) =>
        Still(name, 1.5f)
            .At(0, from + Gone)
            .At(0.25f, 0.35f, from)
            .At(1.05f, 1.25f, to)
            .At(1.5f, to + Gone)
            .Event(0.25f, "Down")
            .Event(1.25f, "Up");

    /// <summary>
    /// The sparkle does not hang from "touch", so it stays in place while the palm swings past.
    /// </summary>
    static Clip Rubbing(FingerAnimations name) =>
        Still(name, 1.2f)
            .Hold(
                Pose.Rest.Show("hand", "ui/hand/palm")
                    .Fade("spot", 0)
                    .Move("shade", -0.6f, 0.5f)
                    .Show("sparkle", "ui/hand/sparkle")
                    .Move("sparkle", -0.6f, 0.7f)
            )
            .Scale("sparkle", (0.1f, 0), (0.35f, 1), (0.6f, 0));

    static Clip Pointing(FingerAnimations name, Vector2 way)
    {
        // Pointing right, the glove is mirrored, so that its thumb is not on its back.
        var mirrored = way.X > 0;
        // Undoes the glove's lean, which mirroring flips: left gives 90 - 36 = 54, right -90 + 36
        // = -54, and up 0 - 36 = -36.
        var turn = MathF.Atan2(-way.X, way.Y) * Maths.ToDegrees + (mirrored ? Lean : -Lean);
        var (far, near) = (way * -0.55f, way * -0.15f);
        // It starts and ends at the far point, so that it repeats smoothly, and stops 0.15 short
        // of the spot.
        return Still(name, 0.9f)
            .Hold(Pose.Rest.Fade("spot", 0).Turn("hand", turn).Scale("hand", mirrored ? -1 : 1, 1))
            .Move("touch", (0, far.X, far.Y), (0.4f, near.X, near.Y), (0.9f, far.X, far.Y));
    }

    /// <summary>
    /// The tilt takes its sign from the sum of both axes, so a way must lie along one axis; a
    /// diagonal such as (1, -1) would give no tilt.
    /// </summary>
    static Clip Flicking(FingerAnimations name, Vector2 way) =>
        Landing(name, 1.2f, 0.22f)
            .At(0, Raised + Gone)
            .At(0.22f, 0.85f, Pressed)
            .At(1.2f, Raised + Gone)
            .Turn("hand", (0.25f, 10 * (way.X + way.Y)), (0.85f, -10 * (way.X + way.Y)))
            .Event(0.85f, "Up");
}
