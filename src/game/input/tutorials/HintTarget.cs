namespace Scripts_Halvern;

/// <summary>
/// What a hint points at, with where it was when the hint began. A hint reads its places once, so once its
/// target has moved on or gone, the hand would go on showing a place that the child has already left.
/// </summary>
sealed class HintTarget
{
    const float Slack = 0.25f;

    Transform? target;
    Vector3 seen;

    public bool HasGone =>
        target is not null
        && (!target.IsAlive() || !target.node.ActiveInTree || Vector3.Distance(target.Position, seen) > Slack);

    public void Watch(Transform watched) => (target, seen) = (watched, watched.Position);

    public void Forget() => target = null;
}
