using Scripts_Halvern.ScenesManagment;

namespace Scripts_Halvern.Debuging;

/// <summary>A button that shows a column of every scene the game knows, each opened at once, past the game's loader.</summary>
public class SceneButtonsShower : Behaviour
{
    const float Gap = 3;
    const string Caption = "S\\H ScenesControllers";

    internal bool _showButtons;

    string[] names = [];
    GuiStyle? style;

    protected override void OnGui()
    {
        var (w, h) = (Display.Width, Display.Height);
        // In the developers' row along the top edge, as wide as its caption, clear of every scene's buttons.
        if (Gui.Button(DeveloperRow.Place(DeveloperRow.Scenes), Caption, DeveloperRow.Style))
            Flip();
        if (!_showButtons || names.Length == 0)
            return;
        var height = (h - Gap * (names.Length - 1)) / names.Length;
        style ??= new(Gui.Skin.Button) { FontSize = Math.Min(Gui.Skin.Button.FontSize, height * 0.8f), Padding = 0 };
        for (var i = 0; i < names.Length; i++)
            if (Gui.Button(new(w - 0.15f * w, i * (height + Gap), 0.15f * w, height), names[i], style))
                Open(names[i]);
    }

    // The list is taken when it is shown, so that scenes registered meanwhile are on it.
    void Flip()
    {
        _showButtons = !_showButtons;
        names = _showButtons ? [.. SceneDirector.Names] : [];
        style = null;
    }

    static void Open(string scene)
    {
        ScenesFSM.ForceStopScene();
        SceneDirector.Load(scene);
    }
}
