namespace Tinsel.Content;

/// <summary>The template of a toy that is kept as a picture.</summary>
static class SnapshotToy
{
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
}
