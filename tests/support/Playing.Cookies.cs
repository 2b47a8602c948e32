using Korvath;

namespace Tinsel.Tests;

// What a child does with the cookies, with nothing but the pointer.
public sealed partial class Playing
{
    static readonly Vector2 BakingTray = new(0.6f, -2.25f);

    static readonly string[] CutterOrder = ["star", "heart", "fir", "flower", "star", "heart"];

    /// <summary>The middle of each of the six places in the dough, from the top left.</summary>
    public static Vector2 DoughPlace(int number) =>
        BakingTray + new Vector2((number - 1) % 3 * 2.3f - 2.3f, number <= 3 ? 1.1f : -1.1f);

    /// <summary>Presses, bakes, ices and ties all six.</summary>
    public void MakeCookies()
    {
        PressCookies();
        BakeCookies(1, 2, 3, 4, 5, 6);
        IceCookies();
        TieRibbons();
    }

    public void PressCookies()
    {
        foreach (var (place, shape) in CutterOrder.Index())
        {
            var cutter = $"Cutter-{shape}";
            WaitForTray("Cutters");
            WaitToTake(cutter);
            Drag(OnScreen(Node(cutter)), OnScreen(DoughPlace(place + 1)));
        }
    }

    /// <summary>Waves the stick over these cookies in one go, and lets it go over the last.</summary>
    public void BakeCookies(params int[] cookies)
    {
        WaitToTake("MagicStick");
        PointerDown(OnScreen(Node("MagicStick")));
        // The stick trails a little behind the hand, so the hand lingers over each.
        foreach (var cookie in cookies)
        {
            PointerMove(OnScreen(DoughPlace(cookie)));
            Wait(0.3f);
        }
        PointerUp();
        Wait(1);
    }

    public void IceCookies()
    {
        foreach (var cookie in Enumerable.Range(1, 6))
        {
            var tube = WaitToTake("Cream");
            Drag(OnScreen(Node("Cream")), OnScreen(DoughPlace(cookie)));
            WaitUntil(() => tube.busyBack || tube.ieCurrentMover is not { IsRunning: true });
        }
    }

    public void TieRibbons()
    {
        foreach (var cookie in Enumerable.Range(1, 6))
        {
            WaitForTray("Ribbons");
            WaitToTake("Ribbon-satin");
            Drag(OnScreen(Node("Ribbon-satin")), OnScreen(DoughPlace(cookie) + new Vector2(0, 0.3f)));
            Wait(0.5f);
        }
    }
}
