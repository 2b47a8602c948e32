namespace Korvath;

// The little shake with which an item says "not yet".
public partial class DragGame_Child
{
    internal const string WobbleSound = "pop";

    static readonly float[] Swings = [12, -9, 5, 0];

    // Its own id, so that a second touch cuts short only the wobble and none of the game's moves.
    readonly object wobbleId = new();

    /// <summary>Rocks the item on the spot and lays it as it was.</summary>
    public void Wobble()
    {
        Tweens.Kill(wobbleId, complete: true);
        var rest = transform.LocalAngles;
        var wobble = Tweens.Sequence();
        wobble.For(transform).WithId(wobbleId);
        foreach (var swing in Swings)
            wobble.Append(transform.TweenLocalRotate(rest + new Vector3(0, 0, swing), 0.09f));
    }
}
