namespace Scripts_Halvern;

/// <summary>A gesture that its clip shows in one place; the tween only measures the time.</summary>
public abstract class StandingPrimitive<TSelf>(Vector3 position) : TutorialPrimitive<TSelf>
    where TSelf : StandingPrimitive<TSelf>
{
    protected Transform? parent;

    protected abstract string ClipName { get; }

    protected abstract float Length { get; }

    /// <summary>Has the hand follow a moving object.</summary>
    public virtual TSelf SetParent(Transform transform)
    {
        parent = transform;
        return OnUpdate(() =>
        {
            if (transform.IsAlive())
                finger.transform.Position = transform.Position;
        });
    }

    protected override void DefineAnimation() => finger.SetAnimation(ClipName, "", loop: true);

    protected override void CreateTweens()
    {
        Kill();
        finger.transform.Position = position;
        tween = tParams(Tweens.Timer(Length));
    }
}
