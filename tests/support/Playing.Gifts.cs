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

    /// <summary>Rolls the snowball whose turn it is, to and fro across the garden, until it is grown and rests.</summary>
    public void RollSnowball()
    {
        var ball = World.FindAll<SG_Snowman_SnowBall>().Find(ball => ball.movementEnabled)!;
        var (left, right) = (OnScreen(new Vector2(-8.5f, -3.2f)), OnScreen(new Vector2(-1.5f, -3.2f)));
        PointerDown(left);
        for (var leg = 0; ball.movementEnabled && leg < 200; leg++)
            PointerMove(leg % 2 == 0 ? right : left, 0.5f);
        PointerUp();
        Assert.False(ball.movementEnabled, "The ball never finished rolling.");
    }

    /// <summary>Rolls and stacks the three balls, and gives the snowman a hat, eyes, a nose and a scarf.</summary>
    public void MakeSnowman()
    {
        StackSnowman();
        Dress("head", "hat-top", "HeadPos");
        Dress("oko", "eyes-coal", "EyesPos");
        Dress("nose", "nose-carrot", "NosePos");
        Dress("clothes", "scarf-red", "ScarfPos");
    }

    /// <summary>Rolls the three balls and stacks them, biggest first, so that the snowman stands.</summary>
    public void StackSnowman()
    {
        Wait(1);
        for (var ball = 0; ball < 3; ball++)
            RollSnowball();
        WaitUntil(() => DragGame.instance.game, atMost: 5);
        Wait(0.5f);
        foreach (var ball in new[] { "SnowBall_Big", "SnowBall_Middle", "SnowBall_Small" })
        {
            Drag(ball, ball + "_PARENT");
            Wait(1);
        }
    }

    /// <summary>Opens the tray of a kind of clothes by its button and drags one thing from it onto the snowman.</summary>
    public void Dress(string kind, string thing, string zone)
    {
        Tap($"Button-{kind}");
        WaitForTray($"Tray-{kind}");
        Wait(1);
        Drag($"{kind}-{thing}", zone);
        Wait(1.5f);
    }
}
