using static Wyx.Languages;

namespace Wyx;

/// <summary>Shows a picture that has words in it in the current language, or as drawn where that language has none.</summary>
public sealed class LanguageSprite : LanguageFollower
{
    /// <summary>The picture for each language that has its own.</summary>
    public Dictionary<Language, Sprite> byLanguage = [];

    Sprite? drawn;

    public override void Refresh(Language any_lang)
    {
        var renderer = node.Get<SpriteRenderer>()!;
        drawn ??= renderer.Sprite;
        renderer.Sprite = byLanguage.GetValueOrDefault(GetLanguage()) ?? drawn;
    }
}
