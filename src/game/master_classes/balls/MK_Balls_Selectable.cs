/*
 * Keeps one framed button in each group of choices. Items register with the shared controller,
 * through its own search in OnCreated or from their OnStarted. A click goes from OnClickMe to
 * ChildSelected, which switches the frames of that item's group. The controller must be created
 * before an item starts or is clicked, because both reach it through instance.
 */
namespace Korvath;

/// <summary>Shows a frame round the chosen button of each group, one choice a group.</summary>
public class MK_Balls_SelectableController : Behaviour
{
    public static MK_Balls_SelectableController instance = null!;

    internal List<Transform> list_OfPanels = [];
    internal List<MK_Balls_SelectableItem> list_MK_Balls_SelectableItem = [];

    /// <summary>The groups of choices.</summary>
    public enum Type
    {
        color = 0,
        size = 1,
        spraySize = 2,
        nails = 3,
        starPolishNail = 4,
    }

    /// <summary>
    /// Adds an item once, since the world search, the panel search and the item's own start can
    /// each bring it.
    /// </summary>
    public void CheckIsHoldItem(MK_Balls_SelectableItem item)
    {
        if (!list_MK_Balls_SelectableItem.Contains(item))
            list_MK_Balls_SelectableItem.Add(item);
    }

    /// <summary>
    /// With three size items, choosing one shows its frame and hides the other two; colour items
    /// keep theirs.
    /// </summary>
    public void ChildSelected(MK_Balls_SelectableItem chosen)
    {
        foreach (var item in list_MK_Balls_SelectableItem.Where(item => item.type == chosen.type))
            item.SetMeEnabledDisabled(item == chosen);
    }

    public void DeselectAll() => list_MK_Balls_SelectableItem.ForEach(item => item.SetMeEnabledDisabled(false));

    /// <summary>
    /// Shows frames without hiding others, so an earlier choice stays framed unless DeselectAll
    /// runs first.
    /// </summary>
    public void SelectFirstInList()
    {
        foreach (var item in list_MK_Balls_SelectableItem.Where(item => item.isFirstInList))
        {
            Logbook.Info(" ssss " + item);
            item.SetMeEnabledDisabled(true);
        }
    }

    protected override void OnCreated()
    {
        instance = this;
        list_MK_Balls_SelectableItem = World.FindAll<MK_Balls_SelectableItem>();
        foreach (var panel in list_OfPanels)
        foreach (var item in panel.node.GetAllInChildren<MK_Balls_SelectableItem>(includeInactive: true))
            CheckIsHoldItem(item);
    }
}

/// <summary>A button that shows its frame while it is the chosen one of its group.</summary>
public class MK_Balls_SelectableItem : Behaviour
{
    internal bool isFirstInList;
    internal MK_Balls_SelectableController.Type type;
    internal Image? Frame;

    public void OnClickMe() => MK_Balls_SelectableController.instance.ChildSelected(this);

    public void SetMeEnabledDisabled(bool enable) => Frame?.node.Active = enable;

    protected override void OnCreated()
    {
        node.Get<Button>()?.Clicked.Add(OnClickMe);
        // Takes the last matching image, inactive ones included; with none, Frame is null and
        // switching does nothing.
        Frame = node.GetAllInChildren<Image>(includeInactive: true)
            .LastOrDefault(image => image.name.Contains("Frame"));
        SetMeEnabledDisabled(false);
    }

    protected override void OnStarted() => MK_Balls_SelectableController.instance.CheckIsHoldItem(this);
}
