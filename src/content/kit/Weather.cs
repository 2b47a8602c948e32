namespace Tinsel.Content;

/// <summary>What falls from the sky in the outdoor scenes.</summary>
static class Weather
{
    /// <summary>Snow that drifts down through an area, and is already falling when the scene opens.</summary>
    public static ParticleEmitter Snow(this SceneNode node, Rect area, int order = 0, float flakesPerUnit = 0.5f)
    {
        const float speed = 0.7f;
        const float lifetime = 5;
        var snow = node.Child("Snow").Add<ParticleEmitter>();
        var dot = Art.Sprite("effects/snow/dot");
        snow.Sprites = [dot, dot, dot, Art.Sprite("effects/snow/crystal")];
        // Flakes are born all over and fade in, so they reach the bottom without living long.
        snow.Area = area with
        {
            Y = area.Y + speed * lifetime / 2,
        };
        snow.Rate = area.Width * area.Height * flakesPerUnit / lifetime;
        (snow.Order, snow.HeadStart, snow.Direction, snow.Spread) = (order, true, -98, 30);
        (snow.Lifetime, snow.Speed, snow.Fade) = ((lifetime, lifetime), (speed * 0.6f, speed * 1.4f), (0.15f, 0.2f));
        (snow.Size, snow.Spin) = ((0.5f, 1.2f), (-40, 40));
        return snow;
    }
}
