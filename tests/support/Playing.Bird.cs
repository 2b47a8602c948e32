namespace Tinsel.Tests;

// What a child does with the bird, with nothing but the pointer.
public sealed partial class Playing
{
    /// <summary>A teal round bird with a white eye and a pink heart wing.</summary>
    public void DressBird()
    {
        OpenTray("ButtonBirds", "Birds");
        Drag("Bird-round", "BirdPos");
        PressPencil("teal");
        OpenTray("ButtonEyes", "Eyes");
        Drag("Eye-round", "Bird-round_Clone/EyePos");
        PressPencil("snow");
        OpenTray("ButtonWings", "Wings");
        Drag("Wing-heart", "Bird-round_Clone/WingPos");
        PressPencil("pink");
    }

    /// <summary>The same with a ribbon sewn on.</summary>
    public void MakeBird()
    {
        DressBird();
        OpenTray("ButtonRibbons", "Ribbons");
        Drag("Ribbon-candy", "Bird-round_Clone/RibbonPos");
        Bring("Needle", to: "NeedlePos");
        Wait(2.5f);
    }

    /// <summary>Taps a part button as soon as it is there, and waits for its tray.</summary>
    public void OpenTray(string button, string tray)
    {
        WaitUntil(() => Node(button).Get<Korvath.MK_ButtonBase>()!.isButtonEnabled, what: $"the button {button}");
        Wait(0.3f);
        Tap(button);
        WaitForTray(tray);
    }
}
