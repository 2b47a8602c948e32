using Korvath;

namespace Tinsel.Workbench;

/// <summary>A hand that never rests: it carries things about and pulls at the scenery in turn, and presses no button.</summary>
sealed class Dragger
{
    const float LegSeconds = 0.4f;
    const int Attempts = 50;

    readonly Random chance = new(1);

    /// <summary>The frames in which something did follow the hand: an item, a shelf or the view.</summary>
    public int DraggedFrames { get; private set; }

    static Rect Stage => new(0, 0, Display.Width, Display.Height);

    public IEnumerable Play()
    {
        for (var turn = 0; ; turn++)
        {
            var from = (turn % 2 == 0 ? SomeItem() : null) ?? Scenery();
            var shelves = World.FindAll<ScrollView>().Select(shelf => shelf.Content?.transform).OfType<Transform>();
            var followers = shelves.Append(Camera.Main?.transform).ToList();
            Vector3 Places() => followers.Aggregate(Vector3.Zero, (sum, one) => sum + (one?.LocalPosition ?? default));

            var before = Places();
            foreach (var frame in Hand.Drag([from, Anywhere(), Anywhere()], LegSeconds))
            {
                yield return frame;
                if (Places() != before || (DragGame.instance.IsAlive() && DragGame.instance.hit.IsAlive()))
                    DraggedFrames++;
                before = Places();
            }
        }
    }

    Vector2? SomeItem()
    {
        var items = World
            .FindAll<DragGame_Child>()
            .Where(item => item.node.Get<Collider>() is { isLive: true })
            .Select(item => Aim.At(item.node))
            .Where(place => Stage.Contains(place) && !IsOnButton(place))
            .ToList();
        return items.Count > 0 ? items[chance.Next(items.Count)] : null;
    }

    Vector2 Scenery() =>
        Enumerable.Range(0, Attempts).Select(_ => Anywhere()).FirstOrDefault(place => !IsOnButton(place));

    Vector2 Anywhere() =>
        Stage.Size * (new Vector2(0.1f) + 0.8f * new Vector2(chance.NextSingle(), chance.NextSingle()));

    static bool IsOnButton(Vector2 place) => UiEvents.GraphicAt(place)?.node.GetInParents<Control>() != null;
}
