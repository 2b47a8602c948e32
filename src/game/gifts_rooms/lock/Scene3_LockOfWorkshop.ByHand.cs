using Wyx;
using Wyx.Audio;

namespace Scripts_Halvern;

// Without arrows the child turns the rings with a finger, in any order, and the hand shows how on the next ring due.
public partial class Scene3_LockOfWorkshop
{
    /// <summary>Degrees of arc that the hint's finger strokes along a ring.</summary>
    const float HintArc = 70;

    IEnumerator TurnRings(LockGame5YearsController byHand)
    {
        _camera.TweenSize(4.33f, 2);
        PhraseHelp.PhrasesToTalk.Add(_howToPlay);
        var helper = node.Add<LockHelper5Years>();
        HelpController.AddUserHelpers(helper);
        foreach (var ring in Lock.RingsImages)
            ring.Get<DragRotationZAxis>()!.StartRotating += OnRingTouched;
        byHand.RingRotatedSuccessfully += OnRingRight;
        RestartTip();

        yield return Waits.Until(() => byHand.RightRotatedRings.Count == Lock.RingsImages.Length);

        byHand.RingRotatedSuccessfully -= OnRingRight;
        StopTip();
        HelpController.RemoveUserHelpers(helper);
        helper.DestroyComponent();
        yield return Waits.Seconds(0.5f);

        void OnRingTouched(SceneNode ring)
        {
            // The ring answers the finger at once, though it may not be lit yet.
            AudioController.PlaySound("tick", StreamGroup.FX, 1, false);
            RestartTip();
        }

        void OnRingRight(SceneNode ring)
        {
            OnRigthRotateRingEffect();
            if (byHand.RightRotatedRings.Count < Lock.RingsImages.Length)
                RestartTip();
        }
    }

    /// <summary>A finger stroking over the top of the first ring that is not yet right.</summary>
    void ShowStrokeHint()
    {
        if (_turnByHand is not { } byHand)
            return;
        if (Lock.RingsImages.FirstOrDefault(ring => !byHand.IsRight(ring)) is not { } ring)
            return;
        var centre = ring.transform.Position;
        var radius = ring.Get<CircleCollider>()!.Radius * 0.8f * MathF.Abs(ring.transform.WorldScale.X);
        var path = Enumerable
            .Range(0, 5)
            .Select(step => (90 + HintArc / 2 - step * HintArc / 4) * Maths.ToRadians)
            .Select(angle => centre + new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0) * radius)
            .ToArray();
        _tutorial?.Stop();
        _tutorial = Hint(new DragNDrop(path, 1.6f));
        _tutorial.Play();
    }
}
