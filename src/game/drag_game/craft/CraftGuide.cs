using Scripts_Halvern;

namespace Korvath;

/// <summary>Something that a child may have to do next: tap a place, or bring what is there to another.</summary>
/// <param name="Outline">Shown while the move is due.</param>
public sealed record CraftMove(
    Func<bool> IsDue,
    string Phrase,
    Transform From,
    Transform? To = null,
    SceneNode? Outline = null
);

/// <summary>
/// Tells a child the next move by voice, outline and hand. It goes by the state of the craft rather than by a script, so
/// it is right in whatever order things were done.
/// </summary>
public class CraftGuide : Behaviour
{
    const float HandSeconds = 1.4f;
    const float ReminderSeconds = 12;

    /// <summary>The first that is due is the next move.</summary>
    internal readonly List<CraftMove> moves = [];

    internal TapTip tapTip = null!;
    internal DragAndDropTip dragTip = null!;

    bool isPointing;
    float idle;
    float nextReminder;

    public CraftMove? Move { get; private set; }

    /// <summary>What to bring has been tapped, so a tap on its place is enough.</summary>
    public bool IsHalfDone { get; private set; }

    /// <summary>Whether the drag game waits for a part or tool of this type.</summary>
    public static bool Awaits(DecType type) =>
        DragGame.instance is { game: true, partsLeft: > 0, list_targetChilds: [var first, ..] }
        && first.node.Get<DecorItem>()?.curDecType == type;

    public CraftGuide Add(
        Func<bool> isDue,
        string phrase,
        Transform from,
        Transform? to = null,
        SceneNode? outline = null
    )
    {
        outline?.Active = false;
        moves.Add(new(isDue, phrase, from, to, outline));
        return this;
    }

    protected override void OnLateFrame()
    {
        // While the keep panel asks its question, what it covers is not to be done.
        var due = IsAsking() ? null : moves.Find(move => move.IsDue());
        var isHalfDone = due?.To is not null && HasSelection();
        if (Pointer.WentDown)
            World.FindAll<TapTip>().ForEach(tip => tip.Stop());
        if (Pointer.WentDown || Pointer.IsHeld || due != Move || isHalfDone != IsHalfDone)
            Withdraw();
        if (due != Move)
            Begin(due);
        IsHalfDone = isHalfDone;
        if (Move is not null)
            Remind(Move);
    }

    static bool IsAsking() => PanelUISave.instance.OrNull()?.PanelObj.ActiveInTree == true;

    static bool HasSelection() =>
        DragGame.instance is { hitDoubleClick: { } selected } game
        && game.list_targetChilds?.Contains(selected) == true;

    void Withdraw()
    {
        tapTip.Stop();
        dragTip.Stop();
        (isPointing, idle, nextReminder) = (false, 0, ReminderSeconds);
    }

    void Begin(CraftMove? next)
    {
        // Nobody wants to be told what they have just done.
        var talker = Talker.instance;
        if (talker.list_TalkQueue is [var said, ..] && said.targetName == Move?.Phrase)
            said.track?.AudioSrc.Stop();
        Move?.Outline?.Active = false;
        Move = next;
        if (next is null)
            return;
        next.Outline?.Active = true;

        // The controller may have asked for the same words already.
        if (talker.list_TalkQueue.Exists(talk => talk.targetName == next.Phrase))
            return;
        talker.StopTalkingAndClearQueue();
        talker.TalkQueue(next.Phrase);
    }

    void Remind(CraftMove move)
    {
        idle += Clock.Delta;

        // A hand that set off while a tray was still sliding in gives up as its part moves away; it comes back once
        // the finger has rested a while longer, by when the tray stands still.
        if (isPointing && !tapTip.IsRunning && !dragTip.IsRunning)
            (isPointing, idle) = (false, 0);

        // One hand at a time: the controller's own tips go first, and ours gives way to one that comes while it is out.
        if (isPointing && Finger.Shown > 1)
        {
            tapTip.Stop();
            dragTip.Stop();
            (isPointing, idle) = (false, 0);
        }
        if (!isPointing && idle > HandSeconds && Finger.Shown == 0)
        {
            isPointing = true;
            if (move.To is null || IsHalfDone)
                tapTip.Run(move.To ?? move.From);
            else
                dragTip.Run(move.From, move.To, HandSeconds);
        }
        if (idle > nextReminder)
        {
            // Ever more rarely, in case the child has walked away.
            nextReminder *= 3;
            Talker.instance.TalkQueue(move.Phrase);
        }
    }
}
