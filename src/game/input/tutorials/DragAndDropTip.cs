namespace Scripts_Halvern;

/// <summary>A hint that drags from one object to another until it is stopped.</summary>
public sealed class DragAndDropTip : Behaviour
{
    internal int _loops = Tween.Endless;
    internal float _fingerScale = 1;

    /// <summary>The size of the camera through which the hand has its scale, kept while the camera zooms; 0 keeps its size
    /// in the world.</summary>
    internal float _seenAt;

    FingerTutorial? _tutorial;
    readonly HintTarget _from = new();
    readonly HintTarget _to = new();

    /// <summary>Whether the hand is out: run, and neither stopped nor given up because an end moved or went.</summary>
    public bool IsRunning => _tutorial is not null;

    public void Run(Transform from, Transform to, float time)
    {
        Stop();
        _tutorial = new FingerTutorial(new DragNDrop(from, to, time).SetLoops(_loops));
        _tutorial.GetFinger.SetScale(_fingerScale, _seenAt);
        _tutorial.Play();
        _from.Watch(from);
        _to.Watch(to);
    }

    public void Stop()
    {
        _tutorial?.Stop();
        _tutorial = null;
        _from.Forget();
        _to.Forget();
    }

    protected override void OnFrame()
    {
        if (_tutorial is not null && (_from.HasGone || _to.HasGone))
            Stop();
    }
}
