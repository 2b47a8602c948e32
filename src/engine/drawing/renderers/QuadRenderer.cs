namespace Tinsel.Engine;

/// <summary>Stretches its material's texture over a rectangle, or fills it when there is none.</summary>
public sealed class QuadRenderer : Renderer
{
    public Rect Area { get; set; } = new(-0.5f, -0.5f, 1, 1);

    public override Rect LocalBounds => Area;

    internal override void Draw(Painter painter)
    {
        if (CommonMaterial?.Texture is { } texture)
            painter.DrawTexture(texture, new Rect(0, 0, texture.Width, texture.Height), Area, ToWorld, Tint);
        else
            painter.DrawBox(Area, ToWorld, Tint);
    }
}
