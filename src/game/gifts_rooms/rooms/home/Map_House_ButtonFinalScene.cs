using Scripts_Halvern;
using Wyx;

namespace Korvath;

/// <summary>Plays the closing film again; hidden until it has been seen once.</summary>
public class Map_House_ButtonFinalScene : Behaviour
{
    protected override void OnCreated()
    {
        node.Get<Button>()!.Clicked.Add(Replay);
        if (Preferences.GetInt("finalScene") == 0)
            node.Active = false;
    }

    static void Replay()
    {
        Scene_Final.nextScene = Scenes.Map_Home;
        SceneLoader.SwitchToScene(Scenes.Final, -1);
    }
}
