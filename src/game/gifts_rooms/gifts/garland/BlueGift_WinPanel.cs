using System.Globalization;
using Wyx;

namespace Korvath;

/// <summary>The panel of a won garland: the score, play again or back to the workshop.</summary>
public class BlueGift_WinPanel : Behaviour
{
    protected override void OnCreated()
    {
        node.FindBelow("ButtonAgain")?.Get<Button>()?.Clicked.Add(Again);
        node.FindBelow("ButtonMenu")?.Get<Button>()?.Clicked.Add(() => SceneLoader.SwitchToScene(Scenes.Map_Workshop));
    }

    protected override void OnActivated()
    {
        node.FindBelow("TextScore")
            ?.Get<Text>()
            ?.Content = BlueGift.instance.totalCounter.ToString(CultureInfo.InvariantCulture);
        node.Get<Animator>()?.Fire("Trigger");
    }

    // Restarting does not put the panel away by itself.
    void Again()
    {
        node.Active = false;
        BlueGift.instance.Restart();
    }
}
