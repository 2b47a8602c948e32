/*
 * Takes art, fonts, settings, sounds and a phrase away from the game and checks that it plays on
 * and logs the loss. Each test runs through Play.Engine in a process of its own, so a redirected
 * asset folder or a forgotten resource ends with that play. An unexpected warning fails the play,
 * so Expect is called before the step that meets the loss.
 */
using System.IO;
using Wyx;
using static Korvath.MK_GoldenFinger_Farb;

namespace Tinsel.Tests;

/// <summary>An installation from which files are missing.</summary>
public class MissingAssetTests
{
    [Fact]
    public void Without_art_and_fonts_every_scene_opens_and_each_loss_is_told_once() =>
        Play.Engine(game =>
        {
            // No profile is passed, so the data folder is the play's own scratch folder, where the
            // game's art and fonts are not found.
            Folders.Assets = Folders.Data;
            game.Expect("The art sheet \"");
            game.Expect("The font \"");
            game.Expect("Wyx Localization");
            foreach (var scene in SceneDirector.Names.Except([SceneLoaderBase.init_scene]).ToList())
            {
                game.Open(scene);
                game.Wait(1);
            }
            game.Press(Key.Escape);
            game.Wait(1);
            ScreenCapture.Take();
            // Whole lines are compared: two different sheets may each be reported, but the same
            // line twice fails.
            Assert.Distinct(game.Log.Where(line => line.StartsWith("The art sheet") || line.StartsWith("The font")));
        });

    [Fact]
    public void Without_settings_a_tune_an_effect_or_a_phrase_the_log_names_it_and_the_toy_gets_made() =>
        Play.Engine(game =>
        {
            string[] lost =
            [
                "ProjectSettings",
                "Sounds/NonLanguage/music-craft-1",
                "Sounds/NonLanguage/Кнопка нажималка",
                "Sounds/MultiLanguage/English/swgm-49",
            ];
            foreach (var path in lost)
            {
                Resources.Forget(path);
                game.Expect(Path.GetFileName(path));
            }
            game.Open(Scenes.MK_GoldenFingers);
            game.MakeCone(FarbType.red);
            game.SaveToy();
            Assert.Equal(1, GameSettings.ToyMadeCount.Value);
        });

    [Fact]
    public void A_sheet_that_goes_while_the_game_runs_is_told_of_and_draws_nothing() =>
        Play.Engine(game =>
        {
            var sheet = Path.Combine(
                Directory.CreateDirectory(Path.Combine(Folders.Data, "art")).FullName,
                "shapes.pictures"
            );
            // Copied before Assets is redirected, because the source path is built from Assets.
            File.Copy(Path.Combine(Folders.Assets, "art", "shapes.pictures"), sheet);
            Folders.Assets = Folders.Data;
            var square = Art.Sprite("shapes/square");
            // The sprite is obtained while the sheet exists, and its pixels are read only once it
            // is gone.
            File.Delete(sheet);
            game.Expect("shapes.pictures");
            Assert.All(square.Texture.GetPixelBytes(), pixel => Assert.Equal(0, pixel.A));
        });
}
