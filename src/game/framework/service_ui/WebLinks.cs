namespace Wyx;

/// <summary>Opens the privacy policy or the terms of use; hides itself when the settings name no page.</summary>
public class OpenPolicyURL : PointerClickBase
{
    internal bool openTermsOfUse;

    public string GetURL()
    {
        var settings = WyxSettings.settings;
        if (Host.Platform == HostPlatform.IOS)
            return openTermsOfUse ? settings.ios_terms_url : settings.ios_policy_url;
        return openTermsOfUse ? settings.android_terms_url : settings.android_policy_url;
    }

    public override void Click(PointerEvent data) => Links.Open(GetURL());

    protected override void OnStarted()
    {
        if (GetURL() == "")
            node.Active = false;
    }
}

/// <summary>Opens a web page, by default the maker's own.</summary>
public class OpenURL : PointerClickBase
{
    internal string URL = WyxSettings.settings.web_site_url;
    internal string overrideForIOS = "";

    public override void Click(PointerEvent data) =>
        Links.Open(Host.Platform == HostPlatform.IOS && overrideForIOS != "" ? overrideForIOS : URL);
}
