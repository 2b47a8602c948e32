namespace Wyx;

/// <summary>Makes any node an ordered view, which is switched off while a newer one is open.</summary>
public class OrderedSceneObject : Behaviour, IOrderedView
{
    internal Signal OnShown = new();
    internal Signal OnHide = new();

    bool obeying;

    public void OnVisibilityChanged(bool visible)
    {
        obeying = true;
        node.Active = visible;
        obeying = false;
        (visible ? OnShown : OnHide).Raise();
    }

    protected override void OnActivated()
    {
        if (!obeying)
            this.AddView();
    }

    protected override void OnDeactivated()
    {
        if (!obeying)
            this.RemoveView();
    }

    protected override void OnDestroyed() => this.RemoveView();
}
