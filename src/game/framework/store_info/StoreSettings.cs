using System.Text.RegularExpressions;

namespace Wyx;

/// <summary>Where the stores are. Each host is an https address without a closing slash; none ships.</summary>
public class StoreSettings
{
    public string android_host = "";
    public string ios_host = "";
    public string ios_lookup_host = "";

    /// <summary>The host of an app's iOS referral links, with "{0}" where its store id goes.</summary>
    public string ios_dynamic_link_host = "";

    /// <summary>The hosts from which the stores serve icons and screenshots.</summary>
    public string[] picture_hosts = [];

    public string user_agent =
        "Mozilla/5.0 (Windows; U; WindowsNT 5.1; en-US; rv1.8.1.6) Gecko/20070725 Firefox/2.0.0.6";

    public string android_developer_url = "";
    public string ios_developer_url = "";
    public string promo_image_url = "";
    public string promo_icon_url = "";

    internal static StoreSettings Current => WyxSettings.settings.stores;

    /// <summary>Whether an address that came from a page or a cache is secure and on one of these hosts.</summary>
    internal bool IsTrusted(string? address)
    {
        if (!Web.IsSecure(address))
            return false;
        var origin = new Uri(address).GetLeftPart(UriPartial.Authority);
        return picture_hosts
            .Concat([android_host, ios_host, ios_lookup_host, ios_dynamic_link_host])
            .Select(host => string.Join("[a-z0-9-]+", host.Split("{0}").Select(Regex.Escape)))
            .Any(pattern => Regex.IsMatch(origin, $"^{pattern}$", RegexOptions.IgnoreCase));
    }

    /// <summary>Null when no such host is set, or the id would not be a plain part of its name.</summary>
    internal string? DynamicLinkHost(string id) =>
        ios_dynamic_link_host != "" && id.All(char.IsAsciiLetterOrDigit)
            ? ios_dynamic_link_host.Replace("{0}", id)
            : null;
}
