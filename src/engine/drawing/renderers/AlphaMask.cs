namespace Tinsel.Engine;

/// <summary>An unseen sprite, within whose paint the renderers with a masked material show.</summary>
public sealed class AlphaMask : Drawable
{
    public Sprite? Sprite { get; set; }

    internal override Sprite? MaskShape => Sprite;

    internal override void Draw(Painter painter) { }
}
