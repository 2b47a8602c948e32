namespace Korvath;

/// <summary>
/// The way that a brush's tip went since the last frame, as points close enough together that it passes over nothing
/// unseen: a quick hand moves it further in a frame than a sticker or a scale is wide.
/// </summary>
public sealed class BrushStroke
{
    /// <summary>Less than the narrowest thing that a brush paints.</summary>
    const float Step = 0.2f;

    Vector2 last;
    long lastFrame = -2;

    /// <summary>The points from the tip's last place to this one; a frame without a report starts a new stroke.</summary>
    public List<Vector2> To(Vector2 tip)
    {
        var from = lastFrame == Clock.Frame - 1 ? last : tip;
        (last, lastFrame) = (tip, Clock.Frame);
        var steps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(from, tip) / Step));
        return [.. Enumerable.Range(1, steps).Select(step => Vector2.Lerp(from, tip, (float)step / steps))];
    }
}
