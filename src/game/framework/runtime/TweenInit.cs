/*
 * Pauses the tweens when the game pauses and resumes just those when it goes on.
 */
namespace Wyx;

/// <summary>Ties the tweens to the game's pause.</summary>
public static class TweenInit
{
    static List<Tween>? paused_tweens;

    [StartupHook(StartupMoment.AfterFirstScene)]
    internal static void InitDefault()
    {
        AwakeStatic.Done(typeof(TweenInit));
        PauseManager.OnPause += OnPause;
    }

    public static void OnPause(bool paused)
    {
        if (paused)
        {
            paused_tweens = Tweens.PauseAll();
            return;
        }
        paused_tweens?.ForEach(tween => tween.Resume());
        // Forgetting the list keeps a repeated unpause from resuming the same tweens twice.
        paused_tweens = null;
    }
}
