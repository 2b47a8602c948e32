/*
 * Loads the wordless clips once, on construction, and replaces the spoken ones at each switch of
 * language. InitLanguage checks the request, InitLanguageSounds swaps the clips, and the base's
 * SetReadyLanguage then starts the text load, saves the choice and notifies listeners.
 */
using static Wyx.Languages;

namespace Wyx;

/// <summary>The clip storage that is filled from the game's own resources.</summary>
public class LocalizationResources : LocalizationStorage
{
    public const string multilanguage_path = "Sounds/MultiLanguage/";
    public const string nonlanguage_path = "Sounds/NonLanguage/";

    public LocalizationResources() => AddFolder(nonlanguage_path, nonlanguage_sounds);

    public override void InitLanguage() => InitLanguage(DetectLanguage(true));

    public override void InitLanguage(Language required_lang)
    {
        // Asking for the loaded language again reloads nothing and raises no event.
        if (required_lang == loaded_lang)
            return;
        if (IsAvailable(required_lang))
        {
            InitLanguageSounds(required_lang);
            return;
        }
        WyxDebug.Localization.Error($"Language are not available for project {required_lang}");
        // Announces the language still in use, so listeners refresh to it, and leaves the
        // preference alone. With none loaded yet, nothing is announced.
        SetReadyLanguage(loaded_lang, save: false);
    }

    public void InitLanguageSounds(Language required_lang)
    {
        // Clearing must come first: AddSound keeps the earlier clip of a name, so old clips would
        // block the new language's.
        language_sounds.Clear();
        WyxDebug.Localization.Log($"Initialization resources for {required_lang}");
        AddFolder($"{multilanguage_path}{required_lang}/", language_sounds);
        SetReadyLanguage(required_lang, save: true);
    }

    void AddFolder(string folder, Dictionary<string, AudioClip> set)
    {
        foreach (var clip in Resources.LoadAll<AudioClip>(folder))
            AddSound(clip, set);
    }
}
