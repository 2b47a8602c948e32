using Core;

namespace Game;

/// <summary>The place of one part.</summary>
public class DecorationSocket : Behaviour, IProvider<DecorationPart?>
{
    public Transform Transform => transform;

    public DecorationPart? DecorationPart { get; set; }

    public DecorationPart? Value => DecorationPart;

    public bool IsEmpty => !DecorationPart.IsAlive();
}

/// <summary>Tells which part is in the socket on its node.</summary>
public class DecorationPartProvider : Behaviour
{
    IProvider<DecorationPart?> _provider = null!;

    public DecorationPart? Part => _provider.Value;

    protected override void OnCreated() => _provider = node.Get<IProvider<DecorationPart?>>()!;
}
