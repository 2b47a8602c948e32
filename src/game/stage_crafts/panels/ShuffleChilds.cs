using Utilities;

namespace Core.Utilities;

/// <summary>Puts its children in a random order at the start, so that a panel looks new each time.</summary>
public class ShuffleChilds : Behaviour
{
    public Transform Transform => transform;

    public virtual void Shuffle() => Transform.ShuffleChilds();

    protected override void OnStarted() => Shuffle();
}

/// <summary>Shuffles all children but some.</summary>
public class ShuffleChildsWithout : ShuffleChilds
{
    internal List<Transform> _exceptions = [];

    public override void Shuffle() => Transform.ShuffleChilds(_exceptions);
}
