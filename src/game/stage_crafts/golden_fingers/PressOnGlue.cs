namespace Game.GoldenFingers;

/// <summary>The glue tube slides in; tapped, it goes to the cone and lets a drop fall.</summary>
public class PressOnGlue : GameStage
{
    internal GlueTube _tube = null!;
    internal Glue _glue = null!;
    internal float _attachTubeTime;
    internal Attachment _targetTubeAttachment = null!;
    internal float _showTubeTime;
    internal Transform _visiblePoint = null!;
    internal float _removeTubeTime;
    internal Transform _hidenPoint = null!;

    protected override void OnStarted() => _tube.Hide();

    protected override void Run()
    {
        _tube.OnClick += OnGluePressed;
        _tube.Show();
        _tube.Moveable.MoveTo(_visiblePoint, _showTubeTime);
        StartIdling();
        PlayStartSound();
    }

    protected override void HelpRequest() => _tube.Helper.Show();

    void OnGluePressed()
    {
        StopIdling();
        _tube.Helper.Hide();
        _tube.OnClick -= OnGluePressed;
        _tube.Moveable.Attach(_targetTubeAttachment, _attachTubeTime, asParent: false).OnComplete(PlayGlueAnimation);
    }

    void PlayGlueAnimation()
    {
        _glue.Show();
        Tweens.Delay(_glue.AnimationLength, End).InRealTime().For(this);
    }

    // The next stage need not wait for the tube to be out of the way.
    void End()
    {
        _tube.Moveable.MoveTo(_hidenPoint, _removeTubeTime).OnComplete(_tube.Hide);
        Complete();
    }
}
