using static Wyx.Languages;

namespace Wyx;

/// <summary>Holds the clips of the current language and the wordless ones, by lower-case name.</summary>
public abstract class LocalizationStorage
{
    internal static SafeEvent<Action<Language>>? OnLanguageLoaded;

    protected internal readonly Dictionary<string, AudioClip> language_sounds = [];
    protected internal readonly Dictionary<string, AudioClip> nonlanguage_sounds = [];
    protected Language loaded_lang;

    public abstract void InitLanguage();

    public abstract void InitLanguage(Language required_lang);

    public virtual Language GetLoadedLang() => IsLanguageReady() ? loaded_lang : DetectLanguage(false);

    public virtual bool IsLanguageReady() => loaded_lang != Language.None;

    public virtual bool TryGetSoundLang(string name, out AudioClip? clip) =>
        language_sounds.TryGetValue(name.ToLowerInvariant(), out clip);

    /// <summary>A build without any wordless clip is not told about each one it lacks.</summary>
    public virtual bool TryGetSoundNonLang(string name, out AudioClip? clip) =>
        nonlanguage_sounds.TryGetValue(name.ToLowerInvariant(), out clip) || nonlanguage_sounds.Count == 0;

    /// <summary>Of two clips with one name the first stays.</summary>
    public void AddSound(AudioClip clip, Dictionary<string, AudioClip> set) =>
        WyxDebug.Localization.Guard(
            $"Can't add sound [{clip.Name}]",
            () => set.Add(clip.Name.ToLowerInvariant(), clip)
        );

    public void SetReadyLanguage(Language lang, bool save)
    {
        loaded_lang = lang;
        if (lang == Language.None)
            return;
        LocalizationManager.InitLanguageText(lang);
        if (save)
            SaveSetting(lang);
        OnLanguageLoaded?.Invoke(lang);
    }
}
