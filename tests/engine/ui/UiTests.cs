/*
 * Checks layout, controls and pointer handling on canvases through the running engine. Most tests
 * build a small tree with the Ui helpers, let game.Step carry out the layout, then tap, drag or
 * type and compare sizes, places, click counts or colours in a picture. A change made between
 * steps is mostly checked after the next step, since arrangement belongs to the frame. Canvas
 * units, world units and screen pixels are different measures, and the expected numbers depend on
 * which of them a test reads.
 */
using Tinsel.Content;

namespace Tinsel.Tests;

/// <summary>Layout, controls and the pointer's way through canvases.</summary>
public class UiTests
{
    [Fact]
    public void Anchors_follow_the_parent_and_the_transform_is_the_place() =>
        Play.Engine(game =>
        {
            // A camera size of 5.4 shows 10.8 world units, the height of a canvas 1080 units high,
            // so 100 canvas units make one world unit.
            var canvas = Ui.Canvas(game.EmptyStage(cameraSize: 5.4f));
            var board = Ui.Box(canvas, "Board", 400, 200);
            var corner = Ui.Box(board.node, "Corner", 20, 20).At(Anchor.TopRight, -10, -10);
            var cover = Ui.Cover(board.node, "Cover", margin: 10);

            board.Size = new(600, 400);
            // The board's top right corner is at (300, 200) from its middle. Ten units in from
            // there is (290, 190), or (2.9, 1.9) in the world.
            AssertNear(new(2.9f, 1.9f), corner.transform.Position.XY);
            // The margin of 10 is taken off on both sides: 600 - 20 by 400 - 20.
            AssertNear(new(580, 380), cover.Size);

            // Moving the transform must be read back as a changed pin, from -10 to -5, and a copy
            // under another parent keeps that pin.
            corner.transform.LocalPosition += new Vector3(5, 0, 0);
            AssertNear(new(-5, -10), corner.PinnedAt);
            AssertNear(new(-5, -10), corner.node.Copy(canvas).Rect().PinnedAt);
            corner.node.SetParent(canvas);
            // The new parent leaves the world place alone: 295 units from the middle are 2.95.
            AssertNear(new(2.95f, 1.9f), corner.transform.Position.XY);

            var onScreen = game.OnScreen(corner.node);
            (Camera.Main!.Size, Camera.Main.transform.Position) = (2, new(7, 1, -10));
            // The canvas is fitted to the camera anew in this step, so zooming and moving the
            // camera leaves the corner at the same pixel.
            game.Step();
            AssertNear(onScreen, game.OnScreen(corner.node));
        });

    [Fact]
    public void A_click_goes_to_what_is_seen_on_top_and_only_if_it_ends_there() =>
        Play.Engine(game =>
        {
            var canvas = Ui.Canvas(game.EmptyStage());
            var button = Ui.Slot(canvas, "Button", "ui/controls/knob");
            var clicks = 0;
            button.Clicked.Add(() => clicks++);
            var centre = Display.Size / 2;
            // Starts from zero on each call and is true only for exactly one click, so a doubled
            // click fails as well as a lost one.
            bool Answers()
            {
                clicks = 0;
                game.Tap(centre);
                return clicks == 1;
            }

            game.Drag(centre, centre + new Vector2(300, 0));
            // One drag leaves the button and the other arrives on it; neither both begins and ends
            // there, so no click may come of them.
            game.Drag(centre + new Vector2(300, 0), centre);
            Assert.Equal(0, clicks);
            Assert.True(Answers());

            // A canvas one order higher covers the button, and the veil on it takes the tap.
            var veil = Ui.Veil(Ui.Canvas(new SceneNode(), Ui.CanvasOrder + 1));
            Assert.False(Answers());
            // The veil is still drawn but no longer stops the pointer, so the button below answers
            // again.
            veil.node.Add<UiGroup>().CatchesPointer = false;
            Assert.True(Answers());

            canvas.Add<UiGroup>().Interactable = false;
            Assert.False(Answers());
            // A group that is not interactable keeps its controls from answering, yet they still
            // count as UI under the pointer.
            Assert.True(UiEvents.IsPointerOverUi);
            // At a scale of zero the button has no area left to be hit, and the veil above lets
            // the pointer through.
            button.transform.LocalScale = default;
            Assert.False(UiEvents.IsPointerOverUi);
        });

    [Fact]
    public void Of_two_canvases_of_one_order_the_one_drawn_last_is_touched_whichever_woke_first() =>
        Play.Engine(game =>
        {
            Easel.Set(game);
            // The dialog is made first but woken last, so the order of waking and the order of the
            // nodes disagree. Drawing and touching must both go by the latter.
            var dialog = new SceneNode { Active = false };
            Ui.Veil(Ui.Canvas(dialog)).Color = Easel.Red;
            var front = Ui.Veil(Ui.Canvas(new SceneNode()));
            front.Color = Easel.Green;
            dialog.Active = true;
            game.Step();
            Easel.Shows((0, 0, Easel.Green));
            // The graphic found under the pointer has to be the one seen in the picture, or clicks
            // would go to something hidden.
            Assert.Same(front, UiEvents.GraphicAt(Display.Size / 2));
        });

    [Fact]
    public void A_group_also_governs_a_canvas_within_it() =>
        Play.Engine(game =>
        {
            Easel.Set(game);
            var group = Ui.Canvas(new SceneNode()).Add<UiGroup>();
            // The inner canvas sits below the group's node, so it must take over the group's alpha
            // and pointer setting although it is a canvas of its own.
            var inner = Ui.Cover(group.node, "Inner").node.Add<Canvas>();
            Ui.Veil(inner.node).Color = Easel.Green;
            game.Step();
            Easel.Shows((0, 0, Easel.Green));
            (group.Alpha, group.CatchesPointer) = (0, false);
            // With the group's alpha at zero the veil vanishes from the picture and the black
            // behind it shows.
            Easel.Shows((0, 0, Easel.Black));
            Assert.Null(UiEvents.GraphicAt(Display.Size / 2));
        });

    [Fact]
    public void Colliders_hear_clicks_before_the_frame_unless_ui_covers_them() =>
        Play.Engine(game =>
        {
            var toy = game.EmptyStage().Add<Listener>();
            // The collider is on a child and the listener on its parent, so a hit has to travel up
            // the tree to be heard.
            toy.node.Child("Part").Add<CircleCollider>().Radius = 1;
            game.Tap(Display.Size / 2);
            // The entry "frame" is written by OnFrame when the pointer went up, so its last place
            // shows that the pointer events are delivered first.
            Assert.Equal(["down", "click", "frame"], toy.Heard);

            toy.Heard.Clear();
            game.Drag(Display.Size / 2, Display.Size / 2 + new Vector2(30, 0));
            // A press that turns into a drag ends with "end" and gives no click.
            Assert.Equal(["down", "begin", "end", "frame"], toy.Heard);

            toy.Heard.Clear();
            Ui.Veil(Ui.Canvas(new SceneNode()));
            game.Tap(Display.Size / 2);
            // The veil takes the press, so the toy hears nothing from the pointer and only its own
            // frame notes the release.
            Assert.Equal(["frame"], toy.Heard);
        });

    [Fact]
    public void A_list_scrolls_one_way_glides_stops_at_its_end_and_clicks_nothing() =>
        Play.Engine(game =>
        {
            var list = Ui.Scroller(Ui.Canvas(game.EmptyStage()), "List", 600, 200);
            List<int> clicked = [];
            var slots = Enumerable
                .Range(0, 10)
                .Select(i => Ui.Slot(list.Content!.node, $"Slot{i}", "ui/controls/knob"))
                .ToList();
            slots.ForEach(slot => slot.Clicked.Add(() => clicked.Add(slots.IndexOf(slot))));
            game.Step(2);
            game.Tap("Slot4");
            // The list still stands at its start, and a tap at the place of Slot4 must not reach
            // it.
            Assert.Empty(clicked);

            game.PointerDown(game.OnScreen(slots[2].node));
            // The move is mostly sideways and lasts 0.15 seconds, which gives the list speed to
            // glide on with. The 30 pixels upward must be ignored, as the zero PinnedAt.Y below
            // shows.
            game.PointerMove(Pointer.Position + new Vector2(-200, 30), 0.15f);
            game.PointerUp();
            var letGo = list.HorizontalPosition;
            game.Wait(3);
            // Having gone at least 0.1 further after the release proves the glide, and the limit
            // of 1 that it stops at the end.
            Assert.InRange(list.HorizontalPosition, letGo + 0.1f, 1);
            Assert.Equal(0, list.Content!.PinnedAt.Y);

            list.HorizontalPosition = 1;
            // The list is already at its end, so this pull towards the left edge has nowhere to
            // take it.
            game.Drag(game.OnScreen(slots[8].node), default);
            game.Tap("Slot9");
            // Only the final tap counts; the drags that began on slots 2 and 8 have clicked
            // neither.
            Assert.Equal([9], clicked);

            game.PointerDown(Display.Size / 2);
            game.PointerMove(Pointer.Position + new Vector2(60, 0));
            // Switching the list off in mid-drag must let go of the content. Neither the move made
            // while it is off nor the release after it is on again may shift the list.
            list.enabled = false;
            var held = list.HorizontalPosition;
            game.PointerMove(Pointer.Position + new Vector2(100, 0));
            list.enabled = true;
            game.PointerUp();
            game.Wait(1);
            Assert.Equal(held, list.HorizontalPosition);
        });

    [Fact]
    public void A_long_list_shows_and_answers_whatever_comes_into_sight_however_it_came() =>
        Play.Engine(game =>
        {
            var list = Ui.Scroller(Ui.Canvas(game.EmptyStage()), "List", 200, 400, vertical: true);
            List<int> clicked = [];
            var slots = Enumerable
                .Range(0, 100)
                .Select(i => Ui.Slot(list.Content!.node, $"Slot{i}", "ui/controls/knob"))
                .ToList();
            slots.ForEach(slot => slot.Clicked.Add(() => clicked.Add(slots.IndexOf(slot))));
            // The mark is pure red, so the picture holds that exact colour only while the mark is
            // drawn.
            var mark = Ui.Box(slots[0].node, "Mark", 10, 10).node.Add<Image>(image => image.Color = new(1, 0, 0));
            bool IsRedSeen() => Camera.Main!.Photograph(1280, 720).GetPixelBytes().Contains(new Color32(255, 0, 0));
            game.Step(2);
            Assert.True(IsRedSeen());

            // A vertical position of 0 is the foot of the list. The jump is made without dragging,
            // and slot 99 must be ready to answer all the same.
            list.VerticalPosition = 0;
            game.Step();
            game.Tap("Slot99");
            Assert.Equal([99], clicked);
            Assert.False(IsRedSeen());

            // The first slot's mark is moved beside the last slot, which is in sight, and shows and answers there.
            mark.transform.Position = slots[99].transform.Position + new Vector3(0.9f, 0, 0);
            game.Step();
            Assert.True(IsRedSeen());
            clicked.Clear();
            game.Tap(game.OnScreen(mark.node));
            // The click lands on the mark and is answered by the slot that owns it, not by the
            // neighbour beside it.
            Assert.Equal([0], clicked);
        });

    [Fact]
    public void A_column_shares_its_room_and_closes_up_when_a_child_shrinks() =>
        Play.Engine(game =>
        {
            var column = Ui.Box(Ui.Canvas(game.EmptyStage()), "Column", 200, 330).node.Add<ColumnLayout>();
            (column.Spacing, column.Padding) = (10, 5);
            var rows = Enumerable.Range(0, 3).Select(_ => Ui.Box(column.node, "Row", 50, 40)).ToList();
            game.Step();
            // The width is 200 less two paddings of 5. The height is 330 less 10 of padding and 20
            // of spacing, shared by three rows: 100 each.
            Assert.All(rows, row => AssertNear(new(190, 100), row.Size));
            // The column's top is at 165 from its middle; 165 - 5 - 50 puts the first row's middle
            // at 110.
            AssertNear(new(0, 110), rows[0].transform.LocalPosition.XY);

            column.Spreads = false;
            column.node.Add<ContentFitter>().FitsHeight = true;
            // With a least height of 0 the row gives up its room but keeps the spacing on both
            // sides of it.
            rows[1].node.Add<LayoutSize>().MinHeight = 0;
            game.Step();
            // The other two rows keep the 100 they were given before: 10 of padding, 20 of spacing
            // and 200 of rows make 230.
            AssertNear(new(200, 230), column.Rect.Size);
            // Down from the top at 115: 5 of padding, 100 of the first row, 10, 0, 10 and half of
            // the last row end at -60.
            AssertNear(new(0, -60), rows[2].transform.LocalPosition.XY);
        });

    [Fact]
    public void A_layout_rests_until_something_that_it_measures_changes() =>
        Play.Engine(game =>
        {
            var column = Ui.Box(Ui.Canvas(game.EmptyStage()), "Column", 200, 100).node.Add<ColumnLayout>();
            column.Spreads = false;
            column.node.Add<ContentFitter>().FitsHeight = true;
            var rows = Enumerable.Range(0, 3).Select(_ => Ui.Box(column.node, "Row", 50, 40)).ToList();

            // Takes the column's height and the Y of each active row in sibling order. The rows'
            // places are the distances of their pivots from the column's middle.
            void Expect(float height, params float[] places)
            {
                game.Step();
                AssertNear(new(200, height), column.Rect.Size);
                var shown = column.node.Children.Where(row => row.Active).ToList();
                Assert.Equal(places.Length, shown.Count);
                Assert.Equal(places, shown.Select(row => MathF.Round(row.transform.LocalPosition.Y, 2)));

                // Once it has settled, a frame in which nothing has changed costs it nothing.
                game.Step();
                // Arrangements is a running count, so it must stand still over a frame in which
                // nothing changed.
                var arranged = Layout.Arrangements;
                game.Step();
                Assert.Equal(arranged, Layout.Arrangements);
            }

            Expect(120, 40, 0, -40);
            rows[0].node.Add<LayoutSize>().MinHeight = 80;
            // The first row is now 80 high. From the top at 80 it is centred at 40, and the next
            // two follow at -20 and -60.
            Expect(160, 40, -20, -60);
            rows[1].node.Active = false;
            // The inactive row takes no room: 80 + 40 = 120, with centres at 60 - 40 = 20 and -20
            // - 20 = -40.
            Expect(120, 20, -40);
            // A row pushed out of its place by hand has to be put back by the next arrangement, so
            // the same numbers are expected again.
            rows[2].transform.LocalPosition = new(0, 500, 0);
            Expect(120, 20, -40);
            rows[2].Pivot = new(0.5f, 0);
            // The last row has not moved, but its place is now measured at its lower edge, at -60
            // instead of -40.
            Expect(120, 20, -60);
            rows[1].node.Active = true;
            rows[1].node.PlaceAmongSiblings = 0;
            // The order is now the returned row, the 80 high one and the last: centres at 60 and
            // 0, then the lower edge at -80.
            Expect(160, 60, 0, -80);
            rows[0].node.Get<LayoutSize>()!.MinHeight = 20;
            Ui.Box(column.node, "Row", 50, 40);
            // Heights of 40, 20, 40 and 40 make 140. The third number is again a lower edge, and
            // the new row comes last, centred at -50.
            Expect(140, 50, 20, -30, -50);
        });

    [Fact]
    public void A_layout_added_or_brought_below_plain_items_is_arranged_all_the_same() =>
        Play.Engine(game =>
        {
            var shelf = Ui.Box(Ui.Canvas(game.EmptyStage()), "Shelf", 200, 330).node;
            var items = Enumerable.Range(0, 2).Select(_ => Ui.Box(shelf, "Item", 200, 100).node).ToList();
            var elsewhere = Ui.Box(new SceneNode("Elsewhere"), "Row", 100, 100).node.Add<RowLayout>();
            // One frame passes while the shelf and its items hold no layout at all, so the layouts
            // that arrive below must be noticed afterwards.
            game.Step();

            var added = Ui.Box(items[0], "Row", 100, 100).node.Add<RowLayout>();
            // This layout was made outside the canvas and is brought in with its node, unlike the
            // other, which is added in place.
            elsewhere.node.SetParent(items[1]);
            var cells = new[] { added, elsewhere }.Select(row => Ui.Box(row.node, "Cell", 10, 10)).ToList();
            game.Step();
            // Each cell was made 10 by 10, so a size of 100 by 100 can only come from its row
            // having been arranged.
            Assert.All(cells, cell => AssertNear(new(100, 100), cell.Size));
        });

    [Fact]
    public void Toggles_sliders_and_fields_take_the_pointer_and_the_keys() =>
        Play.Engine(game =>
        {
            var canvas = Ui.Canvas(game.EmptyStage());
            Toggle[] flags = [Ui.Toggle(canvas, "A").At(-200, 300), Ui.Toggle(canvas, "B").At(200, 300)];
            flags[0].Group = flags[1].Group = canvas.Add<ToggleSet>();
            var slider = Ui.Slider(canvas, "Slider", 400, -1, 1, 0);
            var field = Ui.Box(canvas, "Field", 400, 80).At(0, -300).node.Add<InputField>();
            field.node.Add<Image>();
            (field.Label, field.DigitsOnly, field.Masked) = (Ui.Label(field.node, "Label", "", 400, 80), true, true);

            foreach (var name in new[] { "A", "B", "B" })
                game.Tap(name);
            // The second tap on B does not switch it off: within a set the chosen toggle stays on,
            // and choosing B has released A.
            Assert.Equal([false, true], flags.Select(flag => flag.IsOn));

            game.Drag(game.OnScreen(slider.node), new Vector2(Display.Width, 0));
            // The drag ends at the right edge of the display, far past the slider, so the value
            // stops at 1 and the knob at half of the 400 wide slider.
            Assert.Equal(1, slider.Value);
            AssertNear(new(200, 0), slider.Knob!.transform.LocalPosition.XY);

            // Typed before the field has been tapped, this digit must be lost and not turn up in
            // the content later.
            Keys.ReportText("9");
            game.Step();
            game.Tap("Field");
            Keys.ReportText("0a42");
            game.Step();
            game.Press(Key.Backspace);
            game.Press(Key.Enter);
            // DigitsOnly drops the letter from "0a42", leaving "042", and Backspace takes the last
            // digit. The label shows one star for each remaining character.
            Assert.Equal(("04", "**"), (field.Content, field.Label.Content));
        });

    [Fact]
    public void Text_obeys_its_tags_wraps_and_shrinks_to_fit() =>
        Play.Engine(game =>
        {
            var text = Ui.Label(
                Ui.Canvas(game.EmptyStage()),
                "Words",
                "<b>Ёлка</b> <color=#FF0000>1 < 2</color> and a few more words",
                300,
                100,
                size: 80
            );
            // Tags are not counted, but the single "<" between the numbers is text and must not be
            // taken for the start of one.
            Assert.Equal("Ёлка 1 < 2 and a few more words".Length, text.LetterCount);
            // The letters shrink until the text fits the 100 high box, from which the upper bound
            // comes.
            Assert.InRange(text.WantedSize.Y, 60, 100);
            text.BestFit = false;
            // At the full size of 80 the same words wrap into several lines and want more than
            // three times the box's height.
            Assert.True(text.WantedSize.Y > 300);

            text.BestFit = true;
            game.Step();
            // Pure red can come only from the colour tag, so finding it shows that the tag was
            // obeyed and not merely removed.
            Assert.Contains(new Color32(255, 0, 0), Camera.Main!.Photograph(1280, 720).GetPixelBytes());
        });

    /// <summary>Notes what the pointer does to it.</summary>
    sealed class Listener : Behaviour, IPressListener, IClickListener, IDragListener
    {
        public readonly List<string> Heard = [];

        public void OnPress(PointerEvent pointer) => Heard.Add("down");

        public void OnClick(PointerEvent pointer) => Heard.Add("click");

        public void OnDragBegin(PointerEvent pointer) => Heard.Add("begin");

        /// <summary>
        /// Left out of Heard on purpose of the comparison: the number of moves within a drag does
        /// not affect the expected lists.
        /// </summary>
        public void OnDrag(PointerEvent pointer) { }

        public void OnDragEnd(PointerEvent pointer) => Heard.Add("end");

        protected override void OnFrame()
        {
            // Noted only in the frame of the release, so each tap or drag adds a single entry to
            // compare the events against.
            if (Pointer.WentUp)
                Heard.Add("frame");
        }
    }
}
