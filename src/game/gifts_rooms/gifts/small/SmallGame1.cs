namespace Korvath;

/// <summary>A small drag game for trying scenes out: any item goes on a free zone whose name holds its own, ten times.</summary>
public class SmallGame1 : GameController
{
    const int Placements = 10;

    // Its own wiring only: the crafts' answers to drops have nothing to do here.
    protected override void OnActivated() => DragGame.OnDragStartedOnePar += DragGame_OnDragStartedOnePar;

    protected override void OnDeactivated() => DragGame.OnDragStartedOnePar -= DragGame_OnDragStartedOnePar;

    protected override IEnumerator Process()
    {
        DragGame.instance.OverrideLevelParams(Placements, DragGameType.getAnyByCompareNames);
        yield return null;
    }

    void DragGame_OnDragStartedOnePar(DragGame_Child item) { }
}
