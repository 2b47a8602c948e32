namespace Tinsel.Engine;

/// <summary>A cut-out figure: joints that hang on each other, each with the pictures that it can show.</summary>
public sealed class Rig : Asset
{
    readonly List<RigJoint> joints = [];

    public IReadOnlyList<RigJoint> Joints => joints;

    /// <summary>
    /// Adds a joint at a place on its parent. Its order is added to its parent's; joints are drawn by rising order, and
    /// those of one order as they were added.
    /// </summary>
    public Rig Joint(
        string name,
        string? parent = null,
        string? sprite = null,
        (float X, float Y) at = default,
        float turn = 0,
        float scale = 1,
        float order = 0
    )
    {
        var parentIndex = parent is null ? -1 : Require(parent);
        joints.Add(new(name, parentIndex, sprite, new(at.X, at.Y), turn, scale, order));
        return this;
    }

    /// <summary>Gives a joint a picture that clips can show by name; "" as the sprite shows nothing.</summary>
    public Rig Picture(string joint, string name, string sprite)
    {
        joints[Require(joint)].Pictures[name] = sprite;
        return this;
    }

    /// <summary>Has a skin show one sprite wherever the rig would show another.</summary>
    public Rig Skin(string skin, string sprite, string replacement)
    {
        if (!Skins.TryGetValue(skin, out var replacements))
            Skins[skin] = replacements = [];
        replacements[sprite] = replacement;
        return this;
    }

    internal Dictionary<string, Dictionary<string, string>> Skins { get; } = [];

    /// <summary>A joint's place in <see cref="Joints"/>, or -1.</summary>
    public int IndexOf(string joint)
    {
        for (var index = 0; index < joints.Count; index++)
            if (joints[index].Name == joint)
                return index;
        return -1;
    }

    internal int Require(string joint) =>
        IndexOf(joint) is >= 0 and var index ? index : throw new ArgumentException($"No joint \"{joint}\".");
}

/// <summary>One joint of a rig as it rests.</summary>
public sealed record RigJoint(
    string Name,
    int Parent,
    string? Sprite,
    Vector2 Place,
    float Turn,
    float Scale,
    float Order
)
{
    internal Dictionary<string, string> Pictures { get; } = [];
}
