using Wyx;

namespace Tinsel.Content;

/// <summary>What makes one room of the house differ from the others.</summary>
/// <param name="Name">Its sheet below "rooms/", whose "back" is 32 by 10.8 units, and its sprite on the home map.</param>
/// <param name="OnMap">Where that sprite stands.</param>
sealed record RoomPlan(Scenes Scene, string Name, Vector2 OnMap)
{
    /// <summary>The middles of the tree places; both are in view on entering.</summary>
    public float[] TreeXs { get; init; } = [3.9f, -7.5f];

    /// <summary>The middle one of the three gift boxes, which are all in view on entering.</summary>
    public float GiftsX { get; init; } = 7.6f;
    public float MirelX { get; init; } = -0.6f;
    public Lively[] Lively { get; init; } = [];
}

enum Motion
{
    Flicker,
    Sway,
    Bob,
    Glow,
}

/// <summary>A small sprite of a room's sheet that never stands still, such as a flame or a pendulum.</summary>
sealed record Lively(string Sprite, Vector2 At, Motion Motion)
{
    public void AddTo(SceneNode background, string sheet)
    {
        // Each has its own phase, or a row of candles would flicker as one.
        var lag = MathF.Abs(At.X * 0.37f) % 1;
        var clip = Motion switch
        {
            Motion.Flicker => new Clip("move", 1.8f).Pulse("", 0.07f, 5, lag).Sway("", 2.5f, 3, lag),
            Motion.Sway => new Clip("move", 2).Sway("", 7, 1, lag),
            Motion.Bob => new Clip("move", 3).Bob("", 0.08f, 1, lag),
            _ => new Clip("move", 2.4f + lag).Fade("", (0, 1), (1.2f, 0.45f), (2.4f + lag, 1)),
        };
        var node = background.Child(Sprite, At).Show($"rooms/{sheet}/{Sprite}", 1, SortingLayers.Background);
        node.Add<Animator>().Graph = new StateGraph().While(clip.Looping());
    }
}
