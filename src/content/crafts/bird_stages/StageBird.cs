using Game;
using Game.Bird;

namespace Tinsel.Content;

/// <summary>The felt bird made by stages: a body, a wing, a tail and an eye, kept as its picture.</summary>
static class StageBird
{
    public const int TailOrder = 6;
    public const int BodyOrder = 10;
    public const int WingOrder = 14;
    public const int EyeOrder = 18;

    /// <summary>Just inside the back of every bird where the thread meets it, the slim one's lowest, so that it holds each.</summary>
    public const float Back = 0.9f;

    public static readonly string[] Bodies = ["bird-body", "bird-chubby", "bird-slim"];
    public static readonly string[] Wings = ["wing-round", "wing-leaf"];
    public static readonly string[] Tails = ["tail-fan", "tail-long", "tail-curl"];
    public static readonly string[] Eyes = ["eye-round", "eye-happy", "eye-sleepy"];

    [Resource("Toys/StageBird")]
    public static SceneNode Toy() => SnapshotToy.Shell("StageBird", SavableItemType.bird, 4.6f, 4);

    /// <summary>Gives a body its places, on the toy's layer: "Wing" on its side, "Tail" behind, "Eye" by the beak.</summary>
    public static void Seat(Body body)
    {
        body.node.OnToyLayer();
        body._sockets =
        [
            body.node.Child("Wing", 0.25f, -0.05f).Add<DecorationSocket>(),
            body.node.Child("Tail", 1.3f, 0.25f).Turned(8).Add<DecorationSocket>(),
            body.node.Child("Eye", -0.8f, 0.45f).Add<DecorationSocket>(),
        ];
    }

    /// <summary>A loose part lying on the table, white under its trim, that the child may drag.</summary>
    public static BirdPart Loose(SceneNode parent, string kind, Vector2 at, int order, Color colour)
    {
        var node = parent.Child($"Part-{kind}", at);
        node.Layer = SnapshotToy.Layer;
        node.Show($"craft/stage-bird/{kind}", order).Tinted(colour);
        node.Child("Trim").Show($"craft/stage-bird/{kind}-trim", order + 1);
        var bounds = Art.Sprite($"craft/stage-bird/{kind}").Bounds;
        node.Touchable(bounds.Size.X + 0.3f, bounds.Size.Y + 0.3f, bounds.Centre);
        node.Add<PhysicsBody>().IsKinematic = true;
        node.Add<Core.DraggableObject2D>();
        var part = node.Add<BirdPart>();
        part._renderer = node.Get<SpriteRenderer>()!;
        return part;
    }
}
