using Wyx;

namespace Tinsel.Content;

/// <summary>The night sky that hides each change of scene, and the first scene, which is nothing but that sky.</summary>
static class Curtain
{
    static readonly Color Night = Color.Hex(0x1C2858);

    [Scene(SceneLoaderBase.init_scene)]
    static void FirstScene(Stage stage) => stage.Camera().Background = Night;

    [Resource("FadeScreen")]
    static SceneNode Build()
    {
        var curtain = Ui.Cover(null, "FadeScreen").node;
        curtain.Add<Image>().Color = Night;
        curtain.Add<UiGroup>().Alpha = 0;
        curtain.Add<ServiceFade>();
        return curtain;
    }
}
