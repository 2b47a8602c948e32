using Wyx.Audio;

namespace Wyx;

/// <summary>Answers a click on its node with the click sound and a short buzz.</summary>
public class ButtonClickSound : Behaviour, IClickListener
{
    const long BuzzMilliseconds = 20;

    /// <summary>Heard even while the game is paused.</summary>
    public static void Play()
    {
        AudioControllerBase.Play(WyxSettings.settings.click_btn_sound).IgnorePause(true).Start();
        Vibration.Vibrate(BuzzMilliseconds);
    }

    public void OnClick(PointerEvent pointer) => Play();
}
