/*
 * Forwards each member to WaitAllowInternet and keeps no state of its own, so old and new callers
 * share one Wi-Fi switch.
 */
namespace Wyx;

/// <summary>The earlier way to the wait for a network.</summary>
[Obsolete("Use WaitAllowInternet.")]
public static class NetworkReachabilityHandler
{
    public static bool isUseWiFiOnly
    {
        get => WaitAllowInternet.isUseWiFiOnly;
        set => WaitAllowInternet.isUseWiFiOnly = value;
    }

    public static string LangTextWaitNetworcConnection() => WaitAllowInternet.WaitingText;

    /// <summary>
    /// Each call creates a new wait, which the caller has to run.
    /// </summary>
    public static IEnumerator WaitAllowLoading(
        Func<bool>? IsStillWaitReachable = null,
        Func<bool>? isDisplayDialog = null
    ) => new WaitAllowInternet(IsStillWaitReachable, isDisplayDialog);
}
