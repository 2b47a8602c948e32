namespace Tinsel.Engine;

/// <summary>What a clip can change about a joint or a node.</summary>
public enum Aspect
{
    // Added to the resting value.
    X,
    Y,
    Turn,

    // Multiply the resting value.
    ScaleX,
    ScaleY,
    Red,
    Green,
    Blue,
    Alpha,

    // Replace the resting value and never blend.
    Picture,
    Active,
    Order,
}

/// <summary>One aspect of one target: a joint's name, a node's path, or "" for the player's own node.</summary>
public readonly record struct Channel(string Target, Aspect Aspect)
{
    internal bool Multiplies => Aspect is >= Aspect.ScaleX and <= Aspect.Alpha;
    internal bool Jumps => Aspect >= Aspect.Picture;

    /// <summary>The change that leaves the target as it rests.</summary>
    internal Change Neutral =>
        new(
            Jumps ? float.NaN
            : Multiplies ? 1
            : 0
        );

    /// <summary>Lays one change over another.</summary>
    internal Change Stack(Change below, Change above) =>
        Jumps ? (float.IsNaN(above.Number) ? below : above)
        : Multiplies ? new(below.Number * above.Number)
        : new(below.Number + above.Number);

    internal Change Blend(Change from, Change to, float progress) =>
        Jumps ? (progress < 0.4f ? from : to) : new(from.Number + (to.Number - from.Number) * progress);
}

/// <summary>How far a channel is from rest at one moment.</summary>
readonly record struct Change(float Number, string? Picture = null);
