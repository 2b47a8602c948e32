/*
 * Puts a texture on a sliding panel and waits for one of two buttons. Show stores the callbacks
 * and starts the sound; Confirm and Reject both end in Answer, which uses the callbacks up, but
 * only Reject hides the panel.
 */
using Game.UI;
using Wyx.Audio;

namespace Game;

/// <summary>Shows a picture of the toy, to be confirmed or closed.</summary>
public class PreviewPanel : Behaviour
{
    internal Panel _panel = null!;
    internal Image _preview = null!;
    internal Button _confirmButton = null!;
    internal Button _closeButton = null!;
    internal Sound? _showSound;

    Action? _onConfirm;
    Action? _onClossed;
    PlayingSound? _sound;

    public void Show(Texture texture, Action? onComplete)
    {
        _preview.Sprite = Sprite.FromTexture(texture);
        _onConfirm = onComplete;
        _panel.Show();
        _sound = _showSound?.Play();
    }

    public void Show(Texture texture, Action? onComplete, Action? onClose)
    {
        // The shorter overload leaves the close callback alone, so it is set separately
        // afterwards.
        Show(texture, onComplete);
        _onClossed = onClose;
    }

    /// <summary>The panel stays, since the scene is usually left.</summary>
    public void Confirm() => Answer(_onConfirm);

    public void Reject()
    {
        _panel.Hide();
        Answer(_onClossed);
    }

    protected override void OnActivated()
    {
        _confirmButton.Clicked.Add(Confirm);
        _closeButton.Clicked.Add(Reject);
    }

    protected override void OnDeactivated()
    {
        _confirmButton.Clicked.Remove(Confirm);
        _closeButton.Clicked.Remove(Reject);
    }

    void Answer(Action? action)
    {
        (_onConfirm, _onClossed) = (null, null);
        // The action came in as an argument, so clearing the fields does not lose it; the sound
        // stops only once it has returned.
        action?.Invoke();
        _sound?.Stop();
    }
}
