namespace Tinsel.Content;

/// <summary>The ways in which a piece of scenery can keep moving.</summary>
enum Motion
{
    Flicker,
    Sway,
    Bob,
    Glow,
    Clockwise,
    Anticlockwise,
}

/// <summary>A small sprite of a background's sheet that never stands still, such as a flame or a pendulum.</summary>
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
            Motion.Clockwise => new Clip("move", 9).Spin("", -360),
            Motion.Anticlockwise => new Clip("move", 6).Spin("", 360),
            _ => new Clip("move", 2.4f + lag).Fade("", (0, 1), (1.2f, 0.45f), (2.4f + lag, 1)),
        };
        var node = background.Child(Sprite, At).Show($"{sheet}/{Sprite}", 1, SortingLayers.Background);
        node.Animated(clip.Looping());
    }
}
