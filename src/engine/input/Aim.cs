namespace Tinsel.Engine;

/// <summary>Finds things on the screen for those who play without eyes: tests and the workbench.</summary>
static class Aim
{
    /// <summary>The stage pixel at which a node is shown.</summary>
    public static Vector2 At(SceneNode node)
    {
        for (var above = node; above is not null; above = above.Parent)
            if (above.Get<Drawable>() is { IsOverlay: true })
                return node.transform.Position.XY;
        return (Camera.Main?.WorldToScreen(node.transform.Position) ?? node.transform.Position).XY;
    }
}
