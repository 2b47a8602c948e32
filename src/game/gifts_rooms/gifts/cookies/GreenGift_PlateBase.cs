/*
 * Runs the two plates of a deal: GreenGift sends them away and back, then hands both the same list
 * of pairs. Showing or hiding only sets targets, and the frame updates of the main plate and of
 * each small-plate slot ease toward them. Each plate then lays out its half of the pairs in its
 * own shuffled order, parenting it to the slots so that it travels with them. Both plates must
 * have been created before GreenGift uses their static instances.
 */
using Wyx;

namespace Korvath;

/// <summary>A plate of the cookie game, which slides away between deals and back.</summary>
public class GreenGift_PlateBase : Behaviour
{
    internal Vector2 targetPos;

    /// <summary>Where the plate is shown.</summary>
    internal Vector2 defaultPos;
    internal Transform AwayPos = null!;

    protected override void OnCreated()
    {
        AwayPos = World.Find("AwayPos")!.transform;
        OnCreatedOther();
    }

    /// <summary>
    /// Runs once AwayPos is found, so an override may rely on it.
    /// </summary>
    protected virtual void OnCreatedOther() { }

    /// <summary>The active slots below the plate, in the order of the scene.</summary>
    protected List<GreenGift_Pos> Slots() => node.GetAllInChildren<GreenGift_Pos>();

    /// <summary>
    /// The share of the remaining distance covered in this frame: 0.05 at a delta of 1/60 second.
    /// The clamp keeps a frame longer than a third of a second from overshooting the target.
    /// </summary>
    protected static float Step => Maths.Clamp01(3 * Clock.Delta);
}

/// <summary>The big plate with the shadows. It moves as a whole.</summary>
public class GreenGift_MainPlate : GreenGift_PlateBase
{
    const float SecondsPerSlot = 0.1f;

    public static GreenGift_MainPlate instance = null!;

    internal List<GreenGift_Pos> list_Poses = [];

    /// <summary>
    /// Returns at once, with the plate still on its way; GreenGift gives it time by waiting for the
    /// small plate.
    /// </summary>
    public void ShowHidePlate(bool show) => targetPos = show ? defaultPos : AwayPos.Position.XY;

    public void SetRecieveCookies(List<GreenGift.CookiePairParams> pairs) => this.StartRoutine(LayOut(pairs));

    protected override void OnCreatedOther()
    {
        instance = this;
        list_Poses = Slots();
    }

    protected override void OnFrame() =>
        transform.Position = Maths.Lerp(transform.Position.XY, targetPos, Step).WithZ(0);

    IEnumerator LayOut(List<GreenGift.CookiePairParams> pairs)
    {
        // A shuffled copy leaves the caller's list, which the small plate also reads, in its
        // order.
        var shuffled = Utils.Shuffle(pairs, create_copy: true);
        for (var slot = 0; slot < list_Poses.Count && slot < shuffled.Count; slot++)
        {
            var shadow = shuffled[slot].posCookie_Parent;
            var wrapper = shadow.node.Get<MKBase_ColorObjForAplly>()!;
            wrapper.SetColorImmediate(0);
            shadow.transform.Position = list_Poses[slot].transform.Position;
            shadow.node.SetParent(list_Poses[slot].node);
            shadow.ShowHide(true);
            wrapper.SetColorImmediate(0.5f);
            wrapper.SetFadeEffect(0.5f);
            yield return Waits.Seconds(SecondsPerSlot);
        }
    }
}

/// <summary>The board with the cookies. It stays; its slots carry the cookies away one by one.</summary>
public class GreenGift_SmallPlate : GreenGift_PlateBase
{
    const float SecondsPerSlot = 0.1f;
    const float SecondsBetweenSlots = 0.2f;

    public static GreenGift_SmallPlate instance = null!;

    /// <summary>
    /// Its count also sets how many pairs GreenGift makes for a deal.
    /// </summary>
    internal List<GreenGift_Pos> list_Poses = [];

    /// <summary>
    /// Finishes 0.2 seconds after the last slot got its target, so five slots take about a second;
    /// slots may still be moving then.
    /// </summary>
    public IEnumerator ShowHidePlate(bool show)
    {
        foreach (var slot in list_Poses)
        {
            (slot.targetPos, slot.targetRot) = show
                ? (slot.defaultShowPos, slot.defaultRot)
                : (AwayPos.Position.XY, AwayPos.LocalRotation);
            yield return Waits.Seconds(SecondsBetweenSlots);
        }
    }

    public void SetRecieveCookies(List<GreenGift.CookiePairParams> pairs) => this.StartRoutine(LayOut(pairs));

    protected override void OnCreatedOther()
    {
        instance = this;
        list_Poses = Slots();
        defaultPos = targetPos = transform.Position.XY;
    }

    IEnumerator LayOut(List<GreenGift.CookiePairParams> pairs)
    {
        var slots = Utils.Shuffle(list_Poses, create_copy: true);
        foreach (var (index, pair) in pairs.Index())
        {
            // A skipped pair still uses up its index, so its slot stays empty.
            if (pair.isFakeCookie || index >= slots.Count)
                continue;
            var (cookie, slot) = (pair.mainCookie_Child, slots[index]);
            cookie.transform.Position = slot.transform.Position;
            cookie.node.SetParent(slot.node);
            // Upright in its slot, whatever turn the slot has on its way back: a cookie tilted by chance reaches into
            // its neighbour's place.
            cookie.transform.LocalRotation = Quaternion.Identity;

            var item = cookie.node.Get<DragGame_Child>()!;
            item.StoreAgainDefaultPosition();
            item.useIEScaleHelper = true;
            item.curDragChildType = DragGame.instance.isEasy
                ? ClickChildType.oneClick
                : ClickChildType.dragAndDoubleClick;
            // The place the cookie returns to hangs on the slot, so it stays right while the slot
            // is still travelling.
            item.defaultPosition.node.SetParent(slot.node);
            item.defaultPosition.LocalPosition = Vector3.Zero;
            (item.isNeedChangeRotate, item.isNeedChangeRotateWhileDrag) = (true, true);
            cookie.ShowHide(true);
            yield return Waits.Seconds(SecondsPerSlot);
        }
    }
}
