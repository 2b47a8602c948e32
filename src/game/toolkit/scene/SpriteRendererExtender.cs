/*
 * Gives a sprite a material loaded by name from the Materials folder in Resources, and fades its
 * alpha over time.
 */
namespace Scripts_Halvern.Extenders;

/// <summary>A sprite's material by name, and its timed fade.</summary>
public static class SpriteRendererExtender
{
    public static void SetMaterialFromResourses(this SpriteRenderer renderer, string materialName)
    {
        // If nothing is found, the sprite keeps its present material.
        if (Resources.Load<Material>("Materials/" + materialName) is { } material)
            renderer.Material = material;
        else
            Logbook.Warn("No such material in Resources: " + materialName);
    }

    /// <summary>
    /// The colour is read again at each write, so a tint changed during the fade is kept.
    /// </summary>
    public static IEnumerator TransparencyOverSeconds(this SpriteRenderer renderer, float value, float seconds) =>
        RoutineExtender.ValueOverSeconds(
            () => renderer.Color.A,
            alpha => renderer.Color = renderer.Color.WithAlpha(alpha),
            value,
            seconds
        );
}
