using System.Text.Json.Serialization;

namespace Wyx;

/// <summary>Everything a build can configure, with the values the game runs on when the settings file is missing.</summary>
public class WyxSettingsData
{
    public string android_policy_url = "";
    public string ios_policy_url = "";
    public string android_terms_url = "";
    public string ios_terms_url = "";

    public string click_btn_sound = "Button - Click";
    public bool audio_controller_debug;
    public AudioGroupSettings[] audio_groups = [new(false, false, 0.8f), new(false, false, 1), new(true, true, 0.3f)];

    public bool scene_loader_debug;
    public float transition_duration = 0.5f;
    public string first_scene_name = "MainMenu";
    public string splash_video_path = "";
    public TransitionMethod transition_method = TransitionMethod.Tween;

    public Languages.Language[] available_languages = [Languages.Language.English, Languages.Language.Russian];
    public Languages.Language[] localized_local_storage = [];
    public TextFormat locale_text_format = TextFormat.none;
    public PathInfo localized_text_path = new("LanguageText/Text", "");

    public bool asset_bundle_storage_enabled;
    public string global_bundle_storage_path = "";
    public uint custom_global_assets_version = PathInfo.without_version_folder;

    public bool static_awake_initialization = true;

    /// <summary>Lets bare keys skip steps and erase progress; never on where a child can reach the keyboard.</summary>
    public bool developer_keys;

    /// <summary>The four digits that open the developer menu; empty in a shipped build, which then has no menu.</summary>
    public string developer_menu_code = "";

    /// <summary>The hosts and addresses of the stores. While one is empty, nothing is requested from it.</summary>
    public StoreSettings stores = new();

    /// <summary>Where a web link leads when its scene names no address.</summary>
    public string web_site_url = "";

    /// <summary>The https folder that holds a voice package for each language.</summary>
    public string voice_package_url = "";

    [JsonIgnore]
    public uint global_assets_version =>
        custom_global_assets_version switch
        {
            PathInfo.without_version_folder => 1,
            0 => ConstSettings.GetVersionNumber(),
            var version => version,
        };

    [JsonIgnore]
    public string global_assets_version_folder =>
        custom_global_assets_version == PathInfo.without_version_folder ? "" : global_assets_version.ToString();
}

/// <summary>Whether a scene switch fades the curtain or cuts.</summary>
public enum TransitionMethod
{
    Default = 0,
    Tween = 1,
    None = 2,
}
