using Korvath;

namespace Tinsel.Workbench;

/// <summary>A hand that never rests: it carries things about and pulls at the scenery in turn, and presses no button.</summary>
sealed class Dragger
{
    const float LegSeconds = 0.4f;
    const int Legs = 8;
    const int PatientFrames = 12;
    const int Attempts = 50;

    readonly Random chance = new(1);

    /// <summary>A craft lets few of its items be taken at any moment, so the hand goes back to one that it could.</summary>
    DragGame_Child? favourite;

    /// <summary>The frames in which something did follow the hand: an item, a shelf or the view.</summary>
    public int DraggedFrames { get; private set; }

    static Rect Stage => new(0, 0, Display.Width, Display.Height);

    public IEnumerable Play()
    {
        for (var turn = 0; ; turn++)
            foreach (var frame in Pull((turn % 2 == 0 ? SomeItem() : null) ?? Scenery()))
                yield return frame;
    }

    /// <summary>Brings what it took back to where it was, and soon lets go of what does not follow.</summary>
    IEnumerable Pull(Vector2 from)
    {
        var shelves = World.FindAll<ScrollView>().Select(shelf => shelf.Content?.transform);
        var followers = shelves.Append(Camera.Main?.transform).OfType<Transform>().ToList();
        Vector3 Places() => followers.Aggregate(Vector3.Zero, (sum, one) => sum + one.LocalPosition);

        var (before, idle) = (Places(), 0);
        foreach (var frame in Hand.Drag([from, .. SomePlaces(Legs), from], LegSeconds))
        {
            yield return frame;
            var carried = DragGame.instance.OrNull()?.hit.OrNull();
            var follows = carried is not null || Places() != before;
            favourite = carried ?? favourite;
            (before, idle) = (Places(), follows ? 0 : idle + 1);
            DraggedFrames += follows ? 1 : 0;
            if (idle == PatientFrames)
                break;
        }
        Pointer.Report(Pointer.Position, held: false);
        yield return null;
    }

    Vector2? SomeItem()
    {
        var items = World
            .FindAll<DragGame_Child>()
            .Where(item => item.node.Get<Collider>() is { isLive: true })
            .Where(item => Aim.At(item.node) is var place && Stage.Contains(place) && !IsOnButton(place))
            .ToList();
        if (items.Count == 0)
            return null;
        return Aim.At((items.Find(item => item == favourite) ?? items[chance.Next(items.Count)]).node);
    }

    /// <summary>Clear of colliders where that can be had, since some of them lead out of the scene.</summary>
    Vector2 Scenery() =>
        SomePlaces(Attempts)
            .Where(place => !IsOnButton(place))
            .DefaultIfEmpty()
            .MinBy(place => Physics.HitsAt(Camera.Main!.ScreenToWorld(place).XY).Length);

    IEnumerable<Vector2> SomePlaces(int count) =>
        Enumerable
            .Range(0, count)
            .Select(_ =>
                Stage.Size * (new Vector2(0.1f) + 0.8f * new Vector2(chance.NextSingle(), chance.NextSingle()))
            );

    static bool IsOnButton(Vector2 place) => UiEvents.GraphicAt(place)?.node.GetInParents<Control>() != null;
}
