using Scripts_Halvern;
using Wyx;

namespace Korvath;

/// <summary>One room's button on the home map; its child "Elka" is the tree mark.</summary>
public class Map_House_Button : MK_ButtonBase
{
    internal Scenes targetScene;
}

/// <summary>The other way to drive the home map: it zooms onto a tapped room before opening it.</summary>
public class Map_House : GameController
{
    const float TapSlack = 0.5f;

    Vector2 startClickPos;

    protected override void OnFrameOther()
    {
        var point = Camera.Main!.ScreenToWorld(Pointer.Position).XY;
        if (Pointer.WentDown)
            startClickPos = point;
        if (
            !Pointer.WentUp
            || Vector2.Distance(point, startClickPos) >= TapSlack
            || CameraObserve.instance.OrNull() is { IsScrollingNow: true }
        )
            return;
        foreach (var button in Physics.FindAt<MK_ButtonBase>(point).Where(button => button.isButtonEnabled))
            OnButtonClick(button);
    }

    protected override void OnButtonClick(MK_ButtonBase button)
    {
        // One tap is heard twice, at the press and at the release; the second switch is refused while the first runs.
        if (button is Map_House_Button room)
            this.StartRoutine(Enter(room));
    }

    static IEnumerator Enter(Map_House_Button room)
    {
        CameraObserve.instance.OrNull()?.EnableDisable(false);
        CameraController.instance.AllowMove(true).SetTarget(room.transform).SetScale(3);
        yield return Waits.Seconds(1);
        SceneLoader.SwitchToScene(room.targetScene, -1);
    }
}
