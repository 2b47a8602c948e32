/*
 * Builds one chain of gestures when it is created and lets touches drive it. Check hangs on every
 * step and also on the timer that runs while the hand is hidden, so a touch is noticed in both
 * states. Steps with endless loops do not finish by themselves; they need NextStep to end them and
 * start the following one.
 */
namespace Scripts_Halvern;

/// <summary>A showcase that runs through every gesture of the hint hand; a touch moves it on.</summary>
public sealed class Test : Behaviour
{
    internal Transform[] array = [];
    internal Transform[] array2 = [];
    internal Transform[] array3 = [];

    FingerTutorial finger = null!;

    protected override void OnCreated()
    {
        // Needs at least two places in array and one in array2, or the indexing throws.
        var (first, second, last, aside) = (array[0], array[1], array[^1], array2[0]);
        finger = new FingerTutorial(
            new Drag(array, 2),
            new Drag(array, 2).SetLoops(1, LoopStyle.Yoyo),
            new Drag(array, 2, PathShape.Spline).SetLoops(3),
            new DragNDrop(array, 2, PathShape.Linear),
            new Swipe(aside, last),
            new Tap(second),
            new Tap(second, scaleWhileTap: true).SetLoops(Tween.Endless),
            new Swipe(aside, last),
            new Swipe(aside, Directions.Left),
            new Swipe(aside, Directions.Right),
            new Swipe(aside, Directions.Up),
            new Swipe(aside, Directions.Down).SetLoops(Tween.Endless),
            new Twist(first, RotationType.ClockWise).SetLoops(Tween.Endless),
            new Shake(first).SetParent(first).SetLoops(Tween.Endless),
            new Twist(first, RotationType.CounterClockWise).SetLoops(Tween.Endless),
            new Point(first, Directions.Right).SetLoops(Tween.Endless),
            new Point(first, Directions.Left).SetLoops(Tween.Endless),
            new Point(first, Directions.Up).SetLoops(Tween.Endless),
            new Point(first, Directions.Down).SetLoops(Tween.Endless),
            new Wipe(first).SetLoops(5),
            new DoubleTap(first).SetLoops(Tween.Endless)
        );
        finger.SetLoops(1000).OnUpdate(Check).Play();
    }

    void Check()
    {
        if (Pointer.TouchCount == 0)
            return;
        // NextStep plays the next step without setting IsPlaying. So the first touch hides step 1
        // and plays step 2, and the second, finding IsPlaying false, restarts step 2 through Show
        // before going on to step 3.
        if (finger.IsPlaying)
            finger.Hide();
        else
            finger.Show();
        finger.NextStep();
    }
}
