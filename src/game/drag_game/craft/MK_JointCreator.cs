namespace Korvath;

/// <summary>Builds a hanging chain from one link, and stills it once a second so that it settles.</summary>
public class MK_JointCreator : Behaviour
{
    const float LinkSpacing = 0.2f;

    /// <summary>The number of links, counting the one in the scene.</summary>
    internal int joints;
    internal List<Spring> list_joint = [];

    protected override void OnCreated()
    {
        var first = node.GetInChildren<Spring>()!;
        list_joint.Add(first);
        for (var i = 1; i < joints; i++)
        {
            var link = first.CopyWithNode(first.node.Parent);
            link.transform.Position = (first.transform.Position.XY - new Vector2(0, LinkSpacing * i)).WithZ(0);
            link.FarBody = list_joint[^1].node.Get<PhysicsBody>();
            list_joint.Add(link);
        }
        this.StartRoutine(JointSpeedFreezer());
    }

    IEnumerator JointSpeedFreezer()
    {
        while (true)
        {
            yield return Waits.Seconds(1);
            Freeze(true);
            yield return Waits.EndOfFrame;
            Freeze(false);
        }
    }

    void Freeze(bool frozen) => list_joint.ForEach(link => link.node.Get<PhysicsBody>()?.IsKinematic = frozen);
}
