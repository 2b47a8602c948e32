namespace Korvath;

/// <summary>Answers each drop in a room at once with a sound and a sparkle, as every touch of the game is answered.</summary>
public class RoomAnswers : Behaviour
{
    IntHouse House => node.Get<IntHouse>()!;

    protected override void OnActivated() => DragGame.OnDropCorrect += DragGame_OnDropCorrect;

    protected override void OnDeactivated() => DragGame.OnDropCorrect -= DragGame_OnDropCorrect;

    static bool IsTree(DragGame_Child item) => item.node.Get<DecorItem>()?.curDecType == DecType.christmasTree;

    void DragGame_OnDropCorrect(DragGame_Child item, DragGame_Parent zone)
    {
        SFX.Play(IsTree(item) ? "chime" : "place", 1);
        House.DropEffect((zone.tempHolderDropPos.OrNull() ?? zone.transform).Position);
    }
}
