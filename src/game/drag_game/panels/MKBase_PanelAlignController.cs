/*
 * Shows and hides sliding panels by type or by name, from a list gathered once at creation, so a
 * panel made later is reached only if something adds it to that list. The public methods only
 * build a condition for Show or Hide. PanelAlign then does the sliding itself, frame by frame.
 */
namespace Korvath;

/// <summary>Opens and closes the sliding panels that the scene began with.</summary>
public class MKBase_PanelAlignController : Behaviour
{
    public static MKBase_PanelAlignController instance = null!;

    internal List<PanelAlign> list_Panels = [];

    public void ShowPanel(DecType type) =>
        Show(panel => panel.curDecType == type, $"Панель с типом {type} не найдена!");

    public void ShowPanel(string name) => Show(panel => panel.name == name, $"Панель с именем {name} не найдена!");

    public void HidePanel(DecType type) => Hide(panel => panel.curDecType == type);

    public void HidePanel(string name) => Hide(panel => panel.name == name);

    /// <summary>Hides even the panels that are marked never to hide.</summary>
    public void HideAllPanels() => Hide(_ => true);

    protected override void OnCreated()
    {
        instance = this;
        list_Panels = World.FindAll<PanelAlign>();
    }

    void Show(Predicate<PanelAlign> wanted, string complaint)
    {
        // Only the first match slides out, even if several panels share a type, whereas Hide sends
        // them all away.
        if (list_Panels.Find(wanted) is not { } panel)
        {
            Logbook.Error(complaint);
            return;
        }
        SFX.Play("Zvyk zaleta - вылитает меню, мишка", 1);
        panel.ShowPanel();
    }

    void Hide(Predicate<PanelAlign> wanted) => list_Panels.FindAll(wanted).ForEach(panel => panel.HidePanel());
}
