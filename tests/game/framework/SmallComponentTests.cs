/*
 * Tests small views and buttons on stages built for the purpose. Each test sets the settings,
 * preferences or language first, since the components take them up when the scene opens, then acts
 * by tap or by changing a property and reads the result from the nodes. Several check two states
 * at once, such as what a menu displays against what is in force, or what returns when a covering
 * view goes away.
 */
using Tinsel.Content;
using Wyx;
using static Wyx.Languages;

namespace Tinsel.Tests;

/// <summary>The framework's small views and buttons.</summary>
public class SmallComponentTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_dialogue_gives_way_to_a_newer_overlay_for_good_or_for_the_while(bool forGood) =>
        Play.Game(game =>
        {
            game.Open(stage =>
            {
                // disable_on_overlap_view decides what happens when a newer view covers the panel:
                // with true it is closed for good, with false it is hidden for as long as it is
                // covered.
                var dialogue = ServicePanels.Pause(stage);
                (dialogue.contains_external_links, dialogue.disable_on_overlap_view) = (true, forGood);
            });
            World.Find<PausePanel>()!.TogglePannel();
            game.Wait(0.3f);
            var newer = new SceneNode().Add<OrderedSceneObject>();
            // Gives the panel time to go. Switching the newer view off afterwards brings it back
            // only in the second case.
            game.Wait(0.3f);
            Assert.Null(World.Find("Panel"));
            newer.node.Active = false;
            Assert.Equal(forGood, World.Find("Panel") is null);
        });

    [Fact]
    public void A_policy_link_opens_its_page_and_hides_without_one() =>
        Play.Game(game =>
        {
            List<string> opened = [];
            Links.Opener = opened.Add;
            // Only the terms get an address here. The policy button finds none and hides itself,
            // so it can't lead nowhere.
            WyxSettings.settings.android_terms_url = "https://tinsel.test/terms";
            game.Open(stage =>
            {
                stage.Camera();
                var canvas = Ui.Canvas(stage);
                Ui.Button(canvas, "Policy", "blank").At(-200, 0).node.Add<OpenPolicyURL>();
                Ui.Button(canvas, "Terms", "blank").At(200, 0).node.Add<OpenPolicyURL>().openTermsOfUse = true;
            });
            Assert.Null(World.Find("Policy"));
            game.Tap("Terms");
            Assert.Equal(["https://tinsel.test/terms"], opened);
        });

    [Fact]
    public void The_quality_menu_stops_at_the_top_level_and_applies_it_when_it_closes() =>
        Play.Game(game =>
        {
            Quality.Levels = ["Low", "Middle", "High"];
            // The menu reads the stored level when it opens, so this comes before game.Open.
            Preferences.SetInt(QualitySettingsMenu.settingLevelPref, 1);
            game.Open(stage =>
            {
                stage.Camera();
                var canvas = Ui.Canvas(stage);
                var menu = canvas.Add<QualitySettingsMenu>();
                (menu.levelName, menu.fillProgress) = (Ui.Label(canvas, "Level", "", 200, 50), Ui.Cover(canvas, "Bar"));
                menu.increaseLevel = Ui.Button(canvas, "More", "plus").At(300, 0).node.Add<PointerClickHandler>();
                menu.decreaseLevel = Ui.Button(canvas, "Less", "minus").At(-300, 0).node.Add<PointerClickHandler>();
            });
            // Level 1 of the levels 0 to 2 fills 1 / 2 of the bar.
            Assert.Equal(0.5f, game.Node("Bar").Rect().UpperAnchor.X);
            game.Tap("More");
            // The first tap reaches level 2, the last one; the second changes nothing. The label
            // already says High, while Quality.Level is still 1.
            game.Tap("More");
            Assert.Equal(("High", 1), (game.Node("Level").Get<Text>()!.Content, Quality.Level));
            // Switching the canvas off closes the menu, and that is the moment when the level is
            // applied and stored.
            game.Node("Canvas").Active = false;
            Assert.Equal((2, 2), (Quality.Level, Preferences.GetInt(QualitySettingsMenu.settingLevelPref)));
        });

    [Fact]
    public void Spawned_toggles_replace_the_old_ones_and_each_chooses_its_language() =>
        Play.Game(game =>
        {
            // Fixes the starting language, so that the English toggle is the one expected to be
            // on.
            SetLanguage(Language.English);
            game.Open(stage =>
            {
                stage.Camera();
                var choice = ServicePanels.LanguageChoice(Ui.Canvas(stage));
                choice.node.GetInChildren<LangButton>(includeInactive: true)!.toggle_template = stage.Template(() =>
                    Ui.Toggle(null, "Flag").node.Add<LangToggle>().node
                );
            });
            var button = World.Find<LangButton>()!;
            // The parent must be known before SpawnToggles, which fills it. The row already holds
            // toggles from LanguageChoice; after one step the new ones alone are left.
            var row = button.toggles_parrent = World.Find<ToggleSet>()!.node;
            button.SpawnToggles();
            game.Step();

            Assert.Equal(
                [("English", true), ("Russian", false)],
                row.Children.Select(flag => (flag.Name, flag.Get<Toggle>()!.IsOn))
            );
            // Setting IsOn from code has the effect of a tap: the language changes, and the set
            // turns the other toggle off.
            row.Children[1].Get<Toggle>()!.IsOn = true;
            Assert.Equal((Language.Russian, false), (GetLanguage(), row.Children[0].Get<Toggle>()!.IsOn));
        });

    [Fact]
    public void A_plug_covers_its_view_while_there_is_no_network() =>
        Play.Engine(game =>
        {
            Host.IsNetworkReachable = false;
            game.Stage(stage => stage.Node("Shop").Add<NoInternetPlug>().plug = stage.Node("Plug"));
            // Held before the network returns, as the node is then switched off; that must happen
            // within 1.1 seconds.
            var plug = game.Node("Plug");
            Host.IsNetworkReachable = true;
            game.Wait(1.1f);
            Assert.False(plug.Active);
        });

    [Fact]
    public void A_container_keeps_clear_of_a_notch_that_comes_later() =>
        Play.Engine(game =>
        {
            var rect = new SceneNode().Rect();
            rect.node.Add<SafeAreaContainer>().ignoreY = true;
            Display.Notched = new(128, 72, 1152, 648);
            game.Step();
            // 128 of 1280 pixels give the left anchor 0.1, and 128 + 1152 reach the right edge.
            // The 72 pixels below would give 0.1 as well, but ignoreY keeps that anchor at 0.
            Assert.Equal((new Vector2(0.1f, 0), Vector2.One), (rect.LowerAnchor, rect.UpperAnchor));
        });
}
