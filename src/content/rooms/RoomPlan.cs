using Wyx;

namespace Tinsel.Content;

/// <summary>What makes one room of the house differ from the others.</summary>
/// <param name="Name">Its sheet below "rooms/", whose "back" is 32 by 10.8 units, and its sprite on the home map.</param>
/// <param name="OnMap">Where that sprite stands.</param>
sealed record RoomPlan(Scenes Scene, string Name, Vector2 OnMap)
{
    /// <summary>
    /// The middles of the tree places; both are in view on entering. The left one stands by the room's left edge,
    /// where most rooms keep what matters least, so that a tree there hides nothing that a child looks for, yet
    /// far enough in for the whole tree to stand clear of the screen's edge. A tree saved on a place that has since
    /// moved is brought onto it as the room is restored.
    /// </summary>
    public float[] TreeXs { get; init; } = [3.9f, LeftTreeX];

    public const float LeftTreeX = -6.45f;

    /// <summary>The middle one of the three gift boxes, which are all in view on entering.</summary>
    public float GiftsX { get; init; } = 7.6f;
    public float MirelX { get; init; } = -0.6f;
    public Lively[] Lively { get; init; } = [];
}
