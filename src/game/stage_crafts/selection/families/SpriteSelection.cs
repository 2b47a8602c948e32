namespace Core;

/// <summary>Provides a sprite.</summary>
public abstract class SpriteProviderBase : ProviderBase<Sprite>;

/// <summary>Provides the sprite that the scene gave it.</summary>
public class SpriteProvider : SpriteProviderBase
{
    internal Sprite _sprite = null!;

    public override Sprite Value => _sprite;
}

/// <summary>Provides whatever the image on its node shows.</summary>
public class SpriteFromImageProvider : ProviderBase<Sprite>
{
    Image _image = null!;

    public override Sprite Value => _image.Sprite!;

    protected override void OnCreated() => _image = node.Get<Image>()!;
}

/// <summary>An item that stands for a sprite.</summary>
public abstract class SpriteSelectableBase : SelectableOnNode<Sprite>;

/// <summary>Stands for the sprite of the provider on its node.</summary>
public class SpriteSelectable : SpriteSelectableBase;
