namespace Wyx;

/// <summary>Places its node at an edge or the middle of the part of the screen that no notch covers.</summary>
public class SafeAreaAlignment : ScreenPlacement
{
    internal bool relativeSafeArea = true;
    internal hAlignment hAlign;
    internal vAlignment vAlign;

    /// <summary>A place in the safe area, from left to right.</summary>
    public enum hAlignment
    {
        none = 0,
        left = 1,
        center = 2,
        right = 3,
    }

    /// <summary>A place in the safe area, from top to bottom.</summary>
    public enum vAlignment
    {
        none = 0,
        top = 1,
        center = 2,
        bottom = 3,
    }

    public static Vector3 CalculatePosition(
        Vector3 current,
        Camera mainCamera,
        hAlignment horizontal,
        vAlignment vertical,
        float xOffset,
        float yOffset,
        bool relativeSafeArea
    )
    {
        var bounds = relativeSafeArea
            ? Rect.Between(SafeAreaContainer.MinSafeAreaWorld.XY, SafeAreaContainer.MaxSafeAreaWorld.XY)
            : mainCamera.View;
        return Alignment.Place(
            current,
            bounds,
            (Alignment.hAlignment)horizontal,
            (Alignment.vAlignment)vertical,
            new(xOffset, yOffset)
        );
    }

    /// <summary>Always measured against the camera's whole view.</summary>
    public static Vector2 CalculateOffsetForPosition(
        Vector3 position,
        Camera mainCamera,
        hAlignment horizontal,
        vAlignment vertical
    ) =>
        Alignment.CalculateOffsetForPosition(
            position,
            mainCamera,
            (Alignment.hAlignment)horizontal,
            (Alignment.vAlignment)vertical
        );

    protected override Vector3 PositionIn(Camera camera) =>
        CalculatePosition(transform.Position, camera, hAlign, vAlign, xOffset, yOffset, relativeSafeArea);
}
