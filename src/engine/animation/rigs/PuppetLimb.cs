namespace Tinsel.Engine;

/// <summary>Draws one limb of a puppet at an order of its own, such as a paw on the table that hides the body.</summary>
public sealed class PuppetLimb : Renderer
{
    Puppet? puppet;

    public override Rect LocalBounds => puppet?.LocalBounds ?? default;

    /// <summary>Takes over a joint, and all that hangs on it, from the puppet on the same node.</summary>
    public void Borrow(string joint)
    {
        puppet = node.Get<Puppet>()!;
        puppet.Lent = puppet.Rig.Require(joint);
    }

    internal override void Draw(Painter painter) => puppet?.Draw(painter, lent: true);
}
