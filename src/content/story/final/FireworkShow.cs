namespace Tinsel.Content;

/// <summary>The programme of the midnight fireworks: a picture in the sky every few seconds, and blooms all around it.</summary>
static class FireworkShow
{
    /// <summary>The film's ending is left to chance, and this is the latest that it comes.</summary>
    const float Length = 19;
    const float Rooftops = -1.9f;

    static readonly string[] Blooms = ["gold", "teal", "berry", "willow", "plum", "pine", "berry"];

    // In the order of firing. They keep clear of the clock and of the pictures; the first are seen during the pull back.
    static readonly (float X, float Y, float Size)[] Places =
    [
        (-6.2f, 1.2f, 0.7f),
        (4.2f, 1.3f, 0.85f),
        (-0.8f, 0.5f, 0.55f),
        (7.4f, 3.3f, 1),
        (-7.3f, 3.5f, 0.9f),
        (1.1f, 3.6f, 0.85f),
        (7.4f, 1.1f, 0.65f),
        (-8.1f, 1.2f, 0.6f),
        (4.3f, 3.6f, 0.8f),
    ];

    static readonly (float Time, string Shape)[] Pictures =
    [
        (0.3f, "gold"),
        (2.3f, "star"),
        (4.5f, "snowflake"),
        (6.7f, "heart"),
        (8.9f, "willow"),
        (11.1f, "fox"),
        (13.3f, "heart"),
        (15.5f, "star"),
        (17.7f, "fox"),
    ];

    public static SceneNode Ready(SceneNode sky)
    {
        foreach (var (time, shape) in Pictures)
            Firework.Ready(sky, time, shape, new(-3.1f, 2.8f), 1.2f, Rooftops);

        // The rockets come faster once the last bell has rung.
        var shot = 0;
        for (var time = 0f; time < Length; time += time < 11 ? 0.32f : 0.25f, shot++)
        {
            var (x, y, size) = Places[shot % Places.Length];
            var at = new Vector2(x + Dice.Range(-0.3f, 0.3f), y + Dice.Range(-0.2f, 0.2f));
            Firework.Ready(sky, time, Blooms[shot % Blooms.Length], at, size, Rooftops);
        }
        return sky;
    }
}
