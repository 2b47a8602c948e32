using Wyx;

namespace RateMePlugin;

/// <summary>Closes the dialogue; with nobody to tell, it goes to the first scene.</summary>
public class CloseButton : Behaviour, IClickListener
{
    public static event Action? OnClose;

    public void OnClick(PointerEvent pointer)
    {
        if (OnClose is { } listeners)
            listeners();
        else
            SceneLoaderBase.SwitchToScene(SceneLoaderBase.first_scene, -1);
    }
}
