/*
 * Builds tweens of a renderer's colour or a camera's size from Tweens.Value, tied by For so that
 * they end with that object.
 */
namespace Tinsel.Engine;

/// <summary>Tweens of what renderers and cameras show.</summary>
public static class DrawingTweens
{
    public static Tween TweenColor(this Renderer renderer, Color to, float seconds) =>
        Tweens.Value(() => renderer.Color, color => renderer.Color = color, to, seconds).For(renderer);

    /// <summary>
    /// Each write keeps the red, green and blue it finds, so only alpha is driven.
    /// </summary>
    public static Tween TweenAlpha(this Renderer renderer, float to, float seconds) =>
        Tweens
            .Value(() => renderer.Color.A, alpha => renderer.Color = renderer.Color.WithAlpha(alpha), to, seconds)
            .For(renderer);

    public static Tween TweenSize(this Camera camera, float to, float seconds) =>
        Tweens.Value(() => camera.Size, size => camera.Size = size, to, seconds).For(camera);
}
