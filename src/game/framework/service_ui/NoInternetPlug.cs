/*
 * Shows the plug while the network is unreachable, checking once on activation and then by a
 * repeating routine until deactivation.
 */
namespace Wyx;

/// <summary>Covers a view for as long as there is no network.</summary>
public class NoInternetPlug : Behaviour, IPressListener
{
    internal SceneNode plug = null!;
    internal bool forAssetBundlesOnly;

    Routine? action;

    public void Refresh() => plug.Active = !Host.IsNetworkReachable;

    void IPressListener.OnPress(PointerEvent pointer)
    {
        // The routine exists only while checks are running, so a plug that skipped them in
        // OnActivated leaves the selection alone.
        if (action is not null && !Host.IsNetworkReachable)
            UiEvents.Selected = plug;
    }

    protected override void OnActivated()
    {
        if (forAssetBundlesOnly && !WyxSettings.settings.asset_bundle_storage_enabled)
            return;
        Refresh();
        action = this.InvokeRepeating(Refresh, 1);
    }

    protected override void OnDeactivated()
    {
        action.Kill();
        action = null;
    }
}
