using Korvath;

namespace Tinsel.Tests;

// What a child does with the wreath, with nothing but the pointer.
public sealed partial class Playing
{
    /// <summary>The fir wreath with white beads and a round ball on each of its six places, up to the painting.</summary>
    public void DressWreath(string beads = "snow") => DressWreath(beads, [.. Enumerable.Repeat("round", 6)]);

    /// <summary>The same with a ball of each of six kinds, in the order of the places.</summary>
    public void DressWreath(string beads, string[] balls)
    {
        TakeFromTray("Wreath-fir", to: "WreathPos");
        Bring("BeadString", to: "Wreath");
        PressPencil(beads);
        foreach (var (place, ball) in balls.Index())
        {
            WaitForTray("Balls");
            WaitToTake($"Ball-{ball}");
            Drag(Node($"Ball-{ball}"), Node($"Wreath-fir_Clone/BallPos-{place + 1}"));
            Wait(0.6f);
        }
    }

    /// <summary>Chooses a pot and taps the ball on a place of the wreath.</summary>
    public void PaintWreathBall(string pot, int place)
    {
        Tap($"Pot-{pot}");
        Wait(0.3f);
        Tap(Node($"Wreath-fir_Clone/BallPos-{place}"));
        Wait(0.3f);
    }
}
