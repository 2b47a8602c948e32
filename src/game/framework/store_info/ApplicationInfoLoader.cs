/*
 * Builds a store address, downloads it and turns the answer into an ApplicationInfo. LoadAppInfo
 * starts the download, and OnAppPageLoaded picks the parser by platform: Android's page is
 * searched for markers in its HTML, while the iOS look-up is JSON. Handlers in onLoaded are called
 * once, with null on failure, and then dropped. So subscribe before the load ends, and use a new
 * loader for another app.
 */
using System.IO;
using System.Text;
using System.Text.Json;
using static System.Uri;
using static Wyx.Languages;

namespace Wyx;

/// <summary>Fetches one app's record from its store.</summary>
public class ApplicationInfoLoader(
    HostPlatform platform,
    Action<ApplicationInfo?>? onLoaded,
    ApplicationInfo? info = null
)
{
    const string DebugFile = "LastPageAdContent.data";

    public event Action<ApplicationInfo?>? onLoaded = onLoaded;

    /// <summary>
    /// On Android the parser fills the record passed to the constructor; on iOS the look-up's own
    /// record takes its place.
    /// </summary>
    public ApplicationInfo? info { get; private set; } = info;

    public Download? operation { get; private set; }

    public static string GetAndroidAppInfoURL(string appId, Language lang) =>
        $"{GetAndroidPageURL(appId)}&hl={GetLanguageISO2(lang, HostPlatform.Android)}";

    public static string GetiOSAppInfoURL(string appId, Language lang) => LookupURL("bundleId", appId, lang);

    public static string GetiOSAppInfoURLByiTunesId(string iTunesId, Language lang) => LookupURL("id", iTunesId, lang);

    /// <summary>Android's store wants a language code, the other a country's.</summary>
    public static string GetLanguageISO2(Language lang, HostPlatform platform)
    {
        // The pair is (Android, iOS) and the two often differ: Swedish is "sv" for one and "se"
        // for the other. Languages not listed get English and the US store.
        var (android, ios) = lang switch
        {
            Language.Arabic => ("ar", "bh"),
            Language.Chinese => ("zh", "hk"),
            Language.Czech => ("cs", "cz"),
            Language.Danish => ("da", "dk"),
            Language.Dutch => ("nl", "nl"),
            Language.Finnish => ("fi", "fi"),
            Language.French => ("fr", "fr"),
            Language.German => ("de", "de"),
            Language.Greek => ("el", "gr"),
            Language.Italian => ("it", "it"),
            Language.Japanese => ("ja", "jp"),
            Language.Korean => ("ko", "kr"),
            Language.Norwegian => ("no", "no"),
            Language.Polish => ("pl", "pl"),
            Language.Portuguese => ("pt", "pt"),
            Language.Romanian => ("ro", "ro"),
            Language.Russian => ("ru", "ru"),
            Language.Spanish => ("es", "es"),
            Language.Swedish => ("sv", "se"),
            Language.Thai => ("th", "th"),
            Language.Turkish => ("tr", "tr"),
            _ => ("en", "us"),
        };
        return platform == HostPlatform.Android ? android : ios;
    }

    public Download LoadAppInfo(string url)
    {
        // The local variable keeps the download for the callback and the caller, since
        // OnAppPageLoaded sets operation back to null.
        var download = operation = Web.Get(url, StoreSettings.Current.user_agent);
        download.Completed += () => OnAppPageLoaded(download);
        return download;
    }

    internal static string GetAndroidPageURL(string appId) =>
        $"{StoreSettings.Current.android_host}/store/apps/details?id={EscapeDataString(appId)}";

    internal ApplicationInfo? ParseAndroidPage(byte[] data)
    {
        // Only a large page loses its start: 500,000 bytes leave the last 150,000 to search, while
        // 400,000 are read whole.
        var text = Encoding.UTF8.GetString(data.AsSpan(data.Length > 400_000 ? 350_000 : 0));
        // The scanner moves forward through the text, which is what lets the loop below reach the
        // next image. The steps after it must therefore keep the order in which the markers stand
        // on the page.
        var page = new PageScanner(text);
        string? icon;
        do icon = page.Between("<img src=\"", "\"");
        while (icon is not null && !icon.Contains("=w240"));
        // The icon is the test of whether the page could be read at all. The fields after it are
        // optional, and a missing marker leaves the record's former value.
        if (icon is null)
        {
            Logbook.Warn("Parse wrong Applciation page");
            KeepForInspection(text);
            return null;
        }

        var record = info ?? new();
        record.artworkUrl100 = icon;
        // The name sits inside a further tag: in itemprop="name"><span>Chess</span> the next ">"
        // closes the span tag, and the text up to "<" is Chess.
        if (page.SkipPast("itemprop=\"name\">") && page.Between(">", "<") is { } name)
            record.trackName = Utils.UnencodeHtml(name);
        // The search text is cut off the match, so the prefix is put back to give the whole path
        // that AccountInfo expects.
        if (page.Between("href=\"/" + ApplicationInfo.androidAccountIdPrefix, "\"") is { } account)
            record.artistId = ApplicationInfo.androidAccountIdPrefix + account;
        // A srcset entry is an address, a space and a size, so "a.png 2x" gives "a.png".
        if (page.SkipPast("data-screenshot-item-index=") && page.Between("srcset=\"", "\"") is { } pictures)
            record.imageURL = pictures.Split(' ')[0];
        if (page.SkipPast("<meta itemprop=\"description\" ") && page.Between("content=\"", "\">") is { } description)
            record.description = ApplicationInfo.Shorten(description);
        if (page.SkipPast(">Current Version<") && page.Between(".", "<", back: 2) is { } version)
            record.version = version;
        return record;
    }

    internal static ApplicationInfo? ParseiOSPage(byte[] data)
    {
        try
        {
            // The pattern fails on a null list as well as an empty one. Text that is not valid
            // JSON ends in the catch below, and both ways return null.
            if (Json.Read<AppiOSLookup>(Encoding.UTF8.GetString(data)).results is [var first, ..])
                return first;
            Logbook.Error("AppiOSLookup is empty");
        }
        catch (JsonException e)
        {
            Logbook.Warn($"Load Application Page error:{e.Message}");
        }
        return null;
    }

    /// <summary>
    /// For English and the id 42 this ends in "/us/lookup?id=42".
    /// </summary>
    static string LookupURL(string key, string id, Language lang) =>
        $"{StoreSettings.Current.ios_lookup_host}/{GetLanguageISO2(lang, HostPlatform.IOS)}/lookup?{key}={EscapeDataString(id)}";

    static void KeepForInspection(string page)
    {
        try
        {
            SafeFile.Write(Path.Combine(Folders.Cache, DebugFile), page);
        }
        catch (Exception e) when (SafeFile.IsDiskFailure(e))
        {
            // The copy is only a courtesy to whoever mends the markers.
        }
    }

    void OnAppPageLoaded(Download download)
    {
        // Handed to the handlers instead of info, which after a failed download still holds the
        // unfilled record from the constructor.
        ApplicationInfo? loaded = null;
        if (download.Error is not null)
            Logbook.Warn($"Load Application Page error:{download.Error}");
        else if (download.Data.Length == 0)
            Logbook.Error("Application info loaded empty data");
        else
            loaded = info =
                platform == HostPlatform.Android ? ParseAndroidPage(download.Data) : ParseiOSPage(download.Data);

        // Each handler has its own guard, so one that throws doesn't keep the rest from getting
        // their answer.
        foreach (var handler in Delegate.EnumerateInvocationList(onLoaded))
            CatchedException.Guard(nameof(ApplicationInfoLoader), () => handler(loaded));
        onLoaded = null;
        operation = null;
    }

    /// <summary>The store's answer to a look-up.</summary>
    sealed record AppiOSLookup(ApplicationInfo[]? results);
}
