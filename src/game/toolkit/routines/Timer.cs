using Scripts_Halvern.Extenders;

namespace Scripts_Halvern;

/// <summary>Ticks each time an interval of game time has passed, at most once a frame.</summary>
public sealed class Timer : Behaviour
{
    public float Interval = 10;
    public bool Cyclical = true;
    public bool IsWorking;
    public Behaviour? RelatedScript;

    float _curTime;

    public event Action? OnTick;

    /// <summary>A stopped timer that lives as long as the current scene.</summary>
    public static Timer GiveNewInstance(float interval, Behaviour? relatedScript, bool isCyclical = true) =>
        CommonScriptsContainer.Instance.Add<Timer>(timer =>
            (timer.Interval, timer.Cyclical, timer.RelatedScript) = (interval, isCyclical, relatedScript)
        );

    public void StartWork() => (_curTime, IsWorking) = (0, true);

    public void Restart() => StartWork();

    public void Stop() => IsWorking = false;

    protected override void OnFrame()
    {
        if (!IsWorking)
            return;
        _curTime += Clock.Delta;
        if (_curTime < Interval)
            return;
        _curTime = 0;
        OnTick.InvokeSafe();
        if (!Cyclical)
            IsWorking = false;
    }
}
