/*
 * Serves texts from one current table and sounds from one storage, both kept in static properties.
 * Initialize sets the storage and has it pick a language; the storage then calls InitLanguageText,
 * which starts a LoadableLangText, and ResultLoadTextHandler puts the finished table in place.
 * Initialize has to come first: before it, SetLanguage does nothing, sounds are null and the
 * language is only detected.
 */
using static Wyx.Languages;

namespace Wyx;

/// <summary>Answers every request for a text or a sound in the current language.</summary>
public static class LocalizationManager
{
    public const string earlyTryMessage =
        "Resources are still being analyzed. Everything should be ready during the transition from the initialization scene.";

    const WyxDebug Channel = WyxDebug.Localization;

    public static event Action<Language> OnLanguageLoaded
    {
        add => LocalizationStorage.OnLanguageLoaded += value;
        remove => LocalizationStorage.OnLanguageLoaded -= value;
    }

    public static LocalizationStorage? storage { get; set; }

    public static LocalizationText? localization_text { get; set; }

    /// <summary>
    /// Can differ from GetLanguage, both while a new table loads and after a fallback to the main
    /// language.
    /// </summary>
    public static Language loaded_text_lang => localization_text?.loaded_lang ?? Language.None;

    static TextFormat Format => WyxSettings.settings.locale_text_format;

    public static void Initialize(LocalizationStorage storage_handler, Language target = Language.None)
    {
        storage = storage_handler;
        if (target == Language.None)
            storage.InitLanguage();
        else
            storage.InitLanguage(target);
    }

    public static void SetLanguage(Language lang) => storage?.InitLanguage(lang);

    /// <summary>
    /// Without a storage, detection runs with no check against the build's list, so the answer may
    /// be a language that the build does not offer.
    /// </summary>
    public static Language GetLanguage() => storage?.GetLoadedLang() ?? DetectLanguage(false);

    /// <summary>
    /// With a table, its indexer decides when the default applies. Without one the default comes
    /// back, and the error is left out for the format none, where no table is ever loaded.
    /// </summary>
    public static string GetString(string key, string defValue = LocalizationText.empty)
    {
        if (localization_text is not null)
            return localization_text[key, defValue];
        if (Format != TextFormat.none)
            Channel.Error($"You try to get the string [{key}] early. {earlyTryMessage}");
        return defValue;
    }

    /// <summary>The clip of that name in any letter case: the current language's, else a wordless one.</summary>
    public static AudioClip? GetSound(string name)
    {
        // When the storage has no wordless clips, its second lookup succeeds with a null clip, so
        // the caller gets null and no error is logged.
        if (storage is null)
            Channel.Error($"You try to get the AudioClip [{name}] early. {earlyTryMessage}");
        else if (storage.TryGetSoundLang(name, out var clip) || storage.TryGetSoundNonLang(name, out clip))
            return clip;
        else
            Channel.Error($"Sound [{name}] not found!");
        return null;
    }

    /// <summary>
    /// LocalizationResources empties the multilanguage set at each switch, so a clip added there
    /// lasts until the next one.
    /// </summary>
    public static void AddSound(AudioClip? clip, bool multilanguage)
    {
        if (clip is null)
            Channel.Error("You try to add the NULL AudioClip");
        else if (storage is null)
            Channel.Error($"You try to add the AudioClip [{clip.Name}] early. {earlyTryMessage}");
        else
            storage.AddSound(clip, multilanguage ? storage.language_sounds : storage.nonlanguage_sounds);
    }

    /// <summary>
    /// Does nothing when the table of that language is already in place. Otherwise the old table
    /// keeps answering until the new one arrives.
    /// </summary>
    public static void InitLanguageText(Language lang)
    {
        if (Format != TextFormat.none && loaded_text_lang != lang)
            new LoadableLangText(
                WyxSettings.settings.localized_text_path,
                Format,
                ResultLoadTextHandler,
                lang
            ).LoadOnZeroScene();
    }

    public static void ResultLoadTextHandler(LocalizationText? result, bool successfully, Language lang)
    {
        if (successfully && result is not null)
        {
            result.loaded_lang = lang;
            localization_text = result;
            return;
        }
        // The main language is tried once: if German fails, English is loaded, and if English
        // fails too, the condition is false and the chain ends.
        if (lang != GetMainLanguage())
            InitLanguageText(GetMainLanguage());
        Channel.Warning($"Text file for {lang} not found !");
    }

    /// <summary>
    /// LoadableLangText appends this to the identifier for downloads only; resources are loaded
    /// without it.
    /// </summary>
    public static string FileExtension(TextFormat format) =>
        format switch
        {
            TextFormat.JsonSingleRoot or TextFormat.JsonSeveralRoot => ".json",
            TextFormat.XmlSingleRoot or TextFormat.XmlSeveralRoot => ".xml",
            _ => "",
        };
}
