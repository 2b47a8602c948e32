/*
 * Plays the rating dialogue by its stars, tick and cross, then reads back the stored counters, the
 * reviews asked of the store and the texts shown. The answering tests press by name through
 * game.Rate and compare Counters, whose figures stand in the order positive, negative, closed.
 * RateMeModule decides whether and when the dialogue may come. Its counts are kept in Preferences,
 * so the test that spans several runs hands each the same Profile. Other tests set the locale, the
 * platform or the text table first, because the text read afterwards depends on them.
 */
using System.Text;
using RateMePlugin;
using Wyx;

namespace Tinsel.Tests;

/// <summary>What the stars and buttons of the rating dialogue count, and what it says.</summary>
public class RateMeTests
{
    [Theory]
    // A positive star confirms itself after a second, unless the cross comes first, which then confirms it.
    [InlineData("4 cross", "1 0 0", 1)]
    // A negative star after a positive one calls the wait off, and the tick then rates badly.
    [InlineData("5 1 tick", "0 1 0", 0)]
    [InlineData("2 tick", "0 1 0", 0)]
    [InlineData("cross", "0 0 1", 0)]
    // Once answered, the dialogue takes no second answer, even when a tap has put the please-wait panel away.
    [InlineData("4 tick veil 5 tick cross", "1 0 0", 1)]
    public void Each_showing_counts_one_answer(string presses, string counted, int reviews) =>
        Play.Engine(game =>
        {
            var store = ScriptedStore.Start(game);
            // The offer warns that a phone should reach its scene only through it.
            game.Expect("You can't call transition to RateMeScene!");
            game.Open(Scenes.RateMeScene);
            // The words are pressed in order. "veil" taps the screen near a corner; the others
            // reach the dialogue only while its scene is active, since an earlier answer may
            // already have moved the game on.
            foreach (var press in presses.Split(' '))
                if (press == "veil")
                {
                    game.Tap(new Vector2(40, 40));
                    Assert.False(WarningPanel.IsShown);
                }
                else if (SceneDirector.Active.Name == nameof(Scenes.RateMeScene))
                    game.Rate(press);

            Assert.Equal(reviews, store.Reviews.Count);
            // The store answers only now, so the presses above all fell while a review, if there
            // was one, was still open. Without a review the list is empty and the dialogue has to
            // move on by itself.
            store.Reviews.ForEach(review => review.onComplete());
            // Opened with no offer behind it, the dialogue goes on to the first scene.
            game.Arrive(Scenes.MainMenu, atMost: 3);
            Assert.Equal(counted, Counters());
        });

    [Fact]
    public void On_the_desktop_the_cross_of_a_dialogue_opened_by_hand_leads_to_the_first_scene() =>
        Play.Engine(game =>
        {
            // No scripted store is started here, so the cross has to lead on without one, and
            // without a star chosen first.
            game.Open(Scenes.RateMeScene);
            game.Rate("cross");
            game.Arrive(Scenes.MainMenu, atMost: 3);
        });

    [Fact]
    public void A_tick_that_ignores_the_stars_is_always_usable_and_always_rates_well() =>
        Play.Engine(game =>
        {
            var store = ScriptedStore.Start(game);
            // The stage holds a tick and no stars, so a usable button and a good rating can come
            // only from ignoreStars.
            game.Open(stage =>
            {
                Content.Staging.Camera(stage);
                var canvas = stage.Node("Canvas").Add<Canvas>().node;
                var tick = new SceneNode("RateButton", canvas).Rect().Pin(default, default, new(200, 200)).node;
                tick.Add<Image>();
                tick.Add<RateButtonScript>().ignoreStars = true;
            });
            Assert.True(game.Node("RateButton").Get<Button>()!.IsUsable);
            game.Rate("tick");
            Assert.Single(store.Reviews);
            Assert.Equal("1 0 0", Counters());
        });

    [Fact]
    public void Two_bad_ratings_in_two_runs_stop_the_offer_for_good()
    {
        // All the plays below share this profile, which carries the counters from one run to the
        // next.
        using var profile = new Profile();
        for (var run = 0; run < 2; run++)
            Play.Engine(
                game =>
                {
                    game.StandIn(Scenes.MK_Glove, Scenes.MK_Socks, Scenes.MK_Houses);
                    ScriptedStore.Start(game);
                    // This must hold at the start of both runs: a single bad rating does not yet
                    // stop the offer.
                    Assert.True(RateMeModule.IsValidEvaluation());
                    game.Expect("You can't call transition to RateMeScene!");
                    game.Open(Scenes.RateMeScene);
                    game.Rate("1 tick");
                    game.Arrive(Scenes.MainMenu, atMost: 3);
                    // After the first bad rating the offer still stands and the run ends here.
                    // After the second it is used up, and leaving each craft by its workshop
                    // button must not bring the dialogue.
                    if (RateMeModule.IsValidEvaluation())
                        return;
                    game.Expect("Rate me dialogue display limits exceeded.");
                    foreach (var craft in (Scenes[])[Scenes.MK_Glove, Scenes.MK_Socks, Scenes.MK_Houses])
                        Assert.False(game.LeaveByWorkshopButton(craft));
                },
                profile
            );
        // A last run reads the verdict from the profile alone. It also fails the test if both runs
        // above returned early, which the loop by itself would let pass.
        Play.Engine(_ => Assert.False(RateMeModule.IsValidEvaluation()), profile);
    }

    [Fact]
    public void The_canvas_alone_shows_over_any_scene_and_then_waits_a_minute() =>
        Play.Engine(game =>
        {
            ScriptedStore.Start(game);
            // With load_scene false the canvas is put up by itself, with no change to the
            // dialogue's scene, so it has to outlive the opening of Map_Home below.
            Assert.True(RateMeModule.ShowDialogue(true, ignoreInternalDelay: false, load_scene: false));
            var canvas = game.Node("RateMeCanvas(Clone)");
            Assert.True(RateMeModule.IsVisible());
            game.Open(Scenes.Map_Home);
            Assert.True(canvas.ActiveInTree);

            // The same method takes the dialogue away when its first argument is false, and the
            // wait counts from about this moment.
            RateMeModule.ShowDialogue(false, false, false);
            Assert.False(canvas.Active || RateMeModule.IsVisible());
            // CanShow is asked about a moment in time, so the minute can be checked from both
            // sides, at 59 and 61 seconds, without waiting.
            Assert.False(RateMeModule.CanShow(Clock.Time + 59));
            Assert.True(RateMeModule.CanShow(Clock.Time + 61));
        });

    /// <summary>
    /// A table has one "language:text" entry a line. French has no entry and falls back to English;
    /// with no English entry either, the text is empty and a complaint is logged. An entry without
    /// a colon gives an empty text and no complaint. Lines end at \n alone, so a \r before it stays
    /// in the text.
    /// </summary>
    [Theory]
    [InlineData("fr-FR", "English:Hello\nRussian:Привет\n", "Hello", "")]
    [InlineData("ru-RU", "English:Hello\nRussian:Привет\n", "Привет", "")]
    [InlineData("fr-FR", "Russian:Привет", "", "RateMeText have no text for English language.")]
    [InlineData("en-US", "English\nRussian:Привет", "", "")]
    [InlineData("en-US", "English:Hello\r\nRussian:Привет\r\n", "Hello\r", "")]
    [InlineData("en-US", null, "", "RateMeText not found in Resources/RateMeModuleRes/ directory.")]
    public void The_prompt_is_the_line_of_the_language_else_the_english_one(
        string locale,
        string? table,
        string text,
        string complaint
    ) =>
        Play.Engine(game =>
        {
            Host.Locale = locale;
            // A null table stands for a missing resource, which is not the same as a table without
            // the wanted language.
            if (table is null)
                Resources.Forget("RateMeModuleRes/RateMeText");
            else
                Resources.Register("RateMeModuleRes/RateMeText", () => new TextFile(table));
            if (complaint != "")
                game.Expect(complaint);
            Assert.Equal(text, RateMeModule.GetLocalisedText());
        });

    /// <summary>
    /// The Android row expects the scenes in full and in order, so a change to the crafts that
    /// bring the dialogue has to be made here too.
    /// </summary>
    [Theory]
    [InlineData(HostPlatform.Linux, "Rate Me is <b>disabled!</b>")]
    [InlineData(
        HostPlatform.Android,
        "Rate Me after: <b>MK_Glove MK_Socks MK_GoldenFingers MK_Houses MK_Animals MK_Buttons MK_Wreath MK_Birds "
            + "MK_Cookie </b>scenes. With interval: <b>0</b> sec"
    )]
    public void The_developer_menu_says_after_which_scenes_the_dialogue_comes(HostPlatform platform, string line) =>
        Play.Engine(_ =>
        {
            Host.Platform = platform;
            var info = new StringBuilder();
            RataMeBaseOffer.AddRateMeInfoToHiddenMenu(info);
            Assert.Equal(line + Environment.NewLine, info.ToString());
        });

    /// <summary>The positive, negative and closed counters as stored.</summary>
    static string Counters() =>
        string.Join(
            ' ',
            new[]
            {
                RateMeModule.prefPositiveCountKey,
                RateMeModule.prefNegativeCountKey,
                RateMeModule.prefCloseCountKey,
            }.Select(key => Preferences.GetInt(key))
        );
}
