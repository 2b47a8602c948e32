/*
 * Picks the game's language from the stored preference, the device and the list that the build
 * offers, and passes the getter, the setter and the change event on to LocalizationManager. It
 * holds no state of its own: the list comes from the settings and the choice from the preferences.
 * A storage that starts without a given language asks DetectLanguage for one, and
 * LocalizationManager does so while none is loaded. After a switch the storage writes the choice
 * back through SaveSetting, so the next detection finds it.
 */
namespace Wyx;

/// <summary>The languages that the game knows of, and how the current one is chosen.</summary>
public static class Languages
{
    public const string settings_lang_pref = "CurrentLanguage";

    // Devices report these three beside the languages of the enumeration.
    public const Language SimplifiedChinese = (Language)40;
    public const Language TraditionalChinese = (Language)41;
    public const Language Unknown = (Language)42;

    public static event Action<Language> OnLangChange
    {
        add => LocalizationManager.OnLanguageLoaded += value;
        remove => LocalizationManager.OnLanguageLoaded -= value;
    }

    /// <summary>The preferences keep the numbers, so they never change.</summary>
    public enum Language
    {
        /// <summary>
        /// Stands for no language: detection skips it as a stored value, and a storage holds it
        /// until its first language is ready.
        /// </summary>
        None = 0,
        Arabic = 1,
        Basque = 2,
        Belarusian = 3,
        Bulgarian = 4,
        Catalan = 5,
        Chinese = 6,
        Czech = 7,
        Danish = 8,
        Dutch = 9,
        English = 10,
        Estonian = 11,
        Faroese = 12,
        Finnish = 13,
        French = 14,
        German = 15,
        Greek = 16,
        Hebrew = 17,
        Hungarian = 18,
        Icelandic = 19,
        Indonesian = 20,
        Italian = 21,
        Japanese = 22,
        Korean = 23,
        Latvian = 24,
        Lithuanian = 25,
        Norwegian = 26,
        Polish = 27,
        Portuguese = 28,
        Romanian = 29,
        Russian = 30,
        SerboCroatian = 31,
        Slovak = 32,
        Slovenian = 33,
        Spanish = 34,
        Swedish = 35,
        Thai = 36,
        Turkish = 37,
        Ukrainian = 38,
        Vietnamese = 39,
        /// <summary>
        /// The numbers jump here because the constants above take 40 to 42.
        /// </summary>
        Hindi = 50,
        Filipino = 51,
        Kazakh = 52,
        Taiwanese = 53,
    }

    /// <summary>
    /// The order counts: GetNextLanguage steps through it, and GetMainLanguage takes its first
    /// entry when English is not offered.
    /// </summary>
    public static Language[] available_languages => WyxSettings.settings.available_languages;

    public static Language GetLanguage() => LocalizationManager.GetLanguage();

    public static string GetLanguageName() => GetLanguage().ToString();

    public static void SetLanguage(Language lang)
    {
        WyxDebug.Localization.Log($"SetLanguage: {lang}");
        LocalizationManager.SetLanguage(lang);
    }

    /// <summary>
    /// The name must match an enumeration name exactly, letter case included. For any other name
    /// Array.Find returns None, the default value, and nothing changes.
    /// </summary>
    public static void SetLanguageByName(string lname)
    {
        if (Array.Find(available_languages, lang => lang.ToString() == lname) is not Language.None and var found)
            SetLanguage(found);
    }

    public static bool IsAvailable(Language lang) => available_languages.Contains(lang);

    public static bool IsLocalStorage(Language lang) => IndexOfLocalStorage(lang) >= 0;

    public static int IndexOfLocalStorage(Language lang) =>
        lang == Language.None ? -1 : Array.IndexOf(WyxSettings.settings.localized_local_storage, lang);

    public static void SaveSetting(Language lang)
    {
        Preferences.SetInt(settings_lang_pref, (int)lang);
        NextFrameCall.SavePrefs();
    }

    /// <summary>
    /// An empty list still yields English.
    /// </summary>
    public static Language GetMainLanguage() =>
        IsAvailable(Language.English) ? Language.English : available_languages.FirstOrDefault(Language.English);

    /// <summary>
    /// Wraps at the end: with three languages, index 2 leads to (2 + 1) % 3 = 0. A current language
    /// outside the list is returned as it is, which also keeps an empty list from causing a
    /// division by zero.
    /// </summary>
    public static Language GetNextLanguage()
    {
        var current = GetLanguage();
        var index = Array.IndexOf(available_languages, current);
        return index < 0 ? current : available_languages[(index + 1) % available_languages.Length];
    }

    /// <summary>The stored choice, else the device's language or, if asked, the nearest that the build offers.</summary>
    public static Language DetectLanguage(bool checkAvailable)
    {
        // A stored language that the build does not offer is passed over, not returned.
        var stored = (Language)Preferences.GetInt(settings_lang_pref);
        if (stored != Language.None && IsAvailable(stored))
            return stored;
        var device = GetSystemLanguage();
        if (!checkAvailable || IsAvailable(device))
            return device;
        // A Ukrainian device gets Russian if the build has it but lacks Ukrainian. A language
        // without a substitute maps to itself, fails this check again and ends at the main
        // language.
        return IsAvailable(GetOverrideLanguage(device)) ? GetOverrideLanguage(device) : GetMainLanguage();
    }

    public static Language GetSystemLanguage()
    {
        var device = GetOSLanguage();
        WyxDebug.Localization.Log($"Device language is {device}");
        return device;
    }

    public static Language GetOSLanguage()
    {
        // The mapping must come before the comparison: it turns 40 and 41 into Chinese, 6, which
        // then passes as a common language instead of falling through to Unknown.
        var device = FinlterNotSupported(DeviceLanguage.Read());
        if (device <= Language.Vietnamese)
            return device;
        // Only Android can name a language outside the common list.
        if (Host.Platform != HostPlatform.Android)
            return Unknown;
        // On Android, Hindi (50) is kept and Unknown (42) becomes English.
        return device == Unknown ? Language.English : device;
    }

    public static Language GetOverrideLanguage(Language target) =>
        target is Language.Belarusian or Language.Latvian or Language.Lithuanian or Language.Ukrainian
            ? Language.Russian
            : target;

    public static Language FinlterNotSupported(Language target) =>
        target switch
        {
            Language.Catalan => Language.Spanish,
            SimplifiedChinese or TraditionalChinese => Language.Chinese,
            _ => target,
        };

    /// <summary>
    /// Asks for the device's language, not the one chosen in the game. Kazakh (52) lies above the
    /// common list, so it can match on Android only.
    /// </summary>
    public static bool IsMuslim() =>
        GetOSLanguage() is Language.Arabic or Language.Indonesian or Language.Turkish or Language.Kazakh;

    /// <summary>For the few texts that are needed before any table has loaded.</summary>
    internal static string RussianOrEnglish(string russian, string english) =>
        GetLanguage() == Language.Russian ? russian : english;
}
