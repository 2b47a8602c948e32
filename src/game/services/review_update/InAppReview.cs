namespace Wyx;

/// <summary>Asks the store to let the player rate the game in place, and opens the game's store page where it cannot.</summary>
public static class InAppReview
{
    /// <summary>The store's review flow. It may answer on any thread.</summary>
    public interface IPlatform
    {
        /// <summary>Starts the flow; it ends with one answer to the listener. Throws where the flow cannot run.</summary>
        void Launch(InAppReviewAndroid listener);
    }

    /// <summary>A build with a store puts its review flow here before the first request.</summary>
    public static IPlatform platform { get; set; } = new OfflineReview();

    /// <summary>The callback runs on the frame thread once the flow is over, whatever its end; it may be null.</summary>
    public static void Launch(Action? callback)
    {
        if (Utils.isEditor)
        {
            OpenBrowser();
            callback?.Invoke();
            return;
        }
        new InAppReviewAndroid(callback).launch();
    }

    public static void OpenBrowser()
    {
        var url = ConstSettings.GetApplicationMarketURL();
        if (Utils.isEditor)
            WyxDebug.SceneLoader.Warning("Open URL: " + url);
        // A desktop has no store, so its link is empty.
        else if (url.Length > 1)
            Links.Open(url);
    }
}

/// <summary>There is no store here: every review fails at once, so the caller is answered and nothing opens.</summary>
public sealed class OfflineReview : InAppReview.IPlatform
{
    public void Launch(InAppReviewAndroid listener)
    {
        WyxDebug.SceneLoader.Log("This build has no store review.");
        listener.onFailed();
    }
}
