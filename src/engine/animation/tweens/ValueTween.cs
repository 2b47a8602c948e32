namespace Tinsel.Engine;

/// <summary>What a tween does once its start value is known: how far it goes, and how to write a share of the way.</summary>
readonly record struct Course(float Distance, Action<float> Write);

/// <summary>A tween of one property.</summary>
sealed class ValueTween(float seconds, object? target, Func<Course> plan) : Tween(seconds, target)
{
    Action<float>? write;

    private protected override void Begin()
    {
        (var distance, write) = plan();
        if (IsSpeedBased && Owner is null && Duration > 0)
            Duration = distance / Duration;
    }

    private protected override void Show(float progress, bool backwards) =>
        Guard.Run(write, progress >= 1 ? 1 : Curve.At(progress));
}
