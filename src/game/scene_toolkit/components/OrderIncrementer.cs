namespace Korvath;

/// <summary>Shifts the draw order of the sprites that were below it at its creation.</summary>
public class OrderIncrementer : Behaviour
{
    List<DefParams> list_ChildSprites = [];

    public void AddOrder(int order)
    {
        foreach (var (sprite, _) in list_ChildSprites)
            sprite.Order += order;
    }

    public void AddOrderFromDef(int order)
    {
        foreach (var (sprite, defOrder) in list_ChildSprites)
            sprite.Order = defOrder + order;
    }

    protected override void OnCreated() =>
        list_ChildSprites = [
            .. node.GetAllInChildren<SpriteRenderer>(true).Select(sprite => new DefParams(sprite, sprite.Order)),
        ];

    /// <summary>A sprite and the order that it began with.</summary>
    readonly record struct DefParams(SpriteRenderer sprite, int defOrder);
}
