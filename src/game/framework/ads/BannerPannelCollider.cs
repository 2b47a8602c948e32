namespace Wyx;

/// <summary>Keeps a box collider over the banner, so that toys are not dropped behind it.</summary>
public class BannerPannelCollider : BannerListener
{
    /// <summary>How much larger than the banner the box is, as a share of the banner's height.</summary>
    internal float margin = 0.2f;

    BoxCollider? box;
    Camera? view;

    protected override void OnCreated() => (box, view) = (node.Get<BoxCollider>(), GetScreen.FindCamera());

    protected override void BannerUpdated(Vector2 size, Vector2 anchor)
    {
        if (!box.IsAlive())
            return;
        var extent = ToWorld(size) - ToWorld(Vector2.Zero);
        box.Size = extent + new Vector2(extent.Y * margin);
        box.Offset = (Vector2.One - 2 * anchor) * extent / 2;
        transform.Position = ToWorld(anchor * new Vector2(Display.Width, Display.Height)).WithZ(0);
    }

    Vector2 ToWorld(Vector2 pixel) => view.IsAlive() ? view.ScreenToWorld(pixel).XY : Vector2.Zero;
}
