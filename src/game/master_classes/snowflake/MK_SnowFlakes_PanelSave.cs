namespace Korvath;

/// <summary>A dialogue that asks whether to keep the snowflake; its tick only closes it, for the finish panel keeps it.</summary>
public class MK_SnowFlakes_PanelSave : Behaviour
{
    public static MK_SnowFlakes_PanelSave instance = null!;

    internal SceneNode MK_SnowFlakes_PanelSave_OBJ = null!;

    /// <summary>Raised by the dialogue's tick; nothing listens to it.</summary>
    public static event Action? OnSaveConfirm;

    public void ShowHidePanel(bool show) => MK_SnowFlakes_PanelSave_OBJ.Active = show;

    protected override void OnCreated()
    {
        instance = this;
        MK_SnowFlakes_PanelSave_OBJ = node.FindBelow("MK_SnowFlakes_PanelSave_OBJ")!;
        MK_SnowFlakes_PanelSave_OBJ.Active = false;
        node.FindBelow("ButtonOK")?.Get<Button>()?.Clicked.Add(Confirm);
        node.FindBelow("ButtonCancel")?.Get<Button>()?.Clicked.Add(Close);
    }

    void Confirm()
    {
        OnSaveConfirm?.Invoke();
        Close();
    }

    void Close() => ShowHidePanel(false);
}
