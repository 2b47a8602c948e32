namespace Scripts_Halvern;

/// <summary>The hand that shows a hint.</summary>
public sealed class Finger : Behaviour
{
    public TrackPlayer skeleton = null!;

    bool avaliable = true;

    /// <summary>The size of the camera at which the hand has the size that it was given, or 0 if it keeps that size in the
    /// world; with one, it keeps its size on the screen while the camera zooms.</summary>
    internal float seenAt;

    /// <summary>The size of the camera for which its scale has last been set.</summary>
    internal float scaledFor;

    public bool isAvaliable => avaliable;

    /// <summary>How many hands are out now, for those who ask every frame and would search the world to find out.</summary>
    internal static int Shown { get; private set; }

    internal Renderer Renderer => skeleton.node.Get<Renderer>()!;

    public void Show() => node.Active = true;

    protected override void OnActivated() => Shown++;

    protected override void OnDeactivated() => Shown--;

    public void Hide() => node.Active = false;

    public void Pause() => skeleton.Speed = 0;

    public void Resume() => skeleton.Speed = 1;

    public void Release()
    {
        avaliable = true;
        Hide();
    }

    public void Ocupy() => avaliable = false;

    public void SetScale(float s) => SetScale(s, seenAt: 0);

    /// <summary>Sets its scale as it is to be seen through a camera of the given size, and keeps it so seen.</summary>
    public void SetScale(float s, float seenAt)
    {
        SetScale(new Vector3(s));
        (this.seenAt, scaledFor) = (seenAt, seenAt);
    }

    public void SetScale(Vector3 scale) => transform.LocalScale = scale;

    public void SetAnimation(FingerAnimations first, FingerAnimations second, bool loop) =>
        SetAnimation(first.ToString(), second == FingerAnimations.None ? "" : second.ToString(), loop);

    public void SetAnimation(string first, string second, bool loop) =>
        FingerUtils.SetSkeletonAnimation(skeleton, first, second, false, 0, 0, loop);

    // The hand hangs to the right of its fingertip and below it; near the right edge it comes in from the left instead,
    // and near the bottom edge from above.
    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera)
            return;
        if (seenAt > 0 && camera.Size > 0 && scaledFor > 0)
        {
            transform.LocalScale *= camera.Size / scaledFor;
            scaledFor = camera.Size;
        }
        var (scale, tip, hand, view) = (transform.LocalScale, transform.Position, Renderer.Bounds, camera.View);
        var reach = scale.X < 0 ? tip.X - hand.X : hand.Right - tip.X;
        var drop = scale.Y < 0 ? hand.Top - tip.Y : tip.Y - hand.Y;
        var isMirrored = tip.X + reach > view.Right;
        var isRaised = tip.Y - drop < view.Y;
        transform.LocalScale = new(
            MathF.Abs(scale.X) * (isMirrored ? -1 : 1),
            MathF.Abs(scale.Y) * (isRaised ? -1 : 1),
            scale.Z
        );
    }
}
