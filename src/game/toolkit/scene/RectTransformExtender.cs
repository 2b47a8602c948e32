/*
 * Sets the size, pivot, anchors and position of a UI rectangle. The corner setters go through
 * PlaceCorner, which turns a corner's position into one for the pivot using the present size, so
 * set size and pivot before placing a corner.
 */
namespace Scripts_Halvern.Extenders;

/// <summary>Sizes a UI rectangle about its pivot and places it by a corner.</summary>
public static class RectTransformExtender
{
    extension(UiRect rect)
    {
        public void SetDefaultScale() => rect.transform.LocalScale = Vector3.One;

        public void SetPivotAndAnchors(Vector2 aVec) => rect.Pivot = rect.LowerAnchor = rect.UpperAnchor = aVec;

        public Vector2 GetSize() => rect.Size;

        public float GetWidth() => rect.Size.X;

        public float GetHeight() => rect.Size.Y;

        public void SetPositionOfPivot(Vector2 newPos) =>
            rect.transform.LocalPosition = newPos.WithZ(rect.transform.LocalPosition.Z);

        public void SetLeftBottomPosition(Vector2 newPos) => PlaceCorner(rect, new(0, 0), newPos);

        public void SetLeftTopPosition(Vector2 newPos) => PlaceCorner(rect, new(0, 1), newPos);

        public void SetRightBottomPosition(Vector2 newPos) => PlaceCorner(rect, new(1, 0), newPos);

        public void SetRightTopPosition(Vector2 newPos) => PlaceCorner(rect, new(1, 1), newPos);

        // Adds only the difference to the extra size: going from width 100 to 120 adds 20.
        public void SetSize(Vector2 newSize) => rect.ExtraSize += newSize - rect.Size;

        public void SetWidth(float newSize) => rect.SetSize(rect.Size.WithX(newSize));

        public void SetHeight(float newSize) => rect.SetSize(rect.Size.WithY(newSize));
    }

    /// <summary>
    /// Corners run from (0, 0) at lower left to (1, 1) at upper right. With a centred pivot and
    /// size 100 by 40, putting the lower left at (10, 10) puts the pivot at (60, 30).
    /// </summary>
    static void PlaceCorner(UiRect rect, Vector2 corner, Vector2 at) =>
        rect.SetPositionOfPivot(at + (rect.Pivot - corner) * rect.Size);
}
