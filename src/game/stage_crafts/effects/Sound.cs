using Wyx;
using Wyx.Audio;

namespace Game;

/// <summary>A sound that is placed in the scene, and falls silent with its node.</summary>
public abstract class Sound : Behaviour
{
    internal float _volumeOverride = 1;
    internal StreamGroup _group = StreamGroup.FX;

    PlayingSound _sound = PlayingSound.Empty;

    public PlayingSound Play() => _sound = PlaySound();

    protected abstract PlayingSound PlaySound();

    protected override void OnDeactivated() => _sound.Stop();

    /// <summary>A tune or a phrase cuts off the one before it; a tune loops.</summary>
    protected PlayingSound PlayInGroup(string clipName)
    {
        if (_group is StreamGroup.MUSIC or StreamGroup.VOICE)
            AudioController.Release(_group);
        return _group switch
        {
            StreamGroup.MUSIC => AudioControllerBase.PlayMusic(clipName, _volumeOverride),
            StreamGroup.VOICE => AudioControllerBase.PlayVoice(clipName, _volumeOverride),
            _ => AudioController.PlaySound(clipName, _group, _volumeOverride),
        };
    }
}

/// <summary>Always the same clip.</summary>
public class SingleSound : Sound
{
    internal string _clipName = "";

    protected override PlayingSound PlaySound() => _clipName.Length == 0 ? PlayingSound.Empty : PlayInGroup(_clipName);
}

/// <summary>One clip of several.</summary>
public class RandomSound : Sound
{
    internal string[] _clipsNames = [];

    protected override PlayingSound PlaySound() =>
        _clipsNames.Length == 0 ? PlayingSound.Empty : PlayInGroup(_clipsNames.GetRandomElement());
}
