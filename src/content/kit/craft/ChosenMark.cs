using Korvath;

namespace Tinsel.Content;

/// <summary>A felt saucer that pops up under the part of its tray that has been tapped and waits for its place.</summary>
sealed class ChosenMark : Behaviour
{
    const float GrowSeconds = 0.12f;

    DragGame_Child? marked;

    protected override void OnLateFrame()
    {
        var chosen = DragGame.instance.OrNull()?.hitDoubleClick.OrNull();
        if (chosen?.node.Parent != node.Parent)
            chosen = null;
        if (chosen is not null && chosen != marked)
        {
            node.Scaled(0).transform.Position = chosen.transform.Position;
            Cue.Play("pop");
        }
        marked = chosen;
        node.Scaled(Maths.Approach(transform.LocalScale.X, chosen is null ? 0 : 1, Clock.Delta / GrowSeconds));
    }
}
