using Korvath;

namespace Tinsel.Content;

/// <summary>Shows, on the save panel's picture, a photograph of the very toy that the child is about to keep.</summary>
sealed class KeptToyPicture : Behaviour
{
    // Sharp enough for the panel, and no larger than a saved toy's own picture.
    const int MostPixels = 1024;
    const float PixelsPerUnit = 100;
    const float Margin = 1.08f;

    Image picture = null!;
    Sprite stock = null!;

    protected override void OnCreated()
    {
        picture = node.Get<Image>()!;
        stock = picture.Sprite!;
    }

    protected override void OnActivated() => PanelUISave.OnPanelShowHide += Show;

    protected override void OnDeactivated() => PanelUISave.OnPanelShowHide -= Show;

    void Show(bool isShown)
    {
        if (!isShown)
            return;
        // A scene that keeps no single toy keeps the stock picture.
        var toy = GameController.instance.OrNull()?.ToyToKeep;
        picture.Sprite = toy is not null && Photograph(toy) is { } photo ? photo : stock;
    }

    static Sprite? Photograph(SceneNode toy)
    {
        // Parts that are there but not shown yet, such as layers faded out, would only shrink the toy in its frame.
        var seen = toy.GetAllInChildren<Renderer>()
            .Where(renderer => renderer.enabled && renderer.Color.A > 0)
            .Select(renderer => renderer.Bounds);
        if (!seen.Any())
            return null;
        var bounds = seen.Aggregate((all, one) => all.Union(one));
        var side = MathF.Max(bounds.Width, bounds.Height) * Margin;
        var pixels = Math.Clamp((int)(side * PixelsPerUnit), 1, MostPixels);

        var studio = new SceneNode("KeptToyCamera");
        studio.transform.Position = bounds.Centre.WithZ(-10);
        var camera = studio.Add<Camera>(camera =>
            (camera.Size, camera.Target, camera.enabled) = (side / 2, new RenderTarget(pixels, pixels), false)
        );
        camera.Render(only: toy);
        var photo = camera.Target!.Read();
        camera.Target.Release();
        studio.Destroy();
        return Sprite.FromTexture(photo, pixelsPerUnit: pixels / side);
    }
}
