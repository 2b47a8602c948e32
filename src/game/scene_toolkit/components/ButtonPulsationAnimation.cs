namespace Utilities.UI;

/// <summary>Pulses a button three times, rests, and begins again, even while the game is paused.</summary>
public class ButtonPulsationAnimation : Behaviour
{
    internal float _targetScale = 1.2f;
    internal float _durationPulsation = 0.25f;
    internal float _durationDelay = 2;

    Tween? _animSequence;

    protected override void OnActivated() =>
        _animSequence = Tweens
            .Sequence()
            .Append(transform.TweenScale(_targetScale, _durationPulsation).WithLoops(6, LoopStyle.Yoyo))
            .Interval(_durationDelay)
            .WithLoops(Tween.Endless)
            .InRealTime();

    protected override void OnDeactivated() => _animSequence.KillAndClear();
}
