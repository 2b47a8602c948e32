using Wyx;

namespace Korvath;

/// <summary>Plays one-shot effects by name, each on a track of its own.</summary>
public static class SFX
{
    public delegate void SFXPlay(SoundTrack track);

    public static event SFXPlay? OnSFXStarted;
    public static event SFXPlay? OnSFXFinished;

    public static void Play(string clipName, float volume = 1)
    {
        if (LanguageAudio.GetSoundByName(clipName, true) is not { } clip || !StaticParams.isSound)
            return;
        var track = SoundTrack.PlaySound(clip, volume);
        track.destroy_action += (ended, _, _, _) => OnSFXFinished?.Invoke(ended);
        OnSFXStarted?.Invoke(track);
    }
}
