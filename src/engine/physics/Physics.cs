namespace Tinsel.Engine;

/// <summary>Finds the colliders at a point, and moves bodies and reports triggers at each fixed step.</summary>
public static class Physics
{
    public const int AllLayers = ~0;

    /// <summary>The layer of things that should not be found by a query that names no layers, such as a hint's glow.</summary>
    public const int IgnoreRaycastLayer = 2;

    /// <summary>Every layer but <see cref="IgnoreRaycastLayer"/>: what a query sees when its caller has no mask of its own.</summary>
    public const int DefaultLayers = AllLayers & ~(1 << IgnoreRaycastLayer);

    public static readonly Vector2 Gravity = new(0, -9.81f);

    internal static List<Collider> Colliders { get; } = [];
    internal static List<PhysicsBody> Bodies { get; } = [];
    internal static List<Spring> Springs { get; } = [];

    /// <summary>
    /// The colliders at a point as the nodes stand now, those drawn in front first. One without a picture of its own
    /// counts as its first child's or else its nearest parent's; among equals the younger is in front.
    /// </summary>
    public static Collider[] HitsAt(Vector2 point, int layers = AllLayers) =>
        [
            .. Colliders
                .Where(collider => (layers & (1 << collider.node.Layer)) != 0 && collider.Contains(point))
                .OrderByDescending(Frontness),
        ];

    public static Collider? FirstAt(Vector2 point, int layers = AllLayers) => HitsAt(point, layers).FirstOrDefault();

    /// <summary>The components of one kind on the nodes hit at a point, front-most first.</summary>
    public static List<T> FindAt<T>(Vector2 point, int layers = AllLayers)
        where T : class => [.. HitsAt(point, layers).Select(hit => hit.node.Get<T>()).OfType<T>()];

    internal static void Step()
    {
        foreach (var body in Bodies)
            body.Accelerate();
        foreach (var spring in Springs)
            spring.Pull();
        foreach (var body in Bodies)
            body.Advance();
        Contacts.Report(Colliders);
    }

    static (int Layer, int Order, float Nearness, long Youth, long Serial) Frontness(Collider collider)
    {
        var own = collider.node.GetInChildren<Drawable>();
        var picture = own ?? collider.node.GetInParents<Drawable>();
        return (
            SortingLayers.RankOf(picture?.SortingLayer),
            picture?.Order ?? 0,
            -Drawable.DepthOf(collider.transform),
            own?.Youth ?? collider.transform.Youth,
            collider.Serial
        );
    }
}
