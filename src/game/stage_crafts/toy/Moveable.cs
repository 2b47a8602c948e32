/*
 * Moves a prop by tweening its physics body, and its node's scale when it gets a new parent. The
 * simple moves and Attach go through MoveTo, which kills the tween held in _tween before it stores
 * the new one.
 */
using Utilities;

namespace Game;

/// <summary>A prop that glides from place to place; a new move ends the one before where it stands.</summary>
public class Moveable : Behaviour
{
    internal Sound? _moveSound;

    PhysicsBody _rigidbody = null!;
    Tween? _tween;

    public Tween MoveTo(Vector3 position, float time)
    {
        _tween.KillAndClear();
        return _tween = Tweens
            .Value(() => _rigidbody.Position, at => _rigidbody.Position = at, position.XY, time)
            .For(_rigidbody)
            .WithEase(Ease.Linear)
            .OnStart(PlayMoveSound);
    }

    public Tween MoveTo(Transform point, float time) => MoveTo(point.Position, time);

    /// <summary>
    /// Relative to where the body is now: from x = 2, a dx of 3 ends at x = 5, with y kept.
    /// </summary>
    public Tween MoveX(float dx, float time) => MoveTo(_rigidbody.Position.WithZ(0) + new Vector3(dx, 0, 0), time);

    /// <summary>Takes the attachment's place and angle and, as its child, its size.</summary>
    public TweenSequence Attach(IAttachment attachment, float time, bool asParent)
    {
        var point = attachment.Transform;
        var angle = _rigidbody.Angle;
        // The goal is the present angle plus the signed turn, not the point's own angle, which
        // could send the prop the long way round.
        var turn = Tweens
            .Value(angle, angle + Maths.ShortestTurn(angle, point.Angles.Z), time, now => _rigidbody.Angle = now)
            .For(_rigidbody);
        var flight = Tweens.Sequence().Append(MoveTo(point, time)).Join(turn.WithEase(Ease.Linear));
        if (asParent)
        {
            node.SetParent(point.node);
            flight.Join(transform.TweenScale(1, time).WithEase(Ease.Linear));
        }
        // MoveTo has stored only the flight; the whole sequence replaces it, so that the next move
        // ends the turn and the scaling too.
        _tween = flight;
        return flight;
    }

    public void PlayMoveSound() => _moveSound?.Play();

    protected override void OnCreated() => _rigidbody = node.Get<PhysicsBody>()!;
}
