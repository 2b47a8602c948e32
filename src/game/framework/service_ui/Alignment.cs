/*
 * Turns an alignment and an offset into a world position within the camera's view, and back again.
 * Both directions rest on Along, which gives for each axis the origin of the offset and the length
 * of one unit. PositionIn supplies the fields of this node, while the static methods serve callers
 * that have no such node.
 */
namespace Wyx;

/// <summary>Places its node at an edge or the middle of the camera's view.</summary>
public class Alignment : ScreenPlacement
{
    /// <summary>Takes both offsets as fractions of the half view, whatever the alignments say.</summary>
    internal bool relative;

    internal hAlignment hAlign;
    internal vAlignment vAlign;

    /// <summary>A place from left to right.</summary>
    public enum hAlignment
    {
        /// <summary>
        /// Leaves the node's coordinate on this axis as it is and ignores the offset.
        /// </summary>
        none = 0,
        left = 1,
        center = 2,
        right = 3,
        /// <summary>
        /// Measures from the middle in half views, so -1 and 1 are the two edges whatever the
        /// camera's size.
        /// </summary>
        centerRelative = 4,
    }

    /// <summary>A place from top to bottom.</summary>
    public enum vAlignment
    {
        none = 0,
        top = 1,
        center = 2,
        bottom = 3,
        centerRelative = 4,
    }

    public static Vector3 CalculatePosition(
        Vector3 current,
        Camera mainCamera,
        hAlignment horizontal,
        vAlignment vertical,
        float xOffset,
        float yOffset
    ) => Place(current, mainCamera.View, horizontal, vertical, new(xOffset, yOffset));

    /// <summary>
    /// Reverses CalculatePosition: in a view from -8 to 8, an x of 4 gives 0.5 with centerRelative,
    /// and -4 with right. A unit of 0, as for none or a view without width or height, gives 0
    /// instead of a division by zero.
    /// </summary>
    public static Vector2 CalculateOffsetForPosition(
        Vector3 position,
        Camera mainCamera,
        hAlignment horizontal,
        vAlignment vertical
    )
    {
        var (x, y) = (Along(mainCamera.View, horizontal), Along(mainCamera.View, vertical));
        return new(
            x.Unit == 0 ? 0 : (position.X - x.Origin) / x.Unit,
            y.Unit == 0 ? 0 : (position.Y - y.Origin) / y.Unit
        );
    }

    /// <summary>
    /// Offsets grow to the right and upwards on either edge, so a node is moved inwards from the
    /// right or top with a negative one: in a view from -8 to 8, right with -1 gives 7. Z is passed
    /// through.
    /// </summary>
    internal static Vector3 Place(
        Vector3 current,
        Rect view,
        hAlignment horizontal,
        vAlignment vertical,
        Vector2 offset
    )
    {
        var (x, y) = (Along(view, horizontal), Along(view, vertical));
        return new(
            horizontal == hAlignment.none ? current.X : x.Origin + x.Unit * offset.X,
            vertical == vAlignment.none ? current.Y : y.Origin + y.Unit * offset.Y,
            current.Z
        );
    }

    /// <summary>
    /// The relative flag replaces both alignments, so even an axis set to none is moved.
    /// </summary>
    protected override Vector3 PositionIn(Camera camera) =>
        CalculatePosition(
            transform.Position,
            camera,
            relative ? hAlignment.centerRelative : hAlign,
            relative ? vAlignment.centerRelative : vAlign,
            xOffset,
            yOffset
        );

    // Where an offset is measured from, and how long an offset of 1 is.
    static (float Origin, float Unit) Along(Rect view, hAlignment alignment) =>
        alignment switch
        {
            hAlignment.left => (view.X, 1),
            hAlignment.center => (view.Centre.X, 1),
            hAlignment.right => (view.Right, 1),
            hAlignment.centerRelative => (view.Centre.X, view.Width / 2),
            _ => default,
        };

    /// <summary>
    /// Y grows upwards, so the rectangle's Y is its bottom edge.
    /// </summary>
    static (float Origin, float Unit) Along(Rect view, vAlignment alignment) =>
        alignment switch
        {
            vAlignment.top => (view.Top, 1),
            vAlignment.center => (view.Centre.Y, 1),
            vAlignment.bottom => (view.Y, 1),
            vAlignment.centerRelative => (view.Centre.Y, view.Height / 2),
            _ => default,
        };
}
