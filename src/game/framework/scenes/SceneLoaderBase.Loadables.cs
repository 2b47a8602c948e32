/*
 * Queues the resources that must be loaded before the next scene. A scene-changing transition
 * takes its routine from LoadResourcesAction, and LoadResources then steps each unfinished
 * loadable through a LoadingRoutine, reporting progress between steps. The static queue is shared
 * by all of this; finished entries stay in it and count towards the progress until nothing
 * unfinished is left.
 */
namespace Wyx;

public static partial class SceneLoaderBase
{
    static readonly List<ILoadable> loaddable_list = [];

    /// <summary>Has the next transition load this behind the curtain.</summary>
    public static void AddLoadable(ILoadable? loadable)
    {
        if (loadable is { isDone: false })
            loaddable_list.Add(loadable);
    }

    public static void RemoveLoadable(ILoadable? loadable)
    {
        if (loadable is { isDone: false })
            RemoveLoadable(loadable.identifier);
    }

    /// <summary>
    /// Disposes and removes each queued loadable with this identifier, so the overload that takes a
    /// loadable may remove others besides it.
    /// </summary>
    public static void RemoveLoadable(string? identifier)
    {
        if (string.IsNullOrEmpty(identifier))
            return;
        // FindAll returns a new list, so Discard can shrink the queue during the loop.
        foreach (var loadable in loaddable_list.FindAll(queued => queued.identifier == identifier))
            Discard(loadable);
    }

    public static T? FindLoadable<T>()
        where T : class => loaddable_list.OfType<T>().FirstOrDefault();

    /// <summary>
    /// Asking has a side effect: once everything is finished the queue is emptied, and FindLoadable
    /// no longer finds those entries.
    /// </summary>
    public static bool IsResourcesAreWaiting()
    {
        if (loaddable_list.Exists(loadable => !loadable.isDone))
            return true;
        loaddable_list.Clear();
        return false;
    }

    /// <summary>The routine that loads everything queued, or null when nothing waits.</summary>
    public static IEnumerator? LoadResourcesAction()
    {
        if (IsResourcesAreWaiting())
            return new LoadResources().Run();
        Channel.Log("Not found waiting respurces for target scene");
        return null;
    }

    static void Discard(ILoadable loadable)
    {
        // Guarded, so that a throwing Dispose does not keep the loadable in the queue.
        Channel.Guard("Loadable", loadable.Dispose);
        loaddable_list.RemoveAll(queued => queued == loadable);
    }

    /// <summary>Runs the queued loadables one after another, reporting progress and any download.</summary>
    sealed class LoadResources
    {
        /// <summary>
        /// Begins with a space because the byte count is put directly before it.
        /// </summary>
        readonly string loading_message = Languages.RussianOrEnglish(
            " Пожалуйста, подождите, скачивается обновление.",
            " Please wait, the update is downloading."
        );

        /// <summary>
        /// Kept from one loadable to the next, so the reported progress goes on from where it was.
        /// </summary>
        float load_percent;
        ServiceMessage? service_mes;

        public IEnumerator Run()
        {
            Channel.Log($"Load resources for scene count: {loaddable_list.Count}");
            // Searched from the start each time, since the queue may change while a loadable runs.
            // With four entries, the one at position 2 starts at 2 / 4 = 0.5.
            while (loaddable_list.FindIndex(loadable => !loadable.isDone) is >= 0 and var position)
                yield return HandleLoadable(loaddable_list[position], (float)position / loaddable_list.Count);
            ShowBytes(null);
            loaddable_list.Clear();
            Channel.Log("Load resources for scene done!");
        }

        IEnumerator HandleLoadable(ILoadable loadable, float done_percent)
        {
            Channel.Log($"Load resources for scene: {loadable.identifier}");
            var loading = new LoadingRoutine(loadable.GetEnumerator);
            while (loading.MoveNext())
            {
                // At position 2 of four, a progress of 0.5 gives 0.5 + 0.5 / 4 = 0.625. Math.Max
                // avoids a division by zero if the queue was emptied meanwhile.
                var reached = done_percent + loadable.progress / Math.Max(loaddable_list.Count, 1);
                load_percent = Maths.Approach(load_percent, reached, Clock.Delta);
                ChangeLoadProgress(load_percent);
                yield return loading.Current;
                ShowBytes(loadable.GetProgressBytesString());
            }

            // Left in the queue, it would be tried again for ever behind a closed curtain.
            if (loading.HasFailed && !loadable.isDone)
                Discard(loadable);
            // Reached even if the routine yielded nothing, so each pass of the loop in Run waits
            // at least once.
            yield return Waits.EndOfFrame;
        }

        /// <summary>
        /// The message is created at the first non-empty text and then only updated; an empty text
        /// hides and forgets it, so a later download creates a new one.
        /// </summary>
        void ShowBytes(string? bytes)
        {
            if (!string.IsNullOrEmpty(bytes))
            {
                service_mes ??= ServiceMessage
                    .Show(loading_message)
                    .SetPosition(TextAlign.LowerCentre)
                    .SetAlligment(TextAlign.UpperRight);
                service_mes.SetMessage(bytes + loading_message);
            }
            else if (service_mes is not null)
            {
                service_mes = null;
                ServiceMessage.Hide();
            }
        }
    }
}
