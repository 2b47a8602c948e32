namespace Game.GoldenFingers;

/// <summary>One colour of the cone: each piece's picture in that colour, in piece order, and the paint on a brush.</summary>
public class ConeColorData_SO : Asset
{
    internal Sprite _brushSprite = null!;
    internal List<Sprite> _sprites = [];

    /// <summary>A piece whose number the set lacks is a mistake of the scene, and throws.</summary>
    public Sprite Get(int index) => _sprites[index];

    public Sprite GetBrushSprite() => _brushSprite;
}
