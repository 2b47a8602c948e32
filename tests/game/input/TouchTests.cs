/*
 * Follows a touch from the pointer to whatever is selected, dragged, turned or tapped. Tests place
 * discs with colliders through Disc, move the pointer by hand or with Tap and Drag, and note the
 * events they receive in order. Spy subscribes to one kind of gesture at a time and writes what it
 * hears into a static list. Positions matter throughout: the pointer works in pixels, the discs
 * lie in world units, and a smaller z is nearer to the viewer.
 */
using Scripts_Halvern;
using Tinsel.Content;

namespace Tinsel.Tests;

/// <summary>Touches on their way to what is selected and dragged.</summary>
public class TouchTests
{
    static SceneNode Disc(string name, float x = 0, float z = 0)
    {
        var node = new SceneNode(name);
        node.transform.Position = new(x, 0, z);
        node.Add<CircleCollider>().Radius = 1;
        return node;
    }

    /// <summary>
    /// The first three values are pixels, seconds and pixels. A rest of 0.1 seconds is a tap, 1.2
    /// is a long tap, and 40 pixels make a drag. The last case starts 72 pixels beside the centre,
    /// off the disc, and passes onto it, so it is a swipe with no touch.
    /// </summary>
    [Theory]
    [InlineData(0, 0.1f, 0, "Touch Tap /Touch")]
    [InlineData(0, 1.2f, 0, "Touch LongTap /LongTap /Touch")]
    [InlineData(0, 0.1f, 40, "Touch Drag /Drag /Touch")]
    [InlineData(0, 1.2f, 40, "Touch LongTap /LongTap Drag /Drag /Touch")]
    [InlineData(-72, 0.1f, 72, "Swipe /Swipe")]
    public void Each_gesture_reaches_its_kind_of_subscriber(float offset, float rest, float move, string expected) =>
        Play.Engine(game =>
        {
            game.EmptyStage();
            var toy = Disc("Toy");
            foreach (var kind in Enum.GetValues<GestureTypes>())
            {
                // Add takes no arguments, so the kind is passed through this static field. It must
                // be set before Add, because the constructor reads it.
                Spy.Next = kind;
                toy.Add<Spy>();
            }
            game.PointerDown(Display.Size / 2 + new Vector2(offset, 0));
            game.Wait(rest);
            // With a move of 0 the pointer is reported at the same place, which must not turn a
            // tap into a drag.
            game.PointerMove(Pointer.Position + new Vector2(move, 0));
            game.PointerUp();
            Assert.Equal(expected, string.Join(' ', Spy.Heard));
        });

    [Fact]
    public void Only_the_front_object_is_selected_and_a_button_rests_between_presses() =>
        Play.Engine(game =>
        {
            var canvas = Ui.Canvas(game.EmptyStage());
            List<string> heard = [];
            var frame = Ui.Box(canvas, "Frame", 100, 100).At(400, 0).node;
            Ui.Veil(frame);
            foreach (
                var selectable in new[]
                {
                    Disc("Back").Add<SelectableBehaviour>(),
                    Disc("Front", z: -1).Add<DelaySelectableBehaviour>(),
                    frame.Add<SelectableBehaviour>(),
                }
            )
                selectable.OnSelected += gesture => heard.Add(gesture.PickedObject!.Name);

            game.Tap("Front");
            game.Tap("Front");
            // Front rests after a press, and this pause lets it answer again.
            game.Wait(0.5f);
            game.Drag(Display.Size / 2, Display.Size / 2 + new Vector2(6, 0));
            game.Tap("Front");
            game.Tap("Frame");
            // Five gestures leave four entries, so one of them selects nothing.
            Assert.Equal(["Front", "Back", "Front", "Frame"], heard);

            var emptyTaps = 0;
            new SceneNode().Add<TappedEmptyPlace>().OnTappedEmptyPlace += _ => emptyTaps++;
            // The corner lies away from the discs and the frame, so the touch meets nothing and
            // counts as a tap on an empty place.
            game.Tap(new Vector2(10, 10));
            Assert.Equal(1, emptyTaps);
        });

    [Fact]
    public void A_drag_lands_on_its_target_or_glides_home() =>
        Play.Engine(game =>
        {
            game.EmptyStage();
            var toy = Disc("Toy", -4);
            // The box lies behind the toy at z 1, so where the two overlap the finger keeps hold
            // of the toy.
            var drag = new DragGameController(toy, [Disc("Box", 4, z: 1).Get<Collider>()!], typeof(DragToCollider));
            var percent = 0;
            toy.Add<WhileMovingInColliderTimeRecorder>().PersentChanged += now => percent = now;
            List<string> heard = [];
            drag.OnFinishedSuccessfully += (_, target) => heard.Add(target.name);
            drag.OnFinishedUnSuccessfully += _ => heard.Add("missed");
            drag.OnFinishDragging += _ => heard.Add("done");

            game.Drag(game.OnScreen(toy), Display.Size / 2);
            // The miss is reported at the moment of release, but "done" follows only when the toy
            // has glided home.
            Assert.Equal(["missed"], heard);
            game.Wait(1.1f);
            // The exact start position is restored, with no remainder from the glide.
            Assert.Equal(-4, toy.transform.Position.X);
            game.Drag("Toy", "Box");
            // On a hit the target is named first, and the drag is reported as finished after it.
            Assert.Equal(["missed", "done", "Box", "done"], heard);
            Assert.InRange(percent, 15, 20);
        });

    [Fact]
    public void A_tap_flies_a_copy_to_the_target_and_fails_without_one() =>
        Play.Engine(game =>
        {
            game.EmptyStage();
            var source = new DragInstantiatedTemplateController(Disc("Jar", -4))
            {
                TemplateToInstantiate = new("Sweet"),
            };
            List<string> heard = [];
            source.OnFinishedSuccessfully += (flown, _) => heard.Add($"{flown.Name} at {flown.transform.Position.X}");
            source.OnFinishedUnSuccessfully += _ => heard.Add("failed");
            // There is no target yet, so this tap fails at once and no copy is counted as arrived.
            game.Tap("Jar");
            // Adding to the list after construction is enough, as the targets are read when the
            // tap comes.
            source.Targets.Add(Disc("Box", 4).Get<Collider>()!);
            game.Tap("Jar");
            game.Wait(1);
            // The event hands over the copy, not the template, and the copy stands on the target
            // by then.
            Assert.Equal(["failed", "Sweet(Clone) at 4"], heard);
        });

    [Fact]
    public void A_wheel_turns_with_the_finger_about_its_own_centre() =>
        Play.Engine(game =>
        {
            game.EmptyStage();
            var wheel = Disc("Wheel", 4).Add<DragRotationZAxis>();
            // Seen from the wheel's centre at 4, the finger goes from straight right to straight
            // above, which is 90 degrees. Measured from the origin, the same path would be about
            // 27.
            game.Drag(game.OnScreen(new Vector2(4.8f, 0)), game.OnScreen(new Vector2(4, 2)), seconds: 1);
            // The first few pixels only tell a drag from a tap.
            Assert.InRange(wheel.transform.Angles.Z, 75, 90);
        });

    [Fact]
    public void Leaving_in_mid_drag_leaves_no_broker_behind() =>
        Play.Engine(game =>
        {
            game.EmptyStage();
            Disc("Toy").Add<DragRotationZAxis>();
            var late = Disc("Late", 4).Add<DelaySelectableBehaviour>().node;
            // Late outlives the change of scene, so one subscriber remains after the toy has gone
            // in the middle of its drag.
            late.KeepAcrossScenes();
            game.PointerDown(Display.Size / 2);
            game.PointerMove(default);
            game.EmptyStage();
            game.PointerUp();
            // Destroyed at once and not at the end of the frame, so the next line can expect the
            // shared input node to have gone with its last subscriber.
            late.DestroyNow();
            Assert.Null(World.Find("InputControllers"));
        });

    [Fact]
    public void A_held_touch_does_not_flood_the_console() =>
        Play.Engine(game =>
        {
            game.EmptyStage();
            Disc("Toy").Add<SelectableBehaviour>();
            // The real error writer is kept aside, because the console belongs to the whole
            // process and has to be given back.
            var (console, real) = (new System.IO.StringWriter(), Console.Error);
            Console.SetError(console);
            Logbook.ToConsole = true;

            game.PointerDown(Display.Size / 2);
            game.Wait(1);

            // Restored before the check, so that a failure is not written into the captured text.
            Console.SetError(real);
            // The touch is held for a second of frames, yet one line about the gesture is all that
            // may be logged.
            Assert.Single(console.ToString().Split('\n'), line => line.Contains("Gesture"));
        });

    /// <summary>Notes the gestures that reach it.</summary>
    sealed class Spy() : ATouchSubscriber(Next)
    {
        public static readonly List<string> Heard = [];
        public static GestureTypes Next;

        public override void OnGestureStart(Gesture gesture) => Heard.Add($"{GestureType}");

        /// <summary>
        /// Left silent on purpose of the lists above: noting each frame of a held gesture would
        /// make them depend on the frame rate.
        /// </summary>
        public override void OnGestureContinue(Gesture gesture) { }

        public override void OnGestureEnd(Gesture gesture) => Heard.Add($"/{GestureType}");
    }
}
