/*
 * Tests the panels that lie over a scene: quitting, pausing, language choice, warnings, the access
 * gate and the order of overlays, together with how camera and edges fit the screen. A test opens
 * a scene or bare stage, acts through taps and keys as a player would, and then looks for nodes,
 * sounds and the clock. The waits between input and check matter, because panels take time to open
 * and close. Tests that try several ways to close a panel repeat the whole cycle in one session,
 * so leftovers of one round would spoil the next.
 */
using Tinsel.Content;
using Wyx;
using static Wyx.Languages;

namespace Tinsel.Tests;

/// <summary>The panels for quitting, pausing, languages and warnings.</summary>
public class ServicePanelTests
{
    [Fact]
    public void Escape_asks_before_quitting() =>
        Play.Game(game =>
        {
            game.Arrive(Scenes.MainMenu);
            // The question can be refused by its button, by a second Escape or by a tap near the
            // corner, outside the panel.
            Action[] refusals =
            [
                () => game.Tap("Cancel"),
                () => game.Press(Key.Escape),
                () => game.Tap(new Vector2(20, 20)),
            ];
            foreach (var refuse in refusals)
            {
                game.Press(Key.Escape);
                game.Wait(0.5f);
                // Taps on the text and the picture belong to the panel and must not count as taps
                // beside it.
                game.Tap("Message");
                game.Tap("Picture");
                Assert.True(WarningPanel.IsShown);
                Assert.Contains("panel-goodbye", game.Sounding);
                refuse();
                // Accept is tapped while the panel is already closing. It must have no effect, or
                // QuitRequested would be true after the loop.
                game.Tap("Accept");
                game.Wait(0.6f);
                Assert.Null(World.Find<WarningPanel>());
                Assert.DoesNotContain("panel-goodbye", game.Sounding);
            }
            Assert.False(App.QuitRequested);

            game.Press(Key.Escape);
            game.Wait(0.5f);
            game.Tap("Accept");
            Assert.True(App.QuitRequested);
        });

    [Fact]
    public void The_pause_panel_follows_the_pause_and_ends_it_with_its_scene() =>
        Play.Game(game =>
        {
            game.Open(stage => stage.Basics());
            // Fails the test from inside the game as soon as a touch reaches the scene below the
            // panel.
            Gestures.TouchStarted += _ => Assert.Fail("A press went through the panel.");
            Action[] resumes =
            [
                () => game.Tap("Resume"),
                () => game.Press(Key.Escape),
                () => game.Tap(new Vector2(20, 20)),
            ];
            foreach (var resume in resumes)
            {
                game.Press(Key.Escape);
                // This tap comes right after opening and has to be swallowed: the panel is still
                // there below. The same tap closes it in the third round, once it has had 0.3
                // seconds to open.
                game.Tap(new Vector2(20, 20));
                game.Wait(0.3f);
                // The clock stands still, yet the panel has grown to full size and its sound has
                // advanced by at least 0.3 seconds, so both run independently of the pause.
                Assert.Equal((0, Vector3.One), (Clock.Scale, game.Node("Panel").transform.LocalScale));
                Assert.InRange(
                    World.FindAll<AudioSource>().Single(source => source.Clip?.Name == "panel-pause").Time,
                    0.3f,
                    1
                );
                resume();
                game.Wait(0.3f);
                Assert.Equal((1, null), (Clock.Scale, World.Find("Panel")));
                Assert.DoesNotContain("panel-pause", game.Sounding);
            }

            game.Minimise();
            // A pause caused by minimising doesn't start the panel's sound.
            Assert.DoesNotContain("panel-pause", game.Sounding);
            game.Minimise(false);

            // The scene changes while the panel is open and nobody resumes; the pause must not
            // leak into the new scene.
            game.Press(Key.Escape);
            game.Open(_ => { }, "Elsewhere");
            Assert.False(PauseManager.IsPaused());
        });

    [Fact]
    public void A_flag_changes_texts_and_voices_for_good()
    {
        // The locale makes the first session start in English. It stays the same for the second
        // one, which can therefore get Russian only from what the first stored.
        using var profile = new Profile { Environment = { ["LC_ALL"] = "en_GB.UTF-8" } };
        Play.Game(
            game =>
            {
                game.Open(stage =>
                {
                    stage.Camera();
                    var canvas = Ui.Canvas(stage);
                    ServicePanels.LanguageChoice(canvas).InCorner(Anchor.TopLeft);
                    Ui.Label(canvas, "Words", "", 300, 80).node.Add<LanguageTextKey>().text_key = "play_btn";
                });
                // Kept from before the change, to be compared with the clip found for the same key
                // afterwards.
                var english = LocalizationManager.GetSound("GM-40");
                game.Tap("Language");
                game.Wait(0.5f);
                game.Tap("Russian");

                // The label was filled through its LanguageTextKey before the switch, so this
                // shows that texts already on screen are changed too.
                Assert.Equal("Играть", game.Node("Words").Get<Text>()!.Content);
                Assert.Equal("Russian", game.Node("Language").Get<Image>()!.Sprite!.Name);
                Assert.NotSame(english, LocalizationManager.GetSound("gm-40"));
                game.Step();
            },
            profile
        );
        Play.Game(game => Assert.Equal(Language.Russian, GetLanguage()), profile);
    }

    [Fact]
    public void A_long_frame_does_not_skip_a_warnings_closing_time() =>
        Play.Engine(game =>
        {
            WarningPanel.Show("Soon gone").HideMessage(2);
            game.Wait(1.9f);
            Assert.True(WarningPanel.IsShown);
            // One frame of 30 seconds jumps far beyond the closing time, which was 0.1 seconds
            // away. A check for the exact moment would miss it and leave the warning open.
            game.Step(seconds: 30);
            game.Step();
            Assert.False(WarningPanel.IsShown);
        });

    [Fact]
    public void Only_the_top_overlays_are_seen() =>
        Play.Engine(game =>
        {
            // ToArray creates the three views once, in the order a, b, c; a lazy sequence would
            // make new nodes at each look. The latest, c, covers the others.
            var views = "abc".Select(name => new SceneNode($"{name}").Add<OrderedSceneObject>()).ToArray();
            string Seen() => string.Concat(views.Where(view => view.isLive).Select(view => view.name));
            Assert.Equal("c", Seen());
            // With order 3, a is seen beside c, so several views can share the top.
            views[0].AddView(3);
            Assert.Equal("ac", Seen());

            // A fullscreen ad hides even the top views. With a and c switched off afterwards, b
            // moves up.
            AdsInterop.isFullscreenAdVisible = true;
            Assert.Equal("", Seen());
            AdsInterop.isFullscreenAdVisible = false;
            views[0].node.Active = views[2].node.Active = false;
            Assert.Equal("b", Seen());

            var forgetful = new SceneNode().Add<ForgetfulView>();
            forgetful.AddView();
            // Destroying this view doesn't take it off the manager's list. Refresh has to find the
            // dead entry, report it and drop it, or it would keep b hidden.
            forgetful.node.DestroyNow();
            game.Expect("The view with order 3 was removed from memory");
            OrderedViewsManager.Refresh();
            Assert.Equal("b", Seen());
        });

    [Fact]
    public void The_wait_for_a_network_asks_about_mobile_data() =>
        Play.Engine(game =>
        {
            game.Open(_ => { });
            (Host.IsNetworkReachable, Host.IsOnMobileData, WaitAllowInternet.isUseWiFiOnly) = (false, true, true);
            var waiting = RoutineHandler.Start(new WaitAllowInternet());
            game.Wait(1);
            Assert.NotNull(World.Find("Progress"));

            // The network is back, but it is mobile data and use is limited to WiFi, so the wait
            // goes on until the player agrees in the panel.
            Host.IsNetworkReachable = true;
            game.Wait(1);
            Assert.True(waiting.IsRunning);
            game.Tap("Choice");
            game.Tap("Accept");
            game.Step();
            Assert.False(waiting.IsRunning || WarningPanel.IsShown);
        });

    /// <summary>
    /// The code is compared as text, not as a number: "42" doesn't open "042". An empty code stays
    /// shut even for an equal, empty input.
    /// </summary>
    [Theory]
    [InlineData("042", "042", true)]
    [InlineData("042", "42", false)]
    [InlineData("", "", false)]
    public void The_gate_opens_to_its_code_alone(string code, string typed, bool opens) =>
        Play.Engine(game =>
        {
            var opened = false;
            _ = new AccessGateWindow(code, _ => opened = true);
            game.Step();
            game.Tap("InputField");
            Keys.ReportText(typed);
            game.Step();
            game.Tap("Button");
            // Success calls back and removes the canvas; a wrong code does neither, so the player
            // can try again.
            Assert.Equal((opens, opens), (opened, World.Find("SimpleCanvas") is null));
        });

    [Theory]
    [InlineData(1920, 1080, 5)]
    [InlineData(2048, 1080, 5)]
    [InlineData(2340, 1080, 4.51f)]
    [InlineData(2048, 1536, 5.71f)]
    public void The_camera_and_its_edges_suit_the_screen(int width, int height, float size) =>
        Play.Engine(game =>
        {
            Display.Resize(width, height);
            // The values are x, y, width and height, so 80 pixels are kept free on the left and
            // none on the right.
            Display.Notched = new(80, 0, width - 80, height);
            game.Stage(stage =>
            {
                stage
                    .Node("Edge")
                    .Add<Alignment>(edge => (edge.hAlign, edge.xOffset) = (Alignment.hAlignment.right, -1));
                stage.Node("Safe").Add<SafeAreaAlignment>().hAlign = SafeAreaAlignment.hAlignment.left;
                stage.Camera(5).node.Add<SmartAspectRatio>();
            });
            Assert.Equal(size, Camera.Main!.Size, 0.01f);
            // Size is half the height of the view, so size * width / height is its right edge; the
            // offset of -1 moves inwards. For 1920 by 1080 that is 5 * 1.78 - 1 = 7.89.
            Assert.Equal(size * width / height - 1, game.Node("Edge").transform.Position.X, 0.02f);
            Assert.Equal(80, game.OnScreen(game.Node("Safe").transform.Position.XY).X, 0.1f);
        });

    /// <summary>A view that ignores being shown and hidden.</summary>
    sealed class ForgetfulView : Behaviour, IOrderedView
    {
        /// <summary>
        /// Empty, and the class has nothing that reacts to its own destruction, so the manager is
        /// left holding a dead view.
        /// </summary>
        public void OnVisibilityChanged(bool visible) { }
    }
}
