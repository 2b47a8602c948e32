using Wyx;

namespace Tinsel.Content;

/// <summary>The night sky that hides each change of scene; the stars of its wreath light up as the next one loads.</summary>
static class Curtain
{
    internal const string Sky = "ui/service/curtain";

    /// <summary>Looks just like the closed curtain, so the game starts without a flicker.</summary>
    [Scene(SceneLoaderBase.init_scene)]
    static void FirstScene(Stage stage)
    {
        stage.Camera();
        stage.Node("Sky").Show(Sky);
    }

    [Resource("FadeScreen")]
    static SceneNode Build()
    {
        var curtain = Ui.Cover(null, "FadeScreen").node;
        curtain.Add<Image>().Sprite = Art.Sprite(Sky);
        curtain.Add<UiGroup>().Alpha = 0;
        curtain.Add<Modal>();
        curtain.Add<ServiceFade>();

        var lights = Ui.Picture(curtain, "Lights", "ui/service/lights").At(0, 40);
        (lights.Style, lights.FillDirection) = (ImageStyle.Filled, FillDirection.Clockwise);
        lights.node.Add<LoadingIndicator>();
        lights.node.Active = false;
        return curtain;
    }
}
