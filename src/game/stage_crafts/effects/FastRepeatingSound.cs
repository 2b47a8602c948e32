using Wyx;
using Wyx.Audio;

namespace Game;

/// <summary>A sound that may be asked for in every frame of a stroke: requests that come too thick are dropped.</summary>
public class FastRepeatingSound : Sound
{
    internal float _minInterval;

    /// <summary>How many may sound at once; 0 is silence.</summary>
    internal int _maxSounds;
    internal string[] _clipsNames = [];

    float _last;
    int _counter;

    public void Increase() => _counter++;

    public void Decrease() => _counter--;

    protected override void OnFrame()
    {
        if (_last > 0)
            _last -= Clock.Delta;
    }

    protected override PlayingSound PlaySound()
    {
        if (_last > 0 || _counter >= _maxSounds || _clipsNames.Length == 0)
            return PlayingSound.Empty;
        _last = _minInterval;
        Increase();

        // A clip that is cut short must give its place back too.
        return AudioController.PlaySound(_clipsNames.GetRandomElement(), _group, _volumeOverride).OnStop(Decrease);
    }
}
