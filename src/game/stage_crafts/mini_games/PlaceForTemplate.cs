namespace Scripts_Halvern.MiniGames;

/// <summary>A place on the toy that receives a template's copy; it always has a collider to be tapped by.</summary>
public class PlaceForTemplate : ASelectableObject
{
    public Collider? Collider;

    protected override void OnCreated()
    {
        base.OnCreated();
        Collider ??= node.Get<Collider>() ?? node.Add<BoxCollider>();
    }
}
