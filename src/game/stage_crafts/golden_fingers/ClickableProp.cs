using Wyx;

namespace Game.GoldenFingers;

/// <summary>A prop that the child taps: it glides where its stage sends it and pulses when help comes.</summary>
public abstract class ClickableProp : Behaviour
{
    internal Core.PointerClickHandler _clickHandler = null!;
    internal Moveable _moveable = null!;
    internal ItemHelper _tip = null!;

    public Moveable Moveable => _moveable;

    public ItemHelper Helper => _tip;

    public void Show() => node.Active = true;

    public void Hide() => node.Active = false;

    public void Click()
    {
        ButtonClickSound.Play();
        Raise();
    }

    /// <summary>Tells the prop's own listeners, if there are any.</summary>
    protected abstract void Raise();

    protected override void OnActivated() => _clickHandler.OnClick += Click;

    protected override void OnDeactivated() => _clickHandler.OnClick -= Click;
}

/// <summary>The glue tube, which goes to the toy when it is tapped.</summary>
public class GlueTube : ClickableProp
{
    public event Action? OnClick;

    protected override void Raise() => OnClick?.Invoke();
}

/// <summary>A paper strip, one of those offered for the top of the cone.</summary>
public class Strip : ClickableProp
{
    public event Action<Strip>? OnSelected;

    protected override void Raise() => OnSelected?.Invoke(this);
}
