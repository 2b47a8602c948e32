namespace Game.FX;

/// <summary>Turns the stars behind a button.</summary>
public class ParticleStarsButton : Behaviour
{
    /// <summary>Degrees a second, anticlockwise.</summary>
    internal float _rotationSpeed = 1;

    UiRect _rt = null!;

    protected override void OnCreated() => _rt = node.Rect();

    protected override void OnFrame() => _rt.transform.Rotate(new(0, 0, _rotationSpeed * Clock.Delta));
}
