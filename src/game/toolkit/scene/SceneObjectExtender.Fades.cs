using System.Runtime.CompilerServices;

namespace Scripts_Halvern.Extenders;

// Fades of everything drawn at and below a node, particles excepted.
public static partial class SceneObjectExtender
{
    // The alpha that each element had when a fade first met it; held weakly, so that old scenes can be freed.
    static readonly ConditionalWeakTable<Component, StrongBox<float>> _startAlpha = [];

    /// <summary>Never brings an element above the alpha that it had before its first fade.</summary>
    public static IEnumerator TransparentOverSeconds(this SceneNode node, float toTransparentValue, float seconds)
    {
        Logbook.Info($"<color=blue>obj:{node} toTransparentValue:{toTransparentValue}</color>");
        var fades = node.GetAllInChildren<Component>(includeInactive: true)
            .Where(element =>
                element is SpriteRenderer or Image || (element is Renderer && !element.node.Has<ParticleEmitter>())
            )
            .Select(element =>
                (
                    element,
                    from: ColorOf(element).A,
                    to: toTransparentValue.Clamp(0, _startAlpha.GetValue(element, first => new(ColorOf(first).A)).Value)
                )
            )
            .ToArray();
        void Apply(float share)
        {
            foreach (var (element, from, to) in fades)
                SetColor(element, ColorOf(element).WithAlpha(Maths.Lerp(from, to, share)));
        }

        var elapsed = 0f;
        do
        {
            Apply(seconds > 0 ? elapsed / seconds : 1);
            yield return null;
            elapsed += Clock.Delta;
        } while (elapsed < seconds);
        // One long frame can pass over the whole fade, so the end is written too.
        if (seconds > 0)
            Apply(1);
    }

    public static IEnumerator AppearObjectOverSeconds(this SceneNode node, float seconds, float toTransparentValue = 1)
    {
        yield return node.TransparentOverSeconds(0, 0);
        node.Active = true;
        yield return node.TransparentOverSeconds(toTransparentValue, seconds);
    }

    public static IEnumerator DissapearObjectOverSeconds(this SceneNode node, float seconds, bool setOnInActiveInEnd)
    {
        yield return node.TransparentOverSeconds(0, seconds);
        node.Active = !setOnInActiveInEnd;
    }

    public static IEnumerator HideAndShowOverSeconds(this SceneNode node, float seconds)
    {
        yield return node.TransparentOverSeconds(0, seconds / 10);
        node.Active = false;
        yield return Waits.Seconds(seconds * 0.8f);
        if (!node.IsAlive())
            yield break;
        yield return node.TransparentOverSeconds(1, seconds / 10);
        node.Active = true;
    }

    static Color ColorOf(Component element) =>
        element switch
        {
            Image image => image.Color,
            SpriteRenderer sprite => sprite.Color,
            _ => ((Renderer)element).Material.Color,
        };

    static void SetColor(Component element, Color color)
    {
        if (element is Image image)
            image.Color = color;
        else if (element is SpriteRenderer sprite)
            sprite.Color = color;
        else
            ((Renderer)element).Material.Color = color;
    }
}
