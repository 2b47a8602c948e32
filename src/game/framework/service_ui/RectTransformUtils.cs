namespace Wyx;

/// <summary>Small sums on UI rectangles.</summary>
public static class RectTransformUtils
{
    /// <summary>Moves the pivot to the middle and leaves the rectangle where it is.</summary>
    public static void CenterPivot(this UiRect rt)
    {
        var middle = new Vector2(0.5f);
        var position = rt.PinnedAt + MultiplyV2(middle - rt.Pivot, rt.ExtraSize, rt.transform.LocalScale.XY);
        rt.Pivot = middle;
        rt.PinnedAt = position;
    }

    public static Vector2 MultiplyV2(params Vector2[]? items) => (items ?? []).Aggregate(Vector2.One, Vector2.Multiply);
}
