namespace Tinsel.Engine;

/// <summary>One moment of a finger's gesture.</summary>
public sealed class Gesture
{
    /// <summary>In display pixels.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The front-most collider's node where the touch began.</summary>
    public SceneNode? PickedObject { get; set; }

    /// <summary>The front-most graphic's node where the touch began.</summary>
    public SceneNode? PickedUi { get; set; }

    /// <summary>The touch in the world, at a distance from the main camera.</summary>
    public Vector3 WorldPoint(float distance) =>
        Camera.Main?.ScreenToWorld(Position.WithZ(distance)) ?? Position.WithZ(distance);
}
