using Tinsel.Content;
using Wyx;

namespace Tinsel.Tests;

// Getting from scene to scene through the real loader.
public sealed partial class Playing
{
    /// <summary>Goes to a scene behind the curtain, starting the game if need be; at the start it skips the menu.</summary>
    public void Open(string scene)
    {
        if (LocalizationManager.storage is null)
            Start();
        if (SceneDirector.Active.Name == SceneLoaderBase.init_scene)
        {
            WaitUntil(SceneLoaderBase.IsLoadingLevel);
            SceneLoaderBase.SetTargetScene(scene);
        }
        else
        {
            WaitUntil(() => !SceneLoaderBase.IsBusy);
            SceneLoaderBase.SwitchToScene(scene);
        }
        Arrive(scene);
    }

    public void Open(Scenes scene) => Open(scene.ToString());

    /// <summary>The same for a fixture scene, which then has all of the game's services around it.</summary>
    public void Open(Action<Stage> build, string name = "Fixture")
    {
        SceneDirector.Register(name, build);
        Open(name);
    }

    /// <summary>Opens a scene with nothing but a camera and the game's services, and gives a node in the middle of it.</summary>
    public SceneNode EmptyStage(float cameraSize = 5.4f)
    {
        Open(stage => stage.Camera(cameraSize));
        return new SceneNode("Middle");
    }

    /// <summary>Waits until the game has gone to a scene by itself and the curtain is clear.</summary>
    public void Arrive(string scene, float atMost = 20) =>
        WaitUntil(() => SceneDirector.Active.Name == scene && !SceneLoaderBase.IsBusy, atMost, $"the scene {scene}");

    public void Arrive(Scenes scene, float atMost = 20) => Arrive(scene.ToString(), atMost);

    /// <summary>Puts a bare stage in place of scenes that a test only needs to reach.</summary>
    public void StandIn(params Scenes[] scenes)
    {
        foreach (var scene in scenes)
            SceneDirector.Register(scene.ToString(), stage => stage.Basics());
    }

    /// <summary>The names of the clips that are playing.</summary>
    public IEnumerable<string> Sounding =>
        World.FindAll<AudioSource>().Where(source => source.IsPlaying).Select(source => source.Clip!.Name);
}
