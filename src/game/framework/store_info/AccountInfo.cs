using System.Text;
using System.Text.RegularExpressions;

namespace Wyx;

/// <summary>Reads a developer's page in the store to find the app that is listed first.</summary>
public class AccountInfo(HostPlatform platform, Action<string?> result)
{
    /// <summary>Answers with the app's id, or null. An account that is no plain id is not asked for.</summary>
    public Download? LoadMostImportantApp(string accountID)
    {
        var stores = StoreSettings.Current;
        if (
            platform == HostPlatform.Android
            && !Regex.IsMatch(accountID, @"^store/apps/dev(eloper)?\?id=[A-Za-z0-9_.%+-]+\z")
        )
        {
            Fail("the account id is malformed");
            return null;
        }
        var download = Web.Get(
            platform == HostPlatform.Android
                ? $"{stores.android_host}/{accountID}&hl=en"
                : $"{stores.ios_host}/us/developer/id{Uri.EscapeDataString(accountID)}",
            stores.user_agent
        );
        download.Completed += () => OnPageLoaded(download);
        return download;
    }

    // The head and the foot of these pages are scripts and links to other makers' apps.
    static string Body(byte[] page, int head, int foot) =>
        page.Length <= head + foot ? "" : Encoding.UTF8.GetString(page.AsSpan(head..^foot));

    static string? FindAndroidApp(byte[] data) =>
        Body(data, 190_000, 20_000) is { Length: > 0 } body
            ? new PageScanner(body, 1).Between("<a href=\"/store/apps/details?id=", "\"")
            : null;

    static string? FindiOSApp(byte[] data)
    {
        var page = new PageScanner(Body(data, 15_000, 85_000));
        return page.SkipPast(StoreSettings.Current.ios_host + "/us/app/")
            ? page.Between("&quot;targetId&quot;:&quot;", "&quot;")
            : null;
    }

    void OnPageLoaded(Download download)
    {
        if (download.Error is not null)
            Fail(download.Error);
        else
            result(platform == HostPlatform.Android ? FindAndroidApp(download.Data) : FindiOSApp(download.Data));
    }

    void Fail(string error)
    {
        Logbook.Warn($"Load Account page error:{error}");
        result(null);
    }
}
