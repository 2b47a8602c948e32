using Korvath;

namespace Tinsel.Content;

/// <summary>The pine cone and its ribbon as toys: what is saved, and what a room hangs on its tree.</summary>
static class PineCone
{
    /// <summary>Above the scales and the stem.</summary>
    public const int TopOrder = 41;

    /// <summary>Where the ribbon is stuck: high on the stem, so that the top scales can be seen and painted.</summary>
    public static readonly Vector2 Crown = new(0, 3.1f);

    /// <summary>The outline of a scale's sprite.</summary>
    public static readonly Vector2[] ScaleOutline =
    [
        new(0, 0.73f),
        new(-0.42f, 0.5f),
        new(-0.64f, 0),
        new(-0.52f, -0.33f),
        new(0, -0.68f),
        new(0.52f, -0.33f),
        new(0.64f, 0),
        new(0.42f, 0.5f),
    ];

    // From the tip up, each row over the one below like roof tiles.
    internal static readonly (float X, float Y, float Turn, float Width, float Height)[] Scales =
    [
        (0, -2.67f, -2, 0.62f, 0.62f),
        (-0.39f, -2.23f, -24, 0.6f, 0.72f),
        (0.39f, -2.23f, 24, 0.6f, 0.72f),
        (-0.82f, -1.68f, -24, 0.67f, 0.8f),
        (0.82f, -1.68f, 24, 0.67f, 0.8f),
        (0, -1.77f, -1, 0.8f, 0.8f),
        (-1.25f, -1.05f, -28, 0.72f, 0.86f),
        (1.25f, -1.05f, 27, 0.72f, 0.86f),
        (-0.49f, -1.19f, -8, 0.84f, 0.86f),
        (0.49f, -1.19f, 9, 0.84f, 0.86f),
        (-1.6f, -0.39f, -31, 0.74f, 0.88f),
        (1.6f, -0.39f, 30, 0.74f, 0.88f),
        (-0.91f, -0.53f, -14, 0.84f, 0.88f),
        (0.91f, -0.53f, 16, 0.84f, 0.88f),
        (0, -0.57f, 0, 0.88f, 0.88f),
        (-1.82f, 0.3f, -35, 0.74f, 0.88f),
        (1.82f, 0.3f, 35, 0.74f, 0.88f),
        (1.23f, 0.15f, 21, 0.83f, 0.88f),
        (-1.23f, 0.15f, -22, 0.83f, 0.88f),
        (-0.42f, 0.09f, -7, 0.87f, 0.88f),
        (0.42f, 0.09f, 7, 0.87f, 0.88f),
        (-1.77f, 0.96f, -34, 0.81f, 0.96f),
        (1.77f, 0.96f, 34, 0.81f, 0.96f),
        (-1.01f, 0.8f, -18, 0.92f, 0.96f),
        (1.01f, 0.8f, 18, 0.92f, 0.96f),
        (0, 0.75f, 1, 0.96f, 0.96f),
        (-1.48f, 1.44f, -38, 0.81f, 0.96f),
        (1.48f, 1.44f, 40, 0.81f, 0.96f),
        (-0.57f, 1.39f, -13, 0.94f, 0.96f),
        (0.57f, 1.39f, 14, 0.94f, 0.96f),
        (-1f, 1.94f, -40, 0.74f, 0.88f),
        (1f, 1.94f, 41, 0.74f, 0.88f),
        (0, 1.9f, 1, 0.88f, 0.88f),
        (-0.45f, 2.31f, -45, 0.62f, 0.74f),
        (0.45f, 2.31f, 43, 0.62f, 0.74f),
        (0, 2.52f, 0, 0.62f, 0.52f),
    ];

    [Resource("Toys/PineCone")]
    public static SceneNode Toy()
    {
        var toy = new SceneNode("PineCone").Touchable(4.8f, 6.4f);
        toy.Child("Core").Show("craft/cone/core");
        foreach (var (number, (x, y, turn, width, height)) in Scales.Index())
            toy.Child($"sprite_2_ ({number})", x, y)
                .Show($"MK_GoldenFinger/sprite_2/sprite_2_{number}", number + 1)
                .Turned(turn)
                .Scaled(width, height)
                .Add<ConeElem>(scale => scale.curDecType = DecType.glove_snowflake);
        toy.Child("Stem").Show("craft/cone/stem", TopOrder - 1);
        toy.Add<Cone>();
        return toy.Savable(SavableItemType.cone, nameof(Cone));
    }

    [Resource("Toys/ConeRibbon")]
    public static SceneNode Ribbon() =>
        new SceneNode("ConeRibbon").Show("craft/tools/ribbon", TopOrder + 5).Scaled(0.8f).Savable(SavableItemType.cone);
}
