namespace Scripts_Halvern;

/// <summary>A hint that taps on an object until it is stopped.</summary>
public sealed class TapTip : Behaviour
{
    internal int _loops = Tween.Endless;
    internal bool _scaleOnTap = true;
    internal float _fingerScale = 1;

    /// <summary>The size of the camera through which the hand has its scale, kept while the camera zooms; 0 keeps its size
    /// in the world.</summary>
    internal float _seenAt;

    /// <summary>The hand rides on this object and taps there, whatever point is asked for.</summary>
    internal bool _isParent;
    internal FingerParams _params = new();

    FingerTutorial? _tutorial;
    readonly HintTarget _target = new();

    /// <summary>Whether the hand is out: run, and neither stopped nor given up because its target moved or went.</summary>
    public bool IsRunning => _tutorial is not null;

    public void Run() => Run(transform);

    public void Run(Transform point) => Run(point, point.Position);

    /// <summary>Taps a place on an object, until the object moves or goes.</summary>
    public void Run(Transform point, Vector3 at)
    {
        Stop();
        _tutorial = new FingerTutorial(new Tap(at, _scaleOnTap).SetLoops(_loops).OnComplete(PutFingerDown));
        var finger = _tutorial.GetFinger;
        finger.SetScale(_fingerScale, _seenAt);
        _tutorial.Play();
        if (_isParent)
        {
            finger.node.SetParent(node);
            finger.transform.LocalPosition = default;
        }
        _params.Apply(finger);
        if (!_isParent)
            _target.Watch(point);
    }

    public void Stop()
    {
        PutFingerDown();
        _tutorial?.Stop();
        _tutorial = null;
        _target.Forget();
    }

    protected override void OnFrame()
    {
        if (_tutorial is not null && _target.HasGone)
            Stop();
    }

    void PutFingerDown()
    {
        if (_isParent && _tutorial is { HoldsFinger: true })
            _tutorial.GetFinger.node.SetParent(null);
    }
}
