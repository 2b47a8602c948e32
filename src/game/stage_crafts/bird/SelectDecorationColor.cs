/*
 * Shows the colour panel, waits for one choice, applies it to the provider's current part if there
 * is one, then hides the panel and completes the stage.
 */
using Core;

namespace Game.Bird;

/// <summary>The child colours one part of the toy from a colour panel.</summary>
public class SelectDecorationColor : GameStage
{
    internal Core.UI.ColorPanel _panel = null!;
    internal DecorationPartProvider _decorationPartProvider = null!;

    protected override void Run()
    {
        _panel.OnItemSelected += OnColorSelected;
        _panel.Show();
        PlayStartSound();
    }

    protected override void HelpRequest() { }

    void OnColorSelected(object? panel, ISelectable<Color>? item)
    {
        // An empty selection leaves the stage running and the panel open.
        if (item is null)
            return;
        _decorationPartProvider.Part?.SetColor(item.Provider.Value);
        End();
    }

    void End()
    {
        _panel.Hide();
        _panel.OnItemSelected -= OnColorSelected;
        Complete();
    }
}
