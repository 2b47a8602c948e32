namespace Tinsel.Engine;

// A shelf may hold a thousand slots, of which five are in sight. Where a node has many children, the canvas keeps the
// box around each child's pictures, and draws and touches only the children whose boxes are in reach.
public sealed partial class Canvas
{
    /// <summary>Fewer children than this are simply walked.</summary>
    const int ManyChildren = 32;

    /// <summary>How far, in pixels, a picture's soft edge may reach beyond its box.</summary>
    const float EdgePixels = 2;

    readonly Dictionary<SceneNode, ChildBoxes> sights = new(ReferenceEqualityComparer.Instance);

    /// <summary>The upright box, in the world, that the masks above the present node let through; null for no mask.</summary>
    Rect? clip;

    /// <summary>
    /// The boxes around the children of a node with many, in the node's own space. They hold while nothing at or
    /// below the node has changed, nor its own rectangle, from which the children's rectangles may follow.
    /// </summary>
    sealed class ChildBoxes
    {
        public int Changes = -1;
        public int Count;
        public Rect Area;
        public Rect?[] Boxes = [];

        /// <summary>Along which axis the boxes follow one another in order, so that those in reach are one run; -1 for none.</summary>
        public int Axis = -1;

        /// <summary>Whether both edges of the boxes go up along that axis, rather than down.</summary>
        public bool Rising;
    }

    /// <summary>The run of children, first and past the last, that may be seen or touched within <paramref name="reach"/>, in the node's space.</summary>
    /// <returns>False where the node is walked as it is: few children, no boxes, or a reach that cannot be known.</returns>
    bool ChildrenWithin(SceneNode at, Rect? reach, out ChildBoxes sight, out int first, out int end)
    {
        (sight, first, end) = (null!, 0, at.Children.Count);
        if (at.Children.Count < ManyChildren || reach is not { } box || !Boxes(at, out sight))
            return false;
        if (sight.Axis < 0)
            return true;
        (first, end) = Run(sight, box);
        return true;
    }

    static bool Reaches(ChildBoxes sight, int child, Rect reach) =>
        sight.Boxes[child] is not { } box || box.Overlaps(reach);

    bool Boxes(SceneNode at, out ChildBoxes sight)
    {
        var area = at.Get<UiRect>()?.Area ?? default;
        if (!sights.TryGetValue(at, out sight!))
            sights[at] = sight = new ChildBoxes();
        if (sight.Changes == at.ShapeChanges && sight.Count == at.Children.Count && sight.Area == area)
            return sight.Boxes.Length == at.Children.Count;
        // A node squeezed flat has no space of its own; it is walked until it has one again.
        if (!Matrix3x2.Invert(at.transform.Matrix, out var toLocal))
        {
            sight.Changes = -1;
            return false;
        }
        (sight.Changes, sight.Count, sight.Area) = (at.ShapeChanges, at.Children.Count, area);
        if (sight.Boxes.Length != at.Children.Count)
            sight.Boxes = new Rect?[at.Children.Count];
        for (var i = 0; i < sight.Boxes.Length; i++)
        {
            var bounds = new Bounds();
            Gather(at.Children[i], toLocal, ref bounds);
            // A child without pictures lies nowhere; one whose pictures cannot be bounded, everywhere.
            sight.Boxes[i] = bounds.Unbounded
                ? null
                : bounds.Box ?? new Rect(float.NegativeInfinity, float.NegativeInfinity, 0, 0);
        }
        (sight.Axis, sight.Rising) = OrderedAxis(sight.Boxes);
        return true;
    }

    struct Bounds
    {
        public Rect? Box;
        public bool Unbounded;
    }

    /// <summary>
    /// Images draw within their rectangles, and a pressed control shrinks towards its own middle; a text may run past
    /// its rectangle, so it makes its child unbounded, as does anything that is not an image.
    /// </summary>
    void Gather(SceneNode at, in Matrix3x2 toLocal, ref Bounds bounds)
    {
        if (bounds.Unbounded || !at.MayHoldUi || (at != node && at.Has<Canvas>()))
            return;
        var graphic = at.Get<Graphic>();
        if (graphic is not null and not Image)
        {
            bounds.Unbounded = true;
            return;
        }
        if (graphic is not null || at.Has<Control>())
        {
            var box = at.Rect().Area.Transformed(at.transform.Matrix * toLocal);
            if (!float.IsFinite(box.Width) || !float.IsFinite(box.Height))
                bounds.Unbounded = true;
            bounds.Box = bounds.Box?.Union(box) ?? box;
        }
        foreach (var child in at.ChildSpan)
            Gather(child, toLocal, ref bounds);
    }

    /// <summary>
    /// The axis, 0 or 1, along which every child has a box and both edges of the boxes go one way, the one along which
    /// they spread the most; -1 for none.
    /// </summary>
    static (int Axis, bool Rising) OrderedAxis(Rect?[] boxes)
    {
        var (found, rises, spread) = (-1, false, -1f);
        for (var axis = 0; axis < 2; axis++)
            foreach (var rising in (ReadOnlySpan<bool>)[true, false])
            {
                if (!IsOrdered(boxes, axis, rising))
                    continue;
                var along = Math.Abs(Edges(boxes[^1]!.Value, axis).Low - Edges(boxes[0]!.Value, axis).Low);
                if (along > spread)
                    (found, rises, spread) = (axis, rising, along);
            }
        return (found, rises);
    }

    static bool IsOrdered(Rect?[] boxes, int axis, bool rising)
    {
        for (var i = 0; i < boxes.Length; i++)
        {
            if (boxes[i] is not { } box || !float.IsFinite(box.X) || !float.IsFinite(box.Y))
                return false;
            if (i == 0)
                continue;
            var (low, high) = Edges(boxes[i - 1]!.Value, axis);
            var (nextLow, nextHigh) = Edges(box, axis);
            if (rising ? nextLow < low || nextHigh < high : nextLow > low || nextHigh > high)
                return false;
        }
        return true;
    }

    static (float Low, float High) Edges(Rect box, int axis) => axis == 0 ? (box.X, box.Right) : (box.Y, box.Top);

    /// <summary>The boxes that overlap the reach along the axis; they are one run, since both edges go one way.</summary>
    static (int First, int End) Run(ChildBoxes sight, Rect reach)
    {
        var (boxes, axis, rising) = (sight.Boxes, sight.Axis, sight.Rising);
        var (low, high) = Edges(reach, axis);

        // Rising, the boxes that end before the reach come first and those that begin past it last; falling, the other way.
        var endsBefore = Leading(boxes, axis, ends: true, low, rising);
        var beginsWithin = Leading(boxes, axis, ends: false, high, rising);
        return rising ? (endsBefore, beginsWithin) : (beginsWithin, endsBefore);
    }

    /// <summary>
    /// How many boxes come first whose end lies before <paramref name="edge"/>, or whose beginning does not lie past it;
    /// falling, how many come first for which that is not so.
    /// </summary>
    static int Leading(Rect?[] boxes, int axis, bool ends, float edge, bool rising)
    {
        var (low, high) = (0, boxes.Length);
        while (low < high)
        {
            var middle = (low + high) / 2;
            var (start, end) = Edges(boxes[middle]!.Value, axis);
            if ((ends ? end < edge : start <= edge) == rising)
                low = middle + 1;
            else
                high = middle;
        }
        return low;
    }

    /// <summary>The part of the world that a mask lets through, within the masks above it, a little wider for soft edges.</summary>
    Rect Narrowed(Rect area, in Matrix3x2 toWorld, Painter painter)
    {
        var view = painter.View;
        var pixel = MathF.Min(new Vector2(view.M11, view.M12).Length(), new Vector2(view.M21, view.M22).Length());
        var margin = pixel > 0 ? EdgePixels / pixel : float.PositiveInfinity;
        var box = area.Transformed(toWorld);
        box = Rect.Between(box.Min - new Vector2(margin), box.Max + new Vector2(margin));
        if (clip is not { } outer)
            return box;
        return outer.Overlaps(box)
            ? Rect.Between(Vector2.Max(outer.Min, box.Min), Vector2.Min(outer.Max, box.Max))
            : new Rect(float.NaN, float.NaN, 0, 0);
    }
}
