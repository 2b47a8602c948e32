using Wyx;

namespace Tinsel.Tests;

// Leaving scenes, and what the rating dialogue then asks.
public sealed partial class Playing
{
    /// <summary>Opens a scene, leaves it by the workshop button, and says whether the rating dialogue came in between.</summary>
    public bool LeaveByWorkshopButton(Scenes scene)
    {
        Open(scene);
        Tap("ToWorkShop");
        WaitUntil(
            () =>
                SceneDirector.Active.Name is nameof(Scenes.RateMeScene) or nameof(Scenes.Map_Workshop)
                && !SceneLoaderBase.IsBusy,
            what: "the rating dialogue or the workshop"
        );
        return SceneDirector.Active.Name == nameof(Scenes.RateMeScene);
    }

    /// <summary>Presses the stars, the tick and the cross of the rating dialogue: "4 tick", "cross".</summary>
    public void Rate(string presses)
    {
        foreach (var press in presses.Split(' '))
        {
            Tap(
                press switch
                {
                    "tick" => "RateButton",
                    "cross" => "CloseButton",
                    _ => $"Star {press}",
                }
            );
            Wait(0.2f);
        }
    }
}
