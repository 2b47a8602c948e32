using Korvath;

namespace Tinsel.Content;

/// <summary>
/// Keeps the marks of a toy's places, which come with each part that arrives, out of the toy's picture: a place that
/// was never used still shows its ring on the table, but not on the tree.
/// </summary>
sealed class MarksOutOfPicture : Behaviour
{
    public const string Mark = "Mark";

    protected override void OnActivated() => DragGame.OnDropCorrect += Gather;

    protected override void OnDeactivated() => DragGame.OnDropCorrect -= Gather;

    void Gather(DragGame_Child item, DragGame_Parent zone) =>
        node.Get<TextureSaverController>()!.list_ObjectsToHide = [
            .. node.Tree(includeInactive: true).Where(below => below.Name == Mark),
        ];
}
