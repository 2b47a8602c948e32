namespace Tinsel.Content;

/// <summary>The first things that any scene needs: a camera, and pictures that move and can be touched.</summary>
static class Staging
{
    /// <summary>The main camera. At the usual size it sees 1920 by 1080 pixels of art.</summary>
    public static Camera Camera(this Stage stage, float size = 5.4f, Vector2 at = default)
    {
        var node = stage.Node("Main Camera");
        node.Tag = Engine.Camera.MainTag;
        node.transform.Position = at.WithZ(-10);
        return node.Add<Camera>(camera => camera.Size = size);
    }

    /// <summary>Draws a sprite ("sheet/id") at the node.</summary>
    public static SceneNode Show(
        this SceneNode node,
        string sprite,
        int order = 0,
        string layer = SortingLayers.Default
    )
    {
        node.Add<SpriteRenderer>(picture =>
            (picture.Sprite, picture.Order, picture.SortingLayer) = (Art.Sprite(sprite), order, layer)
        );
        return node;
    }

    /// <summary>Tints the sprite that the node shows.</summary>
    public static SceneNode Tinted(this SceneNode node, Color tint)
    {
        node.Get<SpriteRenderer>()!.Color = tint;
        return node;
    }

    /// <summary>Plays a clip for as long as the node is active.</summary>
    public static SceneNode Animated(this SceneNode node, Clip clip)
    {
        node.Add<Animator>().Graph = new StateGraph().While(clip);
        return node;
    }

    /// <summary>Adds a box collider.</summary>
    public static SceneNode Touchable(this SceneNode node, float width, float height, Vector2 centre = default)
    {
        node.Add<BoxCollider>(box => (box.Size, box.Offset) = (new(width, height), centre));
        return node;
    }

    public static SceneNode Scaled(this SceneNode node, float scale) => node.Scaled(scale, scale);

    public static SceneNode Scaled(this SceneNode node, float x, float y)
    {
        node.transform.LocalScale = new(x, y, 1);
        return node;
    }

    /// <summary>Turns the node anticlockwise.</summary>
    public static SceneNode Turned(this SceneNode node, float degrees)
    {
        node.transform.LocalAngles = new(0, 0, degrees);
        return node;
    }
}
