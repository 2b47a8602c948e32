namespace Wyx;

/// <summary>Checks at start-up for a newer version in the store; the first transition waits for the check.</summary>
public static class InAppUpdate
{
    /// <summary>The store's update check. It may answer on any thread.</summary>
    public interface IPlatform
    {
        /// <summary>Starts the check, which reports to the loadable until it says the game may go on.</summary>
        void CheckForUpdates(InAppUpdateLoadable loadable);
    }

    /// <summary>A build with a store puts its update check here before the game starts.</summary>
    public static IPlatform platform { get; set; } = new OfflineUpdate();

    [StartupHook(StartupMoment.BeforeFirstScene)]
    internal static void Init()
    {
        if (!Utils.isEditor)
            SceneLoaderBase.AddLoadable(new InAppUpdateLoadable(platform));
    }
}

/// <summary>There is no store here, so the check is over as soon as it starts.</summary>
public sealed class OfflineUpdate : InAppUpdate.IPlatform
{
    public void CheckForUpdates(InAppUpdateLoadable loadable) => loadable.OnSkippedUpdate();
}
