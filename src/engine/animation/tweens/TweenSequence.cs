/*
 * Plays its entries by handing each the time since its own start. Append, Join and the calls all
 * lead to Insert, which keeps entries sorted and stretches Duration. Show plays them forward with
 * their callbacks or, for loops, revisits them silently.
 */
namespace Tinsel.Engine;

/// <summary>Tweens, pauses and calls laid out on one timeline. Lay it out first, then set its loops and callbacks.</summary>
public sealed class TweenSequence : Tween
{
    readonly List<(float Start, Tween Tween)> entries = [];
    float lastAppended;

    internal TweenSequence()
        : base(0, null) => Curve = Ease.Linear;

    internal override bool OutlivesItsScene =>
        base.OutlivesItsScene || entries.Exists(entry => entry.Tween.OutlivesItsScene);

    /// <summary>After everything so far.</summary>
    public TweenSequence Append(Tween tween) => Insert(lastAppended = Duration, tween);

    /// <summary>Together with the last thing appended.</summary>
    public TweenSequence Join(Tween tween) => Insert(lastAppended, tween);

    public TweenSequence Insert(float time, Tween tween)
    {
        tween.Owner = this;
        // Delay and length are read here, so set them on the tween beforehand: inserted at 1 with
        // delay 0.5 and length 2, it runs from 1.5 to 3.5.
        var start = time + tween.Delay;
        entries.Insert(entries.FindLastIndex(entry => entry.Start <= start) + 1, (start, tween));
        Duration = MathF.Max(Duration, start + tween.Length);
        return this;
    }

    public TweenSequence Interval(float seconds)
    {
        // A Join after this starts together with the pause, not after it.
        lastAppended = Duration;
        Duration += seconds;
        return this;
    }

    /// <summary>A call after everything so far.</summary>
    public TweenSequence Call(Action call) => Append(Tweens.Delay(0, call));

    public TweenSequence CallAt(float time, Action call) => Insert(time, Tweens.Delay(0, call));

    internal override void Rearm()
    {
        base.Rearm();
        StartOver();
    }

    private protected override void Show(float progress, bool backwards)
    {
        var time = Curve.At(progress) * Duration;
        if (backwards)
        {
            // Last to first, so that the earlier entry on a property wins. Those over before this
            // time are skipped, lest their end value overwrite a later entry's.
            for (var i = entries.Count - 1; i >= 0; i--)
                if (entries[i].Start + entries[i].Tween.Length >= time || i == entries.Count - 1)
                    entries[i].Tween.Revisit(time - entries[i].Start);
            return;
        }
        // At the end each entry is played right out, so rounding leaves none short.
        for (var i = 0; i < entries.Count && (progress >= 1 || entries[i].Start <= time); i++)
            entries[i].Tween.PlayTo(progress >= 1 ? double.MaxValue : time - entries[i].Start);
    }

    private protected override void StartOver()
    {
        // Values go back first; the rearmed entries then replay from the start values they already
        // took.
        Show(0, backwards: true);
        foreach (var (_, tween) in entries)
            tween.Rearm();
    }
}
