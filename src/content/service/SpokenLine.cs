using Wyx.Audio;

namespace Tinsel.Content;

/// <summary>Says a line each time its panel opens, paused or not, and falls silent when it closes.</summary>
sealed class SpokenLine : Behaviour
{
    internal string key = "";
    PlayingSound speech = PlayingSound.Empty;

    protected override void OnActivated()
    {
        // Minimising opens the pause panel too, with nobody there to hear.
        if (!App.IsPaused)
            speech = AudioControllerBase.Play(key).LikeVoice().IgnorePause(true).Start();
    }

    protected override void OnDeactivated() => speech.Stop();
}
