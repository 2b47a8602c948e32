using Korvath;
using Wyx;
using static Korvath.MK_GoldenFinger_Farb;

namespace Tinsel.Tests;

// What a child does at the craft table, with nothing but the pointer.
public sealed partial class Playing
{
    /// <summary>
    /// Glues the ribbon on and, resting the brush on a pot and then on a scale, gives each of up to three paints a scale:
    /// "sprite_2_ (14)", then (19), then (15).
    /// </summary>
    public void MakeCone(params FarbType[] paints)
    {
        GlueRibbonToCone();
        foreach (var (paint, scale) in paints.Zip([14, 19, 15]))
            RestBrushOn($"Pot-{paint}", $"sprite_2_ ({scale})");
    }

    /// <summary>
    /// Takes the brush as soon as it may be taken, holds it still on each place in turn for longer than a dip or a
    /// stroke takes, lets go on the last, and waits until the brush is on its way home.
    /// </summary>
    public void RestBrushOn(params string[] places) => RestBrush([.. places.Select(place => OnScreen(Node(place)))]);

    /// <summary>The same, at points of the screen.</summary>
    public void RestBrush(params Vector2[] spots)
    {
        var brush = WaitToTake("Brush");
        PointerDown(OnScreen(brush.node));
        foreach (var spot in spots)
        {
            PointerMove(spot, 0.3f);
            Wait(RestSeconds);
        }
        PointerUp();
        WaitUntil(() => brush.busyBack || brush.ieCurrentMover is not { IsRunning: true });
    }

    /// <summary>
    /// Moves the finger that holds an item onto a place at once, and plays on until the item, which eases after the
    /// finger, lies over it: from then on the item rests there.
    /// </summary>
    public void HoldOver(SceneNode place)
    {
        var held = DragGame.instance.HIT!;
        PointerMove(OnScreen(place), 0);
        WaitUntil(
            () => Array.Exists(Physics.HitsAt(held.transform.Position.XY), hit => hit.node.IsWithin(place)),
            atMost: 2
        );
    }

    /// <summary>The same, for a point that the item only has to reach, such as bare table: until it is nearly there.</summary>
    public void HoldAt(Vector2 inWorld)
    {
        var held = DragGame.instance.HIT!;
        PointerMove(OnScreen(inWorld), 0);
        WaitUntil(() => Vector2.Distance(held.transform.Position.XY, inWorld) < 0.05f, atMost: 2);
    }

    /// <summary>Time for the brush, easing after the finger, to arrive and then rest for more than the second it needs.</summary>
    const float RestSeconds = 1.6f;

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

    /// <summary>Waits until the item rests and it has been its turn for a quarter of a second.</summary>
    public DragGame_Child WaitToTake(string item)
    {
        var wanted = Node(item).Get<DragGame_Child>()!;

        // The turn must last: on the frame after a part is let go the game still runs with the last step's items.
        var since = 0f;
        WaitUntil(
            () =>
            {
                var isTurn =
                    DragGame.instance.game
                    && DragGame.instance.list_targetChilds!.Contains(wanted)
                    && wanted.ieCurrentMover is not { IsRunning: true };
                since = isTurn ? since + FrameTime : 0;
                return since >= 0.25f;
            },
            atMost: 30
        );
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
