/*
 * Fetches the text table of a single language, has LocalizationText parse it and reports to a
 * callback. GetInstruction chooses the route: an identifier that is not a URL is read from the
 * resources, while a URL is looked up in the cache folder first and downloaded only on a miss.
 * Every route leaves its table in the result field, and whether that is null decides between
 * success and failure. A good download is written to the cache after it has been delivered.
 */
using System.IO;
using static Wyx.Languages;

namespace Wyx;

/// <summary>Loads one language's text table from the resources, or from the web by way of a cache.</summary>
public sealed class LoadableLangText : LoadableObject
{
    public const string cacheFolder = "/CachedText/";

    const string Prefix = nameof(LoadableLangText);

    readonly TextFormat format;
    readonly Language targetLang;
    readonly LoadResult? onDone;
    LocalizationText? result;

    /// <summary>
    /// For a refused format the callback stays null, and GetInstruction then ends at once without
    /// loading or reporting.
    /// </summary>
    public LoadableLangText(PathInfo path, TextFormat format, LoadResult onDone, Language targetLang)
        : base(path.PathResource(targetLang, allow_local_lang: true, force_local: false))
    {
        if (format is TextFormat.none or TextFormat.Obsolete)
            WyxDebug.Localization.Error($"LoadableLangText are not supported text format {format}");
        else
            (this.format, this.onDone, this.targetLang) = (format, onDone, targetLang);
    }

    public delegate void LoadResult(LocalizationText? result, bool successfully, Language lang);

    /// <summary>
    /// No measure of the work done: it runs from 0 towards 1 every second, just to show activity.
    /// </summary>
    public override float progress => Clock.Time % 1;

    /// <summary>The version is part of the name, so an update fetches its texts afresh. Empty without a folder.</summary>
    public static string GetCachePath(string url)
    {
        // A URL that ends in "/texts" under version 1.2 gives a file named "texts1.2.t".
        var folder = Folders.Cache + cacheFolder;
        return CatchedException.Guard(Prefix, () => Directory.CreateDirectory(folder))
            ? $"{folder}{Path.GetFileName(url)}{Host.Version}.t"
            : "";
    }

    public bool LoadFromResources()
    {
        CatchedException.Guard(
            $"{Prefix}: could not read resources {identifier}\n",
            () => Parse(Resources.Load<TextFile>(identifier)?.Text)
        );
        return DeliverIfParsed();
    }

    /// <summary>
    /// The path is handed out on a miss too, because GetInstruction writes the download there. An
    /// empty path never exists as a file, so it counts as a miss.
    /// </summary>
    public bool LoadFromCache(out string cachedPath)
    {
        var path = cachedPath = GetCachePath(identifier);
        if (!File.Exists(path))
            return false;
        var content = "";
        CatchedException.Guard(
            $"{Prefix}: Read cache error:",
            () => content = SafeFile.ReadText(path, Web.DefaultSizeCap)
        );
        ParseQuietly(content);
        // A cached file that does not parse is removed, and the download that follows can take its
        // place.
        if (result is null)
            CatchedException.Guard($"{Prefix}: Delete cache error:", () => File.Delete(path));
        return DeliverIfParsed();
    }

    protected override IEnumerator GetInstruction()
    {
        if (onDone is null)
            yield break;
        if (!IsValidURL())
        {
            if (!LoadFromResources())
                onDone(null, false, targetLang);
            yield break;
        }
        if (LoadFromCache(out var cachedPath))
            yield break;

        using var download = Web.Get(identifier + LocalizationManager.FileExtension(format));
        while (!download.IsDone)
            yield return null;
        if (download.Error is null)
            ParseQuietly(download.Text);
        // The callback runs before the file is written, so the texts need not wait for the disk.
        // Only content that gave a table reaches the cache.
        onDone(result, result is not null, targetLang);
        yield return null;
        if (result is not null)
            CatchedException.Guard($"{Prefix}: Write cache error:", () => SafeFile.Write(cachedPath, download.Text));
    }

    void Parse(string? content) => LocalizationText.TryParse(content ?? "", format, out result, targetLang.ToString());

    /// <summary>
    /// Malformed JSON or XML ends as a null table, so callers need only look at the result field.
    /// Other exceptions pass through.
    /// </summary>
    void ParseQuietly(string content)
    {
        try
        {
            Parse(content);
        }
        catch (Exception e) when (e is System.Text.Json.JsonException or System.Xml.XmlException)
        {
            result = null;
        }
    }

    /// <summary>
    /// Reports success only. Failure is left to the caller, since a cache miss still leads to a
    /// download while a resource miss is final.
    /// </summary>
    bool DeliverIfParsed()
    {
        if (result is not null)
            onDone?.Invoke(result, true, targetLang);
        return result is not null;
    }
}
