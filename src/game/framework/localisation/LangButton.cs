/*
 * Links languages to pictures by the pictures' names, and uses that map both for the button and
 * for a list of toggles. OnCreated builds the map, or Icons does so for a caller that comes
 * earlier. Refresh passes a language to SetSprite, which sets picture and caption, while
 * SpawnToggles makes a copy of the template for each mapped language. The map holds indexes into
 * lang_array, so ParseIcons has to run again if the array changes.
 */
using static Wyx.Languages;

namespace Wyx;

/// <summary>Shows the current language's icon and its own name for itself.</summary>
public class LangButton : LanguageFollower
{
    /// <summary>Each picture bears the name of its language.</summary>
    internal Sprite?[] lang_array = [];

    /// <summary>Hidden when there is no language to choose.</summary>
    internal SceneNode? parentSettings;

    /// <summary>
    /// SpawnToggles does nothing unless both this node and the template are alive.
    /// </summary>
    internal SceneNode? toggles_parrent;
    internal SceneNode? toggle_template;
    internal Text? language_text;

    Dictionary<Language, int>? lang_icons;

    Dictionary<Language, int> Icons => lang_icons ?? ParseIcons();

    /// <summary>
    /// A language without its own line gets the English form, such as "Language: Filipino".
    /// </summary>
    public static string GetLangText(Language lang) =>
        lang switch
        {
            Language.Belarusian => "Мова: Беларуская",
            Language.Catalan => "Idioma: català",
            Language.Chinese => "语言中文",
            Language.Czech => "Jazyk: čeština",
            Language.Danish => "Sprog: dansk",
            Language.Dutch => "Taal: Nederlands",
            Language.Finnish => "Suomalainen",
            Language.French => "Langue: Française",
            Language.German => "Sprache: Deutsche",
            Language.Greek => "ελληνική γλώσσα",
            Language.Indonesian => "Bahasa: Indonesia",
            Language.Italian => "lingua italiana",
            Language.Japanese => "日本語",
            Language.Korean => "언어 한국어",
            Language.Norwegian => "Norsk språk",
            Language.Polish => "Język: Polski",
            Language.Portuguese => "Idioma: Portugues",
            Language.Romanian => "limba română",
            Language.Russian => "Язык: Русский",
            Language.Spanish => "Lengua: Española",
            Language.Turkish => "Dil Türkçe",
            Language.Ukrainian => "Мова: Українська",
            Language.Vietnamese => "Tiếng việt",
            Language.Hindi => "भाषा हिंदी",
            _ => $"Language: {lang}",
        };

    /// <summary>
    /// The node has to carry an Image: the exclamation mark checks nothing, and SetSprite would
    /// fail on a null.
    /// </summary>
    public Image GetButtonImage() => node.Get<Image>()!;

    public Dictionary<Language, int> ParseIcons()
    {
        lang_icons = [];
        // Positions are taken before the empty entries are filtered out, so they stay valid for
        // lang_array: [null, French] maps French to 1.
        foreach (var (index, picture) in lang_array.Index().Where(entry => entry.Item is not null))
        {
            // None is taken as a name that matches no language. If two pictures share a language,
            // the later one wins.
            var lang = Utils.ToEnum<Language>(picture!.Name);
            if (lang == Language.None)
                WyxDebug.Localization.Error($"Icon Key should be language name, but is: {picture.Name}");
            else
                lang_icons[lang] = index;
        }
        return lang_icons;
    }

    public Sprite? GetLangSprite(Language lang)
    {
        if (Icons.TryGetValue(lang, out var index))
            return lang_array[index];
        WyxDebug.Localization.Error($"Language icon not found for name: {lang}");
        return null;
    }

    /// <summary>
    /// If the icon is missing, the button keeps its former picture, but the caption still changes.
    /// </summary>
    public void SetSprite(Language lang)
    {
        if (GetLangSprite(lang) is { } icon)
            GetButtonImage().Sprite = icon;
        language_text?.Content = GetLangText(lang);
    }

    public override void Refresh(Language any_lang) => SetSprite(any_lang);

    /// <summary>Replaces the toggles by one for each icon.</summary>
    public void SpawnToggles()
    {
        if (!toggles_parrent.IsAlive() || !toggle_template.IsAlive())
            return;
        // Works on a copy of the list, since destroying a child may change the collection being
        // walked.
        foreach (var old in toggles_parrent.Children.Reverse().ToArray())
            old.Destroy();

        // A toggle reads its language as soon as it wakes, so the copies are dressed asleep.
        var wasActive = toggles_parrent.Active;
        toggles_parrent.Active = false;
        foreach (var (lang, index) in Icons)
        {
            var copy = toggle_template.Copy(toggles_parrent);
            copy.Name = lang.ToString();
            copy.transform.LocalScale = Vector3.One;
            // A copy without a Toggle stays in the list, but gets neither picture nor language.
            if (copy.Get<Toggle>() is not { } toggle)
                continue;
            (toggle.Face as Image)?.Sprite = lang_array[index];
            // Without a ToggleSet on the parent, the copy keeps the group it came with.
            toggle.Group = toggles_parrent.Get<ToggleSet>() ?? toggle.Group;
            copy.Get<LangToggle>()?.lang = lang;
        }
        // Puts back the former state and not simply true, so a list that was closed stays closed.
        toggles_parrent.Active = wasActive;
    }

    protected override void OnCreated()
    {
        if (available_languages.Length <= 1)
            parentSettings?.Active = false;
        ParseIcons();
    }
}
