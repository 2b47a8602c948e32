/*
 * Holds one app's store record and manages the record of this game. GetCurrent answers from
 * memory, then from the cache file, then from the built-in resource. UpdateCurrent starts an
 * ApplicationInfoLoader, or joins the running one through the static loader field, and
 * OnCurrentInfoUpdated stores what arrives. The same fields serve the store's look-up answer, the
 * cache and the built-in text.
 */
using System.IO;
using System.Text.Json.Serialization;

namespace Wyx;

/// <summary>What a store says of an app; this game's own record is cached and can be refreshed.</summary>
public class ApplicationInfo
{
    public const string fileName = "AppStoreInfo";
    /// <summary>
    /// Matches both forms of account path that AccountInfo accepts, "store/apps/dev?id=" and
    /// "store/apps/developer?id=".
    /// </summary>
    public const string androidAccountIdPrefix = "store/apps/dev";
    public const string updateTimeStampPref = "AppStoreInfoUpdateTime";

    static ApplicationInfo? current;
    static ApplicationInfoLoader? loader;

    /// <summary>
    /// The iOS look-up is read straight into these fields by name, and so are the cached and
    /// built-in records. Renaming one loses its value in all three.
    /// </summary>
    public string artworkUrl100 = "";
    public string[]? ipadScreenshotUrls = [];
    public string trackName = "";
    public string description = "";

    /// <summary>
    /// The look-up gives this id as a number, while the code compares it and joins it into
    /// addresses as text.
    /// </summary>
    [JsonConverter(typeof(Json.NumberAsText))]
    public string trackId = "";

    [JsonConverter(typeof(Json.NumberAsText))]
    public string artistId = "";

    public string version = "";
    public string bundleId = "";
    public bool updateDisabled;

    [JsonIgnore]
    public string name => trackName;

    [JsonIgnore]
    public string iconURL => artworkUrl100;

    [JsonIgnore]
    public string accountId => artistId;

    [JsonIgnore]
    public string imageURL
    {
        get => ipadScreenshotUrls?.FirstOrDefault() ?? "";
        set => ipadScreenshotUrls = [value];
    }

    static string CachePath => Path.Combine(Folders.Cache, fileName + ".json");

    /// <summary>This game's record from the cache, else the one built in, else null.</summary>
    public static ApplicationInfo? GetCurrent()
    {
        // A cache that can't be read leaves current null, so the built-in record is tried next.
        if (current is null && File.Exists(CachePath))
            CatchedException.Guard(
                "Read AppStore Info from Cache",
                () => current = Json.Read<ApplicationInfo>(SafeFile.ReadText(CachePath, Web.DefaultSizeCap))
            );
        return current ??= GetCurrentFromResources(Utils.GetTargetPlatform());
    }

    public static ApplicationInfo? GetCurrentFromResources(HostPlatform platform)
    {
        var store = platform switch
        {
            HostPlatform.Android => "Android",
            HostPlatform.IOS => "iOS",
            _ => null,
        };
        // The resource name is the platform's prefix plus fileName, for example
        // "AndroidAppStoreInfo". Other platforms have none and get null.
        if (store is null || Resources.Load<TextFile>(store + fileName)?.Text is not { Length: > 0 } text)
            return null;
        return CatchedException.Guard(
            "Read AppStore Info from Resources",
            () => current = Json.Read<ApplicationInfo>(text)
        )
            ? current
            : null;
    }

    /// <summary>Refreshes this game's record at most every two days; a second request joins the one under way.</summary>
    public static Download? UpdateCurrent(Action<ApplicationInfo?>? result, bool force = false)
    {
        if (loader is not null)
        {
            loader.onLoaded += result;
            return loader.operation;
        }
        if (!force && !Utils.HasTimePassed(updateTimeStampPref, 2, true))
        {
            result?.Invoke(GetCurrent());
            return null;
        }

        var platform = Utils.GetTargetPlatform();
        var bundle = Utils.GetApplicationBundle(platform);
        // The bundle id is put in beforehand because the Android page parser doesn't fill it.
        loader = new(platform, result, new() { bundleId = bundle });
        // Attached after result, so result runs first; it should use the record it is given, since
        // GetCurrent doesn't return the new one yet.
        loader.onLoaded += OnCurrentInfoUpdated;
        return loader.LoadAppInfo(
            platform == HostPlatform.Android
                ? ApplicationInfoLoader.GetAndroidAppInfoURL(bundle, Languages.Language.English)
                : ApplicationInfoLoader.GetiOSAppInfoURL(bundle, Languages.Language.English)
        );
    }

    /// <summary>Cuts a description to the length that fits an ad.</summary>
    internal static string Shorten(string description) =>
        description.Length > 100 ? description[..95] + "..." : description;

    static void OnCurrentInfoUpdated(ApplicationInfo? info)
    {
        // Cleared on failure too, or later requests would join a load that has ended. A failure
        // also leaves the time stamp alone, so the next call may try again.
        loader = null;
        if (info is null)
            return;
        current = info;
        // In the editor the new record lives in memory only, with neither time stamp nor cache
        // file.
        if (Utils.isEditor)
            return;
        Utils.SetCurrentTimeToPref(updateTimeStampPref);
        CatchedException.Guard(
            "Save Curren Application info to cache",
            () => SafeFile.Write(CachePath, Json.Write(info))
        );
    }
}
