using Korvath;
using Wyx;

namespace Tinsel.Tests;

// The developer menu's built controls, found by their captions, and the controls drawn by code.
public sealed partial class Playing
{
    /// <summary>The active control whose caption this is.</summary>
    public SceneNode Captioned(string caption) =>
        World.FindAll<Text>().FirstOrDefault(text => text.Content == caption)?.node.Parent
        ?? throw new InvalidOperationException($"Nothing active is captioned \"{caption}\".");

    public void TapCaption(string caption) => Tap(Captioned(caption));

    /// <summary>Whether the last pass of code-drawn controls showed this text.</summary>
    public bool Draws(string text) => Gui.Shown.Any(shown => shown.Text == text);

    /// <summary>Taps the centre of the code-drawn control with this caption.</summary>
    public void TapDrawn(string caption) => Tap(DrawnAt(caption));

    public Vector2 DrawnAt(string caption)
    {
        var area = Gui.Shown.LastOrDefault(shown => shown.Text == caption).Area;
        Assert.True(area.Width > 0, $"Nothing drawn reads \"{caption}\".");
        return new(area.Centre.X, Display.Height - area.Centre.Y);
    }

    /// <summary>Types into the field that has the keyboard.</summary>
    public void Type(string text)
    {
        Keys.ReportText(text);
        Step();
    }

    /// <summary>Taps the menu's trigger on the title so many times, briskly.</summary>
    public void TapTitle(int times)
    {
        for (var i = 0; i < times; i++)
            Tap("Title");
    }

    /// <summary>Gets past the gate with the code, and waits for the menu to be built.</summary>
    public void EnterMenu(string code)
    {
        TapTitle(6);
        Tap(World.Find<InputField>()!.node);
        Type(code);
        TapCaption("Enter");
        WaitUntil(() => World.Find("Loading") is null && World.Find("Controls") is not null, atMost: 1);
    }

    public static void SetMenuCode(string code) => WyxSettings.settings.developer_menu_code = code;

    /// <summary>Starts the game, switches these tools on in the developer menu and closes it, back at the main menu.</summary>
    public void StartWithTools(params string[] tools)
    {
        SetMenuCode("2718");
        Start();
        Arrive(Scenes.MainMenu);
        EnterMenu("2718");
        foreach (var tool in tools)
            TapCaption(tool);
        TapCaption("Close");
        Arrive(Scenes.MainMenu);
    }
}
