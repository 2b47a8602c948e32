using Korvath;
using Wyx;

namespace Tinsel.Tests;

// What a child does in a room of the house, with the pointer alone.
public sealed partial class Playing
{
    /// <summary>The trees and toys that stand in the room.</summary>
    public List<SceneNode> Placed =>
        World.Find<IntMainSceneObj>()!.node.GetAllInChildren<DragGame_Child>().ConvertAll(item => item.node);

    public void PutUpTree(string kind = "fir", string place = "TreePlace-1")
    {
        OpenShelf("ButtonChristmasTrees", "Scroller_ChristmasTrees");
        Carry(Node($"ChristTree-{kind}"), OnScreen(Node(place)));
    }

    /// <summary>Goes home from the workshop map, puts up a tree in the living room and opens the shelf of a kind.</summary>
    public List<SceneNode> ShelfInLivingRoom(SavableItemType kind)
    {
        Tap("ToHouse");
        Arrive(Scenes.Map_Home);
        Tap("Room-living");
        Arrive(Scenes.Int_House_6_Gost);
        PutUpTree();
        return OpenShelf(kind);
    }

    /// <summary>Opens the shelf of a kind and gives the toys on it, from the top.</summary>
    public List<SceneNode> OpenShelf(SavableItemType kind)
    {
        // The bar of tabs comes out with the toys' button, and goes whenever the trees come.
        if (Node("Scroller_DecTypes").Get<PanelAlign>()!.currentPanelState != PanelState.shownNow)
            OpenShelf("ButtonDecors", "Scroller_DecTypes");
        OpenShelf($"Tab-{kind}", $"Scroller_{kind}");
        return Node($"Scroller_{kind}").GetAllInChildren<DragGame_Child>().ConvertAll(toy => toy.node);
    }

    /// <summary>Drags an item to a point of the display, and waits for it to come to rest.</summary>
    public void Carry(SceneNode item, Vector2 to)
    {
        Drag(OnScreen(item.transform.Position.XY), to);
        Wait(3);
    }

    /// <summary>Drags the room along by its ceiling until a node is in the middle, or the room ends.</summary>
    public void PanTo(SceneNode node)
    {
        for (var pulls = 0; pulls < 2; pulls++)
        {
            var grip = Display.Size * new Vector2(0.5f, 0.99f);
            var pull = Math.Clamp(grip.X - OnScreen(node).X, -0.35f * Display.Width, 0.35f * Display.Width);
            if (Math.Abs(pull) > 40)
                Drag(grip, grip + new Vector2(pull, 0));
            Wait(0.2f);
        }
    }

    void OpenShelf(string button, string shelf)
    {
        Tap(button);
        WaitForTray(shelf);
    }
}
