/*
 * Walks one needle through a chain of callbacks: Run slides it in, a press leads to GoToToy, its
 * arrival starts Sew, and a delay ends in Leave. The idle wait begins only once the needle has
 * arrived.
 */
namespace Game;

/// <summary>A needle slides in; pressed, it goes to the toy, sews and leaves.</summary>
public class PressOnNeedle : GameStage
{
    internal Needle _needle = null!;
    internal float _attachNeedleTime;
    internal float _showNeedleTime;
    internal float _removeNeedleTime;

    /// <summary>Seconds of sewing, in real time.</summary>
    internal float _animationLength;
    internal Attachment _targetNeedleAttachment = null!;
    internal Attachment _defaultNeedleAttachment = null!;
    internal Transform _hidenPoint = null!;
    internal Animator _animator = null!;

    protected override void Run()
    {
        _needle.OnClick += GoToToy;
        _needle.Show();
        _needle.Moveable.Attach(_defaultNeedleAttachment, _showNeedleTime, asParent: true).OnComplete(StartIdling);
        PlayStartSound();
    }

    protected override void HelpRequest() => _needle.Helper.Show();

    void GoToToy()
    {
        _needle.Helper.Hide();
        StopIdling();
        // Unhooked at the first press, so that another press can't restart the flight or the
        // sewing.
        _needle.OnClick -= GoToToy;
        _needle.Moveable.Attach(_targetNeedleAttachment, _attachNeedleTime, asParent: true).OnComplete(Sew);
    }

    void Sew()
    {
        _animator.Fire("Trigger");
        Tweens.Delay(_animationLength, Leave).InRealTime().For(this);
    }

    void Leave()
    {
        // The stage completes while the needle is still gliding away; Hide comes at the end of
        // that glide.
        _needle.Moveable.MoveTo(_hidenPoint, _removeNeedleTime).OnComplete(_needle.Hide);
        Complete();
    }
}
