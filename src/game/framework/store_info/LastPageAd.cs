/*
 * Chooses the content of the ads' last page and keeps it in a cache file. Init uses a recent
 * cache, or any cache when offline; otherwise it sets a general page and starts a chain of loads.
 * AccountInfo finds the foremost app on the developer's page, OnMostImportantAppLoaded fetches its
 * record, and OnApplicationInfoLoaded checks it and calls Publish. A step that fails in this chain
 * goes to FallBack, which tries the cache whatever its age.
 */
using System.IO;
using static System.Uri;

namespace Wyx;

/// <summary>What the mediation service shows on its last page: one of the maker's other games.</summary>
public sealed record LastPageContent(
    string headline = "",
    string adText = "",
    string destinationURL = "",
    string imageURL = "",
    string iconURL = ""
);

/// <summary>Finds the maker's foremost game in the store and hands it to the ads as their last page.</summary>
public static class LastPageAd
{
    const string TimeStampPref = "LastPageAdTaregetUpdaeTime";
    /// <summary>
    /// Ends in an open utm_campaign, to which the destination builders add this game's own id.
    /// </summary>
    const string Referral = "utm_source=WyxTargetAd&utm_medium=wyx_lastpage&utm_campaign=";

    static string CachePath => Path.Combine(Folders.Cache, "LastPageAdTargetInfo.json");

    static StoreSettings Stores => StoreSettings.Current;

    /// <summary>
    /// Whatever is not Android takes the iOS way throughout this class.
    /// </summary>
    static bool IsAndroid => Utils.GetTargetPlatform() == HostPlatform.Android;

    public static void Init()
    {
        if ((!Utils.HasTimePassed(TimeStampPref, 2, true) || !Host.IsNetworkReachable) && TryInitFromCache())
            return;
        // Set before the loads start, so the ads have something to show meanwhile and when nothing
        // better is found.
        AdsManager
            .current
            ?.LastPage = new(
                "Grumo Kids Games",
                "Educational and entertaining games for Kids",
                IsAndroid ? Stores.android_developer_url : Stores.ios_developer_url,
                Stores.promo_image_url,
                Stores.promo_icon_url
            );

        // The game's own record supplies the developer account to search. Without it there is
        // nothing to load, and the general page stays.
        if (ApplicationInfo.GetCurrent() is not { } own)
            Warn("AppStore info of current Application not found");
        else if (own.artistId == "")
            Warn("Acount ID for current Application not found");
        else
            new AccountInfo(Utils.GetTargetPlatform(), OnMostImportantAppLoaded).LoadMostImportantApp(own.artistId);
    }

    public static bool TryInitFromCache()
    {
        LastPageContent? content = null;
        if (File.Exists(CachePath))
            CatchedException.Guard(
                "Read Last Page Ad Content from Cache",
                () => content = Json.Read<LastPageContent>(SafeFile.ReadText(CachePath, Web.DefaultSizeCap))
            );
        // content is null when the file is missing or can't be read. Returning false leaves the
        // present LastPage as it is.
        if (content == null || !Stores.IsTrusted(content.destinationURL))
            return false;
        AdsManager.current?.LastPage = WithTrustedPictures(content);
        WyxDebug.ADS.Log("Last Page Ad init from cache");
        return true;
    }

    public static void OnMostImportantAppLoaded(string? appId)
    {
        if (string.IsNullOrEmpty(appId))
        {
            FallBack("Target Application ID not found");
            return;
        }
        var language = DeviceLanguage.Read();
        // The id is put in beforehand since Android's page parser never sets bundleId, and the
        // check in OnApplicationInfoLoaded would then refuse the record. The iOS look-up brings
        // its own ids.
        ApplicationInfo record = IsAndroid ? new() { bundleId = appId } : new() { trackId = appId };
        new ApplicationInfoLoader(Utils.GetTargetPlatform(), OnApplicationInfoLoaded, record).LoadAppInfo(
            IsAndroid
                ? ApplicationInfoLoader.GetAndroidAppInfoURL(appId, language)
                : ApplicationInfoLoader.GetiOSAppInfoURLByiTunesId(appId, language)
        );
    }

    public static void OnApplicationInfoLoaded(ApplicationInfo? info)
    {
        if (info is null)
            FallBack("Target Application Info not loaded");
        else if (IsAndroid && info.bundleId == "")
            FallBack("Target Application bundle ID is empty");
        else if (!IsAndroid && info.trackId == "")
            FallBack("Target Application iTunes ID is empty");
        else
            Publish(info, IsAndroid ? AndroidDestination(info) : IosDestination(info));
    }

    /// <summary>
    /// The referral is a single parameter value here, so it is escaped whole: its "&amp;" becomes
    /// "%26" and doesn't split the address.
    /// </summary>
    static string AndroidDestination(ApplicationInfo app) =>
        $"{ApplicationInfoLoader.GetAndroidPageURL(app.bundleId)}&referrer={EscapeDataString(Referral + Host.Identifier)}";

    static string IosDestination(ApplicationInfo app)
    {
        var page = ConstSettings.appleStoreUrl + EscapeDataString(app.trackId);
        // Here the referral joins the link as parameters of its own, so only the id is escaped.
        // The plain store page serves when there is no bundle id or no dynamic link host.
        var referral = Referral + EscapeDataString(ApplicationInfo.GetCurrent()?.trackId ?? "");
        return app.bundleId == "" ? page : ConstSettings.DynamicLink(app.trackId, page, app.bundleId, referral) ?? page;
    }

    static void Publish(ApplicationInfo app, string destination)
    {
        // Checked before anything is stored, so a refused address touches neither the cache nor
        // the time stamp.
        if (!Stores.IsTrusted(destination))
        {
            FallBack("Target Application address is not on a store's host");
            return;
        }
        // The iOS description arrives at full length. Android's was shortened by the parser and
        // passes unchanged, as a cut text has 98 characters and the limit is 100.
        app.description = ApplicationInfo.Shorten(app.description);
        var content = WithTrustedPictures(new(app.trackName, app.description, destination, app.imageURL, app.iconURL));
        Utils.SetCurrentTimeToPref(TimeStampPref);
        CatchedException.Guard(
            "Save Last Page Ad Content to cache",
            () =>
            {
                // Set before the write, so a failing disk costs only the cache and the page still
                // shows in this session.
                AdsManager.current?.LastPage = content;
                SafeFile.Write(CachePath, Json.Write(content));
            }
        );
    }

    /// <summary>
    /// A picture whose address is refused becomes empty by itself; the texts and the destination
    /// remain.
    /// </summary>
    static LastPageContent WithTrustedPictures(LastPageContent content) =>
        content with
        {
            imageURL = Stores.IsTrusted(content.imageURL) ? content.imageURL : "",
            iconURL = Stores.IsTrusted(content.iconURL) ? content.iconURL : "",
        };

    static void Warn(string reason) => WyxDebug.ADS.Warning($"Last Page Ad init failed: {reason}");

    static void FallBack(string reason)
    {
        Warn(reason);
        // The result is not needed: if the cache is no use either, the page set earlier stays.
        TryInitFromCache();
    }
}
