namespace Scripts_Halvern.Extenders;

/// <summary>A sprite's material by name, and its timed fade.</summary>
public static class SpriteRendererExtender
{
    public static void SetMaterialFromResourses(this SpriteRenderer renderer, string materialName)
    {
        if (Resources.Load<Material>("Materials/" + materialName) is { } material)
            renderer.Material = material;
        else
            Logbook.Warn("No such material in Resources: " + materialName);
    }

    public static IEnumerator TransparencyOverSeconds(this SpriteRenderer renderer, float value, float seconds) =>
        RoutineExtender.ValueOverSeconds(
            () => renderer.Color.A,
            alpha => renderer.Color = renderer.Color.WithAlpha(alpha),
            value,
            seconds
        );
}

/// <summary>The timed fade of a UI image.</summary>
public static class ImageExtender
{
    public static IEnumerator TransparencyOverSeconds(this Image image, float value, float seconds) =>
        RoutineExtender.ValueOverSeconds(() => image.Alpha, alpha => image.Alpha = alpha, value, seconds);
}

/// <summary>How many particles an emitter makes a second.</summary>
public static class ParticleSystemExtender
{
    public static void SetEmissionRate(this ParticleEmitter emitter, int rateEmission) => emitter.Rate = rateEmission;
}
