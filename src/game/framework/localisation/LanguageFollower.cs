using static Wyx.Languages;

namespace Wyx;

/// <summary>A component that brings itself up to date with the language when enabled and at every change.</summary>
public abstract class LanguageFollower : Behaviour
{
    public abstract void Refresh(Language any_lang);

    protected override void OnActivated()
    {
        Refresh(GetLanguage());
        LocalizationManager.OnLanguageLoaded += Refresh;
    }

    protected override void OnDeactivated() => LocalizationManager.OnLanguageLoaded -= Refresh;
}
