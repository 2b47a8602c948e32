namespace Korvath;

/// <summary>Tells when the last shelf of the room has been filled.</summary>
public class FillPanelController : Behaviour
{
    /// <summary>The shelves that are still awaited.</summary>
    List<FillPanel> list_AllFillPanel = [];

    public static event Action? OnAllPanelsReady;

    protected override void OnCreated() => list_AllFillPanel = World.FindAll<FillPanel>();

    protected override void OnActivated() => FillPanel.OnPanelReady += FillPanel_OnPanelReady;

    protected override void OnDeactivated() => FillPanel.OnPanelReady -= FillPanel_OnPanelReady;

    void FillPanel_OnPanelReady(FillPanel panel)
    {
        if (list_AllFillPanel.Remove(panel) && list_AllFillPanel.Count == 0)
            OnAllPanelsReady?.Invoke();
    }
}
