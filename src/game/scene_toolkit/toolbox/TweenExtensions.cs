namespace Utilities;

/// <summary>Ends a tween that may be missing or over.</summary>
public static class TweenExtensions
{
    public static void KillAndClear(this Tween? t, bool complete = false)
    {
        if (t is { IsActive: true })
            t.Kill(complete);
    }
}
