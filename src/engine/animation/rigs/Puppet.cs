namespace Tinsel.Engine;

/// <summary>Shows a rig, posed by the clip player on its node, as one thing in the drawing order.</summary>
public sealed class Puppet : Renderer
{
    readonly List<(int Joint, SceneNode Node)> pins = [];
    Rig rig = new();
    string? skin;

    [NotCopied]
    PosedJoint[]? joints;

    [NotCopied]
    int[] drawingOrder = [];

    public Rig Rig
    {
        get => rig;
        set => (rig, joints) = (value, null);
    }

    /// <summary>One of the rig's skins, or null for the rig as it is.</summary>
    public string? Skin
    {
        get => skin;
        set
        {
            if (value is not null && !rig.Skins.ContainsKey(value))
            {
                Logbook.Warn($"The puppet {name} has no skin \"{value}\".");
                return;
            }
            skin = value;
            foreach (ref var joint in Joints.AsSpan())
                joint.Sprite = SpriteFor(joint);
        }
    }

    public override Rect LocalBounds
    {
        get
        {
            var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (ref readonly var joint in Joints.AsSpan())
                if (joint.Sprite is { } sprite && joint.Shade.A > 0)
                {
                    var piece = sprite.Bounds.Transformed(joint.Matrix);
                    (low, high) = (Vector2.Min(low, piece.Min), Vector2.Max(high, piece.Max));
                }
            return low.X > high.X ? default : Rect.Between(low, high);
        }
    }

    /// <summary>The joint that, with all that hangs on it, a <see cref="PuppetLimb"/> draws instead; or -1.</summary>
    internal int Lent { get; set; } = -1;

    PosedJoint[] Joints
    {
        get
        {
            if (joints is null)
            {
                joints = [.. rig.Joints.Select(rest => new PosedJoint(rest))];
                drawingOrder = [.. Enumerable.Range(0, joints.Length)];
                foreach (ref var joint in joints.AsSpan())
                    joint.Sprite = SpriteFor(joint);
                Settle();
            }
            return joints;
        }
    }

    /// <summary>Where a joint is in the world.</summary>
    public Vector2 PlaceOf(string joint) => (Joints[rig.Require(joint)].Matrix * transform.Matrix).Translation;

    /// <summary>The sprite that a joint shows now.</summary>
    public Sprite? SpriteOf(string joint) => Joints[rig.Require(joint)].Sprite;

    /// <summary>Makes a child node that moves and turns with a joint, to hang things on.</summary>
    public SceneNode Pin(string joint, string nodeName)
    {
        var pin = (Joint: rig.Require(joint), Node: node.Child(nodeName));
        pins.Add(pin);
        Follow(pin.Node, Joints[pin.Joint].Matrix);
        return pin.Node;
    }

    internal void Pose(int index, Aspect aspect, Change change)
    {
        ref var joint = ref Joints[index];
        if (aspect != Aspect.Picture)
            joint.Changes[(int)aspect] = change.Number;
        else if (change.Picture != joint.Picture)
        {
            joint.Picture = change.Picture;
            joint.Sprite = SpriteFor(joint);
        }
    }

    /// <summary>Works out where the joints are after they have been posed.</summary>
    internal void Settle()
    {
        var all = Joints;
        foreach (ref var joint in all.AsSpan())
            joint.Settle(all);

        // An insertion sort: the order hardly ever changes, and nothing is allocated.
        for (var i = 1; i < drawingOrder.Length; i++)
        for (var k = i; k > 0 && IsDrawnBefore(drawingOrder[k], drawingOrder[k - 1]); k--)
            (drawingOrder[k], drawingOrder[k - 1]) = (drawingOrder[k - 1], drawingOrder[k]);

        foreach (var (joint, pinned) in pins)
            if (pinned.IsAlive())
                Follow(pinned, all[joint].Matrix);
    }

    internal override void Draw(Painter painter) => Draw(painter, lent: false);

    internal void Draw(Painter painter, bool lent)
    {
        var (all, toWorld, tint) = (Joints, ToWorld, Tint);
        foreach (var index in drawingOrder)
            if (all[index].Sprite is { } sprite && IsLent(index) == lent)
                painter.DrawSprite(sprite, all[index].Matrix * toWorld, tint * all[index].Shade);
    }

    bool IsLent(int joint) => Lent >= 0 && joint >= 0 && (joint == Lent || IsLent(joints![joint].Rest.Parent));

    bool IsDrawnBefore(int a, int b) => joints![a].Order == joints[b].Order ? a < b : joints[a].Order < joints[b].Order;

    Sprite? SpriteFor(in PosedJoint joint)
    {
        var id = joint.Picture is { } shown ? joint.Rest.Pictures.GetValueOrDefault(shown, shown) : joint.Rest.Sprite;
        if (id is not null && skin is not null)
            id = rig.Skins[skin].GetValueOrDefault(id, id);
        return string.IsNullOrEmpty(id) ? null : Art.Sprite(id);
    }

    static void Follow(SceneNode pinned, Matrix3x2 joint)
    {
        pinned.transform.LocalPosition = joint.Translation.WithZ(0);
        pinned.transform.LocalAngles = new(0, 0, MathF.Atan2(joint.M12, joint.M11) * Maths.ToDegrees);
    }
}
