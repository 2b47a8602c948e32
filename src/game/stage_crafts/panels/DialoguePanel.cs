/*
 * Asks a question and runs one of two stored callbacks. Show stores them and slides the panel in;
 * a button leads through Confirm or Reject to Answer, which closes the panel.
 */
namespace Game.UI;

/// <summary>Asks yes or no on a sliding panel.</summary>
public class DialoguePanel : Behaviour
{
    internal Panel _panel = null!;
    internal Button _positiveButton = null!;
    internal Button _negativeButton = null!;

    Action? _onSucces;
    Action? _onFail;

    public void Show() => _panel.Show();

    /// <summary>
    /// Keeps the stored fail action, which is null after an answer or Clear.
    /// </summary>
    public void Show(Action? onSucces) => Show(onSucces, _onFail);

    public void Show(Action? onSucces, Action? onFail)
    {
        (_onSucces, _onFail) = (onSucces, onFail);
        Show();
    }

    public void Hide() => _panel.Hide();

    public void Confirm() => Answer(_onSucces);

    public void Reject() => Answer(_onFail);

    public void Clear() => (_onSucces, _onFail) = (null, null);

    protected override void OnActivated()
    {
        _positiveButton.Clicked.Add(Confirm);
        _negativeButton.Clicked.Add(Reject);
    }

    protected override void OnDeactivated()
    {
        _positiveButton.Clicked.Remove(Confirm);
        _negativeButton.Clicked.Remove(Reject);
    }

    void Answer(Action? action)
    {
        // Cleared before the action runs, so that callbacks it sets by a new Show survive.
        Clear();
        Hide();
        action?.Invoke();
    }
}
