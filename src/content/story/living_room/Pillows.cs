using static Tinsel.Content.Faces;
using static Tinsel.Content.Stances;

namespace Tinsel.Content;

/// <summary>The poses of a pillow fight, for any fox sitting or standing: a pillow is swung with the far paw.</summary>
static class Pillows
{
    public const string Mirels = "story/pillow/pillow";
    public const string Tavos = "story/pillow/pillow-tavo";

    /// <summary>How far forward a fox lunges to reach the other end of the sofa.</summary>
    const float Lunge = 0.45f;

    public static string Of(Figure figure) => figure == Figure.Tavo ? Tavos : Mirels;

    /// <summary>The pillow in the far paw, a size bigger than it was drawn, so that it reads in a wide shot.</summary>
    public static Pose Pillow(this Figure figure, float shoulder, float elbow, float tilt) =>
        figure.Carry(Side.Far, Of(figure), shoulder, elbow, tilt).Scale("prop-far", 1.4f / figure.Shoulders.Scale);

    /// <summary>The pillow hugged in front, both paws on it.</summary>
    public static Pose Hugged(Figure figure) =>
        figure.Pillow(36, 62, tilt: 8) + figure.Reach(Side.Near, 0.3f, -0.5f, "open");

    /// <summary>Held up over the head, ready to come down.</summary>
    public static Pose Raised(Figure figure) =>
        figure.Pillow(160, 18, tilt: 40)
        + figure.Arm(Side.Near, 30, 20, "fist")
        + Lean(-7, -6, 14)
        + BeforeFace(Side.Far);

    /// <summary>Brought down and forward, at the other's head, with the body behind it.</summary>
    public static Pose Struck(Figure figure) =>
        figure.Pillow(92, 2, tilt: -60)
        + figure.Arm(Side.Near, -40, -30, "fist")
        + Lean(12, 6, 20)
        + Pose.Rest.Move("figure", Lunge, 0);

    /// <summary>Hit on the head: eyes squeezed, ears flat, knocked back.</summary>
    public static Pose Knocked(Figure figure) =>
        Closed("squeezed")
        + Mouth("oh")
        + Ears(-26)
        + figure.Spread(70, 40)
        + Lean(-16, -14, -20)
        + Pose.Rest.Move("figure", -0.12f, 0);

    /// <summary>Laughing behind the pillow.</summary>
    public static Pose Laughing(Figure figure) => Joyful + Hugged(figure) + Lean(4, 8, 12);

    /// <summary>Adds a swing, from raised to struck, starting at a time of the clip; it lands 0.45 s later.</summary>
    public static Clip Swing(this Clip clip, Figure figure, float at, Pose mood) =>
        clip.At(at, mood + Hugged(figure))
            .At(at + 0.25f, mood + Raised(figure))
            .At(at + 0.45f, mood + Struck(figure))
            .At(at + 0.7f, Glad + Struck(figure))
            .At(at + 1.1f, Glad + Hugged(figure));

    /// <summary>Adds a hit taken at a time of the clip, and the shaking off of it.</summary>
    public static Clip Reel(this Clip clip, Figure figure, float at, Pose after) =>
        clip.At(at, after)
            .At(at + 0.1f, Knocked(figure))
            .At(at + 0.45f, Knocked(figure) + Lean(-4, 10))
            .At(at + 0.8f, after + Brows(-0.05f, -18))
            .At(at + 1.1f, after);
}
