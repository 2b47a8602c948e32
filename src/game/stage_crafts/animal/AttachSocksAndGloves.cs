using Core;
using Scripts_Halvern;
using Utilities;

namespace Game.Animal;

/// <summary>The child drags a sock onto the animal, which then wears socks and mittens.</summary>
public class AttachSocksAndGloves : GameStage
{
    const float ReturnSeconds = 0.5f;
    const float HintSeconds = 1;

    internal BodyHolder _holder = null!;
    internal DraggableObject2D _sock = null!;

    /// <summary>The sock counts as on the animal when it is let go within this.</summary>
    internal SpriteRenderer _targetBounds = null!;
    internal ParticleEmitter _partices = null!;
    internal Transform _originalPosition = null!;
    internal float _showTime = 1;
    internal DragAndDropTip _finger = null!;
    internal ItemHelper _helper = null!;

    Tween? _tween;
    bool _isDone;

    protected override void OnCreated() => _sock.enabled = false;

    protected override void Run()
    {
        _sock.enabled = true;
        _sock.OnDragBegin += OnBeginDrag;
        _sock.OnDragEnd += OnDragEnd;

        // The phrase may end while the socks fade in, when there is nothing left to help with.
        PlayStartSound()
            .OnComplete(() =>
            {
                if (!_isDone)
                    StartIdling();
            });
    }

    protected override void HelpRequest()
    {
        _helper.Show();
        _finger.Run(_sock.transform, _holder.transform, HintSeconds);
    }

    public void End()
    {
        _isDone = true;
        (_holder.Body as Animal)?.ShowSocksAndGloves(_showTime, Complete);
        _partices.Play();
        _sock.OnDragBegin -= OnBeginDrag;
        _sock.OnDragEnd -= OnDragEnd;
        _sock.enabled = false;
        _sock.node.Active = false;
        StopHelp();
    }

    void OnBeginDrag(DraggableObjectBase draggable, Vector3 position)
    {
        StopHelp();
        _tween.KillAndClear();
    }

    void OnDragEnd(DraggableObjectBase draggable, Vector3 position)
    {
        if (_targetBounds.Bounds.Contains(position.XY))
        {
            End();
            return;
        }
        StartIdling();
        var body = _sock.Rigidbody;
        _tween = Tweens
            .Value(() => body.Position, at => body.Position = at, _originalPosition.Position.XY, ReturnSeconds)
            .For(body)
            .WithEase(Ease.Linear);
    }

    void StopHelp()
    {
        StopIdling();
        _finger.Stop();
        _helper.Hide();
    }
}
