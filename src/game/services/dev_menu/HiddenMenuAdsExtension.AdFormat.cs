/*
 * Turns ad events into the texts of one kind's row on the ads page. CreateFormatScope makes one
 * object for each kind and fills in its widgets, and the page's handlers then call it. The
 * overloads for banner views and error codes lead to the plain ones. A rewarded ad carries state
 * from event to event: showing clears completeCalled, completion sets it and closing reads it.
 */
using AdType = Wyx.AdFormat;

namespace Wyx;

public sealed partial class HiddenMenuAdsExtension
{
    /// <summary>The page's widgets for one kind of ad, and what its events write in them.</summary>
    public sealed class AdFormat(AdType type)
    {
        public readonly AdType type = type;
        public bool completeCalled;
        public Text adStatus = null!;
        public InputField lastAdNetwork = null!;
        public Text adReadyInfo = null!;

        public void OnLoaded() => adReadyInfo.Content = "Ready";

        public void OnLoaded(IBannerView view) => OnLoaded();

        public void OnLoadFailed(string error) => adReadyInfo.Content = "Failed: " + error;

        public void OnLoadFailed(int errorCode) => OnLoadFailed(AdsManager.mediation.ErrorText(errorCode));

        public void OnLoadFailed(IBannerView view, int errorCode) => OnLoadFailed(errorCode);

        public void OnShown()
        {
            adStatus.Content = "Visible";
            completeCalled = false;
        }

        public void OnShown(IBannerView view, AdImpression data)
        {
            OnShown();
            // Network "A" with creative "x" becomes "A(x)"; an empty creative leaves the bare
            // network name.
            UpdateLastNetwork(data.Creative == "" ? data.Network : $"{data.Network}({data.Creative})");
        }

        public void OnShowFailed(string error) => adStatus.Content = "Show failed: " + error;

        public void OnClick() => adStatus.Content = "Clicked";

        public void OnCompleted()
        {
            adStatus.Content = "Completed";
            completeCalled = true;
        }

        // An interstitial that could not show is closed as well, and so reads as completed.
        public void OnClosed() =>
            adStatus.Content =
                type != AdType.Rewarded ? "Completed"
                : completeCalled ? "Reward received"
                : "Reward failed";

        /// <summary>
        /// For a banner, "A(x)" reads "Last Banner: A(x)", and an empty network reads "Last Banner
        /// information not found".
        /// </summary>
        public void UpdateLastNetwork(string network) =>
            lastAdNetwork.Content = $"Last {type}" + (network == "" ? " information not found" : ": " + network);
    }
}
