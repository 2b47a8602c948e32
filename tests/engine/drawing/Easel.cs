/*
 * Sets up and reads the stage that the drawing tests share. Set comes first, since Shows finds its
 * pixels through Camera.Main. Put and Shape then add nodes to the scene, and Shows captures the
 * screen and compares colours exactly, so its points should lie clear of blended edges.
 */
namespace Tinsel.Tests;

/// <summary>A stage of plain shapes on black, 100 pixels a unit, whose colours can be read at points of the world.</summary>
static class Easel
{
    public static readonly Color32 Black = new(0, 0, 0);
    public static readonly Color32 White = new(255, 255, 255);
    public static readonly Color32 Red = new(255, 0, 0);
    public static readonly Color32 Green = new(0, 255, 0);
    public static readonly Color32 Blue = new(0, 0, 255);

    public static void Set(Playing game) =>
        game.Stage(stage =>
        {
            var camera = stage.Node("Camera");
            camera.Tag = Camera.MainTag;
            camera.transform.Position = new(0, 0, -10);
            // Size is half the height in view: 7.2 units over 720 pixels make 100 pixels a unit.
            camera.Add<Camera>().Size = 3.6f;
        });

    public static T Put<T>(float x = 0, float y = 0)
        where T : Component, new()
    {
        var node = new SceneNode(typeof(T).Name);
        node.transform.Position = new(x, y, 0);
        return node.Add<T>();
    }

    public static SpriteRenderer Shape(string id, Color color, float x = 0, float y = 0)
    {
        var shape = Put<SpriteRenderer>(x, y);
        (shape.Sprite, shape.Color) = (Art.Sprite("shapes/" + id), color);
        return shape;
    }

    public static void Shows(params (float X, float Y, Color32 Color)[] expected)
    {
        var picture = ScreenCapture.Take();
        foreach (var (x, y, color) in expected)
        {
            // With the camera where Set puts it, (0.5, 0.75) becomes pixel (690, 435).
            var pixel = Camera.Main!.WorldToScreen(new Vector3(x, y, 0));
            // The coordinates stand on both sides so that a failure tells which point was wrong.
            Assert.Equal((x, y, color), (x, y, (Color32)picture.GetPixel((int)pixel.X, (int)pixel.Y)));
        }
    }
}
