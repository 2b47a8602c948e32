namespace Game;

/// <summary>The needle that a child taps, or takes to the toy, to sew it.</summary>
public class Needle : GoldenFingers.ClickableProp
{
    public event Action? OnClick;

    protected override bool IsAwaited => OnClick is not null;

    protected override void Raise() => OnClick?.Invoke();
}
