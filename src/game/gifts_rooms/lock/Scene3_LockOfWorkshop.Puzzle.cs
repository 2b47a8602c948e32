/*
 * Runs the puzzle in one of two ways: with _turnByHand set it hands over to TurnRings, otherwise
 * SolveRing takes the rings in order and returns when each stands upright. Presses and help both
 * turn Lock.CurrentRingToRotate, and SolveRing only watches the angle, so it does not matter which
 * of them solved the ring. Each press also restarts the wait for the pointing hand.
 */
namespace Scripts_Halvern;

// The arrows turn one ring after another, while a hand points at them and the help waits its turn.
public partial class Scene3_LockOfWorkshop
{
    /// <summary>Degrees by which a ring may be off and still be right.</summary>
    const float Tolerance = 5;

    /// <summary>
    /// Shared by both arrows, so a press on one also blocks the other until the turn ends.
    /// </summary>
    bool takesPresses = true;

    public IEnumerator ShowTip()
    {
        yield return Waits.Seconds(3);
        if (_turnByHand is null)
            _tutorial?.Play();
        else
            ShowStrokeHint();
    }

    public void StopTip()
    {
        _tipRoutine?.Stop();
        _tutorial?.Stop();
    }

    public void RestartTip()
    {
        // Stopping first keeps a single wait running, and hides a hand already shown.
        StopTip();
        _tipRoutine = this.StartRoutine(ShowTip());
    }

    public void OnRigthRotateRingEffect()
    {
        ShowAtLock(TemplateGoodEffect1, seconds: 3);
        ShowAtLock(TemplateGoodEffect2, seconds: 3);
    }

    IEnumerator PlayPuzzle()
    {
        if (_turnByHand is { } byHand)
        {
            yield return TurnRings(byHand);
            yield break;
        }
        _camera.TweenSize(4.33f, 2);
        PhraseHelp.PhrasesToTalk.Add(_howToPlay);
        RestartTip();
        var helper = node.Add<LockHelper2Years>();
        HelpController.AddUserHelpers(helper);

        foreach (var ring in Lock.RingsImages)
            yield return SolveRing(ring);

        HelpController.RemoveUserHelpers(helper);
        helper.DestroyComponent();
        SendAway(RotateRightButton, -10);
        SendAway(RotateLeftButton, 10);
        yield return Waits.Seconds(2);
    }

    IEnumerator SolveRing(SceneNode ring)
    {
        // Set before the arrows are armed, because presses, help and HideShadowedSubImage read it.
        Lock.CurrentRingToRotate = ring;
        yield return Lock.ShowRingLight(ring, true);
        SelectableBehaviour[] arrows = [Arm(RotateLeftButton, -Lock.Step), Arm(RotateRightButton, Lock.Step)];

        // Measured the short way round, so 358° counts as 2° off and passes, while 315° is 45°
        // off. It can pass just before the turning tween ends.
        yield return Waits.Until(() => Math.Abs(Maths.ShortestTurn(0, ring.transform.Angles.Z)) < Tolerance);

        OnRigthRotateRingEffect();
        // The next ring adds its own to the same two buttons.
        foreach (var arrow in arrows)
            arrow.DestroyComponent();
        this.StartRoutine(Lock.ShowRingLight(ring, false));
        // The current ring is read during this call, so moving on to the next ring does not change
        // which copy fades.
        this.StartRoutine(Lock.HideShadowedSubImage());
    }

    SelectableBehaviour Arm(SceneNode button, float angle)
    {
        var selectable = button.Add<SelectableBehaviour>(touch => touch.Tolerance = _pressTolerance);
        selectable.OnSelected += _ =>
        {
            // Started on the scene, so the press runs on when its selectable is destroyed.
            if (takesPresses)
                this.StartRoutine(Press(button, angle));
        };
        return selectable;
    }

    IEnumerator Press(SceneNode button, float angle)
    {
        takesPresses = false;
        RestartTip();
        HelpController.NotifyUserDidRightAction();
        var arrow = button.FindBelow("Arrow")!.transform;
        arrow.TweenScale(0.9f, 0.2f).WithEase(Ease.Linear).OnComplete(() => arrow.TweenScale(1, 0.3f));
        // Returns at once without turning if help is already turning the ring.
        yield return Lock.RotateCurrentRing(angle);
        takesPresses = true;
    }

    static void SendAway(SceneNode button, float distance) =>
        button.transform.TweenMoveX(button.transform.Position.X + distance, 3).WithEase(Ease.InExponential);
}
