using Game;

namespace Tinsel.Content;

/// <summary>The ball that is painted by stages, kept as its picture.</summary>
static class StageBall
{
    /// <summary>The ball's own order; its paint starts just above it, and its shine and cap stay above all paint.</summary>
    public const int BallOrder = 2;
    public const int ShineOrder = 30000;

    public const float Radius = 1.9f;

    public static readonly string[] Kinds = ["red", "blue", "gold", "green"];

    /// <summary>Where the cap sits, from the ball's middle.</summary>
    static readonly Vector2 Crown = new(0, 1.84f);

    [Resource("Toys/StageBall")]
    public static SceneNode Toy() => SnapshotToy.Shell("StageBall", SavableItemType.balls, 4.4f, 5.4f);

    /// <summary>A ball drawn on a child, so that the mask can copy the child's place; its shine and cap lie over paint.</summary>
    public static Body Body(string kind)
    {
        var body = new SceneNode($"Ball-{kind}").Add<Body>();
        body._renderer = body
            .node.Child("Sphere")
            .Show($"craft/ball-paint/ball-{kind}", BallOrder)
            .Get<SpriteRenderer>()!;
        body.node.Child("Shine").Show("craft/ball-paint/ball-shine", ShineOrder);
        body.node.Child("Cap", Crown).Show("craft/ball-paint/ball-cap", ShineOrder + 1);
        return body;
    }
}
