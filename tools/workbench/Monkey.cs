namespace Tinsel.Workbench;

/// <summary>A tireless small child. It has its own chance, so the game's does not change what it does.</summary>
sealed class Monkey(int seed)
{
    static readonly Key[] KeysWithinReach = Enum.GetValues<Key>();

    readonly Random chance = new(seed);

    public IEnumerable Play()
    {
        while (true)
            foreach (var step in NextMove().Append(Hand.Rest(chance.NextSingle() * chance.NextSingle())))
            foreach (var frame in step)
                yield return frame;
    }

    IEnumerable[] NextMove() =>
        chance.Next(20) switch
        {
            < 7 => [Hand.Tap(Somewhere())],
            < 10 when Somewhere() is var place => [Hand.Tap(place), Hand.Tap(place)],
            < 19 => [Drag()],
            _ => [Hand.Press(chance.Next(3) == 0 ? Key.Escape : chance.GetItems(KeysWithinReach, 1)[0])],
        };

    IEnumerable Drag() =>
        Hand.Drag([.. Enumerable.Range(0, chance.Next(2, 4)).Select(_ => Somewhere())], chance.NextSingle() * 0.6f);

    /// <summary>Mostly at something that answers to touch, since blind pokes would seldom get a toy made.</summary>
    Vector2 Somewhere()
    {
        var stage = new Rect(0, 0, Display.Width, Display.Height);
        var targets = World
            .FindAll<Component>()
            .Where(Invites)
            .Select(thing => Aim.At(thing.node))
            .Where(stage.Contains)
            .ToList();
        var scatter = new Vector2(chance.NextSingle(), chance.NextSingle()) - new Vector2(0.5f);
        return targets.Count > 0 && chance.Next(4) > 0
            ? targets[chance.Next(targets.Count)] + scatter * 30
            : stage.Centre + scatter * stage.Size * 1.05f;
    }

    static bool Invites(Component thing) => thing is Collider or Control;
}
