using Core;
using Scripts_Halvern;

namespace Game.Bird;

/// <summary>The child colours one part of the toy from a colour panel; help taps a pencil.</summary>
public class SelectDecorationColor : GameStage
{
    internal Core.UI.ColorPanel _panel = null!;
    internal DecorationPartProvider _decorationPartProvider = null!;
    internal TapTip? _pencilTip;
    internal Transform? _pencil;

    protected override void Run()
    {
        _panel.OnItemSelected += OnColorSelected;
        _panel.Show();
        PlayStartSound().OnComplete(StartIdling);
    }

    protected override void HelpRequest()
    {
        if (_pencil is not null)
            _pencilTip?.Run(_pencil);
    }

    void OnColorSelected(object? panel, ISelectable<Color>? item)
    {
        if (item is null)
            return;
        _decorationPartProvider.Part?.SetColor(item.Provider.Value);
        End();
    }

    void End()
    {
        StopIdling();
        _pencilTip?.Stop();
        _panel.Hide();
        _panel.OnItemSelected -= OnColorSelected;
        Complete();
    }
}
