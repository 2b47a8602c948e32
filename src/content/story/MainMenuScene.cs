/*
 * Lays out the menu in two layers: the night, the title, the snow and the garland stand in the
 * world, and the buttons on a canvas. Build creates the Scene_MainMenu component and gives it the
 * actor and the play button, while the language choice and the music toggle work through
 * components of their own. HangGarland makes the lamps and passes them to Girland in order from
 * left to right.
 */
using Scripts_Halvern;
using Wyx;

namespace Tinsel.Content;

/// <summary>The title screen: the workshop on a snowy night, with Mirel walking up to the play button.</summary>
static class MainMenuScene
{
    static readonly int[] LampColours = [0xFF3B4E, 0xFFC21F, 0x2FE0C8, 0xFF6BD6, 0x4FA0FF];

    [Scene(nameof(Scenes.MainMenu))]
    static void Build(Stage stage)
    {
        stage.Basics();
        stage.Node("Winter night").Show("story/menu/winter-night", order: -10);
        var title = stage.Node("Title", -1.5f, 1.98f).Show("story/menu/title", order: 5);
        title.Animated(new Clip("float", 5).Looping().Bob("", 0.05f));
        title.Add<LanguageSprite>().byLanguage = new()
        {
            [Languages.Language.Russian] = Art.Sprite("story/menu/title-ru"),
        };
        // Six quick taps on the lettering, and the code, open the developer menu.
        title.Touchable(8.6f, 4.2f).Add<HiddenInformation>();
        stage.Node("Weather").Snow(new(-10.5f, -5.4f, 21, 11), order: 3);
        HangGarland(stage.Node("Garland", 0, 5.28f));

        var canvas = Ui.Canvas(stage, "Menu");
        var menu = stage.Node("Scene").Add<Scene_MainMenu>();
        menu._grumo = Cast.Actor(stage.Node("Mirel", -10.6f, -4.7f), Figure.Mirel, scale: 0.88f, order: 2);
        menu._playButton = Ui.Button(canvas, "Play", "play", scale: 2).At(110, -290);
        ServicePanels.LanguageChoice(canvas).InCorner(Anchor.BottomLeft);
        var music = Ui.Toggle(canvas, "Music", onFace: "music-off", offFace: "music-on").InCorner(Anchor.BottomRight);
        music.node.Add<AudioToggle>().ToggleType = AudioToggle.Toggles.Music;
    }

    static void HangGarland(SceneNode garland)
    {
        const int lampsPerSwag = 5;
        const float swagWidth = 4.8f;
        garland.Show("story/menu/garland", order: 9);
        // Four swags of five lamps; the integer division in Lamp picks the swag and the remainder
        // picks the place in it.
        garland.Add<Girland>().LampsObjects = [.. Enumerable.Range(0, 4 * lampsPerSwag).Select(Lamp)];

        SceneNode Lamp(int index)
        {
            // Runs from 0.1 to 0.9 within a swag and shapes a parabola that hangs lowest in the
            // middle. Lamp 7 is the third of the second swag: along is 0.5, x is (1 - 2 + 0.5) *
            // 4.8 = -2.4 and y is -0.34 - 1.76 * 0.25 = -0.78.
            var along = (index % lampsPerSwag + 0.5f) / lampsPerSwag;
            var lamp = garland.Child(
                $"Lamp {index}",
                (index / lampsPerSwag - 2 + along) * swagWidth,
                -0.34f - 1.76f * along * (1 - along)
            );
            var colour = Color.Hex(LampColours[index % LampColours.Length]);
            // The orders stack glow, lamp, holder and garland from 6 to 9, so the wire covers the
            // tops of the lamps.
            lamp.Show("story/menu/lamp", order: 7).Tinted(colour);
            lamp.Child("Light").Show("story/menu/lamp-light", order: 6).Tinted(Color.Lerp(colour, Color.White, 0.35f));
            lamp.Child("Holder").Show("story/menu/lamp-holder", order: 8);
            return lamp;
        }
    }
}
