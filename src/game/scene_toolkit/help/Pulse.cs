using Utilities;

namespace Scripts_Halvern;

/// <summary>Makes its node swell and shrink for as long as it exists.</summary>
public class Pulse : Behaviour
{
    Tween? _pulsing;

    public Vector3 BeforePulseSize { get; private set; }

    /// <summary>An endless pulse around the present scale; whoever asks for it must kill it.</summary>
    public static Tween Around(Transform transform)
    {
        var rest = transform.LocalScale;
        var pulse = Tweens.Sequence();
        foreach (var size in new[] { 1.1f, 1, 0.9f, 1 })
            pulse.Append(transform.TweenScale(rest * size, 0.5f).WithEase(Ease.Linear));
        return pulse.WithEase(Ease.Linear).WithLoops(Tween.Endless);
    }

    protected override void OnCreated()
    {
        BeforePulseSize = transform.LocalScale;
        _pulsing = Around(transform);
    }

    protected override void OnDestroyed()
    {
        _pulsing.KillAndClear();
        transform.TweenScale(BeforePulseSize, 0.7f).WithEase(Ease.Linear);
    }
}
