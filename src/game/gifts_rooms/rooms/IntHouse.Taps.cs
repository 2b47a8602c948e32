using Wyx;

namespace Korvath;

// Taps on the room itself: the floor, the arrows and the gift boxes.
public partial class IntHouse
{
    /// <summary>How far a tap may slip, as a share of the screen's height.</summary>
    const float TapSlack = 0.05f;

    // A second swell begun in the middle of the first would leave the button larger for good.
    readonly HashSet<MK_ButtonBase> pressing = [];
    Vector2 pressedAt;
    Routine? opening;

    /// <summary>Nothing, where a shelf or a button covers the room.</summary>
    static Collider[] UnderPointer =>
        UiEvents.IsPointerOverUi ? [] : Physics.HitsAt(Camera.Main!.ScreenToWorld(Pointer.Position).XY);

    /// <summary>Sends Mirel along the floor towards a tap on it, as far as she can stand in front of nothing.</summary>
    public void PlayerWalk()
    {
        // A tap on a box or an arrow is for the box or the arrow, though the floor lies under it too.
        var hits = UnderPointer;
        if (mirel!.IsTalkingNow() || !hits.Any(hit => hit.name == "TreeArea_Parent"))
            return;
        if (hits.Any(hit => hit.node.Has<MK_ButtonBase>() || hit.node.Has<DragGame_Child>()))
            return;
        var tapped = Camera.Main!.ScreenToWorld(Pointer.Position).X;
        if (FloorSpot.Nearest(mirel.node, tapped) is { } x)
            mirel.Walk(new Vector2(x, mirel.transform.Position.Y));
    }

    protected override void UpdateMouseBtnDown()
    {
        // The room moves with the finger, so a pan that begins on an arrow also ends on it.
        if (Pointer.WentDown)
            pressedAt = Pointer.Position;
        if (!Pointer.WentUp || Vector2.Distance(pressedAt, Pointer.Position) > TapSlack * Display.Height)
            return;
        foreach (var hit in UnderPointer.TakeWhile(hit => !hit.node.Has<DragGame_Child>()))
        {
            if (hit.node.Get<MK_ButtonBase>() is { isButtonEnabled: true } button && pressing.Add(button))
                this.StartRoutine(Press(button));
        }
    }

    protected override void OnButtonClick(MK_ButtonBase button)
    {
        if (button is IntButtonNextRoom arrow)
        {
            Logbook.Info("OnButtonClick");
            SceneLoader.SwitchToScene(arrow.targetScene, -1);
        }
        else if (button is IntGift gift)
        {
            // An impatient second tap would otherwise ask for the game twice.
            opening?.Stop();
            opening = this.StartRoutine(Open(gift));
        }
    }

    IEnumerator Press(MK_ButtonBase button)
    {
        yield return StaticParams.AnimScale(button.transform);
        pressing.Remove(button);
        OnButtonClick(button);
    }

    IEnumerator Open(IntGift gift)
    {
        if (!gift.IsGiftEnabled())
        {
            mirel!.TalkQueue("swgm-166");
            yield break;
        }
        Talker.instance.StopTalkingAndClearQueue();
        mirel!.TalkQueue("swgm-167");
        yield return Waits.While(() => Talker.instance.isTalkingNow);
        SceneLoader.SwitchToScene(gift.targetScene, -1);
    }

    // Where taps carry the toys, a single tap belongs to the drag game and Mirel waits for a double one.
    void Swipe_OnMouseClick(Vector3 position)
    {
        if (!DragGame.instance.isEasy)
            PlayerWalk();
    }

    void Swipe_OnMouseDoubleClick(Vector3 position)
    {
        if (DragGame.instance.isEasy)
            PlayerWalk();
    }
}
