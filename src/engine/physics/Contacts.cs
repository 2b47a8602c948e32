namespace Tinsel.Engine;

/// <summary>Hears of overlaps in which its node's collider or the other one is a trigger.</summary>
public interface ITriggerListener
{
    void OnTriggerEntered(Collider other) { }

    /// <summary>At every fixed step after the one of entering.</summary>
    void OnTriggerStayed(Collider other) { }

    /// <summary>Also when either collider is switched off or destroyed.</summary>
    void OnTriggerLeft(Collider other) { }
}

/// <summary>Remembers which triggers overlap what, to tell entering from staying and leaving.</summary>
static class Contacts
{
    static List<Pair> touching = [];
    static List<Pair> before = [];

    public static void Report(List<Collider> colliders)
    {
        (before, touching) = (touching, before);
        touching.Clear();
        foreach (var trigger in colliders)
            if (trigger.IsTrigger)
                Collect(trigger, colliders);

        foreach (var pair in before)
            if (!touching.Contains(pair))
                Tell(pair, static (listener, other) => listener.OnTriggerLeft(other));
        foreach (var pair in touching)
            if (before.Contains(pair))
                Tell(pair, static (listener, other) => listener.OnTriggerStayed(other));
            else
                Tell(pair, static (listener, other) => listener.OnTriggerEntered(other));
    }

    static void Collect(Collider trigger, List<Collider> colliders)
    {
        foreach (var other in colliders)
        {
            var isOthersTurn = other.IsTrigger && other.Serial < trigger.Serial;
            if (other.node != trigger.node && !isOthersTurn && trigger.Overlaps(other))
                touching.Add(new(trigger, other, trigger.TimesActivated + other.TimesActivated));
        }
    }

    static void Tell(Pair pair, Action<ITriggerListener, Collider> call)
    {
        pair.First.node.Send(call, pair.Second);
        pair.Second.node.Send(call, pair.First);
    }

    /// <param name="Activations">Tells a collider that was off for less than a step from one that stayed.</param>
    readonly record struct Pair(Collider First, Collider Second, int Activations);
}
