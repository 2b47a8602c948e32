/*
 * Checks the controls that code draws anew in every pass, how they share the pointer with
 * canvases, and how log listeners are called. Most tests give Drawing.Put a closure that calls Gui
 * and writes its results into local variables, then drive the pointer and read those variables.
 * Since the closure sees the variables themselves, changing one between steps changes what the
 * next pass draws. Gui areas count Y down from the top and pointer positions count it up from the
 * bottom, so tests convert with 720 minus the height.
 */
using System.Threading.Tasks;
using Tinsel.Content;

namespace Tinsel.Tests;

/// <summary>Controls drawn by code over the canvases, and what they leave to the rest of the frame.</summary>
public class GuiTests
{
    /// <summary>
    /// The middle of a 1280 by 720 display, where a height means the same counted from either edge.
    /// </summary>
    static readonly Vector2 Centre = new(640, 360);

    [Fact]
    public void A_button_takes_its_press_from_everything_below_and_answers_while_the_ui_is_off() =>
        Play.Engine(game =>
        {
            var canvas = Ui.Canvas(game.EmptyStage());
            var below = 0;
            // The veil is a button over the whole canvas, so a press that the drawn button does
            // not take is counted in below.
            Ui.Veil(canvas).node.Add<Button>().Clicked.Add(() => below++);
            var clicks = 0;
            Drawing.Put(() => clicks += Gui.Button(new(600, 320, 80, 80), "Go") ? 1 : 0);

            game.Tap(Centre);
            Assert.Equal((1, 0), (clicks, below));
            // X is now 840, well past the drawn button's right edge at 680, so the veil gets the
            // click.
            game.Tap(Centre + new Vector2(200, 0));
            Assert.Equal((1, 1), (clicks, below));

            // Begun beside it and ended on it, a press is nobody's click.
            game.Drag(Centre + new Vector2(200, 0), Centre);
            Assert.Equal(1, clicks);

            // This silences the canvases' events only; the drawn button must still count its
            // second click.
            UiEvents.Enabled = false;
            game.Tap(Centre);
            Assert.Equal(2, clicks);
            Assert.Contains(Gui.Shown, shown => shown.Text == "Go" && shown.Area == new Rect(600, 320, 80, 80));
        });

    [Fact]
    public void A_toggle_flips_and_a_slider_follows_the_held_pointer() =>
        Play.Engine(game =>
        {
            game.EmptyStage();
            var (on, value) = (false, 0f);
            Drawing.Put(() =>
            {
                on = Gui.Toggle(new(0, 0, 100, 40), on, "On");
                value = Gui.HorizontalSlider(new(200, 0, 616, 40), value, 0, 6);
            });
            // A height of 700 from the bottom is 20 from the top, the middle of both 40 high
            // controls.
            game.Tap(new Vector2(50, 700));
            Assert.True(on);
            game.Tap(new Vector2(50, 700));
            Assert.False(on);

            // The thumb is 16 wide, so its centre runs from 208 to 808.
            game.PointerDown(new(208 + 600 * 3.7f / 6, 700));
            Assert.Equal(3.7f, value, 0.01f);
            // Far beyond the right end, the value stops at its maximum.
            game.PointerMove(new(2000, 700));
            Assert.Equal(6, value);
            game.PointerUp();
        });

    [Fact]
    public void A_scroll_view_shows_a_bar_only_where_its_content_overhangs_and_cuts_what_it_holds() =>
        Play.Engine(game =>
        {
            game.EmptyStage();
            var (scroll, clicks) = (Vector2.Zero, 0);
            var content = new Rect(0, 0, 200, 1000);
            Drawing.Put(() =>
            {
                // A bar 16 wide leaves 200 of the 216 for the content, which is exactly its width,
                // so only a vertical bar is called for.
                scroll = Gui.BeginScrollView(new(100, 100, 216, 200), scroll, content);
                if (Gui.Button(new(0, 900, 200, 100), "Far"))
                    clicks++;
                Gui.EndScrollView();
            });
            game.Step();
            // The button begins at 900 in the content while the view shows the first 200, so it is
            // cut away whole.
            Assert.DoesNotContain(Gui.Shown, shown => shown.Text == "Far");
            // What has no text is counted as part of a bar; the single vertical bar accounts for
            // two such items.
            var bars = Gui.Items.Count(item => item.Text is null);
            Assert.Equal(2, bars);

            // Dragging the thumb to the foot of its bar shows the end of the content.
            game.Drag(new Vector2(308, 720 - 110), new Vector2(308, 720 - 400));
            // The end is reached at 1000 - 200 = 800, although the pointer went 100 past the foot
            // of the view.
            Assert.Equal(800, scroll.Y, 0.5f);
            var far = Gui.Shown.Single(shown => shown.Text == "Far").Area;
            // In the content the button starts at 900, so on screen it starts at 100 + 900 - 800 =
            // 200.
            Assert.Equal(new Rect(100, 200, 200, 100), far);
            game.Tap(new Vector2(200, 720 - 250));
            Assert.Equal(1, clicks);

            content = new Rect(0, 0, 200, 150);
            game.Step();
            Assert.Equal(0, Gui.Items.Count(item => item.Text is null));
        });

    [Fact]
    public void A_scroll_bar_shows_only_while_the_content_overhangs_and_its_handle_drags_the_view() =>
        Play.Engine(game =>
        {
            var canvas = Ui.Canvas(game.EmptyStage());
            var view = Ui.Scroller(canvas, "List", 400, 300, vertical: true);
            var item = Ui.Box(view.Content!.node, "Item", 300, 200);
            var bar = Ui.Box(view.node, "Bar", 20, 300).At(Anchor.Right, -10);
            bar.node.Add<Image>();
            var handle = Ui.Cover(bar.node, "Handle");
            var grip = handle.node.Add<Image>();
            // The same node carries the bar's image and the Scrollbar, which learns of its view
            // and handle through this callback.
            var scrollbar = bar.node.Add<Scrollbar>(made => (made.View, made.Handle) = (view, handle));
            game.Step(2);
            // The content is lower than the view's 300, so neither the need nor the handle's image
            // may be there.
            Assert.False(scrollbar.IsNeeded || grip.enabled);

            // With padding the content is 1200 high, of which a quarter is seen.
            item.Size = new(300, 1168);
            game.Step(2);
            Assert.True(scrollbar.IsNeeded && grip.enabled);
            // A vertical position of 1 is the top of the content, and 0 its foot.
            Assert.Equal(1, view.VerticalPosition, 0.01f);
            // The handle covers the top quarter of the bar, in step with the quarter of the
            // content that is seen.
            Assert.Equal((0.75f, 1f), (handle.LowerAnchor.Y, handle.UpperAnchor.Y));

            // Half of the bar's free length is three eighths of its height: 112.5 units, 75 pixels here.
            var top = game.OnScreen(handle.node);
            game.Drag(top, top - new Vector2(0, 75));
            Assert.Equal(0.5f, view.VerticalPosition, 0.02f);
            Assert.Equal(0.375f, handle.LowerAnchor.Y, 0.02f);
        });

    [Fact]
    public void Controls_are_drawn_over_every_canvas() =>
        Play.Engine(game =>
        {
            Easel.Set(game);
            Ui.Veil(Ui.Canvas(new SceneNode(), 30000)).Color = Easel.Red;
            // The box has an empty text, so only its green background can colour the middle of the
            // picture.
            Drawing.Put(() => Gui.Box(new(600, 320, 80, 80), "", new GuiStyle { Background = Easel.Green }));
            game.Step();
            // The second point lies beside the box and must still show the veil, however high its
            // canvas is ordered.
            Easel.Shows((0, 0, Easel.Green), (3, 0, Easel.Red));
        });

    [Fact]
    public void Log_listeners_hear_the_kind_and_the_calls_apart_and_other_threads_on_the_frame_thread() =>
        Play.Engine(game =>
        {
            List<(string Message, bool HasTrace, LogKind Kind, bool OnFrameThread)> heard = [];
            void Hear(string message, string trace, LogKind kind)
            {
                heard.Add((message, trace.Length > 0, kind, World.IsFrameThread));
                // Its own lines do not come back, or this would never end.
                Logbook.Info("echo of " + message);
            }
            game.Step();
            Logbook.Received += Hear;
            game.Expect("lost");
            game.Expect("broken");
            game.Expect("from afar");
            Logbook.Error("lost");
            Logbook.Info("note");
            Logbook.Exception(new InvalidOperationException("broken"));
            // Waiting here makes sure that the warning has been logged before the count below.
            Task.Run(() => Logbook.Warn("from afar")).Wait();
            // The warning from the other thread is held back until the next step, which hands it
            // over on the frame thread.
            Assert.Equal(3, heard.Count);
            game.Step();
            // Received belongs to the Logbook type, so a listener left on it would go on hearing
            // lines after this test.
            Logbook.Received -= Hear;

            Assert.Equal(
                [
                    ("lost", true, LogKind.Error, true),
                    ("note", false, LogKind.Log, true),
                    ("System.InvalidOperationException: broken", false, LogKind.Exception, true),
                    ("from afar", true, LogKind.Warning, true),
                ],
                heard
            );
            Assert.DoesNotContain(heard, line => line.Message.StartsWith("echo"));
        });

    /// <summary>Runs a test's controls in the pass.</summary>
    sealed class Drawing : Behaviour
    {
        /// <summary>
        /// Starts as an empty action, so a pass that comes before Put has set the real one does no
        /// harm.
        /// </summary>
        Action draw = () => { };

        public static void Put(Action draw) => new SceneNode("Drawing").Add<Drawing>().draw = draw;

        protected override void OnGui() => draw();
    }
}
