using System.IO;
using Scripts_Halvern;

namespace Tinsel.Tests;

// Looking at the stage, and aiming at what is on it.
public sealed partial class Playing
{
    /// <summary>Writes the stage as it now stands to a PNG file, for a person to look at.</summary>
    public void Shot(string path) => ScreenCapture.Save(Path.GetFullPath(path));

    /// <summary>Where the main camera shows a point of the world.</summary>
    public Vector2 OnScreen(Vector2 inWorld) => Camera.Main!.WorldToScreen(inWorld.WithZ(0)).XY;

    public Vector2 OnScreen(SceneNode node) => Aim.At(node);

    /// <summary>Whether a sprite puts a nearly solid pixel at a point of the world; it may be scaled but not turned.</summary>
    public static bool Shows(SpriteRenderer picture, Vector2 at)
    {
        var sprite = picture.Sprite!;
        var local = (at - picture.transform.Position.XY) / picture.transform.WorldScale.XY;
        if (!sprite.Bounds.Contains(local))
            return false;
        var texture = sprite.Texture;
        var pixel = (local - sprite.Bounds.Min) / sprite.Bounds.Size * new Vector2(texture.Width, texture.Height);
        return texture.GetPixel((int)pixel.X, (int)pixel.Y).A > 0.5f;
    }

    public void Tap(SceneNode node) => Tap(OnScreen(node));

    public void Tap(string path) => Tap(Node(path));

    public void Drag(SceneNode from, SceneNode to, float seconds = 0.5f) => Drag(OnScreen(from), OnScreen(to), seconds);

    public void Drag(string from, string to, float seconds = 0.5f) => Drag(Node(from), Node(to), seconds);

    /// <summary>Whether a hint hand is out within so many world units of a spot.</summary>
    public static bool HandNear(Transform spot, float within = 0.5f) =>
        World
            .FindAll<Finger>()
            .Exists(finger =>
                finger.node.ActiveInTree && Vector2.Distance(finger.transform.Position.XY, spot.Position.XY) < within
            );

    /// <summary>Where the golden rings that show a part its place are to be seen.</summary>
    public static List<Vector2> GoldRings() =>
        [
            .. World
                .FindAll<SpriteRenderer>()
                .Where(ring => ring.Sprite?.Name == "ring" && ring.enabled && ring.node.ActiveInTree)
                .Select(ring => ring.transform.Position.XY),
        ];
}
