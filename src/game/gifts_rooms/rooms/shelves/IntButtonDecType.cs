namespace Korvath;

/// <summary>The tab that opens the shelf of one kind of toy; its picture is grey while that shelf is empty.</summary>
public class IntButtonDecType : Behaviour
{
    internal SavableItemType curType;

    protected override void OnCreated() => node.Get<Button>()!.Clicked.Add(OpenShelf);

    protected override void OnActivated() => FillPanel.OnPanelReady += FillPanel_OnPanelReady;

    protected override void OnDeactivated() => FillPanel.OnPanelReady -= FillPanel_OnPanelReady;

    void OpenShelf()
    {
        IntPanelAlignController.instance.HideAllItemPanels();
        IntPanelAlignController.instance.ShowPanelItems(curType);
    }

    void FillPanel_OnPanelReady(FillPanel panel)
    {
        if (panel.currentType != curType || panel.list_CurrentItems.Count > 0)
            return;
        if (node.Tree(includeInactive: true).FindLast(below => below.Name == "MainImage") is { } picture)
            StaticParams.SetColor(picture, new Color(0.5f, 0.5f, 0.5f, 0.5f));
    }
}
