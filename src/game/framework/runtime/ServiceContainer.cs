/*
 * Gives services one lasting node to live on, and their views one overlay canvas beneath it. Both
 * are created when first asked for and kept in static fields. The adding methods go through these
 * two properties, so a caller needs no set-up call.
 */
namespace Wyx;

/// <summary>The node that outlives every scene and carries the services, and the canvas of their views.</summary>
public static class ServiceContainer
{
    const int AboveEveryScene = 32766;

    static SceneNode? container;
    static UiRect? canvas_container;

    public static SceneNode sceneObject
    {
        get
        {
            // The test is for being alive rather than for null alone, so a destroyed node is
            // replaced on the next access.
            if (!container.IsAlive())
            {
                container = new SceneNode("ServiceContainer");
                container.KeepAcrossScenes();
            }
            return container;
        }
    }

    public static UiRect canvas
    {
        get
        {
            if (!canvas_container.IsAlive())
            {
                canvas_container = CanvasConstructor.CreateCanvas("ServiceCanvas", CanvasMode.Overlay, AboveEveryScene);
                canvas_container.node.SetParent(sceneObject, keepWorld: false);
            }
            return canvas_container;
        }
    }

    public static T AddComponent<T>()
        where T : Component, new() => sceneObject.Add<T>();

    public static SceneNode Instantiate(SceneNode template) => template.Copy(sceneObject);

    public static T AddComponentUI<T>()
        where T : Component, new() => canvas.node.Add<T>();

    public static SceneNode InstantiateUI(SceneNode template, bool add_beginning)
    {
        var copy = template.Copy(canvas.node);
        // The position is set again from the template once the copy is under the canvas.
        copy.Rect().PinnedAt = template.Rect().PinnedAt;
        if (add_beginning)
            copy.PlaceAmongSiblings = 0;
        return copy;
    }
}
