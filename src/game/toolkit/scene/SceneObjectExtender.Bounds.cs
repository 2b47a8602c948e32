namespace Scripts_Halvern.Extenders;

// The box that a node's drawn parts cover. The stage is flat, so a box is a rectangle at depth 0.
public static partial class SceneObjectExtender
{
    public static Vector3 GetRendererBeginBorders(this Renderer renderer) => renderer.Bounds.Min.WithZ(0);

    public static Vector3 GetRendererEndBorders(this Renderer renderer) => renderer.Bounds.Max.WithZ(0);

    public static Vector3 GetBeginBorders(this Renderer[] renderers) => Cover(renderers).Min.WithZ(0);

    public static Vector3 GetEndBorders(this Renderer[] renderers) => Cover(renderers).Max.WithZ(0);

    /// <summary>Over the renderers on active nodes; without any, a point at the origin.</summary>
    public static Rect GetBounds(this SceneNode node) =>
        Cover(node.GetAllInChildren<Renderer>().FindAll(renderer => renderer.node.ActiveInTree));

    public static Vector3 GetGeometricalCenter(this SceneNode node) => node.GetBounds().Centre.WithZ(0);

    public static Vector3[] GetCornersPositions3D(this SceneNode node) => node.GetBounds().GetCorners3D();

    public static Vector3[] GetCornersPositions2D(this SceneNode node) => node.GetBounds().GetCorners2D();

    static Rect Cover(IReadOnlyList<Renderer> renderers) =>
        renderers.Count == 0 ? default : renderers.Select(renderer => renderer.Bounds).Aggregate((a, b) => a.Union(b));
}
