using Core;

namespace Game;

/// <summary>A part of a toy, which flies into a socket and takes colours.</summary>
public class DecorationPart : Behaviour, IHolder<Color>
{
    const float ColorSeconds = 0.5f;

    internal SpriteRenderer _renderer = null!;

    public SpriteRenderer Renderer => _renderer;

    /// <summary>The colour on screen, even in the middle of a change.</summary>
    public virtual Color Value => _renderer.Color;

    public virtual void SetValue(Color value) => SetColor(value);

    public void SetColor(Color color) => _renderer.TweenColor(color, ColorSeconds);

    /// <summary>Takes the socket's place, angle and size. A part that is already there stays.</summary>
    public void Attach(DecorationSocket socket, float time)
    {
        node.SetParent(socket.node);
        socket.DecorationPart = this;
        transform.TweenLocalMove(Vector3.Zero, time);
        transform.TweenLocalRotate(Vector3.Zero, time);
        transform.TweenScale(1, time);
    }
}
