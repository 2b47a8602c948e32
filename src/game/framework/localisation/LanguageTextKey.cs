using static Wyx.Languages;

namespace Wyx;

/// <summary>Shows the table's text for a key; where the table has none, the text that the scene gave.</summary>
public class LanguageTextKey : LanguageFollower
{
    [LocalizedTextKey]
    internal string text_key = "";

    internal string defaultValue = "";

    public override void Refresh(Language any_lang)
    {
        var text = node.Get<Text>()!;
        if (defaultValue == "")
            defaultValue = text.Content;
        text.Content = LocalizationManager.GetString(text_key, defaultValue);
    }
}

/// <summary>Shows the table's text for one of a fixed set of keys.</summary>
[Obsolete("Use LanguageTextKey.")]
public class LanguageText : LanguageFollower
{
    internal AliasNames alias;

    /// <summary>The keys that can be chosen by name.</summary>
    public enum AliasNames
    {
        play_btn = 0,
    }

    public override void Refresh(Language any_lang) =>
        node.Get<Text>()!.Content = LocalizationManager.GetString(alias.ToString());
}
