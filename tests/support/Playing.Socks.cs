using ScenesControllers;
using Scripts_Halvern;
using Scripts_Halvern.Extenders;
using Scripts_Halvern.MiniGames;

namespace Tinsel.Tests;

// What a child does in the sock workshop, with nothing but the pointer.
public sealed partial class Playing
{
    public Sock Sock => World.Find<Scene_MK_Socks>()!.CreatingSock!;

    /// <summary>Pans the hall until the station is well on screen, and taps it.</summary>
    public void TapStation(string station)
    {
        var rug = new Vector2(Display.Width / 2f, Display.Height * 0.93f);
        for (var drags = 0; OnScreen(Node(station)).X > Display.Width * 0.7f; drags++)
        {
            Assert.True(drags < 10, $"The hall would not pan to {station}.");
            Drag(rug, rug - new Vector2(Display.Width / 3f, 0), 0.3f);
            Wait(1);
        }
        Tap(station);
    }

    /// <summary>Waits for the tray to be in, then taps its item.</summary>
    public void Choose(string tray, int item)
    {
        WaitForPanel(tray);
        Tap($"{tray}-{item}");
    }

    public void WaitForPanel(string tray) =>
        WaitUntil(() => World.Find(tray)?.Get<BorderPanel>()?.ShowStatus == PopUpStatus.Opened, atMost: 3, tray);

    /// <summary>Taps a part or a place of the sock on the table, once it glows.</summary>
    public void TapOnSock(string name)
    {
        var spot = Sock.transform.FindChildExtended(name)!;
        WaitUntil(() => spot.Get<ASelectableObject>()!.Highlight.Status == PopUpStatus.Opened, atMost: 3, name);
        Tap(spot);
    }

    /// <summary>Presses the tick or the cross once the game hears it, and lets the game finish.</summary>
    public void Press(string button)
    {
        WaitUntil(
            () =>
                MiniGamePlayer.Instance.CurrentMG.Status == MiniGameStatus.Processing
                && World.Find(button)?.Get<DelaySelectableBehaviour>() is { IsVisibleForInput: true, enabled: true },
            atMost: 3,
            button
        );
        Tap(button);
        Wait(1.2f);
    }

    public void PressPencilOnTray(string colour)
    {
        WaitForPanel("PencilTray");
        Tap($"Pencil-{colour}");
        Wait(0.6f);
    }
}
