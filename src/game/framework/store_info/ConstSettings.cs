using System.IO;
using static System.Uri;

namespace Wyx;

/// <summary>Builds the links to an app's page in its store.</summary>
public static class ConstSettings
{
    public const string version = "7.9.5";
    public const string cacheIconsFolder = "WyxPromo";

    public static string appleStoreUrl => StoreSettings.Current.ios_lookup_host + "/us/app/id";

    public static string GetApplicationAlias() => GetApplicationAlias(Utils.GetTargetPlatform());

    /// <summary>What the store calls this game: its identifier, or on iOS the number in its store record.</summary>
    public static string GetApplicationAlias(HostPlatform platform)
    {
        var bundle = Utils.GetApplicationBundle(platform);
        if (platform != HostPlatform.IOS)
            return bundle;
        return ApplicationInfo.GetCurrent() is { } record && record.bundleId == bundle ? record.trackId : "";
    }

    /// <summary>Empty on a desktop, which has no store.</summary>
    public static string GetMarketURL(string? app_alias)
    {
        if (app_alias is not { Length: >= 2 })
        {
            Logbook.Error("ConstSettings: GetMarketURL( app_alias ) is empty");
            return "";
        }
        return Host.Platform switch
        {
            HostPlatform.Android => "market://details?id=" + EscapeDataString(app_alias),
            HostPlatform.IOS when StoreSettings.Current.ios_lookup_host != "" => appleStoreUrl
                + EscapeDataString(app_alias),
            _ => "",
        };
    }

    /// <summary>The store link with the parameters that tell the store who sent the visitor.</summary>
    public static string GetUTMLink(
        string app_alias,
        string? utm_source,
        string? utm_medium = null,
        string? utm_campaign = null,
        string? bundleName = null
    )
    {
        var market = GetMarketURL(app_alias);
        if (market == "" || string.IsNullOrEmpty(utm_source))
            return market;
        var referral =
            $"utm_source={EscapeDataString(utm_source)}{Optional("utm_medium", utm_medium)}{Optional("utm_campaign", utm_campaign)}";
        if (Host.Platform == HostPlatform.Android)
            return $"{market}&referrer={EscapeDataString(referral)}";
        var page = $"{StoreSettings.Current.ios_host}/app/apple-store/id{EscapeDataString(app_alias)}";
        return DynamicLink(app_alias, page, bundleName, referral) ?? market;
    }

    public static string GetApplicationMarketURL()
    {
        var alias = GetApplicationAlias();
        return GetUTMLink(alias, "OpenSelf", "wyx_referral", null, alias);
    }

    public static uint GetVersionNumber() => GetVersionNumber(Host.Version);

    /// <summary>The digits of a version read as one number; 1 when they make none.</summary>
    public static uint GetVersionNumber(string? version_str) =>
        uint.TryParse(string.Concat((version_str ?? "").Where(char.IsAsciiDigit)), out var number) ? number : 1;

    /// <summary>Where an app's icon is kept; null for an alias that is no plain file name.</summary>
    public static string? GetStorageIconPath(string? alias)
    {
        var name = alias?.Split('/')[0];
        if (
            name is null or ""
            || name[0] == '.'
            || !name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '.' or '_' or '-')
        )
            return null;
        var folder = $"{Folders.Data}/{cacheIconsFolder}/";
        return CatchedException.Guard("Create storage icon", () => Directory.CreateDirectory(folder))
            ? $"{folder}{name}.png"
            : null;
    }

    internal static string? DynamicLink(string id, string page, string? bundle, string referral) =>
        StoreSettings.Current.DynamicLinkHost(id) is { } host
            ? $"{host}/?link={page}{(string.IsNullOrEmpty(bundle) ? "" : Optional("ibi", bundle) + Optional("isi", id))}&{referral}&efr=1"
            : null;

    static string Optional(string key, string? value) =>
        string.IsNullOrEmpty(value) ? "" : $"&{key}={EscapeDataString(value)}";
}
