namespace Tinsel.Engine;

/// <summary>How a tween spends its time.</summary>
public enum Ease
{
    Linear,
    In,
    Out,
    InOut,

    /// <summary>Overshoots a little and settles.</summary>
    Overshoot,

    /// <summary>Hardly stirs at first, then shoots off.</summary>
    InExponential,
}

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>Maps 0..1 of the time to the share of the way.</summary>
    public static float At(this Ease ease, float t) =>
        ease switch
        {
            Ease.In => t * t,
            Ease.Out => t * (2 - t),
            Ease.InOut => (1 - MathF.Cos(t * MathF.PI)) / 2,
            Ease.Overshoot => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f),
            Ease.InExponential => t <= 0 ? 0 : MathF.Pow(2, 10 * (t - 1)),
            _ => t,
        };
}
