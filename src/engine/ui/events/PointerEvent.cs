namespace Tinsel.Engine;

/// <summary>What the pointer is doing, in display pixels.</summary>
/// <param name="Target">The graphic's or collider's node that was pressed.</param>
public sealed record PointerEvent(Vector2 Position, Vector2 PressPosition, Vector2 Delta, SceneNode Target)
{
    /// <summary>The pointer in the world that a node lives in: its canvas's, or else the main camera's.</summary>
    public Vector2 WorldPointFor(SceneNode node) =>
        node.GetInParents<Canvas>()?.ScreenToWorld(Position)
        ?? Camera.Main?.ScreenToWorld(Position.WithZ(0)).XY
        ?? Position;

    /// <summary>The pointer in a node's own space.</summary>
    public Vector2 LocalPointIn(SceneNode node) =>
        node.transform.ToLocal(WorldPointFor(node).WithZ(node.transform.Position.Z)).XY;
}
