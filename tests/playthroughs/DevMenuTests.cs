/*
 * Exercises the developer menu from its hidden entrance to the tools it leaves drawn over the
 * game. The tests tap the title in a quick series, pass the code gate and work the menu's buttons,
 * or use StartWithTools to go on with chosen overlays. Overlays are found in Gui, whose y runs
 * down from the top, while taps run up from the bottom, so positions are converted with
 * Display.Height minus y. Check scans the drawn tools for cut or overlapping words and for game
 * targets beneath them.
 */
using Scripts_Halvern;
using Wyx;

namespace Tinsel.Tests;

/// <summary>The developer's hidden way in from the title, the menu, and the overlays it leaves on the game.</summary>
public class DevMenuTests
{
    [Fact]
    public void Six_quick_taps_and_the_code_open_the_menu_and_a_wrong_code_keeps_the_gate() =>
        Play.Engine(game =>
        {
            Playing.SetMenuCode("2718");
            game.Start();
            game.Arrive(Scenes.MainMenu);
            // Five taps are one short, and the two frames between them and the sixth do not break
            // the series.
            game.TapTitle(5);
            game.Step(2);
            Assert.Equal("MainMenu", SceneDirector.Active.Name);

            game.TapTitle(1);
            game.Step(2);
            Assert.Equal("HiddenMenu", SceneDirector.Active.Name);
            Assert.Null(SceneDirector.Find("MainMenu"));
            game.Tap(World.Find<InputField>()!.node);
            game.Type("1234");
            game.TapCaption("Enter");
            // Ten frames are more than the five the window takes to build, so its absence means
            // that the code was refused and not that the window is late.
            game.Step(10);
            Assert.NotNull(World.Find("AccessGate"));
            Assert.Null(World.Find("HiddenMenu/HiddenMenu"));

            game.Tap(World.Find<InputField>()!.node);
            // One Backspace for each digit of 1234; otherwise the right code would be added to the
            // wrong one.
            for (var i = 0; i < 4; i++)
                game.Press(Key.Backspace);
            game.Type("2718");
            game.TapCaption("Enter");
            Assert.Null(World.Find("AccessGate"));
            // The window is built over the next five frames.
            game.Step(4);
            // Loading is still there after the fourth frame and gone after the fifth, which pins
            // the length of the build.
            Assert.NotNull(World.Find("Loading"));
            game.Step();
            Assert.Null(World.Find("Loading"));

            var info = game.Node("BuildInfo").Get<Text>()!.Content;
            Assert.Contains("\nOffline: <b>none</b>|Audience:<b>", info);
            Assert.EndsWith("\nRate Me is <b>disabled!</b>", info);
            Assert.DoesNotContain("2718", string.Join('\n', game.Log));
            Assert.Equal(["Rate app", "Test Helper", "Clear data", "Close"], Row(game, "Close"));
            // A desktop has no store to ask, so the request's wait ends at once.
            game.TapCaption("Rate app");
            game.Wait(1);
            Assert.Null(World.Find<WarningPanel>());
            string[] utilities = ["Debug Wyx", "Enable Music", "Debug Ads", "Console", "Debug Tools"];
            // All five buttons share one parent, since Distinct must leave a single node.
            Assert.Single(utilities.Select(caption => game.Captioned(caption).Parent).Distinct());
            Assert.Equal(
                "Last Interstitial information not found",
                game.Node("Last Interstitial").Get<InputField>()!.Content
            );

            // Offline there is one manager, and its check and its debugger each answer with a line.
            game.Drag(new Vector2(640, 200), new Vector2(640, 600));
            game.Wait(1);
            Assert.Throws<InvalidOperationException>(() => game.Captioned("Open Debugger 1"));
            game.TapCaption("Open Debugger 0");
            game.TapCaption("ValidateAd");
            Assert.Equal(2, game.Log.Count(line => line.StartsWith("Offline ads: ")));
            game.Drag(new Vector2(640, 600), new Vector2(640, 200));
            game.Wait(1);

            // Gives the clearing something to remove; without it the check would pass even if the
            // button did nothing.
            Preferences.SetInt(Scene_MainMenu.StorySeenKey, 1);
            game.TapCaption("Clear data");
            Assert.False(Preferences.Has(Scene_MainMenu.StorySeenKey));
        });

    [Fact]
    public void The_overlays_stay_on_the_game_with_a_time_scale_the_errors_and_the_frame_rate() =>
        Play.Engine(game =>
        {
            game.StartWithTools("Test Helper", "Debug Tools");
            game.Step();
            Assert.True(game.Draws("Hide") && game.Draws("S\\H ScenesControllers") && game.Draws("ClearPlPr"));

            // Taps the slider at a value on its 0 to 6 track, which lies one label height below
            // the label and is inset by 8 at each end. With a width of 216, the value 3 lands 108
            // from the label's left edge. The y is turned from Gui's downward count to the upward
            // count of taps.
            void Slide(float value)
            {
                var label = Gui.Shown.Single(shown => shown.Text.StartsWith("<b>Scale x")).Area;
                var x = label.X + 8 + (label.Width - 16) * value / 6;
                game.Tap(new Vector2(x, Display.Height - label.Centre.Y - label.Height));
            }
            // The track's value is not the scale itself: 3.7 gives x1.5 and 2.2 gives x1.
            Slide(3.7f);
            Assert.True(game.Draws("<b>Scale x1.5</b>"));
            Assert.Equal(1.5f, Clock.Scale);
            Slide(2.2f);
            Assert.Equal(1, Clock.Scale);

            game.Expect("broken on purpose");
            Logbook.Error("broken on purpose");
            game.Step();
            game.TapDrawn("ERRORS: 1");
            game.Step();
            // The open list switches the game's own interface off; the tap below closes the list
            // and switches it on, which the Music toggle then proves by changing.
            Assert.False(UiEvents.Enabled);
            Assert.Contains(Gui.Shown, shown => shown.Text.StartsWith("-- broken on purpose\n > "));
            game.Tap(new Vector2(300, 700));
            Assert.True(UiEvents.Enabled);
            var music = game.Node("Music").Get<Toggle>()!;
            var wasOn = music.IsOn;
            game.Tap("Music");
            Assert.NotEqual(wasOn, music.IsOn);

            game.Wait(1.1f);
            foreach (var reading in new[] { "FPS: 60.0", "MIN: 60.0" })
                Assert.Equal(new Color(0, 1, 0), Gui.Items.Single(item => item.Text == reading).Style.TextColor);

            // The overlay's button is dragged out of the way, and the release there closes it to the frame rate.
            var hide = game.DrawnAt("Hide");
            game.Drag(hide, hide + new Vector2(300, 0));
            game.Step();
            Assert.Equal(hide + new Vector2(300, 0), game.DrawnAt("60"));
            Assert.False(game.Draws("<b>Scale x1</b>"));
        });

    [Fact]
    public void The_open_error_list_keeps_the_game_s_buttons_off_until_it_is_closed_even_across_a_scene_change() =>
        Play.Engine(game =>
        {
            Preferences.SetInt(Scene_MainMenu.StorySeenKey, 1);
            game.StartWithTools("Test Helper");
            game.Expect("broken on purpose");
            Logbook.Error("broken on purpose");
            game.Step();

            // The list is opened while the curtain goes down, and the map comes up under it.
            game.Tap("Menu/Play");
            game.TapDrawn("ERRORS: 1");
            game.Arrive(Scenes.Map_Workshop);
            game.Wait(1);
            // The list's text closes it at a tap, all but its right edge, which lies here over the house button.
            var list = Gui.Shown.Single(shown => shown.Text.StartsWith("-- broken on purpose")).Area;
            // Ten inside the list's right edge and level with the house button, so the tap meets
            // both. The same point must open the house once the list is closed, which shows that
            // the first tap was held back and did not simply miss.
            var toHouse = new Vector2(list.Right - 10, game.OnScreen(game.Node("GameManager/Navigation/ToHouse")).Y);
            game.Tap(toHouse);
            game.Wait(1);
            Assert.Equal("Map_Workshop", SceneDirector.Active.Name);
            Assert.Contains(Gui.Shown, shown => shown.Text.StartsWith("-- broken on purpose"));

            // Ten below the list's upper edge, turned to upward y: with a height of 720 and list.Y
            // at 100 this is 610.
            game.Tap(new Vector2(300, Display.Height - list.Y - 10));
            game.Tap(toHouse);
            game.Arrive(Scenes.Map_Home);
        });

    [Fact]
    public void The_open_error_list_keeps_a_craft_s_parts_where_they_are_until_it_is_closed() =>
        Play.Engine(game =>
        {
            game.StartWithTools("Test Helper", "Debug Tools");
            game.TapDrawn("S\\H ScenesControllers");
            game.TapDrawn("MK_Buttons");
            game.Arrive("MK_Buttons");
            game.TapDrawn("S\\H ScenesControllers");
            game.Expect("broken on purpose");
            Logbook.Error("broken on purpose");
            game.Step();
            game.TapDrawn("ERRORS: 1");
            game.WaitForTray("Cards");

            // The list's few lines leave the tray and the table below them, and the card stays off the paper.
            var card = game.Node("Card-scalloped");
            var paper = game.Node("PaperPos");
            var list = Gui.Shown.Single(shown => shown.Text.StartsWith("-- broken on purpose")).Area;
            // Rect.Top is the larger y, which in Gui is the lower edge. The card must lie beyond
            // it, or the drag would begin on the list and prove nothing about the game's parts.
            Assert.True(Display.Height - game.OnScreen(card).Y > list.Top, "The card lies below the list.");
            float Apart() => Vector2.Distance(card.transform.Position.XY, paper.transform.Position.XY);
            game.Drag(card, paper);
            game.Wait(1);
            // More than one unit apart means the drag did not bring the card over; the same move
            // must succeed below once the list is closed.
            Assert.True(Apart() > 1, "The card stays off the paper.");
            Assert.Contains(Gui.Shown, shown => shown.Text.StartsWith("-- broken on purpose"));

            game.Tap(new Vector2(300, Display.Height - list.Y - 10));
            game.TakeFromTray("Card-scalloped", to: "PaperPos");
            game.WaitForTray("Palette");
        });

    [Theory]
    [InlineData("MainMenu")]
    [InlineData("MK_Buttons")]
    [InlineData("MK_Socks")]
    [InlineData("MK_Snowflake")]
    [InlineData("Map_Workshop")]
    [InlineData("Int_House_1")]
    [InlineData("BlueGift")]
    public void Every_developer_tool_leaves_the_game_s_buttons_free_and_its_words_whole(string scene) =>
        Play.Engine(game =>
        {
            game.StartWithTools("Test Helper", "Console", "Debug Tools");
            game.TapDrawn("S\\H ScenesControllers");
            game.TapDrawn(scene);
            game.Arrive(scene);
            game.TapDrawn("S\\H ScenesControllers");
            game.Expect("broken on purpose");
            Logbook.Error("broken on purpose");
            game.Wait(1.5f);
            Assert.True(game.Draws("ERRORS: 1") && game.Draws("FPS: 60.0") && game.Draws("ClearPlPr"));

            Check("at first");
            // The map's stations move under the tools as its camera settles and as it is panned; none may come to lie
            // under one.
            for (var pan = 0; scene == "Map_Workshop" && pan < 5; pan++)
            {
                // Pans 600 to the left and waits before looking again; the loop's condition keeps
                // this to the workshop map.
                game.Drag(new Vector2(1000, Display.Height / 2), new Vector2(400, Display.Height / 2), 0.3f);
                game.Wait(1.5f);
                Check($"after pan {pan}");
            }
        });

    // The tools that are drawn over the whole display: their words whole, none over another's, the slider's thumb
    // standing out, and nothing of a game's to tap under any of them.
    static void Check(string when)
    {
        // Only items clipped to the whole display are taken, so anything drawn inside a smaller
        // clip is left out.
        var whole = new Rect(0, 0, Display.Width, Display.Height);
        var drawn = Gui.Items.Where(item => item.Clip == whole).ToList();
        var texts = drawn.Where(item => item.Text is not null).ToList();
        foreach (var item in texts)
        {
            // The letters may stick out of their area by up to half a unit on each side before
            // they count as cut.
            var letters = item.TextArea;
            Assert.True(
                letters.X >= item.Area.X - 0.5f
                    && letters.Right <= item.Area.Right + 0.5f
                    && letters.Y >= item.Area.Y - 0.5f
                    && letters.Top <= item.Area.Top + 0.5f,
                $"\"{item.Text}\" is cut by its {item.Area}."
            );
            foreach (var other in texts.Where(other => other != item))
                Assert.False(Overlap(letters, other.TextArea), $"\"{item.Text}\" lies over \"{other.Text}\".");
        }
        var track = drawn.Single(item => item.Style == Gui.Skin.HorizontalScrollbar).Back;
        var thumb = drawn.Single(item => item.Style == Gui.Skin.HorizontalScrollbarThumb).Back;
        Assert.True(Brightness(thumb) - Brightness(track) > 0.5f, "The slider's thumb stands out on its track.");
        // Whatever has a face of its own takes presses; under none of it may a game's button or part wait.
        foreach (var control in drawn.Where(item => item.Back.A > 0))
            for (var x = control.Area.X; x < control.Area.Right; x += 4)
            for (var y = control.Area.Y; y < control.Area.Top; y += 4)
            {
                // The area is probed every 4 units, and y is flipped because Gui counts down from
                // the top while targets are looked up from the bottom. A 100 by 20 button is tried
                // at 25 times 5 points.
                var under = GameTargetAt(new(x, Display.Height - y));
                Assert.True(under is null, $"\"{control.Text}\" at {control.Area} covers {under?.Path} {when}.");
            }
    }

    /// <summary>A button, or a part that the drag game would take, at a point of the display.</summary>
    static SceneNode? GameTargetAt(Vector2 point) =>
        UiEvents.TargetAt(point)
        ?? Array.Find(UiEvents.CollidersAt(point), hit => hit.node.Has<Korvath.DragGame_Child>())?.node;

    /// <summary>
    /// Mean of the three channels scaled by opacity, so a faint white counts as darker: white at
    /// alpha 0.5 gives 0.5, opaque white 1.
    /// </summary>
    static float Brightness(Color colour) => (colour.R + colour.G + colour.B) / 3 * colour.A;

    /// <summary>
    /// The comparisons are strict, so areas that only touch do not overlap: x from 0 to 10 and from
    /// 10 to 20 fail at 10 &lt; 10.
    /// </summary>
    static bool Overlap(Rect a, Rect b) => a.X < b.Right && b.X < a.Right && a.Y < b.Top && b.Y < a.Top;

    [Fact]
    public void The_scene_column_opens_every_registered_scene_and_leaves_each_again() =>
        Play.Engine(game =>
        {
            Playing.SetMenuCode("2718");
            game.Start();
            game.Arrive(Scenes.MainMenu);
            game.EnterMenu("2718");
            game.TapCaption("Debug Tools");
            game.Step();
            // Copies the names once, before the visits. MainMenu is added at the end, so the run
            // finishes there whichever scene was last.
            string[] scenes = [.. SceneDirector.Names];
            foreach (var scene in scenes.Append("MainMenu"))
            {
                // The column stays open once it is, and its button hides it.
                if (!game.Draws(scene))
                    game.TapDrawn("S\\H ScenesControllers");
                game.TapDrawn(scene);
                game.WaitUntil(() => SceneDirector.Active.Name == scene, atMost: 3);
                game.Wait(1);
            }
            Assert.Null(SceneDirector.Find("HiddenMenu"));
        });

    /// <summary>
    /// The cases in order: taps two seconds apart are too slow, an empty code and one of five
    /// digits keep the menu shut even when the taps are quick, and a development environment opens
    /// it without a code after only four taps.
    /// </summary>
    [Theory]
    [InlineData("2718", false, 6, 2f, false)]
    [InlineData("", false, 6, 0.1f, false)]
    [InlineData("27181", false, 6, 0.1f, false)]
    [InlineData("", true, 4, 0.1f, true)]
    public void Taps_open_the_menu_only_in_a_quick_series_and_with_a_code(
        string code,
        bool development,
        int taps,
        float gap,
        bool opens
    ) =>
        Play.Engine(game =>
        {
            Playing.SetMenuCode(code);
            Host.IsDevelopmentEnvironment = development;
            game.Start();
            game.Arrive(Scenes.MainMenu);
            for (var i = 0; i < taps; i++)
            {
                game.Tap("Title");
                game.Wait(gap);
            }
            game.Step(2);
            Assert.Equal(opens ? "HiddenMenu" : "MainMenu", SceneDirector.Active.Name);
            // With no code set, the gate must be gone without anything being typed, and the menu's
            // Controls must appear.
            if (opens)
                game.WaitUntil(() => World.Find("Controls") is not null && World.Find("AccessGate") is null, atMost: 1);
        });

    /// <summary>The captions of the row that holds a control, in order.</summary>
    static IEnumerable<string> Row(Playing game, string caption) =>
        game.Captioned(caption)
            .Parent!.Children.Select(control => control.Get<Text>() ?? control.GetInChildren<Text>()!)
            .Select(text => text.Content);
}
