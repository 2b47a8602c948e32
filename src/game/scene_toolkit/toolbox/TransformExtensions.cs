using Wyx;

namespace Utilities;

/// <summary>Sets a scale as the world sees it, and shuffles children.</summary>
public static class TransformExtensions
{
    public static void SetGlobalScale(this Transform transform, Vector3 scale)
    {
        transform.LocalScale = Vector3.One;
        transform.LocalScale = scale / transform.WorldScale;
    }

    /// <summary>The exceptions are not moved themselves, but the others may push them along.</summary>
    public static void ShuffleChilds(this Transform transform, List<Transform>? exceptions = null)
    {
        var children = transform.node.Children.Where(child => exceptions?.Contains(child.transform) != true).ToList();
        var places = children.Select(child => child.PlaceAmongSiblings).ToList();
        Utils.ShuffleThis(places);
        foreach (var (child, place) in children.Zip(places))
            child.PlaceAmongSiblings = place;
    }
}
