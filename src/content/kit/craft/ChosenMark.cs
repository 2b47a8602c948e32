using Korvath;

namespace Tinsel.Content;

/// <summary>A felt saucer that pops up under the part of its tray that has been tapped and waits for its place.</summary>
sealed class ChosenMark : Behaviour
{
    const float GrowSeconds = 0.12f;

    // How much wider than the part the saucer is at least, so that a part as wide as it does not reach its rim.
    const float Rim = 0.5f;

    // The widest that it grows, well inside a side tray's room.
    const float Widest = 2;

    DragGame_Child? marked;
    float size = 1;

    protected override void OnLateFrame()
    {
        var chosen = DragGame.instance.OrNull()?.hitDoubleClick.OrNull();
        if (chosen?.node.Parent != node.Parent)
            chosen = null;
        if (chosen is not null && chosen != marked)
        {
            Mark(chosen.node);
            Cue.Play("pop");
        }
        marked = chosen;
        var grown = transform.LocalScale.X;
        node.Scaled(Maths.Approach(grown, chosen is null ? 0 : size, size * Clock.Delta / GrowSeconds));
    }

    // A part is drawn about its origin in no set way, a scarf hanging below its knot: the saucer goes under the middle of
    // what is seen of it, and grows for a part wider than itself.
    void Mark(SceneNode part)
    {
        var seen = part.GetAllInChildren<Renderer>()
            .Where(picture => picture.node.ActiveInTree && picture.Color.A > 0)
            .Select(picture => picture.Bounds)
            .ToList();
        node.Scaled(0);
        if (seen.Count == 0)
        {
            (transform.Position, size) = (part.transform.Position, 1);
            return;
        }
        var drawn = seen.Aggregate((a, b) => a.Union(b));
        transform.Position = drawn.Centre.WithZ(part.transform.Position.Z);
        var saucer = node.Get<Renderer>()!.LocalBounds.Size.X;
        var wanted = (drawn.Size.X + Rim) / (saucer * node.Parent!.transform.WorldScale.X);
        size = Math.Clamp(wanted, 1, MathF.Max(1, Widest / saucer));
    }
}
