using Korvath;

namespace Tinsel.Content;

/// <summary>Has the ribbon on the table wiggle when it is touched before its turn.</summary>
sealed class EarlyRibbon : Behaviour, IPressListener
{
    public void OnPress(PointerEvent pointer)
    {
        if (CraftGuide.Awaits(DecType.glove_strip) || node.Get<MK_GoldenFinger_Strip>()!.isBusy)
            return;
        Tweens.Kill(transform, complete: true);
        var (wiggle, rest) = (Tweens.Sequence(), transform.LocalAngles);
        wiggle.For(transform);
        foreach (var swing in (float[])[12, -9, 5, 0])
            wiggle.Append(transform.TweenLocalRotate(rest + new Vector3(0, 0, swing), 0.09f));
        Cue.Play("pop");
    }
}
