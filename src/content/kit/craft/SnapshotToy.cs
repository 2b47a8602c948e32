using Tools;

namespace Tinsel.Content;

/// <summary>The template of a toy that is kept as a picture.</summary>
static class SnapshotToy
{
    /// <summary>The node layer of a toy being made, and of nothing else, so that its preview shows the toy alone.</summary>
    public const int Layer = 9;

    /// <summary>It draws nothing: on the table the parts are put under it, and in a room it shows their picture.</summary>
    public static SceneNode Shell(string name, SavableItemType kind, float width, float height)
    {
        var toy = new SceneNode(name).Touchable(width, height).Savable(kind, nameof(TextureSaverController));
        toy.Add<TextureSaverController>(picture => (picture.useThisObj, picture.isUseOriginPos) = (true, true));
        return toy;
    }

    /// <summary>Makes a copy of a shell that is made at a share of its size, and still kept as big as the others.</summary>
    public static SceneNode MadeSmall(this SceneNode shell, float share)
    {
        shell.Scaled(share).Get<TextureSaverController>()!.photoScale = 1 / share;
        return shell;
    }

    /// <summary>Puts a node and all below it on the toy's layer; a part that comes to the toy later must be put there too.</summary>
    public static SceneNode OnToyLayer(this SceneNode node)
    {
        foreach (var each in node.Tree(includeInactive: true))
            each.Layer = Layer;
        return node;
    }

    /// <summary>A camera that sees only the toy's layer, so many units each way around a point, for its preview.</summary>
    public static ScreenshotMaker Studio(Stage stage, Vector2 at, float reach)
    {
        var maker = stage.Node("Studio", at.X, at.Y).Add<ScreenshotMaker>();
        maker.transform.Position = at.WithZ(-10);
        maker._camera = maker.node.Add<Camera>(camera =>
            (camera.enabled, camera.Size, camera.Layers) = (false, reach, 1 << Layer)
        );
        maker._defaultScreenshotResolution = 512;
        return maker;
    }
}
