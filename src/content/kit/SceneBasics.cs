using Korvath;

namespace Tinsel.Content;

/// <summary>What every scene needs so that it works on its own, whichever scene came before it.</summary>
static class SceneBasics
{
    /// <summary>The camera, the voice, the navigation buttons, the music and an answer to Escape.</summary>
    public static Camera Basics(this Stage stage, float size = 5.4f, Vector2 at = default)
    {
        var camera = stage.Camera(size, at);
        var voice = stage.Node("Talker");
        voice.Add<Talker>();
        voice.Add<SoundEffectsController>();
        Navigation.Bring(stage);
        if (stage.Name == nameof(Wyx.Scenes.MainMenu))
            ServicePanels.AskBeforeQuitting(stage);
        else
            ServicePanels.Pause(stage);
        return camera;
    }
}
