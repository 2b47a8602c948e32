namespace Wyx;

/// <summary>Chooses one language; hides itself when the build does not offer it.</summary>
public class LangToggle : Behaviour
{
    internal Languages.Language lang;

    public void OnValueChanged(bool enabled)
    {
        if (enabled)
            Languages.SetLanguage(lang);
    }

    protected override void OnCreated()
    {
        if (!Languages.IsAvailable(lang))
        {
            node.Active = false;
            return;
        }
        var toggle = node.Get<Toggle>()!;
        toggle.IsOn |= lang == Languages.GetLanguage();
        toggle.Changed.Add(OnValueChanged);
    }
}
