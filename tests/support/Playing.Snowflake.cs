namespace Tinsel.Tests;

// What a child does with the paper snowflake, with nothing but the pointer.
public sealed partial class Playing
{
    /// <summary>The folded paper's lower left corner and size, in the world.</summary>
    public static readonly Vector2 PaperCorner = new(-1.42f, -4.05f);

    /// <summary>Lays a cutter from the tray on the paper, at so far from its corner; it stays where it is let go.</summary>
    public void LayCutter(string shape, Vector2 onPaper)
    {
        WaitForTray("Cutters");
        Drag(OnScreen(Node($"Cutter-{shape}")), OnScreen(PaperCorner + onPaper));
        Wait(1);
    }

    public void CutPaper()
    {
        WaitUntil(() => Node("ButtonCut").Get<Image>()!.CatchesPointer, what: "scissors that may be pressed");
        Tap("ButtonCut");
        Wait(0.5f);
    }

    public void ColourPaper(string swatch)
    {
        Tap("ButtonShowPanelColorSelector");
        Wait(0.5f);
        Tap(swatch);
        Wait(0.5f);
    }
}
