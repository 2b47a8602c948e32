using Wyx;
using static Wyx.Languages;

namespace RateMePlugin;

// The dialogue's template, its words and its spoken prompt, each in the current language.
public static partial class RateMeModule
{
    const string TemplateName = "RateMeCanvas";
    const string TextName = "RateMeText";
    const string SoundPrefix = "rateme_";

    /// <summary>The words after "Language:" on the current language's line, else on the English one.</summary>
    public static string GetLocalisedText()
    {
        if (Resources.Load<TextFile>(resourcesFolderName + TextName) is not { } asset)
        {
            Logbook.Error($"{TextName} not found in Resources/{resourcesFolderName} directory.");
            return "";
        }
        // Only line feeds part the lines, so a carriage return stays in the text.
        var lines = asset.Text.Split('\n');
        var key = GetLanguage().ToString();
        var text = FindLine(lines, key);
        if (text is null && GetLanguage() != Language.English)
            text = FindLine(lines, key = nameof(Language.English));
        if (text is not null)
            return text;
        Logbook.Error($"{TextName} have no text for {key} language.");
        return "";
    }

    public static AudioClip? GetLocalisedAudio()
    {
        var language = GetLanguage();
        if (LoadAudioFromResources(language) is { } clip)
            return clip;
        Logbook.Error($"Sound {SoundPrefix}{language} not found in Resources/{resourcesFolderName} directory.");
        return LoadAudioFromResources(Language.English);
    }

    public static AudioClip? LoadAudioFromResources(Language language) =>
        Resources.Load<AudioClip>($"{resourcesFolderName}{SoundPrefix}{language}");

    /// <summary>Makes the one inactive copy of the canvas template, which outlives the scene it was made in.</summary>
    public static void LoadTemplate()
    {
        if (rate_me_panel.IsAlive())
            return;
        if (Resources.Load<SceneNode>(resourcesFolderName + TemplateName) is not { } template)
        {
            Logbook.Error($"{TemplateName} template not found in Resources/{resourcesFolderName} directory.");
            return;
        }
        template.Active = false;
        rate_me_panel = template.Copy();
        if (EditorBridge.isPlaying)
            rate_me_panel.KeepAcrossScenes();
    }

    // The separator after the key may be any one character; a line of the key alone has no text after it.
    static string? FindLine(string[] lines, string key) =>
        lines.FirstOrDefault(line => line.StartsWith(key, StringComparison.Ordinal)) is { } line
            ? line.Length > key.Length + 1
                ? line[(key.Length + 1)..]
                : ""
            : null;
}
