/*
 * Rolls a snowball after a target point until it is full size. OnFrame does nothing until both
 * EnableRollBall and FirstClick have run; SetTargetPos then gives it the point to follow. Each
 * frame turns the distance covered into spin, puffs of snow and growth. Past full size the target
 * is frozen, and once the ball is close to it, movement ends, the colliders come on and the trail
 * goes out.
 */
namespace Korvath;

/// <summary>A snowball that the finger rolls: it follows, turns as it rolls, and grows with the way it has come.</summary>
public class SG_Snowman_SnowBall : Behaviour
{
    const float Briskness = 4;
    const float TurnPerUnit = 75;
    const float TurnLimitPerUnit = 100;
    const float PuffSeconds = 0.5f;
    const float PuffLife = 2;
    const float Arrived = 0.1f;

    internal Transform IMGObj = null!;
    internal float targetScale;
    internal float targetRotation;
    internal Vector2 targetPosition;
    internal Transform EffectPos = null!;
    internal bool firstClick;
    internal bool rollCompleted;
    internal bool movementEnabled;
    internal SceneNode? srcEffect;
    internal float effectTimer;
    internal Trail? trail;
    internal Vector2 prevPos;

    // The image's own turn, kept unwrapped so that a long roll does not spin back the short way.
    float turned;

    /// <summary>
    /// Takes the ball's present place and image angle as its targets, so enabling alone neither
    /// moves nor turns it.
    /// </summary>
    public void EnableRollBall()
    {
        movementEnabled = true;
        targetPosition = transform.Position.XY;
        targetRotation = turned = IMGObj.LocalAngles.Z;
        targetScale = 0;
    }

    /// <summary>The ball jumps to the finger the first time the drag area is touched.</summary>
    public void FirstClick()
    {
        if (firstClick)
            return;
        var point = Camera.Main!.ScreenToWorld(Pointer.Position).XY;
        transform.Position = point.WithZ(0);
        // The jump must not count as rolled distance, or it would add spin and growth.
        prevPos = point;
        firstClick = true;
    }

    public void SetTargetPos(float x, float y)
    {
        if (!rollCompleted)
            targetPosition = new(x, y);
    }

    public void DropEffect() => srcEffect?.Copy(EffectPos.Position, Quaternion.Identity).Destroy(PuffLife);

    public IEnumerator DisableTrail()
    {
        yield return Waits.Seconds(2);
        trail?.node.Active = false;
    }

    protected override void OnCreated()
    {
        IMGObj = node.FindBelow("IMGObj")!.transform;
        EffectPos = node.FindBelow("EffectPos")!.transform;
        IMGObj.LocalScale = new(0, 0, 1);
        srcEffect = Resources.Load<SceneNode>("SG_Snowman/SnowRollEffect");
        trail = node.GetInChildren<Trail>(includeInactive: true);
        Logbook.Info("movementEnabled " + movementEnabled);
        // Until it is rolled there is no ball to see, and the snow beneath it is what the finger rolls.
        SetTouchable(false);
    }

    protected override void OnActivated() => DragGame.OnDropCorrect += DragGame_OnDropCorrect;

    protected override void OnDeactivated() => DragGame.OnDropCorrect -= DragGame_OnDropCorrect;

    protected override void OnFrame()
    {
        if (!movementEnabled || !firstClick)
            return;
        // Covers a share of the remaining gap: a 0.02 s frame gives 4 × 0.02, or 8%. The clamp
        // keeps a long frame from overshooting.
        var at = Maths.Lerp(transform.Position.XY, targetPosition, Maths.Clamp01(Briskness * Clock.Delta));
        transform.Position = at.WithZ(0);

        var rolled = Vector2.Distance(prevPos, at);
        // Moving left adds a positive angle; moving right, or straight up or down, a negative one.
        targetRotation += (at.X < prevPos.X ? 1 : -1) * TurnPerUnit * rolled;
        if (rolled > 0.001f)
        {
            // Time counts only in frames with real movement, so a resting ball gives no puffs.
            effectTimer += Clock.Delta;
            if (effectTimer > PuffSeconds)
            {
                DropEffect();
                effectTimer = 0;
            }
        }
        // The limit is above the 75 degrees per unit just added, so the image keeps up: 0.1 unit
        // adds 7.5 degrees and allows 10.
        turned = Maths.Approach(turned, targetRotation, TurnLimitPerUnit * rolled);
        IMGObj.LocalAngles = new(0, 0, turned);

        var size = IMGObj.LocalScale.X;
        if (size < 1)
        {
            size += rolled * Clock.Delta;
            IMGObj.LocalScale = new(size, size, 1);
            // Puffs start one size below the centre, so their source sinks as the ball grows.
            EffectPos.LocalPosition = new(0, -size, 0);
            trail?.StartWidth = size;
        }
        if (size > 1)
        {
            rollCompleted = true;
            // Growth usually ends while the ball still trails its target, so it glides on before
            // it is released.
            if (Vector2.Distance(at, targetPosition) < Arrived)
            {
                movementEnabled = false;
                SetTouchable(true);
                this.StartRoutine(DisableTrail());
            }
        }
        prevPos = transform.Position.XY;
    }

    void SetTouchable(bool touchable) => node.GetAll<Collider>().ForEach(collider => collider.enabled = touchable);

    void DragGame_OnDropCorrect(DragGame_Child item, DragGame_Parent zone) { }
}
