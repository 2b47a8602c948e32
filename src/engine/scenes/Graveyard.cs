/*
 * Holds things with the game-clock time at which they fall due, until Sweep destroys them.
 */
namespace Tinsel.Engine;

/// <summary>The nodes and components that wait to be destroyed.</summary>
static class Graveyard
{
    static readonly List<(IMortal Thing, double Due)> waiting = [];

    public static void Add(IMortal thing, float delay) => waiting.Add((thing, Clock.PreciseTime + delay));

    public static void Sweep()
    {
        // Count is read afresh on each turn, so a thing added without delay by a callback during
        // the sweep is handled in the same sweep.
        for (var i = 0; i < waiting.Count; i++)
        {
            var (thing, due) = waiting[i];
            if (thing.IsDestroyed || due > Clock.PreciseTime)
                continue;
            if (thing is SceneNode node)
                node.DestroyNow();
            else if (thing is Component component and not Transform)
                component.node.Remove(component);
        }
        waiting.RemoveAll(static entry => entry.Thing.IsDestroyed || entry.Due <= Clock.PreciseTime);
    }
}
