/*
 * Builds tweens that read and write through the properties themselves. PinnedAt is measured from
 * the anchors, so the steps of a pin tween stay relative to them even if the parent's rectangle
 * changes.
 */
namespace Tinsel.Engine;

/// <summary>Tweens of rectangles and graphics.</summary>
public static class UiTweens
{
    public static Tween TweenPin(this UiRect rect, Vector2 to, float seconds) =>
        Tweens.Value(() => rect.PinnedAt, at => rect.PinnedAt = at, to, seconds).For(rect);

    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) =>
        Tweens.Value(() => graphic.Color, color => graphic.Color = color, to, seconds).For(graphic);

    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds) =>
        Tweens.Value(() => graphic.Alpha, alpha => graphic.Alpha = alpha, to, seconds).For(graphic);
}
