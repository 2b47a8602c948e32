namespace Scripts_Halvern;

/// <summary>Makes the collider of its node a trigger zone that a scene can wire.</summary>
public class Trigger2D : Behaviour, ITriggerListener
{
    public Signal<Collider> TriggerEnter = new();
    public Signal<Collider> TriggerStay = new();
    public Signal<Collider> TriggerExit = new();

    void ITriggerListener.OnTriggerEntered(Collider other) => TriggerEnter.Raise(other);

    void ITriggerListener.OnTriggerStayed(Collider other) => TriggerStay.Raise(other);

    void ITriggerListener.OnTriggerLeft(Collider other) => TriggerExit.Raise(other);

    protected override void OnStarted()
    {
        node.Get<Collider>()!.IsTrigger = true;
        node.Get<PhysicsBody>()?.IsKinematic = true;
    }
}
