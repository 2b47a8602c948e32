using Korvath;

namespace Tinsel.Workbench;

/// <summary>A hand that opens every shelf of a room in turn, by its tab, and lets each slide in and settle.</summary>
static class ShelfOpener
{
    const float SettleSeconds = 1.5f;

    public static IEnumerable Play()
    {
        // The tabs are found anew for each, since a shelf that comes may slide the bar about.
        var kinds = World.FindAll<IntButtonDecType>().Select(tab => tab.node.Name).ToList();
        foreach (var kind in kinds)
        {
            if (World.Find(kind) is not { } tab)
                continue;
            foreach (var frame in Hand.Tap(Aim.At(tab)))
                yield return frame;
            foreach (var frame in Hand.Rest(SettleSeconds))
                yield return frame;
        }
    }
}
