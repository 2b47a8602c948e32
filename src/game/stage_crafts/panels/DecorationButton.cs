namespace Game.UI;

/// <summary>Hands out a fresh copy of a part at every press.</summary>
public class DecorationButton : ButtonListener
{
    /// <summary>The copy is placed, turned and sized relative to this, and then let go.</summary>
    internal Transform _spawPoint = null!;
    internal DecorationPart _part = null!;

    public event Action<DecorationPart>? OnSelected;

    public void Select()
    {
        var copy = _part.CopyWithNode(_spawPoint.node);
        copy.node.SetParent(null);
        OnSelected?.Invoke(copy);
    }

    protected override void OnPressed() => Select();
}
