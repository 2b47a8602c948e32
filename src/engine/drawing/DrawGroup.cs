namespace Tinsel.Engine;

/// <summary>The drawables below one item, such as a toy on a shelf, which are passed over together when it is out of sight.</summary>
sealed class DrawGroup(SceneNode root)
{
    public readonly SceneNode Root = root;
    public readonly List<Drawable> Members = [];

    /// <summary>Some member has gone, or gone elsewhere.</summary>
    public bool HasGaps;

    bool measured;
    bool unbounded;
    bool empty;

    // A box in the root's own space, with depth, since a turn about y brings depth into view.
    Vector3 min;
    Vector3 max;

    // The same in the world, while the root's transform keeps this version.
    Rect inWorld;
    int worldVersion;
    bool placed;

    public void NoteChange() => measured = placed = false;

    /// <summary>False only when no member could show in this part of the world.</summary>
    public bool MayShowIn(Rect sight)
    {
        if (!measured)
            Measure();
        if (unbounded)
            return true;
        if (empty)
            return false;
        if (!placed || worldVersion != Root.transform.Version)
            (inWorld, worldVersion, placed) = (InWorld(), Root.transform.Version, true);
        var box = inWorld;
        return !float.IsFinite(box.X + box.Y + box.Width + box.Height) || box.Overlaps(sight);
    }

    Rect InWorld()
    {
        ref readonly var toWorld = ref Root.transform.WorldMatrix;
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var local = new Vector3(
                (corner & 1) == 0 ? min.X : max.X,
                (corner & 2) == 0 ? min.Y : max.Y,
                (corner & 4) == 0 ? min.Z : max.Z
            );
            var point = Vector3.Transform(local, toWorld).XY;
            (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
        }

        // The members' own boxes are reached by another chain of multiplications, so allow for rounding.
        var slack = 1e-4f * (Vector2.Abs(low) + Vector2.Abs(high) + (high - low)) + new Vector2(1e-4f);
        return Rect.Between(low - slack, high + slack);
    }

    void Measure()
    {
        (measured, unbounded, empty) = (true, false, true);
        (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        var expected = 0;
        foreach (var member in Members)
            if (member.Group == this && member.isLive)
                expected++;

        // One walk down the item, so that each placement is multiplied once however many sprites hang below it.
        if (Walk(Root, Matrix4x4.Identity) != expected)
            unbounded = true;
        unbounded |= !empty && !float.IsFinite(min.X + min.Y + min.Z + max.X + max.Y + max.Z);
    }

    /// <summary>Takes in the members at and below a node, and tells how many it found.</summary>
    int Walk(SceneNode node, in Matrix4x4 toRoot)
    {
        var found = 0;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Drawable { isLive: true } member || member.Group != this)
                continue;
            found++;
            if (member.CullBox is { } box)
                TakeIn(box, toRoot);
            else
                unbounded = true;
        }
        if (!node.transform.HoldsItems)
            foreach (var child in node.ChildSpan)
                if (child.ActiveInTree)
                    found += Walk(child, child.transform.LocalMatrix * toRoot);
        return found;
    }

    void TakeIn(Rect box, in Matrix4x4 toRoot)
    {
        for (var corner = 0; corner < 4; corner++)
        {
            var local = new Vector3((corner & 1) == 0 ? box.X : box.Right, (corner & 2) == 0 ? box.Y : box.Top, 0);
            var point = Vector3.Transform(local, toRoot);
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }
        empty = false;
    }
}
