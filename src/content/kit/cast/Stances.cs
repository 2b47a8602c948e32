namespace Tinsel.Content;

/// <summary>Poses of the limbs and the body. Angles are degrees forward of hanging straight down.</summary>
static class Stances
{
    public const float RestingElbow = 10;

    /// <summary>Tips the body and the head back (positive) or forward, and lifts (positive) or lowers the tail.</summary>
    public static Pose Lean(float body, float head = 0, float tail = 0) =>
        Pose.Rest.Turn("body", body).Turn("head", head).Turn("tail", tail > 0 ? -tail / 2 : -tail);

    /// <summary>Leaves the ground; the shadow stays and shrinks.</summary>
    public static Pose Hop(float height) =>
        Pose.Rest.Move("figure", 0, height).Scale("shadow", 1 / (1 + height * 0.6f)).Scale("figure", 0.98f, 1.03f);

    /// <summary>Sinks the hips while the feet stay where they are.</summary>
    public static Pose Crouch(float depth) =>
        Pose.Rest.Move("hips", 0, -depth).Move("leg-near", 0, depth).Move("leg-far", 0, depth);

    /// <summary>The width of a figure that turns from one way (1) to the other (-1) without going paper-thin.</summary>
    public static float Turning(float way) => MathF.CopySign(float.Lerp(0.7f, 1, MathF.Min(MathF.Abs(way), 1)), way);

    public static Pose Legs(float near, float far) => Pose.Rest.Turn("leg-near", near).Turn("leg-far", far);

    /// <summary>Sits on whatever is at the height of the figure's origin: 30 degrees dangle, 75 lie on the floor.</summary>
    public static Pose Sit(this Figure figure, float legs = 38) =>
        (Legs(legs, legs + 6) + Pose.Rest.Move("hips", 0, figure.Seat - figure.Hips))
            .Move("leg-near", legs / 190, 0.02f - legs / 500)
            .Move("leg-far", legs / 900, 0.02f - legs / 500)
            .Move("tail", 0, 0.06f)
            .Fade("shadow", 0);

    /// <summary>Sets an arm by its angles; the paw is "loose", "open", "point" or "fist".</summary>
    public static Pose Arm(this Figure figure, Side side, float shoulder, float elbow, string paw = "loose") =>
        Pose
            .Rest.Turn(
                side.Of("arm"),
                shoulder - (side == Side.Near ? figure.RestingArms.Near : figure.RestingArms.Far)
            )
            .Turn(side.Of("forearm"), elbow - RestingElbow)
            .Show(side.Of("paw"), paw);

    /// <summary>Sets an arm with a sprite in its fist, at the size it was drawn and upright but for a tilt.</summary>
    public static Pose Carry(
        this Figure figure,
        Side side,
        string sprite,
        float shoulder,
        float elbow,
        float tilt = 0
    ) =>
        figure
            .Arm(side, shoulder, elbow, "fist")
            .Show(side.Of("prop"), sprite)
            .Turn(side.Of("prop"), tilt - shoulder - elbow)
            .Scale(side.Of("prop"), 1 / figure.Shoulders.Scale);

    /// <summary>Opens both arms outwards alike.</summary>
    public static Pose Spread(this Figure figure, float shoulder, float elbow, string paw = "open") =>
        figure.Arm(Side.Near, -shoulder, -elbow, paw) + figure.Arm(Side.Far, shoulder, elbow, paw);

    /// <summary>
    /// Brings a paw, elbow out and in front of the body, to a place measured in arm's lengths from the middle of the
    /// chest.
    /// </summary>
    public static Pose Reach(this Figure figure, Side side, float x, float y, string paw = "loose")
    {
        var (shoulders, upper) = (figure.Shoulders, figure.Arm.Upper);
        var lower = figure.Arm.Lower * 1.3f;
        var shoulder = new Vector2(side == Side.Near ? shoulders.Near : shoulders.Far, 0) / shoulders.Scale;
        var way = new Vector2(x, y) * (upper + lower) - shoulder;
        var length = Maths.Clamp(way.Length(), lower - upper + 0.01f, upper + lower - 0.001f);

        var outwards = side == Side.Near ? -1 : 1;
        var aim = float.RadiansToDegrees(MathF.Atan2(way.X, -way.Y));
        var atShoulder = Corner(upper, length, opposite: lower);
        var atElbow = 180 - Corner(upper, lower, opposite: length);
        return figure.Arm(side, aim + outwards * atShoulder, -outwards * atElbow, paw) + InFront(side);
    }

    /// <summary>Both paws before the body, a gap apart.</summary>
    public static Pose Together(this Figure figure, float y, float gap = 0.16f, string paw = "loose") =>
        figure.Reach(Side.Near, 0.1f - gap / 2, y, paw) + figure.Reach(Side.Far, 0.1f + gap / 2, y, paw);

    /// <summary>Draws an arm over the body and the collar.</summary>
    public static Pose InFront(Side side) =>
        Pose.Rest.Order(side.Of("arm"), side == Side.Near ? 1 : 0.5f).Order(side.Of("forearm"), 1.8f);

    /// <summary>Draws a forearm over the head.</summary>
    public static Pose BeforeFace(Side side) => Pose.Rest.Order(side.Of("forearm"), 6);

    static float Corner(float a, float b, float opposite) =>
        float.RadiansToDegrees(MathF.Acos((a * a + b * b - opposite * opposite) / (2 * a * b)));
}
