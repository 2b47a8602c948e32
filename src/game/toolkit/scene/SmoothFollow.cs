namespace Scripts_Halvern;

/// <summary>Moves its node, with a little lag, so that a target comes to the middle of the main camera's view.</summary>
public sealed class SmoothFollow : Behaviour, IDisposable
{
    public Transform TargetTransform = null!;
    public Vector3 Intend;
    public Transform FollovedObjTransform = null!;
    public float dampTime = 0.15f;

    Camera camera = null!;
    Vector3 velocity;

    public void Dispose() => this.DestroyComponent();

    protected override void OnStarted() => (camera, FollovedObjTransform) = (Camera.Main!, transform);

    protected override void OnLateFrame()
    {
        var lag = (camera.View.Centre - (TargetTransform.Position + Intend).XY).WithZ(0);
        // One exact step of a critically damped spring.
        var stiffness = 2 / MathF.Max(dampTime, 1e-4f);
        var push = (velocity + stiffness * lag) * Clock.Delta;
        var decay = MathF.Exp(-stiffness * Clock.Delta);
        velocity = (velocity - stiffness * push) * decay;
        FollovedObjTransform.Position += (lag + push) * decay - lag;
    }
}
