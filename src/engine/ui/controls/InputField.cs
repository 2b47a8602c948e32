/*
 * Edits a line of text from the keyboard while its node is the selected one and the control is
 * usable. Every change of Content goes through Show, which rewrites the label with stars or a
 * caret as needed.
 */
namespace Tinsel.Engine;

/// <summary>A line of text that takes the keyboard once it has been pressed.</summary>
public sealed class InputField : Control
{
    [NotCopied]
    bool showsCaret;

    public string Content
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = "";

    /// <summary>Shows the content.</summary>
    public Text? Label { get; set; }

    public bool DigitsOnly { get; set; }

    /// <summary>Shows a star for each letter.</summary>
    public bool Masked { get; set; }

    bool HasKeyboard => UiEvents.Selected == node && IsUsable;

    protected override void OnActivated() => Show();

    protected override void OnFrame()
    {
        base.OnFrame();
        // Selection and usability change outside this class, so the caret is compared afresh each
        // frame.
        if (showsCaret != HasKeyboard)
            Show();
        if (!HasKeyboard)
            return;
        // A character outside the basic plane takes two chars, and both must go: "a😀" has length 3
        // and becomes "a".
        if (Keys.WentDown(Key.Backspace) && Content.Length > 0)
            Content = Content[..^(char.IsLowSurrogate(Content[^1]) ? 2 : 1)];
        foreach (var typed in Keys.Typed)
            if (DigitsOnly ? char.IsAsciiDigit(typed) : !char.IsControl(typed))
                Content += typed;
        if (Keys.WentDown(Key.Enter))
            UiEvents.Selected = null;
    }

    void Show()
    {
        showsCaret = HasKeyboard;
        Label?.Content = (Masked ? new string('*', Content.Length) : Content) + (showsCaret ? "|" : "");
    }
}
