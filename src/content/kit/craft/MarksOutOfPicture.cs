using Korvath;

namespace Tinsel.Content;

/// <summary>
/// Keeps the marks of a toy's places, which come with each part that arrives, out of the toy's picture: a place that
/// was never used still shows its ring on the table, but not on the tree. A place that holds something shows no
/// ring, so that a bell or a star hung on a round place is not drawn with a circle round it.
/// </summary>
sealed class MarksOutOfPicture : Behaviour
{
    public const string Mark = "Mark";

    (SceneNode Mark, DragGame_Parent Place)[] places = [];

    protected override void OnActivated() => DragGame.OnDropCorrect += Gather;

    protected override void OnDeactivated() => DragGame.OnDropCorrect -= Gather;

    protected override void OnFrame()
    {
        foreach (var (mark, place) in places)
        {
            if (mark.IsAlive() && place.IsAlive())
                mark.Active = place.currentHoldedChild.OrNull() is null;
        }
    }

    void Gather(DragGame_Child item, DragGame_Parent zone)
    {
        var marks = node.Tree(includeInactive: true).Where(below => below.Name == Mark).ToList();
        node.Get<TextureSaverController>()!.list_ObjectsToHide = marks;
        places =
        [
            .. marks
                .Select(mark => (mark, place: mark.Parent?.Get<DragGame_Parent>()))
                .Where(pair => pair.place is not null)
                .Select(pair => (pair.mark, pair.place!)),
        ];
    }
}
