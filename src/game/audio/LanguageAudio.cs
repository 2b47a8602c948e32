namespace Wyx;

/// <summary>The older way to look a clip up by name.</summary>
public static class LanguageAudio
{
    /// <summary>The current language's clip, else the one that all languages share; the flag has no effect.</summary>
    public static AudioClip? GetSoundByName(string name, bool multilanguage = true) =>
        LocalizationManager.GetSound(name);
}
