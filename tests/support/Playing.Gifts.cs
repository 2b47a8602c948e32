using Korvath;

namespace Tinsel.Tests;

// What a child does in the gift games, with nothing but the pointer.
public sealed partial class Playing
{
    /// <summary>Drags every cookie of the board, as soon as it may be taken, onto a free shadow of its shape.</summary>
    public void PlaceCookies()
    {
        WaitUntil(() => DragGame.instance.game && World.FindAll<GreenGift_Cookie>().Count(Cookie) == 6, atMost: 30);
        Wait(1);
        foreach (var cookie in World.FindAll<GreenGift_Cookie>().Where(Cookie).ToList())
        {
            var shape = cookie.node.Get<CookieBehaviour>()!.Type;
            var shadow = World
                .FindAll<DragGame_Parent>()
                .First(zone => !zone.isParentTaken && zone.node.Get<CookieBehaviour>()!.Type == shape);
            Drag(cookie.node, shadow.node);
            Wait(0.3f);
        }

        static bool Cookie(GreenGift_Cookie cookie) => cookie.node.Has<DragGame_Child>();
    }

    /// <summary>The memory cards that are dealt and may still be turned.</summary>
    public List<RedGift_Memory_Item> CardsInPlay() =>
        World.FindAll<RedGift_Memory_Item>().FindAll(card => card.isCanBeClicked && card.node.Parent is not null);

    /// <summary>Waits for a board of so many cards to be dealt, then turns each pair in turn.</summary>
    public void ClearBoard(int cards)
    {
        WaitUntil(() => World.Find<RedGift_Memory>()!.isBuildPlaneCompleted && CardsInPlay().Count == cards);
        foreach (var pair in CardsInPlay().GroupBy(card => card.name).ToList())
        {
            Tap(pair.First().node);
            Tap(pair.Last().node);
            Wait(1.2f);
        }
    }

    /// <summary>The garland's shadow that the choice panel is offering toys for.</summary>
    public static BlueGift_Item? GarlandTarget() =>
        World
            .FindAll<BlueGift_Item>()
            .Find(toy =>
                toy.curItemType == BlueGift_Item.ItemType.parent
                && toy.node.Get<DragGame_Parent>() is { isParentTaken: false }
            );

    /// <summary>Waits until the shadow comes into the light and its toys may be taken, and taps the right one, or a wrong one.</summary>
    public void HangToy(bool right = true)
    {
        var panel = World.Find<BlueGift_PanelAlign>()!;
        WaitUntil(
            () => DragGame.instance.game && panel.listItems.Count == 3 && GarlandTarget() is { isInFocus: true },
            atMost: 30
        );
        var target = GarlandTarget()!;
        Tap(panel.listItems.First(toy => (toy.name == target.name) == right).node);
    }
}
