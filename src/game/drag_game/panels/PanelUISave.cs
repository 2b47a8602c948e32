namespace Korvath;

/// <summary>The panel that asks whether to keep the toy.</summary>
public class PanelUISave : PanelUIBase
{
    public static PanelUISave instance = null!;

    public static event Action<bool>? OnPanelShowHide;

    public override void ShowHide(bool show)
    {
        base.ShowHide(show);
        OnPanelShowHide?.Invoke(show);
    }

    protected override void OnCreatedOther() => instance = this;
}
