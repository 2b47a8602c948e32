namespace Korvath;

/// <summary>The figure of a button picture, whose picture can be given a colour in place of its white.</summary>
public class MK_Buttons_Body : DecorItem
{
    internal SpriteRenderer? MK_ButtonsBodyIMG;

    /// <summary>Paints the picture's pure white pixels in the colour, on a copy of its own.</summary>
    public void ApplyTextureColor(Color colour)
    {
        if (MK_ButtonsBodyIMG?.Sprite is not { } sprite)
            return;
        var area = sprite.TextureRect;
        var (width, height) = ((int)area.Width, (int)area.Height);
        var copy = new Texture(width, height);
        copy.SetPixels(sprite.Texture.GetPixels((int)area.X, (int)area.Y, width, height));
        copy.ExchangeColors(new Color32(255, 255, 255, 255), (Color32)colour);
        MK_ButtonsBodyIMG.Sprite = Sprite.FromTexture(copy, new Rect(0, 0, width, height), new Vector2(0.5f));
    }

    protected override void OnCreatedOther() =>
        MK_ButtonsBodyIMG = node.Tree(includeInactive: true)
            .FirstOrDefault(part => part.Name == "MK_ButtonsBodyIMG")
            ?.Get<SpriteRenderer>();
}

/// <summary>Marks the card of a button picture.</summary>
public class MK_Buttons_Paper : Behaviour
{
    public static MK_Buttons_Paper instance = null!;

    protected override void OnCreated() => instance = this;
}
