namespace Core.UI;

/// <summary>A panel of whole numbers.</summary>
public class IntPanel : Panel<int>
{
    internal List<IntSelectable> _items = [];

    protected override ISelectable<int>[] Items => [.. _items];
}

/// <summary>A panel of numbers, such as brush sizes.</summary>
public class FloatPanel : Panel<float>
{
    internal List<FloatSelectable> _items = [];

    protected override ISelectable<float>[] Items => [.. _items];
}

/// <summary>A panel of colours.</summary>
public class ColorPanel : Panel<Color>
{
    internal List<ColorSelectableBase> _items = [];

    protected override ISelectable<Color>[] Items => [.. _items];
}

/// <summary>A panel of materials, such as patterns to paint with.</summary>
public class MaterialPanel : Panel<Material>
{
    internal List<MaterialSelectable> _items = [];

    protected override ISelectable<Material>[] Items => [.. _items];
}

/// <summary>A panel of sprites, such as stickers.</summary>
public class SpritePanel : Panel<Sprite>
{
    internal List<SpriteSelectableBase> _items = [];

    protected override ISelectable<Sprite>[] Items => [.. _items];
}
