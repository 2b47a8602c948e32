/*
 * Follows scene changes from the request, through the dimmed screen, to the arrival in the new
 * scene. Begin must come first where scenes change by name: it registers B, Dialog and Unseen as
 * empty scenes and opens A. A test then asks SceneLoaderBase for a transition, lets time pass with
 * Wait or Arrive, and compares the current scene, the callbacks and the log. The loader, its
 * events and its offers are static, so what a test adds acts on the later transitions of that
 * test. Offer and Update at the end are scripted participants that can hold up or redirect a
 * transition.
 */
using Tinsel.Content;
using Wyx;

namespace Tinsel.Tests;

/// <summary>Changing scenes behind the curtain.</summary>
public class TransitionTests
{
    static string Here => SceneLoaderBase.GetCurrentSceneName();

    [Fact]
    public void One_request_at_a_time_and_an_unknown_scene_lands_in_the_menu() =>
        Play.Game(game =>
        {
            Begin(game);
            // Announced ahead of the calls that log them: the first for Scenes.None, the second
            // for a request made while another is running.
            game.Expect("Switch to Null scene is impossible!");
            game.Expect("There is still a transition");
            Assert.Null(SceneLoader.SwitchToScene(Scenes.None));
            // Arguments are evaluated from left to right, so "Nowhere" starts and "B" is refused.
            // The refused call hands back the running transition, not null.
            Assert.Same(SceneLoaderBase.SwitchToScene("Nowhere"), SceneLoaderBase.SwitchToScene("B"));
            game.Arrive(Scenes.MainMenu);

            game.Expect("First scene Missing are not found.");
            // With the fallback scene missing too there is nowhere left to go, and the warning
            // panel is what the player gets.
            WyxSettings.settings.first_scene_name = "Missing";
            SceneLoaderBase.SwitchToScene("Nowhere");
            game.WaitUntil(() => WarningPanel.IsShown);
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_held_load_shows_its_progress_and_ends_when_allowed(bool viaEmpty) =>
        Play.Game(game =>
        {
            Begin(game);
            List<float> progress = [];
            SceneLoaderBase.OnLoadProgressChange += progress.Add;
            // Holding the activation keeps the loaded scene from opening, so the state in between
            // can be looked at for as long as needed.
            var transition = (
                viaEmpty ? SceneLoaderBase.SwitchViaEmpty("B") : SceneLoaderBase.SwitchToScene("B")
            )!.AllowSceneActivation(false);
            game.Wait(3);
            // On the direct way A stays up while the load is held, with the indicator at 0.95. By
            // way of the empty scene A has already gone, and the indicator is full.
            Assert.Equal(viaEmpty ? "None" : "A", Here);
            Assert.Equal(viaEmpty ? 1 : 0.95f, World.Find<LoadingIndicator>()!.node.Get<Image>()!.Fill, 0.001f);

            transition.AllowSceneActivation();
            game.Arrive("B", atMost: 0.7f);
            // Progress starts at 0.01 and ends at exactly 1. The previous scene is A in both
            // cases, so the empty scene in between is not recorded.
            Assert.Equal((0.01f, 1, "A"), (progress[0], progress[^1], SceneLoaderBase.GetPreviousSceneName()));
        });

    /// <summary>
    /// The stop comes at once, in the middle of dimming, with the load held behind the dark screen,
    /// and finally with an offer that brings ads.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(0.2f, false)]
    [InlineData(2, false)]
    [InlineData(2, true)]
    public void A_stopped_transition_never_changes_the_scene(float after, bool duringAd) =>
        Play.Game(game =>
        {
            Begin(game);
            if (duringAd)
                SceneLoaderBase.AddOffer(new Offer("Dialog", 50, OfferReply.ShowWithAds));
            // Only at 0.2 seconds is a fade still running that the stop can cut short.
            if (after == 0.2f)
                game.Expect("dimming operation is interrupted");
            // Activation is held back in the two-second cases, since otherwise B would be open
            // before the stop. The shorter waits need no hold.
            var transition = SceneLoaderBase.SwitchToScene("B")!.AllowSceneActivation(after < 1);
            game.Wait(after);

            // Added after the wait, so it reports a screen that is obscured from here on, not one
            // that was dark already.
            SceneLoaderBase.OnScreenObscured += () => Logbook.Error("A stopped transition silenced the scene.");
            TransitionHandler.Stop();
            // Both things a stopped transition might still be waiting for, the permission and the
            // end of the ad, are now granted. Neither may bring it back to life.
            transition.AllowSceneActivation();
            AdsInterop.isFullscreenAdVisible = false;
            Assert.False(SceneLoaderBase.IsBusy);
            game.Wait(3);
            Assert.Equal(("A", false), (Here, SceneLoaderBase.IsBusy));
        });

    [Fact]
    public void The_highest_offer_comes_in_between_and_then_rests() =>
        Play.Game(game =>
        {
            Begin(game);
            // The two ranks differ by one. The higher offer is asked first and takes the
            // transition, so the lower one is not asked at all.
            var (dialog, lower) = (
                new Offer("Dialog", 45, OfferReply.ShownNoAds),
                new Offer("Unseen", 44, OfferReply.Skipped)
            );
            SceneLoaderBase.AddOffer(dialog);
            SceneLoaderBase.AddOffer(lower);
            SceneLoaderBase.SwitchToScene("B");
            game.Arrive("Dialog");
            Assert.Equal(0, lower.Asked);

            // Completing the offer resumes the way to B. Its scene is a stopover, so the previous
            // scene is still A.
            dialog.OnComplete();
            game.Arrive("B");
            Assert.Equal("A", SceneLoaderBase.GetPreviousSceneName());
            // The second trip from A to B goes straight through, because the offer was shown a
            // moment ago.
            game.Open("A");
            game.Open("B");

            game.Open("A");
            // Sixty-five steps of one second outlast the rest, and the offer comes up once more.
            game.Step(65, seconds: 1);
            SceneLoaderBase.SwitchToScene("B");
            game.Arrive("Dialog");
        });

    [Fact]
    public void A_simulated_transition_shows_an_offer_over_the_scene_and_calls_back_as_it_clears() =>
        Play.Game(game =>
        {
            Begin(game);
            // The scene object is kept to prove at the end that A was covered and uncovered, not
            // loaded afresh.
            var (scene, calls) = (SceneDirector.Active, 0);
            SceneLoader.SimulateTransition(() => calls++, show_ads: true);
            game.Arrive("A");
            // The second action closes the ad, without which the transition would have to wait for
            // it.
            SceneLoaderBase.SimulateTransition(() => calls++, () => AdsInterop.isFullscreenAdVisible = false);
            game.Arrive("A");

            var dialog = new Offer("Dialog", 45, OfferReply.ShownNoAds);
            SceneLoaderBase.AddOffer(dialog);
            SceneLoaderBase.SimulateTransition("A", () => calls++);
            game.Wait(2);
            // The count is still 2 while the dialog lies over A, so the third callback waits until
            // the dialog is completed.
            Assert.Equal(("Dialog", 2, true), (Here, calls, scene.IsLoaded));
            dialog.OnComplete();
            game.Arrive("A");
            Assert.Equal(3, calls);
            Assert.Same(scene, Assert.Single(SceneDirector.Loaded));
        });

    [Fact]
    public void A_loadable_runs_once_on_the_way_to_its_scene_and_shows_its_bytes() =>
        Play.Game(game =>
        {
            Begin(game);
            var update = new Update();
            update.SetNecessaryFor("B");
            // Dialog is not the scene that the update is necessary for, so this trip must not
            // start it.
            game.Open("Dialog");
            Assert.Equal(0, update.Runs);

            // The update is now queued twice, by scene name and for the next scene, and must still
            // run once.
            update.LoadForNextScene();
            SceneLoaderBase.SwitchToScene("B");
            // The load itself takes a real second, so at this point it is still holding the
            // transition in Dialog.
            game.Wait(1);
            Assert.Equal("Dialog", Here);
            // Half of 3 << 20 bytes, shown in units of 1 << 20, gives 1.5 of 3.
            Assert.Equal("1.5/3 Mb Please wait, the update is downloading.", ServiceMessage.Instance!.message!.Content);
            game.Arrive("B");
            Assert.Equal((1, false), (update.Runs, ServiceMessage.Instance.isLive));
        });

    [Fact]
    public void A_loadable_that_throws_holds_no_transition() =>
        Play.Game(game =>
        {
            static IEnumerator Failing()
            {
                // The first step succeeds, so the exception comes while the loadable is being run,
                // not when it is started.
                yield return null;
                throw new InvalidOperationException("broken");
            }
            Begin(game);
            game.Expect("Loadable InvalidOperationException - broken");
            new LoadableObject.LoadableEnumerator(Failing(), "background").LoadOnZeroScene();
            new LoadableObject.LoadableEnumerator(Failing(), "queued").LoadForNextScene();
            game.Open("B");
            // One line for the background load and one for the queued load. A failure is logged
            // once and then counts as finished, or Open would not reach B.
            Assert.Equal(2, game.Log.Count(line => line.Contains("broken")));
        });

    [Fact]
    public void Without_its_templates_the_framework_still_changes_scene() =>
        Play.Engine(game =>
        {
            // The templates have to be forgotten before anything is shown, so that the first use
            // meets the gap.
            Array.ForEach(["FadeScreen", "WarningPanel", "ServiceMessage"], Resources.Forget);
            game.Expect("Template not found to path");
            Begin(game);
            // The calls are chained on what is returned, so a null panel or message would throw
            // here.
            WarningPanel.ShowPleaseWait().SetTitle("x").OnAccept(null).HideMessage();
            ServiceMessage.Show("x", 0.1f).HideMessage();
            ServiceMessage.Hide();
            game.Open("B");
        });

    [Fact]
    public void A_button_and_escape_lead_to_their_scenes_but_not_during_a_transition() =>
        Play.Game(game =>
        {
            Begin(game);
            SceneDirector.Register("Shelf", stage => stage.Node("Back").Add<SwitchBackToScene>().sceneName = "B");
            game.Open(stage =>
            {
                stage.Camera();
                Ui.Button(Ui.Canvas(stage), "Go", "play").node.Add<GoToSceneButton>().safeTarget = "Shelf";
            });

            // A button that is not interactable must not start a load, although it carries the
            // scene switch.
            game.Node("Go").Get<Button>()!.Interactable = false;
            game.Tap("Go");
            Assert.False(SceneLoaderBase.IsLoadingLevel());
            game.Node("Go").Get<Button>()!.Interactable = true;
            game.Tap("Go");
            game.Arrive("Shelf");

            // A second request would be refused with an error.
            game.Press(Key.Escape);
            game.Press(Key.Escape);
            game.Arrive("B");
        });

    [Fact]
    public void An_interrupted_fade_calls_back_and_the_next_goes_on_from_where_it_was() =>
        Play.Engine(game =>
        {
            var calls = "";
            game.Step();
            // The numbers below follow from this: after half of its second the curtain stands at
            // about 0.5. The interrupted fade still calls back, since callers may wait for it.
            ServiceFade.FadeScreen(1, 1, () => calls += "dark ");
            game.Wait(0.5f);
            game.Expect("dimming operation is interrupted");
            ServiceFade.FadeScreen(0, 1, () => calls += "clear");
            game.Wait(0.5f);
            var curtain = ServiceFade.Instance!.node;
            Assert.Equal("dark ", calls);
            // The new fade starts from 0.5, not from 1, and takes its full second. Half way
            // through, that leaves 0.25, with a margin for the length of a frame.
            Assert.Equal(0.25f, curtain.Get<UiGroup>()!.Alpha, 0.03f);
            game.Wait(0.6f);
            // Once clear, the curtain is switched off as well as transparent.
            Assert.Equal(("dark clear", false), (calls, curtain.Active));
        });

    [Fact]
    public void Loading_views_follow_the_progress_while_they_are_shown() =>
        Play.Engine(game =>
        {
            var view = new SceneNode();
            var figures = view.Add<Text>();
            view.Add<LoadingPercent>();
            view.Add<LoadingProgressRect>();
            SceneLoaderBase.ChangeLoadProgress(0.453f);
            view.Active = false;
            // Sent while the view is inactive, so the text and the bar keep the values for 0.453.
            SceneLoaderBase.ChangeLoadProgress(1);
            Assert.Equal(("45.3%", new Vector2(0.453f, 1)), (figures.Content, view.Rect().UpperAnchor));
            view.Active = true;
            // Showing the view again resets both to nothing. It does not catch up with the
            // progress of 1 that it missed.
            Assert.Equal(("", Vector2.UnitY), (figures.Content, view.Rect().UpperAnchor));
        });

    static void Begin(Playing game)
    {
        Array.ForEach(["B", "Dialog", "Unseen"], name => SceneDirector.Register(name, _ => { }));
        game.Open(_ => { }, "A");
    }

    /// <summary>Always gives the same reply, and counts how often it is asked.</summary>
    sealed class Offer(string scene, int rank, OfferReply reply) : SceneOfferBase
    {
        public int Asked { get; private set; }

        public override int priority => rank;

        public override string OfferScene() => scene;

        /// <summary>
        /// Offers apply when A is being left, so trips from B or Dialog do not meet them.
        /// </summary>
        public override HashSet<string> ScenesList() => ["A"];

        public override OfferReply OnShow(string current_scene)
        {
            Asked++;
            return reply;
        }
    }

    /// <summary>A load that stands at half way.</summary>
    sealed class Update() : LoadableObject("update")
    {
        public int Runs { get; private set; }

        /// <summary>
        /// Fixed at one half, so the message text can be compared exactly.
        /// </summary>
        public override float progress => 0.5f;

        /// <summary>
        /// The length is set on the first step, before the first yield, so the message knows the
        /// size while the load waits.
        /// </summary>
        protected override IEnumerator GetInstruction()
        {
            (Runs, content_length) = (Runs + 1, 3 << 20);
            yield return null;
            yield return Waits.RealSeconds(1);
        }
    }
}
