/*
 * Listens to its click handler only while it is active, so Show and Hide also switch presses on
 * and off; a press plays the click sound and is then passed on through OnClick.
 */
using Wyx;

namespace Game;

/// <summary>The needle that a child presses to sew the toy.</summary>
public class Needle : Behaviour
{
    internal Core.PointerClickHandler _clickHandler = null!;
    internal ItemHelper _tip = null!;
    internal Moveable _moveable = null!;

    public event Action? OnClick;

    public ItemHelper Helper => _tip;

    public Moveable Moveable => _moveable;

    public void Show() => node.Active = true;

    public void Hide() => node.Active = false;

    protected override void OnActivated() => _clickHandler.OnClick += Press;

    protected override void OnDeactivated() => _clickHandler.OnClick -= Press;

    void Press()
    {
        ButtonClickSound.Play();
        OnClick?.Invoke();
    }
}
