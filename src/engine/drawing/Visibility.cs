/*
 * Each Step compares a watched renderer's visibility with that stored by the last one, and tells
 * its node when hidden turns to visible.
 */
namespace Tinsel.Engine;

/// <summary>Follows the few renderers whose nodes want to know when they come into view.</summary>
static class Visibility
{
    static readonly List<(Renderer Renderer, bool WasVisible)> watched = [];

    public static void Watch(Renderer renderer)
    {
        watched.RemoveAll(entry => entry.Renderer == renderer);
        // Starting from false makes a renderer already in view report at the next Step.
        watched.Add((renderer, false));
    }

    public static void Step()
    {
        watched.RemoveAll(static entry => !entry.Renderer.isLive);
        // A handler that calls Watch changes the list, which would make a foreach throw.
        for (var i = 0; i < watched.Count; i++)
        {
            var (renderer, wasVisible) = watched[i];
            watched[i] = (renderer, renderer.IsVisible);
            if (watched[i].WasVisible && !wasVisible)
                renderer.node.Send<IVisibilityListener>(static handler => handler.OnBecameVisible());
        }
    }
}
