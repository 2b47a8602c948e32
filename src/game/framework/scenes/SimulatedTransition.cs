/*
 * Supplies the shared steps of transitions that darken the screen without replacing the current
 * scene. PrepareTransition darkens it and then calls ScreenGotObscured, in which a derived class
 * must see to it that ContinueLoad is called sooner or later, or the screen stays dark.
 * ContinueLoad starts the derived LoadAction, which uses LoadAndWait and then CompleteAndCallBack.
 */
namespace Wyx;

/// <summary>A transition that darkens and clears the screen but stays in its scene.</summary>
public abstract class SimulatedTransition : TransitionHandler
{
    readonly Action? screen_changed;

    protected SimulatedTransition(string target, Action? on_screen_obscured, float override_duration)
        : base(target, override_duration)
    {
        screen_changed = on_screen_obscured;
        visible_loading_ui = false;
        fade_color = Color.Black;
    }

    protected override void PrepareTransition()
    {
        Channel.Log("Prepare simulation transition without change scene");
        Darken(ScreenGotObscured);
    }

    protected abstract void ScreenGotObscured();

    /// <summary>
    /// The wait is measured from startTime, so loading counts towards animation_duration: with 2
    /// seconds set and 1.5 spent loading, 0.5 is left.
    /// </summary>
    protected IEnumerator LoadAndWait(float startTime)
    {
        if (handle_loadables && SceneLoaderBase.IsResourcesAreWaiting())
        {
            ShowLoadingUI();
            yield return SceneLoaderBase.LoadResourcesAction();
        }
        yield return WaitOutAnimation(startTime);
        while (!allow_done_transition)
            yield return null;
    }

    protected void CompleteAndCallBack()
    {
        // Complete comes first, so the fade-out has been started and the loader told before
        // screen_changed runs.
        Complete();
        Channel.Log("Simulation call Screen Changed event");
        Channel.Guard("On Screen Changed", screen_changed);
    }
}
