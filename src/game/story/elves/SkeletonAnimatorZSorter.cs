namespace Scripts_Halvern;

/// <summary>Keeps count of the next free depth for the map's puppets; it moves nothing itself.</summary>
public class SkeletonAnimatorZSorter : Behaviour
{
    const float Nearest = -0.1f;
    const float Step = 0.005f;

    static float nextDepth = Nearest;

    public static void ReAssignAll() => nextDepth = Nearest;

    protected override void OnCreated()
    {
        if (nextDepth == Nearest)
            this.DestroyComponent();
    }

    protected override void OnDestroyed() => nextDepth = Maths.Clamp(nextDepth - Step, Nearest, 0);
}
