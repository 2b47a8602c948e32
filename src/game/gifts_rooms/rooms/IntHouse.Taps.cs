using Wyx;

namespace Korvath;

// Taps on the room itself: the floor, the arrows and the gift boxes.
public partial class IntHouse
{
    /// <summary>How far a tap may slip, as a share of the screen's height.</summary>
    const float TapSlack = 0.05f;

    /// <summary>How near a tap may fall to where she stands and still be there, in units: a few pixels.</summary>
    const float OnTheSpot = 0.05f;

    // A second swell begun in the middle of the first would leave the button larger for good.
    readonly HashSet<MK_ButtonBase> pressing = [];
    Vector2 pressedAt;
    Routine? opening;

    /// <summary>Nothing, where a shelf or a button covers the room.</summary>
    static Collider[] UnderPointer =>
        UiEvents.IsPointerOverUi ? [] : Physics.HitsAt(Camera.Main!.ScreenToWorld(Pointer.Position).XY);

    /// <summary>Sends Mirel to the point of the floor under the pointer, unless she is talking.</summary>
    public void PlayerWalk()
    {
        var tapped = Camera.Main!.ScreenToWorld(Pointer.Position).XY;
        if (mirel!.IsTalkingNow() || !Physics.HitsAt(tapped).Any(hit => hit.name == "TreeArea_Parent"))
            return;

        // A walk to where she stands would turn her about and swing her into a stride that goes nowhere.
        if (Vector2.Distance(tapped, mirel.transform.Position.XY) > OnTheSpot)
            mirel.Walk(tapped);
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
