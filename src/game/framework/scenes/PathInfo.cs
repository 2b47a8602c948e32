/*
 * Builds the address of a resource from a storage root, a platform folder, a version folder and a
 * file name that may begin with a language. A prefix equal to main_project_folder is a marker for
 * the storage path in the settings; another prefix is itself the root. GetRoot picks between them,
 * or gives null for a language kept locally, and the longest Path overload then falls back to a
 * local folder. Roots are joined as they stand, so they need their own trailing separator.
 */
using System.IO;
using System.Text.Json.Serialization;
using static Wyx.Languages;

namespace Wyx;

/// <summary>Where a built-in or downloadable resource lives: a storage root and a file part.</summary>
public sealed class PathInfo
{
    public const string main_project_folder = "main";
    public const string separator = "/";
    public const string postfix_bundles = "Bundles";
    public const string osx_standalone_unified = "StandaloneOSX";
    public const string windows_standalone_unified = "StandaloneWindows";
    public const string android_unified = "Android";
    public const string ios_unified = "iOS";
    public const uint without_version_folder = uint.MaxValue;

    /// <summary>
    /// Both fields take part in Equals and GetHashCode, so an object used as a key in a hash table
    /// must not have them changed, by SetUnique either.
    /// </summary>
    public string prefix;
    public string postfix;

    [JsonConstructor]
    public PathInfo(string prefix = "", string postfix = "") => (this.prefix, this.postfix) = (prefix, postfix);

    public PathInfo(string postfix, bool unique)
        : this(unique ? "" : main_project_folder, postfix) { }

    string Storage => IsUnique() ? prefix : WyxSettings.settings.global_bundle_storage_path;

    public static bool operator ==(PathInfo? left, PathInfo? right) => Equals(left, right);

    public static bool operator !=(PathInfo? left, PathInfo? right) => !Equals(left, right);

    public static string GetPlatformFolderName() => GetPlatformFolderName(Host.Platform);

    /// <summary>
    /// The suffix is added to the result of the whole switch, not just to its last case: Android
    /// gives "AndroidBundles".
    /// </summary>
    public static string GetPlatformFolderName(HostPlatform platform) =>
        platform switch
        {
            HostPlatform.MacOS => osx_standalone_unified,
            HostPlatform.Windows => windows_standalone_unified,
            HostPlatform.IOS => ios_unified,
            HostPlatform.Android => android_unified,
            _ => platform.ToString(),
        } + postfix_bundles;

    /// <summary>Drops every downloaded version of a bundle but the given one.</summary>
    public static void ClearOtherCachedVersions(string bundle, string version)
    {
        var versions = new DirectoryInfo(
            System.IO.Path.Combine(Folders.Cache, postfix_bundles, System.IO.Path.GetFileName(bundle))
        );
        // With an empty file name the path would end at the Bundles folder itself, whose parent
        // has another name; the check then stops before anything there is deleted.
        if (versions is not { Exists: true, Parent.Name: postfix_bundles })
            return;
        foreach (var other in versions.GetFiles().Where(file => file.Name != version))
            other.Delete();
    }

    public bool IsUnique() => prefix != main_project_folder;

    /// <summary>
    /// Passing true empties the prefix even if the path was unique already, so a custom root is
    /// lost.
    /// </summary>
    public void SetUnique(bool unique) => prefix = unique ? "" : main_project_folder;

    public string? GetRoot(Language lang, bool allow_local_lang) =>
        allow_local_lang && IsLocalStorage(lang) ? null : Storage;

    /// <summary>The storage root; for a language kept in the build, only its last two parts.</summary>
    public string? GetRootForResource(Language lang, bool allow_local_lang, bool force_local)
    {
        // A null root adds nothing in PathResource, which then returns the file name alone.
        if (prefix == "")
            return null;
        if (!force_local && !(allow_local_lang && IsLocalStorage(lang)))
            return Storage;
        // A trailing separator counts as an empty last part: "a/b/c/" gives "c/", while "a/b/c"
        // gives "b/c".
        return string.Join(separator, Storage.Split(separator).TakeLast(2));
    }

    public string PathResource(Language lang, bool allow_local_lang, bool force_local) =>
        GetRootForResource(lang, allow_local_lang, force_local) + FileName(lang);

    public string Path(Language lang) =>
        Path(lang, GetPlatformFolderName(), WyxSettings.settings.global_assets_version_folder, true);

    public string Path(Language lang, string platform, string version, bool allow_editor_redirect) =>
        Path(lang, Folders.Assets, platform, version, allow_editor_redirect, true);

    public string Path(
        Language lang,
        string local_root,
        string platform,
        string version,
        bool allow_editor_redirect,
        bool allow_local_lang
    )
    {
        // The editor's buffer comes before any root, and its path has no version folder.
        if (allow_editor_redirect && Utils.isEditor && EditorWyxSettings.settings is { use_bundle_buffer: true } editor)
            return Folder(editor.bundle_buffer_path) + Folder(platform) + FileName(lang);
        // Only a non-empty root gets the version folder; a null or empty one leads to local_root
        // without it.
        return GetRoot(lang, allow_local_lang) is { Length: > 0 } root
            ? root + Folder(platform) + Folder(version) + FileName(lang)
            : Folder(local_root) + Folder(platform) + FileName(lang);
    }

    public bool IsHttps(Language lang, bool allow_local_lang) =>
        GetRoot(lang, allow_local_lang)?.StartsWith("https://", StringComparison.Ordinal) ?? false;

    public bool IsLocal(Language lang, bool allow_local_lang) => !IsHttps(lang, allow_local_lang);

    /// <summary>
    /// Empty folder names add no separator, so this is the root followed directly by the postfix,
    /// or the postfix alone without a root.
    /// </summary>
    public override string ToString() => Path(Language.None, "", "", "", false, true);

    public override bool Equals(object? obj) =>
        obj is PathInfo other && prefix == other.prefix && postfix == other.postfix;

    /// <summary>
    /// The product may overflow; unchecked lets it wrap round even where arithmetic is checked by
    /// default.
    /// </summary>
    public override int GetHashCode() =>
        unchecked(prefix.GetHashCode() * -1521134295 + postfix.GetHashCode() + 1637367427);

    static string Folder(string name) => name == "" ? "" : name + separator;

    string FileName(Language lang) => (lang == Language.None ? "" : lang.ToString().ToLowerInvariant()) + postfix;
}
