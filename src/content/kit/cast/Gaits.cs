namespace Tinsel.Content;

/// <summary>Ways of walking. Each is paced by the ground covered, and keeps the standing foot where it was put.</summary>
static class Gaits
{
    /// <summary>A walk; without swinging arms it is ready for a pose that carries something.</summary>
    public static Clip Walk(this Figure figure, string name = "walk", bool swingsArms = true)
    {
        var clip = figure.Steps(name, 0.74f, reach: 0.6f, grounded: 0.5f, lift: 0.2f, bounce: 0.06f);
        return clip.Hold(Stances.Lean(-3, 2) + Faces.Look(0.6f, 0)).SwingArms(swingsArms ? 22 : 0);
    }

    public static Clip Run(this Figure figure, string name = "run", bool swingsArms = true)
    {
        var clip = figure.Steps(name, 0.62f, reach: 0.72f, grounded: 0.26f, lift: 0.4f, bounce: 0.17f);
        clip.Hold(Stances.Lean(-10, 7, -12) + Faces.Look(0.8f, 0) + Faces.Mouth("laugh"));
        return swingsArms
            ? clip.Hold(figure.Arm(Side.Near, -25, 70, "fist") + figure.Arm(Side.Far, 30, 65, "fist")).SwingArms(40)
            : clip;
    }

    /// <summary>Bounds along with the arms flung out.</summary>
    public static Clip Skip(this Figure figure, string name = "skip") =>
        figure
            .Steps(name, 0.8f, reach: 0.55f, grounded: 0.3f, lift: 0.3f, bounce: 0.24f)
            .Hold(figure.Spread(55, 20) + Faces.Glad)
            .SwingArms(16);

    /// <summary>High, careful steps through deep snow, with the arms out for balance.</summary>
    public static Clip Trudge(this Figure figure, string name) =>
        figure
            .Steps(name, 0.8f, reach: 0.66f, grounded: 0.46f, lift: 0.4f, bounce: 0.09f)
            .Hold(figure.Spread(42, 14, "loose") + Stances.Lean(-4, 3) + Faces.Look(0.7f, -0.2f))
            .Sway("body", 2.5f)
            .SwingArms(16);

    /// <summary>A grown-up's unhurried, rolling walk.</summary>
    public static Clip Stroll(this Figure figure, string name) =>
        figure
            .Steps(name, 0.8f, reach: 0.46f, grounded: 0.52f, lift: 0.13f, bounce: 0.04f)
            .Hold(Stances.Lean(2, -3) + Faces.Look(0.6f, -0.2f))
            .Sway("body", 2.5f)
            .SwingArms(12);

    static Clip SwingArms(this Clip clip, float degrees) =>
        clip.Sway("arm-near", degrees, lag: 0.25f)
            .Sway("forearm-near", degrees * 0.5f, lag: 0.33f)
            .Sway("arm-far", degrees * 0.8f, lag: 0.75f)
            .Sway("forearm-far", degrees * 0.5f, lag: 0.83f);

    // Reach, lift and bounce are in leg's lengths; grounded is the share of a pass that each foot stands.
    static Clip Steps(
        this Figure figure,
        string name,
        float seconds,
        float reach,
        float grounded,
        float lift,
        float bounce
    )
    {
        var leg = figure.Legs.Length;
        var clip = new Clip(name, seconds * figure.Pace).Looping().BlendIn(0.14f).Stride(2 * reach * leg / grounded);

        // A walker is highest over the standing foot, a runner between two steps.
        var highest = grounded > 0.4f ? grounded / 2 : grounded / 2 + 0.25f;
        float Rise(float time) => leg * (bounce * MathF.Cos(2 * MathF.Tau * (time / clip.Length - highest)) - 0.07f);

        foreach (var side in (Side[])[Side.Near, Side.Far])
        {
            var late = side == Side.Near ? 0 : 0.5f;
            float Phase(float time) => (time / clip.Length + late) % 1;
            float Swung(float time) => MathF.Max(0, (Phase(time) - grounded) / (1 - grounded));
            float Tilt(float time) =>
                MathF.Asin(
                    reach
                        * (Phase(time) < grounded ? 1 - 2 * Phase(time) / grounded : -MathF.Cos(MathF.PI * Swung(time)))
                );
            float Lifted(float time) => leg * lift * MathF.Sin(MathF.PI * Swung(time));

            clip.Drive(side.Of("leg"), Aspect.Turn, time => float.RadiansToDegrees(Tilt(time)))
                .Drive(side.Of("leg"), Aspect.Y, time => Lifted(time) - Rise(time) - leg * (1 - MathF.Cos(Tilt(time))))
                .Drive(
                    side.Of("foot"),
                    Aspect.Turn,
                    time => -float.RadiansToDegrees(Tilt(time)) - 26 * MathF.Sin(MathF.Tau * Swung(time))
                )
                .Hold(
                    Pose.Rest.Move(side.Of("leg"), -0.72f * (side == Side.Near ? figure.Legs.Near : figure.Legs.Far), 0)
                );
        }

        return clip.Drive("hips", Aspect.Y, Rise)
            .Sway("head", 1.6f, 2, 0.4f)
            .Sway("ear-near", 4, 2, 0.5f)
            .Sway("ear-far", 4, 2, 0.55f)
            .Sway("tail", 6, 2, 0.45f);
    }
}
