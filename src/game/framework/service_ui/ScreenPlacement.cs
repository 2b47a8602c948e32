namespace Wyx;

/// <summary>Places its node once, when it is created or in its first frame, by the edges of the screen.</summary>
public abstract class ScreenPlacement : Behaviour
{
    internal bool awakeApply = true;
    internal float xOffset;
    internal float yOffset;

    public void SetAlignment()
    {
        if (GetScreen.FindCamera() is { } camera)
            transform.Position = PositionIn(camera);
    }

    protected abstract Vector3 PositionIn(Camera camera);

    protected override void OnCreated()
    {
        if (awakeApply)
            SetAlignment();
    }

    protected override void OnStarted()
    {
        if (!awakeApply)
            SetAlignment();
    }
}
