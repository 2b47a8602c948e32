/*
 * Builds one canvas that holds three corner buttons and the music player. SceneBasics.Basics calls
 * Bring for each scene it equips, and Bring does its work only while no CanvasUIController is
 * present. Each button is handed the list of scenes it is shown in, and the player gets its tunes
 * by name through Cue.Sound.
 */
using Scripts_Halvern;
using Wyx;

namespace Tinsel.Content;

/// <summary>The corner buttons and the music, which the first scene brings and all later ones keep.</summary>
static class Navigation
{
    // Under the scenes' own canvases, so that a finish panel covers the buttons.
    const int Order = Ui.CanvasOrder - 10;

    /// <summary>
    /// Beginnings of Scenes names, matched with case: "SG_" takes in SG_Snowman. A new scene named
    /// this way gets the workshop and house buttons without further change.
    /// </summary>
    static readonly string[] PlayScenes = ["MK_", "Int_House", "SG_", "BlueGift", "RedGift", "GreenGift"];

    public static void Bring(Stage stage)
    {
        // Without this check every later scene would add a second set of buttons and a second
        // music player.
        if (CanvasUIController.IsPresent)
            return;
        var canvas = Ui.Canvas(stage, "Navigation", Order);
        var play = Enum.GetValues<Scenes>().Where(scene => PlayScenes.Any(scene.ToString().StartsWith)).ToList();
        var navigation = canvas.Add<CanvasUIController>();
        navigation.ToyBacketInstance = Button(canvas, "ToyBacket", "basket", Anchor.BottomLeft, []);
        navigation.ToWorkShopInstance = Button(
            canvas,
            "ToWorkShop",
            "workshop",
            Anchor.TopLeft,
            [.. play, Scenes.Map_Home, Scenes.CutScene_LivingRoom]
        );
        navigation.ToHouseInstance = Button(canvas, "ToHouse", "home", Anchor.TopRight, [.. play, Scenes.Map_Workshop]);

        var music = canvas.Add<BackgroundMusicPlayer>();
        music.MainMenuClip = Music("menu");
        music.MapWorkshopClip = Music("workshop");
        music.MapHomeClip = Music("home");
        music.LivingRoomCutSceneClip = Music("living-room");
        music.FinalSceneClip = Music("final");
        music.MKClips = [Music("craft-1"), Music("craft-2"), Music("craft-3")];
    }

    static UIButtonController Button(
        SceneNode canvas,
        string name,
        string face,
        Vector2 corner,
        List<Scenes> shownIn
    ) =>
        Ui.Button(canvas, name, face)
            .InCorner(corner)
            .node.Add<UIButtonController>(button => button._visibleOnScenes = shownIn);

    /// <summary>
    /// The tune "menu" is loaded from Sounds/NonLanguage/music-menu.
    /// </summary>
    static AudioClip Music(string tune) => Cue.Sound($"music-{tune}");
}
