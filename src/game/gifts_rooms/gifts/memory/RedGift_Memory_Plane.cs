/*
 * Deals one board and notices when it is empty. BuildMe starts BuildEffect, which makes two cards
 * of each picture, shuffles them, lays one in each slot and then raises OnPlaneBuildCompleted. The
 * controller passes each matched pair to SuccessAction, which drops it from the list of cards and
 * starts a check; the check that finds the list empty fades the board and raises OnPlaneCompleted.
 */
using Wyx;

namespace Korvath;

/// <summary>A board of the memory game: its numbered slots, and the cards still on it.</summary>
public class RedGift_Memory_Plane : Behaviour
{
    const float SecondsPerCard = 0.2f;
    const float SecondsAfterPair = 0.5f;
    static readonly Vector3 Waiting = new(-30, -30, 0);

    internal List<RedGift_Memory_Pos> list_Poses = [];
    internal List<RedGift_Memory_Item> list_CurrentRedGift_Memory_Item = [];

    /// <summary>The number of slots, which names the board.</summary>
    internal int curPanelLenght;

    public delegate void PlaneCompleted(RedGift_Memory_Plane plane);
    public delegate void PlaneBuildCompleted();

    public static event PlaneCompleted? OnPlaneCompleted;
    public static event PlaneBuildCompleted? OnPlaneBuildCompleted;

    MKBase_ColorObjForAplly Wrapper => node.GetOrAdd<MKBase_ColorObjForAplly>();

    public void BuildMe(List<RedGift_Memory_Item> templates) => this.StartRoutine(BuildEffect(templates));

    public void SuccessAction(RedGift_Memory_Item first, RedGift_Memory_Item second)
    {
        foreach (var card in new[] { first, second })
        {
            card.node.Get<BoxCollider>()?.enabled = false;
            list_CurrentRedGift_Memory_Item.Remove(card);
        }
        this.StartRoutine(SuccessDelay());
    }

    public IEnumerator SuccessDelay()
    {
        yield return Waits.Seconds(SecondsAfterPair);
        // With four cards, the check after the first pair finds two left and stops, and the one
        // after the second finds none. Judging the next pair takes a second, longer than this
        // half-second wait, so an earlier check cannot see the list emptied by a later pair.
        if (list_CurrentRedGift_Memory_Item.Count > 0)
            yield break;
        Wrapper.SetColorForAllChildrens(0);
        OnPlaneCompleted?.Invoke(this);
    }

    protected override void OnCreated()
    {
        list_Poses = node.GetAllInChildren<RedGift_Memory_Pos>();
        curPanelLenght = list_Poses.Count;
    }

    protected override void OnStarted() => list_Poses.Sort((one, other) => one.number.CompareTo(other.number));

    IEnumerator BuildEffect(List<RedGift_Memory_Item> templates)
    {
        Logbook.Info("BuildEffect");
        var shuffled = Utils.Shuffle(templates, create_copy: true);
        Wrapper.SetColorForAllChildrens(0.3f);
        // Eight slots take the first four shuffled templates, two copies of each. The slot count
        // must be even and the templates at least half as many, or an index runs past its list.
        for (var pair = 0; pair < list_Poses.Count / 2; pair++)
        for (var twin = 0; twin < 2; twin++)
        {
            var card = shuffled[pair].node.Copy(Waiting, Quaternion.Identity).Get<RedGift_Memory_Item>()!;
            card.node.Active = true;
            card.BuildMe();
            // The controller matches cards by name, so both twins must carry exactly the
            // template's name.
            card.name = shuffled[pair].name;
            list_CurrentRedGift_Memory_Item.Add(card);
        }
        list_CurrentRedGift_Memory_Item = Utils.Shuffle(list_CurrentRedGift_Memory_Item, create_copy: true);

        foreach (var (index, slot) in list_Poses.Index())
        {
            var card = list_CurrentRedGift_Memory_Item[index];
            card.transform.Position = slot.transform.Position;
            card.node.SetParent(slot.node);
            slot.currentMemory_Item = card;
            var wrapper = card.node.GetOrAdd<MKBase_ColorObjForAplly>();
            wrapper.SetColorImmediateForAllChildrens(0);
            wrapper.ChildLerpColor(1);
            yield return Waits.Seconds(SecondsPerCard);
        }
        yield return null;
        OnPlaneBuildCompleted?.Invoke();
    }
}
