using Korvath;
using Wyx;
using static Korvath.MK_GoldenFinger_Farb;

namespace Tinsel.Tests;

// What a child does at the craft table, with nothing but the pointer.
public sealed partial class Playing
{
    /// <summary>Glues the ribbon on and gives each of up to three paints a scale: "sprite_2_ (14)", then (19), then (25).</summary>
    public void MakeCone(params FarbType[] paints)
    {
        GlueRibbonToCone();
        // A loaded brush paints every scale it passes over, so none of these lies on the way to a later one.
        foreach (var (paint, scale) in paints.Zip([14, 19, 15]))
        {
            Bring("Brush", to: $"Pot-{paint}");
            Bring("Brush", to: $"sprite_2_ ({scale})");
        }
    }

    public void GlueRibbonToCone()
    {
        Bring("Glue", to: "GluePos");
        Bring("ConeRibbon", to: "StripPos");
    }

    /// <summary>Drags a tool or part, as soon as it may be taken, and waits for it to arrive.</summary>
    public void Bring(string item, string to)
    {
        var dragged = WaitToTake(item);
        Drag(item, to);
        WaitUntil(() => dragged.busyBack || dragged.ieCurrentMover is not { IsRunning: true });
    }

    /// <summary>Waits until the item rests and it is its turn.</summary>
    public DragGame_Child WaitToTake(string item)
    {
        var wanted = Node(item).Get<DragGame_Child>()!;
        WaitUntil(
            () =>
                DragGame.instance.game
                && DragGame.instance.list_targetChilds!.Contains(wanted)
                && wanted.ieCurrentMover is not { IsRunning: true },
            atMost: 30
        );
        Wait(0.25f);
        return wanted;
    }

    /// <summary>Waits until a tray or a shelf has slid all the way in.</summary>
    public void WaitForTray(string name) =>
        WaitUntil(
            () => Node(name).Get<PanelAlign>()!.currentPanelState == PanelState.shownNow,
            what: $"the tray {name}"
        );

    /// <summary>Presses the tick when it comes, confirms, and waits until the craft has been left.</summary>
    public void SaveToy()
    {
        var craft = SceneDirector.Active;
        WaitUntil(() => World.Find("ButtonSaveAllowed") is not null, atMost: 30);
        Tap("ButtonSaveAllowed");
        Wait(0.5f);
        Tap("ButtonSave");
        WaitUntil(() => SceneDirector.Active != craft && !SceneLoaderBase.IsBusy);
    }

    /// <summary>The painted scales of a cone, as they are seen: node name to sprite name.</summary>
    public static Dictionary<string, string> PaintOf(SceneNode cone) =>
        cone.GetAllInChildren<ConeElem>()
            .Select(scale => (scale.name, sprite: scale.curSpriteRenderer.Sprite!.Name))
            .Where(scale => scale.sprite.StartsWith("Cone"))
            .ToDictionary();
}
