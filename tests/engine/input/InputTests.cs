/*
 * Feeds made-up pointer reports to the engine and checks what comes out, first as the pointer's
 * own state and then as gesture events. Each test reports or moves the pointer, lets frames pass,
 * and only then asserts. Listeners are hung on the static events of Gestures inside Play.Engine.
 */
namespace Tinsel.Tests;

/// <summary>The pointer and the gestures made of it.</summary>
public class InputTests
{
    [Fact]
    public void A_click_shorter_than_a_frame_is_seen_whole() =>
        Play.Engine(game =>
        {
            // Press and release both come before one step. The first frame must show the press at
            // (5, 5), not the release's (6, 6), and the release shows only in the second.
            Pointer.Report(new(5, 5), held: true);
            Pointer.Report(new(6, 6), held: false);
            game.Step();
            Assert.Equal((true, true, new Vector2(5, 5)), (Pointer.WentDown, Pointer.IsHeld, Pointer.Position));
            game.Step();
            Assert.Equal((true, false), (Pointer.WentUp, Pointer.IsHeld));
        });

    [Theory]
    [InlineData(true, 0.1f, 0, "Tapped")]
    [InlineData(true, 1.1f, 0, "LongTapStarted LongTapHeld LongTapEnded")]
    [InlineData(true, 0.1f, 300, "DragStarted DragHeld DragEnded")]
    [InlineData(false, 0.1f, 300, "SwipeStarted SwipeHeld SwipeEnded")]
    [InlineData(true, 1.1f, 300, "LongTapStarted LongTapHeld LongTapEnded DragStarted DragHeld DragEnded")]
    public void A_touch_becomes_one_gesture_and_keeps_what_it_picked(
        bool onToy,
        float rest,
        float way,
        string events
    ) =>
        Play.Engine(game =>
        {
            Easel.Set(game);
            var toy = onToy ? Easel.Put<CircleCollider>().node : null;
            List<string> heard = [];
            // Subscribing by reflection hears each public event, so a gesture that the row does
            // not name fails the comparison too.
            foreach (var gestureEvent in typeof(Gestures).GetEvents())
                gestureEvent.AddEventHandler(
                    null,
                    (Gesture gesture) =>
                    {
                        Assert.Same(toy, gesture.PickedObject);
                        heard.Add(gestureEvent.Name);
                    }
                );
            game.PointerDown(Display.Size / 2);
            game.Wait(rest);
            game.PointerMove(Pointer.Position + new Vector2(way, 0));
            game.PointerUp();
            // Held events may repeat, so Distinct keeps the first hearing of each name and the
            // order of those first hearings.
            Assert.Equal($"TouchStarted TouchHeld {events} TouchEnded", string.Join(' ', heard.Distinct()));
        });

    [Fact]
    public void A_listener_that_throws_does_not_keep_a_release_from_the_others() =>
        Play.Engine(game =>
        {
            game.Expect("slipped");
            var released = false;
            // The throwing listener is added first; an ordinary multicast call would stop at it
            // and leave released false.
            Gestures.TouchEnded += _ => throw new InvalidOperationException("slipped");
            Gestures.TouchEnded += _ => released = true;
            game.Tap(Vector2.Zero);
            Assert.True(released);
        });
}
