/*
 * Refills the static clip list whenever the language changes, listening only while active, and
 * handles a few developer keys. Talker and the name-based playback methods search that same list,
 * and AssetBundleLoader replaces its content with a downloaded package.
 */
using Wyx;

namespace Korvath;

/// <summary>Keeps the voice clips that override the localised ones in step with the language, and the screen awake.</summary>
public partial class SoundEffectsController : Behaviour
{
    public static readonly List<AudioClip> list_sound_effects = [];

    /// <summary>
    /// Languages without a voice set fall back to a related one or to English: "Catalan" loads
    /// Spanish, "Turkish" loads English. It only appends, so the caller clears the list first.
    /// </summary>
    public static void SwitchLanguage(string language) =>
        LoadFromResources(
            language switch
            {
                "Russian"
                or "Ukrainian"
                or "Belarusian"
                or "Kazakh"
                or "Uzbek"
                or "Turkmen"
                or "Kirgisian"
                or "Karakalpak" => "Russian",
                "Spanish" or "Catalan" => "Spanish",
                "German" or "French" or "Italian" or "Polish" or "Portuguese" or "Chinese" or "Arabic" => language,
                _ => "English",
            }
        );

    public static void LoadFromResources(string lg)
    {
        Logbook.Info("LoadFromResources(string lg)  " + lg);
        list_sound_effects.AddRange(
            Resources.LoadAll<AudioClip>("Sounds/MultiLanguage/" + lg).Where(clip => !clip.Name.Contains("music"))
        );
        // These come after the language's clips, so searches that take the last match, as Talker
        // does, prefer them when names clash.
        list_sound_effects.AddRange(Resources.LoadAll<AudioClip>("Sounds/NonLanguage"));
    }

    public static void CreateLoadObject()
    {
        var loader = new SceneNode("Loader Object");
        loader.Add<AssetBundleLoader>();
        // The download routine lives on this node and must outlast a scene switch.
        loader.KeepAcrossScenes();
    }

    protected override void OnActivated() => Languages.OnLangChange += Languages_OnLangChange;

    protected override void OnDeactivated() => Languages.OnLangChange -= Languages_OnLangChange;

    protected override void OnStarted() => Host.ScreenTimeout = null;

    protected override void OnFrame()
    {
        if (DeveloperKeys.WentDown(Key.Q))
            StopAll();
        if (DeveloperKeys.WentDown(Key.Z))
        {
            Logbook.Info("PlayerPrefs.DeleteAll");
            Preferences.DeleteAll();
        }
        if (DeveloperKeys.WentDown(Key.V))
        {
            Logbook.Info("GoTo Menu");
            SceneLoader.SwitchToScene(Scenes.MainMenu, -1);
        }
    }

    void Languages_OnLangChange(Languages.Language language)
    {
        // This also drops clips that came from a voice package.
        list_sound_effects.Clear();
        SwitchLanguage(language.ToString());
        Preferences.SetString("languageManual", language.ToString());
    }
}
