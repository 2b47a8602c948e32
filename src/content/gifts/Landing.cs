using Korvath;

namespace Tinsel.Content;

/// <summary>A sparkle and a soft knock wherever a gift game's thing lands in its place.</summary>
sealed class Landing : Behaviour
{
    protected override void OnActivated() => DragGame.OnMoveToCorrectPlaceCompleted += Landed;

    protected override void OnDeactivated() => DragGame.OnMoveToCorrectPlaceCompleted -= Landed;

    static void Landed(DragGame_Child item, DragGame_Parent zone)
    {
        GameController.instance.DropEffect(item.transform.Position);
        SFX.Play("place");
    }
}
