namespace Wyx;

/// <summary>Makes Escape ask whether to quit.</summary>
public class QuitMenu : Behaviour
{
    [LocalizedTextKey]
    internal string localizationKey = "quit_dialogue";

    internal string defaultMessage = "Do you want to quit ?";

    /// <summary>Lets the scene put the same question to a player who cannot read.</summary>
    internal Signal<WarningPanel> Asked = new();

    WarningPanel? panel;

    /// <summary>Opens the question, or closes it when it is open.</summary>
    public void ShowQuitDialogue()
    {
        if (panel.IsAlive())
        {
            panel.HideMessage();
            return;
        }
        panel = WarningPanel
            .Show(LocalizationManager.GetString(localizationKey, defaultMessage))
            .OnAccept(App.Quit, close_on_accept: false)
            .OnCancel(null)
            .OnFadeClick(null);
        Asked.Raise(panel);
    }

    public void ShowQuitDialogue(Key key)
    {
        if (key == Key.Escape)
            ShowQuitDialogue();
    }

    public void HideDialogue()
    {
        panel.OrNull()?.HideMessage();
        panel = null;
    }

    protected override void OnActivated() => KeyListener.AddKey(Key.Escape, ShowQuitDialogue);

    protected override void OnDeactivated() => KeyListener.OnKeyPressed -= ShowQuitDialogue;
}
