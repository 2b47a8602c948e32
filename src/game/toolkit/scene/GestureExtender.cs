namespace Scripts_Halvern.Extenders;

/// <summary>Everything under a finger.</summary>
public static class GestureExtender
{
    /// <summary>The colliders at the touch, after the picked UI element and object where those are not among them.</summary>
    public static SceneNode[] GetAllPickedObjects2D(
        this Gesture gesture,
        float zAxisValue = 10,
        float distance = float.PositiveInfinity,
        int layerMask = int.MaxValue
    )
    {
        var found = Physics.HitsAt(gesture.WorldPoint(zAxisValue).XY, layerMask).Select(hit => hit.node).ToList();
        foreach (var picked in new[] { gesture.PickedObject, gesture.PickedUi })
            if (picked.IsAlive() && !found.Contains(picked))
                found.Insert(0, picked);
        return [.. found];
    }
}
