namespace Tinsel.Content;

/// <summary>Expressions and glances, as poses that fit every figure.</summary>
static class Faces
{
    public static readonly Pose Glad = Mouth("ah") + Brows(0.04f) + Ears(-4);
    public static readonly Pose Pleased = Closed("happy") + Brows(0.01f);
    public static readonly Pose Joyful = Closed("happy") + Mouth("laugh") + Brows(0.04f) + Ears(-8);
    public static readonly Pose Amazed = (Mouth("oh") + Brows(0.08f) + Ears(-12)).Scale("eyes", 1.04f, 1.12f);
    public static readonly Pose Sad = Lids("sad") + Mouth("sad") + Brows(-0.02f, 24) + Ears(28);
    public static readonly Pose Scared = (Mouth("sigh") + Brows(0.05f, 22) + Ears(36)).Scale("eyes", 1.04f, 1.1f);
    public static readonly Pose Cross = Lids("sly") + Mouth("pout") + Brows(-0.09f, -22) + Ears(14);
    public static readonly Pose Sly = Lids("sly") + Brows(-0.04f, -12);
    public static readonly Pose Cheeky = (Closed("squeezed") + Mouth("ee") + Brows(-0.05f, -16)).Show("tongue", "out");

    /// <summary>"smile", "ah", "ee", "oh", "laugh", "sad", "sigh" or "pout".</summary>
    public static Pose Mouth(string shape) => Pose.Rest.Show("mouth", shape);

    /// <summary>Lids over open eyes: "sad" or "sly".</summary>
    public static Pose Lids(string shape) => Pose.Rest.Show("lids", shape);

    /// <summary>Closed eyes: "happy", "shut" or "squeezed".</summary>
    public static Pose Closed(string shape) =>
        Pose.Rest.Show("closed-eyes", shape).Activate("eyes", false).Activate("blink", false);

    /// <summary>Lifts the brows, and tips their inner ends up (worried) or down (cross).</summary>
    public static Pose Brows(float lift, float worry = 0) =>
        Pose
            .Rest.Move("brow-near", 0, lift)
            .Move("brow-far", 0, lift)
            .Turn("brow-near", worry)
            .Turn("brow-far", -worry);

    /// <summary>Lets the ears droop outwards; a negative angle pricks them up.</summary>
    public static Pose Ears(float droop) => Pose.Rest.Turn("ear-near", droop).Turn("ear-far", -droop * 0.8f);

    /// <summary>Looks from behind (-1) to ahead (1), and from down (-1) to up (1).</summary>
    public static Pose Look(float ahead, float up) =>
        Pose
            .Rest.Move("irises", (ahead > 0 ? 0.016f : 0.055f) * ahead, 0.02f * up)
            .Move("pupils", (ahead > 0 ? 0.048f : 0.11f) * ahead, 0.07f * up)
            .Move("face", 0.025f * ahead, 0.03f * up);
}
