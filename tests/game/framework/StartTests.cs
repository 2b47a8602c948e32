/*
 * Tests the way from process start to the main menu: the curtain, the choice of language, the
 * project settings and the splash. Play.Game gives a game that is already started, whereas
 * Play.Engine leaves it to the test to prepare settings or resources and then call game.Start.
 * What must influence the start therefore has to come before that call.
 */
using Wyx;
using static Wyx.Languages;

namespace Tinsel.Tests;

/// <summary>What happens before the menu.</summary>
public class StartTests
{
    [Fact]
    public void The_game_goes_from_its_first_scene_to_the_menu_behind_the_curtain() =>
        Play.Game(game =>
        {
            Assert.Equal(Scenes.InitScene, SceneLoader.GetCurrentScene());
            var opacityAtLoad = 0f;
            // Records how opaque the curtain is at the very moment a scene is loaded; later it may
            // have begun to clear, and a check from outside would come too late.
            SceneLoader.OnSceneLoaded += (_, _) => opacityAtLoad = ServiceFade.Instance!.node.Get<UiGroup>()!.Alpha;

            // Nothing is shown before the curtain, so it closes at once instead of fading in.
            game.Step(3);
            Assert.Equal(1, ServiceFade.Instance!.node.Get<UiGroup>()!.Alpha);
            game.Arrive(Scenes.MainMenu, atMost: 0.8f);
            Assert.Equal(1, opacityAtLoad);
            Assert.Equal("InitScene", SceneLoaderBase.GetPreviousSceneName());
            Assert.Null(Host.ScreenTimeout);
            Assert.False(WyxSettings.settings.developer_keys);
        });

    [Fact]
    public void The_menu_takes_a_tap_while_the_curtain_still_clears() =>
        Play.Game(game =>
        {
            // Waits for the earliest moment at which the menu is active and no load is running,
            // not for the curtain to be gone as well.
            game.WaitUntil(() => SceneDirector.Active.Name == "MainMenu" && !SceneLoaderBase.IsLoadingLevel());
            var curtain = ServiceFade.Instance!.node;
            // Press and release lie in different frames, so that both are seen as in a real tap.
            // The curtain is checked to be still active afterwards, or the test would prove
            // nothing.
            game.PointerDown(game.OnScreen(game.Node("Play")));
            game.Step();
            game.PointerUp();
            game.Step();
            Assert.True(curtain.Active);
            Assert.True(SceneLoaderBase.IsLoadingLevel());
        });

    [Theory]
    [InlineData("en_US.UTF-8", Language.English, "Play")]
    [InlineData("de_DE.UTF-8", Language.English, "Play")]
    [InlineData("uk_UA.UTF-8", Language.Russian, "Играть")]
    public void A_first_start_stores_the_nearest_language(string locale, Language expected, string play)
    {
        // German has no table here and falls back on English, while Ukrainian gets Russian as the
        // nearest one.
        using var profile = new Profile { Environment = { ["LC_ALL"] = locale, ["LANG"] = locale } };
        Play.Game(
            game =>
            {
                game.Arrive(Scenes.MainMenu);
                Assert.Equal(play, LocalizationManager.GetString("play_btn"));
            },
            profile
        );

        // The system speaks French at the second start, but the language stored by the first must
        // hold.
        profile.Environment["LC_ALL"] = "fr_FR.UTF-8";
        Play.Game(game => Assert.Equal(expected, GetLanguage()), profile);
    }

    [Fact]
    public void Malformed_settings_give_one_error_and_the_defaults() =>
        Play.Engine(game =>
        {
            game.Expect("ProjectSettings.json is malformed");
            // A text cut short, a bare null, and a valid object with a null list. The last one
            // names the scene "X", yet "MainMenu" comes out: one bad field discards the whole
            // text, not just itself.
            string[] damaged =
            [
                "{ \"first_scene_name\": ",
                "null",
                """{ "first_scene_name": "X", "available_languages": null }""",
            ];
            foreach (var text in damaged)
                Assert.Equal("MainMenu", WyxSettings.Parse(text).first_scene_name);
            Assert.Equal(damaged.Length, game.Log.Count());
        });

    [Fact]
    public void The_guard_stops_the_hooks_that_ask_it() =>
        Play.Engine(game =>
        {
            // Registered before the start, so that these settings are the ones found. With the
            // flag off, the game is still in its first scene after 2 seconds and no localisation
            // storage exists.
            Resources.Register("ProjectSettings", () => new TextFile("""{ "static_awake_initialization": false }"""));
            game.Expect("by Wyx Settings.");
            game.Start();
            game.Wait(2);
            Assert.Equal(Scenes.InitScene, SceneLoader.GetCurrentScene());
            Assert.Null(LocalizationManager.storage);
        });

    [Fact]
    public void A_splash_picture_comes_before_the_menu() =>
        Play.Engine(game =>
        {
            // The path of the splash video may also point to a picture; the file has to exist
            // before the start.
            var file = WyxSettings.settings.splash_video_path = System.IO.Path.Combine(Folders.Data, "splash.png");
            SafeFile.Write(file, new Texture(2, 2).EncodePng());
            game.Start();
            // After 1.5 seconds the picture is still showing and holds the first scene back; the
            // menu must follow within 2 more.
            game.Wait(1.5f);
            Assert.Equal((true, Scenes.InitScene), (Movie.IsPlaying, SceneLoader.GetCurrentScene()));
            game.Arrive(Scenes.MainMenu, atMost: 2);
        });
}
